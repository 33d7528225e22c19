/*
 * Follows a booster from its type to the view that flies off the cell: FlightOf gives an asset
 * config, the host's helper turns it into an address, and TemplateCatalog returns the template
 * registered there. Each test opens its own AssetsHost and scans the assembly of CardsBehaviour
 * before it asks the catalog.
 */
using BingoGame.API;
using BingoGame.Views;
using Client.Tests.Engine.Assets;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace Client.Tests.Bingo.BingoGame;

/// <summary>What flies off a cell when a booster or bonus cell is used: a view of its own, never an empty stand-in.</summary>
[Collection("Host")]
public sealed class BoosterFlightTemplatesTests
{
    [Theory]
    [InlineData(BoosterType.DoublePayout, "double_payout")]
    [InlineData(BoosterType.DoubleXp, "double_xp")]
    [InlineData(BoosterType.GiftBox, "gift_box")]
    public void A_booster_flies_its_own_item_picture(BoosterType type, string picture)
    {
        using var host = new AssetsHost();
        TemplateCatalog.Scan(typeof(CardsBehaviour).Assembly);
        var flight = BoosterFlights.FlightOf(type)!;
        Assert.Same(flight, BoosterConfig.Get(type)!.AssetConfig);

        var element = SceneObject.Instantiate(TemplateCatalog.Get(host.Helper.GetUri(flight))!);

        var images = new List<Image>();
        element.GetComponentsInChildren(false, images);
        // Exactly one image is allowed, and its sprite must be the very object the rewards art
        // returns.
        var image = Assert.Single(images);
        Assert.NotNull(image.Sprite);
        Assert.Same(Rewards.Impl.RewardsArt.ItemSprite(picture), image.Sprite);
    }

    [Fact]
    public void Every_flight_of_the_cells_has_a_registered_view()
    {
        using var host = new AssetsHost();
        TemplateCatalog.Scan(typeof(CardsBehaviour).Assembly);

        foreach (var type in Enum.GetValues<BoosterType>())
        {
            // Types without a flight are skipped; the message names the type, since one test
            // covers them all.
            if (BoosterFlights.FlightOf(type) is { } flight)
                Assert.True(TemplateCatalog.Get(host.Helper.GetUri(flight)) != null, type + " flies " + flight.Name + ", which has no view");
        }
    }
}
