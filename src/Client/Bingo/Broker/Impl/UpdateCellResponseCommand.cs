/*
 * Applies the answer to a daub: an error ends the work at once, otherwise the daub is applied, and
 * the same answer is then passed on for player data and round info. ApplyDaub works on the card
 * held in RoomStateProxy. It clears the cell's booster there before the redraw, experience and
 * line-check notices go out.
 */
using BingoGame.API;
using BingoGame.Impl;
using Broker.API;
using Engine;
using Engine.Users.API;
using Framework;

namespace Broker.Impl;

/// <summary>A daub's answer: the experience, the booster that lay on the cell, and a line check when one may be complete.</summary>
public sealed class UpdateCellResponseCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string NotFoundRoomCode = "0201";
    const string NoClickId = "Response doesn't contain key named \"correctClickId\"";
    const string NoCardId = "Response doesn't contain key named \"cardId\"";
    const string NoCellId = "Response doesn't contain key named \"cellId\"";

    public void Execute(Dictionary<string, object?> answer)
    {
        if (answer.TryGetValue("error", out var error))
        {
            // An error with any other code is only logged; in both cases no card changes.
            if (ServerValue.ToText(error) == NotFoundRoomCode)
                SendNotice(BingoGameNoticeKey.ShowNotFoundRoomProblem);
            Log.Warn(error);
            return;
        }
        // A missing click id skips only the daub; the notices below still go out.
        if (answer.TryGetValue("correctClickId", out var clickId))
            ApplyDaub(answer, ServerValue.ToInt32(clickId));
        else
            Log.Error(NoClickId);
        if (answer.ContainsKey("availablePowerUps"))
            SendNotice(PlayerNoticeKey.PrepareToParsePlayer, answer);
        SendNotice(BingoGameNoticeKey.ParseAdditionalRoundInfo, answer);
    }

    void ApplyDaub(Dictionary<string, object?> answer, int clickId)
    {
        var roomState = GetProxy<RoomStateProxy>()!;
        // Old and repeated answers are dropped: with a trigger of 7, click ids 6 and 7 stop here
        // and 8 goes on.
        if (clickId <= roomState.UpdateCardsTrigger)
            return;
        var cardId = (long)Read(answer, "cardId", NoCardId);
        var cellId = Read(answer, "cellId", NoCellId);
        var result = ServerValue.ToInt32(answer.GetValueOrDefault("result"));
        var multiDaubXp = ServerValue.ToInt32(answer.GetValueOrDefault("multiDaubXp"));
        var starXp = ServerValue.ToInt32(answer.GetValueOrDefault("starXp"));
        // Stays true unless a booster reaction runs and returns false.
        var lineCheck = true;
        var card = roomState.GetCard(cardId);
        if (card.Cells != null && cellId >= 0 && cellId < card.Cells.Length)
            HolidayQuests.Add(HolidayQuests.Mark);
        // The cell id comes from the answer, so it is checked before it indexes the cells; a
        // result below 1 leaves the booster where it is.
        if (card.Cells != null && cellId >= 0 && cellId < card.Cells.Length && result >= 1)
        {
            var booster = card.Cells[cellId].Booster;
            lineCheck = BoosterCellReaction.Run(Facade!, cardId, cellId, booster, roomState.Bet, instantWins: null);
            SendNotice(BingoGameNoticeKey.ActivatedBooster, new ActivateBoosterNotice(cardId, cellId, booster));
            // The card is fetched again because the reaction and the notice have run since the
            // first read; SetCard then writes back the later state.
            var stored = roomState.GetCard(cardId);
            stored.Cells![cellId].Booster = BoosterType.None;
            roomState.SetCard(cardId, stored);
        }
        SendNotice(BingoGameNoticeKey.UpdateCards);
        SendNotice(BingoGameNoticeKey.ShowCellXp, new ShowCellXpData(cardId, cellId, result, multiDaubXp, starXp));
        if (lineCheck)
            SendNotice(BingoGameNoticeKey.CheckBingoLines, new CheckBingoNotice(card.Id, BingoType.Default, true));
    }

    /// <summary>
    /// A missing key is logged and read as 0, and the caller carries on with that value.
    /// </summary>
    static int Read(Dictionary<string, object?> answer, string key, string missing)
    {
        if (answer.TryGetValue(key, out var value))
            return ServerValue.ToInt32(value);
        Log.Error(missing);
        return 0;
    }
}
