using Engine.LocalStorage.API;
using Engine.Users.API;
using Framework;

namespace Project.Users;

/// <summary>Loads the stored player, when there is one, before the server's account data arrives.</summary>
public sealed class InitializeProjectPlayerCommand : Command, ISimpleCommand
{
    const string PlayerDataName = "Player";

    public void Execute()
    {
        var storage = GetProxy<ILocalStorageProxy>();
        if (storage?.InitializeDataFile<UserData>(PlayerDataName) is { } stored)
            GetProxy<IPlayerProxy>()?.SetData(stored);
    }
}
