/*
 * Plays the game's configured promos from start to finish in one test: the VIP offer shows in the
 * carousel and the shop, is sold in a popup, and gives way to the coin sale with its timer. The
 * constructor loads templates and configuration, Launch starts the services and binds the fake
 * purchase manager, and the test then moves frames, deliveries and the clock by hand.
 */
using Client.Tests.Korvane.Kit;
using Engine.Localization.Impl;
using Korvane.Currency;
using Korvane.Iap;
using Korvane.Promo;
using Korvane.Services;
using Korvane.Shop;
using Korvane.UI.Popups;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Project;
using Project.Kit;

namespace Client.Tests.Project.Kit;

/// <summary>The kit's configured local promos in its views: the carousel, the shop's offers row and the sale popups, bought through a purchase manager the test answers.</summary>
[Collection("Host")]
public sealed class KitPromosTests : IDisposable
{
    readonly KitScene _scene = new();
    readonly FakeIap _iap = new();

    public KitPromosTests()
    {
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
        KitConfigs.UseGameConfig<CurrencyServiceConfig>(nameof(CurrencyService));
        KitConfigs.UseGameConfig<ShopServiceConfig>(nameof(ShopService));
        KitConfigs.UseGameConfig<PopupsManagerConfig>(nameof(PopupsManager));
        KitConfigs.UseGameConfig<PromoManagerLocalConfig>(nameof(PromoManagerLocal));
    }

    public void Dispose() => _scene.Dispose();

    void Launch()
    {
        _scene.Launch(o => o.AddComponent<LocalisationManagerTerms>().Package = new TermTablePackage { CurrentLanguage = "en" }, o => KitPopups.AddManager(o),
            o => o.AddComponent<CurrencyService>(), o => o.AddComponent<ShopService>(), o => o.AddComponent<PromoManagerLocal>());
        // Bound and filled before the host runs on, so that the services find products and prices
        // during those frames.
        ServiceLocator.Bind<IIapManager>(_iap);
        _iap.UseGameProducts();
        _scene.Host.RunFor(0.2);
    }

    /// <summary>
    /// One entry per living slot: the banner's name if the slot holds exactly one, otherwise an
    /// empty string. So ["vip"] proves one slot with one banner, with nothing left over from an
    /// earlier one.
    /// </summary>
    static List<string> Banners(SceneObject view) =>
        Living(view.Rect.Find("Panel/Carousel/Strip")!.Owner).ConvertAll(slot => Living(slot) is [var banner] ? banner.Name : "");

    [Fact]
    public void The_vip_offer_sells_from_the_carousel_and_the_shop_then_the_coin_sale_runs_its_day()
    {
        Launch();
        var promos = KitDevViews.Open(KitPromoViews.TemplatePath)!;
        var shop = KitDevViews.Open(KitShopView.TemplatePath)!;
        _scene.Host.StepFrames(12);
        Assert.Equal(["vip"], Banners(promos));
        var offers = shop.GetComponentInChildren<ShopCategoryPromo>(includeInactive: true)!;
        Assert.True(offers.Owner.ActiveSelf);
        Assert.Equal("$9.99", offers.Owner.GetComponentInChildren<IAPProductButton>()!._priceText!.Text);
        SceneObject.Destroy(shop);

        _scene.Host.Headless.Click("BtnShopOffers");
        _scene.Host.StepFrames(4);
        var popups = ServiceLocator.Get<IPopupsManager>()!;
        var vip = Assert.IsType<SalePopup>(popups.GetCurrentPopup());
        Assert.Equal(["quellmark.kit_bundle"], vip.GetIapProducts());
        Assert.Equal("$9.99", vip.ProductButtons[0]!._priceText!.Text);

        // This product is not the one the popup sells, so its delivery must leave the popup open.
        // Delivering the bundle closes it.
        _iap.Deliver("quellmark.kit_coins_small");
        Assert.True(vip.Exists);
        _iap.Deliver("quellmark.kit_bundle");
        _scene.Host.StepFrames(6);

        Assert.False(vip.Exists);
        // The coin sale comes up without another click once the VIP offer is sold.
        var sale = Assert.IsType<SalePopup>(popups.GetCurrentPopup());
        Assert.Equal(["$4.99", "$1.99"], Array.ConvertAll(sale.ProductButtons, b => b!._priceText!.Text));
        Assert.Equal("Ends in 24:00:00", sale.SaleTimer!.text);
        Assert.Equal(["coins_sale"], Banners(promos));
        // 24:00:00 less one hour and one second is 22:59:59. The 1.1 seconds of host time that
        // follow only let the timer texts refresh, and don't come off the sale.
        _scene.Clock.Advance(TimeSpan.FromHours(1).Add(TimeSpan.FromSeconds(1)));
        _scene.Host.RunFor(1.1);
        Assert.Equal("Ends in 22:59:59", sale.SaleTimer.text);
        Assert.Equal("Ends in 22:59:59", promos.GetComponentInChildren<PromoTimerText>()!.text);
    }

    /// <summary>
    /// Destroyed children can still hang under the parent, so they are passed over. Inactive ones
    /// are kept.
    /// </summary>
    static List<SceneObject> Living(SceneObject parent)
    {
        var list = new List<SceneObject>();
        for (var i = 0; i < parent.Rect.ChildCount; i++)
        {
            var child = parent.Rect.GetChild(i).Owner;
            if (!child.IsDestroyed)
                list.Add(child);
        }
        return list;
    }
}
