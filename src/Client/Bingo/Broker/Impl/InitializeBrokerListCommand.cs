/*
 * Adds the brokers kept in local storage under the list's own name to the broker list when the
 * application initializes; if nothing is stored, the list stays as it is.
 */
using Broker.API;
using Engine.LocalStorage.API;
using Framework;

namespace Broker.Impl;

public sealed class InitializeBrokerListCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var list = GetProxy<BrokerListProxy>();
        var storage = GetProxy<ILocalStorageProxy>();
        if (list == null || storage == null)
            return;
        if (storage.InitializeDataFile<Dictionary<int, BrokerData>>(BrokerListProxy.ListName) is { } stored)
            list.AddToList(stored);
    }
}
