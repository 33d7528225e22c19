/*
 * Keeps the game's data about other users, found by external id, in a component attached to each
 * engine user record. The private Game method fetches that component for the getters and setters,
 * and it relies on the component being there. GetNewData attaches one to new records, and
 * UpdateData attaches one to incoming data that lacks it. Writes are silent except for the rank,
 * which is announced with a notice.
 */
using Engine.Users.API;
using Engine.Users.Impl;

namespace Project.Users;

/// <summary>The game's model of other users: the engine's records plus the game's component.</summary>
public sealed class ProjectAnotherPlayerProxy : AnotherPlayerProxy, IProjectAnotherPlayerProxy
{
    const int FriendsPeriod = 7;

    public int AllFriendsPeriod => FriendsPeriod;

    public ProjectPlayerRankData GetPlayerRank(string externalId) => Game(externalId).PlayerRank;

    /// <summary>
    /// Stores the rank before publishing, so a handler that reads it back gets the new value. The
    /// notice goes out even when the rank is equal to the held one.
    /// </summary>
    public void SetPlayerRank(string externalId, ProjectPlayerRankData value)
    {
        Game(externalId).PlayerRank = value;
        Publish(ProjectAnotherPlayerNoticeKey.AnotherPlayerRankChanged, externalId, value);
    }

    public int GetCurrentDauber(string externalId) => Game(externalId).CurrentDauber;

    public void SetCurrentDauber(string externalId, int value) => Game(externalId).CurrentDauber = value;

    public int GetHallId(string externalId) => Game(externalId).HallId;

    public void SetHallId(string externalId, int value) => Game(externalId).HallId = value;

    public ProjectPlayerRoomData GetRoomData(string externalId) => Game(externalId).RoomData;

    public void SetRoomData(string externalId, ProjectPlayerRoomData value) => Game(externalId).RoomData = value;

    public int GetBoughtCardsCount(string externalId) => Game(externalId).BoughtCardsCount;

    public void SetBoughtCardsCount(string externalId, int value) => Game(externalId).BoughtCardsCount = value;

    /// <summary>
    /// Returns a copy, so adding or removing episodes in it leaves the record as it was;
    /// SetCollections is the way to write.
    /// </summary>
    public SortedDictionary<string, ProjectPlayerEpisodeData>? GetCollections(string externalId) =>
        ProjectPlayerDataComponent.Copy(Game(externalId).Collections);

    public void SetCollections(string externalId, SortedDictionary<string, ProjectPlayerEpisodeData>? value)
    {
        // Null means no collections were supplied and keeps the held ones. An empty dictionary
        // does replace them.
        if (value != null)
            Game(externalId).Collections = ProjectPlayerDataComponent.Copy(value);
    }

    public int GetBingoCount(string externalId) => Game(externalId).BingoCount;

    public void SetBingoCount(string externalId, int value) => Game(externalId).BingoCount = value;

    public ProjectPlayerPulltabsResultData GetPulltabsResult(string externalId) => Game(externalId).PulltabsResult;

    public void SetPulltabsResult(string externalId, ProjectPlayerPulltabsResultData value) => Game(externalId).PulltabsResult = value;

    public bool TryGetEpisode(string externalId, string episodeCode, out ProjectPlayerEpisodeData episode)
    {
        // The out value needs this default because the chain below can stop before TryGetValue
        // assigns it.
        episode = default;
        // HasData is asked first, so Game is not called for a user without data. An unset
        // collection or an unknown code also gives false.
        return HasData(externalId) && Game(externalId).Collections is { } collections && collections.TryGetValue(episodeCode, out episode);
    }

    protected override UserData GetNewData()
    {
        var record = base.GetNewData();
        record.SetComponent(new ProjectAnotherPlayerDataComponent(true));
        return record;
    }

    /// <summary>
    /// Runs each value through its setter, so the null rule of SetCollections and the rank notice
    /// apply to incoming data too.
    /// </summary>
    protected override void UpdateData(string externalId, UserData value)
    {
        base.UpdateData(externalId, value);
        var game = value.GetComponent<ProjectAnotherPlayerDataComponent>();
        // Data without the game's component gets one with starting values, so the setters below
        // have something to read.
        if (game == null)
        {
            game = new ProjectAnotherPlayerDataComponent(true);
            value.SetComponent(game);
        }
        SetBoughtCardsCount(externalId, game.BoughtCardsCount);
        SetCollections(externalId, game.Collections);
        SetCurrentDauber(externalId, game.CurrentDauber);
        SetHallId(externalId, game.HallId);
        SetPlayerRank(externalId, game.PlayerRank);
        SetPulltabsResult(externalId, game.PulltabsResult);
        SetRoomData(externalId, game.RoomData);
        SetBingoCount(externalId, game.BingoCount);
    }

    ProjectAnotherPlayerDataComponent Game(string externalId) => Record(externalId).GetComponent<ProjectAnotherPlayerDataComponent>()!;
}
