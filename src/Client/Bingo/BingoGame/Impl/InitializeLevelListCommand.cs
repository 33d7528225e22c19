/*
 * Loads the locally stored levels into LevelListProxy under the proxy's own list name; without
 * proxy, storage or stored data, nothing is added.
 */
using BingoGame.API;
using Engine.LocalStorage.API;
using Framework;

namespace BingoGame.Impl;

public sealed class InitializeLevelListCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var list = GetProxy<LevelListProxy>();
        var storage = GetProxy<ILocalStorageProxy>();
        if (list == null || storage == null)
            return;
        if (storage.InitializeDataFile<Dictionary<int, LevelData>>(LevelListProxy.ListName) is { } stored)
            list.AddToList(stored);
    }
}
