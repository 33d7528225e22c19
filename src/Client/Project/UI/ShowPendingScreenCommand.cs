using Engine.UI.API;
using Framework;

namespace Project.UI;

/// <summary>Covers the screen while the user waits; a second request meets the component that is up and does nothing.</summary>
public sealed class ShowPendingScreenCommand : Command, ISimpleCommand
{
    public void Execute() => SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.PendingScreen));
}
