using Engine.Http.API;

namespace Engine.GraphProxy.API;

/// <summary>The one action that has the game server trade a short-lived social token for a long-lived one.</summary>
public sealed class GraphProxyApiConfig : ApiConfigBase
{
    public static readonly GraphProxyApiConfig GetLongLivedAccessToken = new(nameof(GetLongLivedAccessToken), "graphproxy", ["getlat", "sat"]);

    GraphProxyApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, ApiFileName.General, false)
    {
        SendsAuthKey = true;
    }
}
