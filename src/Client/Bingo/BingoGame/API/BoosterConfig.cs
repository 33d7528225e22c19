/*
 * Keeps one fixed entry per booster type that has display settings, and finds it by type through
 * Map. The private constructor means the static fields here are the only instances, so a new
 * booster needs both a field and a place in Map's list. Types without an entry, such as ColumnDaub
 * or Chest, give null from Get and false from Contains.
 */
using Project.Assets;

namespace BingoGame.API;

/// <summary>How the round's views show a booster: how long its effect plays, its names and its fly effect.</summary>
public sealed class BoosterConfig
{
    public static readonly BoosterConfig CreditReward = new(BoosterType.CreditReward, 1.0f, "tickets", "Coins", null);
    public static readonly BoosterConfig SingleDaub = new(BoosterType.SingleDaub, 0.4f, "single_daub", "powerup_single_daub_title", null);
    public static readonly BoosterConfig GiftBox = new(BoosterType.GiftBox, 0.9f, "gift_box", "powerup_gift_box_title", GameAssetConfig.GiftBoxFly);
    public static readonly BoosterConfig DoubleDaub = new(BoosterType.DoubleDaub, 0.3f, "double_daub", "powerup_double_daub_title", null);
    public static readonly BoosterConfig DoubleXp = new(BoosterType.DoubleXp, 1.0f, "double_xp", "powerup_double_xp_title", GameAssetConfig.DoubleXpFly);
    /// <summary>
    /// The field's name differs from its key: this entry is found under BoosterType.HolidayEvent.
    /// </summary>
    public static readonly BoosterConfig HolidayCoin = new(BoosterType.HolidayEvent, 1.0f, "holiday_currency", "powerup_holiday_event_title", GameAssetConfig.HolidayCoinFly);
    public static readonly BoosterConfig DoublePayout = new(BoosterType.DoublePayout, 1.0f, "double_payout", "powerup_double_payout_title", GameAssetConfig.DoublePayoutFly);
    public static readonly BoosterConfig InstantWin = new(BoosterType.InstantWin, 0.8f, "instant_win", "powerup_instant_win_title", null);
    /// <summary>
    /// This entry and Ruby have only a fly effect, so a reader of Duration, Name or
    /// LocalizationTokenName must allow for null.
    /// </summary>
    public static readonly BoosterConfig StarXp = new(BoosterType.StarXp, null, null, null, GameAssetConfig.StarFly);
    public static readonly BoosterConfig Ruby = new(BoosterType.Ruby, null, null, null, GameAssetConfig.RubyFly);

    /// <summary>
    /// Must stay below the entries: static fields are initialised in textual order, so an entry
    /// declared further down would still be null here and reading its Type would throw.
    /// ToDictionary also throws if two entries share a type, and either failure makes the whole
    /// class unusable.
    /// </summary>
    public static readonly IReadOnlyDictionary<BoosterType, BoosterConfig> Map = new[]
    {
        CreditReward, SingleDaub, GiftBox, DoubleDaub, DoubleXp, HolidayCoin, DoublePayout, InstantWin, StarXp, Ruby,
    }.ToDictionary(entry => entry.Type);

    BoosterConfig(BoosterType type, float? duration, string? name, string? localizationTokenName, GameAssetConfig? assetConfig)
    {
        Type = type;
        Duration = duration;
        Name = name;
        LocalizationTokenName = localizationTokenName;
        AssetConfig = assetConfig;
    }

    public BoosterType Type { get; }

    /// <summary>Seconds the effect plays; none for the bonus items that only fly.</summary>
    public float? Duration { get; }

    public string? Name { get; }

    public string? LocalizationTokenName { get; }

    /// <summary>The fly effect's template, when the booster has one.</summary>
    public GameAssetConfig? AssetConfig { get; }

    public static BoosterConfig? Get(BoosterType type) => Map.GetValueOrDefault(type);

    public static bool Contains(BoosterType type) => Map.ContainsKey(type);
}
