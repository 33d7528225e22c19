using Framework;

namespace Engine.UsersStorage.Impl;

public sealed class GetUsersDataRequestCommand : Command, ICustomCommand<IEnumerable<string>>
{
    internal const string NoIdsMessage = "The list of ids of users is null";

    public void Execute(IEnumerable<string> notice)
    {
        if (notice == null)
        {
            Log.Error(NoIdsMessage);
            return;
        }
        GetProxy<UsersStorageApiService>()?.StorageGetUsersData(notice);
    }
}
