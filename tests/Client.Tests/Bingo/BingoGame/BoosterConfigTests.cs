/*
 * Checks the static booster display table: its size, the holiday entry, and what it answers for a
 * type it does not hold.
 */
using BingoGame.API;
using Project.Assets;

namespace Client.Tests.Bingo.BingoGame;

public sealed class BoosterConfigTests
{
    [Fact]
    public void The_display_table_knows_ten_boosters_by_type_and_the_holiday_cell_as_the_holiday_coin()
    {
        Assert.Equal(10, BoosterConfig.Map.Count);
        Assert.Same(BoosterConfig.HolidayCoin, BoosterConfig.Get(BoosterType.HolidayEvent));
        Assert.Equal(("holiday_currency", "powerup_holiday_event_title", GameAssetConfig.HolidayCoinFly), (BoosterConfig.HolidayCoin.Name, BoosterConfig.HolidayCoin.LocalizationTokenName, BoosterConfig.HolidayCoin.AssetConfig));
        // ColumnDaub is a valid BoosterType without an entry, so callers of Get must be ready for
        // null.
        Assert.Null(BoosterConfig.Get(BoosterType.ColumnDaub));
        Assert.False(BoosterConfig.Contains(BoosterType.ColumnDaub));
        Assert.Equal((null, null), (BoosterConfig.Ruby.Duration, BoosterConfig.Ruby.LocalizationTokenName));
    }
}
