/*
 * Fills the achievement catalogue from its data file when the application's Initialize notice is
 * sent.
 */
using Engine.LocalStorage.API;
using Framework;

namespace Project.Achievements;

/// <summary>Starts the achievement catalogue from its stored data file.</summary>
public sealed class InitializeAchievementListCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var list = GetProxy<AchievementListProxy>();
        var storage = GetProxy<ILocalStorageProxy>();
        if (list?.FileName == null || storage == null)
            return;
        // When the storage returns null, nothing is added and the list stays as it was.
        if (storage.InitializeDataFile<Dictionary<string, AchievementData>>(list.FileName) is { } stored)
            list.AddToList(stored);
    }
}
