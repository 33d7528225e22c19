using Engine.UI.API;
using Framework;

namespace Project.UI;

/// <summary>Takes the wait indicator away; one hide is enough whatever the number of shows.</summary>
public sealed class HidePendingScreenCommand : Command, ISimpleCommand
{
    public void Execute() => SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.PendingScreen);
}
