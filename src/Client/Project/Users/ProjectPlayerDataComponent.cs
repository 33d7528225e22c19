/*
 * Keeps the logged-in player's bingo state as one component of the engine's user record, read and
 * written through ProjectPlayerProxy. The constructor either fills in starting values or leaves
 * the bare language defaults, which Clone builds on before it assigns the values itself. Clone and
 * the proxy use the two Copy methods for dictionaries, which duplicate the container but not the
 * objects its entries refer to. BoosterCount is derived and changes when Boosters is assigned.
 */
using Chat;
using Engine.Users.API;
using Engine.Utils;

namespace Project.Users;

/// <summary>Everything the bingo game keeps about the logged-in player.</summary>
public sealed class ProjectPlayerDataComponent : IUserDataComponent
{
    /// <summary>Episodes are kept in the text order of the invariant culture.</summary>
    public static readonly StringComparer EpisodeOrder = StringComparer.InvariantCulture;

    /// <summary>
    /// Starting value of both star counts; being below zero, it can be told from a real count of 0.
    /// </summary>
    const int NoStars = -1;

    /// <summary>
    /// Written only by the Boosters setter, which keeps BoosterCount in step with each replacement.
    /// </summary>
    Dictionary<string, PlayerBoosterData>? _boosters;

    /// <summary>
    /// With false, containers stay null, numbers 0 and times DateTime.MinValue, so Clone does not
    /// build containers only to replace them. With true, the dictionaries, lists and arrays start
    /// empty instead of null.
    /// </summary>
    public ProjectPlayerDataComponent(bool setDefaultValues)
    {
        if (!setDefaultValues)
            return;
        // Goes through the property setter, so BoosterCount is set to 0 as well.
        Boosters = [];
        Achievements = [];
        AchievementsCounters = [];
        CardsPacks = [];
        StarsCount = NoStars;
        PreviousStarsCount = NoStars;
        // The comparer must be given here: without one, a SortedDictionary orders strings by the
        // current culture, and the episode order could differ between devices.
        Collections = new SortedDictionary<string, ProjectPlayerEpisodeData>(EpisodeOrder);
        EpisodesShown = [];
        LastDailyBonusTime = TimeUtil.Epoch;
        LastHourlyBonusTime = TimeUtil.Epoch;
        LastBoostersGiftCollectTime = TimeUtil.Epoch;
        LastTicketsGiftCollectTime = TimeUtil.Epoch;
        LastFreePackTime = TimeUtil.Epoch;
        // Spelled out because a default rank struct would have id 0 and a null code.
        PlayerRank = new ProjectPlayerRankData { Id = 1, Code = PlayerRankCode.Rookie };
        Quests = [];
        QuestsShowHistory = [];
        CompletedQuests = [];
        ShowPatterns = true;
        // A default struct would leave History null, so an empty array is supplied; Places starts
        // with zeros.
        TournamentInfo = new ProjectPlayerTournamentInfo { History = [] };
        LeaderboardInfo = new ProjectPlayerLeaderboardInfo { History = [] };
        CardsLayout = CardsLayout.FourCards;
    }

    /// <summary>The dictionary itself is kept; writing it recomputes <see cref="BoosterCount"/>.</summary>
    public Dictionary<string, PlayerBoosterData>? Boosters
    {
        get => _boosters;
        set
        {
            _boosters = value;
            // Adds up amounts, not entries: two boosters with amounts 2 and 3 give 5, and null or
            // an empty dictionary gives 0. An entry added later to the same dictionary is not
            // counted until the property is assigned again.
            var count = 0;
            if (value != null)
            {
                foreach (var booster in value.Values)
                    count += booster.Amount;
            }
            BoosterCount = count;
        }
    }

    public ProjectPlayerAchievementData[]? Achievements { get; set; }

    public Dictionary<string, ProjectPlayerAchievementCounterData>? AchievementsCounters { get; set; }

    public int ActiveEpisode { get; set; }

    public int BingoCount { get; set; }

    public Dictionary<int, ProjectPlayerCardsPackData>? CardsPacks { get; set; }

    public int StarsCount { get; set; }

    public int CurrentStars { get; set; }

    public int AwardedStars { get; set; }

    public int PreviousStarsCount { get; set; }

    /// <summary>
    /// The setter is private because the value follows from Boosters; Clone restores it by
    /// assigning Boosters.
    /// </summary>
    public int BoosterCount { get; private set; }

    public int BoughtCardsCount { get; set; }

    public ChatFontSize ChatFont { get; set; }

    public SortedDictionary<string, ProjectPlayerEpisodeData>? Collections { get; set; }

    public int CurrentDauber { get; set; }

    public Dictionary<string, PlayerEpisodeShownData>? EpisodesShown { get; set; }

    public int HallId { get; set; }

    public DateTime LastDailyBonusTime { get; set; }

    public DateTime LastHourlyBonusTime { get; set; }

    public DateTime LastBoostersGiftCollectTime { get; set; }

    public DateTime LastTicketsGiftCollectTime { get; set; }

    public DateTime LastFreePackTime { get; set; }

    public int NoobRoundsCount { get; set; }

    public int PlayedRoundsCountPerDay { get; set; }

    public ProjectPlayerRankData PlayerRank { get; set; }

    public ProjectPlayerPulltabsResultData PulltabsResult { get; set; }

    public Dictionary<int, ProjectPlayerQuestData>? Quests { get; set; }

    public Dictionary<int, DateTime>? QuestsShowHistory { get; set; }

    public List<int>? CompletedQuests { get; set; }

    public ProjectPlayerRoomData RoomData { get; set; }

    public int RoundCount { get; set; }

    public bool ShowPatterns { get; set; }

    public object? SkippedQuestGroups { get; set; }

    public ProjectPlayerTournamentInfo TournamentInfo { get; set; }

    public ProjectPlayerLeaderboardInfo LeaderboardInfo { get; set; }

    public int UsedBoostersCount { get; set; }

    public bool NeedShowReturnPromo { get; set; }

    public CardsLayout CardsLayout { get; set; }

    /// <summary>New containers with the same entries; card packs, the standing histories and the skipped groups stay shared.</summary>
    public IUserDataComponent Clone() => new ProjectPlayerDataComponent(false)
    {
        Boosters = Copy(Boosters),
        Achievements = Achievements == null ? null : [.. Achievements],
        AchievementsCounters = Copy(AchievementsCounters),
        ActiveEpisode = ActiveEpisode,
        BingoCount = BingoCount,
        CardsPacks = Copy(CardsPacks),
        StarsCount = StarsCount,
        CurrentStars = CurrentStars,
        AwardedStars = AwardedStars,
        PreviousStarsCount = PreviousStarsCount,
        BoughtCardsCount = BoughtCardsCount,
        ChatFont = ChatFont,
        Collections = Copy(Collections),
        CurrentDauber = CurrentDauber,
        EpisodesShown = Copy(EpisodesShown),
        HallId = HallId,
        LastDailyBonusTime = LastDailyBonusTime,
        LastHourlyBonusTime = LastHourlyBonusTime,
        LastBoostersGiftCollectTime = LastBoostersGiftCollectTime,
        LastTicketsGiftCollectTime = LastTicketsGiftCollectTime,
        LastFreePackTime = LastFreePackTime,
        NoobRoundsCount = NoobRoundsCount,
        PlayedRoundsCountPerDay = PlayedRoundsCountPerDay,
        PlayerRank = PlayerRank,
        PulltabsResult = PulltabsResult,
        Quests = Copy(Quests),
        QuestsShowHistory = Copy(QuestsShowHistory),
        CompletedQuests = CompletedQuests == null ? null : [.. CompletedQuests],
        RoomData = RoomData,
        RoundCount = RoundCount,
        ShowPatterns = ShowPatterns,
        SkippedQuestGroups = SkippedQuestGroups,
        TournamentInfo = TournamentInfo,
        LeaderboardInfo = LeaderboardInfo,
        UsedBoostersCount = UsedBoostersCount,
        NeedShowReturnPromo = NeedShowReturnPromo,
        CardsLayout = CardsLayout,
    };

    /// <summary>
    /// Null stays null, so an unset container survives copying as unset. Struct values such as
    /// quests are independent in the copy, while class values such as card packs are the same
    /// objects in both. The copy uses the default key comparer, whatever the source used.
    /// </summary>
    public static Dictionary<TKey, TValue>? Copy<TKey, TValue>(Dictionary<TKey, TValue>? source) where TKey : notnull =>
        source == null ? null : new Dictionary<TKey, TValue>(source);

    /// <summary>
    /// Passes EpisodeOrder again, since the constructor without a comparer would not take over the
    /// source's order. The episodes are structs and are copied, but each one's Items still refers
    /// to the same card dictionary as in the source.
    /// </summary>
    public static SortedDictionary<string, ProjectPlayerEpisodeData>? Copy(SortedDictionary<string, ProjectPlayerEpisodeData>? source) =>
        source == null ? null : new SortedDictionary<string, ProjectPlayerEpisodeData>(source, EpisodeOrder);
}
