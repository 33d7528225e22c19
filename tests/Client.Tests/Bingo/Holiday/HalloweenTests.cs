/*
 * Plays the Halloween game in a test host and checks what its controller, map, popups and save end
 * up with. Open stores a save, instantiates the game's template and initialises the controller
 * with Config and a recording shell. A test then acts through the controller or a map object, lets
 * host time run and reads the state. Where the drawn points matter, the test scripts
 * EngineRandom.Source before the visit, and the fixture puts the source and the clock back.
 */
using Client.Tests.Korvane.Fixtures;
using HolidayManager;
using HolidayManager.Halloween;
using HolidayManager.ValentinesDay;
using HolidayManager.ValentinesDay.Views;
using Platform;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The Halloween game: its own save beside ValentinesDay's, the visit draw, and its houses, movie, roadmap and VIP popup.</summary>
[Collection("Host")]
public sealed class HalloweenTests : IDisposable
{
    static readonly DateTime Now = new(2026, 10, 31, 18, 5, 9, DateTimeKind.Local);

    /// <summary>
    /// The expected numbers rest on these values: a visit costs 10, so a balance of 100 falls to
    /// 90; a VIP gets 50 percent on top, so 10 points become 15; a house rests 3600 seconds; the
    /// stage's rewards fall due at 10, 20 and 30 points.
    /// </summary>
    const string Config = """
        {"InteractPrice":10,"Cooldown":3600,"CooldownSkipHourPrice":5,"VipCooldownReduction":1800,"VipBonusPointsPercent":50,
         "ProgressPointsConfig":[{"Count":0,"Chance":50},{"Count":10,"Chance":30},{"Count":20,"Chance":20}],
         "ProgressStages":[{"ProgressCurrencyCount":30,"ProgressRewards":[{"ProgressCurrencyCount":10,"Reward":{"currencyId":"ticket","count":1}},{"ProgressCurrencyCount":20,"Reward":{"currencyId":"holiday_currency","count":7}},{"ProgressCurrencyCount":30,"Reward":{"currencyId":"chest","count":1}}]}],
         "RewardChests":[{"Rewards":[{"currencyId":"ticket","count":10}]}],
         "vipProductCode":"holiday_vip","VipBuyRewards":[{"currencyId":"holiday_currency","count":100},{"currencyId":"mystery_pack","count":9},{"currencyId":"rare_pack","count":2},{"currencyId":"unknown_pack","count":4}]}
        """;

    /// <summary>
    /// Field initialisers run before the constructor body, so the clock is fixed and both games'
    /// saves are deleted before the constructor reads Clock and Host.
    /// </summary>
    readonly HolidayGameFixture _games = new(Now,
        [typeof(HolidayManagerGameController), typeof(CouplesGameController), typeof(HalloweenGameController), typeof(HolidayManagerService)],
        HalloweenGameController.Key, ValentinesDayGameController.Key);
    readonly FixedDeviceClock _clock;
    readonly KorvaneHost _host;
    readonly RecordingHolidayShell _shell = new();
    SceneObject _root = null!;
    HalloweenGameController _game = null!;
    CouplesGameView _view = null!;

    public HalloweenTests()
    {
        (_clock, _host) = (_games.Clock, _games.Host);
        TemplateCatalog.Scan(typeof(CouplesScene).Assembly);
    }

    public void Dispose() => _games.Dispose();

    /// <summary>
    /// The save has to be stored before Initialize, which loads it; no server data is passed, so
    /// the stored save decides the state.
    /// </summary>
    void Open(string save)
    {
        StoredPrefs.SetString(HolidayManagerGameController.SavePrefix + HalloweenGameController.Key, save);
        _host.InFrame(() => _root = SceneObject.Instantiate(BuiltInResources.Load<SceneObject>("HolidayManagerGames/Halloween")!, null));
        _game = _root.GetComponent<HalloweenGameController>()!;
        _view = _root.GetComponent<CouplesGameView>()!;
        _game.Initialize(Config, null, _shell);
        _host.StepFrames(2);
    }

    // Ordered by weight the table reads 0 (50 %), 10 (30 %), 20 (20 %): a draw of .3 fails, .6 gives 10.
    [Theory]
    [InlineData(0, 0, 10, false, 0.3, 10)]
    [InlineData(0, 5, 10, false, 0.3, 0)]
    [InlineData(0, 5, 0, false, 0.3, 10)]
    [InlineData(0, 5, 10, true, 0.3, 15)]
    [InlineData(0, 5, 10, true, 0.6, 15)]
    public void A_visit_never_yields_nothing_first_after_a_failure_or_for_a_vip_who_gets_the_bonus_on_top(int stage, int points, int last, bool vip, double draw, int result)
    {
        // By the table a draw of .3 yields 0, yet 10 is expected when there are no points so far
        // (first row) and after a last result of 0 (third row). The second row meets neither
        // condition and keeps its 0. For a VIP both draws end at 15, so 5 points become 20.
        Open($$"""{"TutorialCompleted":true,"Currency":100,"RewardsStage":{{stage}},"RewardsProgressPoints":{{points}},"LastPointsResult":{{last}},"VipPurchased":{{(vip ? "true" : "false")}}}""");
        EngineRandom.Source = ScriptedRandom.FromFractions(draw);

        _game.PlayCouple(1);

        Assert.Equal((90, points + result, result), (_game.HolidayCurrencyCount, _game.ProgressPoints, _game.SaveVO.LastPointsResult));
    }

    [Fact]
    public void The_halloween_save_lies_beside_the_valentines_one_and_keeps_its_own_records()
    {
        const string valentine = """{"TutorialCompleted":true,"Currency":40,"RewardsStage":2,"RewardsProgressPoints":7}""";
        StoredPrefs.SetString(HolidayManagerGameController.SavePrefix + ValentinesDayGameController.Key, valentine);
        Open("""{"TutorialCompleted":true,"Currency":100}""");
        EngineRandom.Source = ScriptedRandom.FromFractions(0.6);

        _game.PlayCouple(4);

        var saved = StoredPrefs.GetString(HolidayManagerGameController.SavePrefix + HalloweenGameController.Key);
        Assert.Contains("\"RewardsProgressPoints\":10", saved, StringComparison.Ordinal);
        Assert.Contains("\"coupleId\":4", saved, StringComparison.Ordinal);
        Assert.Equal(valentine, StoredPrefs.GetString(HolidayManagerGameController.SavePrefix + ValentinesDayGameController.Key));
        Assert.IsType<HalloweenSaveVO>(_game.GenericSaveVO);
        var types = BuiltInResources.Load<SceneObject>("HolidayManagerGames/Halloween/DataTypeConfig")!.GetComponent<HolidayManager.API.HolidayManagerDataTypeConfig>()!;
        Assert.Equal(typeof(HalloweenSynchronizedData), types.SynchronizedDataType);
    }

    [Fact]
    public void A_visited_house_greys_and_turns_ready_within_two_seconds_of_its_cooldown_ending()
    {
        Open("""{"TutorialCompleted":true,"Currency":100,"RewardsStage":0,"RewardsProgressPoints":5,"LastPointsResult":10}""");
        // Map objects count from 0 and couple ids from 1, so the first object is the house of
        // couple 1.
        var house = (HalloweenMapObjectComponent)_view.MapObjects[0];
        _game.PlayCouple(1);
        _game.InteractionComplete(1);
        // The device clock stands still while host time runs, so the timer still reads the full
        // hour after these 2.1 seconds.
        _host.RunFor(2.1);
        Assert.Equal((false, "01:00:00"), (house.IsReady, house.TimerText));
        Assert.NotEqual(Color.White, house.HouseColor);

        _clock.Advance(TimeSpan.FromSeconds(3601));
        _host.RunFor(2.1);

        Assert.Equal((true, Color.White), (house.IsReady, house.HouseColor));
    }

    [Fact]
    public void A_vip_visit_shows_only_the_vip_baskets_and_the_candies_reach_the_roadmap_as_the_movie_ends()
    {
        // The 2 points plus 15 (a drawn 10 and the VIP half) make 17, which passes the mark at 10
        // but not the one at 20, so the reward popup shows the single ticket.
        Open("""{"TutorialCompleted":true,"Currency":100,"RewardsStage":0,"RewardsProgressPoints":2,"LastPointsResult":10,"VipPurchased":true}""");
        var roadmap = _view.Roadmap!;
        Assert.Equal("2/10", roadmap.ProgressText);
        Assert.All(roadmap.ProgressBars, b => Assert.False(b.Owner.ActiveSelf));
        EngineRandom.Source = ScriptedRandom.FromFractions(0.6);

        _view.MapObjects[1].OnClick();

        var movie = (HalloweenUIInteractMoviePopup)_view.MoviePopup!;
        Assert.True(movie.VipBasketsShown);
        _host.RunUntil(() => !movie.IsActive, 10);
        _host.RunUntil(() => _view.RewardPopup!.IsActive, 10);
        Assert.Equal(("1", 17), (_view.RewardPopup!.Amount, _game.ProgressPoints));
    }

    [Fact]
    public void The_vip_popup_shows_the_last_known_card_pack_and_passes_over_the_unknown_ones()
    {
        Open("""{"TutorialCompleted":true,"Currency":100}""");

        _game.ShowPopupVip();

        var vip = (HalloweenUIVipPopup)_view.VipPopup!;
        // Config lists mystery_pack with 9, rare_pack with 2 and unknown_pack with 4: the 2 proves
        // that a later known pack replaces an earlier one and that the unknown last entry changes
        // nothing.
        Assert.Equal(("100", "2"), (vip.CurrencyBonus, vip.CardsBonus));
        Assert.Same(Rewards.Impl.RewardsArt.ItemSprite("card_pack"), vip.CardsPicture);
    }
}
