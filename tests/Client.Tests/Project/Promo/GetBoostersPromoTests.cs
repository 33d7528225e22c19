/*
 * Drives the get-boosters popup through a PromoPopupHost, which supplies the catalogue, the player
 * and the notices. A test sets holdings with Hold and bundles with AddBundles, calls Show, then
 * clicks or sends notices and runs the host forward before reading texts. No store answers a
 * purchase here, so the tests change the player's boosters themselves to play the result.
 */
using Engine.Billing.API;
using Engine.Products.API;
using Engine.Settings.Impl;
using Platform.Hosting;
using Project.Products;
using Project.Promo;
using Project.Promo.Popups;
using Project.UI;
using Project.Users;

namespace Client.Tests.Project.Promo;

/// <summary>
/// The get-boosters popup as a player meets it: the counters of what they hold, the bundles appearing dearest
/// first, and a purchase counted into the counters before the popup closes.
/// </summary>
[Collection("Host")]
public sealed class GetBoostersPromoTests : IDisposable
{
    const string Root = "GetBoostersPromo";
    readonly PromoPopupHost _promo = new("get_boosters");

    public void Dispose() => _promo.Dispose();

    /// <summary>
    /// Looked up anew on each use, so it needs the popup to have been opened first.
    /// </summary>
    GetBoostersPromoBehaviour View => _promo.Ui.Host.Find(Root)!.GetComponent<GetBoostersPromoBehaviour>()!;

    bool Open => _promo.Ui.Host.IsDrawn(Root + "/Panel");

    /// <summary>
    /// Total is the sum of the boosters, so "big" holds 5 + 4 + 3 + 3 = 15.
    /// </summary>
    static ProductBoostersData Bundle(string code, float price, string tag, params (string Code, int Amount)[] boosters) => new()
    {
        Code = code,
        Type = "boosters",
        Group = "first_time_pack_boosters",
        Price = price,
        Currency = "USD",
        Tag = tag,
        Total = boosters.Sum(b => b.Amount),
        Boosters = boosters.ToDictionary(b => b.Code, b => new PlayerBoosterData { Code = b.Code, Amount = b.Amount }),
    };

    /// <summary>
    /// The cheap bundle is added first, so the dearest-first order on screen cannot come from the
    /// order of adding.
    /// </summary>
    void AddBundles() => _promo.Add(
        Bundle("small", 1.99f, "", ("single_daub", 14)),
        Bundle("big", 1299f, "best_deal", ("single_daub", 5), ("gift_box", 4), ("double_xp", 3), ("instant_win", 3)));

    /// <summary>
    /// Replaces the whole set of holdings; a code left out is no longer held at all.
    /// </summary>
    void Hold(params (string Code, int Amount)[] boosters) =>
        _promo.Player.Boosters = boosters.ToDictionary(b => b.Code, b => new PlayerBoosterData { Code = b.Code, Amount = b.Amount });

    /// <summary>
    /// Runs on after opening so that the offers have appeared before a test reads or clicks them.
    /// </summary>
    void Show()
    {
        _promo.Open(PopupConfig.GetBoostersPromo, Root);
        _promo.Ui.Host.RunFor(1);
    }

    string Text(string path) => _promo.Ui.Host.TextOf(Root + "/Panel/Offers/" + path);

    [Fact]
    public void The_counters_show_every_booster_held_and_the_missing_ones_are_stored_as_none()
    {
        Hold(("double_xp", 4));
        Show();

        Assert.Equal(["x0", "x0", "x0", "x4", "x0", "x0"], View.CounterTexts);
        var stored = _promo.Player.Boosters!;
        Assert.Equal(new[] { "single_daub", "gift_box", "double_daub", "double_xp", "double_payout", "instant_win" }.Order(), stored.Keys.Order());
        // The sum is still 4 with all six codes stored, which shows that the added entries carry
        // no amount.
        Assert.Equal(4, stored.Values.Sum(b => b.Amount));
    }

    [Theory]
    [InlineData("USD", "$1,299.00", "$1.99")]
    [InlineData("EUR", "1,299.00", "1.99")]
    public void The_bundles_appear_dearest_first_with_their_bonus_and_price(string currency, string dear, string cheap)
    {
        // The bundles themselves say USD, so the missing dollar sign in the EUR case shows that
        // the settings' currency decides the format.
        _promo.Ui.Core.RetrieveProxy<CommonSettingsProxy>(typeof(CommonSettingsProxy))!.Currency = currency;
        AddBundles();
        Show();

        var offers = _promo.Ui.Host.Find(Root + "/Panel/Offers")!;
        Assert.Equal(["element_big", "element_small"], Enumerable.Range(0, offers.Rect.ChildCount).Select(i => offers.Rect.GetChild(i).Owner.Name));
        // "big" holds 15 and is dearest, so its amount without the bonus is 10 and its bonus 50%.
        Assert.Equal((dear, "+15", "+10", "50%"), (Text("element_big/Card/BtnBuy/Label"), Text("element_big/Card/TxtNewAmount"), Text("element_big/Card/TxtOldAmount"), Text("element_big/Card/OldPercentage/TxtPercentage")));
        Assert.Equal(cheap, Text("element_small/Card/BtnBuy/Label"));
        Assert.Equal("All prices in " + currency, _promo.Ui.Host.TextOf(Root + "/Panel/TxtAllValuesIn"));
    }

    [Fact]
    public void A_purchase_is_counted_up_into_the_counters_and_then_the_popup_closes()
    {
        Hold(("single_daub", 1250));
        AddBundles();
        // The listener is attached before the click, since it collects only notices sent from then
        // on.
        var bought = _promo.Heard<ProductData?>(BillingNoticeKey.Purchase);
        Show();
        Assert.Equal("x1250", View.CounterTexts[0]);

        _promo.Ui.Host.Click(Root + "/Panel/Offers/element_small/Card/BtnBuy");
        Assert.Equal(["small"], bought.Select(p => p?.Code));
        Assert.True(Open);

        // Plays the delivered purchase: 1250 held plus the 14 of "small" makes 1264.
        Hold(("single_daub", 1264), ("gift_box", 0), ("double_daub", 0), ("double_xp", 0), ("double_payout", 0), ("instant_win", 0));
        _promo.Ui.Host.RunFor(0.1);
        // The leading "x" is cut off, and thousands separators are allowed because a counted value
        // is written as "x1,264" while the first one was "x1250".
        var counting = int.Parse(View.CounterTexts[0][1..], System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(counting, 1250, 1264);
        // By now the count has reached its end but the popup is still open; it closes only during
        // the next 0.8, so the player sees the final number.
        _promo.Ui.Host.RunFor(1.2);
        Assert.Equal("x1,264", View.CounterTexts[0]);
        Assert.True(Open);
        _promo.Ui.Host.RunFor(0.8);

        Assert.False(Open);
        // Closing unbinds the counter update but keeps the completion command, so a purchase that
        // completes after the popup is gone still has a handler.
        Assert.False(_promo.Ui.Core.IsCommandBound(GetBoostersPromoNoticeKey.UpdateBoosters, typeof(GetBoostersPromoUpdateBoostersCommand)));
        Assert.True(_promo.Ui.Core.IsCommandBound(PromoCompleteNoticeKey.GetBoostersPromoComplete, typeof(GetBoostersPromoCompleteCommand)));
    }

    [Fact]
    public void Holdings_that_change_without_a_purchase_leave_the_popup_open()
    {
        AddBundles();
        Show();

        // The same kind of change as after a purchase, but with no buy click before it: the
        // counter follows, and even a run of 2 does not close the popup.
        Hold(("single_daub", 3));
        _promo.Ui.Host.RunFor(2);

        Assert.True(Open);
        Assert.Equal("x3", View.CounterTexts[0]);
    }

    [Fact]
    public void Without_bundles_the_popup_shows_only_the_counters_and_a_new_currency_rebuilds_the_offers()
    {
        Show();
        Assert.Contains(_promo.Ui.Lines(LogKind.Error), l => l.Contains("The list of messages is not valid", StringComparison.Ordinal));
        Assert.Equal(0, _promo.Ui.Host.Find(Root + "/Panel/Offers")!.Rect.ChildCount);

        AddBundles();
        // The settings are not touched here, so EUR reaches the label through this notice, which
        // also builds the two offers from the bundles added after opening.
        _promo.Ui.Core.SendNotice(BillingNoticeKey.CurrencyChanged, "EUR");
        _promo.Ui.Host.RunFor(1);

        Assert.Equal(2, _promo.Ui.Host.Find(Root + "/Panel/Offers")!.Rect.ChildCount);
        Assert.Equal("All prices in EUR", _promo.Ui.Host.TextOf(Root + "/Panel/TxtAllValuesIn"));
    }
}
