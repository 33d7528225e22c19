/*
 * Applies one polling answer in a fixed order: an error ends it, then cards, card awards, winners
 * and room go to their parsers through notices, and Steer chooses the scene last. Steer decides
 * from the round model (cards, user list and round flags), so it has to follow the notices that
 * carry the new data. An answer without a room is logged, and steering then works with what the
 * model already holds.
 */
using Engine.Users.API;
using BingoGame.API;
using BingoGame.Impl;
using Engine;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Korvane.BingoBroker;
using Project.UI;

namespace Broker.Impl;

/// <summary>The polling answer: the room into the model, and the player steered between the card choice, the game and the round over.</summary>
public sealed class GetRoomStateResponseCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string NotFoundRoomCode = "0201";
    const string DoubleSessionCode = "0111";
    const string NoRoom = "Response doesn't contain key named \"room\"";
    const string ShowChooseCards = "GetRoomStateResponseCommand() ShowScene, SceneName.ChooseCards";
    const string LobbyScene = "Lobby";
    const string GameScene = "Game";
    const string GameBuyBoostersScene = "GameBuyBoosters";
    const string ChooseCardsScene = "ChooseCards";

    public void Execute(Dictionary<string, object?> answer)
    {
        var roomState = GetProxy<RoomStateProxy>();
        if (roomState == null)
            return;
        // Any string under "error" ends the handling before anything is parsed; two of the codes
        // also send a notice of their own.
        if (answer.GetValueOrDefault("error") is string error)
        {
            Log.Warn(error);
            if (error == NotFoundRoomCode)
                SendNotice(BingoGameNoticeKey.ShowNotFoundRoomProblem);
            else if (error == DoubleSessionCode)
                SendNotice(ProjectUINoticeKey.ShowDoubleSession);
            return;
        }
        // Cards are taken only when the click id is higher than the last one handled, so a
        // repeated or older answer does not overwrite newer cards: with the trigger at 7, id 7 is
        // skipped and id 8 is applied.
        if (answer.TryGetValue("correctClickId", out var clickId) && ServerValue.ToInt32(clickId) > roomState.UpdateCardsTrigger)
        {
            roomState.UpdateCardsTrigger = ServerValue.ToInt32(clickId);
            if (answer.ContainsKey("cards"))
                SendNotice(BingoGameNoticeKey.ParseCards, answer);
            SendNotice(BingoGameNoticeKey.UpdateCards);
        }
        if (answer.ContainsKey("cardsAwards"))
            SendNotice(BingoGameNoticeKey.ParseCardsAwards, answer);
        if (answer.GetValueOrDefault("room") is RoomDataVO room)
        {
            SendNotice(BingoGameNoticeKey.ParseWinners, room);
            SendNotice(BingoGameNoticeKey.ParseRoom, room);
        }
        else
        {
            Log.Error(NoRoom);
        }
        Steer(roomState, answer);
    }

    void Steer(RoomStateProxy roomState, Dictionary<string, object?> answer)
    {
        var scene = GetProxy<SceneProxy>()?.CurrentScene?.Name;
        var externalId = GetProxy<IPlayerProxy>()?.ExternalId;
        // The player counts as seated only with cards in the model and their external id in the
        // room's user list; an unknown id or a missing list means not seated.
        var seated = roomState.Cards.Count > 0 && externalId != null && roomState.UserList?.Contains(externalId) == true;
        if (roomState.IsUserHaveAwards)
        {
            // Awards mean the round is over for this player, so the polling stops before either
            // way out: a message in the lobby, the round-over screen elsewhere.
            roomState.Updatable = false;
            if (scene == LobbyScene)
            {
                SendNotice(UINoticeKey.ShowSystemMessage, RoundMessages.RoundOver);
                return;
            }
            SendNotice(UINoticeKey.HidePendingScreen);
            SendNotice(ProjectUINoticeKey.ShowRoundOver);
            return;
        }
        // No scene is chosen while the round is ending; the pending screen is hidden again on the
        // way to the round-over screen or to a new scene.
        if (roomState.IsRoundEnding)
        {
            SendNotice(UINoticeKey.ShowPendingScreen);
            return;
        }
        string? target = null;
        // A seated player in a started round belongs in the game, with the booster purchase scene
        // counting as part of it; otherwise the card choice is the right place. Seated and started
        // in ChooseCards leads to Game, not yet started in Lobby leads to ChooseCards, and a
        // player already in the right scene leaves target null.
        if (seated && roomState.IsRoundStarted)
        {
            if (scene is not (GameScene or GameBuyBoostersScene))
            {
                // Any click id from 0 up is higher than -1, so the next answer carrying one passes
                // the check in Execute and the newly shown game gets its cards updated.
                roomState.UpdateCardsTrigger = -1;
                target = GameScene;
            }
        }
        else if (scene != ChooseCardsScene)
        {
            Log.Info(ShowChooseCards);
            target = ChooseCardsScene;
        }
        if (target != null)
        {
            SendNotice(UINoticeKey.HidePendingScreen);
            SendNotice(UINoticeKey.ShowScene, target);
        }
        // Sent after a scene change if there is one, and not at all when the awards or the ending
        // round returned earlier.
        SendNotice(BingoGameNoticeKey.ParseAdditionalRoundInfo, answer);
    }
}
