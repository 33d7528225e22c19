/*
 * Drives the pack-list sale popups through a simulated UI host and checks what they draw and sell.
 * A test creates a PromoPopupHost for one promo code, puts products in its catalogue, opens the
 * popup, then reads labels by node path or clicks and compares the codes carried by Purchase
 * notices. Listeners from Heard have to be attached before the action they observe, and the host
 * has to be run forward before a hidden panel can be asserted. Tests of views that read the game's
 * own catalogue also hold a GameCatalogue filled with the same packs. The shared xUnit collection
 * keeps these tests from running in parallel with others in it.
 */
using Engine.App.API;
using Engine.Billing.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Framework;
using Project;
using Engine.Promo.API;
using Engine.UI.API;
using Platform.Hosting;
using Platform.Serialization;
using Project.Products;
using Project.Promo.Popups;
using Project.UI;

namespace Client.Tests.Project.Promo;

/// <summary>The pack-list sales: each sale's price forms and amounts, the catalogue version they show and sell, and a super pack with too little to sell.</summary>
[Collection("Host")]
public sealed class SaleCardTests
{
    /// <summary>
    /// Overwrites the price fields on the product it is given and hands back that same instance, so
    /// it can wrap a factory call inline. Whatever price the factory was passed, often 0 here, is
    /// lost.
    /// </summary>
    static ProductData Priced(ProductData product, float price, float old, string currency)
    {
        (product.Price, product.PriceOld, product.Currency) = (price, old, currency);
        return product;
    }

    /// <summary>
    /// Builds the boosters product directly rather than through PromoPopupHost.Pack, because it
    /// carries a Total and a Boosters map. The Total of 120 is what the label row expects as
    /// "+120".
    /// </summary>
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

    /// <summary>
    /// Coins and boosters are fixed, so rows built from this differ in code and prices alone. An
    /// old price of 0 stands for a pack with no earlier price, which hides the old price and the
    /// saving.
    /// </summary>
    static ProductData Weekend(string code, float price, float old) =>
        Priced(PromoPopupHost.Pack(code, "weekend_sale", 900, 0, ("single_daub", 4), ("double_daub", 2), ("instant_win", 1)), price, old, "USD");

    // Each row: the popup, its first pack, what that pack's labels read ("path=text") and which of them are hidden.
    public static TheoryData<string, ProductData, string[], string[]> Labels => new()
    {
        { "BoostersSuperPackPromo", SuperPack("USD"), ["BtnBuy/TxtPrice=$9.99", "DoubleDaub/TxtCount=x5", "InstantWin/TxtCount=x2", "Total/TxtTotal=+120"], [] },
        { "BoostersSuperPackPromo", SuperPack("EUR"), ["BtnBuy/TxtPrice=9.99"], [] },
        {
            "HumpDaySalePromo", Priced(PromoPopupHost.Pack("hump_day_sale_1", "hump_day_sale", 900, 0, ("double_daub", 4)), 4.99f, 9.99f, "EUR"),
            ["BtnBuy/TxtPrice=EUR 4.99", "TxtPriceOld=EUR 9.99", "TxtSave=Save EUR 5", "Coins/TxtTickets=900", "DoubleDaub/TxtCount=4", "InstantWin/TxtCount=0"], []
        },
        {
            "WeekendSalePromo", Weekend("weekend_sale_1", 4.99f, 7.49f),
            ["BtnBuy/TxtPrice=$ 4.99", "TxtPriceOld=$ 7.49", "Saving/TxtCountSave=2.5", "Coins/TxtTickets=900", "DoubleDaub/TxtCount=2", "InstantWin/TxtCount=1"], []
        },
        { "WeekendSalePromo", Weekend("weekend_sale_1", 4.99f, 0), ["BtnBuy/TxtPrice=$ 4.99"], ["TxtPriceOld", "Saving"] },
    };

    /// <summary>
    /// Theory rows carry the popup's name as a plain string; this table turns it into the config to
    /// open and the promo code the host is created for. A new popup name in Labels needs an entry
    /// here, or the lookup throws.
    /// </summary>
    static readonly Dictionary<string, (PopupConfig Popup, string Promo)> Popups = new()
    {
        ["BoostersSuperPackPromo"] = (PopupConfig.BoostersSuperPackPromo, "boosters_super_pack"),
        ["HumpDaySalePromo"] = (PopupConfig.HumpDaySalePromo, "hump_day_sale"),
        ["WeekendSalePromo"] = (PopupConfig.WeekendSalePromo, "weekend_sale"),
    };

    /// <summary>
    /// Covers how the sales differ in form: the super pack writes "$9.99" but a bare "9.99" for
    /// EUR, while the hump day sale writes "EUR 4.99". Savings are old price minus price, so 9.99 -
    /// 4.99 reads "Save EUR 5" and 7.49 - 4.99 reads "2.5". A booster missing from a hump day pack
    /// shows 0 rather than hiding its label.
    /// </summary>
    [Theory]
    [MemberData(nameof(Labels))]
    public void Each_sale_writes_its_prices_saving_and_amounts_in_its_own_form(string popup, ProductData product, string[] shown, string[] hidden)
    {
        // The promo code given here has to match the group of the product added next, since the
        // popup picks its packs from that group.
        using var promo = new PromoPopupHost(Popups[popup].Promo);
        promo.Add(product);
        promo.Open(Popups[popup].Popup, popup);
        var pack = popup + "/Panel/Packs/Pack0/";

        // Takes the path before '=' and rebuilds "path=text" from the live label, so a failure
        // prints the expected and actual strings with their paths.
        Assert.Equal(shown, shown.Select(label => label.Split('=')[0]).Select(path => path + "=" + promo.Ui.Host.TextOf(pack + path)));
        Assert.All(hidden, path => Assert.False(promo.Ui.Host.IsDrawn(pack + path), path));
    }

    /// <summary>
    /// Three products go in, but the one with the "_v3" suffix must be left out because no version
    /// is put in force here. Its 5000 coins and 1.99 price would otherwise appear as an extra pack.
    /// </summary>
    [Fact]
    public void The_hump_day_sale_shows_only_the_catalogue_version_in_force_and_buys_the_tapped_pack()
    {
        using var promo = new PromoPopupHost("hump_day_sale");
        promo.Add(
            Priced(PromoPopupHost.Pack("hump_day_sale_1", "hump_day_sale", 900, 0), 4.99f, 9.99f, "EUR"),
            Priced(PromoPopupHost.Pack("hump_day_sale_1_v3", "hump_day_sale", 5000, 0), 1.99f, 9.99f, "EUR"),
            Priced(PromoPopupHost.Pack("hump_day_sale_2", "hump_day_sale", 2000, 0), 9.99f, 19.99f, "EUR"));
        // Attached before the popup opens, so a purchase sent too early would also be recorded and
        // fail the comparison below.
        var bought = promo.Heard<ProductData>(BillingNoticeKey.Purchase);
        promo.Open(PopupConfig.HumpDaySalePromo, "HumpDaySalePromo");

        var view = promo.Ui.Host.Find("HumpDaySalePromo")!.GetComponent<HumpDaySalePromoBehaviour>()!;
        // Elements can include inactive slots, so the filter on ActiveSelf keeps the comparison to
        // packs on show. Their order matters too: the sequence has to follow the pack numbers.
        Assert.Equal(["hump_day_sale_1", "hump_day_sale_2"], view.Elements.Where(e => e.Owner.ActiveSelf).Select(e => e.ProductCode));
        Assert.False(promo.Ui.Host.IsDrawn("HumpDaySalePromo/Panel/Packs/Pack2"));

        // Pack nodes count from zero while product codes count from one, so Pack1 sells
        // hump_day_sale_2.
        promo.Ui.Host.Click("HumpDaySalePromo/Panel/Packs/Pack1/BtnBuy");
        // The popup hides over time after a purchase; without running the host the panel would
        // still be drawn at the last assertion.
        promo.Ui.Host.RunFor(0.6);
        Assert.Equal(["hump_day_sale_2"], bought.Select(p => p.Code));
        Assert.False(promo.Ui.Host.IsDrawn("HumpDaySalePromo/Panel"));
    }

    /// <summary>
    /// Two stages on one host: first no product of the promo's group, then a single one where three
    /// are needed. The first must leave the panel undrawn without raising the pending screen; the
    /// second still opens, with the unused slots hidden and an error logged.
    /// </summary>
    [Fact]
    public void A_super_pack_with_nothing_to_sell_hides_itself_and_with_too_few_packs_hides_the_rest_and_says_so()
    {
        using var promo = new PromoPopupHost("boosters_super_pack");
        // A pack from another group keeps the catalogue from being empty, so the popup has to
        // reject it by group and not merely find nothing loaded.
        promo.Add(PromoPopupHost.Pack("weekend_sale_1", "weekend_sale", 900, 4.99f));
        var pending = promo.Heard<object>(UINoticeKey.ShowPendingScreen);
        promo.Ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.BoostersSuperPackPromo);
        // Gives the popup time to appear if it were going to. Asserting straight after the notice
        // could pass just because no frame had run.
        promo.Ui.Host.RunFor(1);

        Assert.Empty(pending);
        Assert.False(promo.Ui.Host.IsDrawn("BoostersSuperPackPromo/Panel"));

        promo.Add(SuperPack("USD"));
        promo.Ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.BoostersSuperPackPromo);
        promo.Ui.RunUntil(() => promo.Ui.Host.IsDrawn("BoostersSuperPackPromo/Panel"));
        Assert.Equal("All prices in USD", promo.Ui.Host.TextOf("BoostersSuperPackPromo/Panel/TxtAllValuesIn"));
        Assert.Equal((true, false), (promo.Ui.Host.IsDrawn("Packs/Pack0"), promo.Ui.Host.IsDrawn("Packs/Pack1")));
        // Ties the test to the exact log wording, including the count of 1 and the required 3, so
        // changing that message or the minimum means changing this line.
        Assert.Contains(promo.Ui.Lines(LogKind.Error), l => l.Contains("BoostersSuperPackPromoBehaviour::UpdatePacks insufficient number of products. Count = 1, need 3", StringComparison.Ordinal));
    }

    /// <summary>
    /// Exercises three routes to a purchase: a click, OnBuy with a number and OnBuy with a string.
    /// The recorded codes build up over the whole test, which is why the last assertion lists both
    /// purchases in order.
    /// </summary>
    [Fact]
    public void The_weekend_sale_fills_at_once_and_its_buttons_buy_by_pack_number_or_by_exact_version()
    {
        using var promo = new PromoPopupHost("weekend_sale");
        ProductData[] packs = [Weekend("weekend_sale_1", 4.99f, 9.99f), Weekend("weekend_sale_2", 9.99f, 19.99f)];
        promo.Add(packs);
        // The view's buttons read the catalogue through the game's own core, as they do in the game.
        using var game = new GameCatalogue(packs);
        // Recorded from before the opening, so the empty check shows that the popup filled itself
        // without first asking for a pending screen.
        var pending = promo.Heard<object>(UINoticeKey.ShowPendingScreen);
        var bought = promo.Heard<ProductData>(BillingNoticeKey.Purchase);
        promo.Open(PopupConfig.WeekendSalePromo, "WeekendSalePromo");

        Assert.Empty(pending);
        Assert.Equal("All prices in USD", promo.Ui.Host.TextOf("WeekendSalePromo/Panel/TxtAllValuesIn"));
        Assert.False(promo.Ui.Host.IsDrawn("WeekendSalePromo/Panel/Packs/Pack2"));
        // A pack number the catalogue lacks buys nothing, and the popup stays.
        promo.Ui.Host.Find("WeekendSalePromo")!.GetComponent<WeekendSalePromoBehaviour>()!.OnBuy(3);
        // This click can only work if the popup outlived OnBuy(3), and the single code recorded
        // afterwards shows that the failed number sent no purchase.
        promo.Ui.Host.Click("WeekendSalePromo/Panel/Packs/Pack1/BtnBuy");
        promo.Ui.Host.RunFor(0.6);
        Assert.Equal(["weekend_sale_2"], bought.Select(p => p.Code));
        Assert.False(promo.Ui.Host.IsDrawn("WeekendSalePromo/Panel"));

        // The purchase above hid the popup, so it is opened again before the string overload is
        // tried; "1" resolves to weekend_sale_1.
        promo.Open(PopupConfig.WeekendSalePromo, "WeekendSalePromo");
        promo.Ui.Host.Find("WeekendSalePromo")!.GetComponent<WeekendSalePromoBehaviour>()!.OnBuy("1");
        Assert.Equal(["weekend_sale_2", "weekend_sale_1"], bought.Select(p => p.Code));
    }

    /// <summary>
    /// Makes 15 packs, five variants for each of three sizes, with codes such as
    /// surprize_sale_medium_3. Within a size the price stays at 2.99 and the old price varies,
    /// which gives the tab its range of possible worth.
    /// </summary>
    static ProductData[] SurprisePacks(string currency)
    {
        var packs = new List<ProductData>();
        foreach (var pack in new[] { "small", "medium", "big" })
        {
            // Variant 1 gets the lowest old price, 4.99, variant 5 the highest, 19.99, and the
            // middle three 9.99. The tab's minimum and maximum labels are checked against those
            // two ends.
            for (var n = 1; n <= 5; n++)
                packs.Add(Priced(PromoPopupHost.Pack("surprize_sale_" + pack + "_" + n, "surprize_sale", 100 * n, 0), 2.99f, n == 1 ? 4.99f : n == 5 ? 19.99f : 9.99f, currency));
        }
        return [.. packs];
    }

    /// <summary>
    /// USD amounts carry a "$" and EUR amounts no mark, so the same three numbers serve both rows.
    /// Worth comes from the variants' old prices, and the buy button shows the 2.99 they share.
    /// </summary>
    [Theory]
    [InlineData("USD", "$")]
    [InlineData("EUR", "")]
    public void A_surprise_tab_shows_what_its_pack_may_be_worth_and_its_buy_draws_one_of_five_variants(string currency, string mark)
    {
        using var promo = new PromoPopupHost("surprize_sale");
        var packs = SurprisePacks(currency);
        promo.Add(packs);
        using var game = new GameCatalogue(packs);
        promo.Open(PopupConfig.SurpriseSalePromo, "SurpriseSalePromo");

        var tab = "SurpriseSalePromo/Panel/Packs/Tab_PackSmall/";
        Assert.Equal([mark + "4.99", mark + "19.99", mark + "2.99"], new[] { "Worth/TxtMinValue", "Worth/TxtMaxValue", "BtnBuy/TxtPrice" }.Select(p => promo.Ui.Host.TextOf(tab + p)));
        Assert.Equal("All prices in " + currency, promo.Ui.Host.TextOf("SurpriseSalePromo/Panel/TxtAllValuesIn"));

        // Every draw is one of the tapped pack's five variants, and over many draws each comes up.
        var bought = promo.Heard<ProductData>(BillingNoticeKey.Purchase);
        // Calls the view's buy action directly, so many draws can be made without reopening the
        // popup after every purchase.
        var buy = promo.Ui.Host.Find("SurpriseSalePromo")!.GetComponent<SurpriseSalePromoBehaviour>()!.BuyAction!;
        // The draw is random, so the test relies on numbers: with an even draw, the chance of one
        // given variant being missed in 200 tries is 0.8 to the power 200, about 4 in 10^20. A
        // much smaller count would make the test fail now and then.
        for (var i = 0; i < 200; i++)
            buy(SurpriseSaleRule.Pattern("medium"));
        // Compared as sets, so order and repeats don't matter, but a missing variant or a code
        // from another size fails.
        Assert.Equal(Enumerable.Range(1, 5).Select(n => "surprize_sale_medium_" + n).ToHashSet(), bought.Select(p => p.Code).ToHashSet());
    }

    [Fact]
    public void A_surprise_tab_glows_while_the_pointer_is_over_it()
    {
        using var promo = new PromoPopupHost("surprize_sale");
        var packs = SurprisePacks("USD");
        promo.Add(packs);
        using var game = new GameCatalogue(packs);
        promo.Open(PopupConfig.SurpriseSalePromo, "SurpriseSalePromo");
        // Reads the three glows afresh at each call, in the order small, medium, big, so one
        // comparison shows both the lit tab and the dark ones.
        bool[] Glowing() => [.. new[] { "PackSmall", "PackMedium", "PackBig" }.Select(tab => promo.Ui.Host.IsDrawn("Tab_" + tab + "/Glow"))];

        promo.Ui.Host.Input.MousePosition = promo.Ui.Host.ScreenCenterOf("Tab_PackMedium/Gift");
        // The hover state follows the pointer when frames are processed, so setting the position
        // alone would change nothing yet.
        promo.Ui.Host.StepFrames(2);
        Assert.Equal([false, true, false], Glowing());

        // The description lies outside the tabs, so moving there must switch the glow off again.
        promo.Ui.Host.Input.MousePosition = promo.Ui.Host.ScreenCenterOf("SurpriseSalePromo/Panel/TxtDescription");
        promo.Ui.Host.StepFrames(2);
        Assert.Equal([false, false, false], Glowing());
    }

    /// <summary>
    /// A row holds the promo's custom settings and the sticker they lead to. Missing settings and
    /// settings without "percent" both fall back to "+100%".
    /// </summary>
    public static TheoryData<string?, string> Stickers => new() { { null, "+100%" }, { "{\"percent\":200}", "+200%" }, { "{\"other\":1}", "+100%" } };

    [Theory]
    [MemberData(nameof(Stickers))]
    public void The_monday_bundle_shows_its_deal_at_once_under_the_promos_sticker_and_sells_it(string? settings, string sticker)
    {
        // The settings go in as a JSON string holding JSON, not as a nested object: Json.Write
        // quotes and escapes the text. With null the key is left out altogether.
        var promos = "{\"promos\":{\"1\":{\"code\":\"monday_bundle\"" + (settings is null ? "" : ",\"custom_settings\":" + Json.Write(settings)) + "}}}";
        using var promo = new PromoPopupHost("monday_bundle");
        // The promo data has to arrive before the popup opens, because the sticker is read from
        // it.
        promo.Ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(promos)!);
        // The product is found under the code special_deal, which differs from the promo's own
        // code, monday_bundle.
        promo.Add(Priced(PromoPopupHost.Pack("special_deal", "special_deal", 1800, 0, ("double_daub", 5), ("instant_win", 3)), 9.99f, 0, "EUR"));
        var pending = promo.Heard<object>(UINoticeKey.ShowPendingScreen);
        var bought = promo.Heard<ProductData>(BillingNoticeKey.Purchase);
        promo.Open(PopupConfig.MondayBundlePromo, "MondayBundlePromo");

        Assert.Empty(pending);
        Assert.Equal([sticker, "1800", "5", "3", "9.99", "All prices in EUR"],
            new[] { "Sticker/TxtPercents", "Ticket/TxtAmount", "DoubleDaub/TxtAmount", "InstantWin/TxtAmount", "BtnBuy/TxtPrice", "TxtAllValuesIn" }.Select(p => promo.Ui.Host.TextOf("MondayBundlePromo/Panel/" + p)));
        promo.Ui.Host.Click("MondayBundlePromo/Panel/BtnBuy");
        promo.Ui.Host.RunFor(0.6);
        Assert.Equal(["special_deal"], bought.Select(p => p.Code));
        Assert.False(promo.Ui.Host.IsDrawn("MondayBundlePromo/Panel"));
    }

    /// <summary>
    /// Checks layout alone, so no product is added. The sticker's bounds may touch the card's edges
    /// but not cross them, and its circle must keep a distance from the three item discs.
    /// </summary>
    [Fact]
    public void The_monday_bundles_sticker_stands_inside_the_card_and_clear_of_every_items_disc()
    {
        using var promo = new PromoPopupHost("monday_bundle");
        promo.Open(PopupConfig.MondayBundlePromo, "MondayBundlePromo");
        var host = promo.Ui.Host;
        const string panel = "MondayBundlePromo/Panel/";
        var sticker = host.Find(panel + "Sticker")!;
        var bounds = host.ScreenRectOf(panel + "Sticker");
        var card = host.ScreenRectOf("MondayBundlePromo/Panel");
        Assert.True(card.XMin <= bounds.XMin && bounds.XMax <= card.XMax && card.YMin <= bounds.YMin && bounds.YMax <= card.YMax, $"{bounds} outside {card}");

        foreach (var item in new[] { "Ticket", "DoubleDaub", "InstantWin" })
        {
            // Disc width on screen divided by its layout width gives screen units per layout unit,
            // which then converts the sticker's size. This holds while both are drawn at the same
            // scale.
            var disc = host.ScreenRectOf(panel + "Items/" + item + "/Disc");
            // Both are round; a gap of half the sticker's radius keeps their rims from seeming to touch.
            var scale = disc.Width / host.Find(panel + "Items/" + item + "/Disc")!.Rect.SizeDelta.X;
            var stickerRadius = sticker.Rect.SizeDelta.X * scale / 2f;
            // Centre distance minus both radii is the space between the rims. For example, a
            // distance of 130 with radii 60 and 40 leaves 30, which passes because it exceeds half
            // the sticker's radius, 20.
            var gap = System.Numerics.Vector2.Distance(disc.Center, bounds.Center) - (disc.Width / 2f) - stickerRadius;
            Assert.True(gap > stickerRadius / 2f, $"{item}: {gap}");
        }
    }

    /// <summary>
    /// With no special_deal in the catalogue the popup still opens, and its buy button still closes
    /// it, but no Purchase notice goes out.
    /// </summary>
    [Fact]
    public void A_monday_bundle_without_its_deal_keeps_its_template_and_buys_nothing()
    {
        using var promo = new PromoPopupHost("monday_bundle");
        var bought = promo.Heard<ProductData>(BillingNoticeKey.Purchase);
        promo.Open(PopupConfig.MondayBundlePromo, "MondayBundlePromo");
        Assert.Equal("", promo.Ui.Host.TextOf("MondayBundlePromo/Panel/BtnBuy/TxtPrice"));

        promo.Ui.Host.Click("MondayBundlePromo/Panel/BtnBuy");
        promo.Ui.Host.RunFor(0.6);
        Assert.Empty(bought);
        Assert.False(promo.Ui.Host.IsDrawn("MondayBundlePromo/Panel"));
    }
}
