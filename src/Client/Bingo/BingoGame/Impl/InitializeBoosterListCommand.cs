/*
 * Loads the locally stored booster catalogue into BoosterListProxy under the proxy's own list
 * name; without proxy, storage or stored data, nothing is added.
 */
using BingoGame.API;
using Engine.LocalStorage.API;
using Framework;

namespace BingoGame.Impl;

public sealed class InitializeBoosterListCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var list = GetProxy<BoosterListProxy>();
        var storage = GetProxy<ILocalStorageProxy>();
        if (list == null || storage == null)
            return;
        if (storage.InitializeDataFile<Dictionary<int, BoosterData>>(BoosterListProxy.ListName) is { } stored)
            list.AddToList(stored);
    }
}
