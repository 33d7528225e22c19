using Engine.GraphProxy.API;
using Engine.Http.Impl;

namespace Engine.GraphProxy.Impl;

/// <summary>Posts the token exchange; the player's auth key goes last, as "ak".</summary>
public sealed class GraphProxyApiService : ApiServiceBase<GraphProxyApiConfig>
{
    const string GetLongLivedValue = "True";

    public void GetLongLivedAccessToken(string? shortLivedAccessToken) =>
        Request(GraphProxyApiConfig.GetLongLivedAccessToken, [GetLongLivedValue, shortLivedAccessToken]);
}
