/*
 * Takes in what the server sends about another user, for the engine's fields and the game's alike.
 * Execute fetches or creates the record, lets the engine's parser work on it through a notice,
 * then fills the game's component and hands the record back to the model. Fill touches only some
 * of the component: Collections and PulltabsResult keep what they held.
 */
using Engine;
using Engine.Users.API;
using Framework;
using static Engine.Users.Impl.ServerValue;

namespace Project.Users;

/// <summary>Turns one server dictionary of another user into a record and merges it into the model.</summary>
public sealed class ParseProjectAnotherPlayerCommand : Command, ICustomCommand<RawAnotherPlayerDataNotice>
{
    const string NoDataMessage = "Raw data is null";
    const string NoIdMessage = "External id is null or empty";

    public void Execute(RawAnotherPlayerDataNotice notice)
    {
        if (notice.RawData is not { } raw)
        {
            Log.Error(NoDataMessage);
            return;
        }
        if (string.IsNullOrEmpty(notice.ExternalId))
        {
            Log.Error(NoIdMessage);
            return;
        }
        var model = GetProxy<IAnotherPlayerProxy>();
        if (model == null)
            return;
        var record = model.GetDataOrNew(notice.ExternalId);
        SendNotice(AnotherPlayerNoticeKey.ParseAnotherPlayer, new RawUserDataNotice(raw, record));
        // A record that has no game part yet gets one with defaults, so that Fill has a starting
        // rank to pass to ProjectRank.Read.
        var game = record.GetComponent<ProjectAnotherPlayerDataComponent>();
        if (game == null)
        {
            game = new ProjectAnotherPlayerDataComponent(true);
            record.SetComponent(game);
        }
        Fill(raw, game);
        model.AddData(notice.ExternalId, record);
    }

    static void Fill(Dictionary<string, object?> raw, ProjectAnotherPlayerDataComponent game)
    {
        // The held rank goes in beside the new data, and the result takes its place.
        if (Object(raw, "rank") is { } rank)
            game.PlayerRank = ProjectRank.Read(rank, game.PlayerRank);
        Whole(raw, "currentDauber", v => game.CurrentDauber = v);
        Whole(raw, "hallId", v => game.HallId = v);
        // The room is replaced whole: an object without "roomId" gives room 0, while an answer
        // without "roomData" keeps the earlier room.
        if (Object(raw, "roomData") is { } room)
            game.RoomData = new ProjectPlayerRoomData { RoomId = WholeOr(room, "roomId", 0) };
        Whole(raw, "buyedCardsCount", v => game.BoughtCardsCount = v);
        Whole(raw, "bingoCount", v => game.BingoCount = v);
    }
}
