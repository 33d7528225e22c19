/*
 * Adds the item catalogue's stored file to the list proxy; it does nothing when either proxy is
 * missing, or when no stored data comes back.
 */
using Engine.LocalStorage.API;
using Framework;
using Items.API;

namespace Items.Impl;

/// <summary>Starts the item catalogue from its last stored copy.</summary>
public sealed class InitializeItemListCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var list = GetProxy<ItemListProxy>();
        var storage = GetProxy<ILocalStorageProxy>();
        if (list == null || storage == null)
            return;
        if (storage.InitializeDataFile<Dictionary<int, ItemData>>(ItemListProxy.ListName) is { } stored)
            list.AddToList(stored);
    }
}
