/*
 * Runs the e-mail popup from opening to answer. OnRegister takes the support message from the
 * popup's stored state, listens for the support response, hooks the continue action and shows the
 * view. OnContinue sends the message with the address behind a pending screen, and
 * OnSupportResponse lifts that screen and either closes the popup or leaves it open. The message
 * stays in _message, so a second try sends the same one.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Platform.Scenes;
using Project.UI;
using Support.API;

namespace Project.Profile;

/// <summary>
/// The e-mail request popup's controller: sends the support message it was opened with, with the address typed,
/// and answers the outcome; a refused address leaves the popup open for another try.
/// </summary>
public sealed class ProvideYourEmailMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<ProvideYourEmailBehaviour>(config, template)
{
    const string SupportTab = "Support";
    string? _message;

    protected override void OnRegister()
    {
        base.OnRegister();
        _message = GetProxy<UIStateProxy>()?.GetComponentState<string>(Config!, UIStateName.InitialParameters);
        AddContextHandler<SupportResponseData>(SupportResponseNoticeKey.Result, OnSupportResponse);
        Behaviour!.ContinueAction = OnContinue;
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.ContinueAction = null;
        // Drops the stored opening parameters, so that this message does not linger in the popup's
        // state after it is gone.
        SendNotice<UIComponentConfigBase?>(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
    }

    /// <summary>
    /// The view passes an empty string for an address that fails its check, and the request is sent
    /// with it all the same.
    /// </summary>
    void OnContinue(string email)
    {
        SendNotice(UINoticeKey.ShowPendingScreen);
        SendNotice(SupportApiConfig.Support.RequestNoticeKey, new SupportNotice(_message, email));
    }

    void OnSupportResponse(SupportResponseData response)
    {
        // Comes before the outcome is examined, because each branch needs the pending screen gone.
        SendNotice(UINoticeKey.HidePendingScreen);
        if (response.Result)
        {
            SendNotice(UINoticeKey.ShowSystemMessage, new SystemMessageData { TitleTerm = "Message", MessageTerm = "chatReportedMessage", YesTerm = "CONTINUE" });
            Hide();
            return;
        }
        // Returns without Hide, so the handler and _message stay in place for the next click on
        // continue.
        if (response.ErrorCode == SupportResponseData.MailRefusedCode)
        {
            SendNotice(ProjectUINoticeKey.ShowTrayNotification, new TrayNotificationData("IncorrectMail", "IncorrectMailDescription"));
            return;
        }
        // Trying again opens the support tab instead of resending: this popup closes, and the
        // notice does not carry the message along.
        SendNotice(UINoticeKey.ShowSystemMessage, new SystemMessageData
        {
            MessageTerm = "chatReportError",
            YesTerm = "TryAgain",
            YesNotice = new Notice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Support, SupportTab)),
        });
        Hide();
    }
}
