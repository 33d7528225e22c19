using Engine.UI.API;
using Engine.UI.Impl;
using Framework;

namespace Project.UI;

/// <summary>Adds the record to the message popup's line, and asks for the popup when nothing was waiting.</summary>
public abstract class SystemMessageCommand : Command, ICustomCommand<SystemMessageData>
{
    public void Execute(SystemMessageData notice)
    {
        var queue = GetProxy<UIStateProxy>()?.GetComponentState<SystemMessageQueue>(PopupConfig.SystemMessage);
        if (queue == null)
        {
            queue = new SystemMessageQueue();
            SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.SystemMessage, UIStateName.State, queue));
        }
        queue.Add(notice);
        // A popup already waiting or on screen takes the next record when it closes.
        if (queue.Count == 1)
            SendNotice<PopupConfigBase>(PopupNoticeKey, PopupConfig.SystemMessage);
    }

    protected abstract UINoticeKey PopupNoticeKey { get; }
}
