/*
 * Gives typed access to the game-specific state of the logged-in player, on top of what
 * IPlayerProxy offers. The parse commands do not write through these properties: they fill the
 * ProjectPlayerDataComponent of a record, and ParseProjectPlayerCommand then stores that record
 * with SetData. Several dictionaries are keyed by a value taken from inside the entry, so a key
 * and its entry must be kept in step.
 */
using Chat;
using Engine.Users.API;

namespace Project.Users;

/// <summary>The game's fields of the logged-in player, on the same model as <see cref="IPlayerProxy"/>.</summary>
public interface IProjectPlayerProxy : IPlayerProxy
{
    ProjectPlayerRankData PlayerRank { get; set; }

    ChatFontSize ChatFont { get; set; }

    int CurrentDauber { get; set; }

    int HallId { get; set; }

    ProjectPlayerRoomData RoomData { get; set; }

    /// <summary>
    /// Read-only here; to change what is held, set Boosters.
    /// </summary>
    int BoosterCount { get; }

    int StarsCount { get; set; }

    int CurrentStars { get; set; }

    int AwardedStars { get; set; }

    int PreviousStarsCount { get; }

    /// <summary>
    /// Keyed by booster code, the same text as the entry's Code.
    /// </summary>
    Dictionary<string, PlayerBoosterData>? Boosters { get; set; }

    int BingoCount { get; set; }

    int BoughtCardsCount { get; set; }

    /// <summary>
    /// Keyed by episode code; the parser builds it with ProjectPlayerDataComponent.EpisodeOrder, so
    /// a replacement needs that comparer to keep the order.
    /// </summary>
    SortedDictionary<string, ProjectPlayerEpisodeData>? Collections { get; set; }

    ProjectPlayerPulltabsResultData PulltabsResult { get; set; }

    int ActiveEpisode { get; set; }

    Dictionary<string, PlayerEpisodeShownData>? EpisodesShown { get; set; }

    bool ShowPatterns { get; set; }

    int NoobRoundsCount { get; set; }

    int RoundCount { get; set; }

    int UsedBoostersCount { get; set; }

    int PlayedRoundsCountPerDay { get; set; }

    /// <summary>
    /// Keyed by QuestId, not by the entry's own Id.
    /// </summary>
    Dictionary<int, ProjectPlayerQuestData>? Quests { get; set; }

    Dictionary<int, DateTime>? QuestsShowHistory { get; set; }

    List<int>? CompletedQuests { get; set; }

    object? SkippedQuestGroups { get; set; }

    ProjectPlayerAchievementData[]? Achievements { get; set; }

    /// <summary>The held dictionary itself; its packs are shared objects.</summary>
    Dictionary<int, ProjectPlayerCardsPackData>? CardsPacks { get; set; }

    Dictionary<string, ProjectPlayerAchievementCounterData>? AchievementsCounters { get; set; }

    DateTime LastDailyBonusTime { get; set; }

    /// <summary>
    /// Filled from the server's "last3HoursBonusTime".
    /// </summary>
    DateTime LastHourlyBonusTime { get; set; }

    /// <summary>The game's own copy; <see cref="IPlayerProxy.LastTicketsGiftCollectTime"/> is the engine's.</summary>
    new DateTime LastTicketsGiftCollectTime { get; set; }

    /// <summary>The game's own copy; <see cref="IPlayerProxy.LastBoostersGiftCollectTime"/> is the engine's.</summary>
    new DateTime LastBoostersGiftCollectTime { get; set; }

    ProjectPlayerTournamentInfo TournamentInfo { get; set; }

    ProjectPlayerLeaderboardInfo LeaderboardInfo { get; set; }

    bool NeedShowReturnPromo { get; set; }
}
