/*
 * Feeds product bundles to GetBoostersOffers.Of and checks the offers that come back, with no host
 * or popup involved. One test covers what depends on a bundle's place among the others, the second
 * what depends on the bundle alone.
 */
using Project.Products;
using Project.Promo.Popups;
using Project.Users;

namespace Client.Tests.Project.Promo;

/// <summary>The get-boosters offers: dearest first, the amount without the bonus by place, the tiers, the tag and the picture index.</summary>
public sealed class GetBoostersOffersTests
{
    /// <summary>
    /// Total is given separately and need not match the sum of the boosters. Booster codes must
    /// differ, as ToDictionary throws on a duplicate.
    /// </summary>
    static ProductBoostersData Bundle(string code, float price, int total, string tag = "", params (string Code, int Amount)[] boosters) => new()
    {
        Code = code,
        Price = price,
        Total = total,
        Tag = tag,
        Boosters = boosters.ToDictionary(b => b.Code, b => new PlayerBoosterData { Code = b.Code, Amount = b.Amount }),
    };

    [Fact]
    public void Six_bundles_get_their_bonus_by_place_and_their_picture_counted_from_the_cheapest()
    {
        var prices = new[] { 0.49f, 2.99f, 9.99f, 0.99f, 4.99f, 1.99f };

        var offers = GetBoostersOffers.Of(prices.Select((price, i) => Bundle("b" + i, price, 300)));

        Assert.Equal([9.99f, 4.99f, 2.99f, 1.99f, 0.99f, 0.49f], offers.Select(o => o.Price));
        // With 300 in each bundle, the place alone sets the amount: 200 for the dearest, up to the
        // full 300 for the cheapest. The percent is the gain from amount to total with its
        // fraction dropped: 300 over 226 is 32.7 percent more, expected as 32, and 300 over 273
        // gives 9.
        Assert.Equal([200, 214, 226, 250, 273, 300], offers.Select(o => o.Amount));
        Assert.Equal([5, 4, 3, 2, 1, 0], offers.Select(o => o.IconId));
        Assert.Equal([50, 40, 32, 20, 9, 0], offers.Select(GetBoostersOffers.BonusPercent));
    }

    [Theory]
    [InlineData("best_deal", 1)]
    [InlineData("most_popular", 2)]
    [InlineData("", 0)]
    [InlineData("hot", 0)]
    public void A_bundle_sums_its_boosters_by_tier_and_keeps_a_known_tag(string tag, int tagIndex)
    {
        var offer = Assert.Single(GetBoostersOffers.Of([Bundle("b", 4.99f, 15, tag, ("single_daub", 2), ("gift_box", 3), ("double_xp", 4), ("instant_win", 1))]));

        Assert.Equal((15, 10, tagIndex), (offer.Total, offer.Amount, offer.Tag));
        // Basic is 2 single_daub plus 3 gift_box. The lone bundle takes first place, so 15 becomes
        // 10, the same ratio as 300 to 200. An unknown tag such as "hot" counts as no tag, 0.
        Assert.Equal(new Dictionary<string, float> { ["Basic"] = 5, ["Advanced"] = 4, ["Unique"] = 1 }, offer.Boosters);
    }
}
