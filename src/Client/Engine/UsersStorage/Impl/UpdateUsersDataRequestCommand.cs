using Engine.Http.Impl;
using Engine.Users.API;

namespace Engine.UsersStorage.Impl;

/// <summary>Writes the profiles of the player and of known friends; ids that no record holds are left out.</summary>
public sealed class UpdateUsersDataRequestCommand : RequestCommand<UsersStorageApiService, IEnumerable<string>>
{
    protected override bool Accepts(IEnumerable<string> notice) => GetUsersDataRequestCommand.HasIds(notice);

    protected override void Send(UsersStorageApiService service, IEnumerable<string> notice)
    {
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
        service.StorageUpdateUsersData(document);
    }
}
