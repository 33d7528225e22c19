/*
 * Maps a booster kind to the token of its popup and to the template that flies, in two separate
 * tables. A kind may be in one and not in the other: SingleDaub has a token but no flight, Ruby a
 * flight but no token.
 */
using BingoGame.API;
using Engine.Assets.API;
using Project.Assets;

namespace BingoGame.Views;

/// <summary>What the card area shows for a booster: the name token of its popup and the template that flies.</summary>
public static class BoosterFlights
{
    public static string TokenOf(BoosterType type) => type switch
    {
        BoosterType.SingleDaub => "single_daub",
        BoosterType.DoubleDaub => "double_daub",
        BoosterType.ColumnDaub => "column_daub",
        BoosterType.GiftBox => "gift_box",
        BoosterType.InstantWin => "instant_win",
        BoosterType.DoublePayout => "double_payout",
        BoosterType.DoubleXp => "double_xp",
        _ => "",
    };

    /// <summary>
    /// Null means there is no template to fly, as for the three daub kinds, so callers must check
    /// before loading.
    /// </summary>
    public static AssetConfigBase? FlightOf(BoosterType type) => type switch
    {
        BoosterType.Ruby => GameAssetConfig.RubyFly,
        BoosterType.StarXp => GameAssetConfig.StarFly,
        BoosterType.GiftBox => GameAssetConfig.GiftBoxFly,
        BoosterType.InstantWin => GameAssetConfig.InstantFly,
        BoosterType.DoublePayout => GameAssetConfig.DoublePayoutFly,
        BoosterType.DoubleXp => GameAssetConfig.DoubleXpFly,
        BoosterType.HolidayEvent => GameAssetConfig.HolidayCoinFly,
        _ => null,
    };
}
