using Engine.Facebook.API;
using Engine.Http.Impl;

namespace Engine.Facebook.Impl;

/// <summary>Starts the SDK: with the server's client token when the settings name an app, else from its own configuration.</summary>
public sealed class FacebookInitializeRequestCommand : RequestCommand<IFacebookService, FacebookInitializeRequestNotice>
{
    protected override void Send(IFacebookService facebook, FacebookInitializeRequestNotice notice)
    {
        if (string.IsNullOrEmpty(notice?.AppId))
            facebook.Initialize();
        else
            facebook.Initialize(notice.AppId, notice.PrivateKey);
    }
}
