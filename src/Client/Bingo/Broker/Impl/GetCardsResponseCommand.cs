/*
 * Handles the answer to a card request: the cards go to their parser through ParseCards, the room
 * id and the auto-marked balls go into the round model, and Updatable lets the polling run. After
 * that RestoreAutoUse settles the player's auto-use setting and UpdatePlayer is sent. Missing
 * cards or a missing room id are only logged, and the remaining steps still run; without a round
 * model nothing happens.
 */
using BingoGame.API;
using BingoGame.Impl;
using Engine;
using Engine.Users.API;
using Engine.Utils;
using Framework;
using Platform.Storage;

namespace Broker.Impl;

/// <summary>Seats the dealt cards in the round model and starts the once-a-second polling.</summary>
public sealed class GetCardsResponseCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string NoCards = "Response doesn't contain key named \"cards\"";
    const string NoRoomId = "Response doesn't contain key named \"roomId\"";
    const string AutoUseLimitKey = "BoosterAutoUseLimitReached";
    const int WheelPositions = 10;

    public void Execute(Dictionary<string, object?> answer)
    {
        var roomState = GetProxy<RoomStateProxy>();
        if (roomState == null)
            return;
        if (answer.ContainsKey("cards"))
            SendNotice(BingoGameNoticeKey.ParseCards, answer);
        else
            Log.Error(NoCards);
        if (answer.TryGetValue("roomId", out var roomId))
            roomState.RoomId = ServerValue.ToInt32(roomId);
        else
            Log.Error(NoRoomId);
        // An answer without this key leaves the list already in the model.
        if (answer.TryGetValue("autoMarkedBalls", out var balls))
            roomState.AutoMarkedBalls = [.. ServerValue.NumberList(balls)];
        roomState.WheelPosition = RandomUtil.Random(0, WheelPositions);
        // Set after the cards and the room id have been handed over, so the polling is not opened
        // ahead of them.
        roomState.Updatable = true;
        RestoreAutoUse();
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
    }

    void RestoreAutoUse()
    {
        var player = GetProxy<IPlayerProxy>();
        // The stored flag works once: at 1 it is set back to 0 and auto-use is switched on, so
        // later cards leave the player's setting alone until the flag is set again.
        if (StoredPrefs.HasKey(AutoUseLimitKey) && StoredPrefs.GetInt(AutoUseLimitKey) == 1)
        {
            StoredPrefs.SetInt(AutoUseLimitKey, 0);
            SendNotice(BoostersPanelNoticeKey.SaveAutoUseBoosters, true);
            if (player != null)
                player.AutoUseBoosters = true;
        }
        // Taken after the restore, so the saved state includes an auto-use that was just switched
        // back on.
        if (player != null)
            player.SavedAutoUseBoostersState = player.AutoUseBoosters;
    }
}
