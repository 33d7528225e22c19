/*
 * Tests the shared mini-game base through TestGame, a minimal subclass, and Shell, which records
 * the rewards and closings the game hands out. A test initialises the game with the JSON it needs,
 * acts on the game or raises a purchase from the shell, and compares balance, save and recorded
 * calls. One test joins the game to a real holiday service to follow a balance the server has cut.
 * The lobby button's time format is checked on its own, without a game.
 */
using System.Net;
using System.Text;
using Client.Tests.Korvane.Fixtures;
using Engine.Http.Impl;
using Engine.Time.API;
using HolidayManager;
using HolidayManager.API;
using HolidayManager.Impl;
using HolidayManager.IndependenceDay;
using Korvane.Currency;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;
using Project;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The mini-game base against a recording shell: its save, its VIP grant, its chests and its daily bonus.</summary>
[Collection("Host")]
public sealed class HolidayGameControllerTests : IDisposable
{
    static readonly DateTime Now = new(2026, 7, 2, 12, 0, 0, DateTimeKind.Local);
    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    readonly LocatorScope _scope = new(typeof(HolidayManagerGameController), typeof(HolidayManagerService));
    readonly KorvaneHost _host = new();
    readonly Shell _shell = new();
    readonly TestGame _game;

    public HolidayGameControllerTests()
    {
        // The clock is replaced before the game is created, and the former one, kept in a field,
        // is put back in Dispose.
        DeviceClock.Current = new FixedDeviceClock(Now);
        StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + TestGame.Key);
        // A readonly field cannot be assigned inside a lambda, so the component goes through a
        // local first.
        TestGame? game = null;
        _host.InFrame(() => game = new SceneObject("Game").AddComponent<TestGame>());
        _game = game!;
    }

    public void Dispose()
    {
        StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + TestGame.Key);
        DeviceClock.Current = _clockBefore;
        _host.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void A_chest_credits_its_holiday_currency_once_and_hands_the_whole_list_to_the_shell()
    {
        _game.Initialize("""{"RewardChests":[{"Rewards":[{"currencyId":"holiday_currency","count":50},{"currencyId":"ticket","count":10}]}]}""", null, _shell);

        _game.OpenChest(0, null);

        // The game credits the 50 itself, and the shell is still handed that entry along with the
        // ticket; a game that also credited on the hand-over would show 100.
        Assert.Equal(50, _game.HolidayCurrencyCount);
        Assert.Equal(["holiday_currency:50", "ticket:10"], _shell.Rewards.Select(r => r.currencyId + ":" + r.count));
        // The config holds one chest, so index 1 is the first one out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => _game.OpenChest(1, null));
    }

    [Theory]
    [InlineData("holiday_vip", true)]
    [InlineData("other_product", false)]
    public void Only_the_vip_product_grants_the_vip_status_and_its_rewards(string product, bool granted)
    {
        _game.Initialize("""{"vipProductCode":"holiday_vip","VipBuyRewards":[{"currencyId":"holiday_currency","count":500},{"currencyId":"SpecialIngredient","count":1}]}""", null, _shell);

        // Raises OnItemBuyed, to which the game has subscribed by the end of Initialize; the
        // product code is compared with vipProductCode, and another product leaves status, balance
        // and shell untouched.
        _shell.Buy(product);

        Assert.Equal((granted, granted ? 500 : 0, granted ? 2 : 0), (_game.IsVipStatus, _game.HolidayCurrencyCount, _shell.Rewards.Count));
    }

    [Fact]
    public void The_daily_bonus_pays_once_per_interval()
    {
        _game.Initialize("""{"RewardDaily":30,"RewardDailyIntervalSeconds":86400}""", null, _shell);

        // The clock is fixed, so both calls fall at the same moment, well inside the 86400
        // seconds, and the second must add nothing to the 30.
        _game.GetDailyBonus(default);
        _game.GetDailyBonus(default);

        Assert.Equal((30, false), (_game.HolidayCurrencyCount, _game.IsDailyBonusReady()));
    }

    [Fact]
    public void The_server_mirror_wins_over_the_local_save_and_closing_is_refused_while_controls_are_blocked()
    {
        // The local save differs from the mirror in Currency and TutorialCompleted. The expected 9
        // and false show that the mirror replaces the save as a whole: the tutorial flag is not
        // merged in from the local one.
        StoredPrefs.SetString(HolidayManagerGameController.SavePrefix + TestGame.Key, """{"Currency":5,"RewardsStage":1,"TutorialCompleted":true}""");
        var mirror = new IndependenceDaySynchronizedData { Currency = 9, RewardsStage = 1 };

        _game.Initialize("{}", mirror, _shell);
        _game.BlockControl = true;
        _game.CloseMinigame();
        _game.BlockControl = false;
        _game.CloseMinigame();

        Assert.Equal((9, false, 1), (_game.HolidayCurrencyCount, _game.GenericSaveVO!.TutorialCompleted, _shell.Closed));
    }

    [Fact]
    public void A_save_the_server_clamped_comes_back_as_the_game_s_one_balance_and_the_next_save_sends_it()
    {
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
        HolidayManagerService? service = null;
        _host.InFrame(() => service = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _host.Step();
        service!.InitializeCurrentHoliday(new Dictionary<string, object?>
        {
            ["parametres"] = """{"gameName":"IndependenceDay","startCurrency":0}""",
            ["startTime"] = 0L,
            ["endTime"] = long.MaxValue / 2,
        });
        // Marks the player's save as loaded; until then the service mirrors nothing to the server.
        service.InitializeUserSave();
        _game.Initialize("{}", service.synchronizedData, _shell);
        var shown = new List<int>();
        _game.CurrencyAmountChanged += shown.Add;

        _game.AddCurrency(1000);
        _game.SaveGameSave(true);
        // The answer must carry the date of the save just made, so it is read after SaveGameSave.
        var kept = service.synchronizedData!.SaveDate;
        // The save travels as a string inside the JSON answer; URL encoding turns its quotes into
        // %22, so they do not end the outer string.
        var answer = $$"""{"error":{"responseName":"holidayManagerAPI","code":"0040","message":"Clamped: Currency","customMessage":""},"userHolidayData":"{{WebUtility.UrlEncode($$"""{"Currency":300,"SaveDate":"{{kept}}"}""")}}"}""";
        new HolidayManagerResponceCommand().Execute(EngineWebRequestProvider.BuildResponse(answer, 200, false));
        // Saves again after the answer: had the game kept a balance of its own, this would write
        // the 1000 back over the 300.
        _game.SaveGameSave(true);

        Assert.Equal((300, 300, 300), (_game.HolidayCurrencyCount, service.synchronizedData.Currency, shown[^1]));
        Assert.Equal(300, _game.GenericSaveVO!.Currency);
    }

    /// <summary>
    /// Takes the two largest units that are not zero and skips empty ones between them, so 1 day, 0
    /// hours and 6 minutes read 1d:6m. A span of zero gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0, 0, "2d:3h")]
    [InlineData(0, 5, 7, 0, "5h:7m")]
    [InlineData(0, 0, 4, 9, "4m:9s")]
    [InlineData(1, 0, 6, 0, "1d:6m")]
    [InlineData(1, 0, 0, 5, "1d:5s")]
    [InlineData(0, 1, 1, 0, "1h:1m")]
    [InlineData(0, 0, 1, 1, "1m:1s")]
    [InlineData(0, 0, 0, 0, "")]
    public void The_lobby_button_shows_at_most_two_units(int days, int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, LobbyHolidayManagerBehaviour.Format(new TimeSpan(days, hours, minutes, seconds), new StringBuilder()));

    sealed class TestGame : HolidayManagerGameController
    {
        public const string Key = "TestGame";
        readonly BingoHolidayConfigData _config = new();

        public override string HolidayUniqueKey => Key;

        public override string HolidayCurrencyName => "";

        public override string HolidayCurrencyName2 => "";

        public override object? ConfigObject => _config;

        /// <summary>
        /// The config is read into the one _config instance that ConfigObject returns, and _saveVO
        /// gets its concrete type before LoadGameSave works with it.
        /// </summary>
        public override void Initialize(string? configDataJson, HolidaySynchronizedData? synchronizedData, IHolidayManagerAPIShell? shell)
        {
            base.Initialize(configDataJson, synchronizedData, shell);
            Platform.Serialization.JsonRecord.Overwrite(configDataJson ?? "{}", _config);
            _saveVO = new IndependenceDaySynchronizedData();
            LoadGameSave(Key, synchronizedData);
        }
    }

    sealed class Shell : IHolidayManagerAPIShell
    {
        public List<CurrencyReward> Rewards { get; } = [];

        public int Closed { get; private set; }

        /// <summary>
        /// The empty accessors drop subscribers, so the game can subscribe but no advert result
        /// ever reaches it.
        /// </summary>
        public event Action? OnAdsComplete { add { } remove { } }

        public event Action? OnAdsFailed { add { } remove { } }

        public event Action<string>? OnItemBuyed;

        public bool _IsRewardVideoReady => false;

        public void Buy(string product) => OnItemBuyed?.Invoke(product);

        public void ClosePopup() => Closed++;

        public void ShowAds()
        {
        }

        public void PlayMainGame()
        {
        }

        public void BuyItem(string name)
        {
        }

        /// <summary>
        /// Appends to the list, so rewards of several calls add up and a double hand-over shows in
        /// the count.
        /// </summary>
        public void GetReward(List<CurrencyReward> rewards) => Rewards.AddRange(rewards);

        public void SendCustomAnalytics(HolidayAnalyticsEvent data)
        {
        }

        public ISynchronizedServerTimeService? GetServerTime() => null;

        public bool IsTester() => false;

        public void ShowPendingScreen()
        {
        }

        public string GetPremiumPurchasePrice() => "";

        public bool IsPurchasesReady() => false;

        public void SubscribeOnPurchasesParsed(Action method)
        {
        }

        public void UnsubscribeOnPurchasesParsed(Action method)
        {
        }

        public string GetTranslation(string key) => key;
    }
}
