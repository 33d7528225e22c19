/*
 * Runs the ad manager over the desktop network in a 1920 by 1080 window and opens small screens
 * that carry a banner placer and a shifter. Activating a screen asks for the banner of its place,
 * and deactivating it gives the banner up; the host must run for a moment after either before the
 * result can be checked. The tests read the banner from the mediation's static state and the
 * cleared space from the screen's anchors. That static state is reset around every test.
 */
using System.Numerics;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Project.Ads;
using Sdk.Ads;

namespace Client.Tests.Project.Ads;

/// <summary>
/// The game's banner through the manager and the desktop network: a screen with a banner placer shows its banner
/// along the bottom of the window, its shifter keeps the screen clear of it, and leaving gives back what was there.
/// </summary>
[Collection("Host")]
public sealed class CardChoiceBannerTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create(new HostOptions { DataRoot = Directory.CreateTempSubdirectory("banner-").FullName });
    readonly RizurIviRizurav _manager;

    public CardChoiceBannerTests()
    {
        AdMediation.ResetForTests();
        RizurIviRizurav.ResetForTests();
        AdMediationSettings.Current = new AdMediationSettings { Fill = AdFill.Ready, LoadSeconds = 0.1 };
        // The size and the 240 dots per inch fix the numbers the tests expect, such as the 105
        // pixel banner height.
        _host.SetScreen(1920, 1080, 240f);
        Platform.Assets.TemplateCatalog.Scan(typeof(AdsObjects).Assembly);
        var services = AdsObjects.Manager();
        _manager = services.GetComponent<RizurIviRizurav>()!;
        // The lobby place is added while the manager is not yet started, beside the built-in
        // choose_cards, so that two screens can compete for the banner.
        _manager.BannerPlaces.Add(new AdsPlaceBannerModel { Name = "lobby", Position = BANNER_POS.BOTTOM });
        services.SetActive(true);
        _host.RunFor(0.5);
    }

    public void Dispose()
    {
        ServiceLocator.Unbind<IAdsManager>();
        RizurIviRizurav.ResetForTests();
        AdMediation.ResetForTests();
        AdMediationSettings.Current = new AdMediationSettings();
        _host.Dispose();
    }

    static SceneObject Screen(PLACE place)
    {
        var screen = new SceneObject("Screen " + place);
        // The object stays inactive until the place is set, so the placer never wakes with a
        // default place.
        screen.SetActive(false);
        screen.AddComponent<BannerAdPlacer>().Place = place;
        screen.AddComponent<AdsShifter>();
        screen.SetActive(true);
        return screen;
    }

    [Fact]
    public void The_card_choice_shows_its_banner_and_keeps_clear_of_it_until_it_closes()
    {
        var screen = Screen(PLACE.choose_cards);
        _host.RunFor(0.5);

        // 70 units at 240 dots per inch.
        Assert.Equal(105, AdBanner.HeightPixels);
        var banner = AdMediation.Banner!;
        Assert.Equal("choose_cards", banner.Placement);
        Assert.Equal(new Vector2(1920f, 105f), banner.Owner.Rect.Find("Strip")!.Size);
        // The bottom anchor rises by the banner's share of the window, 105 / 1080 or about 0.097,
        // and the top one stays at 1, so the screen shrinks instead of moving.
        Assert.Equal(105f / 1080f, screen.Rect.AnchorMin.Y, 4);
        Assert.Equal(Vector2.One, screen.Rect.AnchorMax);

        screen.SetActive(false);
        _host.RunFor(0.5);

        Assert.Null(AdMediation.Banner);
        Assert.False(_manager.IsBannerShowed());
        // The offsets must still be there after the banner has gone, with 0 pixels for every
        // position they hold.
        Assert.All(_manager.GetBannerOffsets()!.Values, pixels => Assert.Equal(0, pixels));
    }

    [Fact]
    public void On_a_window_wider_than_the_picture_its_colours_fill_the_strip_with_nothing_bare_beside_it()
    {
        Screen(PLACE.choose_cards);
        _host.RunFor(0.5);

        var strip = AdMediation.Banner!.Owner.Rect.Find("Strip")!;
        // The picture has to be narrower than the strip here, or the backdrop check below would
        // prove nothing about bare sides.
        Assert.True(strip.Find("Picture")!.Size.X < strip.Size.X);
        Assert.Equal(strip.Size, strip.Find("Backdrop")!.Size);
        Assert.Equal(strip.Size.X, strip.Find("Rule")!.Size.X);
        Assert.True(_host.IsDrawn("Strip/Backdrop"));
    }

    [Fact]
    public void A_screen_opened_over_another_banner_takes_its_place_and_gives_it_back()
    {
        var lobby = Screen(PLACE.lobby);
        _host.RunFor(0.5);
        Assert.Equal("lobby", AdMediation.Banner!.Placement);

        var choice = Screen(PLACE.choose_cards);
        _host.RunFor(0.5);
        Assert.Equal("choose_cards", AdMediation.Banner!.Placement);

        // The lobby screen was never closed, so its banner returns without a new request from the
        // test, and its anchor is still raised.
        choice.SetActive(false);
        _host.RunFor(0.5);
        Assert.Equal(("lobby", PLACE.lobby), (AdMediation.Banner!.Placement, _manager.GetCurrentBannerAdsPlace()));
        Assert.Equal(105f / 1080f, lobby.Rect.AnchorMin.Y, 4);
    }

    [Theory]
    [InlineData(AdFill.NoFill, "the network found no ad")]
    [InlineData(AdFill.Ready, "a place without a banner")]
    public void No_banner_is_drawn_where_none_may_show(AdFill fill, string why)
    {
        // The fill is swapped after the manager has started but before the screen opens, so it
        // governs the banner that the screen asks for.
        AdMediationSettings.Current = new AdMediationSettings { Fill = fill };

        // Each case blocks the banner for one reason: Shop has no banner place though the network
        // is ready, and choose_cards has one but gets no fill.
        Screen(fill == AdFill.Ready ? PLACE.Shop : PLACE.choose_cards);
        _host.RunFor(0.5);

        Assert.True(AdMediation.Banner is null, why);
    }
}
