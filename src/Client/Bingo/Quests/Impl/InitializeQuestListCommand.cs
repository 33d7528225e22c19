/*
 * Fills the quest catalogue from its local data file, and leaves it as it is when the file name,
 * the storage or the stored data is missing.
 */
using Engine.LocalStorage.API;
using Framework;
using Quests.API;

namespace Quests.Impl;

/// <summary>Starts the quest catalogue from its stored data file.</summary>
public sealed class InitializeQuestListCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var list = GetProxy<QuestListProxy>();
        var storage = GetProxy<ILocalStorageProxy>();
        if (list?.FileName == null || storage == null)
            return;
        if (storage.InitializeDataFile<Dictionary<int, QuestData>>(list.FileName) is { } stored)
            list.AddToList(stored);
    }
}
