using Framework;

namespace Engine.GraphProxy.Impl;

/// <summary>Sends the login's short-lived token to be exchanged.</summary>
public sealed class GetLongLivedAccessTokenRequestCommand : Command, ICustomCommand<string?>
{
    public void Execute(string? shortLivedAccessToken) => GetProxy<GraphProxyApiService>()?.GetLongLivedAccessToken(shortLivedAccessToken);
}
