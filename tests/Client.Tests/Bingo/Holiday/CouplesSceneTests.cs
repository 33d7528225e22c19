/*
 * Plays the couples games' scene against a recording shell and a fixed clock, with a configuration
 * small enough to work out each result by hand. Open stores a save, instantiates the game's scene
 * and initializes its controller with Config; the tests then act through the view's map objects
 * and popups, or through the controller, and compare currency, points and texts. Two kinds of time
 * are moved apart: _clock.Advance shifts the device clock that cooldowns are measured by, and the
 * host's frames run animations and periodic refreshes. The last test needs no scene and checks the
 * roadmap's step builder alone.
 */
using Client.Tests.Korvane.Fixtures;
using HolidayManager;
using HolidayManager.ValentinesDay;
using HolidayManager.ValentinesDay.Views;
using Korvane.Currency;
using Platform;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;
using Platform.UI;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The couples games' main window: the map's couples, the movie, the roadmap's payout, the skip and VIP popups.</summary>
[Collection("Host")]
public sealed class CouplesSceneTests : IDisposable
{
    static readonly DateTime Now = new(2026, 2, 14, 18, 5, 9, DateTimeKind.Local);

    /// <summary>
    /// The numbers that the expected values come from: a play costs 10, a cooldown lasts three
    /// hours and skipping costs 5 an hour. The chances 50, 30 and 20 split the random fraction at
    /// 0.5 and 0.8 into 0, 10 and 20 points. The first stage ends at 30 with a chest; the second
    /// and last ends at 40 with a plain reward.
    /// </summary>
    const string Config = """
        {"InteractPrice":10,"Cooldown":10800,"CooldownSkipHourPrice":5,"VipCooldownReduction":3600,"VipBonusPointsPercent":50,
         "ProgressPointsConfig":[{"Count":0,"Chance":50},{"Count":10,"Chance":30},{"Count":20,"Chance":20}],
         "ProgressStages":[{"ProgressCurrencyCount":30,"ProgressRewards":[{"ProgressCurrencyCount":10,"Reward":{"currencyId":"ticket","count":1}},{"ProgressCurrencyCount":20,"Reward":{"currencyId":"holiday_currency","count":7}},{"ProgressCurrencyCount":30,"Reward":{"currencyId":"chest","count":1}}]},
                           {"ProgressCurrencyCount":40,"ProgressRewards":[{"ProgressCurrencyCount":40,"Reward":{"currencyId":"ticket","count":4}}]}],
         "RewardChests":[{"Rewards":[{"currencyId":"holiday_currency","count":50},{"currencyId":"ticket","count":10}]}],
         "vipProductCode":"holiday_vip","VipBuyRewards":[{"currencyId":"holiday_currency","count":100},{"currencyId":"common_pack","count":2},{"currencyId":"rare_pack","count":3}]}
        """;

    /// <summary>
    /// Five points stand halfway to the first reward at 10, and nothing has been paid yet.
    /// </summary>
    const string Save = """{"TutorialCompleted":true,"Currency":100,"RewardsStage":0,"RewardsProgressPoints":5,"LastPointsResult":10}""";

    readonly HolidayGameFixture _games = new(Now,
        [typeof(HolidayManagerGameController), typeof(CouplesGameController), typeof(ValentinesDayGameController), typeof(HolidayManagerService), typeof(global::Korvane.Ads.IAdsManager)],
        ValentinesDayGameController.Key, EasterGameController.Key, HolidayManager.Halloween.HalloweenGameController.Key);
    readonly FixedDeviceClock _clock;
    readonly KorvaneHost _host;
    readonly RecordingHolidayShell _shell = new();
    SceneObject _root = null!;
    CouplesGameController _game = null!;
    CouplesGameView _view = null!;

    public CouplesSceneTests()
    {
        (_clock, _host) = (_games.Clock, _games.Host);
        // The scan comes before Open, which loads the game's scene by name from the built-in
        // resources.
        TemplateCatalog.Scan(typeof(CouplesScene).Assembly);
    }

    public void Dispose() => _games.Dispose();

    /// <summary>
    /// The save is stored before the scene exists, so that the controller finds it when it is
    /// initialized. The two frames let the view take up the result before a test reads it.
    /// </summary>
    void Open(string game = ValentinesDayGameController.Key, string save = Save)
    {
        StoredPrefs.SetString(HolidayManagerGameController.SavePrefix + game, save);
        _host.InFrame(() => _root = SceneObject.Instantiate(BuiltInResources.Load<SceneObject>("HolidayManagerGames/" + game)!, null));
        _game = _root.GetComponent<CouplesGameController>()!;
        _view = _root.GetComponent<CouplesGameView>()!;
        _game.Initialize(Config, null, _shell);
        _host.StepFrames(2);
    }

    SceneObject Named(string name) => _root.Rect.Find(name)!.Owner;

    /// <summary>
    /// Takes two opposite corners, the lowest and the highest, which describes the rectangle only
    /// while the object is not rotated.
    /// </summary>
    static Rect WorldRect(SceneObject target)
    {
        Span<System.Numerics.Vector3> corners = stackalloc System.Numerics.Vector3[4];
        target.Rect.GetWorldCorners(corners);
        return Rect.MinMax(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
    }

    [Theory]
    [InlineData(ValentinesDayGameController.Key)]
    [InlineData(HolidayManager.Halloween.HalloweenGameController.Key)]
    public void The_scene_runs_on_its_own_with_its_own_configuration_and_currency_to_play(string game)
    {
        // With no save left, the currency found below can only come from the scene's own test
        // setup.
        StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + game);
        // The setup component is added and wired in the same frame as the scene, before the frames
        // stepped below let it start the game. The else branch casts to
        // ValentinesDayGameController, so another game needs a branch of its own.
        _host.InFrame(() =>
        {
            _root = SceneObject.Instantiate(BuiltInResources.Load<SceneObject>("HolidayManagerGames/" + game)!, null);
            _game = _root.GetComponent<CouplesGameController>()!;
            if (_game is HolidayManager.Halloween.HalloweenGameController halloween)
                _root.AddComponent<HolidayManager.Halloween.HalloweenTestInit>().Wire(halloween);
            else
                _root.AddComponent<ValentinesDayTestInit>().Wire((ValentinesDayGameController)_game);
        });
        _host.StepFrames(2);

        // The text begins at "TestInit", the ending shared by both setup classes' names, and so
        // matches either game.
        Assert.Contains(_host.Warnings, w => w.Contains("TestInit : " + _game.GetType().Name + " : _testInitialize !", StringComparison.Ordinal));
        Assert.Equal(50, _game.HolidayCurrencyCount);
        Assert.Empty(_host.Exceptions);
    }

    [Fact]
    public void A_tapped_couple_plays_its_movie_cools_down_and_the_roadmap_pays_each_step_it_reaches_one_popup_at_a_time()
    {
        Open();
        var roadmap = _view.Roadmap!;
        Assert.Equal(6, _view.MapObjects.Count);
        Assert.All(_view.MapObjects, m => Assert.True(m.IsReady));
        Assert.Equal(("5/10", 0.5f), (roadmap.ProgressText, roadmap.ProgressBars[0].FillAmount));
        Assert.Equal([true, false, false], roadmap.ProgressBars.Select(b => b.Owner.ActiveSelf));
        // 0.9 lies past 0.8, in the last chance, so the movie earns 20 points and the roadmap goes
        // from 5 to 25, over the rewards at 10 and 20.
        EngineRandom.Source = ScriptedRandom.FromFractions(0.9);

        _view.MapObjects[2].OnClick();

        var movie = _view.MoviePopup!;
        // The result is settled as soon as the movie opens, and control stays blocked until it has
        // closed.
        Assert.Equal((true, true, "20", true), (movie.IsActive, movie.Result, movie.ResultText, _game.BlockControl));
        _host.RunUntil(() => !movie.IsActive, 10);
        Assert.False(_game.BlockControl);
        _view.MapObjects[2].Refresh();
        // Couple 3 rests for the full 10800 s, shown as 03:00:00, while its neighbour stays ready:
        // each couple has its own cooldown.
        Assert.Equal((false, "03:00:00", true), (_view.MapObjects[2].IsReady, _view.MapObjects[2].TimerText, _view.MapObjects[3].IsReady));

        var popup = _view.RewardPopup!;
        _host.RunUntil(() => popup.IsActive, 10);
        // 90 is the 100 of the save less the price of 10. The ticket goes to the shell and leaves
        // this count alone.
        Assert.Equal(("1", "Coins", 90), (popup.Amount, popup.RewardName, _game.HolidayCurrencyCount));
        _host.RunFor(2);
        Assert.Equal(["ticket:1"], _shell.Rewards.Select(r => r.currencyId + ":" + r.count));
        popup.Completed();
        _host.RunUntil(() => popup.IsActive, 10);
        // The second popup waited for the first to be closed. Its 7 coins are already counted
        // while it shows: 90 + 7 = 97.
        Assert.Equal(("7", 97, "97"), (popup.Amount, _game.HolidayCurrencyCount, _view.Currency));
        popup.Completed();
        _host.RunFor(3);
        Assert.Equal(("25/30", 0, false), (roadmap.ProgressText, _game.CurrentRewardsStage, popup.IsActive));
    }

    [Fact]
    public void A_first_visit_welcomes_the_player_then_asks_for_a_couple_and_the_first_movie_completes_the_tutorial()
    {
        // Without TutorialCompleted the game opens on step 0, where a tap on a couple does
        // nothing; after the next step the same tap plays the movie.
        Open(save: """{"Currency":100}""");
        var tutorial = _game.Tutorial!;
        _host.RunFor(1.2);
        Assert.Equal((true, 0, true), (tutorial.IsShown, tutorial.CurrentStep, _game.BlockControl));
        _view.MapObjects[0].OnClick();
        Assert.False(_view.MoviePopup!.IsActive);

        tutorial.NexstStep();
        _view.MapObjects[0].OnClick();
        // The hint stays lit over the movie's shade and clear of every popup's card and title, in the shell's frame.
        _root.Rect.SizeDelta = new System.Numerics.Vector2(1800, 1000);
        var hint = Named("Tutorial/Hint");
        // A higher sibling index is drawn later, which keeps the hint above the movie's shade.
        Assert.True(hint.ActiveInHierarchy && Named("Tutorial").Rect.SiblingIndex > Named("InteractMoviePopup").Rect.SiblingIndex);
        foreach (var popup in new[] { "InteractMoviePopup", "VipPopup", "SkipCooldownPopup", "RewardPopup", "NoCurrencyPopup", "RulesPopup", "DailyBonusPopup", "ChestPopup" })
        {
            Assert.False(WorldRect(hint).Overlaps(WorldRect(Named(popup + "/Panel"))), popup);
            // Not each popup has a ribbon, so a missing one is passed over.
            if (_root.Rect.Find(popup + "/Panel/Ribbon") is { } ribbon)
                Assert.False(WorldRect(hint).Overlaps(WorldRect(ribbon.Owner)), popup + " title");
        }
        _host.RunUntil(() => !_view.MoviePopup.IsActive, 10);

        Assert.Equal((false, true, false), (tutorial.IsShown, _game.GenericSaveVO!.TutorialCompleted, _game.BlockControl));
    }

    [Fact]
    public void A_cooling_couple_opens_the_skip_popup_which_charges_the_price_of_the_moment_and_closes_when_the_cooldown_ends()
    {
        Open();
        // Both fractions fall between 0.5 and 0.8, so each of the two movies earns 10 points.
        EngineRandom.Source = ScriptedRandom.FromFractions(0.6, 0.6);
        _game.PlayCouple(1);
        _game.InteractionComplete(1);
        _game.PlayCouple(2);
        _game.InteractionComplete(2);

        _view.MapObjects[0].OnClick();
        var skip = _view.SkipPopup!;
        // Three hours left at 5 each make 15. This test binds no ads service, so the popup offers
        // no video.
        Assert.Equal((true, 1, "15", false), (skip.IsActive, skip.CoupleId, skip.Price, skip.IsWatchAdsShown));
        // Two of the three hours go by, and the open popup lowers its price to 5 by itself. Frames
        // have to run for that, as moving the clock alone refreshes nothing.
        _clock.Advance(TimeSpan.FromSeconds(7200));
        _host.RunFor(1.2);
        Assert.Equal("5", skip.Price);
        skip.Play();
        _clock.Advance(TimeSpan.FromSeconds(1));
        _view.MapObjects[0].Refresh();
        // 75 is 100 less two plays at 10 and one skip at 5.
        Assert.Equal((false, 75, true), (skip.IsActive, _game.HolidayCurrencyCount, _view.MapObjects[0].IsReady));

        _view.MapObjects[1].OnClick();
        Assert.True(skip.IsActive);
        // Couple 2 started with couple 1 and has now rested 7200 + 1 + 3601 = 10802 s, just past
        // its 10800, so the popup has nothing left to sell and closes.
        _clock.Advance(TimeSpan.FromSeconds(3601));
        _host.RunFor(1.2);
        Assert.False(skip.IsActive);
    }

    /// <summary>
    /// The cases are a video watched to its end, one broken off, and none ready. The popup closes
    /// in all three, but only the first frees the couple.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_rewarded_video_frees_a_cooling_couple_without_payment_only_when_it_is_ready_and_watched(bool ready, bool watched, bool freed)
    {
        var ads = new FakeAds { VideoReady = ready, VideoWatched = watched };
        // Bound before Open, so the service is there when the game is initialized.
        global::Korvane.Services.ServiceLocator.Bind<global::Korvane.Ads.IAdsManager>(ads);
        Open();
        _game.PlayCouple(1);
        _game.InteractionComplete(1);
        _view.MapObjects[0].OnClick();
        var skip = _view.SkipPopup!;
        Assert.Equal(ready, skip.IsWatchAdsShown);

        skip.WatchAds();
        _clock.Advance(TimeSpan.FromSeconds(1));

        // The 90 shows that only the play was paid for. With no video ready, WatchAds shows none,
        // hence the count of 0.
        Assert.Equal((false, freed, 90, ready ? 1 : 0), (skip.IsActive, _game.IsCoupleReady(1), _game.HolidayCurrencyCount, ads.ShownVideos.Count));
    }

    [Fact]
    public void Too_little_currency_for_a_skip_opens_the_no_currency_popup_and_pays_nothing()
    {
        // The play takes 10 of the 12 coins. The 2 left cannot pay the 15 of a full cooldown, so
        // the skip gives way to the no-currency popup and the 2 remain.
        Open(save: """{"TutorialCompleted":true,"Currency":12,"RewardsStage":0,"RewardsProgressPoints":5,"LastPointsResult":10}""");
        _game.PlayCouple(1);
        _game.InteractionComplete(1);

        _view.MapObjects[0].OnClick();
        _view.SkipPopup!.Play();

        Assert.Equal((true, 2, false), (_view.IsNoCurrencyShown, _game.HolidayCurrencyCount, _view.SkipPopup.IsActive));
    }

    [Fact]
    public void The_vip_popup_lists_its_bonuses_buys_through_the_shell_and_a_purchase_switches_the_markers_and_closes_it()
    {
        Open();
        _view.OnClickVip();
        var vip = _view.VipPopup!;

        // The cards' bonus adds up the packs of VipBuyRewards, 2 common and 3 rare; the 100 is its
        // holiday currency.
        Assert.Equal((true, "100", "5", true, false), (vip.IsActive, vip.CurrencyBonus, vip.CardsBonus, vip.IsBuyShown, vip.IsOkShown));
        Assert.Equal((false, true), (Named("VipBadge").ActiveSelf, Named("BtnVip").ActiveSelf));
        vip.BuyVip();
        Assert.Equal(["holiday_vip"], _shell.Bought);

        // BuyVip has only passed the product's code to the shell. This second call, made on the
        // shell itself, stands for the completed purchase, and only after it do the badge and the
        // button change places.
        _shell.Buy("holiday_vip");

        Assert.Equal((false, true, false), (vip.IsActive, Named("VipBadge").ActiveSelf, Named("BtnVip").ActiveSelf));
        _game.ShowPopupVip();
        // A player who is already VIP gets the same popup with OK in place of the purchase.
        Assert.Equal((false, true), (vip.IsBuyShown, vip.IsOkShown));
    }

    [Theory]
    [InlineData(ValentinesDayGameController.Key, true)]
    [InlineData(EasterGameController.Key, false)]
    public void The_movie_dresses_the_couple_in_its_colours_in_ValentinesDay_only_and_takes_the_failing_path_on_zero(string game, bool tinted)
    {
        Open(game);
        var movie = _view.MoviePopup!;

        // Couple 2 with zero points: the id picks the colours and the zero makes the movie fail.
        movie.Show(2, 0);

        var boy = MovieColorsSO.Couples.BoyColors.Find(c => c.Id == 2);
        var girl = MovieColorsSO.Couples.GirlColors.Find(c => c.Id == 2);
        Assert.False(movie.Result);
        // A part that the scene lacks counts as white, so the untinted case also passes without
        // it.
        Assert.Equal(tinted ? boy.Socks : Color.White, movie._boyParts.Sock1?.Color ?? Color.White);
        Assert.Equal(tinted ? girl.Shoes : Color.White, movie._girlParts.Shoe1?.Color ?? Color.White);
        _host.RunUntil(() => !movie.IsActive, 10);
        Assert.False(_game.BlockControl);
    }

    [Fact]
    public void Points_that_come_in_while_a_reward_popup_waits_fill_on_from_there_once_it_is_closed()
    {
        Open();
        var roadmap = _view.Roadmap!;
        // 5 + 5 reaches the first reward at 10 exactly, and its popup holds the roadmap there.
        _game.CheatHearths(5);
        _host.RunUntil(() => _view.RewardPopup!.IsActive, 10);

        // The four points are saved at once, but the bar stays at 10/10 until the popup is closed,
        // then goes on to 14.
        _game.CheatHearths(4);
        _host.RunFor(2);
        var whileWaiting = roadmap.ProgressText;
        _view.RewardPopup!.Completed();
        _host.RunUntil(() => !roadmap.IsAnimating, 10);

        Assert.Equal("10/10", whileWaiting);
        Assert.Equal(("14/20", 14), (roadmap.ProgressText, _game.ProgressPoints));
        Assert.Equal([false, true, false], roadmap.ProgressBars.Select(b => b.Owner.ActiveSelf));
        // The second bar fills by the stage's running total, 14 / 20 = 0.7, and not by the 4
        // points gained since the last reward. The tolerance allows for the animation's last step.
        Assert.Equal(0.7f, roadmap.ProgressBars[1].FillAmount, 0.02f);
    }

    [Fact]
    public void The_last_stage_ending_without_a_chest_starts_again_after_its_last_reward()
    {
        // Stage 1 is the last and has one reward, at 40. From 35, ten more points make 45: the
        // reward is paid, the stage stays 1 and the surplus 5 is where it starts again.
        Open(save: """{"TutorialCompleted":true,"Currency":0,"RewardsStage":1,"RewardsProgressPoints":35,"LastPointsResult":10}""");
        Assert.Equal("35/40", _view.Roadmap!.ProgressText);

        _game.CheatHearths(10);
        _host.RunUntil(() => _view.RewardPopup!.IsActive, 10);
        _view.RewardPopup!.Completed();
        _host.StepFrames(2);

        Assert.Equal((1, 5, "5/40"), (_game.CurrentRewardsStage, _game.ProgressPoints, _view.Roadmap.ProgressText));
        Assert.Equal(["ticket:4"], _shell.Rewards.Select(r => r.currencyId + ":" + r.count));
    }

    [Fact]
    public void Filling_a_stage_opens_its_chest_which_credits_its_holiday_currency_and_the_surplus_starts_the_next_stage()
    {
        // PaidProgressPoints at 20 marks the rewards at 10 and 20 as paid, so only the chest at 30
        // is still due.
        Open(save: """{"TutorialCompleted":true,"Currency":0,"RewardsStage":0,"RewardsProgressPoints":25,"PaidProgressPoints":20,"LastPointsResult":10}""");

        _game.CheatHearths(10);
        var chest = _game.OpenChestPopup!;
        _host.RunUntil(() => chest.IsActive, 10);
        // The chest holds two rewards; the third call goes past the last of them before the chest
        // is closed.
        chest.ShowNextReward();
        chest.ShowNextReward();
        chest.ShowNextReward();
        chest.Close();
        _host.StepFrames(2);

        // 25 + 10 = 35 passes the 30 of the stage by 5, which opens stage 1. The 50 coins come
        // from the chest alone, as the save had none.
        Assert.Equal((1, 5, 50, "5/40"), (_game.CurrentRewardsStage, _game.ProgressPoints, _game.HolidayCurrencyCount, _view.Roadmap!.ProgressText));
        Assert.Equal(["holiday_currency:50", "ticket:10"], _shell.Rewards.Select(r => r.currencyId + ":" + r.count));
        // The second stage has a single reward, so only the first bar is left on.
        Assert.Equal([true, false], _view.Roadmap.ProgressBars.Take(2).Select(b => b.Owner.ActiveSelf));
    }

    // Thresholds 10, 20 and a chest at 30.
    [Theory]
    [InlineData(5, 17, "0:5-10/10 1:10-17/20")]
    [InlineData(5, 10, "0:5-10/10 1:10-10/20")]
    [InlineData(12, 12, "1:12-12/20")]
    [InlineData(25, 34, "2:25-30/30")]
    [InlineData(0, 30, "0:0-10/10 1:10-20/20 2:20-30/30")]
    public void The_roadmap_animates_every_slot_between_the_points_shown_and_the_points_saved(int from, int to, string steps)
    {
        List<ProgressRewardsConfig> rewards =
        [
            new() { ProgressCurrencyCount = 10, Reward = new CurrencyReward("ticket", 1) },
            new() { ProgressCurrencyCount = 20, Reward = new CurrencyReward("ticket", 2) },
            new() { ProgressCurrencyCount = 30, Reward = new CurrencyReward("chest", 1) },
        ];

        var built = ValentineRewardsRoadmap.BuildSteps(rewards, from, to);

        Assert.Equal(steps, string.Join(' ', built.Select(s => $"{s._stageIndex}:{s._progressFrom}-{s._progressTo}/{s._progressFull}")));
    }
}
