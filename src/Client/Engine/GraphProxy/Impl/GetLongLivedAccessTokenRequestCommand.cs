using Engine.Http.Impl;

namespace Engine.GraphProxy.Impl;

/// <summary>Sends the login's short-lived token to be exchanged.</summary>
public sealed class GetLongLivedAccessTokenRequestCommand : RequestCommand<GraphProxyApiService, string?>
{
    protected override void Send(GraphProxyApiService service, string? shortLivedAccessToken) =>
        service.GetLongLivedAccessToken(shortLivedAccessToken);
}
