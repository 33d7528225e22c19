/*
 * Fills the wheel list from local storage under the list's own name. When a proxy is missing or
 * nothing is stored, the list stays as it was.
 */
using Engine.LocalStorage.API;
using Framework;
using Korvane.BingoBroker;

namespace Bonus.Impl;

/// <summary>Starts the wheel list from its last stored copy.</summary>
public sealed class InitializeWheelSectorListCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var list = GetProxy<WheelSectorListProxy>();
        var storage = GetProxy<ILocalStorageProxy>();
        if (list == null || storage == null)
            return;
        if (storage.InitializeDataFile<Dictionary<int, WheelSectorData>>(WheelSectorListProxy.ListName) is { } stored)
            list.AddToList(stored);
    }
}
