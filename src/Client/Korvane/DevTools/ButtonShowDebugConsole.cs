using Korvane.UI.Buttons;

namespace Korvane.DevTools;

/// <summary>Shows the in-game console.</summary>
public sealed class ButtonShowDebugConsole : ButtonClickListener
{
    public override void OnButtonClick() => DebugConsole.Current?.Show();
}
