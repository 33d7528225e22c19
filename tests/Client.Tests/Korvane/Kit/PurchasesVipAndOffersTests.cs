/*
 * Runs the purchase manager against a store served by a local server, and checks the VIP bonus and
 * the offer walls on the same kind of scene. For purchases, Launch first calls Store, which starts
 * the server and registers the configurations, and then starts the services that use them. A test
 * can stop the scene and launch again, with the server and its files kept, to imitate a restart.
 * The offer tests skip the store and go through Offers, which needs the wall's template registered
 * beforehand. Results are read from currency balances, recorded analytics, events and the save
 * file.
 */
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Iap;
using Korvane.Offers;
using Korvane.Vip;
using LocalServer;
using Platform.Assets;
using Platform.Scenes;
using Sdk.Store;

namespace Client.Tests.Korvane.Kit;

/// <summary>The kit's purchases through the substitute store against the local server, the VIP bonus and the offer walls.</summary>
[Collection("Host")]
public sealed class PurchasesVipAndOffersTests : IDisposable
{
    const string Pack = "quellmark.kassa_credits_2";
    const string Sub = "quellmark.kassa_credits_3";
    /// <summary>
    /// Holds the server database and the transactions file. It is new for each test case but
    /// outlives a relaunch within one.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("kit-store-").FullName;
    readonly KitScene _scene = new();
    /// <summary>
    /// Stays null until Store runs, so the offer tests never start a server and Dispose has to
    /// check.
    /// </summary>
    LocalServerHost? _server;

    public void Dispose()
    {
        StoreSettings.Current = new StoreSettings();
        // The scene goes before the server, so its services are not left running against a stopped
        // one.
        _scene.Dispose();
        if (_server is not null)
            Task.Run(async () => await _server.DisposeAsync()).GetAwaiter().GetResult();
        // Pooled SQLite connections can keep the database file open after the server has stopped,
        // and on Windows an open file would make the folder deletion fail.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    void Store(StoreDialogAnswer answer)
    {
        // Started on the first call and reused by later launches in the same test. Port 0 lets the
        // system pick a free port, so the address is read back from the server. Task.Run keeps the
        // start off the caller's synchronisation context, so blocking on it cannot deadlock.
        _server ??= Task.Run(() => LocalServerHost.StartAsync(new LocalServerOptions { Port = 0, DatabasePath = Path.Combine(_folder, "server.db") })).GetAwaiter().GetResult();
        StoreSettings.Current = new StoreSettings
        {
            ServerUrl = new Uri(_server.BaseAddress, "store/v1/"),
            DialogAnswer = answer,
            TransactionsFile = Path.Combine(_folder, "transactions.json"),
        };
        KitConfigs.Currencies(KitConfigs.Currency("Coins"), KitConfigs.Currency("Ruby"));
        // Pack lists Ruby twice, with 0 and with 3. The expected result is a single Ruby grant of
        // 3, so a zero entry must not produce a grant of its own.
        KitConfigs.Register(new IapManagerOfflineConfig
        {
            productConfigs =
            [
                new ProductConfig { productId = Pack, priceManualUSD = 4.99f, currencies = [new("Coins", 500), new("Ruby", 0), new("Ruby", 3)] },
                new ProductConfig { productId = Sub, productType = StoreProductType.Subscription, priceManualUSD = 23.99f, subscriptionPeriod = SubscriptionPeriod.Month6 },
            ],
        });
        KitConfigs.Register(new VipHourlyBonusConfig { BonusEveryHours = 6, CurrencyBonus = CURRENCY.Coins, CurrencyBonusValue = 100 });
    }

    (IapManagerOffline Iap, CurrencyService Coins) Launch(StoreDialogAnswer answer = StoreDialogAnswer.Buy)
    {
        // The server address and the configurations must be in place before the components start,
        // so this comes ahead of the scene launch.
        Store(answer);
        _scene.Launch(o => o.AddComponent<CurrencyService>(), o => o.AddComponent<IapManagerOffline>(), o => o.AddComponent<VipManager>(), o => o.AddComponent<VipHourlyBonus>());
        return (_scene.Get<IapManagerOffline>(), _scene.Get<CurrencyService>());
    }

    [Fact]
    public void A_purchase_asked_before_the_store_is_ready_starts_once_it_is_and_grants_the_configured_currencies()
    {
        var (iap, coins) = Launch();
        var events = new List<string>();
        iap.PurchaseStarted += () => events.Add("started");
        iap.Initialized += () => events.Add("initialized");
        iap.PurchaseSuccess += config => events.Add("success " + config.productId);

        iap.BuyProduct(Sub, PLACE.Shop);
        iap.BuyProduct(Pack, PLACE.Shop);
        // Both requests report a start at once, although the store is not initialised yet.
        Assert.Equal(["started", "started"], events);
        // Five events are two early starts, the initialisation, one repeated start and one
        // success.
        _scene.Host.RunUntil(() => events.Count == 5, 10);

        // Only the latest request waited for the store; it starts again, as a new request, once the store is up.
        Assert.Equal(["started", "started", "initialized", "started", "success " + Pack], events);
        Assert.Equal((500, 3), (coins.GetCurrency(CURRENCY.Coins), coins.GetCurrency(CURRENCY.Ruby)));
        // The last number in a record is the balance after the change, which equals the amount
        // here because both balances began at zero.
        Assert.Equal([("add", CURRENCY.Coins, 500, Pack, "Iap", PLACE.Shop, 500), ("add", CURRENCY.Ruby, 3, Pack, "Iap", PLACE.Shop, 3)],
            _scene.Analytics.Resources.FindAll(r => r.Kind == "add"));
        Assert.Contains("PurchaseSuccess", _scene.Analytics.TypedCalls);
        Assert.True(_scene.Get<VipManager>().IsLoaded);

        iap.BuyProduct(Pack, PLACE.Shop);
        // The second purchase adds a start and a success, taking the count from 5 to 7 and the
        // coins from 500 to 1000.
        _scene.Host.RunUntil(() => events.Count == 7, 10);
        Assert.Equal(1000, coins.GetCurrency(CURRENCY.Coins));
        var saved = new IapManagerSaveVO();
        // The saved entry is URI-escaped JSON, so it is unescaped before it fills the object. Pack
        // appears in the list once despite two purchases.
        Platform.Serialization.JsonRecord.Overwrite(Uri.UnescapeDataString(SaveEntry()), saved);
        Assert.Equal([Pack], saved.AnytimePurchased);
    }

    string SaveEntry()
    {
        // Gives the pending save time to reach the disk before the file is read. The entry lies
        // under the same key twice, outer and inner, and is a string rather than nested JSON.
        _scene.Host.RunFor(1);
        var document = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(global::Korvane.Save.LocalSavedStorage.SaveFilePath))!;
        return document[IapManagerOffline.SaveKey]![IapManagerOffline.SaveKey]!.GetValue<string>();
    }

    [Theory]
    [InlineData(StoreDialogAnswer.Cancel, "PurchaseCanceled")]
    [InlineData(StoreDialogAnswer.Decline, "PurchaseFailed")]
    public void A_cancelled_or_declined_purchase_grants_nothing_and_fails(StoreDialogAnswer answer, string reported)
    {
        var (iap, coins) = Launch(answer);
        // Waiting here sends the purchase straight to the store instead of leaving it to be
        // restarted on initialisation.
        _scene.Host.RunUntil(() => iap.IsInitialised, 10);
        var failed = 0;
        iap.PurchaseFailed += () => failed++;

        iap.BuyProduct(Pack, PLACE.Shop);
        _scene.Host.RunUntil(() => failed == 1, 10);

        Assert.Equal(0, coins.GetCurrency(CURRENCY.Coins));
        Assert.Contains(reported, _scene.Analytics.TypedCalls);
        // An unknown product fails inside the call itself: the count reaches 2 without the host
        // running again.
        iap.BuyProduct("quellmark.unknown", PLACE.Shop);
        Assert.Equal(2, failed);
    }

    [Fact]
    public void Prices_come_from_the_store_in_dollars_or_from_the_configuration()
    {
        var (iap, _) = Launch();
        Assert.Equal("$4.99", iap.GetProductPrice(Pack));
        // The weekly price fits four weeks to a month: 23.99 / 24 is 0.9996, shown as 1.00,
        // whereas 26 weeks would give 0.92.
        Assert.Equal("$ 1.00 / Week", iap.GetSubscriptionPriceOff(Sub));
        _scene.Host.RunUntil(() => iap.IsInitialised, 10);

        Assert.Equal("$4.99", iap.GetProductPrice(Pack));
        Assert.Equal("...", iap.GetProductPrice("quellmark.unknown"));
        Assert.Equal("", iap.GetSubscriptionPriceOff(Pack));
        iap.RestorePurchases();
        Assert.Contains("IAPManager: RestorePurchases: Device is not iOS, no need to call this method.", _scene.Host.Warnings);
    }

    [Fact]
    public void A_vip_player_is_paid_once_per_interval_from_the_first_start_and_on_becoming_vip()
    {
        var (_, coins) = Launch();
        var vip = _scene.Get<VipManager>();
        vip.SetVipStatus(true);
        // The first start opens the interval, so becoming VIP straight away pays nothing.
        Assert.Equal(0, coins.GetCurrency(CURRENCY.Coins));
        _scene.Stop();

        // Seven hours pass while the scene is stopped, exceeding the six-hour interval. Nothing is
        // paid on the relaunch itself until the player becomes VIP.
        _scene.Clock.Advance(TimeSpan.FromHours(7));
        (_, coins) = Launch();
        Assert.Equal(0, coins.GetCurrency(CURRENCY.Coins));
        _scene.Get<VipManager>().SetVipStatus(true);
        Assert.Equal(100, coins.GetCurrency(CURRENCY.Coins));
        // Leaving and rejoining pays nothing more, because the payment has begun a new interval.
        _scene.Get<VipManager>().SetVipStatus(false);
        _scene.Get<VipManager>().SetVipStatus(true);
        Assert.Equal(100, coins.GetCurrency(CURRENCY.Coins));
        Assert.Equal(("add", CURRENCY.Coins, 100, "vip_bonus", "Vip", PLACE.Loading, 100), _scene.Analytics.Resources.Find(r => r.Kind == "add"));
    }

    sealed class DevWall : Behaviour, IOfferPlatform
    {
        public event Action? Available;

        public event Action<string, int>? RewardEvent;

        public bool IsOfferAvailable { get; private set; }

        /// <summary>
        /// Ignores the flag, so Raise reports a reward in either mode and the choice to pay rests
        /// with the offer service.
        /// </summary>
        public void Init(bool useBackendRewards)
        {
        }

        public void ShowOffersWindow(Action? showCallback, Action? closeCallback, Action? errorCallback) => showCallback?.Invoke();

        public void Raise(string currency, int amount)
        {
            // Availability is set before the events, so a handler that checks it already sees
            // true.
            IsOfferAvailable = true;
            Available?.Invoke();
            RewardEvent?.Invoke(currency, amount);
        }
    }

    OfferService Offers(bool backendRewards, string template)
    {
        KitConfigs.Currencies(KitConfigs.Currency("Coins"));
        // The single entry is registered for whichever store the build reports, so the lookup
        // finds the given template on any of them.
        KitConfigs.Register(new OfferServiceConfig
        {
            _useBackendRewards = backendRewards,
            _stores = [new OfferServiceStoreConfig { Store = StoreConstants.GetCurrentStore(), OfferPlatformConfigPrefab = TemplateCatalog.Get(template) }],
        });
        _scene.Launch(o => o.AddComponent<CurrencyService>(), o => o.AddComponent<OfferService>());
        return _scene.Get<OfferService>();
    }

    /// <summary>
    /// Only Coins is configured as a currency, so a Gems reward changes no balance, yet it is still
    /// forwarded like the one the backend pays.
    /// </summary>
    [Theory]
    [InlineData(false, "Coins", 40)]
    [InlineData(true, "Coins", 0)]
    [InlineData(false, "Gems", 0)]
    public void An_offer_reward_is_paid_unless_the_backend_pays_it_and_is_always_forwarded(bool backendRewards, string currency, int balance)
    {
        TemplateCatalog.Register("Tests/DevWall", t => t.Root("DevWall", root => root.Add<DevWall>()));
        var offers = Offers(backendRewards, "Tests/DevWall");
        var forwarded = new List<(string, int)>();
        offers.RewardEvent += (name, amount) => forwarded.Add((name, amount));
        var banner = new SceneObject("Banner");
        banner.AddComponent<OffersBannerDeactivator>();
        Assert.False(banner.ActiveSelf);

        // The wall is looked up under the services object because the offer service works with an
        // instance of the template, not the template itself.
        _scene.Services!.GetComponentInChildren<DevWall>()!.Raise(currency, 40);

        Assert.Equal([(currency, 40)], forwarded);
        Assert.Equal(balance, _scene.Get<CurrencyService>().GetCurrency(CURRENCY.Coins));
        Assert.True(banner.ActiveSelf);
    }

    [Fact]
    public void Without_its_sdk_the_fyber_wall_counts_as_available_and_only_warns()
    {
        TemplateCatalog.Register("Tests/Fyber", t => t.Root("Fyber", root => root.Add<OfferPlatformFyber>()));
        var offers = Offers(false, "Tests/Fyber");
        var banner = new SceneObject("Banner");
        banner.AddComponent<OffersBannerDeactivator>();

        offers.ShowOffersWindow(null, null, null);

        Assert.True(banner.ActiveSelf);
        Assert.True(new SceneObject("Promo").AddComponent<OfferCustomPromo>().CanBeShowed());
        // The total covers the launch, the banner and the show call together, not the show call
        // alone.
        Assert.Equal(2, _scene.Host.Warnings.Count(w => w == "OfferPlatformFyber : add SDK_FYBER_OFFER symbol to project settings defines"));
    }
}
