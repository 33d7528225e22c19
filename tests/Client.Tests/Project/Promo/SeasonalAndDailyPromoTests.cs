/*
 * Checks the seasonal and daily-specials popups, which the game's popup table does not list, from
 * drawing through countdown and purchase to promo completion. Most tests go through Host, which
 * swaps in a popup table that includes them, then add products, open a popup and read its labels.
 * Buying is seen as a Purchase notice, while completion is a separate path: a completion notice
 * goes in and a CompleteIfActivePromo notice is expected out. The debug console test uses a plain
 * PromoPopupHost instead, since it is about the unlisted state. The shared xUnit collection keeps
 * these tests from running in parallel with others in it.
 */
using Engine.Billing.API;
using Engine.Products.API;
using Engine.Promo.API;
using Engine.UI.Impl;
using Korvane.DevTools;
using Platform.Hosting;
using Project.Products;
using Project.Promo;
using Project.Promo.Popups;
using Project.UI;

namespace Client.Tests.Project.Promo;

/// <summary>The seasonal and daily-specials sales: what each shows, its countdown, what it buys and which purchase completes it.</summary>
[Collection("Host")]
public sealed class SeasonalAndDailyPromoTests
{
    /// <summary>
    /// The boosters add up to 4 + 3 + 2 = 9, the one total the seasonal popup shows in place of
    /// separate counts.
    /// </summary>
    static ProductPackData SeasonalPack()
    {
        var pack = PromoPopupHost.Pack("seasonal_pack", "seasonal_pack", 1200, 4.99f, ("single_daub", 4), ("double_daub", 3), ("instant_win", 2));
        pack.PriceOld = 9.99f;
        return pack;
    }

    /// <summary>A purchase as the store reports it: it fans out to the sale promos, and these popups are not among them.</summary>
    static void Purchase(PromoPopupHost promo, string code) =>
        promo.Ui.Core.SendNotice(PromoNoticeKey.CompleteActivePromos, new CompleteActivePromoNotice(PromoCompleteCode.Purchase, new PurchaseData { ProductCode = code, Status = "completed" }));

    /// <summary>The completion a build that shows these popups would send for a purchase.</summary>
    static void Complete(PromoPopupHost promo, PromoCompleteNoticeKey key, string code) =>
        promo.Ui.Core.SendNotice(key, new PurchaseData { ProductCode = code, Status = "completed" });

    /// <summary>Nothing in the game opens these popups; a test adds them to the popup table first.</summary>
    static PromoPopupHost Host(string promoCode)
    {
        // The proxy is removed and registered again under the same type, so later lookups find the
        // longer table. This has to happen before a popup is opened. The caller owns the returned
        // host and disposes it.
        var promo = new PromoPopupHost(promoCode);
        promo.Ui.Core.RemoveProxy(typeof(PopupProxy));
        promo.Ui.Core.RegisterProxy(typeof(PopupProxy), new PopupProxy([.. TabbedPopupConfig.GetList(), .. PopupConfig.GetList(), .. SeasonalAndDailyPopups.All]));
        return promo;
    }

    /// <summary>
    /// Pairs a popup with its promo code and the completion notice it answers to. The four popups
    /// sell the same pack, so the code and the key are what tell them apart.
    /// </summary>
    public static TheoryData<string, string, PromoCompleteNoticeKey> Seasons => new()
    {
        { "SeasonalSpringPromo", "seasonal_spring", PromoCompleteNoticeKey.SeasonalSpringPromoComplete },
        { "SeasonalSummerPromo", "seasonal_summer", PromoCompleteNoticeKey.SeasonalSummerPromoComplete },
        { "SeasonalAutumnPromo", "seasonal_autumn", PromoCompleteNoticeKey.SeasonalAutumnPromoComplete },
        { "SeasonalWinterPromo", "seasonal_winter", PromoCompleteNoticeKey.SeasonalWinterPromoComplete },
    };

    /// <summary>
    /// Lets the theory rows name a popup by string; the names must match those in Seasons.
    /// </summary>
    static readonly Dictionary<string, PopupConfig> Popups = new()
    {
        ["SeasonalSpringPromo"] = SeasonalAndDailyPopups.SeasonalSpringPromo,
        ["SeasonalSummerPromo"] = SeasonalAndDailyPopups.SeasonalSummerPromo,
        ["SeasonalAutumnPromo"] = SeasonalAndDailyPopups.SeasonalAutumnPromo,
        ["SeasonalWinterPromo"] = SeasonalAndDailyPopups.SeasonalWinterPromo,
    };

    /// <summary>
    /// Guards the assumption the other tests build on. If a popup were added to PopupConfig's list,
    /// Host would register it twice and the console test would no longer start from an unlisted
    /// popup.
    /// </summary>
    [Fact]
    public void The_popups_are_in_neither_the_popup_table_nor_the_promo_catalogue()
    {
        Assert.Empty(SeasonalAndDailyPopups.All.Intersect(PopupConfig.GetList()));
        string[] codes = ["seasonal_spring", "seasonal_summer", "seasonal_autumn", "seasonal_winter", "daily_specials", "daily_double_specials"];
        Assert.Empty(codes.Intersect(PromoConfig.GetMap().Keys));
    }

    /// <summary>
    /// Built without Host on purpose of the check: the popup table starts without these popups, so
    /// the console command itself has to make the requested one known before it can open.
    /// </summary>
    [Fact]
    public void The_debug_console_opens_an_unlisted_popup_and_accepts_only_that_one()
    {
        using var promo = new PromoPopupHost("daily_double_specials");
        promo.Add(PromoPopupHost.Pack("daily_double_specials_1", "daily_double_specials", 1000, 1.99f));

        DebugConsoleCommands.Submit("Promo daily_double_specials");
        // Opening takes some frames, so the host runs until the panel is drawn and the label below
        // can be read.
        promo.Ui.RunUntil(() => promo.Ui.Host.IsDrawn("DailyDoubleSpecialsPromo/Panel"));

        Assert.Equal("500+500", promo.Ui.Host.TextOf("DailyDoubleSpecialsPromo/Panel/Pack0/Double/TxtTicketsDouble"));
        // Looks up the table after the command has run. The other daily popup must still be
        // unknown, which shows that the command admits the one it opened and not the whole set.
        var popups = promo.Ui.Core.RetrieveProxy<PopupProxy>(typeof(PopupProxy))!;
        Assert.False(popups.PopupExists(SeasonalAndDailyPopups.DailySpecialsPromo));
    }

    /// <summary>
    /// Runs the same steps for four seasons: labels, countdown, then completion. The weekend pack
    /// in the catalogue is there to supply a valid product code that must not complete the season.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seasons))]
    public void Each_season_shows_the_seasonal_pack_counts_down_its_own_promo_and_its_completion_completes_that_promo(string popup, string code, PromoCompleteNoticeKey key)
    {
        using var promo = Host(code);
        promo.Add(SeasonalPack(), PromoPopupHost.Pack("weekend_sale_1", "weekend_sale", 900, 4.99f));
        var completions = promo.Heard<CompleteActivePromoNotice>(PromoNoticeKey.CompleteIfActivePromo);
        promo.Open(Popups[popup], popup);
        string Text(string path) => promo.Ui.Host.TextOf(popup + "/Panel/" + path);

        Assert.Equal(["9.99", "4.99", "1200", "9"], new[] { "PriceOld/TxtPriceOld", "BtnBuy/TxtPrice", "Tickets/TxtAmount", "Boosters/TxtAmount" }.Select(Text));
        var view = promo.Ui.Host.Find(popup)!.GetComponent<SeasonalPromoBehaviour>()!;
        // The timer stays null until a notice for this promo arrives; the one sent for
        // "seasonal_other" must leave it so.
        Assert.Null(view.TimerText);
        promo.Ui.Core.SendNotice(PromoNoticeKey.TimeLeftChanged, new PromoTimeLeftNotice(TimeSpan.FromSeconds(3725), "seasonal_other"));
        Assert.Null(view.TimerText);
        promo.Ui.Core.SendNotice(PromoNoticeKey.TimeLeftChanged, new PromoTimeLeftNotice(TimeSpan.FromSeconds(3725), code));
        // 3725 seconds is 1 hour, 2 minutes and 5 seconds, written as two-digit groups with spaces
        // between them.
        Assert.Equal("01 02 05", view.TimerText);

        // The general purchase notice must not complete this promo, even with the right product
        // code.
        Purchase(promo, "seasonal_pack");
        Assert.Empty(completions);
        // Three completion notices lead to one result: the first names a product the season does
        // not sell, the second completes the promo, and the repeat adds nothing.
        Complete(promo, key, "weekend_sale_1");
        Complete(promo, key, "seasonal_pack");
        Complete(promo, key, "seasonal_pack");
        Assert.Equal([code], completions.Select(c => c.PromoCode));
    }

    /// <summary>
    /// Follows one host through three openings: bought from, run out of time, and opened with its
    /// product missing. The popup is opened again for each stage because the one before left it
    /// hidden.
    /// </summary>
    [Fact]
    public void The_seasonal_sale_buys_its_pack_hides_when_its_window_runs_out_and_without_a_pack_says_so()
    {
        using var promo = Host("seasonal_summer");
        promo.Add(SeasonalPack());
        var bought = promo.Heard<ProductData>(BillingNoticeKey.Purchase);
        promo.Open(SeasonalAndDailyPopups.SeasonalSummerPromo, "SeasonalSummerPromo");
        promo.Ui.Host.Click("SeasonalSummerPromo/Panel/BtnBuy");
        promo.Ui.Host.RunFor(0.6);
        Assert.Equal(["seasonal_pack"], bought.Select(p => p.Code));
        Assert.False(promo.Ui.Host.IsDrawn("SeasonalSummerPromo/Panel"));

        promo.Open(SeasonalAndDailyPopups.SeasonalSummerPromo, "SeasonalSummerPromo");
        // Leaves 0.4 seconds on the clock, less than the 0.6 the host then runs, so the popup has
        // to close without a click.
        promo.Ui.Core.SendNotice(PromoNoticeKey.TimeLeftChanged, new PromoTimeLeftNotice(TimeSpan.FromSeconds(0.4), "seasonal_summer"));
        promo.Ui.Host.RunFor(0.6);
        Assert.False(promo.Ui.Host.IsDrawn("SeasonalSummerPromo/Panel"));

        // Empties the catalogue and adds an unrelated pack, so the seasonal lookup fails against a
        // loaded catalogue. The popup still opens but logs the missing product's code.
        promo.Products.PurgeList();
        promo.Add(PromoPopupHost.Pack("weekend_sale_1", "weekend_sale", 900, 4.99f));
        promo.Open(SeasonalAndDailyPopups.SeasonalSummerPromo, "SeasonalSummerPromo");
        Assert.Contains(promo.Ui.Lines(LogKind.Error), l => l.Contains("Invalid product seasonal_pack", StringComparison.Ordinal));
        Assert.Equal("", promo.Ui.Host.TextOf("SeasonalSummerPromo/Panel/BtnBuy/TxtPrice"));
    }

    /// <summary>
    /// The Boosters label totals a pack's boosters, 2 + 1 + 1 = 4 for the first and 4 + 2 = 6 for
    /// the second, including the single daubs that have no label read here. A missing instant win
    /// shows 0, and the EUR price has no mark.
    /// </summary>
    [Fact]
    public void The_daily_specials_show_each_packs_coins_and_boosters_and_sell_the_tapped_pack_by_its_code()
    {
        using var promo = Host("daily_specials");
        var eur = PromoPopupHost.Pack("daily_specials_2", "daily_specials", 1400, 4.99f, ("single_daub", 4), ("double_daub", 2));
        eur.Currency = "EUR";
        promo.Add(PromoPopupHost.Pack("daily_specials_1", "daily_specials", 500, 1.99f, ("single_daub", 2), ("double_daub", 1), ("instant_win", 1)), eur,
            PromoPopupHost.Pack("weekend_sale_1", "weekend_sale", 900, 4.99f));
        var bought = promo.Heard<ProductData>(BillingNoticeKey.Purchase);
        var completions = promo.Heard<CompleteActivePromoNotice>(PromoNoticeKey.CompleteIfActivePromo);
        promo.Open(SeasonalAndDailyPopups.DailySpecialsPromo, "DailySpecialsPromo");
        // Reads five labels of one pack in a fixed order. The index counts from zero, so Pack(1)
        // is daily_specials_2.
        string[] Pack(int i) => [.. new[] { "Coins/TxtTickets", "DoubleDaub/TxtCount", "InstantWin/TxtCount", "Boosters/TxtBoosters", "BtnBuy/TxtPrice" }
            .Select(path => promo.Ui.Host.TextOf("DailySpecialsPromo/Panel/Packs/Pack" + i + "/" + path))];

        Assert.Equal(["500", "1", "1", "4", "$1.99"], Pack(0));
        Assert.Equal(["1400", "2", "0", "6", "4.99"], Pack(1));
        promo.Ui.Host.Click("DailySpecialsPromo/Panel/Packs/Pack1/BtnBuy");
        promo.Ui.Host.RunFor(0.6);
        Assert.Equal(["daily_specials_2"], bought.Select(p => p.Code));

        // As with the seasons, neither the general purchase notice nor a product from another sale
        // completes the promo; its own completion notice with its own product does.
        Purchase(promo, "daily_specials_2");
        Assert.Empty(completions);
        Complete(promo, PromoCompleteNoticeKey.DailySpecialsPromoComplete, "weekend_sale_1");
        Complete(promo, PromoCompleteNoticeKey.DailySpecialsPromoComplete, "daily_specials_2");
        Assert.Equal(["daily_specials"], completions.Select(c => c.PromoCode));
    }

    /// <summary>
    /// An odd coin total is halved with the remainder dropped, so 1001 reads "500+500" beside the
    /// full 1001. Buying and completion follow the same two separate paths as in the other daily
    /// sale.
    /// </summary>
    [Fact]
    public void The_daily_double_specials_show_each_packs_coins_as_two_halves_and_sell_the_tapped_pack()
    {
        using var promo = Host("daily_double_specials");
        promo.Add(PromoPopupHost.Pack("daily_double_specials_1", "daily_double_specials", 1001, 1.99f), PromoPopupHost.Pack("daily_double_specials_2", "daily_double_specials", 3000, 4.99f));
        var bought = promo.Heard<ProductData>(BillingNoticeKey.Purchase);
        var completions = promo.Heard<CompleteActivePromoNotice>(PromoNoticeKey.CompleteIfActivePromo);
        promo.Open(SeasonalAndDailyPopups.DailyDoubleSpecialsPromo, "DailyDoubleSpecialsPromo");
        // The paths passed in leave out the Packs level that the click below spells out, so this
        // relies on the host finding a node by a shortened path.
        string Text(string path) => promo.Ui.Host.TextOf("DailyDoubleSpecialsPromo/Panel/" + path);

        Assert.Equal(["1001", "500+500", "$1.99", "All prices in USD"], new[] { "Pack0/Coins/TxtTickets", "Pack0/Double/TxtTicketsDouble", "Pack0/BtnBuy/TxtPrice", "TxtAllValuesIn" }.Select(Text));
        promo.Ui.Host.Click("DailyDoubleSpecialsPromo/Panel/Packs/Pack0/BtnBuy");
        promo.Ui.Host.RunFor(0.6);
        Assert.Equal(["daily_double_specials_1"], bought.Select(p => p.Code));

        Complete(promo, PromoCompleteNoticeKey.DailyDoubleSpecialsPromoComplete, "daily_double_specials_1");
        Assert.Equal(["daily_double_specials"], completions.Select(c => c.PromoCode));
    }
}
