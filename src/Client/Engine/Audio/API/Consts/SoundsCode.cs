/*
 * Gives each interface sound id a constant name and gathers the constants in the All array, in the
 * order they are declared. The array is written by hand, so a new constant stays out of it until
 * it is added there too. All holds 78 entries but only 77 distinct ids, because "leveling_count"
 * appears twice. Code that builds a dictionary or loads sounds from it must therefore cope with a
 * repeated id.
 */
namespace Engine.Audio.API.Consts;

/// <summary>The game's interface sound ids, as the sound service's catalogue carries them.</summary>
public static class SoundsCode
{
    /// <summary>
    /// These are compile-time constants, copied into the assemblies that use them: after an id
    /// changes, dependent assemblies must be rebuilt or they keep sending the old text.
    /// </summary>
    public const string Click = "click";
    public const string BoosterChestActivate = "booster_chest_activate";
    public const string TwoXXpActivate = "two_x_xp_activate";
    /// <summary>
    /// The id says "instawin" where the name says InstantWin, so a search for one spelling misses
    /// the other.
    /// </summary>
    public const string InstantWinActivate = "instawin_activate";
    public const string WrongDaub = "wrong_daub";
    public const string BonusTable = "bonus_table";
    public const string BoosterReady = "booster_ready";
    public const string InstawinFalls = "instawin_falls";
    public const string DaubDouble = "daub_double";
    public const string ScoreAppear = "score_appear";
    public const string OverallScore = "overall_score";
    public const string PuzzleOnCard = "puzzle_on_card";
    public const string BingoChestCollect = "bingo_chest_collect";
    public const string BingoChestReady = "bingo_chest_ready";
    public const string Jackpot = "jackpot";
    public const string DaubCombo = "daub_combo";
    public const string Bingo = "bingo";
    public const string MissedFew = "missed_few";
    public const string Daub1 = "daub1";
    public const string Daub2 = "daub2";
    public const string Daub3 = "daub3";
    public const string CrystalCollect = "crystal_collect";
    public const string ThxLeaves = "thx_leaves";
    public const string Swish = "swish";
    public const string SwishAir = "swish_air";
    /// <summary>
    /// Holds the same text as LevelingCount, so the two names cannot be told apart once passed as
    /// strings. Changing one alone splits them into two ids. In All this is entry 26 and
    /// LevelingCount is entry 58.
    /// </summary>
    public const string SoundPumpGrowed = "leveling_count";
    /// <summary>
    /// From here to SoundPump the names describe a role while the ids carry a "thx_" prefix and
    /// other words, so find a sound by its id, not by guessing from the name.
    /// </summary>
    public const string SoundJumpBase = "thx_puppy_jump";
    public const string SoundJumpFinal = "thx_puppy_jump_final";
    public const string SoundCellBasic = "thx_puppy";
    public const string SoundCellBonus = "thx_puppy_pumpkin";
    /// <summary>
    /// The id reads "thx_not_ready" and shares no word with the name.
    /// </summary>
    public const string SoundCellGrow = "thx_not_ready";
    /// <summary>
    /// Pairs with SoundPumpGrowed by name only: that one's id has no "thx_" prefix.
    /// </summary>
    public const string SoundPump = "thx_sprinkler";
    public const string SoundOfferBought = "offer_bought";
    public const string HalloweenCoinCount = "halloween_coin_count";
    public const string SjourneyGamefieldCount = "sjourney_gamefield_count";
    public const string ValBottle = "val_bottle";
    public const string BuyCardClick = "buy_card_click";
    public const string Bet = "bet";
    /// <summary>
    /// The ids of this and Card2 are plural, "cards1" and "cards2", unlike the names; building an
    /// id from the name would give a text that is not in All.
    /// </summary>
    public const string Card1 = "cards1";
    public const string Card2 = "cards2";
    public const string HalloweenEventJingle = "halloween_event_jingle";
    public const string ThxJingle = "thx_jingle";
    public const string SjourneyJingle = "sjourney_jingle";
    public const string ValTheme = "val_theme";
    public const string PrizeFlyOut = "prize_fly_out";
    public const string PrizeFly = "prize_fly";
    public const string RewardTickets = "reward_tickets";
    public const string RewardBoosters = "reward_boosters";
    public const string BoxOffer = "box_offer";
    public const string NewLevel = "new_level";
    public const string StarMove = "star_move";
    public const string ScoreboardRiseLoop = "scoreboard_rise_loop";
    public const string NewLeaderboardPlace = "new_leaderboard_place";
    public const string SparkleFly = "sparkle_fly";
    public const string NewLeague = "new_league";
    public const string RewardPuzzle = "reward_puzzle";
    public const string ScoreSparkle = "score_sparkle";
    /// <summary>
    /// The second name for "leveling_count"; see SoundPumpGrowed before changing the text.
    /// </summary>
    public const string LevelingCount = "leveling_count";
    public const string SoftSwoosh = "soft_swoosh";
    public const string RoundStatistics = "round_statistics";
    public const string FreeTickets = "free_tickets";
    public const string PopupOpen = "popup_open";
    public const string BingoChestOpen = "bingo_chest_open";
    public const string FortuneClick = "fortune_click";
    public const string FortunePrize = "fortune_prize";
    public const string AchievementJingle = "achievement_jingle";
    public const string CollectionCardAdd = "collection_card_add";
    public const string JettonAdd = "jetton_add";
    public const string PuzzleCompleted = "puzzle_completed";
    public const string PuzzleInserted = "puzzle_inserted";
    /// <summary>
    /// A separate id from Daub1, Daub2 and Daub3, which follow a numbered pattern.
    /// </summary>
    public const string SingleDaub = "single_daub";
    public const string BoosterChestOpen = "booster_chest_open";
    public const string JettonOnCard = "jetton_on_card";
    public const string PuzzleChestOpen = "puzzle_chest_open";
    public const string TwoXAllActivate = "two_x_all_activate";
    public const string EasterCarrot = "easter_carrot";
    public const string EasterSuccess = "easter_success";
    /// <summary>
    /// The last constant and also the last entry of All; keep both lists in step when adding after
    /// it.
    /// </summary>
    public const string IndCash = "ind_cash";

    /// <summary>Every id, in catalogue order (one id is shared by two names).</summary>
    public static readonly string[] All =
    [
        Click,
        BoosterChestActivate,
        TwoXXpActivate,
        InstantWinActivate,
        WrongDaub,
        BonusTable,
        BoosterReady,
        InstawinFalls,
        DaubDouble,
        ScoreAppear,
        OverallScore,
        PuzzleOnCard,
        BingoChestCollect,
        BingoChestReady,
        Jackpot,
        DaubCombo,
        Bingo,
        MissedFew,
        Daub1,
        Daub2,
        Daub3,
        CrystalCollect,
        ThxLeaves,
        Swish,
        SwishAir,
        SoundPumpGrowed,
        SoundJumpBase,
        SoundJumpFinal,
        SoundCellBasic,
        SoundCellBonus,
        SoundCellGrow,
        SoundPump,
        SoundOfferBought,
        HalloweenCoinCount,
        SjourneyGamefieldCount,
        ValBottle,
        BuyCardClick,
        Bet,
        Card1,
        Card2,
        HalloweenEventJingle,
        ThxJingle,
        SjourneyJingle,
        ValTheme,
        PrizeFlyOut,
        PrizeFly,
        RewardTickets,
        RewardBoosters,
        BoxOffer,
        NewLevel,
        StarMove,
        ScoreboardRiseLoop,
        NewLeaderboardPlace,
        SparkleFly,
        NewLeague,
        RewardPuzzle,
        ScoreSparkle,
        LevelingCount,
        SoftSwoosh,
        RoundStatistics,
        FreeTickets,
        PopupOpen,
        BingoChestOpen,
        FortuneClick,
        FortunePrize,
        AchievementJingle,
        CollectionCardAdd,
        JettonAdd,
        PuzzleCompleted,
        PuzzleInserted,
        SingleDaub,
        BoosterChestOpen,
        JettonOnCard,
        PuzzleChestOpen,
        TwoXAllActivate,
        EasterCarrot,
        EasterSuccess,
        IndCash,
    ];
}
