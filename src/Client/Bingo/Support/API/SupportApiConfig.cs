using Engine.Http.API;

namespace Support.API;

/// <summary>The support desk's one action: the packed request posted to the general script.</summary>
public sealed class SupportApiConfig : ApiConfigBase
{
    public static readonly SupportApiConfig Support = new(nameof(Support), "helpscout", ["p"]);

    SupportApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, ApiFileName.General, false)
    {
        SendsAuthKey = true;
    }
}
