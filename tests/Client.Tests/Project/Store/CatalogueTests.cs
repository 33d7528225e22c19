/*
 * Feeds a parsed "depositData" answer to a core as a response notice, then reads the product and
 * tier proxies back. Start builds the host, the core, the settings and the products extension over
 * one temporary folder, so calling it twice in a test acts as a restart that sees what the first
 * run stored. Answered delivers an answer and needs a started core. Configure binds a game
 * configuration in the shared service locator, which Dispose unbinds. The version tests pass their
 * own candidate lists and need no answer.
 */
using Client.Tests.Engine.LocalStorage;
using Engine.App.API;
using Engine.Http.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.Settings.Impl;
using Framework;
using Korvane.Services;
using Platform.Headless;
using Platform.Hosting;
using Platform.Serialization;
using Project.LocalStorage;
using Project.Products;

namespace Client.Tests.Project.Store;

/// <summary>The product catalogue from "depositData": tiers, products, typed records, versions and the stored lists.</summary>
[Collection("Host")]
public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// Each entry carries one case: "a" gives its numbers as strings, "d" is a boosters product
    /// with nothing in its data, "f" names no tier, "g" is not an object and "h" has no code. Tier
    /// t2 has no EUR price, which the last assertion of the first test relies on.
    /// </summary>
    const string Answer = """
        {"depositsList":{
          "a":{"code":"tickets_s","type":"credits","group":"kassa","tier":"t1","tierOld":"t2","enabled":1,"amount":"7","percents":"0.25","data":{"credits":{"amount":100,"percents":0.25}}},
          "b":{"code":"tickets_odd","type":"credits","group":"kassa","tier":"t1","data":{"credits":{"amount":10,"percents":0.25}}},
          "c":{"code":"boosters_s","type":"boosters","group":"kassa","tier":"t2","data":{"boosters":{"single_daub":3,"mystery":1}}},
          "d":{"code":"boosters_empty","type":"boosters","group":"kassa","tier":"t2","data":{}},
          "e":{"code":"pack_s","type":"pack","group":"special_deal","tier":"t2","amount":9,"ProductType":1,"data":{"boosters":{"single_daub":2},"credits":{"amount":100},"holiday_currency":{"amount":50}}},
          "f":{"code":"no_tier","type":"credits","group":"kassa","data":{"credits":{"amount":1}}},
          "g":"broken",
          "h":{"type":"credits"}},
         "tiers":{"1":{"tier":"t1","id":1,"USD":"0.99","EUR":"0.89"},"2":{"tier":"t2","id":2,"USD":"4.99"}}}
        """;

    readonly TempFolder _folder = new();
    HeadlessHost? _engine;

    /// <summary>
    /// The folder goes last because the host's data root lies inside it; the service and the core
    /// are registered statically and would otherwise outlive the test.
    /// </summary>
    public void Dispose()
    {
        ServiceLocator.Unbind<GameConfigService>();
        Facade.RemoveCore<CatalogueCore>();
        _engine?.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Drops the previous core and host before creating new ones, but keeps the folder, so
    /// GetOrNewCore gives a fresh core that finds the earlier run's files.
    /// </summary>
    CatalogueCore Start()
    {
        Facade.RemoveCore<CatalogueCore>();
        _engine?.Dispose();
        _engine = HeadlessHost.Create(new HostOptions { DataRoot = _folder.Path });
        var core = Facade.GetOrNewCore<CatalogueCore>();
        core.InstallExtension(new ProjectLocalStorageExtension());
        var settings = new CommonSettingsProxy();
        core.RegisterProxy(typeof(CommonSettingsProxy), settings);
        (settings.Vendor, settings.Currency) = ("android", "USD");
        // Vendor and currency are set before the products extension goes in; the vendor shows up
        // in the stored file's name, "ProductList.android".
        core.InstallExtension(new ProjectProductsExtension());
        return core;
    }

    static ProductListProxy Products(Facade core) => core.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy))!;

    /// <summary>
    /// Stands in for the HTTP layer by sending the raw text and its parsed body together. The text
    /// must be a JSON object, or the cast fails.
    /// </summary>
    static void Answered(Facade core, string text) =>
        core.SendNotice(ProductsApiConfig.GetProducts.ResponseNoticeKey, new HttpResponse(text, 200, false) { Body = (Dictionary<string, object?>)Json.Parse(text)! });

    [Fact]
    public void An_answer_gives_typed_records_priced_from_their_tiers_and_skips_what_it_cannot_read()
    {
        var core = Start();
        Answered(core, Answer);

        var products = Products(core);
        var tickets = Assert.IsType<ProductCreditsData>(products.GetData("tickets_s"));
        // Total is 100 plus 25 percent, 125; Price is t1's USD figure and PriceOld that of t2, the
        // entry's "tierOld".
        Assert.Equal((100, 125, 0.99f, 4.99f, "USD", true), (tickets.Amount, tickets.Total, tickets.Price, tickets.PriceOld, tickets.Currency, tickets.Enabled));
        // 10 plus 25 percent is 12.5 and 12 is expected: the total is a whole number and the half
        // is not rounded up.
        Assert.Equal(12, products.GetData("tickets_odd")!.Total);
        var boosters = Assert.IsType<ProductBoostersData>(products.GetData("boosters_s"));
        // A booster name may come through with Id 0 and still keep its place in the record.
        Assert.Equal((3, 0), (boosters.Boosters["single_daub"].Amount, boosters.Boosters["mystery"].Id));
        Assert.Null(products.GetData("boosters_empty"));
        Assert.DoesNotContain(products.GetGroup("kassa"), p => p.Code == "boosters_empty");
        var pack = Assert.IsType<ProductPackData>(products.GetData("pack_s"));
        // The entry's top-level "amount" of 9 is not taken for a pack: Amount stays 0 and the
        // quantities sit in its parts.
        Assert.Equal((0, global::Sdk.Store.StoreProductType.Consumable, 100, 2, 50), (pack.Amount, pack.ProductType, pack.Credits!.Amount, pack.Boosters!.Boosters["single_daub"].Amount, pack.HolidayCurrency!.Amount));
        Assert.Equal((0f, "USD"), (products.GetData("no_tier")!.Price, products.GetData("no_tier")!.Currency));
        // Three credits products (tickets_s, tickets_odd, no_tier) and one boosters product make
        // 4.
        Assert.Equal(4, products.GetGroupOfType<ProductCreditsData>("kassa").Count + products.GetGroupOfType<ProductBoostersData>("kassa").Count);
        Assert.True(products.IsProductsReady);
        Assert.Equal(4.99f, core.RetrieveProxy<TierListProxy>(typeof(TierListProxy))!.GetPrice("t2", "USD"));
        Assert.Equal(0f, core.RetrieveProxy<TierListProxy>(typeof(TierListProxy))!.GetPrice("t2", "EUR"));
    }

    [Fact]
    public void A_later_answer_keeps_known_prices_drops_missing_products_and_both_lists_come_back_at_the_next_start()
    {
        var first = Start();
        Answered(first, Answer);
        // The second answer reprices t1 to 1.99 and lists tickets_s alone, so a product price of
        // 0.99 can only come from the record already held, while the tier list takes the new
        // figure.
        Answered(first, """{"depositsList":{"a":{"code":"tickets_s","type":"credits","group":"kassa","tier":"t1","data":{"credits":{"amount":100}}}},"tiers":{"1":{"tier":"t1","USD":"1.99"}}}""");
        Assert.Equal(0.99f, Products(first).GetData("tickets_s")!.Price);
        Assert.Single(Products(first).GetList());

        var later = Start();
        // No answer is sent in this second run; what the proxies hold after Initialize comes from
        // the folder.
        later.SendNotice(ApplicationNoticeKey.Initialize);

        Assert.Equal((0.99f, "t1"), (Products(later).GetData("tickets_s")!.Price, Products(later).GetData("tickets_s")!.Tier));
        Assert.Equal(1.99f, later.RetrieveProxy<TierListProxy>(typeof(TierListProxy))!.GetPrice("t1", "USD"));
        Assert.True(File.Exists(_folder.File("data", "Data", "ProductList.android", "ProductList.android.json")));
        // Restored products can be read, yet the list counts as ready only once an answer has
        // arrived.
        Assert.False(Products(later).IsProductsReady);
    }

    /// <summary>
    /// The rows cover a configured version that is present, no version with a plain code to fall
    /// back on, and a version that is absent with no plain code either.
    /// </summary>
    [Theory]
    [InlineData("v1", "pack_v1,pack", "pack_v1")]
    [InlineData("", "pack_v1,pack", "pack")]
    [InlineData("v3", "pack_v1", "pack_v1")]
    public void The_group_filter_keeps_the_configured_version_or_the_first_version_that_exists(string configured, string codes, string kept)
    {
        var core = Start();
        Configure(configured);

        var filtered = Products(core).FilterProductsGroupVersions([.. codes.Split(',').Select(code => new ProductData { Code = code })]);

        Assert.Equal(kept, filtered.Single().Code);
    }

    /// <summary>
    /// "v9" matches no candidate, so it ends at the plain code just as an empty version does.
    /// </summary>
    [Theory]
    [InlineData("v2", "first_time_pack_v2")]
    [InlineData("v9", "first_time_pack")]
    [InlineData("", "first_time_pack")]
    public void A_common_code_gives_the_product_of_the_configured_version_else_the_plain_one(string configured, string expected)
    {
        var core = Start();
        Configure(configured);
        List<ProductData> candidates = [new() { Code = "first_time_pack" }, new() { Code = "first_time_pack_v2" }];

        Assert.Equal(expected, Products(core).GetProductWithVersionByCommonCode("first_time_pack", candidates)!.Code);
    }

    /// <summary>
    /// Binds a new service with its version already set. The locator is shared by the whole
    /// process, so the binding lasts until Dispose removes it.
    /// </summary>
    static void Configure(string version)
    {
        var service = new GameConfigService();
        service.GetConfig().ProductsVersion = version;
        ServiceLocator.Bind(service);
    }

    /// <summary>
    /// A type of its own lets GetOrNewCore and RemoveCore address this core without touching
    /// another test's.
    /// </summary>
    sealed class CatalogueCore : Facade;
}
