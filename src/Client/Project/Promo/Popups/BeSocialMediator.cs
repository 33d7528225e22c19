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
        if (Behaviour is { } view)
            view.BtnFacebookConnectAction = null;
        base.OnRemove();
    }

    void Connect() => SendNotice(FacebookNoticeKey.ConnectToFacebook);

    void OnAuthorizeResponse(string userId) => Hide();
}

/// <summary>Completes the connect-to-Facebook promo once, then unbinds itself.</summary>
public sealed class ConnectToFacebookPromoCompleteCommand : Framework.Command, Framework.ISimpleCommand
{
    public void Execute()
    {
        SendNotice(Engine.Promo.API.PromoNoticeKey.CompleteIfActivePromo, new Engine.Promo.API.CompleteActivePromoNotice("connect_to_facebook"));
        Unbind();
    }
}

/// <summary>The be-social popup as the connect-to-Facebook promo's: it also binds that promo's completion, once.</summary>
public sealed class ConnectToFacebookPromoExtension(PopupConfigBase config, SceneObject component) : UIPopupExtension<BeSocialMediator>(config, component)
{
    protected override void BindCommands()
    {
        base.BindCommands();
        // Bound on the core, not the extension: the completion outlives the popup until the promo is completed.
        if (!Facade!.IsCommandBound(PromoCompleteNoticeKey.ConnectToFacebookPromoComplete, typeof(ConnectToFacebookPromoCompleteCommand)))
            Facade.BindCommand<ConnectToFacebookPromoCompleteCommand>(PromoCompleteNoticeKey.ConnectToFacebookPromoComplete);
    }
}
