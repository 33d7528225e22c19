/*
 * Advances the star tourney by one round and opens a star chest when enough stars have gathered.
 * Execute raises the player's stars, draws the chest if one is due, then sends the booster awards,
 * the server counters and the analytics, and stores the result for the rewards screen. Without a
 * star item, a leaderboard proxy or a player it writes the model back unchanged. GetRandomPowerUps
 * fills the chest, while BoosterAwards and State shape the data for the notices.
 */
using BingoGame.API;
using BingoGame.Impl;
using Broker.Impl;
using Engine.Analytics.API;
using Engine.Utils;
using Leaderboard;
using Project.Application;
using Project.Collections;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>
/// The star tourney's part of a round: a round with a star adds one to the player's stars, every tenth star opens a
/// star chest of ten items (tickets and boosters), and the server learns the new counters.
/// </summary>
public sealed class RewardsParseLeaderboardCommand : RewardsParseCommand
{
    /// <summary>
    /// RewardsMediator keeps its own constant of 10 for the same sum, so a change here must be made
    /// there too.
    /// </summary>
    public const int STARS_FOR_AWARD = 10;
    const string StarsItem = "stars";

    public override void Execute(RoundAwardData notice)
    {
        var rewards = ReadRewards();
        var boostersCounter = rewards.BoostersCounter;
        var player = Player;
        if (notice.Items == null || !notice.Items.TryGetValue(BoosterType.LeaderboardStar, out var stars) || !HasProxy<ILeaderboardProxy>() || player == null)
        {
            WriteRewards(rewards);
            return;
        }
        // One star per round whatever amount the item carries; that amount goes only to analytics
        // and the screen's section.
        player.CurrentStars += 1;
        var bonus = default(BonusData);
        // Counts the stars not yet spent on a chest: 20 stars with 1 chest awarded leave 20 - 10 =
        // 10 and open one, 19 leave 9 and do not. One round opens one chest at most.
        var granted = player.CurrentStars - (player.AwardedStars * STARS_FOR_AWARD) >= STARS_FOR_AWARD;
        var boosters = 0;
        if (granted)
        {
            // One roll splits the ten items: f = 2 gives 6 tickets and 6 - 2 = 4 boosters, so the
            // sum stays 10.
            var f = RandomUtil.Random(0, 5);
            var tickets = f + 4;
            player.Credits += tickets;
            var powerUps = GetRandomPowerUps(6 - f);
            boosters = powerUps.Length;
            bonus = new BonusData { Credits = tickets, Items = powerUps.GroupBy(type => type).ToDictionary(group => group.Key, group => group.Count()) };
            // Marks ten stars as spent; without this the next round with a star would open a chest
            // again.
            player.AwardedStars += 1;
        }
        // Sent in both cases, with null when no chest opened, and before State reads the user's
        // items for the server.
        SendNotice(ProjectCollectionsNoticeKey.ApplyBoosterAwards, granted ? BoosterAwards(bonus.Items!) : null);
        SendNotice(ProjectGameApiConfig.Emulate.RequestNoticeKey, State(player));
        SendNotice(AnalyticsNotice.SendResourceAdd, AnalyticsResourcesNotice.Of(StarsItem, stars, 0, ProjectAnalyticsPlacements.RoundRewards));
        if (granted)
        {
            HolidayQuests.Add(RewardsQuests.CollectTickets, bonus.Credits);
            HolidayQuests.Add(RewardsQuests.CollectBoosters, boosters);
            ReportGain(TicketsItem, bonus.Credits, player.Credits, ProjectAnalyticsPlacements.StarChest);
            ReportGain(BoostersItem, boosters, player.BoosterCount + boostersCounter, ProjectAnalyticsPlacements.StarChest);
        }
        rewards.StarTourneyData = new RewardsStarTourneyData(player.StarsCount, stars, granted ? new AwardData(bonus.Credits, boosters, null) : default);
        WriteRewards(rewards);
    }

    /// <summary>Draws the boosters of a star chest: mostly daubs and gift boxes, rarely an instant win or double payout.</summary>
    public static BoosterType[] GetRandomPowerUps(int count)
    {
        // A negative count yields an empty array instead of an exception.
        var drawn = new BoosterType[Math.Max(count, 0)];
        for (var i = 0; i < drawn.Length; i++)
        {
            // The first roll picks a pair of types and the second one of the two: kind 72 with
            // half false gives DoubleXp.
            var kind = RandomUtil.Random(0, 100);
            var half = RandomUtil.Random(0, 100) < 50;
            drawn[i] = kind switch
            {
                < 60 => half ? BoosterType.SingleDaub : BoosterType.GiftBox,
                < 90 => half ? BoosterType.DoubleDaub : BoosterType.DoubleXp,
                _ => half ? BoosterType.InstantWin : BoosterType.DoublePayout,
            };
        }
        return drawn;
    }

    static Dictionary<string, int> BoosterAwards(Dictionary<BoosterType, int> items)
    {
        var awards = new Dictionary<string, int>();
        foreach (var (type, amount) in items)
        {
            // A type without a code is left out of the awards.
            if (BoosterCode.Convert(type) is { } code)
                awards[code] = amount;
        }
        return awards;
    }

    Dictionary<string, object?> State(Project.Users.IProjectPlayerProxy player)
    {
        var state = new Dictionary<string, object?> { ["items"] = GetProxy<BrokerApiService>()?.GetUserItems() ?? [] };
        foreach (var (name, value) in Counters(player, "credits", "coins", "rating", "level", "boughtCardsCount", "usedBoostersCount", "roundCount", "bingoCount"))
            state[name] = value;
        state["currentStars"] = player.CurrentStars;
        state["awardedStars"] = player.AwardedStars;
        return state;
    }
}
