using Engine.UI.API;

namespace Project.UI;

/// <summary>Queues the message popup behind the modal popups already waiting.</summary>
public sealed class PushSystemMessageCommand : SystemMessageCommand
{
    protected override UINoticeKey PopupNoticeKey => UINoticeKey.PushPopup;
}
