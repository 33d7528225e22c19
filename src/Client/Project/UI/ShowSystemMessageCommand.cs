using Engine.UI.API;

namespace Project.UI;

/// <summary>Shows the message popup at once, ahead of the modal popups waiting.</summary>
public sealed class ShowSystemMessageCommand : SystemMessageCommand
{
    protected override UINoticeKey PopupNoticeKey => UINoticeKey.ShowPopup;
}
