using Korvane.UI.Buttons;
using Platform.Hosting;
using Platform.Storage;

namespace Korvane.DevTools;

/// <summary>Deletes every stored preference.</summary>
public sealed class ButtonClearPlayerPrefs : ButtonClickListener
{
    public override void OnButtonClick()
    {
        StoredPrefs.DeleteAll();
        EngineConsole.Log("PlayerPrefs cleared");
    }
}
