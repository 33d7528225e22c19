using Engine.GraphProxy.API;
using Engine.Http.API;
using Framework;

namespace Engine.GraphProxy.Impl;

/// <summary>
/// The optional token exchange; the facade does not install it, so by default the social link keeps the login's
/// token.
/// </summary>
public sealed class GraphProxyExtension : Extension
{
    static readonly GraphProxyApiConfig Exchange = GraphProxyApiConfig.GetLongLivedAccessToken;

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

    void AddProxies() => AddProxy<GraphProxyApiService>();

    void RemoveProxies() => RemoveProxy<GraphProxyApiService>();

    void BindCommands()
    {
        BindCommand<GetLongLivedAccessTokenRequestCommand, string?>(Exchange.RequestNoticeKey);
        BindCommand<GetLongLivedAccessTokenResponseCommand, HttpResponse>(Exchange.ResponseNoticeKey);
    }
}
