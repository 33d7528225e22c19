using Engine.Facebook.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.Promo.Popups;

/// <summary>Invites a player without Facebook to connect; any authorisation answer closes it, signed in or not.</summary>
public sealed class BeSocialMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<BeSocialBehaviour>(config, template)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<string>(FacebookNoticeKey.AuthorizeResponse, OnAuthorizeResponse);
        Behaviour!.BtnFacebookConnectAction = Connect;
        Show();
    }

    protected override void OnRemove()
    {
        RemoveContextHandler<string>(FacebookNoticeKey.AuthorizeResponse, OnAuthorizeResponse);
        if (Behaviour is { } view)
            view.BtnFacebookConnectAction = null;
        base.OnRemove();
    }

    void Connect() => SendNotice(FacebookNoticeKey.ConnectToFacebook);

    void OnAuthorizeResponse(string userId) => Hide();
}
