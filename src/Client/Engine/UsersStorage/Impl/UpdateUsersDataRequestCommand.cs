using Engine.Users.API;
using Framework;

namespace Engine.UsersStorage.Impl;

/// <summary>Writes the profiles of the player and of known friends; ids that no record holds are left out.</summary>
public sealed class UpdateUsersDataRequestCommand : Command, ICustomCommand<IEnumerable<string>>
{
    public void Execute(IEnumerable<string> notice)
    {
        if (notice == null)
        {
            Log.Error(GetUsersDataRequestCommand.NoIdsMessage);
            return;
        }
        var player = GetProxy<IPlayerProxy>();
        var others = GetProxy<IAnotherPlayerProxy>();
        var document = new Dictionary<string, object?>();
        foreach (var externalId in notice)
        {
            if (document.ContainsKey(externalId))
                continue;
            if (player != null && externalId == player.ExternalId)
                document[externalId] = ProfileDocument.Profile(ProfileDocument.Me, player.GetData().GetComponent<UserDataComponent>()!);
            else if (others != null && others.GetData(externalId)?.GetComponent<UserDataComponent>() is { } friend)
                document[externalId] = ProfileDocument.Profile(ProfileDocument.Friend, friend);
        }
        GetProxy<UsersStorageApiService>()?.StorageUpdateUsersData(document);
    }
}
