using Korvane.Save;
using Korvane.Services;
using Korvane.UI.Buttons;
using Platform.Hosting;

namespace Korvane.DevTools;

/// <summary>Deletes the save document, without waiting for it.</summary>
public sealed class ButtonDeleteSave : ButtonClickListener
{
    public override void OnButtonClick() => ServiceLocator.Get<ISaveService>()?.DeleteSaveData().Forget();
}
