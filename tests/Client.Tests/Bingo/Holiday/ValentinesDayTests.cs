/*
 * Checks the rules of the couples game on its controller, with a fixed clock, scripted draws and
 * no scene. Start stores a JSON save, and Open adds the controller to a bare object and
 * initializes it from Config with a recording shell. The tests then play couples, buy, or collect
 * rewards, and compare the balance, the points and the rewards the shell recorded. Opening a
 * second time reads the save the first run left, and the Easter variant goes through the same
 * steps under its own key.
 */
using Client.Tests.Korvane.Fixtures;
using HolidayManager;
using HolidayManager.ValentinesDay;
using Korvane.Currency;
using Platform;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The couples game's rules: the points draw, cooldowns and their skip price, the VIP status, the roadmap's chests and payouts, and the Easter save.</summary>
[Collection("Host")]
public sealed class ValentinesDayTests : IDisposable
{
    static readonly DateTime Now = new(2026, 2, 14, 18, 5, 9, DateTimeKind.Local);

    const string Config = """
        {"InteractPrice":10,"Cooldown":10800,"CooldownSkipHourPrice":5,"VipCooldownReduction":3600,"VipBonusPointsPercent":50,
         "ProgressPointsConfig":[{"Count":0,"Chance":50},{"Count":10,"Chance":30},{"Count":20,"Chance":20}],
         "ProgressStages":[{"ProgressCurrencyCount":30,"ProgressRewards":[{"ProgressCurrencyCount":10,"Reward":{"currencyId":"ticket","count":1}},{"ProgressCurrencyCount":20,"Reward":{"currencyId":"holiday_currency","count":7}},{"ProgressCurrencyCount":30,"Reward":{"currencyId":"chest","count":1}}]},
                           {"ProgressCurrencyCount":40,"ProgressRewards":[{"ProgressCurrencyCount":40,"Reward":{"currencyId":"ticket","count":4}}]}],
         "RewardChests":[{"Rewards":[{"currencyId":"holiday_currency","count":50},{"currencyId":"ticket","count":10}]}],
         "vipProductCode":"holiday_vip","VipBuyRewards":[{"currencyId":"holiday_currency","count":100}]}
        """;

    /// <summary>
    /// Both keys are passed because the Easter test also opens the derived controller, which saves
    /// apart from the couples game.
    /// </summary>
    readonly HolidayGameFixture _games = new(Now, [typeof(HolidayManagerGameController), typeof(ValentinesDayGameController), typeof(HolidayManagerService)],
        ValentinesDayGameController.Key, EasterGameController.Key);
    readonly FixedDeviceClock _clock;
    readonly KorvaneHost _host;
    readonly RecordingHolidayShell _shell = new();
    ValentinesDayGameController _game = null!;

    public ValentinesDayTests() => (_clock, _host) = (_games.Clock, _games.Host);

    public void Dispose() => _games.Dispose();

    /// <summary>
    /// The default save sits in the second stage, whose only reward is tickets at 40 points. Plays
    /// there leave the holiday currency to prices and purchases, which keeps the expected balances
    /// simple.
    /// </summary>
    void Start(string save = """{"TutorialCompleted":true,"Currency":100,"RewardsStage":1,"RewardsProgressPoints":5,"LastPointsResult":10}""")
    {
        StoredPrefs.SetString(HolidayManagerGameController.SavePrefix + ValentinesDayGameController.Key, save);
        Open<ValentinesDayGameController>();
    }

    /// <summary>
    /// The type parameter lets the Easter controller run through the same field and helpers. The
    /// shell is kept between calls, so its list covers every start in the test.
    /// </summary>
    void Open<T>()
        where T : ValentinesDayGameController, new()
    {
        _host.InFrame(() => _game = new SceneObject("Couples").AddComponent<T>());
        _game.Initialize(Config, null, _shell);
    }

    // Ordered by weight the table reads 0 (50 %), 10 (30 %), 20 (20 %): a draw of .3 fails, .6 gives 10 and .9 gives 20.
    [Theory]
    [InlineData(0, 0, 0, false, 0.3, 10)]
    [InlineData(1, 5, 10, false, 0.3, 0)]
    [InlineData(1, 5, 0, false, 0.3, 10)]
    [InlineData(1, 5, 10, false, 0.6, 10)]
    [InlineData(1, 5, 10, false, 0.9, 20)]
    [InlineData(1, 5, 10, true, 0.3, 15)]
    [InlineData(1, 5, 10, true, 0.9, 30)]
    public void A_play_costs_its_price_and_adds_the_drawn_points_the_first_after_a_failure_and_vip_ones_never_fail(
        int stage, int points, int last, bool vip, double draw, int result)
    {
        // A last result of 0 means that the play before failed, and the next one may not: the draw
        // of .3 then gives 10. VIP players get 10 instead of a failure too, plus half as much
        // again, so .3 gives 15 and .9 gives 30.
        Start($$"""{"TutorialCompleted":true,"Currency":100,"RewardsStage":{{stage}},"RewardsProgressPoints":{{points}},"LastPointsResult":{{last}},"VipPurchased":{{(vip ? "true" : "false")}}}""");
        EngineRandom.Source = ScriptedRandom.FromFractions(draw);

        _game.PlayCouple(3);

        Assert.Equal((90, points + result, result), (_game.HolidayCurrencyCount, _game.ProgressPoints, _game.SaveVO.LastPointsResult));
        Assert.False(_game.BlockControl);
    }

    /// <summary>
    /// The cooldown is 10800 seconds, or 7200 for VIP players after their reduction of 3600. The
    /// rows look one second before and one second after that limit. Couple 4 stays ready
    /// throughout, as a cooldown belongs to one couple.
    /// </summary>
    [Theory]
    [InlineData(false, 10799, false)]
    [InlineData(false, 10801, true)]
    [InlineData(true, 7199, false)]
    [InlineData(true, 7201, true)]
    public void A_played_couple_cools_for_the_cooldown_shortened_for_vip_players(bool vip, int seconds, bool ready)
    {
        Start($$"""{"TutorialCompleted":true,"Currency":100,"RewardsStage":1,"VipPurchased":{{(vip ? "true" : "false")}}}""");
        Assert.True(_game.IsCoupleReady(3));

        _game.PlayCouple(3);
        _clock.Advance(TimeSpan.FromSeconds(seconds));

        Assert.Equal((ready, true), (_game.IsCoupleReady(3), _game.IsCoupleReady(4)));
    }

    /// <summary>
    /// Exactly 7200 seconds are two hours and cost 10, while one second more starts a third hour
    /// and costs 15. With nothing left the price is still that of one hour.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(7200, 10)]
    [InlineData(7201, 15)]
    [InlineData(0, 5)]
    public void The_skip_price_is_the_hour_price_per_started_hour_left(int secondsLeft, int price)
    {
        Start();
        _game.PlayCouple(3);
        _clock.Advance(TimeSpan.FromSeconds(10800 - secondsLeft));

        Assert.Equal(price, _game.GetSkipCooldownPrice(3));
    }

    /// <summary>
    /// The play leaves 5 of the 15, and a skip of three hours costs 15. Both purchases and the play
    /// between them are refused, each calling ShowNoCurrencyAction, which makes three. With 100 the
    /// skip goes through and leaves 85.
    /// </summary>
    [Fact]
    public void A_bought_skip_ends_the_cooldown_and_too_little_currency_changes_nothing()
    {
        Start("""{"TutorialCompleted":true,"Currency":15,"RewardsStage":1}""");
        var noCurrency = 0;
        _game.ShowNoCurrencyAction = () => noCurrency++;
        _game.PlayCouple(3);

        var bought = _game.BuySkipCooldown(3);
        _game.PlayCouple(3);
        var second = _game.BuySkipCooldown(3);

        Assert.Equal((false, false, 5, 3), (bought, second, _game.HolidayCurrencyCount, noCurrency));
        Assert.False(_game.IsCoupleReady(3));
        _game.HolidayCurrencyCount = 100;
        Assert.True(_game.BuySkipCooldown(3));
        _clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal((85, true), (_game.HolidayCurrencyCount, _game.IsCoupleReady(3)));
    }

    /// <summary>
    /// The clock does not move here, so only the purchase can have made both couples ready. The
    /// balance is 100 less two plays at 10, plus the 100 from VipBuyRewards.
    /// </summary>
    [Fact]
    public void Buying_the_vip_status_ends_every_running_cooldown_and_credits_its_currency()
    {
        Start();
        _game.PlayCouple(3);
        _game.PlayCouple(4);

        _shell.Buy("holiday_vip");

        Assert.True(_game.IsVipStatus);
        Assert.Equal((true, true, 180), (_game.IsCoupleReady(3), _game.IsCoupleReady(4), _game.HolidayCurrencyCount));
    }

    /// <summary>
    /// The stage needs 30 points, so 5 of the 35 carry over. The balance starts at 0 and ends at
    /// the chest's 50, so the 7 from the 20-point reward is not added for this save, which has no
    /// PaidProgressPoints.
    /// </summary>
    [Fact]
    public void A_chest_carries_the_surplus_into_the_next_stage_and_credits_its_holiday_currency_once()
    {
        Start("""{"TutorialCompleted":true,"Currency":0,"RewardsStage":0,"RewardsProgressPoints":35,"LastPointsResult":10}""");
        // Drops whatever the start recorded, so the list below holds the chest's rewards alone.
        _shell.Rewards.Clear();

        _game.TakeChest();

        Assert.Equal((1, 5, 50), (_game.CurrentRewardsStage, _game.ProgressPoints, _game.HolidayCurrencyCount));
        Assert.Equal(["holiday_currency:50", "ticket:10"], _shell.Rewards.Select(r => r.currencyId + ":" + r.count));
    }

    /// <summary>
    /// Config has two stages, so stage 4 uses the second one's goal of 40. Finishing it takes 40
    /// from the 45 points and leaves the stage number at 4.
    /// </summary>
    [Fact]
    public void Past_the_last_stage_the_last_stage_repeats()
    {
        Start("""{"TutorialCompleted":true,"RewardsStage":4,"RewardsProgressPoints":45,"LastPointsResult":10}""");

        _game.TakeReward(new CurrencyReward { currencyId = "ticket", count = 4 });
        _game.ResetProgressRoadmap();

        Assert.Equal(40, _game.getCurrentRewardsStageConfig()!.ProgressCurrencyCount);
        Assert.Equal((4, 5), (_game.CurrentRewardsStage, _game.ProgressPoints));
    }

    /// <summary>
    /// Points stand at 25 but are paid only up to 10, so the start owes the reward at 20 and not
    /// yet the chest at 30. PaidProgressPoints then becomes 20, the threshold paid and not the
    /// points reached, and the second start owes nothing.
    /// </summary>
    [Fact]
    public void A_payout_cut_short_by_closing_is_finished_once_at_the_next_start()
    {
        Start("""{"TutorialCompleted":true,"Currency":0,"RewardsStage":0,"RewardsProgressPoints":25,"PaidProgressPoints":10,"LastPointsResult":20}""");
        var paidAtStart = _shell.Rewards.Select(r => r.currencyId + ":" + r.count).ToList();
        Open<ValentinesDayGameController>();

        Assert.Equal(["holiday_currency:7"], paidAtStart);
        Assert.Equal(paidAtStart, _shell.Rewards.Select(r => r.currencyId + ":" + r.count));
        Assert.Equal((25, 20, 7), (_game.ProgressPoints, _game.SaveVO.PaidProgressPoints, _game.HolidayCurrencyCount));
    }

    /// <summary>
    /// The draw of .9 adds 20 points to a save that had none, under the same rules and Config. The
    /// points must be stored under the Easter key, and the couples game's key must not appear at
    /// all.
    /// </summary>
    [Fact]
    public void Easter_saves_under_its_own_key_and_keeps_the_couples_rules()
    {
        StoredPrefs.SetString(HolidayManagerGameController.SavePrefix + EasterGameController.Key, """{"TutorialCompleted":true,"Currency":30,"RewardsStage":1}""");
        EngineRandom.Source = ScriptedRandom.FromFractions(0.9);

        Open<EasterGameController>();
        _game.PlayCouple(1);

        Assert.Equal(("Easter", "carrot", "egg"), (_game.HolidayUniqueKey, _game.HolidayCurrencyName, _game.HolidayCurrencyName2));
        Assert.Contains("\"RewardsProgressPoints\":20", StoredPrefs.GetString(HolidayManagerGameController.SavePrefix + "Easter"), StringComparison.Ordinal);
        Assert.False(StoredPrefs.HasKey(HolidayManagerGameController.SavePrefix + ValentinesDayGameController.Key));
    }
}
