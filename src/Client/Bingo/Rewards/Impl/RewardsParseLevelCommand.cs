/*
 * Applies a round's experience to the player and pays for the levels gained. Execute compares the
 * level before and after the rating rises, takes credits and boosters from the bonus of the level
 * reached, then walks the levels passed to collect card packs through AddCardsPack. After that it
 * sends the booster awards, the server counters and the analytics, and writes the level section
 * and totals into the rewards model. ScoresData must already be in that model, because the gain
 * depends on its flags.
 */
using BingoGame.API;
using BingoGame.Impl;
using CardsCollection.Impl;
using Broker.Impl;
using Engine;
using Engine.Analytics.API;
using Engine.Utils;
using Project.Application;
using Project.Collections;
using Project.Users;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>
/// Raises the player's rating and level by the round, pays the level-up bonus and the card packs of every passed level,
/// and tells the server the new counters.
/// </summary>
public sealed class RewardsParseLevelCommand : RewardsParseCommand
{
    const string CreditsKey = "credits";
    const string BoostersKey = "boosters";
    const string BoostersByIdKey = "boostersById";
    const string CardsPackKey = "cardsPack";
    const string LevelEvent = "pl_user_level";
    const string PackNotInCatalogueFormat = "RewardsParseLevelCommand: card pack {0} is not in the catalogue";

    public override void Execute(RoundAwardData notice)
    {
        var player = Player;
        var levels = GetProxy<LevelListProxy>();
        // Leaves the stored model as the earlier parsers wrote it.
        if (player == null || levels == null)
            return;
        var rewards = ReadRewards();
        // The diamond award is taken out of the gain at its multiplied size: a rating of 100 with
        // a diamond award of 10 and both flags set gives 100 - 10 * 2 * 2 = 60.
        var gain = notice.Rating - (notice.DiamondAward * (rewards.ScoresData.IsDoubleAll ? 2 : 1) * (rewards.ScoresData.IsDoubleXp ? 2 : 1));
        // Must be read before the rating rises, or no level-up would be seen.
        var oldLevel = levels.GetLevelByRating(player.Rating).Id;
        player.Rating += gain;
        var newLevel = levels.GetLevelByRating(player.Rating).Id;
        player.Level = newLevel;
        var bonus = new BonusData();
        // An old level of 0 is replaced by the new one, so such a player gets no level-up bonus
        // and the walk below covers a single level.
        var firstLevel = oldLevel == 0 ? newLevel : oldLevel;
        // Credits and boosters come from the level reached alone, even when the round passes
        // several.
        if (newLevel != firstLevel && levels.GetData(newLevel) is { Bonus: Dictionary<string, object?> levelBonus })
        {
            if (levelBonus.TryGetValue(CreditsKey, out var credits))
            {
                bonus.Credits = ServerValue.ToInt32(credits);
                player.Credits += bonus.Credits;
            }
            if (levelBonus.TryGetValue(BoostersKey, out var boosters))
            {
                var drawn = DrawBooster();
                levelBonus[BoostersByIdKey] = new Dictionary<string, object?> { [((int)drawn).ToString(System.Globalization.CultureInfo.InvariantCulture)] = ServerValue.ToInt32(boosters) };
                // The whole booster amount goes to the one type drawn.
                bonus.Items = new Dictionary<BoosterType, int> { [drawn] = ServerValue.ToInt32(boosters) };
            }
            SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(LevelEvent, new Dictionary<string, object?>
            {
                ["pr_level"] = newLevel,
                ["pr_xp"] = player.Rating + gain,
            }));
        }
        var walked = new List<LevelInfo>();
        // Going from level 4 to 6 walks 4, 5 and 6. The starting level is listed for the screen
        // but gives no pack, since only ids above firstLevel pay.
        for (var id = firstLevel; id <= player.Level; id++)
        {
            if (!levels.HasData(id))
                continue;
            var level = levels.GetData(id);
            walked.Add(new LevelInfo(level.Id, level.RatingLowerLimit, level.RatingUpperLimit));
            if (id > firstLevel && level.Bonus is Dictionary<string, object?> passed && passed.GetValueOrDefault(CardsPackKey) is string { Length: > 0 } pack)
            {
                // Each pack is added to the player, while the bonus keeps the code of the last one
                // found.
                bonus.CardsPackCode = pack;
                AddCardsPack(player, pack);
            }
        }
        // The section runs from the rating before the gain to the rating after it; its award stays
        // default unless a bonus is filled in below.
        rewards.LevelData = new RewardsLevelData(player.Rating - gain, player.Rating, [.. walked], default);
        if (bonus.Items != null)
        {
            // A type without an entry in the conversion table is sent under its enum name.
            SendNotice(ProjectCollectionsNoticeKey.ApplyBoosterAwards, bonus.Items.ToDictionary(
                item => BoosterCode.BoosterTypeConvertDictionary.GetValueOrDefault(item.Key.ToString(), item.Key.ToString()),
                item => item.Value));
        }
        var emulate = Counters(player, "credits", "coins", "rating", "level", "boughtCardsCount", "usedBoostersCount", "roundCount", "bingoCount");
        // ToDictionary throws on a repeated key, so Counters must not be asked for a name that is
        // already here, such as items.
        emulate = new Dictionary<string, object?> { ["items"] = GetProxy<BrokerApiService>()?.GetUserItems() ?? [] }.Concat(emulate).ToDictionary();
        if (!string.IsNullOrEmpty(bonus.CardsPackCode))
            emulate["cardsPack"] = bonus.CardsPackCode;
        SendNotice(ProjectGameApiConfig.Emulate.RequestNoticeKey, emulate);
        if (bonus != default)
        {
            var boosterTotal = bonus.Items?.Values.Sum() ?? 0;
            rewards.LevelData = rewards.LevelData with { AwardData = new AwardData(bonus.Credits, boosterTotal, bonus.CardsPackCode) };
            HolidayQuests.Add(RewardsQuests.CollectTickets, bonus.Credits);
            HolidayQuests.Add(RewardsQuests.CollectBoosters, boosterTotal);
            rewards.TicketsCounter += bonus.Credits;
            rewards.BoostersCounter += boosterTotal;
            ReportGain(TicketsItem, bonus.Credits, player.Credits, ProjectAnalyticsPlacements.LevelUp);
            // Without the gift boxes' boosters, which the chest parser reports on their own.
            ReportGain(BoostersItem, boosterTotal, player.BoosterCount - GiftBoxBoosters(notice), ProjectAnalyticsPlacements.LevelUp);
        }
        if (notice.Items != null)
        {
            // A missing type counts as 0 and replaces the stored value; when the award has no
            // items at all, both stored values stay.
            rewards.RubyCounter = notice.Items.GetValueOrDefault(BoosterType.Ruby);
            rewards.IsJackpot = notice.Items.GetValueOrDefault(BoosterType.Jackpot);
        }
        WriteRewards(rewards);
    }

    /// <summary>One booster type: below 60 of 100 a daub or a gift box, below 90 a double daub or double XP, else instant win or double payout.</summary>
    public static BoosterType DrawBooster()
    {
        // Two separate rolls: the group picks the pair, the pick chooses within it. Group 95 with
        // pick 20 gives InstantWin.
        var group = RandomUtil.Random(0, 100);
        var pick = RandomUtil.Random(0, 100);
        var (first, second) = group switch
        {
            < 60 => (BoosterType.SingleDaub, BoosterType.GiftBox),
            < 90 => (BoosterType.DoubleDaub, BoosterType.DoubleXp),
            _ => (BoosterType.InstantWin, BoosterType.DoublePayout),
        };
        return pick < 50 ? first : second;
    }

    /// <summary>One pack more of that code; a pack the player holds none of yet is added from the catalogue as the first one.</summary>
    void AddCardsPack(IProjectPlayerProxy player, string code)
    {
        // A player without a pack map starts with an empty one, which is stored only if a pack is
        // added.
        var packs = player.CardsPacks ?? [];
        if (packs.Values.FirstOrDefault(p => p.Code == code) is { } held)
            held.Amount++;
        else if (GetProxy<CardsCollectionsProxy>()?.GetPackList().Find(p => p.Code == code) is { Code: not null } pack)
            packs[pack.Id] = new ProjectPlayerCardsPackData { Id = pack.Id, Code = pack.Code, Name = pack.Name, Rank = pack.Rank, Amount = 1 };
        else
        {
            // An unknown code is logged and the player's map is not set.
            Log.Warn(string.Format(System.Globalization.CultureInfo.InvariantCulture, PackNotInCatalogueFormat, code));
            return;
        }
        // Setting the map tells the pack views that it changed.
        player.CardsPacks = packs;
    }
}
