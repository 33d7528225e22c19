/*
 * Pays out the gift boxes of a round and records them in the shared rewards model. The award's
 * credits decide how many boxes hold tickets, and the inherited GiftBoxBoosters works out the
 * boosters from the same numbers. Tickets are added to the player before the server and analytics
 * are told, so both get the new balance.
 */
using BingoGame.API;
using BingoGame.Impl;
using Engine.Analytics.API;
using Project.Application;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>
/// Opens the round's gift boxes: the award's tickets fill the first boxes one ticket each, the rest hold a booster,
/// and the boxes are shown in a shuffled order.
/// </summary>
public sealed class RewardsParseChestCommand : RewardsParseCommand
{
    public override void Execute(RoundAwardData notice)
    {
        var rewards = ReadRewards();
        var activated = ActivatedBoosters;
        var player = Player;
        if (!activated.Contains(BoosterType.GiftBox) || player == null)
        {
            WriteRewards(rewards);
            return;
        }
        var multiplier = activated.Contains(BoosterType.DoublePayout) ? 2 : 1;
        var boxes = activated.Count(b => b == BoosterType.GiftBox);
        var ticketBoxes = notice.Credits / multiplier;
        // With 3 boxes, Double Payout and 2 credits, ticketBoxes is 2 / 2 = 1: one box shows a
        // ticket and two show a booster. GiftBoxBoosters then gives 3 * 2 - 2 = 4 boosters.
        rewards.GiftBoxData = [.. Enumerable.Range(0, boxes)
            .Select(i => i < ticketBoxes ? new AwardData(1, 0, null) : new AwardData(0, 1, null))
            .OrderBy(_ => Engine.Utils.RandomUtil.Random(0, int.MaxValue))];
        var boostersWon = GiftBoxBoosters(notice);
        HolidayQuests.Add(RewardsQuests.CollectTickets, notice.Credits);
        HolidayQuests.Add(RewardsQuests.CollectBoosters, boostersWon);
        player.Credits += notice.Credits;
        if (notice.Credits > 0)
        {
            SendNotice(ProjectGameApiConfig.Emulate.RequestNoticeKey, Counters(player, "coins", "rating", "level", "credits", "boughtCardsCount", "usedBoostersCount", "roundCount", "bingoCount"));
            ReportGain(TicketsItem, notice.Credits, player.Credits, ProjectAnalyticsPlacements.GiftBox);
        }
        if (boostersWon > 0)
            ReportGain(BoostersItem, boostersWon, player.BoosterCount, ProjectAnalyticsPlacements.GiftBox);
        // Added to what the earlier parsers counted, not set, so their gains stay in the totals.
        rewards.TicketsCounter += notice.Credits;
        rewards.BoostersCounter += boostersWon;
        WriteRewards(rewards);
    }
}
