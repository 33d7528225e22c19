using Engine.LocalStorage.API;
using Framework;

namespace Engine.LocalStorage.Impl;

/// <summary>Fills a catalogue at start from its stored data file, or on a first start from its built-in seed.</summary>
public abstract class InitializeListCommand<TProxy, TKey, TData> : Command, ISimpleCommand
    where TProxy : ListProxyBase<TKey, TData>
    where TKey : notnull
{
    public void Execute()
    {
        var list = GetProxy<TProxy>();
        var storage = GetProxy<ILocalStorageProxy>();
        if (list?.FileName is null || storage is null)
            return;
        var stored = storage.InitializeDataFile<Dictionary<TKey, TData>>(list.FileName);
        if (stored is not null)
            list.AddToList(stored);
    }
}
