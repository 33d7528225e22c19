using Engine.Facebook.API;
using Framework;

namespace Engine.Facebook.Impl;

/// <summary>Starts the SDK: with the server's client token when the settings name an app, else from its own configuration.</summary>
public sealed class FacebookInitializeRequestCommand : Command, ICustomCommand<FacebookInitializeRequestNotice>
{
    public void Execute(FacebookInitializeRequestNotice notice)
    {
        var facebook = GetProxy<IFacebookService>();
        if (string.IsNullOrEmpty(notice?.AppId))
            facebook?.Initialize();
        else
            facebook?.Initialize(notice.AppId, notice.PrivateKey);
    }
}
