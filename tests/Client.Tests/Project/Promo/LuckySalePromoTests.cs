/*
 * Exercises the lucky sale popup, which works across two cores: the popup host's own and the
 * static ProjectFacade. The constructor puts a fresh product list into the game core, and Add
 * writes each product to both catalogues so that they agree. Purchases and time notices go through
 * Game, while completions are sent and heard on the popup host's core. Dispose removes the game
 * core so that its proxies and handlers do not reach the next test.
 */
using Engine.Billing.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.Promo.API;
using Framework;
using Platform.Hosting;
using Project;
using Project.Promo;
using Project.Promo.Popups;
using Project.UI;

namespace Client.Tests.Project.Promo;

/// <summary>The lucky sale: its first pack, the same offer from raw data when the pack could not be read, its countdown and its own buy.</summary>
[Collection("Host")]
public sealed class LuckySalePromoTests : IDisposable
{
    const string Root = "LuckySalePromo";
    readonly PromoPopupHost _promo = new("lucky_sale");

    /// <summary>
    /// The game core's catalogue, held here so that Add can fill it directly.
    /// </summary>
    readonly ProductListProxy _gameProducts = new();

    public LuckySalePromoTests()
    {
        // The view reads the catalogue through the game's own core, as it does in the game.
        Game.RemoveProxy(typeof(ProductListProxy));
        Game.RegisterProxy(typeof(ProductListProxy), _gameProducts);
    }

    /// <summary>
    /// Use this rather than _promo.Add, which would leave the game core's list without the product.
    /// </summary>
    void Add(ProductData product)
    {
        _promo.Add(product);
        _gameProducts.SetData(product.Code, product);
    }

    public void Dispose()
    {
        Facade.RemoveCore<ProjectFacade>();
        _promo.Dispose();
    }

    /// <summary>
    /// Creates the core on first use, which happens in the constructor; later calls return that
    /// same core until Dispose removes it.
    /// </summary>
    static ProjectFacade Game => Facade.GetOrNewCore<ProjectFacade>();

    string Text(string path) => _promo.Ui.Host.TextOf(Root + "/Panel/" + path);

    bool Drawn(string path) => _promo.Ui.Host.IsDrawn(Root + "/Panel" + (path.Length > 0 ? "/" + path : ""));

    LuckySalePromoBehaviour View => _promo.Ui.Host.Find(Root)!.GetComponent<LuckySalePromoBehaviour>()!;

    void AddPack(string currency = "USD")
    {
        // The code has a version suffix that the group lacks, so the popup has to find the pack by
        // group.
        var pack = PromoPopupHost.Pack("lucky_sale_pack_v2", "lucky_sale_pack", 1000, 4.99f, ("double_daub", 3), ("double_xp", 2), ("instant_win", 1));
        pack.Currency = currency;
        Add(pack);
    }

    [Theory]
    [InlineData("USD", "$4.99")]
    [InlineData("EUR", "4.99")]
    public void Shows_the_first_pack_of_its_group_with_its_credits_and_boosters(string currency, string price)
    {
        AddPack(currency);
        _promo.Open(PopupConfig.LuckySalePromo, Root);

        Assert.Equal(price, Text("BtnBuy/TxtPrice"));
        Assert.Equal(["1000", "3", "2", "1"], new[] { "Ticket", "DoubleDaub", "DoubleXp", "InstantWin" }.Select(e => Text("Items/" + e + "/TxtAmount")));
        // The pack has no double_payout, so that item is hidden.
        Assert.False(Drawn("Items/DoublePayout"));
        Assert.Equal("All prices in " + currency, Text("TxtAllValuesIn"));
        Assert.False(Drawn("Timer"));
    }

    [Fact]
    public void A_pack_that_could_not_be_read_as_a_pack_is_offered_from_its_raw_data()
    {
        // A plain ProductData with the credits and boosters only in its raw Data. The amounts mix
        // long and double values, and both must come out as whole numbers: 700L as "700", 5.0 as
        // "5".
        Add(new ProductData
        {
            Code = "lucky_sale_pack",
            Type = "bundle",
            Group = "lucky_sale_pack",
            Price = 1.99f,
            Currency = "USD",
            Data = new() { ["credits"] = new Dictionary<string, object?> { ["amount"] = 700L }, ["boosters"] = new Dictionary<string, object?> { ["double_daub"] = 2L, ["instant_win"] = 5.0 } },
        });
        _promo.Open(PopupConfig.LuckySalePromo, Root);

        Assert.Equal("$1.99", Text("BtnBuy/TxtPrice"));
        Assert.Equal(["700", "2", "5"], new[] { "Ticket", "DoubleDaub", "InstantWin" }.Select(e => Text("Items/" + e + "/TxtAmount")));
        Assert.False(Drawn("Items/DoubleXp"));
    }

    [Fact]
    public void Without_any_product_of_its_group_it_keeps_its_template_and_a_buy_purchases_nothing()
    {
        // The catalogue is not empty but has nothing of the lucky sale group, so the popup reports
        // the invalid product and leaves the price blank.
        Add(PromoPopupHost.Pack("weekend_sale_1", "weekend_sale", 900, 4.99f));
        var bought = new List<ProductData?>();
        // Listens on the game core, where this popup sends its purchase; a listener on the popup
        // host's core would leave the empty list proving nothing.
        Game.AddNoticeHandler(BillingNoticeKey.Purchase, new Action<ProductData?>(bought.Add));
        _promo.Open(PopupConfig.LuckySalePromo, Root);

        Assert.Equal("", Text("BtnBuy/TxtPrice"));
        Assert.Contains(_promo.Ui.Lines(LogKind.Error), l => l.Contains("Invalid product lucky_sale_pack", StringComparison.Ordinal));
        _promo.Ui.Host.Click(Root + "/Panel/BtnBuy");
        _promo.Ui.Host.RunFor(0.6);

        Assert.Empty(bought);
        Assert.False(Drawn(""));
    }

    [Fact]
    public void Buying_sends_the_pack_to_the_store_closes_and_its_purchase_completes_the_promo()
    {
        AddPack();
        var bought = new List<ProductData?>();
        Game.AddNoticeHandler(BillingNoticeKey.Purchase, new Action<ProductData?>(bought.Add));
        var completions = _promo.Heard<CompleteActivePromoNotice>(PromoNoticeKey.CompleteIfActivePromo);
        _promo.Open(PopupConfig.LuckySalePromo, Root);

        _promo.Ui.Host.Click(Root + "/Panel/BtnBuy");
        _promo.Ui.Host.RunFor(0.6);
        // Plays the store's answer after the popup has closed, on the popup host's core, where the
        // completion command is still bound.
        _promo.Ui.Core.SendNotice(PromoCompleteNoticeKey.LuckyPromoComplete, new PurchaseData { ProductCode = "lucky_sale_pack_v2", Status = "completed" });

        Assert.Equal(["lucky_sale_pack_v2"], bought.Select(p => p?.Code));
        Assert.False(Drawn(""));
        Assert.Equal(["lucky_sale"], completions.Select(c => c.PromoCode));
    }

    /// <summary>
    /// 3599 seconds is 59 * 60 + 59, the last value shown without hours; 7200 reads "2:00:00". With
    /// 0.9 left the popup hides, so less than a whole second counts as time up. The same 0.9 for
    /// another promo changes nothing, and the text stays null.
    /// </summary>
    public static TheoryData<string, double, string?, bool> TimesLeft => new()
    {
        { "lucky_sale", 3599, "59:59", true },
        { "lucky_sale", 2 * 3600, "2:00:00", true },
        { "lucky_sale", 0.9, null, false },
        { "limited_time_bundle", 0.9, null, true },
    };

    [Theory]
    [MemberData(nameof(TimesLeft))]
    public void Counts_down_its_own_promo_and_hides_when_the_time_is_up(string promo, double seconds, string? shown, bool open)
    {
        AddPack();
        _promo.Open(PopupConfig.LuckySalePromo, Root);

        // Sent through the game core, unlike the purchase completion, because this popup listens
        // for the time left there.
        Game.SendNotice(PromoNoticeKey.TimeLeftChanged, new PromoTimeLeftNotice(TimeSpan.FromSeconds(seconds), promo));
        _promo.Ui.Host.RunFor(0.6);

        Assert.Equal(open, Drawn(""));
        if (open)
            Assert.Equal(shown, View.TimerText);
    }
}
