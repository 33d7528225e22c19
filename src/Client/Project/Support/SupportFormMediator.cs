/*
 * Connects the support form to the request and its answer. On registering it listens for the
 * result, assigns the view's actions and shows the form; a send then raises the pending screen and
 * passes message and mail on as a notice. The answer comes back later through OnResult, which
 * lowers the pending screen and picks one of three outcomes. A missing mail address takes another
 * path, to the e-mail popup.
 */
using Korvane.Analytics;
using Engine.Analytics.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Platform.Scenes;
using Project.UI;
using Support.API;

namespace Project.Support;

/// <summary>The form tab: sends the request behind the pending screen and answers the outcome with a message or a tray notice.</summary>
public sealed class SupportFormMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<SupportFormBehaviour>(config, template, container)
{
    const string InitialParameters = "InitialParameters";
    const string SupportTab = "Support";

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<SupportResponseData>(SupportResponseNoticeKey.Result, OnResult);
        // The actions are assigned before Show, so the form is never visible with dead controls.
        var view = Behaviour!;
        view.WriteMessageAction = OnWrite;
        view.SendMessageAction = OnSend;
        view.EmptyMessageAction = () => SendNotice(ProjectUINoticeKey.ShowTrayNotification, new TrayNotificationData("EmptyMessage", "EmptyMessageDescription"));
        view.EmptyMailAction = HandOverToMailRequest;
        // A mistyped address is the player's to correct here, with his message kept: the form stays and says so.
        view.IncorrectMailAction = _ => SendNotice(ProjectUINoticeKey.ShowTrayNotification, new TrayNotificationData("IncorrectMail", "IncorrectMailDescription"));
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEvents.pl_support_initiate));
        Show();
    }

    /// <summary>
    /// Drops the delegates that tie the view to this mediator before the base class cleans up.
    /// </summary>
    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.WriteMessageAction = null;
            view.SendMessageAction = null;
            view.EmptyMessageAction = null;
            view.EmptyMailAction = null;
            view.IncorrectMailAction = null;
        }
        base.OnRemove();
    }

    /// <summary>
    /// Clears its own action after the first call, so the write event is sent once per registration
    /// however many characters are typed.
    /// </summary>
    void OnWrite()
    {
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEvents.pl_support_write));
        Behaviour!.WriteMessageAction = null;
    }

    /// <summary>
    /// The pending screen goes up before the request, so a result that arrives at once still finds
    /// it there to hide.
    /// </summary>
    void OnSend(string message, string mail)
    {
        SendNotice(UINoticeKey.ShowPendingScreen);
        SendNotice(SupportApiConfig.Support.RequestNoticeKey, new SupportNotice(message, mail));
    }

    // Without a usable address the e-mail request popup asks for one and sends the request itself.
    void HandOverToMailRequest(string message)
    {
        // The message is stored as the popup's InitialParameters state before the popup is shown,
        // so it is in place when the popup opens.
        SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.ProvideYourEmail, InitialParameters, message));
        SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.ProvideYourEmail);
        Hide();
    }

    /// <summary>
    /// Hides the pending screen first, whatever the result. The view may be gone by then, hence the
    /// null-conditional calls, while the messages to the player are still sent.
    /// </summary>
    void OnResult(SupportResponseData response)
    {
        SendNotice(UINoticeKey.HidePendingScreen);
        var view = Behaviour;
        if (response.Result)
        {
            view?.ClearMessage();
            view?.ClearMail();
            SendNotice(UINoticeKey.ShowSystemMessage, new SystemMessageData
            {
                TitleTerm = "Message",
                MessageTerm = "chatReportedMessage",
                YesTerm = "CONTINUE",
            });
            return;
        }
        // A refused address clears just the mail field, so the player can retype it without losing
        // the message.
        if (response.ErrorCode == SupportResponseData.MailRefusedCode)
        {
            view?.ClearMail();
            SendNotice(ProjectUINoticeKey.ShowTrayNotification, new TrayNotificationData("IncorrectMail", "IncorrectMailDescription"));
            return;
        }
        // In the remaining failures the mail stays in its field, and the dialog's button carries a
        // notice that reopens the support popup at this tab.
        view?.ClearMessage();
        SendNotice(UINoticeKey.ShowSystemMessage, new SystemMessageData
        {
            MessageTerm = "chatReportError",
            YesTerm = "TryAgain",
            YesNotice = new Notice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Support, SupportTab)),
        });
    }
}
