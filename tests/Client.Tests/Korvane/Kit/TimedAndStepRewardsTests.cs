/*
 * Exercises the hourly bonus, the step rewards and the trophy road together with the currency
 * service in a simulated scene. A test registers its configs first, then launches the managers,
 * acts on them directly or through the take button, and reads back balances, states, timer texts
 * and log lines. Time has two sources: _scene.Clock is moved by hand and decides how long ago a
 * take was, while Host.RunFor lets the running components refresh. Stopping and launching again
 * within one test plays a restart, which saved progress has to outlive.
 */
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Rewards;
using Platform.Scenes;
using Platform.Text;
using static Korvane.Rewards.TrophyRoadRewardsManager;

namespace Client.Tests.Korvane.Kit;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters because KitConfigs is
/// registered statically. xUnit also builds a new instance per test, so each test gets its own
/// scene.
/// </summary>
[Collection("Host")]
public sealed class TimedAndStepRewardsTests : IDisposable
{
    readonly KitScene _scene = new();

    public void Dispose() => _scene.Dispose();

    static void Configure()
    {
        KitConfigs.Currencies(KitConfigs.Currency("Coins"), KitConfigs.Currency("Level"), KitConfigs.Currency("Ruby"));
        KitConfigs.Register(new HourlyBonusManagerConfig { configs = [new HourlyBonus { Code = "180m", BonusEveryMinutes = 180, BonusCurrencyID = "Coins", BonusCurrencyValue = 250 }] });
        // The amounts differ per step (10, 20 and 40 coins for steps 5, 10 and 20), so a balance
        // alone tells which step paid.
        KitConfigs.Register(new ProgressRewardsManagerConfig
        {
            RewardsSteps = [Step(5, 10), Step(10, 20), Step(20, 40)],
        });
        // The roads share no step id, so the ids that come back show which road is active: 10, 20
        // and 30 under the March clock, 15 in April.
        KitConfigs.Register(new TrophyRoadRewardsManagerConfig
        {
            TrophyRoadConfig =
            [
                new TrophyRoadConfig { RoadId = "road_3", RewardsSteps = [Trophy(10), Trophy(20), Trophy(30)] },
                new TrophyRoadConfig { RoadId = "road_4", RewardsSteps = [Trophy(15)] },
            ],
        });
    }

    static ProgressRewards Step(int id, int coins) => new() { StepId = id, Rewards = [new CurrencyReward("Coins", coins)] };

    /// <summary>
    /// Both tracks pay an amount equal to the step id but in different currencies, so coins and
    /// rubies show separately which track was collected.
    /// </summary>
    static TrophyRewards Trophy(int id) => new() { StepId = id, Rewards = [new CurrencyReward("Coins", id)], RewardsVip = [new CurrencyReward("Ruby", id)] };

    CurrencyService Launch()
    {
        _scene.Launch(o => o.AddComponent<CurrencyService>(), o => o.AddComponent<HourlyBonusManager>(), o => o.AddComponent<ProgressRewardsManager>(),
            o => o.AddComponent<TrophyRoadRewardsManager>());
        return _scene.Get<CurrencyService>();
    }

    /// <summary>
    /// Takes the bonus once through the button and once directly. The ready event must stay silent
    /// throughout, because the bonus is ready from the start and its new period has not run out.
    /// </summary>
    [Fact]
    public void A_new_bonus_is_ready_at_once_and_counts_down_from_its_period_after_a_take()
    {
        Configure();
        var coins = Launch();
        var bonus = _scene.Get<HourlyBonusManager>();
        var ready = 0;
        bonus.BonusReadyEvent += _ => ready++;
        var button = TakeButton();
        _scene.Host.RunFor(2.1);

        Assert.True(bonus.IsBonusReady("180m"));
        Assert.True(button.CollectObject!.ActiveSelf);
        Assert.Equal("250", button.BonusValueOnly!.Text);
        button.OnButtonClick();

        Assert.Equal(250, coins.GetCurrency(CURRENCY.Coins));
        Assert.Equal(("add", CURRENCY.Coins, 250, "", "HourlyBonus", PLACE.lobby, 250), _scene.Analytics.Resources.Find(r => r.Kind == "add"));
        // Running the host refreshes the button but does not move the clock the countdown reads,
        // so the full 180 minutes still show as 03:00:00.
        _scene.Host.RunFor(1.1);
        Assert.Equal((true, false, "03:00:00"), (button.TimerObject!.ActiveSelf, button.CollectObject.ActiveSelf, button.Timer!.Text));

        // The second take falls inside the period: it is refused with a log line and the balance
        // stays at 250.
        bonus.TakeBonus(PLACE.lobby, "180m");
        Assert.Contains("HourlyBonusManager: Bonus is not ready", _scene.Host.Lines);
        Assert.Equal(250, coins.GetCurrency(CURRENCY.Coins));
        Assert.Equal(0, ready);
    }

    /// <summary>
    /// The take happens before the restart and the waiting after it, so this also proves that the
    /// time of the take is stored.
    /// </summary>
    [Fact]
    public void The_minutes_since_a_take_are_floored_and_readiness_is_announced_once_across_a_restart()
    {
        Configure();
        Launch();
        _scene.Get<HourlyBonusManager>().TakeBonus(PLACE.lobby, "180m");
        _scene.Stop();

        // 179 * 60 + 59 is 10799 seconds, which floors to 179 minutes and is one short of the 180
        // needed. The single second added later makes it exactly 180.
        _scene.Clock.Advance(TimeSpan.FromSeconds(179 * 60 + 59));
        Launch();
        var bonus = _scene.Get<HourlyBonusManager>();
        var announced = new List<string>();
        bonus.BonusReadyEvent += announced.Add;
        Assert.False(bonus.IsBonusReady("180m"));

        _scene.Clock.Advance(TimeSpan.FromSeconds(1));
        _scene.Host.RunFor(3.1);

        Assert.True(bonus.IsBonusReady("180m"));
        Assert.Equal(["180m"], announced);
    }

    /// <summary>
    /// The period is 26 * 60 + 5 = 1565 minutes, or 26:05:00. After 53 seconds 26:04:07 remains,
    /// and the whole day drops out of the text, leaving 02:04:07.
    /// </summary>
    [Fact]
    public void A_countdown_over_a_day_shows_hours_minutes_and_seconds_only()
    {
        KitConfigs.Currencies(KitConfigs.Currency("Coins"));
        KitConfigs.Register(new HourlyBonusManagerConfig { configs = [new HourlyBonus { Code = "180m", BonusEveryMinutes = 26 * 60 + 5, BonusCurrencyID = "Coins", BonusCurrencyValue = 1 }] });
        _scene.Launch(o => o.AddComponent<CurrencyService>(), o => o.AddComponent<HourlyBonusManager>());
        _scene.Get<HourlyBonusManager>().TakeBonus(PLACE.lobby, "180m");
        var button = TakeButton();
        _scene.Clock.Advance(TimeSpan.FromSeconds(53));
        _scene.Host.RunFor(1.1);

        Assert.Equal("02:04:07", button.Timer!.Text);
    }

    /// <summary>
    /// Step 10 is taken first, which marks step 5 as collected too, so the later take of 5 is
    /// refused. Step 15 is not configured and only logs a line.
    /// </summary>
    [Fact]
    public void Step_rewards_pay_once_and_taking_a_step_collects_every_lower_one()
    {
        Configure();
        var coins = Launch();
        var steps = _scene.Get<ProgressRewardsManager>();

        steps.TakeStepReward(10);
        steps.TakeStepReward(5);
        steps.TakeStepReward(15);

        // The 20 coins are the reward of step 10 alone; the 10 coins of step 5 are not added when
        // it is collected along with it.
        Assert.Equal(20, coins.GetCurrency(CURRENCY.Coins));
        Assert.Equal(ProgressRewardsManager.STEP_REWARD_STATE.Collected, steps.getStepState(5));
        Assert.Equal(ProgressRewardsManager.STEP_REWARD_STATE.Available, steps.getStepState(20));
        Assert.Equal(ProgressRewardsManager.STEP_REWARD_STATE.None, steps.getStepState(7));
        Assert.Contains("ProgressRewardsManager: rewards already received, step 5", _scene.Host.Lines);
        Assert.Contains("ProgressRewardsManager: no rewards at step 15", _scene.Host.Lines);
        _scene.Stop();
        Launch();
        Assert.Equal(10, _scene.Get<ProgressRewardsManager>().LastTakeStep);
    }

    /// <summary>
    /// Position 12 lies between steps 10 and 20. Before the first step the lower bound is 0, and
    /// past the last one, as with 25, both bounds are 0.
    /// </summary>
    [Theory]
    [InlineData(12, 10, 20)]
    [InlineData(3, 0, 5)]
    [InlineData(25, 0, 0)]
    public void A_position_lies_between_the_steps_around_it(int step, int last, int next)
    {
        Configure();
        Launch();

        Assert.Equal(new StepRewardProgress(last, step, next), _scene.Get<ProgressRewardsManager>().getStepRewardsProgress(step));
    }

    /// <summary>
    /// Level is the progress along the road. At 25 it has passed steps 10 and 20 but not 30, and
    /// only the lowest uncollected step can be collected; the next reached one waits as Available.
    /// </summary>
    [Fact]
    public void The_road_states_follow_progress_and_each_track_and_a_new_month_resets_them()
    {
        Configure();
        var coins = Launch();
        coins.AddCurrency(CURRENCY.Level, 25, REASON.Cheat, "", PLACE.Project);
        var road = _scene.Get<TrophyRoadRewardsManager>();
        // The index counts positions in the road's step list, not step ids: -1 before any take, 0
        // once step 10 is taken.
        Assert.Equal(-1, road.GetLastTakenStepIndex());
        Assert.Equal([STEP_REWARD_STATE.CanCollect, STEP_REWARD_STATE.Available, STEP_REWARD_STATE.NotReached], States(road, false));

        road.TakeStepReward(10, isVip: false);

        Assert.Equal([STEP_REWARD_STATE.Collected, STEP_REWARD_STATE.CanCollect, STEP_REWARD_STATE.NotReached], States(road, false));
        // The VIP track keeps its own state, so the free take leaves step 10 collectable there and
        // pays no rubies.
        Assert.Equal(STEP_REWARD_STATE.CanCollect, road.getStepState(10, isVip: true));
        Assert.Equal((10, 0), (coins.GetCurrency(CURRENCY.Coins), coins.GetCurrency(CURRENCY.Ruby)));
        Assert.Equal(0, road.GetLastTakenStepIndex());
        Assert.Equal(new DateTime(2026, 3, 31), road.GetSeasonEndTime());
        _scene.Stop();

        // Crossing into April while stopped makes the next launch choose the other road and start
        // with nothing taken.
        _scene.Clock.Set(new DateTime(2026, 4, 1, 9, 0, 0));
        Launch();
        road = _scene.Get<TrophyRoadRewardsManager>();
        Assert.Equal(15, Assert.Single(road.GetRoadRewards()).StepId);
        Assert.Equal(-1, road.GetLastTakenStepIndex());
    }

    static STEP_REWARD_STATE[] States(TrophyRoadRewardsManager road, bool vip) =>
        [road.getStepState(10, vip), road.getStepState(20, vip), road.getStepState(30, vip)];

    /// <summary>
    /// Builds the button by hand. The holder stays inactive until the placement and the child
    /// objects are assigned, so the component is not activated with those fields still unset.
    /// </summary>
    static HourlyBonusTakeButton TakeButton()
    {
        var holder = new SceneObject("BtnTake");
        holder.SetActive(false);
        var button = holder.AddComponent<HourlyBonusTakeButton>();
        button.placement = PLACE.lobby;
        button.TimerObject = new SceneObject("Timer", holder);
        button.CollectObject = new SceneObject("Collect", holder);
        button.Timer = new SceneObject("TimerText", holder).AddComponent<Text>();
        button.BonusValueOnly = new SceneObject("Value", holder).AddComponent<Text>();
        holder.SetActive(true);
        return button;
    }
}
