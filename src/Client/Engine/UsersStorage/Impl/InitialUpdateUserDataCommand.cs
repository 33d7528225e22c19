using Framework;

namespace Engine.UsersStorage.Impl;

/// <summary>The bare update after login: the player's entry holds only its user type.</summary>
public sealed class InitialUpdateUserDataCommand : Command, ICustomCommand<string>
{
    public void Execute(string notice) =>
        GetProxy<UsersStorageApiService>()?.StorageUpdateUsersData(new() { [notice] = ProfileDocument.UserType(ProfileDocument.Me) });
}
