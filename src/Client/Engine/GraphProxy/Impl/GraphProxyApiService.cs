using Engine.GraphProxy.API;
using Engine.Http.Impl;
using Engine.Users.API;

namespace Engine.GraphProxy.Impl;

/// <summary>Posts the token exchange; the player's auth key goes last, as "ak".</summary>
public sealed class GraphProxyApiService : ApiServiceBase<GraphProxyApiConfig>
{
    const string AuthKeyField = "ak";
    const string GetLongLivedValue = "True";

    public void GetLongLivedAccessToken(string? shortLivedAccessToken) =>
        Request(GraphProxyApiConfig.GetLongLivedAccessToken, [GetLongLivedValue, shortLivedAccessToken]);

    protected override OrderedDictionary<string, string?> CreateFormFields(string action, IReadOnlyList<string> requestParams, IReadOnlyList<string?> values)
    {
        var fields = base.CreateFormFields(action, requestParams, values);
        fields[AuthKeyField] = GetProxy<IPlayerProxy>()?.AuthKey;
        return fields;
    }
}
