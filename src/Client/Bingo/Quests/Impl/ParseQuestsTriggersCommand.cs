/*
 * Counts what one notice reports, a finished round or a watched video, and passes the counts on
 * under trigger names. Execute builds a fresh dictionary from the boosters, the plain totals, a
 * won collection piece, the first place and the bingos. It asks IsCollectionCompleted whether the
 * piece finishes the active episode, then stores the dictionary on the notice and sends it with
 * CheckQuestComplete.
 */
using BingoGame.API;
using Framework;
using Project.Users;
using Quests.API;

namespace Quests.Impl;

/// <summary>Turns a finished round or a watched video into counts per trigger type and has them added to the running quests.</summary>
public sealed class ParseQuestsTriggersCommand : QuestCommand, ICustomCommand<QuestTriggersNotice>
{
    static readonly Dictionary<BoosterType, string> BoosterTriggers = new()
    {
        [BoosterType.SingleDaub] = QuestTriggerNames.UseSingleDaub,
        [BoosterType.DoubleDaub] = QuestTriggerNames.UseDoubleDaub,
        [BoosterType.CoinReward] = QuestTriggerNames.UseCoinReward,
        [BoosterType.CreditReward] = QuestTriggerNames.UseCreditReward,
        [BoosterType.InstantWin] = QuestTriggerNames.UseInstantWin,
        [BoosterType.DoublePayout] = QuestTriggerNames.UseDoublePayout,
    };

    public void Execute(QuestTriggersNotice notice)
    {
        if (notice == null)
            return;
        var triggers = new Dictionary<string, int>();
        if (notice.UsedBoosters is { } used)
        {
            foreach (var booster in used)
            {
                // A booster missing from the table gets no count of its own but still counts in
                // the total below: two SingleDaub and one unmapped booster give UseSingleDaub 2
                // and UseBoosters 3.
                if (BoosterTriggers.TryGetValue(booster, out var name))
                    triggers[name] = triggers.GetValueOrDefault(name) + 1;
            }
            if (used.Length > 0)
                triggers[QuestTriggerNames.UseBoosters] = used.Length;
        }
        // These three are written even when zero, so a watched video also carries Xp 0 and Rounds
        // 0.
        triggers[QuestTriggerNames.Xp] = notice.Xp;
        triggers[QuestTriggerNames.WatchAds] = notice.WatchAds;
        triggers[QuestTriggerNames.Rounds] = notice.Rounds;
        if (notice.CollectionItemId != 0)
        {
            triggers[QuestTriggerNames.CollectionItems] = 1;
            if (IsCollectionCompleted())
                triggers[QuestTriggerNames.Collection] = 1;
        }
        // The first entry alone decides; a 1 later in the array does not count.
        if (notice.Places is { Length: > 0 } places && places[0] == 1)
            triggers[QuestTriggerNames.FirstPlace] = 1;
        if (notice.BingoCount >= 1)
        {
            triggers[QuestTriggerNames.BingoPerRound] = notice.BingoCount;
            triggers[QuestTriggerNames.Bingo] = notice.BingoCount;
        }
        // The notice and the message share this one dictionary, so a change made through either
        // shows in both.
        notice.triggers = triggers;
        SendNotice(QuestNoticeKey.CheckQuestComplete, triggers);
    }

    /// <summary>
    /// Whether the piece won completes the active episode: the player's pieces of it plus this one make all of them.
    /// Without the episode in the catalogue nothing is completed.
    /// </summary>
    public bool IsCollectionCompleted()
    {
        var player = Player;
        if (player == null || GetProxy<IEpisodeCatalogue>() is not { } catalogue || !catalogue.TryGetEpisode(player.ActiveEpisode, out var episode))
            return false;
        // With no pieces recorded for the episode, the one just won completes it only if the
        // episode has a single item.
        if (player.Collections is not { } collections || episode.Code is null || !collections.TryGetValue(episode.Code, out var owned))
            return episode.Items.Count == 1;
        var held = episode.Items.Count(item => owned.Items is { } items && items.TryGetValue(item.Id, out var piece) && piece.Count > 0);
        // The won piece is the +1: with 4 of 5 items held, 4 + 1 == 5 is true; with all 5 held, 6
        // is not 5, so a full episode does not count again.
        return held + 1 == episode.Items.Count;
    }
}
