using Engine.Billing.API;
using Engine.Products.API;
using Engine.Promo.API;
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
    static ProductPackData SeasonalPack()
    {
        var pack = PromoPopupHost.Pack("seasonal_pack", "seasonal_pack", 1200, 4.99f, ("single_daub", 4), ("double_daub", 3), ("instant_win", 2));
        pack.PriceOld = 9.99f;
        return pack;
    }

    static void Complete(PromoPopupHost promo, string code) =>
        promo.Ui.Core.SendNotice(PromoNoticeKey.CompleteActivePromos, new CompleteActivePromoNotice(PromoCompleteCode.Purchase, new PurchaseData { ProductCode = code, Status = "completed" }));

    public static TheoryData<string, string> Seasons => new()
    {
        { "SeasonalSpringPromo", "seasonal_spring" },
        { "SeasonalSummerPromo", "seasonal_summer" },
        { "SeasonalAutumnPromo", "seasonal_autumn" },
        { "SeasonalWinterPromo", "seasonal_winter" },
    };

    static readonly Dictionary<string, PopupConfig> Popups = new()
    {
        ["SeasonalSpringPromo"] = PopupConfig.SeasonalSpringPromo,
        ["SeasonalSummerPromo"] = PopupConfig.SeasonalSummerPromo,
        ["SeasonalAutumnPromo"] = PopupConfig.SeasonalAutumnPromo,
        ["SeasonalWinterPromo"] = PopupConfig.SeasonalWinterPromo,
    };

    [Theory]
    [MemberData(nameof(Seasons))]
    public void Each_season_shows_the_seasonal_pack_counts_down_its_own_promo_and_its_purchase_completes_that_promo(string popup, string code)
    {
        using var promo = new PromoPopupHost(code);
        promo.Add(SeasonalPack(), PromoPopupHost.Pack("weekend_sale_1", "weekend_sale", 900, 4.99f));
        var completions = promo.Heard<CompleteActivePromoNotice>(PromoNoticeKey.CompleteIfActivePromo);
        promo.Open(Popups[popup], popup);
        string Text(string path) => promo.Ui.Host.TextOf(popup + "/Panel/" + path);

        Assert.Equal(["9.99", "4.99", "1200", "9"], new[] { "PriceOld/TxtPriceOld", "BtnBuy/TxtPrice", "Tickets/TxtAmount", "Boosters/TxtAmount" }.Select(Text));
        var view = promo.Ui.Host.Find(popup)!.GetComponent<SeasonalPromoBehaviour>()!;
        Assert.Null(view.TimerText);
        promo.Ui.Core.SendNotice(PromoNoticeKey.TimeLeftChanged, new PromoTimeLeftNotice(TimeSpan.FromSeconds(3725), "seasonal_other"));
        Assert.Null(view.TimerText);
        promo.Ui.Core.SendNotice(PromoNoticeKey.TimeLeftChanged, new PromoTimeLeftNotice(TimeSpan.FromSeconds(3725), code));
        Assert.Equal("01 02 05", view.TimerText);

        Complete(promo, "weekend_sale_1");
        Complete(promo, "seasonal_pack");
        Complete(promo, "seasonal_pack");
        Assert.Equal([code], completions.Select(c => c.PromoCode));
    }

    [Fact]
    public void The_seasonal_sale_buys_its_pack_hides_when_its_window_runs_out_and_without_a_pack_says_so()
    {
        using var promo = new PromoPopupHost("seasonal_summer");
        promo.Add(SeasonalPack());
        var bought = promo.Heard<ProductData>(BillingNoticeKey.Purchase);
        promo.Open(PopupConfig.SeasonalSummerPromo, "SeasonalSummerPromo");
        promo.Ui.Host.Click("SeasonalSummerPromo/Panel/BtnBuy");
        promo.Ui.Host.RunFor(0.6);
        Assert.Equal(["seasonal_pack"], bought.Select(p => p.Code));
        Assert.False(promo.Ui.Host.IsDrawn("SeasonalSummerPromo/Panel"));

        promo.Open(PopupConfig.SeasonalSummerPromo, "SeasonalSummerPromo");
        promo.Ui.Core.SendNotice(PromoNoticeKey.TimeLeftChanged, new PromoTimeLeftNotice(TimeSpan.FromSeconds(0.4), "seasonal_summer"));
        promo.Ui.Host.RunFor(0.6);
        Assert.False(promo.Ui.Host.IsDrawn("SeasonalSummerPromo/Panel"));

        promo.Products.PurgeList();
        promo.Add(PromoPopupHost.Pack("weekend_sale_1", "weekend_sale", 900, 4.99f));
        promo.Open(PopupConfig.SeasonalSummerPromo, "SeasonalSummerPromo");
        Assert.Contains(promo.Ui.Lines(LogKind.Error), l => l.Contains("Invalid product seasonal_pack", StringComparison.Ordinal));
        Assert.Equal("", promo.Ui.Host.TextOf("SeasonalSummerPromo/Panel/BtnBuy/TxtPrice"));
    }

    [Fact]
    public void The_daily_specials_show_each_packs_coins_and_boosters_and_sell_the_tapped_pack_by_its_code()
    {
        using var promo = new PromoPopupHost("daily_specials");
        var eur = PromoPopupHost.Pack("daily_specials_2", "daily_specials", 1400, 4.99f, ("single_daub", 4), ("double_daub", 2));
        eur.Currency = "EUR";
        promo.Add(PromoPopupHost.Pack("daily_specials_1", "daily_specials", 500, 1.99f, ("single_daub", 2), ("double_daub", 1), ("instant_win", 1)), eur,
            PromoPopupHost.Pack("weekend_sale_1", "weekend_sale", 900, 4.99f));
        var bought = promo.Heard<ProductData>(BillingNoticeKey.Purchase);
        var completions = promo.Heard<CompleteActivePromoNotice>(PromoNoticeKey.CompleteIfActivePromo);
        promo.Open(PopupConfig.DailySpecialsPromo, "DailySpecialsPromo");
        string[] Pack(int i) => [.. new[] { "Coins/TxtTickets", "DoubleDaub/TxtCount", "InstantWin/TxtCount", "Boosters/TxtBoosters", "BtnBuy/TxtPrice" }
            .Select(path => promo.Ui.Host.TextOf("DailySpecialsPromo/Panel/Packs/Pack" + i + "/" + path))];

        Assert.Equal(["500", "1", "1", "4", "$1.99"], Pack(0));
        Assert.Equal(["1400", "2", "0", "6", "4.99"], Pack(1));
        promo.Ui.Host.Click("DailySpecialsPromo/Panel/Packs/Pack1/BtnBuy");
        promo.Ui.Host.RunFor(0.6);
        Assert.Equal(["daily_specials_2"], bought.Select(p => p.Code));

        Complete(promo, "weekend_sale_1");
        Complete(promo, "daily_specials_2");
        Assert.Equal(["daily_specials"], completions.Select(c => c.PromoCode));
    }

    [Fact]
    public void The_daily_double_specials_show_each_packs_coins_as_two_halves_and_sell_the_tapped_pack()
    {
        using var promo = new PromoPopupHost("daily_double_specials");
        promo.Add(PromoPopupHost.Pack("daily_double_specials_1", "daily_double_specials", 1001, 1.99f), PromoPopupHost.Pack("daily_double_specials_2", "daily_double_specials", 3000, 4.99f));
        var bought = promo.Heard<ProductData>(BillingNoticeKey.Purchase);
        var completions = promo.Heard<CompleteActivePromoNotice>(PromoNoticeKey.CompleteIfActivePromo);
        promo.Open(PopupConfig.DailyDoubleSpecialsPromo, "DailyDoubleSpecialsPromo");
        string Text(string path) => promo.Ui.Host.TextOf("DailyDoubleSpecialsPromo/Panel/" + path);

        Assert.Equal(["1001", "500+500", "$1.99", "All prices in USD"], new[] { "Pack0/Coins/TxtTickets", "Pack0/Double/TxtTicketsDouble", "Pack0/BtnBuy/TxtPrice", "TxtAllValuesIn" }.Select(Text));
        promo.Ui.Host.Click("DailyDoubleSpecialsPromo/Panel/Packs/Pack0/BtnBuy");
        promo.Ui.Host.RunFor(0.6);
        Assert.Equal(["daily_double_specials_1"], bought.Select(p => p.Code));

        Complete(promo, "daily_double_specials_1");
        Assert.Equal(["daily_double_specials"], completions.Select(c => c.PromoCode));
    }
}
