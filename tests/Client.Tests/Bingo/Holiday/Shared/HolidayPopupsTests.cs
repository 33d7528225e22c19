/*
 * Drives the bonus, chest and rules popups through their public calls on a headless host, with
 * time moved only by RunFor and Step. The constructor freezes the clock, binds a controllable ad
 * service and initialises one HolidayTestGame, which the bonus tests read and write. Each test
 * builds its popup by hand under an inactive root and then opens it with Show. Clock, stored save
 * and service locator are shared by the process, so Dispose puts them back.
 */
using Client.Tests.Korvane.Fixtures;
using HolidayManager;
using HolidayManager.API;
using HolidayManager.Popups;
using HolidayManager.Widgets;
using Korvane.Ads;
using Korvane.Currency;
using Korvane.Services;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;
using Platform.Text;
using Platform.UI;
using Project;
using static HolidayManager.Popups.HolidayDailyBonusPopup;

namespace Client.Tests.Bingo.Holiday.Shared;

/// <summary>The shared popups of every mini-game: the bonus popup's wait for an ad, the chest's reveal and the rules pages.</summary>
[Collection("Host")]
public sealed class HolidayPopupsTests : IDisposable
{
    /// <summary>
    /// The two ad rewards differ, so a balance of 5 shows that only the first was paid and 12 that
    /// both were.
    /// </summary>
    const string Config = """{"RewardDaily":30,"RewardDailyIntervalSeconds":86400,"RewardAdsFirst":5,"RewardAdsSecond":7,"RewardAdsIntervalSeconds":3600}""";
    static readonly DateTime Now = new(2026, 7, 2, 12, 0, 0, DateTimeKind.Local);
    /// <summary>
    /// Taken in a field initialiser, which runs before the constructor body replaces the clock.
    /// </summary>
    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    readonly LocatorScope _scope = new(typeof(HolidayManagerGameController), typeof(IAdsManager));
    readonly KorvaneHost _host = new();
    readonly TestAds _ads = new();
    HolidayTestGame _game = null!;

    /// <summary>
    /// The stored save is deleted before Initialize, which loads the save under the same key;
    /// progress left by another test would otherwise change the balances. The ad service is bound
    /// before the game exists, so the game can find it from its first frame.
    /// </summary>
    public HolidayPopupsTests()
    {
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
        DeviceClock.Current = new FixedDeviceClock(Now);
        StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + HolidayTestGame.Key);
        ServiceLocator.Bind<IAdsManager>(_ads);
        _host.InFrame(() => _game = new SceneObject("Game").AddComponent<HolidayTestGame>());
        _game.Initialize(Config, null, new CountingShell());
    }

    /// <summary>
    /// The clock is static and the save outlives the game, so both are reset here even when a test
    /// fails.
    /// </summary>
    public void Dispose()
    {
        StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + HolidayTestGame.Key);
        DeviceClock.Current = _clockBefore;
        _host.Dispose();
        _scope.Dispose();
    }

    /// <summary>
    /// With a limit of 5 seconds, an ad that arrives after 3 brings the offer back, while -1 stands
    /// for an ad that never arrives and ends in StateNoAds.
    /// </summary>
    [Theory]
    [InlineData(3.0, AdsBonusPopupState.StateAds, true)]
    [InlineData(-1, AdsBonusPopupState.StateNoAds, false)]
    public void An_ad_asked_for_before_it_loads_is_waited_for_up_to_the_limit(double adArrivesAfter, AdsBonusPopupState final, bool frameShown)
    {
        var (popup, states, frame) = BonusPopup(adsWaitLimit: 5);
        // The daily bonus counts as taken just now and its interval is 86400 seconds, so the popup
        // has the ad to offer and shows "+5".
        _game.GenericSaveVO!.DailyBonusGetDate = HolidayManagerService.LocalDate(Now);
        _ads.Ready = true;
        popup.Show();
        var offered = (popup.State, popup.BonusCount);
        // The ad is lost between the offer and the press, which is what sends WatchAds into the
        // loading state.
        _ads.Ready = false;

        popup.WatchAds();
        var waiting = (popup.State, states[(int)AdsBonusPopupState.StateLoading].ActiveSelf);
        if (adArrivesAfter >= 0)
        {
            _host.RunFor(adArrivesAfter);
            _ads.Ready = true;
        }
        // Six seconds outlast the limit of 5 in the row without an ad; in the other row the ad is
        // already ready when they start.
        _host.RunFor(6);

        Assert.Equal((AdsBonusPopupState.StateAds, "+5"), offered);
        Assert.Equal((AdsBonusPopupState.StateLoading, true), waiting);
        // Shown stays 0 in both rows: an ad that arrives during the wait is offered again and is
        // not started without a new press.
        Assert.Equal((final, frameShown, 0), (popup.State, frame.ActiveSelf, _ads.Shown));
        Assert.True(popup.IsActive);
        foreach (AdsBonusPopupState state in Enum.GetValues<AdsBonusPopupState>())
            Assert.Equal(state == final, states[(int)state].ActiveSelf);
    }

    [Fact]
    public void The_first_ad_pays_and_reopens_the_popup_on_the_second_which_pays_and_starts_the_interval()
    {
        var (popup, _, _) = BonusPopup(adsWaitLimit: 5);
        // The game needs the popup wired to it, because it is reopened after the first ad without
        // the test calling Show again.
        _game.WireShared(adsBonusPopup: popup);
        _game.GenericSaveVO!.DailyBonusGetDate = HolidayManagerService.LocalDate(Now);
        _ads.Ready = true;
        popup.Show();

        popup.WatchAds();
        // Read before the ad finishes, to prove the popup closes while the ad plays.
        var closedForAd = popup.IsActive;
        _ads.Finish();
        var first = (popup.IsActive, popup.State, _game.HolidayCurrencyCount);
        popup.WatchAds();
        _ads.Finish();

        Assert.False(closedForAd);
        Assert.Equal((true, AdsBonusPopupState.StateAds2, 5), first);
        // 5 from the first ad and 7 from the second make 12, and the interval of 3600 seconds now
        // holds back the next ad.
        Assert.Equal((false, 12, false), (popup.IsActive, _game.HolidayCurrencyCount, _game.IsRewardForAdAvailible()));
    }

    [Fact]
    public void A_chest_reveals_its_rewards_one_by_one_and_then_lists_them_all()
    {
        HolidayPopupChest chest = null!;
        _host.InFrame(() =>
        {
            var root = new SceneObject("ChestPopup");
            chest = root.AddComponent<HolidayPopupChest>();
            chest.ChestContainer = new SceneObject("Chest", root).Rect;
            chest.RewardContainer = new SceneObject("Reward", root).Rect;
            chest.RewardsTotalContainer = new SceneObject("Total", root).Rect;
            chest.RewardAmount = new SceneObject("Amount", root).AddComponent<Text>();
            root.SetActive(false);
        });
        var closed = 0;
        List<CurrencyReward> rewards = [new("ticket", 10), new("holiday_currency", 50), new("Bomb", 2)];

        chest.Show(HolidayTestGame.Key, 0, rewards, () => closed++);
        var amounts = new List<string>();
        // Each press reveals one reward, so three presses use up the three rewards and the total
        // opens only on the fourth.
        for (var i = 0; i < 3; i++)
        {
            chest.ShowNextReward();
            amounts.Add(chest.RewardAmount!.Text);
        }
        var totalAfterThree = chest.IsTotalShown;
        chest.ShowNextReward();
        _host.Step();
        var views = new List<HolidayRewardView>();
        // The search includes inactive objects, so the count of views does not depend on which of
        // them are visible.
        chest.RewardsTotalContainer!.Owner.GetComponentsInChildren(true, views);
        chest.Close();

        Assert.Equal(["10", "50", "2"], amounts);
        Assert.False(totalAfterThree);
        Assert.Equal(["10", "50", "2"], views.Select(v => v.RewardCount));
        // The callback given to Show must run once, on Close, and not when the total opens.
        Assert.Equal((false, 1), (chest.IsActive, closed));
    }

    [Fact]
    public void The_rules_arrows_stop_at_the_first_and_last_pages_and_ignore_a_press_while_they_move()
    {
        HolidayUIRulesPopup rules = null!;
        var tabs = new List<SceneObject>();
        var chestTab = (HolidayUIRulesRewardChestsTab)null!;
        _host.InFrame(() =>
        {
            var root = new SceneObject("Rules");
            var dots = new List<Image>();
            for (var i = 0; i < 3; i++)
            {
                tabs.Add(new SceneObject("Page" + i, root));
                // Only the first page starts active, matching the index 0 the test expects after
                // Show.
                tabs[i].SetActive(i == 0);
                dots.Add(new SceneObject("Dot" + i, root).AddComponent<Image>());
            }
            chestTab = tabs[2].AddComponent<HolidayUIRulesRewardChestsTab>();
            chestTab._chests.Add(new RulesChestRewards { _rewardElements = [new RuleChestRewardElement { _icon = new SceneObject("Icon", tabs[2]).Rect, _count = new SceneObject("Count", tabs[2]).AddComponent<Text>() }] });
            var left = new SceneObject("Left", root).AddComponent<Image>();
            var right = new SceneObject("Right", root).AddComponent<Image>();
            right.Rect.LocalScale = new System.Numerics.Vector3(-1, 1, 1);
            rules = root.AddComponent<HolidayUIRulesPopup>();
            rules.Wire(tabs, dots, null, null, null, null, left, right, null);
            root.SetActive(false);
        });
        var config = new BingoHolidayConfigData();
        config.RewardChests.Add(new ChestConfig { Rewards = [new CurrencyReward("ticket", 25)] });

        rules.Show(config);
        // Left on the first page must leave the index at 0.
        rules.Left();
        _host.RunFor(0.9);
        var atFirst = rules.Index;
        rules.Right();
        // The second press comes with no frame in between, while the page still moves, so the
        // index goes from 0 to 1 and not to 2.
        rules.Right();
        _host.RunFor(0.9);
        var afterDoublePress = rules.Index;
        rules.Right();
        _host.RunFor(0.9);
        // The page is already the last of three here, so this press must leave the index at 2.
        rules.Right();
        _host.RunFor(0.9);

        Assert.Equal((0, 1, 2), (atFirst, afterDoublePress, rules.Index));
        Assert.Equal([false, false, true], tabs.Select(t => t.ActiveSelf));
        // The amount comes from the first chest of the configuration handed to Show, written into
        // the first reward element of the third page.
        Assert.Equal("25", chestTab._chests[0]._rewardElements[0]._count!.Text);
    }

    (HolidayDailyBonusPopup Popup, SceneObject[] States, SceneObject Frame) BonusPopup(float adsWaitLimit)
    {
        (HolidayDailyBonusPopup, SceneObject[], SceneObject) parts = default;
        // Builds the popup in one frame and hands the parts out through a captured variable, since
        // InFrame takes an action without a result.
        _host.InFrame(() =>
        {
            var root = new SceneObject("BonusPopup");
            // Indexed by the enum's number, so the array must be long enough for its highest
            // value.
            var states = new SceneObject[5];
            foreach (AdsBonusPopupState state in Enum.GetValues<AdsBonusPopupState>())
                states[(int)state] = new SceneObject(state.ToString(), root);
            var frame = new SceneObject("RewardFrame", root);
            var count = new SceneObject("Count", frame).AddComponent<Text>();
            var popup = root.AddComponent<HolidayDailyBonusPopup>();
            // Wire takes the object of state 4 before that of state 3; passing them in numeric
            // order would swap two states.
            popup.Wire(states[0], states[1], states[2], states[4], states[3], frame, count, adsWaitLimit);
            root.SetActive(false);
            parts = (popup, states, frame);
        });
        return parts;
    }
}
