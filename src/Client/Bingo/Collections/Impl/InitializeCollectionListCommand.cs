using BingoGame.API;
using Collections.API;
using Engine.LocalStorage.API;
using Framework;

namespace Collections.Impl;

/// <summary>Starts the collection catalogue from its stored data file; without one the game data fills it.</summary>
public sealed class InitializeCollectionListCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var list = GetProxy<IEpisodeCatalogue>() as CollectionListProxy;
        var storage = GetProxy<ILocalStorageProxy>();
        if (list?.FileName == null || storage == null)
            return;
        if (storage.InitializeDataFile<Dictionary<int, CollectionData>>(list.FileName) is { } stored)
            list.AddToList(stored);
    }
}
