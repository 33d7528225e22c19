using Engine.Http.Impl;
using Engine.UsersStorage.API;
using Engine.Utils;
using Platform.Serialization;

namespace Engine.UsersStorage.Impl;

/// <summary>Reads users by external id and writes profile documents, each request carrying the player's auth key.</summary>
public sealed class UsersStorageApiService : ApiServiceBase<UsersStorageApiConfig>
{
    const string Separator = ",";

    public void StorageGetUsersData(IEnumerable<string> externalIds) =>
        Request(UsersStorageApiConfig.GetUsersData, [string.Join(Separator, externalIds)]);

    /// <summary>The document goes as Base64 of a zlib stream of its UTF-8 JSON.</summary>
    public void StorageUpdateUsersData(Dictionary<string, object?>? document) =>
        Request(UsersStorageApiConfig.UpdateUsersData, [document == null ? null : ZlibUtil.Compress(Json.Write(document), ZlibUtil.DefaultLevel)]);
}
