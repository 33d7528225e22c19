/*
 * Works through the answer to a used booster. An error ends it at once; otherwise card changes are
 * applied only for a newer click id, while awards, available boosters and round info are passed on
 * whatever the id. For daub boosters the marked cells set off the boosters lying on them before
 * the new cards are parsed, and bingo claims follow after.
 */
using BingoGame.API;
using BingoGame.Impl;
using Broker.API;
using Engine;
using Engine.Analytics.API;
using Engine.Users.API;
using Framework;
using Project.Users;

namespace Broker.Impl;

/// <summary>A booster's answer: the cells it marked with their boosters, the new cards, the animation and the claims it uncovered.</summary>
public sealed class ApplyPowerUpResponseCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    public void Execute(Dictionary<string, object?> answer)
    {
        if (answer.TryGetValue("error", out var error))
        {
            Log.Warn(error);
            return;
        }
        var roomState = GetProxy<RoomStateProxy>();
        if (roomState == null)
            return;
        var powerUp = answer.TryGetValue("powerUpId", out var id) ? (BoosterType)ServerValue.ToInt32(id) : BoosterType.None;
        var targets = TargetCells(answer);
        // With a stored trigger of 7, an answer with id 7 or 6 leaves the cards alone and 8
        // applies them, so a repeated or late answer can't mark cells twice.
        if (answer.TryGetValue("correctClickId", out var clickId) && ServerValue.ToInt32(clickId) > roomState.UpdateCardsTrigger)
        {
            roomState.UpdateCardsTrigger = ServerValue.ToInt32(clickId);
            if (answer.ContainsKey("cards"))
                ApplyCards(roomState, answer, powerUp, targets);
        }
        if (answer.ContainsKey("cardsAwards"))
            SendNotice(BingoGameNoticeKey.ParseCardsAwards, answer);
        if (answer.ContainsKey("availablePowerUps"))
            SendNotice(PlayerNoticeKey.PrepareToParsePlayer, answer);
        SendNotice(BingoGameNoticeKey.ParseAdditionalRoundInfo, answer);
    }

    void ApplyCards(RoomStateProxy roomState, Dictionary<string, object?> answer, BoosterType powerUp, Dictionary<long, int[]>? targets)
    {
        var isDaub = powerUp is BoosterType.SingleDaub or BoosterType.DoubleDaub;
        var instantWins = new Dictionary<long, int>();
        // Has to come before ParseCards, because the reactions read the boosters from the cards
        // that the room state holds so far.
        if (isDaub && targets != null)
            MarkCells(roomState, targets, instantWins);
        SendNotice(BingoGameNoticeKey.ParseCards, answer);
        SendNotice(BingoGameNoticeKey.ShowUseBoosterAnimation, new ApplyBoosterNotice(powerUp, targets));
        // Instant wins were only collected while marking; they are claimed here, once the new
        // cards are parsed and the animation is requested.
        foreach (var (cardId, cellId) in instantWins)
            SendNotice(BingoGameNoticeKey.BingoClicked, new CheckBingoNotice(cardId, BingoType.InstantWin, cellId, false));
        if (HolidayQuests.UseOf(powerUp) is { } quest)
            HolidayQuests.Add(quest);
        if (isDaub)
        {
            foreach (var card in roomState.Cards.Values)
            {
                // Cards that already have a bingo are left out of the line check.
                if (card.Bingo == 0)
                    SendNotice(BingoGameNoticeKey.CheckBingoLines, new CheckBingoNotice(card.Id, BingoType.Default, true));
            }
        }
        HolidayQuests.Add(HolidayQuests.UseBoosters);
        var boosters = (GetProxy<IPlayerProxy>() as IProjectPlayerProxy)?.BoosterCount ?? 0;
        SendNotice(AnalyticsNotice.SendResourceRemove, AnalyticsResourcesNotice.Of("boosters", 1, boosters, ProjectAnalyticsPlacements.Round));
    }

    void MarkCells(RoomStateProxy roomState, Dictionary<long, int[]> targets, Dictionary<long, int> instantWins)
    {
        foreach (var (cardId, cells) in targets)
        {
            foreach (var cellId in cells)
            {
                var card = roomState.GetCard(cardId);
                // Skips cell ids outside the card, and cards without cells.
                if (card.Cells == null || cellId < 0 || cellId >= card.Cells.Length)
                    continue;
                HolidayQuests.Add(HolidayQuests.Mark);
                BoosterCellReaction.Run(Facade!, cardId, cellId, card.Cells[cellId].Booster, roomState.Bet, instantWins);
                // Read again because the reaction gets the facade and may have changed the card;
                // writing back the earlier copy would undo that.
                var stored = roomState.GetCard(cardId);
                // Clearing the booster keeps it from going off again if the same cell comes up
                // twice.
                stored.Cells![cellId].Booster = BoosterType.None;
                roomState.SetCard(cardId, stored);
            }
            SendNotice(BingoGameNoticeKey.UpdateCards);
        }
    }

    /// <summary>
    /// Turns "boosterData" such as {"12": [3, 7]} into card 12 with cells 3 and 7. Null means there
    /// was no such record; the caller then marks nothing but still parses the cards.
    /// </summary>
    static Dictionary<long, int[]>? TargetCells(Dictionary<string, object?> answer)
    {
        if (ServerValue.AsRecord(answer.GetValueOrDefault("boosterData")) is not { } data)
            return null;
        var targets = new Dictionary<long, int[]>();
        foreach (var (cardId, cells) in data)
            targets[ServerValue.ToInt64(cardId)] = [.. ServerValue.NumberList(cells)];
        return targets;
    }
}
