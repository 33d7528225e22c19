/*
 * Holds the server's text codes as constants, groups some of them into lists, and maps booster
 * types to them. Convert goes from the enum value to its member name and looks that name up in the
 * dictionary, so renaming a member is followed by nameof, while a new member has no code until it
 * gets an entry.
 */
namespace BingoGame.API;

/// <summary>The game server's text codes of the boosters and bonus items.</summary>
public static class BoosterCode
{
    /// <summary>
    /// No booster type maps to this code, so Convert never returns it; BoosterConfig.CreditReward
    /// carries the same text as its Name, while Convert gives "credit_reward" for that type.
    /// </summary>
    public const string Tickets = "tickets";
    public const string SingleDaub = "single_daub";
    public const string GiftBox = "gift_box";
    public const string DoubleDaub = "double_daub";
    public const string DoubleXp = "double_xp";
    public const string DoublePayout = "double_payout";
    public const string InstantWin = "instant_win";
    /// <summary>
    /// The enum member behind this code is HolidayEvent, so the code can't be derived from the
    /// member's name.
    /// </summary>
    public const string HolidayCurrency = "holiday_currency";
    // The server spells this code with an s.
    public const string ColumnDaub = "column_saub";
    public const string LeaderboardStar = "leaderboard_star";
    public const string Jackpot = "jackpot";
    public const string Ruby = "ruby";
    public const string StarXp = "star_xp";
    public const string Chest = "chest";
    public const string CreditReward = "credit_reward";
    public const string CoinReward = "coin_reward";
    /// <summary>
    /// From here on the codes are spelled exactly like their enum members, not in lower case with
    /// underscores; respelling them to match the others would change what Convert returns.
    /// </summary>
    public const string PuzzleItem = "PuzzleItem";
    public const string BingoChest1 = "BingoChest1";
    public const string BingoChest2 = "BingoChest2";
    public const string BingoChest3 = "BingoChest3";
    public const string BingoChest4 = "BingoChest4";
    public const string BingoChest5 = "BingoChest5";

    public static readonly IReadOnlyList<string> Advanced = [SingleDaub, DoubleDaub, GiftBox];
    public static readonly IReadOnlyList<string> Unique = [InstantWin, DoublePayout, DoubleXp];
    /// <summary>
    /// Holds the codes of Advanced and Unique together, in an order of its own; a code added to
    /// either list must be added here by hand. ColumnDaub is in none of the three.
    /// </summary>
    public static readonly IReadOnlyList<string> All = [SingleDaub, GiftBox, DoubleDaub, DoubleXp, DoublePayout, InstantWin];

    /// <summary>From the name of a booster type to its code; every type but <see cref="BoosterType.None"/>.</summary>
    public static readonly IReadOnlyDictionary<string, string> BoosterTypeConvertDictionary = new Dictionary<string, string>
    {
        [nameof(BoosterType.SingleDaub)] = SingleDaub,
        [nameof(BoosterType.DoubleDaub)] = DoubleDaub,
        [nameof(BoosterType.ColumnDaub)] = ColumnDaub,
        [nameof(BoosterType.GiftBox)] = GiftBox,
        [nameof(BoosterType.CoinReward)] = CoinReward,
        [nameof(BoosterType.CreditReward)] = CreditReward,
        [nameof(BoosterType.InstantWin)] = InstantWin,
        [nameof(BoosterType.DoublePayout)] = DoublePayout,
        [nameof(BoosterType.DoubleXp)] = DoubleXp,
        [nameof(BoosterType.Chest)] = Chest,
        [nameof(BoosterType.StarXp)] = StarXp,
        [nameof(BoosterType.Ruby)] = Ruby,
        [nameof(BoosterType.Jackpot)] = Jackpot,
        [nameof(BoosterType.LeaderboardStar)] = LeaderboardStar,
        [nameof(BoosterType.HolidayEvent)] = HolidayCurrency,
        [nameof(BoosterType.PuzzleItem)] = PuzzleItem,
        [nameof(BoosterType.BingoChest1)] = BingoChest1,
        [nameof(BoosterType.BingoChest2)] = BingoChest2,
        [nameof(BoosterType.BingoChest3)] = BingoChest3,
        [nameof(BoosterType.BingoChest4)] = BingoChest4,
        [nameof(BoosterType.BingoChest5)] = BingoChest5,
    };

    /// <summary>The server code of a booster type; none for a number that names no type.</summary>
    public static string? Convert(BoosterType type) =>
        BoosterTypeConvertDictionary.TryGetValue(type.ToString(), out var code) ? code : null;
}
