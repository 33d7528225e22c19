/*
 * Feeds lists of banner entries to AdsPlaceBannerModel.LayoutOf for the lobby and compares the
 * kind and edge it returns, where null means that no banner is shown.
 */
using Korvane.Ads;
using Korvane.Constants;

namespace Client.Tests.Korvane.Ads;

/// <summary>The banner a place shows: its last entry's kind and edge, a bottom banner without one, none when an entry is off.</summary>
public sealed class BannerLayoutTests
{
    static AdsPlaceBannerModel Entry(string name, BANNER_TYPE type, BANNER_POS position, bool enabled = true) =>
        new() { Name = name, BannerType = type, Position = position, Enabled = enabled };

    /// <summary>
    /// The shop entry does not count for the lobby, so that case falls back to the default just as
    /// an empty list does. With two lobby entries the later one wins, giving RECTANGLE at the
    /// bottom. The last two cases put the disabled entry after and before an enabled one: either
    /// way the answer is null.
    /// </summary>
    public static TheoryData<AdsPlaceBannerModel[], (BANNER_TYPE, BANNER_POS)?> Cases => new()
    {
        { [], (BANNER_TYPE.BANNER, BANNER_POS.BOTTOM) },
        { [Entry("shop", BANNER_TYPE.SMART, BANNER_POS.TOP)], (BANNER_TYPE.BANNER, BANNER_POS.BOTTOM) },
        { [Entry("lobby", BANNER_TYPE.SMART, BANNER_POS.TOP), Entry("lobby", BANNER_TYPE.RECTANGLE, BANNER_POS.BOTTOM)], (BANNER_TYPE.RECTANGLE, BANNER_POS.BOTTOM) },
        { [Entry("lobby", BANNER_TYPE.SMART, BANNER_POS.TOP), Entry("lobby", BANNER_TYPE.SMART, BANNER_POS.TOP, enabled: false)], null },
        { [Entry("lobby", BANNER_TYPE.SMART, BANNER_POS.TOP, enabled: false), Entry("lobby", BANNER_TYPE.SMART, BANNER_POS.TOP)], null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_lobby_shows_the_banner_its_entries_set(AdsPlaceBannerModel[] places, (BANNER_TYPE, BANNER_POS)? expected) =>
        Assert.Equal(expected, AdsPlaceBannerModel.LayoutOf(places, PLACE.lobby));
}
