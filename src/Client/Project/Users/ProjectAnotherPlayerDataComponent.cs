/*
 * Stores the game's values for another user as a component attached to the engine's record.
 * ParseProjectAnotherPlayerCommand creates it with defaults and fills it, and Clone makes a second
 * component with the same values.
 */
using Engine.Users.API;

namespace Project.Users;

/// <summary>The game's part of another user's record.</summary>
public sealed class ProjectAnotherPlayerDataComponent : IUserDataComponent
{
    /// <summary>
    /// With false, Collections stays null and the rank is unset, which suits a caller that assigns
    /// everything itself, as Clone does.
    /// </summary>
    public ProjectAnotherPlayerDataComponent(bool setDefaultValues)
    {
        if (!setDefaultValues)
            return;
        Collections = new SortedDictionary<string, ProjectPlayerEpisodeData>(ProjectPlayerDataComponent.EpisodeOrder);
        PlayerRank = new ProjectPlayerRankData { Id = 1, Code = PlayerRankCode.Rookie };
    }

    public int BingoCount { get; set; }

    public int BoughtCardsCount { get; set; }

    public SortedDictionary<string, ProjectPlayerEpisodeData>? Collections { get; set; }

    public int CurrentDauber { get; set; }

    public int HallId { get; set; }

    public ProjectPlayerRankData PlayerRank { get; set; }

    public ProjectPlayerPulltabsResultData PulltabsResult { get; set; }

    public ProjectPlayerRoomData RoomData { get; set; }

    /// <summary>
    /// Lists the properties by hand, so a new one must be added here or it is lost in the clone.
    /// Collections goes through Copy instead of being assigned directly.
    /// </summary>
    public IUserDataComponent Clone() => new ProjectAnotherPlayerDataComponent(false)
    {
        BingoCount = BingoCount,
        BoughtCardsCount = BoughtCardsCount,
        Collections = ProjectPlayerDataComponent.Copy(Collections),
        CurrentDauber = CurrentDauber,
        HallId = HallId,
        PlayerRank = PlayerRank,
        PulltabsResult = PulltabsResult,
        RoomData = RoomData,
    };
}
