using Engine.Http.Impl;
using Engine.Users.API;
using Engine.UsersStorage.API;
using Engine.Utils;
using Platform.Serialization;

namespace Engine.UsersStorage.Impl;

/// <summary>Reads users by external id and writes profile documents, each request carrying the player's auth key.</summary>
public sealed class UsersStorageApiService : ApiServiceBase<UsersStorageApiConfig>
{
    const string AuthKeyField = "ak";
    const string Separator = ",";

    public void StorageGetUsersData(IEnumerable<string> externalIds) =>
        Request(UsersStorageApiConfig.GetUsersData, [string.Join(Separator, externalIds)]);

    /// <summary>The document goes as Base64 of a zlib stream of its UTF-8 JSON.</summary>
    public void StorageUpdateUsersData(Dictionary<string, object?>? document) =>
        Request(UsersStorageApiConfig.UpdateUsersData, [document == null ? null : ZlibUtil.Compress(Json.Write(document), ZlibUtil.DefaultLevel)]);

    protected override OrderedDictionary<string, string?> CreateFormFields(string action, IReadOnlyList<string> requestParams, IReadOnlyList<string?> values)
    {
        var fields = base.CreateFormFields(action, requestParams, values);
        fields[AuthKeyField] = GetProxy<IPlayerProxy>()?.AuthKey;
        return fields;
    }
}
