using Engine.Http.API;
using Engine.Users.API;
using Engine.UsersStorage.API;

namespace Engine.UsersStorage.Impl;

/// <summary>
/// The update answers with the same user records as the read. A refused update stored nothing, while the player's
/// record already holds what was sent: the record is read again, so that the client shows what the server keeps.
/// </summary>
public sealed class UpdateUsersDataResponseCommand : GetUsersDataResponseCommand
{
    protected override Dictionary<string, object?>? Read(HttpResponse response)
    {
        var body = base.Read(response);
        if (!string.IsNullOrEmpty(response.Error.code) && GetProxy<IPlayerProxy>()?.ExternalId is { Length: > 0 } id)
            SendNotice<IEnumerable<string>>(UsersStorageApiConfig.GetUsersData.RequestNoticeKey, [id]);
        return body;
    }
}
