/*
 * Drives the holiday shell through the windows of a visit and gathers the layout faults it meets,
 * so one run can list them together. Open starts the holiday service with the local server's
 * parameters, lays a given save over its data, raises the shell popup and waits for the game's
 * controller. The tests then click, or call the controller and the view, to reach a state; Probe
 * measures it into _faults, and AssertNoFaults fails the test at the end. Clock and language are
 * static state, restored in Dispose. Open must run before any helper that reads _controller.
 */
using Tests.Shared;
using System.Text.Json.Nodes;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.UI.API;
using HolidayManager;
using HolidayManager.ValentinesDay;
using HolidayManager.ValentinesDay.Views;
using Korvane.Currency;
using Korvane.Services;
using Platform;
using Platform.Hosting;
using Platform.Localization;
using Platform.Scenes;
using Platform.Storage;
using Project.UI;

namespace Client.Tests.Bingo.Holiday;

/// <summary>
/// The couples games in their shell on a phone-sized window (and a desktop's), with the local server's own parameters: every view a
/// player meets, from the welcome to the chest, reads and can be tapped.
/// </summary>
[Collection("Host")]
public sealed class CouplesPhoneLayoutTests : IDisposable
{
    const string Shell = "HolidayManagerGameShell";
    static readonly DateTime Now = new(2026, 2, 14, 18, 5, 9, DateTimeKind.Local);
    /// <summary>
    /// Field initializers run before the constructor's body, so this holds the clock that stood
    /// before the fixed one replaced it. Moving the assignment of DeviceClock.Current into an
    /// initializer above would lose it.
    /// </summary>
    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    readonly string _languageBefore = Localizer.CurrentLanguage ?? "en";
    readonly LocatorScope _scope = new(typeof(HolidayManagerService), typeof(HolidayManagerGameController), typeof(CouplesGameController), typeof(ValentinesDayGameController),
        typeof(HolidayManager.Halloween.HalloweenGameController), typeof(HolidayManager.IndependenceDay.IndependenceDayGameController), typeof(HolidayManager.IndependenceDay.IndependencePantry),
        typeof(HolidayManager.IndependenceDay.IndependenceCookingBookPanel), typeof(HolidayManager.IndependenceDay.Views.IndependenceRecipeIngredientsPanel),
        typeof(global::Korvane.Ads.IAdsManager), typeof(global::BingoGame.API.IHolidayCurrency), typeof(global::BingoGame.API.IHolidayQuestProgress),
        typeof(global::Korvane.Audio.ISoundService));
    readonly UiHost _ui = new();
    readonly FixedDeviceClock _clock = new(Now);
    /// <summary>
    /// Filled by Probe and by the tests' own overlap checks; a fault recorded here does not stop
    /// the test, which goes on to the next view.
    /// </summary>
    readonly List<string> _faults = [];
    HolidayManagerService _holiday = null!;
    HolidayManagerGameController _controller = null!;
    string _key = "";

    public CouplesPhoneLayoutTests() => DeviceClock.Current = _clock;

    /// <summary>
    /// The save is deleted under the key that Open noted, and the UI host goes before the locator
    /// scope, so that the host still has its services while it closes.
    /// </summary>
    public void Dispose()
    {
        StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + _key);
        Localizer.CurrentLanguage = _languageBefore;
        DeviceClock.Current = _clockBefore;
        _ui.Dispose();
        _scope.Dispose();
    }

    /// <summary>The local server's parameters of the game, as it sends them when that holiday runs.</summary>
    static string ServerParameters(string game)
    {
        // The catalogue is parsed anew at each call and the game's node is cloned, so writing
        // gameName into it touches neither the file nor another test's parameters.
        var catalogue = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", "catalog", "holidays.json")))!;
        var parameters = catalogue["parametres"]![game]!.DeepClone().AsObject();
        parameters["gameName"] = game;
        return parameters.ToJsonString();
    }

    /// <summary>
    /// The order matters: the screen is sized before anything is laid out, the old save is removed
    /// before the service starts, and the new one is in place before the shell popup builds the
    /// game from it.
    /// </summary>
    void Open(string game, string save, int width = 560, int height = 315)
    {
        _key = game;
        _ui.Host.SetScreen(width, height);
        StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + game);
        HolidayManagerService? holiday = null;
        // The component is created by a posted action, so the local stays null until the frames
        // stepped below have run it.
        MainThread.Post(() => holiday = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _ui.Host.StepFrames(2);
        _holiday = holiday!;
        _holiday.InitializeCurrentHoliday(new Dictionary<string, object?> { ["parametres"] = ServerParameters(game), ["endTime"] = int.MaxValue });
        _holiday.InitializeUserSave();
        // InitializeUserSave has to come first, since it leaves the synchronizedData that the JSON
        // is written over. Fields absent from the JSON are not set by the test.
        Platform.Serialization.JsonRecord.Overwrite(save, _holiday.synchronizedData!);
        _ui.Core.SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.HolidayManagerGameShell);
        // The shell brings its game up over several frames; a registered controller with its
        // ExternalAPI set marks the point from which the tests can use it.
        _ui.RunUntil(() => ServiceLocator.Get<HolidayManagerGameController>(true)?.ExternalAPI != null);
        _controller = ServiceLocator.Get<HolidayManagerGameController>()!;
        _ui.Host.RunFor(1.5);
    }

    /// <summary>
    /// The cast throws for a game that is not a couples game, so the test that also runs
    /// IndependenceDay keeps to _controller and leaves this and View alone.
    /// </summary>
    CouplesGameController _game => (CouplesGameController)_controller;

    SceneObject Named(string name) => _ui.Host.Find(name)!;

    /// <summary>
    /// Looks from the game's own root, whereas Named searches the whole host. Both expect the
    /// object to exist.
    /// </summary>
    SceneObject Part(string path) => _controller.Owner.Rect.Find(path)!.Owner;

    CouplesGameView View => _controller.Owner.GetComponent<CouplesGameView>()!;

    /// <summary>
    /// Two frames pass first, so that what was just shown or moved is laid out and drawn before it
    /// is measured. The state's name goes into each fault to tell where it was seen.
    /// </summary>
    void Probe(string state)
    {
        _ui.Host.StepFrames(2);
        _faults.AddRange(HolidayPhoneProbe.Unreadable(_ui.Host, Shell, state));
        _faults.AddRange(HolidayPhoneProbe.SmallControls(_ui.Host, _controller.Owner, state));
    }

    void AssertNoFaults() => Assert.True(_faults.Count == 0, string.Join(Environment.NewLine, _faults));

    /// <summary>Each couples game in each language, on the phone's window and on a 1280x720 desktop's.</summary>
    public static TheoryData<string, string, int> GamesLanguagesAndWidths
    {
        get
        {
            // The height is not a case of its own: the tests take width * 9 / 16, which gives 315
            // for 560 and 720 for 1280.
            var cases = new TheoryData<string, string, int>();
            foreach (var game in new[] { "ValentinesDay", "Easter", "Halloween" })
            {
                foreach (var language in GameLanguages.All)
                {
                    cases.Add(game, language, GamePhoneProbe.Width);
                    cases.Add(game, language, 1280);
                }
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(GamesLanguagesAndWidths))]
    public void A_first_visit_reads_from_the_welcome_through_the_first_movie_its_reward_a_failure_and_a_resting_couple(string game, string language, int width)
    {
        Localizer.CurrentLanguage = language;
        // The save has no TutorialCompleted, which is what brings up the welcome and then the
        // hint.
        Open(game, """{"Currency":150}""", width, width * 9 / 16);
        _ui.Host.RunFor(1.2);
        Probe("the welcome");
        _ui.Host.Click("Welcome/Panel/BtnNext");
        Probe("the hint");
        // The header's parts stand side by side; the hint lies over the title alone.
        string[] header = ["Balance", "DailyBonus", "BtnRules", "Tutorial/Hint", "Title", "BtnVip", "BtnPlayBingo", "BtnCloseGame"];
        // Each pair is compared once. Title stands fifth, so the test on header[j] drops its pairs
        // with the four parts before it, the hint among them, while Title is still compared with
        // the three buttons after it. Moving Title in the array changes which pairs are checked.
        for (var i = 0; i < header.Length; i++)
        {
            for (var j = i + 1; j < header.Length; j++)
            {
                if (header[j] != "Title" && HolidayPhoneProbe.Overlap(Part(header[i]), Part(header[j])))
                    _faults.Add($"the hint: {header[i]} overlaps {header[j]}");
            }
        }

        _ui.Host.Click("Couple1/Tap");
        Assert.True(View.MoviePopup!.IsActive);
        Probe("the movie");
        _ui.Host.RunUntil(() => !View.MoviePopup.IsActive, 10);
        // The random source is not scripted here, so the movie may or may not earn a reward:
        // either the reward popup opens or the roadmap comes to rest.
        _ui.Host.RunUntil(() => View.RewardPopup!.IsActive || !View.Roadmap!.IsAnimating, 10);
        Probe("after the first movie");

        // Shown directly, so that the popup is measured whatever the movie above brought in.
        View.RewardPopup!.Show(new CurrencyReward("ticket", 10));
        Probe("a reward");
        View.RewardPopup.Completed();
        // Zero points make the movie take its failing path; the wait lets it get far enough to
        // show it.
        View.MoviePopup.Show(2, 0);
        _ui.Host.RunFor(1.5);
        Probe("a failed movie");
        _ui.Host.RunUntil(() => !View.MoviePopup.IsActive, 10);

        // Couple 1 was played at the start of the test and is cooling down. Refresh updates its
        // look at once, and the next tap opens the skip popup in place of a movie.
        View.MapObjects[0].Refresh();
        Probe("a resting couple");
        _ui.Host.Click("Couple1/Tap");
        Assert.True(View.SkipPopup!.IsActive);
        Probe("the skip popup");
        AssertNoFaults();
    }

    [Theory]
    [MemberData(nameof(GamesLanguagesAndWidths))]
    public void The_rules_the_vip_the_bonus_the_chest_and_the_no_currency_popups_read(string game, string language, int width)
    {
        Localizer.CurrentLanguage = language;
        // The tutorial is done, so the map is free at once, and 5 coins are too few to play a
        // couple, which the last step relies on.
        Open(game, """{"TutorialCompleted":true,"Currency":5,"RewardsStage":0,"RewardsProgressPoints":4,"LastPointsResult":4}""", width, width * 9 / 16);
        Probe("the map");

        _ui.Host.Click("BtnRules");
        var rules = _game.RulesPopup!;
        // Each page is measured before the turn, and the 0.9 s lets the next one settle before it
        // is measured in its place.
        for (var page = 0; page < 6; page++)
        {
            Probe("rules page " + page);
            rules.Right();
            _ui.Host.RunFor(0.9);
        }
        rules.Close();

        _ui.Host.Click("BtnVip");
        Probe("the VIP popup");
        View.VipPopup!.Close();

        _ui.Host.Click("BtnDailyBonus");
        var bonus = Named("DailyBonusPopup/Panel");
        foreach (var state in new[] { "StateFree", "StateWatchAds", "StateWatchMore", "StateLoading", "StateNoAds" })
        {
            // All five states are set on each pass, so exactly one is active and the one from the
            // pass before is off. This measures states that the ads service would not bring up by
            // itself here.
            foreach (var other in new[] { "StateFree", "StateWatchAds", "StateWatchMore", "StateLoading", "StateNoAds" })
                bonus.Rect.Find(other)!.Owner.SetActive(other == state);
            Probe("the bonus popup, " + state);
        }
        _game.AdsBonusPopup!.Close();
        // The gift taken and the videos' interval running: the button tells the wait.
        _controller.GenericSaveVO!.DailyBonusGetDate = _controller.GenericSaveVO.RewardedWatchedDate = HolidayManagerService.LocalDate(Now);
        _ui.Host.RunFor(1.2);
        Assert.True(_ui.Host.IsDrawn("BtnDailyBonus/Timer"));
        Probe("the gift's wait");
        var wait = _ui.Host.Find("BtnDailyBonus/Timer")!;
        Assert.False(HolidayPhoneProbe.Overlap(wait, Part("Balance")) || HolidayPhoneProbe.Overlap(wait, Part("BtnRules")), "the gift's wait stands over its neighbours");

        // The chest is opened by its index, without earning it, then measured at three moments:
        // closed in on the screen, with one reward out, and with the total.
        _game.OpenChest(0, null);
        var chest = _game.OpenChestPopup!;
        _ui.Host.RunFor(0.5);
        Probe("the chest");
        chest.ShowNextReward();
        _ui.Host.RunFor(0.6);
        Probe("a chest reward");
        chest.RevealAll();
        _ui.Host.RunUntil(() => chest.IsTotalShown, 10);
        _ui.Host.RunFor(0.6);
        Probe("the chest's total");
        chest.Close();

        _ui.Host.Click("Couple2/Tap");
        Assert.True(View.IsNoCurrencyShown);
        Probe("the no-currency popup");
        AssertNoFaults();
    }

    // The shared popups in the games that show them: the bonus, the chest and the rules' frame read and stand whole on
    // the screen (each game's own rules pages are its own).
    [Theory]
    [InlineData("ValentinesDay")]
    [InlineData("IndependenceDay")]
    public void The_shared_popups_read_on_a_phone_and_stand_whole_on_the_screen(string game)
    {
        Open(game, """{"TutorialCompleted":true,"Currency":100,"RewardsStage":1}""");
        var screen = _ui.Host.ScreenRectOf(Shell);

        // Measures one popup by name: first that its card and ribbon lie within the shell's
        // rectangle, with half a pixel allowed for rounding, then its texts and controls.
        void Shared(string popup, string state)
        {
            _ui.Host.StepFrames(2);
            var card = Named(popup + "/Panel");
            foreach (var part in new[] { card, card.Rect.Find("Ribbon")!.Owner })
            {
                var box = Platform.Headless.HeadlessHost.ScreenRectOf(part);
                if (box.XMin < screen.XMin - 0.5f || box.YMin < screen.YMin - 0.5f || box.XMax > screen.XMax + 0.5f || box.YMax > screen.YMax + 0.5f)
                    _faults.Add($"{state}: {part.Name} {box} leaves the screen {screen}");
            }
            // Faults whose text holds "/Page" are dropped, which leaves the rules' frame and not
            // the pages inside it.
            _faults.AddRange(HolidayPhoneProbe.Unreadable(_ui.Host, popup, state).Where(f => !f.Contains("/Page", StringComparison.Ordinal)));
            _faults.AddRange(HolidayPhoneProbe.SmallControls(_ui.Host, Named(popup), state));
        }

        _controller.ShowRulesPopup();
        Shared("RulesPopup", "the rules");
        _controller.RulesPopup!.Close();
        _controller.AdsBonusPopup!.Show();
        Shared("DailyBonusPopup", "the bonus");
        _controller.AdsBonusPopup.Close();
        _controller.OpenChest(0, null);
        _ui.Host.RunFor(0.5);
        Shared("ChestPopup", "the chest");
        _controller.OpenChestPopup!.RevealAll();
        // The total is reached over several frames after RevealAll, so the test waits for it and
        // then a little longer before measuring.
        _ui.Host.RunUntil(() => _controller.OpenChestPopup.IsTotalShown, 10);
        _ui.Host.RunFor(0.6);
        Shared("ChestPopup", "the chest's total");
        AssertNoFaults();
    }
}
