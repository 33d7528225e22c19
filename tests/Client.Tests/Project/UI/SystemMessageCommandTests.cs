/*
 * Runs the show and push commands for system messages on a bare LinkHost core, where plain
 * handlers record the popup requests in place of a real popup. A sent message goes into the
 * SystemMessageQueue that UIStateProxy keeps as the state of PopupConfig.SystemMessage. The popup
 * is asked for only when the queue was empty, so the test reads both the queue and the list of
 * requests.
 */
using Client.Tests.Engine.Http;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Project.UI;

namespace Client.Tests.Project.UI;

/// <summary>Messages sent while one waits or is on screen join a line; each keeps its own notices.</summary>
[Collection("Host")]
public sealed class SystemMessageCommandTests
{
    [Fact]
    public void A_second_message_is_queued_behind_the_first_and_the_popup_is_asked_for_once()
    {
        using var link = new LinkHost();
        var states = new UIStateProxy();
        link.Core.RegisterProxy(typeof(UIStateProxy), states);
        link.Core.BindCommand<SetComponentStateCommand, UIComponentStateNotice>(UINoticeKey.SetComponentState);
        link.Core.BindCommand<ShowSystemMessageCommand, SystemMessageData>(UINoticeKey.ShowSystemMessage);
        link.Core.BindCommand<PushSystemMessageCommand, SystemMessageData>(UINoticeKey.PushSystemMessage);
        var asked = new List<(UINoticeKey, PopupConfigBase?)>();
        link.Core.AddNoticeHandler(UINoticeKey.ShowPopup, new Action<PopupConfigBase?>(popup => asked.Add((UINoticeKey.ShowPopup, popup))));
        link.Core.AddNoticeHandler(UINoticeKey.PushPopup, new Action<PopupConfigBase?>(popup => asked.Add((UINoticeKey.PushPopup, popup))));
        var a = new SystemMessageData { MessageTerm = "buyBoosterAlert", YesNotice = new Notice("BuyA") };
        var b = new SystemMessageData { Type = SystemMessageType.MessageYesNo, MessageTerm = "QuitGame", NoNotice = new Notice("NoB") };
        var c = new SystemMessageData { MessageTerm = "roundOver" };

        link.Core.SendNotice(UINoticeKey.PushSystemMessage, a);
        // The first message is still current, so this one only joins the queue and asked keeps its
        // single PushPopup entry.
        link.Core.SendNotice(UINoticeKey.ShowSystemMessage, b);

        Assert.Equal([(UINoticeKey.PushPopup, PopupConfig.SystemMessage)], asked);
        var queue = states.GetComponentState<SystemMessageQueue>(PopupConfig.SystemMessage)!;
        Assert.Same(a, queue.Current);
        // DropCurrent answers whether a message is left: true while b moves up, false once b is
        // dropped too.
        Assert.True(queue.DropCurrent());
        Assert.Equal(new Notice("NoB"), queue.Current!.NoNotice);
        Assert.Null(queue.Current.YesNotice);
        Assert.False(queue.DropCurrent());

        // The queue is empty again, so this message asks for the popup anew, through ShowPopup
        // because it was sent to be shown, not pushed.
        link.Core.SendNotice(UINoticeKey.ShowSystemMessage, c);
        Assert.Equal((UINoticeKey.ShowPopup, PopupConfig.SystemMessage), asked[^1]);
        Assert.Same(c, queue.Current);
    }
}
