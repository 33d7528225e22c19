using Engine.Http.Impl;
using Engine.Utils;
using Platform.Serialization;
using Support.API;

namespace Support.Impl;

/// <summary>Sends a support request as Base64 of a zlib stream of its UTF-8 JSON, with the player's auth key.</summary>
public sealed class SupportApiService : ApiServiceBase<SupportApiConfig>
{
    public void SendSupport(OrderedDictionary<string, string?>? request) =>
        Request(SupportApiConfig.Support, [request == null ? null : ZlibUtil.Compress(Json.Write(request), ZlibUtil.DefaultLevel)]);
}
