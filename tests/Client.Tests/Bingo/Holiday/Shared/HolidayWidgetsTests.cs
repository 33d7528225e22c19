/*
 * Places the ad button, tutorial, VIP blocker and currency counter beside a game that is not yet
 * initialised, then initialises it and checks that they follow its state. The constructor only
 * creates the game; each test calls Initialize itself, after its widgets exist, so the late
 * arrival of the controller is part of what is tested. Frames are run in between because the
 * widgets notice the controller as frames pass. The frozen clock, the stored save and the bound
 * services are restored in Dispose.
 */
using Client.Tests.Korvane.Fixtures;
using HolidayManager;
using HolidayManager.API;
using HolidayManager.Widgets;
using Korvane.Ads;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;
using Platform.Text;
using Platform.UI;

namespace Client.Tests.Bingo.Holiday.Shared;

/// <summary>The shared widgets inside a mini-game: they find the controller once the shell initialised it and follow it.</summary>
[Collection("Host")]
public sealed class HolidayWidgetsTests : IDisposable
{
    const string Config = """{"RewardDaily":30,"RewardDailyIntervalSeconds":86400,"RewardAdsFirst":5,"RewardAdsSecond":7,"RewardAdsIntervalSeconds":3600}""";
    /// <summary>
    /// A fixed moment makes the remaining times exact, so the timer texts can be compared to the
    /// second.
    /// </summary>
    static readonly DateTime Now = new(2026, 7, 2, 12, 0, 0, DateTimeKind.Local);
    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    readonly LocatorScope _scope = new(typeof(HolidayManagerGameController), typeof(HolidayManagerService), typeof(IAdsManager));
    readonly KorvaneHost _host = new();
    readonly TestAds _ads = new();
    readonly CountingShell _shell = new();
    HolidayTestGame _game = null!;

    public HolidayWidgetsTests()
    {
        DeviceClock.Current = new FixedDeviceClock(Now);
        // Deleted before the tests call Initialize, so each game starts without stored progress.
        StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + HolidayTestGame.Key);
        ServiceLocator.Bind<IAdsManager>(_ads);
        _host.InFrame(() => _game = new SceneObject("Game").AddComponent<HolidayTestGame>());
    }

    public void Dispose()
    {
        StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + HolidayTestGame.Key);
        DeviceClock.Current = _clockBefore;
        _host.Dispose();
        _scope.Dispose();
    }

    /// <summary>
    /// A date that many seconds before the frozen moment, in the form the save keeps: Ago(3600) is
    /// 11:00 on the same day.
    /// </summary>
    static string Ago(int seconds) => HolidayManagerService.LocalDate(Now.AddSeconds(-seconds));

    /// <summary>
    /// The first case has no daily date, so the free bonus is due. A bonus taken 3600 seconds ago
    /// leaves 86400 - 3600 = 82800 seconds, or 23:00:00. With an ad loaded the ad interval counts
    /// instead: 3600 - 600 = 3000 seconds is 00:50:00, and after 4000 seconds the ad is due again,
    /// so the button is bright and has no timer.
    /// </summary>
    [Theory]
    [InlineData("", false, "", "free", 1f, null)]
    [InlineData("3600", false, "", "free", 0.7f, "23:00:00")]
    [InlineData("3600", true, "600", "ads", 0.7f, "00:50:00")]
    [InlineData("3600", true, "4000", "ads", 1f, null)]
    public void The_ad_bonus_button_shows_the_offer_and_dims_with_the_time_left_while_it_waits(string dailyAgo, bool adLoaded, string adsAgo, string icon, float alpha, string? timer)
    {
        var (button, free, ads, timerObject, timerText) = AdsBonusButton();
        _ads.Ready = adLoaded;

        _game.Initialize(Config, null, _shell);
        // The dates are written after Initialize, since that call creates the record they belong
        // to.
        _game.GenericSaveVO!.DailyBonusGetDate = dailyAgo == "" ? "" : Ago(int.Parse(dailyAgo));
        _game.GenericSaveVO.RewardedWatchedDate = adsAgo == "" ? "" : Ago(int.Parse(adsAgo));
        // A little over a second gives the button time to redraw from the dates written after
        // Initialize.
        _host.RunFor(1.1);

        Assert.Equal((icon == "free", icon == "ads"), (free.ActiveSelf, ads.ActiveSelf));
        Assert.Equal(alpha, button.GetComponent<Button>()!.TargetGraphic!.Alpha, 3);
        Assert.Equal(timer != null, timerObject.ActiveSelf);
        if (timer != null)
            Assert.Equal(timer, timerText.Text);
    }

    [Fact]
    public void A_tutorial_blocks_the_controls_after_a_second_frees_them_on_its_last_step_and_then_completes()
    {
        HolidayTutorialController tutorial = null!;
        var steps = new List<SceneObject>();
        Button close = null!;
        _host.InFrame(() =>
        {
            var root = new SceneObject("Tutorial");
            for (var i = 0; i < 3; i++)
                steps.Add(new SceneObject("Step" + i, root));
            tutorial = root.AddComponent<HolidayTutorialController>();
            tutorial.Wire(steps);
            _game.WireShared(tutorial: tutorial);
            var closeObject = new SceneObject("BtnClose");
            close = closeObject.AddComponent<Button>();
            closeObject.AddComponent<HolidayButtonBlocker>();
            closeObject.AddComponent<HolidayCloseGameButton>();
        });
        // These frames run while the controller is not yet initialised, so the blocker and close
        // button must cope with waiting for it.
        _host.StepFrames(2);
        _game.Initialize("{}", null, _shell);
        _host.StepFrames(2);

        tutorial.Launch();
        // The controls are blocked one second after the launch, so the test waits just past it
        // before it presses.
        _host.RunFor(1.1);
        close.Press();
        var blocked = (_game.BlockControl, close.Interactable, _shell.Closed);
        tutorial.NexstStep();
        var second = (_game.BlockControl, steps[0].ActiveSelf, steps[1].ActiveSelf);
        // The second call reaches the last of the three steps, where the controls are freed
        // although the tutorial is still shown.
        tutorial.NexstStep();
        var last = (_game.BlockControl, close.Interactable);
        // The call past the last step hides the tutorial, runs the completion check and marks it
        // completed in the save.
        tutorial.NexstStep();
        close.Press();

        Assert.Equal((true, false, 0), blocked);
        Assert.Equal((true, false, true), second);
        Assert.Equal((false, true), last);
        // Of the two presses on the close button only the second got through, hence one close.
        Assert.Equal((false, 1, true, 1), (tutorial.IsShown, _game.TutorialChecks, _game.GenericSaveVO!.TutorialCompleted, _shell.Closed));
    }

    /// <summary>
    /// The object is visible when the wanted status equals the player's: a badge for VIPs shows
    /// after the purchase, while one for others hides.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void A_vip_blocker_shows_its_object_only_when_the_status_matches_and_follows_a_purchase(bool showIfVip, bool vip, bool visible)
    {
        SceneObject badge = null!;
        _host.InFrame(() =>
        {
            badge = new SceneObject("Badge");
            badge.AddComponent<HolidayVipBlocker>().HideIfNotVipShowIfVip = showIfVip;
        });
        _game.Initialize("{}", null, _shell);
        _host.StepFrames(2);
        // The player is no VIP yet in any case, so the first state depends on showIfVip alone.
        var before = badge.ActiveSelf;

        if (vip)
            _game.GiveUserVipStatus();

        Assert.Equal(!showIfVip, before);
        // No frame runs after the status is given, so the blocker must react to the change itself.
        Assert.Equal(visible, badge.ActiveSelf);
    }

    [Fact]
    public void The_currency_counter_waits_for_the_controller_and_redraws_on_every_change()
    {
        Text text = null!;
        _host.InFrame(() =>
        {
            var counter = new SceneObject("Counter");
            text = counter.AddComponent<Text>();
            counter.AddComponent<HolidayCurrencyCounter>();
        });
        // The counter lives for three frames without an initialised controller and must draw the
        // balance once it appears.
        _host.StepFrames(3);
        _game.Initialize("{}", new HolidaySynchronizedData { Currency = 40 }, _shell);
        _host.StepFrames(2);
        var first = text.Text;

        // The text is read with no frame in between, so the counter has to redraw during the call:
        // 40 + 15 gives "55".
        _game.AddCurrency(15);

        Assert.Equal(("40", "55"), (first, text.Text));
    }

    (SceneObject Button, SceneObject Free, SceneObject Ads, SceneObject TimerObject, Text TimerText) AdsBonusButton()
    {
        (SceneObject, SceneObject, SceneObject, SceneObject, Text) parts = default;
        _host.InFrame(() =>
        {
            var root = new SceneObject("BtnAdsBonus");
            var shape = root.AddComponent<Shape>();
            // The shape is the button's target graphic, and its alpha is what the test reads as
            // the dimming.
            root.AddComponent<Button>().TargetGraphic = shape;
            var free = new SceneObject("IconFree", root);
            var ads = new SceneObject("IconAds", root);
            var timer = new SceneObject("Timer", root);
            var text = timer.AddComponent<Text>();
            root.AddComponent<HolidayButtonAdsBonus>().Wire(free, ads, timer, text);
            parts = (root, free, ads, timer, text);
        });
        return parts;
    }
}
