using Engine.Users.API;
using Framework;

namespace Engine.UsersStorage.Impl;

/// <summary>Writes the social profile after the player connects a network or signs in with another identity.</summary>
public sealed class SocialUpdateUserDataCommand : Command, ICustomCommand<string>
{
    public void Execute(string notice)
    {
        var user = GetProxy<IPlayerProxy>()?.GetData().GetComponent<UserDataComponent>();
        if (user == null)
            return;
        GetProxy<UsersStorageApiService>()?.StorageUpdateUsersData(new() { [notice] = ProfileDocument.Social(ProfileDocument.Me, user) });
    }
}
