using Engine.Users.API;

namespace Project.Users;

/// <summary>The game's part of other users' records, on the same model as <see cref="IAnotherPlayerProxy"/>.</summary>
public interface IProjectAnotherPlayerProxy : IAnotherPlayerProxy
{
    /// <summary>The period of the extra entries in the profile's list of all friends.</summary>
    int AllFriendsPeriod { get; }

    ProjectPlayerRankData GetPlayerRank(string externalId);

    void SetPlayerRank(string externalId, ProjectPlayerRankData value);

    int GetCurrentDauber(string externalId);

    void SetCurrentDauber(string externalId, int value);

    int GetHallId(string externalId);

    void SetHallId(string externalId, int value);

    ProjectPlayerRoomData GetRoomData(string externalId);

    void SetRoomData(string externalId, ProjectPlayerRoomData value);

    int GetBoughtCardsCount(string externalId);

    void SetBoughtCardsCount(string externalId, int value);

    SortedDictionary<string, ProjectPlayerEpisodeData>? GetCollections(string externalId);

    void SetCollections(string externalId, SortedDictionary<string, ProjectPlayerEpisodeData>? value);

    int GetBingoCount(string externalId);

    void SetBingoCount(string externalId, int value);

    ProjectPlayerPulltabsResultData GetPulltabsResult(string externalId);

    void SetPulltabsResult(string externalId, ProjectPlayerPulltabsResultData value);

    bool TryGetEpisode(string externalId, string episodeCode, out ProjectPlayerEpisodeData episode);
}
