/*
 * Collects counter inputs from three places: the player's proxy, the round's award and the state
 * of the rewards screen. Execute puts them in one dictionary and sends it with the
 * UpdateAchievements notice, whose command applies them to the stored counters. Nothing is stored
 * here, and a missing player or award list simply gives zeros.
 */
using BingoGame.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Project.UI;
using Project.Users;
using Rewards.API;

namespace Project.Achievements;

/// <summary>Turns a finished round into the five counter inputs of the achievements.</summary>
public sealed class CalculateAchievementsCommand : Command, ICustomCommand<RoundAwardData>
{
    /// <summary>
    /// These names are the keys of the player's counters and the case labels in
    /// UpdateAchievementsCommand.Apply; a name without a case there is added up instead of set.
    /// </summary>
    public const string CompleteCollections = "completeCollections";
    public const string ConsecutiveDays = "consecutiveDays";
    public const string ReachLevel = "reachLevel";
    public const string WinBingo = "winBingo";
    public const string WinBingoOn = "winBingoOn";

    public void Execute(RoundAwardData award)
    {
        var player = GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        var bingoCount = player?.BingoCount ?? 0;
        var level = player?.Level ?? 0;
        var rewards = GetProxy<UIStateProxy>()?.GetComponentState<RewardsData>(UIComponentConfig.Rewards) ?? default;
        // The 1 for the days only asks for a check: Apply decides by the elapsed time and ignores
        // the number.
        var inputs = new SortedDictionary<string, int>(StringComparer.Ordinal)
        {
            [ConsecutiveDays] = 1,
            [ReachLevel] = level,
            [WinBingo] = bingoCount,
            [WinBingoOn] = award.Places?.Length ?? 0,
            [CompleteCollections] = CountCompletedEpisodes(player, rewards.CollectionData),
        };
        SendNotice(ProjectAchievementNoticeKey.UpdateAchievements, inputs);
    }

    /// <summary>
    /// Episodes the player holds every piece of; an episode this round's piece completed counts through the round's
    /// collection award before the player's records show all its pieces.
    /// </summary>
    int CountCompletedEpisodes(IProjectPlayerProxy? player, RewardsCollectionData collection)
    {
        if (player?.Collections is not { } progress || GetProxy<IEpisodeCatalogue>() is not { } catalogue)
            return 0;
        var awarded = collection.AwardData != default;
        var count = 0;
        foreach (var episode in catalogue.AllEpisodes)
        {
            if (string.IsNullOrEmpty(episode.Code) || !progress.TryGetValue(episode.Code, out var owned))
                continue;
            // Either test is enough, and the episode counts once: with 11 of 12 pieces held, it
            // still counts when this round's award names its code.
            if ((awarded && episode.Code == collection.CollectionCode) || owned.CountHeldItems() == episode.Items.Count)
                count++;
        }
        return count;
    }
}
