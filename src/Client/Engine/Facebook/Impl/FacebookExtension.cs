using Engine.Facebook.API;
using Framework;

namespace Engine.Facebook.Impl;

/// <summary>Installs the social SDK's wrapper and binds the start of the SDK; the game's subclass binds the rest.</summary>
public class FacebookExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxies();
        BindCommands();
    }

    protected override void CleanUp()
    {
        RemoveProxies();
        base.CleanUp();
    }

    protected virtual void AddProxies() => AddProxy<IFacebookService>(new FacebookService());

    protected virtual void BindCommands() =>
        BindCommand<FacebookInitializeRequestCommand, FacebookInitializeRequestNotice>(FacebookNoticeKey.InitializeRequest);

    protected virtual void RemoveProxies() => RemoveProxy<IFacebookService>();
}
