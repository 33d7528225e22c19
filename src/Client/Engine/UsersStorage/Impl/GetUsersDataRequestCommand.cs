using Engine.Http.Impl;

namespace Engine.UsersStorage.Impl;

public sealed class GetUsersDataRequestCommand : RequestCommand<UsersStorageApiService, IEnumerable<string>>
{
    internal const string NoIdsMessage = "The list of ids of users is null";

    protected override bool Accepts(IEnumerable<string> notice) => HasIds(notice);

    protected override void Send(UsersStorageApiService service, IEnumerable<string> notice) => service.StorageGetUsersData(notice);

    internal static bool HasIds(IEnumerable<string> notice)
    {
        if (notice != null)
            return true;
        Log.Error(NoIdsMessage);
        return false;
    }
}
