/*
 * Fills MessageListProxy with the catalogue kept in local storage under the list's name. If either
 * proxy is missing or nothing comes back, the list stays untouched.
 */
using Engine.LocalStorage.API;
using Engine.MessageCenter.API;
using Framework;

namespace Engine.MessageCenter.Impl;

public sealed class InitializeMessageListCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var list = GetProxy<MessageListProxy>();
        var storage = GetProxy<ILocalStorageProxy>();
        if (list == null || storage == null)
            return;
        if (storage.InitializeDataFile<Dictionary<int, MessageData>>(MessageListProxy.ListName) is { } stored)
            list.AddToList(stored);
    }
}
