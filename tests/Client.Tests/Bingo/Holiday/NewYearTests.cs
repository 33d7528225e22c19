/*
 * Checks the journey's rules through the controller: how currency moves from the balance into the
 * road, what each kind of level pays, and what the save holds afterwards. Each test opens the
 * scene on a JSON save, calls the controller, and compares its balance, level, road and SaveVO,
 * with the rewards handed to the recording shell. Open can be called again within a test to start
 * over, either from a new save or from what the last run stored. The save key is shared, so it is
 * cleared around each test and the "Host" collection keeps such tests from running side by side.
 */
using Client.Tests.Korvane.Fixtures;
using HolidayManager;
using HolidayManager.NewYear;
using HolidayManager.NewYear.Views;
using Platform.Assets;
using Platform.Scenes;
using Platform.Storage;
using Project;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The journey's rules: moves that pour currency into the road, chest and quest levels, claims and skips, and a move cut short by closing.</summary>
[Collection("Host")]
public sealed class NewYearTests : IDisposable
{
    /// <summary>
    /// The first stage has a quest level and a chest level at 600 each, the second a single quest
    /// level at 100, so Level 3 is past the end. The only reward chest belongs to the first stage
    /// and pays holiday currency too, which counts in the balances below.
    /// </summary>
    const string Config = """
        {"Stages":[{"LevelRoadPrice":600,"SkipQuestPrice":30,"Levels":[
                      {"QuestID":"rounds","QuestCount":10,"QuestReward":{"currencyId":"ticket","count":5}},
                      {"QuestID":"chest","QuestCount":0,"QuestReward":{"currencyId":"holiday_currency","count":20}}]},
                   {"LevelRoadPrice":100,"SkipQuestPrice":50,"Levels":[
                      {"QuestID":"bingo","QuestCount":3,"QuestReward":{"currencyId":"single_daub","count":2}}]}],
         "RewardChests":[{"Rewards":[{"currencyId":"holiday_currency","count":50},{"currencyId":"ticket","count":10}]}]}
        """;

    static string SaveKey => HolidayManagerGameController.SavePrefix + NewYearGameController.Key;

    readonly LocatorScope _scope = new(typeof(HolidayManagerGameController), typeof(NewYearGameController), typeof(HolidayManagerService));
    readonly KorvaneHost _host = new();
    readonly RecordingHolidayShell _shell = new();
    SceneObject _scene = null!;
    NewYearGameController _game = null!;

    public NewYearTests()
    {
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
        StoredPrefs.DeleteKey(SaveKey);
    }

    public void Dispose()
    {
        StoredPrefs.DeleteKey(SaveKey);
        _host.Dispose();
        _scope.Dispose();
    }

    NewYearQuestPopup QuestPopup => _scene.GetComponentInChildren<NewYearQuestPopup>(includeInactive: true)!;

    bool NoCurrencyShown => _scene.GetComponent<NewYearGameView>()!.IsNoCurrencyPopupShown;

    void Open(string save)
    {
        StoredPrefs.SetString(SaveKey, save);
        Open();
    }

    /// <summary>
    /// Starts from whatever is stored, so a test can reopen after a cut-off run. It only replaces
    /// _scene and _game; a scene opened before is not destroyed here.
    /// </summary>
    void Open()
    {
        _host.InFrame(() =>
        {
            _scene = SceneObject.Instantiate(BuiltInResources.Load<SceneObject>("HolidayManagerGames/NewYear")!);
            _game = _scene.GetComponent<NewYearGameController>()!;
            _game.Initialize(Config, null, _shell);
        });
        _host.Step();
    }

    void Move()
    {
        // A running move holds BlockControl, so waiting for it to clear lets the pour, and any
        // chest payout, finish before a test reads the state.
        _game.TryMakeMove(default);
        _host.RunUntil(() => !_game.BlockControl, 10);
    }

    /// <summary>
    /// The road costs 600. With 500 paid only 100 of 250 is taken, leaving 150; a balance of 100 is
    /// poured whole and poses no quest; of 700 only 600 is taken, leaving 100.
    /// </summary>
    [Theory]
    [InlineData(250, 500, 150, 600, "rounds", true)]
    [InlineData(100, 0, 0, 100, "", false)]
    [InlineData(700, 0, 100, 600, "rounds", true)]
    public void A_move_pours_at_most_what_the_road_still_needs_and_a_paid_road_poses_the_level_s_quest(
        int balance, int wasted, int left, int road, string quest, bool popup)
    {
        Open($$"""{"Currency":{{balance}},"Level":0,"WastedCurrency":{{wasted}},"TutorialCompleted":true}""");

        Move();

        Assert.Equal((left, road, 0, quest), (_game.HolidayCurrencyCount, _game.LevelRoadWastedCurrency, _game.Level, _game.SaveVO.QuestID));
        Assert.Equal((popup, popup ? 10 : 0), (QuestPopup.IsShown, _game.SaveVO.QuestProgressTarget));
        // The stored text is checked as well as the live state, since the next start reads only
        // the store.
        Assert.Contains($"\"WastedCurrency\":{road}", StoredPrefs.GetString(SaveKey), StringComparison.Ordinal);
    }

    [Fact]
    public void Without_currency_or_on_a_blocked_road_a_move_spends_nothing_and_opens_the_matching_popup()
    {
        Open("""{"Currency":0,"Level":0,"WastedCurrency":10,"TutorialCompleted":true}""");
        _game.TryMakeMove(default);
        Assert.Equal((true, false, 10), (NoCurrencyShown, _game.BlockControl, _game.LevelRoadWastedCurrency));

        Open("""{"Currency":80,"Level":0,"WastedCurrency":600,"QuestID":"rounds","QuestProgressTarget":10,"TutorialCompleted":true}""");
        Assert.True(QuestPopup.IsShown);
        // Loading a paid road already shows the popup, so it is closed first; otherwise the
        // assertion could not tell that the move opened it again.
        QuestPopup.Close();
        _game.TryMakeMove(default);
        Assert.Equal((true, false, 80), (QuestPopup.IsShown, _game.BlockControl, _game.HolidayCurrencyCount));
    }

    [Fact]
    public void A_chest_level_pays_its_chest_and_its_reward_with_their_currency_and_the_road_goes_on()
    {
        // The road lacks 50 of 600, so the balance falls from 100 to 50. The chest's 50 and the
        // level's 20 bring it to 120, and the second stage starts with an empty road.
        Open("""{"Currency":100,"Level":1,"WastedCurrency":550,"TutorialCompleted":true}""");

        Move();

        Assert.Equal(["holiday_currency:50", "ticket:10", "holiday_currency:20"], _shell.RewardTexts);
        Assert.Equal((2, 1, 0, 120), (_game.Level, _game.Stage, _game.LevelRoadWastedCurrency, _game.HolidayCurrencyCount));
        Assert.False(QuestPopup.IsShown);
        // The new road costs 100, so 120 leaves 20 and the bingo quest is posed.
        Move();
        Assert.Equal((100, 20, "bingo"), (_game.LevelRoadWastedCurrency, _game.HolidayCurrencyCount, _game.SaveVO.QuestID));
    }

    /// <summary>
    /// Progress past the target (12 of 10) counts as done, while 9 of 10 leaves the level, the road
    /// and the quest as they were and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(12, 0, true, 0)]
    [InlineData(9, 0, false, 0)]
    public void A_done_quest_is_claimed_for_its_reward_and_an_unfinished_one_is_not(int progress, int currency, bool claimed, int level)
    {
        Open($$"""{"Currency":{{currency}},"Level":{{level}},"WastedCurrency":600,"QuestID":"rounds","QuestProgress":{{progress}},"QuestProgressTarget":10,"TutorialCompleted":true}""");

        _game.CompleteQuest();

        Assert.Equal(claimed ? ["ticket:5"] : [], _shell.RewardTexts);
        Assert.Equal(claimed ? (1, 0, "") : (0, 600, "rounds"), (_game.Level, _game.LevelRoadWastedCurrency, _game.SaveVO.QuestID));
        // The paid reward is named in its popup until it is collected, or the back key closes it.
        Assert.Equal(claimed, _game.RewardPopup!.IsActive);
        if (!claimed)
            return;
        Assert.Equal("5", _game.RewardPopup.Shown!.RewardCount);
        Assert.NotEmpty(_game.RewardPopup.Shown.RewardName);
        Assert.True(_game.HandleBackKey());
        Assert.False(_game.RewardPopup.IsActive);
    }

    /// <summary>
    /// The first stage's skip price is 30: a balance of exactly 30 is enough and ends at 0, and 29
    /// is refused without a partial charge.
    /// </summary>
    [Theory]
    [InlineData(30, true, 0)]
    [InlineData(29, false, 29)]
    public void A_skip_costs_the_stage_s_skip_price_and_needs_all_of_it(int currency, bool skipped, int left)
    {
        Open($$"""{"Currency":{{currency}},"Level":0,"WastedCurrency":600,"QuestID":"rounds","QuestProgress":2,"QuestProgressTarget":10,"TutorialCompleted":true}""");

        _game.SkipQuest();

        Assert.Equal((skipped ? 1 : 0, left, skipped), (_game.Level, _game.HolidayCurrencyCount, _game.RewardPopup!.IsActive));
    }

    [Fact]
    public void After_the_last_level_a_move_is_only_logged_and_the_road_reads_full()
    {
        // Level 3 is past the last index, 2. The 500 must stay unspent and the road read full,
        // although WastedCurrency is 0.
        Open("""{"Currency":500,"Level":3,"WastedCurrency":0,"TutorialCompleted":true}""");

        _game.TryMakeMove(default);

        Assert.Equal((true, 1f, 500, false), (_game.IsLastLevel, _game.LevelRoadProgress, _game.HolidayCurrencyCount, _game.BlockControl));
        Assert.Equal(1f, _game.LocationViews[1].RoadFill);
    }

    [Fact]
    public void A_move_cut_short_by_closing_reaches_its_level_at_the_next_start_without_charging_again()
    {
        Open("""{"Currency":250,"Level":0,"WastedCurrency":500,"TutorialCompleted":true}""");
        _game.TryMakeMove(default);
        // Stops while the 100 still due is being counted into the road, so the scene is destroyed
        // with the counter between 500 and 600.
        _host.RunFor(2.1);
        var counting = _game.LevelRoadWastedCurrency;
        _host.InFrame(() => SceneObject.DestroyNow(_scene));

        Open();
        var reopened = (_game.HolidayCurrencyCount, _game.LevelRoadWastedCurrency, _game.SaveVO.QuestID, QuestPopup.IsShown);
        // The second reopening shows that the unfinished amount was settled once: balance 150 and
        // road 600 stay the same, and MoveCurrencyPending is back to 0.
        Open();

        // Proves that the move really was cut midway; at 500 or 600 the rest of the test would not
        // cover an interrupted count.
        Assert.InRange(counting, 501, 599);
        Assert.Equal((150, 600, "rounds", true), reopened);
        Assert.Equal((150, 600, 0), (_game.HolidayCurrencyCount, _game.LevelRoadWastedCurrency, _game.SaveVO.MoveCurrencyPending));
    }
}
