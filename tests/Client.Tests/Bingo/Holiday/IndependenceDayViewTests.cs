/*
 * Plays the cooking game through its shell: buttons are clicked by name and the shown texts,
 * badges and animations are read back. The constructor sets the clock and the ads, creates the
 * holiday service and gives it the config and the user save. Open then overwrites the synchronized
 * progress, shows the shell popup and waits until the game is connected to it. Tests step frames
 * or run time between clicks, because popups, counters and animations change over time. Cooldowns
 * follow the fixed clock, so a test advances that clock and then lets the host run for the views
 * to notice.
 */
using System.Globalization;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.UI.API;
using HolidayManager;
using HolidayManager.IndependenceDay;
using HolidayManager.IndependenceDay.Views;
using HolidayManager.Popups;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;
using Project.UI;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The cooking game in its shell, as the player meets it: the daily basket through the bonus popup, and a chest reveal.</summary>
[Collection("Host")]
public sealed class IndependenceDayViewTests : IDisposable
{
    /// <summary>
    /// A small book with one recipe of one Tomato, worth 10 points. Only tier 1 has a price, so
    /// Cheese at tier 2 and the special ingredient show a price of 0. No VIP cooldown reduction or
    /// tier bonus is set, but VipLikesBonusPercent is 50. The chest holds three rewards, of 20, 2
    /// and 50.
    /// </summary>
    const string Config = """
        {"gameName":"IndependenceDay","RewardDailyIntervalSeconds":86400,"CooldownSkipHourPrice":5,"IngredientsPrice":[{"Tier":1,"Price":10}],"VipLikesBonusPercent":50,
         "Ingredients":[{"Id":"Tomato","Tier":1},{"Id":"Cheese","Tier":2},{"Id":"SpecialIngredient","Tier":0,"Type":1}],
         "Recipes":[{"id":"ChickenTacos","tier":1,"ingredients":[{"ingredientId":"Tomato","requiredAmount":1}]}],
         "Baskets":[{"Id":"PicnicBasket","Tier":1,"Cooldown":3600,"Prise":30,"IngredientDropProbabilityByTiers":[{"Tier":1,"AmountDropItems":3}]}],
         "ProgressStages":[{"ProgressCurrencyCount":100,"ProgressRewards":[{"ProgressCurrencyCount":50,"Reward":{"currencyId":"ticket","count":5}},{"ProgressCurrencyCount":100,"Reward":{"currencyId":"chest","count":1}}]},
                           {"ProgressCurrencyCount":200,"ProgressRewards":[{"ProgressCurrencyCount":200,"Reward":{"currencyId":"chest","count":1}}]}],
         "RewardChests":[{"Rewards":[{"currencyId":"ticket","count":20},{"currencyId":"single_daub","count":2},{"currencyId":"holiday_currency","count":50}]}]}
        """;

    static readonly DateTime Now = new(2026, 7, 2, 12, 0, 0, DateTimeKind.Local);
    /// <summary>
    /// Taken in a field initialiser, which runs before the constructor body puts the fixed clock in
    /// its place, so this is the clock to put back.
    /// </summary>
    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    /// <summary>
    /// Created before the UI host and disposed after it, so the scope outlives the host whose
    /// services it covers.
    /// </summary>
    readonly LocatorScope _scope = new(typeof(HolidayManagerService), typeof(HolidayManagerGameController), typeof(IndependenceDayGameController), typeof(global::Korvane.Ads.IAdsManager),
        typeof(IndependencePantry), typeof(IndependenceCookingBookPanel), typeof(global::BingoGame.API.IHolidayCurrency), typeof(global::BingoGame.API.IHolidayQuestProgress),
        typeof(IndependenceRecipeIngredientsPanel), typeof(global::Korvane.Audio.ISoundService));
    readonly UiHost _ui = new();
    readonly Shared.TestAds _ads = new();
    readonly FixedDeviceClock _clock = new(Now);
    HolidayManagerService _holiday = null!;

    public IndependenceDayViewTests()
    {
        DeviceClock.Current = _clock;
        ServiceLocator.Bind<global::Korvane.Ads.IAdsManager>(_ads);
        HolidayManagerService? holiday = null;
        // The service is created by a posted action, which runs while the host steps. Its result
        // is therefore held in a local and only copied to the field after the two frames.
        MainThread.Post(() => holiday = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _ui.Host.StepFrames(2);
        _holiday = holiday!;
        // The config travels as text under the parametres key, and the end time is the largest
        // int. The holiday is set up before the user save, and Open relies on both having been
        // done.
        _holiday.InitializeCurrentHoliday(new Dictionary<string, object?> { ["parametres"] = Config, ["endTime"] = int.MaxValue });
        _holiday.InitializeUserSave();
    }

    public void Dispose()
    {
        // The stored save outlives the scene, so it is deleted here to keep one test's progress
        // out of the next.
        StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + IndependenceDayGameController.Key);
        DeviceClock.Current = _clockBefore;
        _ui.Dispose();
        _scope.Dispose();
    }

    /// <summary>Opens the game on the server's record of the player's progress, which wins over the device's save.</summary>
    IndependenceDayGameController Open(string save)
    {
        // Must come before the popup is shown, because the game reads its progress when it opens.
        // Fields missing from the JSON are not mentioned to the record, so a test names the ones
        // it depends on.
        Platform.Serialization.JsonRecord.Overwrite(save, _holiday.synchronizedData!);
        _ui.Core.SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.HolidayManagerGameShell);
        // The game component exists before it has been given the shell's API, so waiting for the
        // component alone would hand back a game that is not ready.
        _ui.RunUntil(() => ServiceLocator.Get<IndependenceDayGameController>(true)?.ExternalAPI != null);
        _ui.Host.StepFrames(3);
        return ServiceLocator.Get<IndependenceDayGameController>()!;
    }

    [Fact]
    public void The_daily_basket_comes_from_the_bonus_popup_and_then_the_gift_greys_and_does_nothing()
    {
        // On a store without ads the daily basket is the only bonus.
        ServiceLocator.Unbind<global::Korvane.Ads.IAdsManager>();
        var game = Open("""{"TutorialCompleted":true,"RewardsStage":1}""");
        var gift = _ui.Host.Find("BtnDailyBonus")!.GetComponent<IndependenceFreeBasket>()!;

        _ui.Host.Click("BtnDailyBonus");
        var popup = game.AdsBonusPopup!;
        // Copied now, because the clicks below close the popup and the comparison comes at the
        // end.
        var offered = (popup.IsActive, popup.State);
        _ui.Host.Click("BtnFree");
        _ui.Host.RunFor(1.1);
        var basketShown = _ui.Host.Find("BasketRewardPopup")!.ActiveSelf;
        _ui.Host.Click("BtnCollectBasket");
        _ui.Host.RunFor(1.1);
        // The second click comes after the daily basket is taken. The popup must stay closed,
        // which the final check sees in popup.IsActive.
        _ui.Host.Click("BtnDailyBonus");

        Assert.Equal((true, HolidayDailyBonusPopup.AdsBonusPopupState.StateFree), offered);
        Assert.True(basketShown);
        Assert.Equal((true, false, false), (gift.IsGray, popup.IsActive, game.IsDailyBonusReady()));
        Assert.True(Greyed(_ui.Host.Find("IconFree")!.GetComponent<Platform.UI.Image>()));
    }

    /// <summary>
    /// Before the tutorial is done the basket reads Free without a star and the 100 stays whole.
    /// Afterwards it shows 30 with a star, and 70 remain.
    /// </summary>
    [Theory]
    [InlineData(false, "Free", false, 100)]
    [InlineData(true, "30", true, 70)]
    public void A_basket_shows_what_it_takes_and_the_tutorial_s_basket_says_it_is_free(bool tutorialDone, string price, bool star, int left)
    {
        var game = Open("{\"TutorialCompleted\":" + (tutorialDone ? "true" : "false") + ",\"RewardsStage\":1,\"Currency\":100}");
        // Read before the click, since opening the basket may change what the button shows.
        var shown = (_ui.Host.TextOf("PicnicBasket/Price/Amount"), _ui.Host.IsDrawn("PicnicBasket/Price/Star"));

        _ui.Host.Click("PicnicBasket/BtnBasket");
        _ui.Host.RunFor(1.1);

        Assert.Equal((price, star), shown);
        Assert.True(_ui.Host.Find("BasketRewardPopup")!.ActiveSelf);
        Assert.Equal(left, game.HolidayCurrencyCount);
    }

    /// <summary>
    /// The basket rests for an hour and ten minutes pass, so 50 minutes remain, which is one
    /// started hour at 5 stars. 100 stars pay and leave 95, 3 are not enough and the basket keeps
    /// resting, and the video ends the rest without touching the 100.
    /// </summary>
    [Theory]
    [InlineData("pay", 100, 95, false)]
    [InlineData("pay", 3, 3, true)]
    [InlineData("watch", 100, 100, false)]
    public void A_resting_basket_offers_its_skip_for_stars_or_a_video_that_ends_the_cooldown_only_when_it_completes(string way, int stars, int left, bool resting)
    {
        // The first basket costs 30, so that much is added to leave exactly the row's number of
        // stars when the skip is offered.
        var game = Open("{\"TutorialCompleted\":true,\"RewardsStage\":1,\"Currency\":" + (stars + 30) + "}");
        _ui.Host.Click("PicnicBasket/BtnBasket");
        _ui.Host.Click("BtnCollectBasket");
        _clock.Advance(TimeSpan.FromMinutes(10));
        _ads.Ready = true;

        _ui.Host.Click("PicnicBasket/BtnBasket");
        _ui.Host.RunFor(1.1);
        var skip = _ui.Host.Find("SkipCooldownPopup")!.GetComponent<IndependenceUISkipCooldownPopup>()!;
        var offer = (skip.Timer, skip.Price, skip.IsWatchShown);
        _ui.Host.Click(way == "pay" ? "BtnSkipPay" : "BtnSkipWatch");
        // Taken between the click on the video button and the end of the video, because merely
        // starting it must not end the cooldown.
        var restingBeforeVideo = game.CheckBasketCooldownTimeEnd("PicnicBasket") >= _clock.LocalNow;
        // This also runs in the paid rows, where no video was asked for, and there it must not
        // change the outcome.
        _ads.Finish();
        // A skipped cooldown ends at this second; the basket opens from the next one.
        _clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal(("00:50:00", "5", true), offer);
        Assert.False(skip.IsActive);
        // Only the video rows say anything here: for them the basket must still have been resting
        // before the video finished. For the paid rows both sides are false.
        Assert.Equal(way == "watch", way == "watch" && restingBeforeVideo);
        Assert.Equal((left, resting), (game.HolidayCurrencyCount, game.CheckBasketCooldownTimeEnd("PicnicBasket") >= _clock.LocalNow));
        // Only 3 stars fall short of the price of 5. The popup may not exist at all when it was
        // never needed, so a missing one counts as closed.
        Assert.Equal(stars < 5, _ui.Host.Find("NoCurrencyPopup")?.ActiveSelf == true);
    }

    [Fact]
    public void A_skip_popup_closes_by_itself_once_the_cooldown_is_over()
    {
        Open("""{"TutorialCompleted":true,"RewardsStage":1,"Currency":100}""");
        _ui.Host.Click("PicnicBasket/BtnBasket");
        _ui.Host.Click("BtnCollectBasket");
        _ui.Host.Click("PicnicBasket/BtnBasket");
        var skip = _ui.Host.Find("SkipCooldownPopup")!.GetComponent<IndependenceUISkipCooldownPopup>()!;
        var shown = skip.IsActive;

        // One second more than the 3600 second cooldown. Nothing is clicked afterwards: the popup
        // has to notice the end by itself while the host runs.
        _clock.Advance(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(1));
        _ui.Host.RunFor(1.1);

        Assert.Equal((true, false), (shown, skip.IsActive));
    }

    [Fact]
    public void An_opened_basket_reveals_the_basket_then_each_ingredient_with_its_count_and_tier_then_ok_which_frees_the_controls()
    {
        var game = Open("""{"TutorialCompleted":true,"RewardsStage":1}""");
        var basketPopup = _ui.Host.Find("IndependenceDay")!.GetComponentInChildren<IndependenceUIBasketRewardPopup>(true)!;
        var popup = basketPopup.Owner;
        string[] parts = ["BasketRewardPopup/Panel/Basket", "BasketRewardPopup/Panel/Items", "BtnCollectBasket"];

        // The popup is opened directly here, without a basket purchase, so the test blocks the
        // controls itself to see that the OK button frees them.
        game.BlockControl = true;
        game.ShowBasketRewardPopup("PicnicBasket", [new("Tomato", 2), new("Cheese", 1), new("SpecialIngredient", 1)]);
        var revealed = new List<string>();
        // Each poll adds the parts that have become visible and are not yet listed, so the list
        // grows in the order of appearance and can be compared with the expected sequence.
        _ui.RunUntil(() =>
        {
            foreach (var part in parts)
            {
                if (!revealed.Contains(part) && _ui.Host.Find(part) is { ActiveInHierarchy: true })
                    revealed.Add(part);
            }
            return !basketPopup.IsOpening;
        });
        var lines = new List<IndependenceBasketReward>();
        // Only active lines are collected, so a hidden template or spare line would not count as a
        // reward.
        popup.GetComponentsInChildren(false, lines);
        var counts = lines.Select(l => l.Owner.Rect.Find("Count")!.Owner.GetComponent<Platform.Text.Text>()!.Text).ToList();
        // Tomato at tier 1 lights one star, Cheese at tier 2 lights two, and the special
        // ingredient at tier 0 lights no star but the VIP mark.
        var marks = lines.Select(l => (Shown(l, "Star1"), Shown(l, "Star2"), Shown(l, "Vip"))).ToList();
        var names = lines.Select(l => l.NameTerm).ToList();
        var blockedUntilOk = game.BlockControl;
        _ui.Host.Click("BtnCollectBasket");

        Assert.Equal(parts, revealed);
        Assert.Equal((true, false, false), (blockedUntilOk, game.BlockControl, popup.ActiveSelf));
        Assert.Equal(["2", "1", "1"], counts);
        Assert.Equal(["Tomato", "Cheese", "SpecialIngredient"], names);
        Assert.Equal([(true, false, false), (true, true, false), (false, false, true)], marks);
    }

    /// <summary>
    /// The key names the one button to free while everything is blocked: Vip frees the VIP button
    /// and PicnicBasket the basket. An empty key frees neither. The close button stays blocked in
    /// all three rows until the block itself is lifted.
    /// </summary>
    [Theory]
    [InlineData("Vip", true, false)]
    [InlineData("", false, false)]
    [InlineData("PicnicBasket", false, true)]
    public void Blocked_controls_leave_only_the_button_unlocked_by_its_key(string key, bool vipUsable, bool basketUsable)
    {
        var game = Open("""{"TutorialCompleted":true,"RewardsStage":1}""");
        _ui.Host.StepFrames(2);

        game.BlockControl = true;
        game.UnlockButtonByKey(key);

        Assert.Equal((vipUsable, basketUsable, false), (Usable("BtnVip"), Usable("PicnicBasket/BtnBasket"), Usable("BtnCloseGame")));
        game.BlockControl = false;
        Assert.True(Usable("BtnCloseGame"));
    }

    /// <summary>
    /// Reads the button's own Interactable flag. A misspelt name fails the test with a null
    /// reference instead of passing as not usable.
    /// </summary>
    bool Usable(string button) => _ui.Host.Find(button)!.GetComponent<Platform.UI.Button>()!.Interactable;

    /// <summary>
    /// 25 hours show as 01:00:00, because whole days are dropped and only the hours within the day
    /// remain. A negative time, from a cooldown already over, shows as zero.
    /// </summary>
    [Theory]
    [InlineData(25 * 3600, "01:00:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(-5, "00:00:00")]
    public void A_cooldown_shows_the_hours_within_the_day(int seconds, string text) =>
        Assert.Equal(text, IndependenceBasketUI.TimeText(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Looks at the child's own active flag, not at whether its parents are active too.
    /// </summary>
    static bool Shown(Component line, string child) => line.Owner.Rect.Find(child)!.Owner.ActiveSelf;

    /// <summary>
    /// With 100 points but only 50 marked as paid, the step at 100 is owed. That step is the chest,
    /// so the popup is already open when the game has started.
    /// </summary>
    [Fact]
    public void A_chest_left_unpaid_opens_with_one_tap_at_the_next_start_reward_by_reward_and_its_collect_frees_the_cooking()
    {
        var game = Open("""{"TutorialCompleted":true,"RewardsStage":0,"RewardsProgressPoints":100,"PaidProgressPoints":50}""");
        var chest = game.OpenChestPopup!;
        // Set by hand, so that the false seen at the end shows that the collect button clears it.
        game.isRewardAccrualIsActive = true;
        var shown = chest.IsActive;

        _ui.Host.Click("ChestButton");
        var amounts = new List<string>();
        // Each turn reads the reward on show, taps and runs on for the next. The limit of ten ends
        // the loop if the total never appears, and the comparison of amounts then fails.
        while (!chest.IsTotalShown && amounts.Count < 10)
        {
            amounts.Add(chest.RewardAmount!.Text);
            // A second tap while the rewards come out changes nothing.
            _ui.Host.Click("ChestButton");
            _ui.Host.RunFor(0.7);
        }
        _ui.Host.RunFor(1);
        var total = new List<HolidayManager.Widgets.HolidayRewardView>();
        // Hidden views are included here, so a leftover or spare view in the total container would
        // show up as an extra count.
        chest.RewardsTotalContainer!.Owner.GetComponentsInChildren(true, total);
        _ui.Host.Click("BtnCollect");

        Assert.True(shown);
        Assert.Equal(["20", "2", "50"], amounts);
        Assert.Equal(["20", "2", "50"], total.Select(v => v.RewardCount));
        // Collecting closes the popup, ends the accrual and moves the game from stage 0 to stage
        // 1.
        Assert.Equal((false, false, 1), (chest.IsActive, game.isRewardAccrualIsActive, game.CurrentRewardsStage));
    }

    [Fact]
    public void A_cook_runs_the_tray_s_animations_in_turn_then_pays_the_points_and_renews_the_card_with_its_effect()
    {
        var game = Open("""{"TutorialCompleted":true,"RewardsStage":1}""");
        ServiceLocator.Get<IndependencePantry>()!.GetIngredientById("Tomato")!.ChangeQuantity(1);
        var book = ServiceLocator.Get<IndependenceCookingBookPanel>()!;
        var tray = ServiceLocator.Get<IndependenceFoodTray>()!;
        // Taken before the cook. The same card object is watched during it, so the effect is
        // expected on the card that is renewed.
        var card = book.Cards[0];
        _ui.Host.Click("ChickenTacos/Card");
        // The dish's picture loads in the next frame.
        _ui.Host.Step();
        var selected = (tray.RewardText, tray.RecipeIcon?.Sprite == IndependenceArt.Picture("ChickenTacos"));
        // Until the first cook the platter rests: no animation has played.
        var resting = tray.Owner.GetComponent<Platform.Animation.Animator>()!.CurrentState().Name;

        _ui.Host.Click("BtnCook");
        var states = new List<string>();
        var effect = false;
        // The state is sampled on every poll, but only changes are listed, so a state lasting many
        // frames appears once. The second Close is kept because Open lies between the two.
        _ui.RunUntil(() =>
        {
            var state = tray.Owner.GetComponent<Platform.Animation.Animator>()!.CurrentState().Name;
            if (states.Count == 0 || states[^1] != state)
                states.Add(state);
            // Once seen, the effect stays noted, since it may be over before the cooking ends.
            effect |= card.isAnimationInProgress;
            return !book.IsCooking;
        });

        Assert.Equal(("10", true), selected);
        Assert.Equal("Idle", resting);
        Assert.Equal(["Uncover", "Close", "Open", "Close"], states);
        Assert.True(effect);
        // One Tomato at a tier price of 10 gives 10 points, with no bonus in this config, and the
        // controls are free again once the cook is finished.
        Assert.Equal((10, false), (game.ProgressPoints, game.BlockControl));
        // The platter and the ingredients panel stay on the cooked dish until another card is chosen.
        _ui.Host.RunFor(0.5);
        Assert.Equal(("10", true, true), (tray.RewardText, tray.RecipeIcon?.Sprite == IndependenceArt.Picture("ChickenTacos"),
            ServiceLocator.Get<IndependenceRecipeIngredientsPanel>()!.IsVisible));
    }

    [Fact]
    public void The_roadmap_shows_only_the_bar_being_filled_no_icon_for_a_step_reached_and_the_stage_s_own_chest()
    {
        // 60 points lie between the steps at 50 and 100. The paid mark is also 60, so nothing is
        // owed and no reward popup covers the roadmap at the start.
        Open("""{"TutorialCompleted":true,"RewardsStage":0,"RewardsProgressPoints":60,"PaidProgressPoints":60}""");
        var roadmap = _ui.Host.Find("Roadmap")!.GetComponent<IndependenceRewardsRoadmap>()!;

        // The stage has two steps, yet the roadmap has four bars. The first bar's step is passed
        // and the last two have no step here, which leaves the second alone on show.
        Assert.Equal([false, true, false, false], roadmap.ProgressBars.Select(b => b.Owner.ActiveSelf));
        // The fill is the share of the whole threshold, 60 of 100, and not the share of the way
        // from 50 to 100, which would be 0.2.
        Assert.Equal(0.6f, roadmap.ProgressBars[1].FillAmount, 3);
        // The second step is the chest, which has no reward icon of its own.
        Assert.Equal([false, false, false, false], roadmap.RewardIcons.Select(i => i.Owner.ActiveSelf));
        // One of the three chest pictures is shown, and it goes with the stage: the first for
        // stage 0.
        Assert.Equal([true, false, false], roadmap.RewardChests.Select(c => c.ActiveSelf));
        Assert.Equal("60/100", roadmap.ProgressText);
        // The step passed stays full; the one being filled and those ahead do not.
        Assert.Equal([true, false, false, false], roadmap.DoneSteps);
    }

    /// <summary>
    /// 10 and 20 make 30, short of the step at 50, so nothing is paid. 40 and 10 reach 50 exactly,
    /// which pays the step, and the label moves on to 100. 40 and 70 make 110, which passes both
    /// steps, opens the chest and carries 10 points into stage 1 with its threshold of 200.
    /// </summary>
    [Theory]
    [InlineData(10, 20, false, "30/50", 0, 30)]
    [InlineData(40, 10, true, "50/100", 0, 50)]
    [InlineData(40, 70, true, "10/200", 1, 10)]
    public void Cooked_points_fill_the_roadmap_step_by_step_and_pay_each_step_they_reach(int from, int added, bool paid, string label, int stage, int points)
    {
        // The paid mark starts equal to the points, so any reward seen later comes from the added
        // points alone.
        var game = Open("{\"TutorialCompleted\":true,\"RewardsStage\":0,\"RewardsProgressPoints\":" + from + ",\"PaidProgressPoints\":" + from + "}");
        var view = _ui.Host.Find("IndependenceDay")!.GetComponent<IndependenceDayGameView>()!;
        var roadmap = _ui.Host.Find("Roadmap")!.GetComponent<IndependenceRewardsRoadmap>()!;
        var labels = new List<string>();

        game.CheatHearths(added);
        // Stops at the reward popup, which waits for a click, or at the end of the accrual if no
        // step was reached. The label is noted on each poll for the check at the end.
        _ui.RunUntil(() =>
        {
            labels.Add(roadmap.ProgressText);
            return view.IsRewardPopupShown || !game.isRewardAccrualIsActive;
        });
        var popup = view.IsRewardPopupShown;
        // Without a popup the expected texts are filled in, so the comparison below only tests the
        // rows in which one was shown.
        var named = popup ? (_ui.Host.TextOf("RewardPopup/Panel/Name"), _ui.Host.TextOf("RewardPopup/Panel/Count")) : ("Coins", "+5");
        if (popup)
            _ui.Host.Click("BtnCollectReward");
        // After the first reward the accrual either ends or goes on to the chest, which waits for
        // the player. Waiting for the end alone would never finish in the chest row.
        _ui.RunUntil(() => !game.isRewardAccrualIsActive || game.OpenChestPopup!.IsActive);
        var chestOpen = game.OpenChestPopup!.IsActive;
        var accrualDuringChest = game.isRewardAccrualIsActive;

        Assert.Equal(paid, popup);
        Assert.Equal(("Coins", "+5"), named);
        Assert.Equal(stage == 1, chestOpen);
        // An open chest keeps the accrual running, since the payout is not over until its rewards
        // are collected.
        Assert.Equal(stage == 1, accrualDuringChest);
        Assert.Equal((stage, points, label), (game.CurrentRewardsStage, game.ProgressPoints, roadmap.ProgressText));
        // The count rises in whole points and never passes the step's threshold.
        Assert.All(labels, l => Assert.True(int.Parse(l.Split('/')[0], CultureInfo.InvariantCulture) <= int.Parse(l.Split('/')[1], CultureInfo.InvariantCulture)));
    }

    // The grey shader draws in colour unless told how much colour to take away.
    static bool Greyed(Platform.UI.Graphic? graphic) =>
        graphic?.Material is { } material && material.Shader == Platform.Rendering.Shaders.GrayScale && material.GetFloat("_EffectAmount") > 0.99f;

    /// <summary>The cook button as the player sees it: usable, greyed, and whether its caption is dimmed.</summary>
    (bool Usable, bool Grey, bool DimText) CookLook()
    {
        var button = _ui.Host.Find("BtnCook")!;
        var grey = Greyed(button.GetComponent<Platform.UI.Shape>()!);
        // Any caption colour other than white counts as dimmed, so the test does not depend on the
        // exact shade.
        var text = button.GetComponentInChildren<Platform.Text.TextBase>(true)!.Color;
        return (button.GetComponent<Platform.UI.Button>()!.Interactable, grey, text != Platform.Color.White);
    }

    [Fact]
    public void The_cook_button_is_lit_only_while_the_selected_recipe_can_be_cooked_and_greys_once_nothing_is_selected()
    {
        var game = Open("""{"TutorialCompleted":true,"RewardsStage":1}""");
        var tomato = ServiceLocator.Get<IndependencePantry>()!.GetIngredientById("Tomato")!;
        // The first look is taken with nothing selected. Seven follow in all, and the expected
        // list at the end has them in the same order.
        var looks = new List<(bool, bool, bool)> { CookLook() };

        _ui.Host.Click("ChickenTacos/Card");
        looks.Add(CookLook());
        // The recipe is already selected, so the button has to light up from the change in the
        // pantry, without a new click on the card.
        tomato.ChangeQuantity(1);
        looks.Add(CookLook());
        // Controls blocked by a popup keep it from acting but not from looking ready.
        game.BlockControl = true;
        looks.Add(CookLook());
        game.BlockControl = false;
        _ui.Host.Click("BtnCook");
        _ui.RunUntil(() => !ServiceLocator.Get<IndependenceCookingBookPanel>()!.IsCooking);
        // After the cook the controls are freed with nothing selected.
        looks.Add(CookLook());
        var pointsAfterCook = game.ProgressPoints;
        // The cook used up the only Tomato, so another is needed before the card can light the
        // button again.
        tomato.ChangeQuantity(1);
        _ui.Host.Click("ChickenTacos/Card");
        looks.Add(CookLook());
        // Another button that reports its presses clears the selection.
        game.ClickedUiButton();
        looks.Add(CookLook());

        // The third look is lit and usable. The fourth, under blocked controls, is unusable yet
        // neither grey nor dim, unlike the looks with no selection or a missing ingredient.
        Assert.Equal([(false, true, true), (false, true, true), (true, false, false), (false, false, false), (false, true, true), (true, false, false), (false, true, true)], looks);
        Assert.Equal(10, pointsAfterCook);
    }

    /// <summary>A part of the game that waits hidden until it is opened.</summary>
    static T Hidden<T>() where T : Platform.Scenes.Component =>
        ServiceLocator.Get<IndependenceDayGameController>()!.Owner.GetComponentInChildren<T>(true)!;

    List<T> Views<T>(string container) where T : Platform.Scenes.Component
    {
        var views = new List<T>();
        // Finds the container by name and takes only active views, so closed parts and hidden
        // templates inside it are left out.
        _ui.Host.Find(container)!.GetComponentsInChildren(false, views);
        return views;
    }

    /// <summary>
    /// Turns the badges into four characters, the first letter of each active one or a dash: S---
    /// is tier 1, SS-- tier 2 and ---V the special ingredient.
    /// </summary>
    static string Badges(Platform.Scenes.Component view)
    {
        var all = new List<Platform.Scenes.RectTransform>();
        // Hidden badges must be collected too, because First throws if a name is missing, and most
        // views have some badges switched off.
        view.Owner.GetComponentsInChildren(true, all);
        return string.Concat(new[] { "Star1", "Star2", "Star3", "Vip" }.Select(n => all.First(r => r.Owner.Name == n).Owner.ActiveSelf ? n[0] : '-'));
    }

    [Fact]
    public void The_pantry_opens_with_its_sound_lists_every_ingredient_in_order_with_its_tier_and_grey_while_none_is_owned()
    {
        var sounds = new RecordingSounds();
        // Bound before Open, so that the game finds this service when it starts.
        ServiceLocator.Bind<global::Korvane.Audio.ISoundService>(sounds);
        Open("""{"TutorialCompleted":true,"RewardsStage":1}""");
        var tomato = ServiceLocator.Get<IndependencePantry>()!.GetIngredientById("Tomato")!;
        var window = Hidden<IndependenceIngredientsWindow>();
        var closed = window.Owner.ActiveSelf;

        // Clears what was played while the game opened, so the list holds only the sounds of
        // opening and closing the pantry.
        sounds.Played.Clear();
        _ui.Host.Click("BtnPantry");
        _ui.Host.StepFrames(8);
        var pantry = Views<IndependenceClickableIngredientUi>("PantryWindow");
        var first = pantry.Select(v => (v.IngredientId, Badges(v), Greyed(v.Icon))).ToList();
        // Each plate names its ingredient, so the pantry reads without opening each page.
        var names = pantry.Select(v => v.NameTerm).ToList();
        // The amount changes while the window is open, so the plate already shown must take up the
        // new count and lose its grey without being reopened.
        tomato.ChangeQuantity(2);
        _ui.Host.Click("BtnClosePantry");

        Assert.False(closed);
        Assert.Equal(["bingo_chest_collect", "click"], sounds.Played);
        Assert.Equal([("Tomato", "S---", true), ("Cheese", "SS--", true), ("SpecialIngredient", "---V", true)], first);
        Assert.Equal(["Tomato", "Cheese", "SpecialIngredient"], names);
        Assert.Equal(("2", false), (pantry[0].AmountText, Greyed(pantry[0].Icon)));
        Assert.False(window.Owner.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_the_roadmap_s_chest_opens_the_rules_on_the_chests_rewards_and_waits_while_control_is_blocked()
    {
        var game = Open("""{"TutorialCompleted":true,"RewardsStage":1}""");
        var rules = game.RulesPopup!;

        game.BlockControl = true;
        // The same click is made twice, first under the block and then free, so the block is the
        // only difference between the two results.
        _ui.Host.Click("Roadmap/Chest1");
        var blocked = rules.IsActive;
        game.BlockControl = false;
        _ui.Host.Click("Roadmap/Chest1");
        _ui.Host.StepFrames(2);

        Assert.False(blocked);
        Assert.True(rules.IsActive);
        // The chest rewards are on the last page of the rules, which is where the popup must open.
        Assert.Equal(rules.PageCount - 1, rules.Index);
    }

    /// <summary>
    /// The index may grow or fall without limit and must always land between 0 and count - 1. In C#
    /// the remainder of -6 by 5 is -1, so negative indexes need an extra turn: -6 gives 4, the
    /// ingredient before 0, and -5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(7, 5, 2)]
    [InlineData(-1, 5, 4)]
    [InlineData(-5, 5, 0)]
    [InlineData(-6, 5, 4)]
    public void The_preview_s_endless_index_goes_round_the_ingredients_both_ways(int index, int count, int ingredient) =>
        Assert.Equal(ingredient, IndependenceIngredientPreviewPopup.IngredientIndex(index, count));

    [Fact]
    public void The_recipe_panel_shows_the_chosen_recipe_s_needs_follows_the_counts_through_a_cook_and_closes_with_its_sound_or_another_button()
    {
        var sounds = new RecordingSounds();
        ServiceLocator.Bind<global::Korvane.Audio.ISoundService>(sounds);
        var game = Open("""{"TutorialCompleted":true,"RewardsStage":1}""");
        var tomato = ServiceLocator.Get<IndependencePantry>()!.GetIngredientById("Tomato")!;
        var panel = ServiceLocator.Get<IndependenceRecipeIngredientsPanel>()!;
        var looks = new List<(bool Visible, string Shown, string Counter, bool Short, string Missing, bool Grey)>();
        // Notes what the panel shows at this moment. With the panel closed there is no ingredient
        // view, and the texts fall back to empty and the flags to false, which is how the closed
        // rows in the expected list arise.
        void Look()
        {
            var shown = new List<IndependenceIngredientUi>();
            panel.Owner.GetComponentsInChildren(false, shown);
            var first = shown.FirstOrDefault();
            looks.Add((panel.Owner.Rect.Find("Body")!.Owner.ActiveSelf, string.Join(",", shown.Select(v => v.IngredientId)),
                first?.CounterText ?? "", first?.IsCounterShort ?? false, first?.MissingText ?? "", Greyed(first?.Icon)));
        }
        Look();

        _ui.Host.Click("ChickenTacos/Card");
        _ui.Host.RunFor(0.5);
        Look();
        // A buy in the preview reaches the shown counter without a new choice.
        tomato.ChangeQuantity(1);
        Look();
        _ui.Host.Click("BtnCook");
        // The ingredients are spent before the dish flies.
        Look();
        // The panel stays on the cooked recipe, with its lowered counts, until the next choice.
        _ui.RunUntil(() => !ServiceLocator.Get<IndependenceCookingBookPanel>()!.IsCooking);
        _ui.Host.RunFor(0.5);
        Look();
        // The card's name is looked up instead of written out, because the cook has renewed the
        // card and it may stand for another recipe.
        _ui.Host.Click(ServiceLocator.Get<IndependenceCookingBookPanel>()!.Cards[0].Owner.Name + "/Card");
        _ui.Host.RunFor(0.5);
        sounds.Played.Clear();
        _ui.Host.Click("BtnClosePanel");
        var closing = sounds.Played.ToList();
        _ui.Host.RunFor(0.5);
        Look();
        // Another button clears the choice, so the card can be chosen anew.
        game.ClickedUiButton();
        _ui.Host.Click(ServiceLocator.Get<IndependenceCookingBookPanel>()!.Cards[0].Owner.Name + "/Card");
        _ui.Host.RunFor(0.5);
        // Noted before the next button closes the panel again, to show that the card could be
        // chosen a second time after its selection was cleared.
        var again = panel.IsVisible;
        game.ClickedUiButton();
        _ui.Host.RunFor(0.5);
        Look();

        // Needed over owned; a short one also says how many are missing.
        Assert.Equal([(false, "", "", false, "", false), (true, "Tomato", "1/0", true, "-1", true), (true, "Tomato", "1/1", false, "", false),
            (true, "Tomato", "1/0", true, "-1", true), (true, "Tomato", "1/0", true, "-1", true), (false, "", "", false, "", false), (false, "", "", false, "", false)], looks);
        Assert.Equal(["click"], closing);
        Assert.True(again);
        Assert.False(panel.IsVisible);
    }

    [Fact]
    public void The_preview_centres_the_tapped_ingredient_goes_round_both_ways_and_sells_the_centred_one()
    {
        var game = Open("""{"TutorialCompleted":true,"RewardsStage":1,"Currency":100}""");
        _ads.Ready = true;
        var preview = Hidden<IndependenceIngredientPreviewPopup>();
        // One entry for each Step, ten in all, compared with the expected list at the end. The
        // order of the ingredients is that of the config: Tomato, Cheese, SpecialIngredient.
        var pages = new List<(string Id, string Badges, string Amount, string Price, bool Ads, bool Grey)>();
        // Clicks a button if one is named, lets a second pass for the pages to settle, then notes
        // the page now in the centre. Null only waits, for use after a press made another way.
        void Step(string? button)
        {
            if (button != null)
                _ui.Host.Click(button);
            _ui.Host.RunFor(1);
            var page = preview.CentrePage!;
            pages.Add((page.Ingredient!.Id, Badges(page), page.AmountText, page.PriceText, page.IsAdsShown, Greyed(page.Icon)));
        }

        // The side pages peek in with live buttons of their own: press the centred page's.
        void Press(string button) => preview.CentrePage!.Owner.Rect.Find(button)!.Owner.GetComponent<Platform.UI.Button>()!.OnClick.Invoke();

        _ui.Host.Click("BtnPantry");
        _ui.Host.StepFrames(8);
        _ui.Host.Click("Tomato/Plate");
        Step(null);
        // The pages peeking in at the sides may still carry another ingredient's price: only the centre sells.
        var shown = new List<IndependenceIngredientBuyPopup>();
        preview.Owner.GetComponentsInChildren(false, shown);
        // Sorted by id, so the check does not depend on the order in which the pages sit in the
        // scene.
        var selling = shown.Select(p => (p.Ingredient!.Id, p.IsSelling)).OrderBy(p => p.Id).ToList();
        // Each page names, counts and prices the ingredient it pictures, the side ones too.
        var facts = shown.Where(p => p.NameTerm != p.Ingredient!.Id || p.AmountText != p.Ingredient.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture)
            || p.PriceText != (2 * p.Ingredient.Price).ToString(System.Globalization.CultureInfo.InvariantCulture)).Select(p => p.Ingredient!.Id).ToList();
        // The side pages' buy buttons are live, so they are pressed on purpose: the 100 must stay
        // whole, because those pages are not selling.
        foreach (var side in shown.Where(p => !p.IsSelling))
            side.Owner.Rect.Find("BtnBuyIngredient")!.Owner.GetComponent<Platform.UI.Button>()!.OnClick.Invoke();
        var afterSideBuy = game.HolidayCurrencyCount;
        // From Tomato, one step back reaches the special ingredient at the far end. Four steps
        // forward then pass Tomato, Cheese and the special ingredient and come round to Tomato
        // again.
        Step("BtnPrevious");
        Step("BtnNext");
        Step("BtnNext");
        Step("BtnNext");
        Step("BtnNext");
        // The centred tomato is sold for twice its tier price, then given for a video.
        Press("BtnBuyIngredient");
        Step(null);
        // The video button only starts the ad. The second Tomato arrives when Finish reports the
        // video as completed.
        Press("BtnIngredientAds");
        _ads.Finish();
        Step(null);
        // The special ingredient is for VIP players: its buy button shows the offer.
        Step("BtnPrevious");
        // The special ingredient shows a price of 0, but without the VIP status the press sells
        // nothing and opens the offer instead.
        Press("BtnBuyIngredient");
        var offered = _ui.Host.Find("VipPopup")?.ActiveSelf == true;
        // Asks for Cheese by id while the preview is already open, so the popup has to move its
        // centre there without being closed first.
        game.ShowIngredientPreviewPopup("Cheese");
        Step(null);

        Assert.Equal([("Tomato", "S---", "0", "20", true, true), ("SpecialIngredient", "---V", "0", "0", false, true), ("Tomato", "S---", "0", "20", true, true),
            ("Cheese", "SS--", "0", "0", false, true), ("SpecialIngredient", "---V", "0", "0", false, true), ("Tomato", "S---", "0", "20", true, true),
            ("Tomato", "S---", "1", "20", true, false), ("Tomato", "S---", "2", "20", true, false), ("SpecialIngredient", "---V", "0", "0", false, true),
            ("Cheese", "SS--", "0", "0", false, true)], pages);
        Assert.Equal([("Cheese", false), ("SpecialIngredient", false), ("Tomato", true)], selling);
        Assert.Empty(facts);
        Assert.Equal(100, afterSideBuy);
        // One Tomato bought at twice the price of 10 takes 20 from the 100. The one given for the
        // video costs nothing.
        Assert.Equal(80, game.HolidayCurrencyCount);
        Assert.True(offered);
    }

    /// <summary>
    /// Stage 0 opens tier 1 only, so a tier 2 recipe is locked. Stage 1 opens tier 2 and the same
    /// recipe is free.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(1, 2, false)]
    public void A_recipe_row_shows_the_recipe_and_the_amount_and_locks_above_the_open_tier(int stage, int tier, bool locked)
    {
        Open("{\"TutorialCompleted\":true,\"RewardsStage\":" + stage + "}");
        var page = Hidden<IndependenceIngredientBuyPopup>();
        var recipe = new IndependenceFoodRecipe { id = "Nachos", tier = (IndependenceDayEnums.Tier)tier };
        Platform.Scenes.SceneObject row = null!;
        // The row is made by a posted action, so one step of the host must pass before it exists
        // and can be filled.
        MainThread.Post(() => row = Platform.Scenes.SceneObject.Instantiate(page.RecipeInfoTemplate!, page.Owner));
        _ui.Host.Step();

        // The recipe is built by hand and is not in the config's book, so the name, tier and
        // amount shown must come from the stack passed in.
        page.InitializeRecipeUIElement(row, new IngredientRecipeStack(recipe, 3));

        string Text(string child) => row.Rect.Find(child)!.Owner.GetComponent<Platform.Text.Text>()!.Text;
        Assert.Equal(("Nachos", "3", locked), (Text("Name"), Text("Amount"), row.Rect.Find("Lock")!.Owner.ActiveSelf));
    }

    [Fact]
    public void The_tutorial_frees_only_the_button_each_step_waits_for_and_moves_on_when_it_is_used()
    {
        // An empty save means a new player, so the tutorial is shown and begins at step 0.
        var game = Open("{}");
        var tutorial = _ui.Host.Find("Tutorial")!.GetComponent<IndependenceTutorialController>()!;
        var usable = new List<(int Step, bool Basket, bool Recipe, bool Cook, bool Vip)>();
        // Notes the step together with the four buttons it may free. The expected rows allow
        // exactly one: the basket at step 0, the recipe card at 1 and the cook button at 2.
        void Look() => usable.Add((tutorial.CurrentStep, Usable("PicnicBasket/BtnBasket"), Usable("ChickenTacos/Card"), Usable("BtnCook"), Usable("BtnVip")));

        // Buttons that start after the first step follow the blocking; the step frees its own again at its next pass.
        _ui.Host.RunFor(1.1);
        Look();
        // Unlocked but not notifying: the VIP button does not move the step on.
        game.UnlockButtonByKey("Vip");
        _ui.Host.Click("BtnVip");
        var afterVip = tutorial.CurrentStep;
        _ui.Host.Click("PicnicBasket/BtnBasket");
        _ui.Host.Click("BtnCollectBasket");
        // The collect frees every button; the step holds them again within a second.
        var freedByCollect = Usable("BtnVip");
        _ui.Host.RunFor(1.1);
        Look();
        _ui.Host.Click("ChickenTacos/Card");
        Look();
        _ui.Host.Click("BtnCook");
        // Read right after the click, before the dish is served: the tutorial closes and its flag
        // is set as soon as the cook begins.
        var done = (tutorial.IsShown, game.GetTutorialFlag);
        // The points of the first cook fill a fifth of the first step, which takes a while.
        _ui.Host.RunUntil(() => !ServiceLocator.Get<IndependenceCookingBookPanel>()!.IsCooking, 15);

        Assert.Equal([(0, true, false, false, false), (1, false, true, false, false), (2, false, false, true, false)], usable);
        Assert.Equal(0, afterVip);
        Assert.True(freedByCollect);
        Assert.Equal((false, true), done);
        Assert.True(Usable("BtnVip") && Usable("PicnicBasket/BtnBasket"));
        // After the three steps the index stands at 3, and another call must leave it there.
        tutorial.NextStep();
        Assert.Equal(3, tutorial.CurrentStep);
    }

    [Fact]
    public void The_vip_status_reprices_every_card_and_shows_the_vip_tray_at_once_but_the_tray_keeps_its_points_until_the_next_choice()
    {
        var game = Open("""{"TutorialCompleted":true,"RewardsStage":1}""");
        var tray = ServiceLocator.Get<IndependenceFoodTray>()!;
        var card = ServiceLocator.Get<IndependenceCookingBookPanel>()!.Cards[0];
        _ui.Host.Click("ChickenTacos/Card");
        // The texts are copied before the status is granted, since the card's text changes in
        // place.
        var before = (card.RewardText, tray.RewardText, tray.IsVipTrayShown);

        game.GiveUserVipStatus();

        Assert.Equal(("10", "10", false), before);
        // The bonus of 50 percent turns 10 points into 15 on the card. The tray still says 10 for
        // the dish already chosen, although its VIP look appears at once.
        Assert.Equal(("15", "10", true), (card.RewardText, tray.RewardText, tray.IsVipTrayShown));
    }
}
