/*
 * Turns the round award notice, the room's cards and the activated boosters into a new rewards
 * model, starting from empty rather than from the stored one. Cells are counted into marked and
 * missed spots first, then the bonus wheel's prizes are summed into tickets and boosters, which
 * also feed the holiday quests. WriteRewards stores the model once both sections are set, and the
 * gains are reported with the balances the player has at that moment.
 */
using BingoGame.API;
using System.Numerics;
using BingoGame.Impl;
using BingoGame.Views;
using Engine.Analytics.API;
using Project.Users;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>First of the award parsers: starts a new rewards model with the round's scores and the bonus wheel's prizes.</summary>
public sealed class RewardsParseScoresCommand : RewardsParseCommand
{
    const string CreditsKey = "credits";
    const int PuzzleTickets = 2;
    const string Score = "score";

    public override void Execute(RoundAwardData notice)
    {
        var rewards = new RewardsData();
        // The badge flies from the round panel's Double Payout icon, the desktop's or the phone's; without a panel it
        // starts from nowhere.
        var badge = (GetMediator<RoundInfoPanelMediator<RoundInfoPanelBehaviour>>()?.GetBoosterTransformData(BoosterType.DoublePayout)
            ?? GetMediator<RoundInfoPanelMobileMediator>()?.GetBoosterTransformData(BoosterType.DoublePayout)) ?? default;
        var room = GetProxy<RoomStateProxy>();
        var activated = ActivatedBoosters;
        IEnumerable<CardData> cards = room == null ? [] : room.Cards.Values;
        var marked = 0;
        var missed = 0;
        foreach (var card in cards)
        {
            // A marked cell counts on any card, but a miss counts only on a card without a bingo,
            // and only when the cell's ball was dropped. Without a room there are no cards, so the
            // room is not null here.
            foreach (var cell in card.Cells ?? [])
            {
                if (cell.Selected == CellSelectedState.Right)
                    marked++;
                else if (card.Bingo == 0 && room!.IsBallWasDropped(cell.Value, true))
                    missed++;
            }
        }
        rewards.ScoresData = new RewardsScoresData
        {
            TourneyPoints = notice.Rating,
            BingoCount = notice.Places?.Length ?? 0,
            SpotsMarked = marked,
            SpotsMissed = missed,
            BoostersUsed = room?.UsedBoosters.Length ?? 0,
            IsDoubleXp = activated.Contains(BoosterType.DoubleXp),
            IsDoubleAll = activated.Contains(BoosterType.DoublePayout),
            DoubleAllPosition = badge.Position,
            DoubleAllSize = new Vector3(badge.SizeDelta, 0f),
        };
        var player = Player;
        if (notice.WheelBonus is { Count: > 0 } wheel)
        {
            // Decided once for the whole wheel; without a player it is false and a collection item
            // adds nothing. With the episode complete, 5 credits, a collection item and 3 of some
            // booster give 7 tickets and 3 boosters.
            var replacePuzzles = player != null && RewardsWheelPuzzleRule.IsActiveEpisodeComplete(player, GetProxy<IEpisodeCatalogue>());
            var tickets = 0;
            var boosters = 0;
            foreach (var (key, value) in wheel)
            {
                if (key == CreditsKey)
                    tickets += value;
                else if (key == RewardsWheelPuzzleRule.CollectionItem)
                    tickets += replacePuzzles ? PuzzleTickets : 0;
                else
                    boosters += value;
            }
            rewards.WheelData = new AwardData(tickets, boosters, null);
            HolidayQuests.Add(RewardsQuests.CollectTickets, tickets);
            HolidayQuests.Add(RewardsQuests.CollectBoosters, boosters);
            // The quests above take a zero amount too, while a zero gain is not reported.
            if (tickets > 0)
                ReportGain(TicketsItem, tickets, player?.Credits ?? 0, ProjectAnalyticsPlacements.BingoWheel);
            if (boosters > 0)
                ReportGain(BoostersItem, boosters, player?.BoosterCount ?? 0, ProjectAnalyticsPlacements.BingoWheel);
        }
        WriteRewards(rewards);
        // The rating is not raised yet: the level parser does that next.
        ReportGain(Score, notice.Rating, player?.Rating ?? 0, ProjectAnalyticsPlacements.RoundRewards);
    }
}
