/*
 * Opens the limited time bundle popup in a PromoPopupHost and checks its contents, countdown,
 * purchase and the completion of its promo. Most tests add the pack first, open the popup, act by
 * click or notice, then run the host for 0.6 so that closing can finish before visibility is read.
 * The purchase is observed as a notice on the popup's core, and its completion is sent by the test
 * itself.
 */
using Engine.Billing.API;
using Engine.Products.API;
using Engine.Promo.API;
using Engine.UI.API;
using Project.Promo;
using Project.Promo.Popups;
using Project.UI;

namespace Client.Tests.Project.Promo;

/// <summary>The limited time bundle: the pack of its version booster by booster, its countdown, and its buy.</summary>
[Collection("Host")]
public sealed class LimitedTimeBundlePromoTests : IDisposable
{
    const string Root = "LimitedTimeBundlePromo";
    readonly PromoPopupHost _promo = new("limited_time_bundle");

    public void Dispose() => _promo.Dispose();

    string Text(string path) => _promo.Ui.Host.TextOf(Root + "/Panel/" + path);

    /// <summary>
    /// An empty path means the panel itself, which is how the tests tell an open popup from a
    /// closed one.
    /// </summary>
    bool Drawn(string path) => _promo.Ui.Host.IsDrawn(Root + "/Panel" + (path.Length > 0 ? "/" + path : ""));

    void AddBundle(string currency = "USD")
    {
        // The code carries a version suffix and the group does not, so a purchase can be checked
        // against the exact pack. The old price and currency are set afterwards.
        var pack = PromoPopupHost.Pack("limited_time_bundle_pack_v2", "limited_time_bundle_pack", 500, 4.99f, ("gift_box", 2), ("double_daub", 3), ("instant_win", 1));
        (pack.PriceOld, pack.Currency) = (9.99f, currency);
        _promo.Add(pack);
    }

    [Theory]
    [InlineData("USD", "$4.99", "$9.99")]
    [InlineData("EUR", "4.99", "9.99")]
    public void Shows_each_booster_of_the_pack_its_credits_and_both_prices(string currency, string price, string old)
    {
        AddBundle(currency);
        _promo.Open(PopupConfig.LimitedTimeBundlePromo, Root);

        Assert.Equal((price, old), (Text("BtnBuy/TxtPrice"), Text("PriceOld/TxtPriceOld")));
        Assert.Equal(["500", "2", "3", "1"], new[] { "Ticket", "GiftBox", "DoubleDaub", "InstantWin" }.Select(e => Text("Items/" + e + "/TxtAmount")));
        Assert.Equal(("COINS", "Gift Box"), (Text("Items/Ticket/TxtName"), Text("Items/GiftBox/TxtName")));
        // The pack has neither of these boosters, so their items must be hidden rather than show a
        // zero.
        Assert.False(Drawn("Items/DoubleXp") || Drawn("Items/DoublePayout"));
        Assert.Equal("All prices in " + currency, Text("TxtAllValuesIn"));
        // No time notice has been sent yet, so the timer stays hidden.
        Assert.False(Drawn("Timer"));
    }

    /// <summary>
    /// 61 seconds reads "01:01", and from an hour on the hours are added: 10800 gives "3:00:00".
    /// Less than a second left closes the popup, while a negative time is ignored and leaves the
    /// text null. The last row has 0.4 left too, but for another promo, so nothing happens.
    /// </summary>
    public static TheoryData<string, double, string?, bool> TimesLeft => new()
    {
        { "limited_time_bundle", 61, "01:01", true },
        { "limited_time_bundle", 3 * 3600, "3:00:00", true },
        { "limited_time_bundle", 0.4, null, false },
        { "limited_time_bundle", -5, null, true },
        { "lucky_sale", 0.4, null, true },
    };

    [Theory]
    [MemberData(nameof(TimesLeft))]
    public void Counts_down_its_own_promo_and_closes_when_the_time_is_up(string promo, double seconds, string? shown, bool open)
    {
        AddBundle();
        _promo.Open(PopupConfig.LimitedTimeBundlePromo, Root);

        _promo.Ui.Core.SendNotice(PromoNoticeKey.TimeLeftChanged, new PromoTimeLeftNotice(TimeSpan.FromSeconds(seconds), promo));
        _promo.Ui.Host.RunFor(0.6);

        Assert.Equal(open, Drawn(""));
        // The text is compared only while the popup is open; for a closed one the expected null
        // carries no meaning.
        if (open)
            Assert.Equal(shown, _promo.Ui.Host.Find(Root)!.GetComponent<LimitedTimeBundlePromoBehaviour>()!.TimerText);
    }

    [Fact]
    public void Buying_purchases_the_pack_of_its_version_and_closing_leaves_only_the_completion_bound()
    {
        AddBundle();
        var bought = _promo.Heard<ProductData?>(BillingNoticeKey.Purchase);
        _promo.Open(PopupConfig.LimitedTimeBundlePromo, Root);
        // Checked while open, so that the same check after closing proves the command was unbound
        // and not just missing from the start.
        Assert.True(_promo.Ui.Core.IsCommandBound(ProjectPromoNoticeKey.UpdateLimitedTimeBundlePack, typeof(UpdateLimitedTimeBundlePromoCommand)));

        _promo.Ui.Host.Click(Root + "/Panel/BtnBuy");
        _promo.Ui.Host.RunFor(0.6);

        Assert.Equal(["limited_time_bundle_pack_v2"], bought.Select(p => p?.Code));
        Assert.False(Drawn(""));
        Assert.False(_promo.Ui.Core.IsCommandBound(ProjectPromoNoticeKey.UpdateLimitedTimeBundlePack, typeof(UpdateLimitedTimeBundlePromoCommand)));
        Assert.True(_promo.Ui.Core.IsCommandBound(PromoCompleteNoticeKey.LimitedTimeBundlePromoComplete, typeof(LimitedTimeBundlePromoCompleteCommand)));
    }

    [Fact]
    public void Shown_twice_before_a_purchase_it_completes_the_promo_once()
    {
        AddBundle();
        // Opening twice could bind the completion command twice, and one purchase would then
        // complete the promo twice. The single expected entry rules that out.
        var completions = _promo.Heard<CompleteActivePromoNotice>(PromoNoticeKey.CompleteIfActivePromo);
        for (var i = 0; i < 2; i++)
        {
            _promo.Open(PopupConfig.LimitedTimeBundlePromo, Root);
            _promo.Ui.Host.Click(Root + "/Panel/BtnClose");
            _promo.Ui.Host.RunFor(0.6);
        }

        // Sent after the popup has closed, so it relies on the completion command staying bound.
        _promo.Ui.Core.SendNotice(PromoCompleteNoticeKey.LimitedTimeBundlePromoComplete, new PurchaseData { ProductCode = "limited_time_bundle_pack_v2", Status = "completed" });

        Assert.Equal(["limited_time_bundle"], completions.Select(c => c.PromoCode));
    }

    [Fact]
    public void Without_its_pack_the_popup_keeps_its_template_and_a_buy_purchases_nothing()
    {
        // A pack of another group keeps the catalogue from being empty, so the popup must look for
        // its own group and not take whatever is there. Its buy button then just closes it.
        _promo.Add(PromoPopupHost.Pack("weekend_sale_1", "weekend_sale", 900, 4.99f));
        var bought = _promo.Heard<ProductData?>(BillingNoticeKey.Purchase);
        _promo.Open(PopupConfig.LimitedTimeBundlePromo, Root);

        Assert.Equal("", Text("BtnBuy/TxtPrice"));
        _promo.Ui.Host.Click(Root + "/Panel/BtnBuy");
        _promo.Ui.Host.RunFor(0.6);

        Assert.Empty(bought);
        Assert.False(Drawn(""));
    }

    [Fact]
    public void A_popup_shown_before_the_catalogue_fills_when_it_is_parsed()
    {
        var pending = new List<string>();
        // Both handlers are added before opening, because the pending screen is shown as soon as
        // the popup finds no catalogue.
        _promo.Ui.Core.AddNoticeHandler(UINoticeKey.ShowPendingScreen, new Action(() => pending.Add("show")));
        _promo.Ui.Core.AddNoticeHandler(UINoticeKey.HidePendingScreen, new Action(() => pending.Add("hide")));
        _promo.Open(PopupConfig.LimitedTimeBundlePromo, Root);

        AddBundle();
        // Adding the pack alone tells the popup nothing; this notice makes it look again.
        _promo.Ui.Core.SendNotice(ProductNoticeKey.ProductsParsed);
        // The long run shows that the pending screen is hidden just once and that the popup
        // remains open well after it was filled.
        _promo.Ui.Host.RunFor(12);

        Assert.Equal(["show", "hide"], pending);
        Assert.Equal("$4.99", Text("BtnBuy/TxtPrice"));
        Assert.True(Drawn(""));
    }
}
