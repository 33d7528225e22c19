using Engine.Billing.API;
using Engine.Products.API;
using Engine.Promo.API;
using Engine.UI.API;
using Platform.Serialization;
using Project.Products;
using Project.Promo.Popups;
using Project.UI;

namespace Client.Tests.Project.Promo;

/// <summary>The sale popups' cards: each sale's price forms and sticker, the catalogue version they show, and the super pack with nothing to sell.</summary>
[Collection("Host")]
public sealed class SaleCardTests
{
    static ProductData Priced(ProductData product, float price, float old, string currency)
    {
        (product.Price, product.PriceOld, product.Currency) = (price, old, currency);
        return product;
    }

    static ProductBoostersData SuperPack(string currency) => new()
    {
        Code = "boosters_super_pack_1",
        Type = "boosters",
        Group = "boosters_super_pack",
        Price = 9.99f,
        Currency = currency,
        Total = 120,
        Boosters = new() { ["double_daub"] = new() { Code = "double_daub", Amount = 5 }, ["instant_win"] = new() { Code = "instant_win", Amount = 2 } },
    };

    public static TheoryData<SaleRule, ProductData, string, string?, string?, string?> Labels => new()
    {
        { new BoostersSuperPackRule(), SuperPack("USD"), "$9.99", null, null, "+120" },
        { new BoostersSuperPackRule(), SuperPack("EUR"), "9.99", null, null, "+120" },
        { new HumpDaySaleRule(), Priced(PromoPopupHost.Pack("hump_day_sale_1", "hump_day_sale", 900, 0, ("double_daub", 4)), 4.99f, 9.99f, "EUR"), "EUR 4.99", "EUR 9.99", "EUR 5", null },
        { new WeekendSaleRule(), Priced(PromoPopupHost.Pack("weekend_sale_1", "weekend_sale", 900, 0), 4.99f, 7.49f, "USD"), "$ 4.99", "$ 7.49", "USD 2.5", null },
        { new WeekendSaleRule(), Priced(PromoPopupHost.Pack("weekend_sale_2", "weekend_sale", 900, 0), 4.99f, 0, "USD"), "$ 4.99", null, null, null },
        { new MondayBundleRule(), Priced(PromoPopupHost.Pack("special_deal", "special_deal", 900, 0), 4.99f, 0, "EUR"), "4.99", null, null, "+100%" },
        { Monday("{\"percent\":200}"), Priced(PromoPopupHost.Pack("special_deal", "special_deal", 900, 0), 4.99f, 0, "USD"), "$4.99", null, null, "+200%" },
    };

    static MondayBundleRule Monday(string settings) =>
        new() { Promo = new PromoData { CustomSettings = (Dictionary<string, object?>)Json.Parse(settings)! } };

    [Theory]
    [MemberData(nameof(Labels))]
    public void Each_sale_writes_its_prices_saving_and_total_in_its_own_form(SaleRule rule, ProductData product, string price, string? old, string? save, string? tag)
    {
        var offer = rule.Offer(product, new());
        Assert.Equal(price, offer.Price);
        Assert.Equal(old, offer.OldPrice);
        Assert.Equal(save, offer.Save is { } s ? s.Currency + " " + s.Amount : null);
        Assert.Equal(tag, offer.Tag);
    }

    [Fact]
    public void The_hump_day_sale_shows_only_the_catalogue_version_in_force_and_buys_the_tapped_pack()
    {
        using var promo = new PromoPopupHost("hump_day_sale");
        promo.Add(
            Priced(PromoPopupHost.Pack("hump_day_sale_1", "hump_day_sale", 900, 0), 4.99f, 9.99f, "EUR"),
            Priced(PromoPopupHost.Pack("hump_day_sale_1_v3", "hump_day_sale", 5000, 0), 1.99f, 9.99f, "EUR"),
            Priced(PromoPopupHost.Pack("hump_day_sale_2", "hump_day_sale", 2000, 0), 9.99f, 19.99f, "EUR"));
        var bought = promo.Heard<ProductData>(BillingNoticeKey.Purchase);
        promo.Open(PopupConfig.HumpDaySalePromo, "HumpDaySalePromo");

        var view = promo.Ui.Host.Find("HumpDaySalePromo")!.GetComponent<PromoOfferBehaviour>()!;
        Assert.Equal(["hump_day_sale_1", "hump_day_sale_2"], view.OfferCodes);
        Assert.Equal("EUR 4.99", promo.Ui.Host.TextOf("HumpDaySalePromo/Panel/Offer0/BtnBuy/TxtPrice"));
        Assert.Equal("Save EUR 5", promo.Ui.Host.TextOf("HumpDaySalePromo/Panel/Offer0/TxtSave"));

        promo.Ui.Host.Click("HumpDaySalePromo/Panel/Offer1/BtnBuy");
        promo.Ui.Host.RunFor(0.6);
        Assert.Equal(["hump_day_sale_2"], bought.Select(p => p.Code));
        Assert.False(promo.Ui.Host.IsDrawn("HumpDaySalePromo/Panel"));
    }

    [Fact]
    public void A_super_pack_with_nothing_to_sell_hides_itself_and_leaves_no_pending_screen()
    {
        using var promo = new PromoPopupHost("boosters_super_pack");
        promo.Add(PromoPopupHost.Pack("weekend_sale_1", "weekend_sale", 900, 4.99f));
        var pending = promo.Heard<object>(UINoticeKey.ShowPendingScreen);
        promo.Ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.BoostersSuperPackPromo);
        promo.Ui.Host.RunFor(1);

        Assert.Empty(pending);
        Assert.False(promo.Ui.Host.IsDrawn("BoostersSuperPackPromo/Panel"));

        promo.Add(SuperPack("USD"));
        promo.Ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.BoostersSuperPackPromo);
        promo.Ui.RunUntil(() => promo.Ui.Host.IsDrawn("BoostersSuperPackPromo/Panel"));
        Assert.Equal("All prices in USD", promo.Ui.Host.TextOf("BoostersSuperPackPromo/Panel/TxtAllValuesIn"));
    }
}
