/*
 * Loads the journey's scene from a stored save and checks what the player would see, reading
 * texts, marks and buttons from the scene tree next to the controller's numbers. Each test starts
 * with Open, which stores a JSON save, instantiates the scene and initializes the controller;
 * _scene and _game are null until then. Tests then act through the popup, the tutorial or the
 * controller, and step the host by frames or seconds to catch an animation midway or at its end.
 * The save lives under one key, cleared before and after each test, and the shared "Host"
 * collection keeps these tests from running in parallel with others that use it.
 */
using Client.Tests.Korvane.Fixtures;
using HolidayManager;
using HolidayManager.NewYear;
using HolidayManager.NewYear.Views;
using HolidayManager.Widgets;
using Platform.Assets;
using Platform.Scenes;
using Platform.Storage;
using Platform.Text;
using Platform.UI;
using Project;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The journey's main window: the stages' roads, Santa, the level signs, the roadmap, the quest popup and the tutorial.</summary>
[Collection("Host")]
public sealed class NewYearSceneTests : IDisposable
{
    /// <summary>
    /// The first stage has three levels at 600 each, the second two at 100 each. A save's Level
    /// counts across stages from zero, so 3 is the second stage's first level and 5 is past the
    /// end. Changing a price or the number of levels changes the fills and texts expected below.
    /// </summary>
    const string Config = """
        {"Stages":[{"LevelRoadPrice":600,"SkipQuestPrice":30,"Levels":[
                      {"QuestID":"rounds","QuestCount":10,"QuestReward":{"currencyId":"ticket","count":5}},
                      {"QuestID":"bingo","QuestCount":2,"QuestReward":{"currencyId":"ticket","count":7}},
                      {"QuestID":"chest","QuestCount":0,"QuestReward":{"currencyId":"holiday_currency","count":20}}]},
                   {"LevelRoadPrice":100,"SkipQuestPrice":50,"Levels":[
                      {"QuestID":"xp","QuestCount":300,"QuestReward":{"currencyId":"single_daub","count":2}},
                      {"QuestID":"chest","QuestCount":1,"QuestReward":{"currencyId":"ticket","count":9}}]}],
         "RewardChests":[{"Rewards":[{"currencyId":"ticket","count":10}]},{"Rewards":[{"currencyId":"ticket","count":20}]}]}
        """;

    static string SaveKey => HolidayManagerGameController.SavePrefix + NewYearGameController.Key;

    readonly LocatorScope _scope = new(typeof(HolidayManagerGameController), typeof(NewYearGameController), typeof(HolidayManagerService));
    readonly KorvaneHost _host = new();
    readonly RecordingHolidayShell _shell = new();
    SceneObject _scene = null!;
    NewYearGameController _game = null!;

    public NewYearSceneTests()
    {
        // Both steps must precede Open: the client's assembly is scanned before the scene is
        // loaded, and a save left under the key is removed.
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
        StoredPrefs.DeleteKey(SaveKey);
    }

    public void Dispose()
    {
        StoredPrefs.DeleteKey(SaveKey);
        // The host goes before the scope, the reverse of their creation, so the scope encloses the
        // host's whole life.
        _host.Dispose();
        _scope.Dispose();
    }

    void Open(string save, string config = Config)
    {
        // The save has to be stored before Initialize runs, since the controller takes its state
        // from it.
        StoredPrefs.SetString(SaveKey, save);
        _host.InFrame(() =>
        {
            _scene = SceneObject.Instantiate(BuiltInResources.Load<SceneObject>("HolidayManagerGames/NewYear")!);
            _game = _scene.GetComponent<NewYearGameController>()!;
            _game.Initialize(config, null, _shell);
        });
        _host.StepFrames(5);
    }

    /// <summary>
    /// A closed popup may be inactive, so the search includes inactive objects; tests read IsShown
    /// after closing it.
    /// </summary>
    NewYearQuestPopup Popup => _scene.GetComponentInChildren<NewYearQuestPopup>(includeInactive: true)!;

    NewYearLocationRoadmap Roadmap => _scene.GetComponentInChildren<NewYearLocationRoadmap>()!;

    static SceneObject Part(SceneObject level, string path) => level.Rect.Find(path)!.Owner;

    /// <summary>Which marks a level sign shows: completed, locked, active, quest, reward panel.</summary>
    string Marks(int stage, int level)
    {
        // Gives one character per part in a fixed order, the part's first letter or a dot. Active
        // and ActiveQuest both give A, so the place tells them apart: "..A.R" is Active with its
        // reward, "...AR" is ActiveQuest with its reward.
        var sign = _game.LocationViews[stage].LevelViews[level];
        return string.Concat(new[] { "Completed", "NotActive", "Active", "ActiveQuest", "RewardPanel" }.Select(p => Part(sign, p).ActiveSelf ? p[0] : '.'));
    }

    string RoadText(int stage, int level) => Part(_game.LocationViews[stage].LevelViews[level], "Active/Progress").GetComponent<Text>()!.Text;

    /// <summary>
    /// Level 3 is the second stage's first level, with 40 of its 100 paid. That stage's road costs
    /// 2 x 100, so its fill is 40/200 = 0.2, while the finished stage stays at 1.
    /// </summary>
    [Fact]
    public void The_map_holds_a_road_per_stage_with_santa_on_the_current_one_and_the_earlier_one_full()
    {
        Open("""{"Currency":40,"Level":3,"WastedCurrency":40,"TutorialCompleted":true}""");

        var (previous, current) = (_game.LocationViews[0], _game.LocationViews[1]);
        Assert.Equal(2, _game.LocationViews.Count);
        Assert.Equal((1f, false, 0.2f), (previous.RoadFill, previous.IsSantaShown, current.RoadFill));
        Assert.True(current.IsSantaShown);
        Assert.All(previous.CheckPoints.Take(3), c => Assert.True(c.ActiveSelf));
        Assert.All(current.CheckPoints, c => Assert.False(c.ActiveSelf));
        // A location holds more signs than its stage needs: three levels leave sign 3 hidden, two
        // levels leave sign 2 hidden.
        Assert.Equal((false, false), (previous.LevelViews[3].ActiveSelf, current.LevelViews[2].ActiveSelf));
        Assert.Equal(("C....", "..A.R", ".NA.."), (Marks(0, 2), Marks(1, 0), Marks(1, 1)));
        // A sign's price adds up from the start of the stage's road, so the same 40 reads against
        // 100 on the first sign and 200 on the second.
        Assert.Equal(("40/100", "40/200"), (RoadText(1, 0), RoadText(1, 1)));
        // One of two stages is done, which gives 0.5; the 40 paid into the second stage does not
        // move the roadmap.
        Assert.Equal(0.5f, Roadmap.Fill);
        Assert.Equal("holidayNewYearStage1", _scene.Rect.Find("Roadmap/LocationName")!.Owner.GetComponent<Text>()!.Text);
    }

    [Fact]
    public void A_pending_quest_shows_its_mark_and_reward_and_the_popup_at_once()
    {
        // The road is fully paid and the quest stands at 1 of 2, so loading alone must open the
        // popup; the test never calls Show.
        Open("""{"Currency":0,"Level":1,"WastedCurrency":600,"QuestID":"bingo","QuestProgress":1,"QuestProgressTarget":2,"TutorialCompleted":true}""");

        Assert.Equal(("C....", "...AR", ".NA.."), (Marks(0, 0), Marks(0, 1), Marks(0, 2)));
        Assert.True(Popup.IsShown);
        Assert.Equal("1/2", Popup.Owner.Rect.Find("Panel/ProgressTrack/Progress")!.Owner.GetComponent<Text>()!.Text);
    }

    [Fact]
    public void When_the_journey_is_over_the_roadmap_is_full_and_every_chest_is_open()
    {
        // Level 5 equals 3 + 2, one past the last index. WastedCurrency is 0, so the last road's
        // full fill must come from the journey being over, not from the currency paid.
        Open("""{"Currency":0,"Level":5,"WastedCurrency":0,"TutorialCompleted":true}""");

        Assert.Equal(1f, Roadmap.Fill);
        Assert.Equal(2, Roadmap.ChestIcons.Count);
        Assert.All(Roadmap.ChestIcons.Values, chest => Assert.True(chest.Rect.GetChild(1).Owner.ActiveSelf));
        Assert.Equal(1f, _game.LocationViews[1].RoadFill);
    }

    [Fact]
    public void A_quest_past_its_target_shows_the_target_and_only_the_claim_button_which_pays_it()
    {
        // Progress 12 exceeds the target 10, so the text is capped at "10/10" instead of showing
        // "12/10".
        Open("""{"Currency":0,"Level":0,"WastedCurrency":600,"QuestID":"rounds","QuestProgress":12,"QuestProgressTarget":10,"TutorialCompleted":true}""");
        var card = Popup.Owner.Rect.Find("Panel")!;
        // The character at index 3 is the one after "Btn". Claim and CloseQuest both give C, so
        // "C..." means the claim button only because the C is in first place.
        string Shown() => string.Concat(new[] { "BtnClaim", "BtnSkip", "BtnPlay", "BtnCloseQuest" }.Select(b => card.Find(b)!.Owner.ActiveSelf ? b[3] : '.'));

        Assert.Equal(("10/10", "C..."), (card.Find("ProgressTrack/Progress")!.Owner.GetComponent<Text>()!.Text, Shown()));
        Assert.Equal("quest_rounds", card.Find("Quest")!.Owner.GetComponent<Text>()!.Text);
        Assert.Equal("Coins", Popup.RewardName);
        Popup.TryCompleteQuest();
        _host.RunFor(3.5);

        Assert.Equal((false, 1), (Popup.IsShown, _game.Level));
        Assert.Equal(["ticket:5"], _shell.RewardTexts);
    }

    [Theory]
    [InlineData(1, "quest_bingo_one")]
    [InlineData(2, "quest_bingo")]
    public void A_quest_of_one_names_its_goal_in_the_singular(int count, string term)
    {
        // The save leaves out QuestProgressTarget, so the count comes from the config. The
        // replaced text includes the count 10, which only the first level has, so the other levels
        // stay as they are.
        Open("""{"Currency":0,"Level":0,"WastedCurrency":600,"QuestID":"bingo","QuestProgress":0,"TutorialCompleted":true}""",
            Config.Replace("\"QuestID\":\"rounds\",\"QuestCount\":10", $"\"QuestID\":\"bingo\",\"QuestCount\":{count}", StringComparison.Ordinal));

        Assert.Equal(term, Popup.Owner.Rect.Find("Panel/Quest")!.Owner.GetComponent<Text>()!.Text);
    }

    [Fact]
    public void A_move_s_snowflakes_and_a_claimed_reward_s_coins_land_with_their_pictures_and_leave_nothing_on_the_map()
    {
        Open("""{"Currency":150,"Level":0,"WastedCurrency":0,"TutorialCompleted":true}""");
        var layer = _scene.Rect.Find("FlyLayer")!;
        _game.TryMakeMove(default);
        _host.RunUntil(() => !_game.BlockControl, 10);
        // Counted before the claim sends its own icons through the same layer, so anything left
        // here belongs to the move.
        var leftAfterMove = layer.ChildCount;

        // The move paid only 150, so the save object is set by hand to a paid road with the quest
        // at its full count of 10, ready to claim.
        _game.SaveVO.WastedCurrency = 600;
        _game.SaveVO.QuestID = "rounds";
        _game.SaveVO.QuestProgress = 10;
        Popup.Show(0);
        Popup.TryCompleteQuest();
        var icons = new HashSet<string>();
        for (var frame = 0; frame < 120; frame++)
        {
            _host.Step();
            // Icons are gone by the end, so each frame is sampled while they fly. The picture is
            // the flying object's first child, and one without a child is noted as "(loading)".
            for (var i = 0; i < layer.ChildCount; i++)
                icons.Add(layer.GetChild(i).ChildCount > 0 ? layer.GetChild(i).GetChild(0).Owner.Name : "(loading)");
        }
        _host.RunFor(2);

        Assert.Equal(0, leftAfterMove);
        Assert.Contains("ticket", icons);
        Assert.Equal(0, layer.ChildCount);
        Assert.DoesNotContain(_host.Errors, e => e.Contains("currencyAddress load failed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_skip_runs_the_bar_full_before_taking_the_currency_and_without_enough_opens_the_no_currency_popup()
    {
        // The skip costs 30, so 29 is one short: the quest popup gives way to the no-currency one
        // and the balance stays untouched.
        Open("""{"Currency":29,"Level":0,"WastedCurrency":600,"QuestID":"rounds","QuestProgress":2,"QuestProgressTarget":10,"TutorialCompleted":true}""");
        Popup.TrySkipQuest();
        Assert.Equal((false, true, 29), (Popup.IsShown, _scene.GetComponent<NewYearGameView>()!.IsNoCurrencyPopupShown, _game.HolidayCurrencyCount));

        _game.HolidayCurrencyCount = 30;
        Popup.Show(0);
        Popup.TrySkipQuest();
        _host.StepFrames(10);
        var effect = Popup.Owner.Rect.Find("Panel/ProgressTrack/Fill/SkipEffect")!.Owner;
        // Ten frames in, the bar's effect is running but the 30 and the level have not changed
        // yet; the charge and the step to level 1 show only after the full run.
        var midway = (effect.ActiveSelf, _game.HolidayCurrencyCount, _game.Level);
        _host.RunFor(4);

        Assert.Equal((true, 30, 0), midway);
        Assert.Equal((0, 1, false, false), (_game.HolidayCurrencyCount, _game.Level, Popup.IsShown, effect.ActiveSelf));
    }

    [Fact]
    public void A_new_player_is_shown_the_tutorial_whose_last_hint_frees_the_go_button_and_the_first_move_completes_it()
    {
        // The save has no TutorialCompleted, which makes this a new player. The hints then hold
        // BlockControl and keep the go button off until the last one is reached.
        Open("""{"Currency":150,"Level":0,"WastedCurrency":0}""");
        var tutorial = _scene.GetComponentInChildren<HolidayTutorialController>()!;
        var go = _scene.Rect.Find("BtnMove")!.Owner.GetComponent<Button>()!;
        _host.RunFor(1.2);
        var blocked = (tutorial.IsShown, _game.BlockControl, go.Interactable);

        tutorial.NexstStep();
        _game.TryMakeMove(default);
        _host.RunUntil(() => !_game.BlockControl, 10);

        Assert.Equal((true, true, false), blocked);
        // The move pours all 150 into the road of 600 and completes the tutorial, while
        // CurrentStep stays on the last hint, 1.
        Assert.Equal((1, true, 0, 150), (tutorial.CurrentStep, _game.SaveVO.TutorialCompleted, _game.HolidayCurrencyCount, _game.LevelRoadWastedCurrency));
    }

    [Fact]
    public void Hints_passed_within_the_first_second_leave_the_controls_free()
    {
        Open("""{"Currency":150,"Level":0,"WastedCurrency":0}""");
        var tutorial = _scene.GetComponentInChildren<HolidayTutorialController>()!;

        // The hint is advanced right after opening, before the 1.2 seconds the previous test waits
        // for the block. The 1.5 seconds that follow let any delayed start run out, so a late
        // block would show up in the assertion.
        tutorial.NexstStep();
        _host.RunFor(1.5);
        tutorial.Complete();

        Assert.Equal((false, false, true), (tutorial.IsShown, _game.BlockControl, _scene.Rect.Find("BtnMove")!.Owner.GetComponent<Button>()!.Interactable));
    }
}
