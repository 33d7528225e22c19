/*
 * Feeds loading progress to the loading screen and turns the sign-in buttons into notices.
 * OnRegister subscribes to the notices, fetches the player and gives the view its actions before
 * showing it. The choices appear when a Facebook pre-connect is announced and come back after a
 * refused authorization. Playing as guest either requests the player's set-up or first disconnects
 * the social network, depending on the player's state.
 */
using Engine.Users.Impl;
using Engine.Facebook.API;
using Engine.Loading.API;
using Engine.Setup.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.UI;

namespace Project.Lobby;

/// <summary>Shows the loading progress and turns the player's sign-in choice into the set-up and Facebook notices.</summary>
public sealed class PreloaderMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<PreloaderBehaviour>(config, template, container)
{
    const string GuestNetwork = "gst";
    const string GuestTitleTerm = "Guest";
    public const string PlayingAsGuestTerm = "socialSignInCancelled";

    /// <summary>
    /// Null outside registration, or when no player proxy is found; OnPlayAsGuest treats that like
    /// a guest.
    /// </summary>
    IPlayerProxy? _player;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<float>(LoadingNoticeKey.LoadingProgressChanged, OnLoadingProgressChanged);
        AddContextHandler(FacebookNoticeKey.ShowPreConnectToFacebook, OnShowPreConnectToFacebook);
        AddContextHandler(FacebookNoticeKey.CannotAuthorize, OnCannotAuthorize);
        _player = GetProxy<IPlayerProxy>();
        var view = Behaviour!;
        view.PlayAsGuestAction = OnPlayAsGuest;
        view.ConnectToFacebookAction = () => SendNotice(FacebookNoticeKey.ConnectToFacebook);
        // The button shows only where the platform offers Apple ID sign-in; no desktop build does.
        view.SetAppleBtnVisibility(AppleAuthService.appleAuthManager != null);
        // Holds the logo still until OnShown starts it.
        view.SetAnimationsState(false);
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        Behaviour?.SetAnimationsState(true);
    }

    protected override void Hide()
    {
        Behaviour?.SetAnimationsState(false);
        base.Hide();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.PlayAsGuestAction = null;
            view.ConnectToFacebookAction = null;
            view.SignInWithAppleAction = null;
            view.ErrorSignInWithAppleAction = null;
        }
        _player = null;
        base.OnRemove();
    }

    /// <summary>
    /// The view clamps the value to 0..1 and rounds the percentage down, so 0.256 reads 25% and
    /// 100% appears only at the full value.
    /// </summary>
    void OnLoadingProgressChanged(float progress) => Behaviour?.SetProgress(progress);

    void OnShowPreConnectToFacebook() => Behaviour?.ShowSignInChoices();

    // A refused login leaves the device's guest: the player is told so, in the tray that comes with the lobby.
    void OnCannotAuthorize()
    {
        SendNotice(FacebookNoticeKey.DisconnectFacebook);
        SendNotice(ProjectUINoticeKey.ShowTrayNotification, new TrayNotificationData(GuestTitleTerm, PlayingAsGuestTerm));
        // The press on the Facebook button hid the choices, so they must be brought back for the
        // player to choose again.
        Behaviour?.ShowSignInChoices();
    }

    void OnPlayAsGuest()
    {
        // With no player, a guest, or a social network that isn't connected, there is nothing to
        // disconnect and set-up is requested directly. A connected player on another network takes
        // the other branch, which sends only the disconnect notice.
        if (_player is not { } player || player.Network == GuestNetwork || !player.SocialNetworkConnected)
            SendNotice(SetupApiConfig.Player.RequestNoticeKey);
        else
            SendNotice(FacebookNoticeKey.DisconnectFacebook);
    }
}
