/*
 * Drives the challenge popup and the lobby's quest strip in a headless window and checks what is
 * drawn and which requests go out. The popup runs on the core of the UiHost, while the strip tests
 * use the shared ProjectFacade core, so each test seeds quests and player records into the core
 * its view reads. Time has two sources: running frames moves animations on, and the time carried
 * by an EverySecond notice decides when the strip turns. A test therefore sends a notice, runs the
 * host until the animation is over, and only then reads the buttons.
 */
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Korvane.Audio;
using Korvane.Services;
using Platform.Assets;
using Platform.Headless;
using Platform.Hosting;
using Platform.Localization;
using Platform.Scenes;
using Project;
using Project.UI;
using Project.Users;
using Quests.API;
using Quests.Impl;
using Tests.Shared;

namespace Client.Tests.Bingo.Quests;

/// <summary>The challenge popup and the lobby's quest strip in the headless window.</summary>
[Collection("Host")]
public sealed class ChallengeViewsTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(ISoundService));
    /// <summary>
    /// Read in a field initialiser, which runs before the constructor body replaces
    /// DeviceClock.Current. Taken any later, it would hold the test clock and Dispose would restore
    /// the wrong one.
    /// </summary>
    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    readonly TestTime _time = new();
    readonly UiHost _ui;

    public ChallengeViewsTests()
    {
        ServiceLocator.Bind<ISoundService>(new RecordingSounds());
        _ui = new UiHost();
        // The test clock is tied to the headless window's clock before it becomes the device
        // clock, so views that read the device time agree with the frames being run.
        _time.Follow(_ui.Host.Backend.Clock);
        DeviceClock.Current = _time;
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.InstallExtension(new QuestsExtension());
    }

    public void Dispose()
    {
        // The strip tests get this core through GetOrNewCore, which would hand the same one, with
        // its quests and player, to the next test if it were not removed here. The device clock
        // goes back last, after the window that ran on it is gone.
        Facade.RemoveCore<ProjectFacade>();
        _ui.Dispose();
        _scope.Dispose();
        DeviceClock.Current = _clockBefore;
    }

    /// <summary>
    /// Read anew at each use, so it can move while frames run. Tests that compare several ticks
    /// copy it into a local first.
    /// </summary>
    static DateTime Now => DeviceClock.UtcDateTime;

    /// <summary>
    /// An active quest for everyone at levels 1 to 100. There is one award per phase, and only the
    /// middle one has boosters, so the popup test can tell which phase's award is shown.
    /// </summary>
    static QuestData Quest(int id, string trigger, int[] thresholds) => new()
    {
        Id = id,
        Code = "q" + id,
        Active = true,
        Audience = "all",
        LeftBracket = '[',
        LevelFrom = 1,
        RightBracket = ']',
        LevelTo = 100,
        TriggerType = trigger,
        TriggerValue = thresholds,
        QuestTimeMinutes = 60,
        MaxCompleteCount = -1,
        Awards = [new() { ["credits"] = 10 }, new() { ["credits"] = 100, ["single_daub"] = 2, ["double_daub"] = 1, ["instant_win"] = 3 }, new() { ["credits"] = 5 }],
    };

    /// <summary>
    /// Takes the core as a parameter because the popup and the strip read from different ones.
    /// Seeding the wrong core would leave the view without quests.
    /// </summary>
    static void Seed(IFacade core, Action<QuestListProxy, IProjectPlayerProxy> seed) =>
        seed(core.RetrieveProxy<QuestListProxy>(typeof(QuestListProxy))!, core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!);

    ChallengeBehaviour ShowPopup(int questId, PopupConfigBase popup)
    {
        // The quest id is stored as the initial parameter before the popup is shown. It goes under
        // the ChallengesUseBoosters entry whichever popup is passed in.
        _ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.ChallengesUseBoosters, UIStateName.InitialParameters, questId));
        _ui.Send(UINoticeKey.ShowPopup, popup);
        // Waits for the close button to be drawn, then half a second more, so the assertions do
        // not read a popup that is still opening.
        _ui.RunUntil(() => _ui.Host.IsDrawn("Panel/BtnClose"));
        _ui.Host.RunFor(0.5);
        return UiHost.Children(popup.Layer!.Container!).Single().GetComponent<ChallengeBehaviour>()!;
    }

    [Fact]
    public void The_popup_shows_paid_reached_and_ahead_phases_the_next_award_and_collects_the_reached_phase()
    {
        Seed(_ui.Core, (quests, player) =>
        {
            quests.SetData(12, Quest(12, "bingo", [5, 10, 20]));
            // A value of 12 against 5, 10 and 20, with one phase awarded, gives each look once:
            // phase 0 is paid, phase 1 is reached but unpaid, and phase 2 is still ahead.
            player.Quests = new() { [12] = new ProjectPlayerQuestData { QuestId = 12, Value = 12, AwardedPhases = 1, StartedDate = Now } };
        });

        var view = ShowPopup(12, PopupConfig.ChallengesWinBingos);

        Assert.Equal((false, false, true), Looks("Phase0"));
        Assert.Equal((false, true, false), Looks("Phase1"));
        Assert.Equal((true, false, false), Looks("Phase2"));
        Assert.Equal(["5", "10", "20"], new[] { 0, 1, 2 }.Select(i => _ui.Host.TextOf($"Phase{i}/Value")));
        Assert.True(_ui.Host.IsDrawn("BtnCollect"));
        Assert.False(_ui.Host.IsDrawn("BtnGotIt"));
        // These amounts come from the second award, the one waiting to be collected. single_daub 2
        // and double_daub 1 are added into the advanced 3, and instant_win gives the unique 3.
        Assert.Equal(["100", "3", "3"], new[] { "Credits", "BoostersAdvanced", "BoostersUnique" }.Select(n => _ui.Host.TextOf(n + "/Amount")));
        Assert.Equal("quest_bingo", _ui.Host.Find("Panel/Description")!.GetComponent<LocalizedText>()!.Term);
        Assert.True(_ui.Host.IsDrawn("Emblem/Icon_bingo"));

        _ui.Host.Click("BtnCollect");
        // The request names the phase by its index from zero, so the second phase goes out as 1.
        Assert.Equal(new Dictionary<string, int> { ["id"] = 12, ["questPhase"] = 1 },
            _ui.Core.All.Last(n => Equals(n.Key, QuestsApiConfig.CollectQuestsReward.RequestNoticeKey)).Body);

        // The record is replaced before the notice is sent, so the popup already finds two awarded
        // phases when it reacts. The value 12 is short of 20, so nothing is left to collect: the
        // button changes and the third award, 5 credits without boosters, is shown.
        Seed(_ui.Core, (_, player) => player.Quests = new() { [12] = new ProjectPlayerQuestData { QuestId = 12, Value = 12, AwardedPhases = 2 } });
        _ui.Core.SendNotice(QuestNoticeKey.Awarded, new QuestAwardedNotice(12, 2));
        _ui.Host.StepFrames(1);
        Assert.Equal((false, false, true), Looks("Phase1"));
        Assert.True(_ui.Host.IsDrawn("BtnGotIt"));
        Assert.Equal("5", _ui.Host.TextOf("Credits/Amount"));
        Assert.False(_ui.Host.IsDrawn("BoostersAdvanced"));
        _ = view;
    }

    (bool Off, bool On, bool Awarded) Looks(string phase) =>
        (_ui.Host.IsDrawn(phase + "/IconOff"), _ui.Host.IsDrawn(phase + "/IconOn"), _ui.Host.IsDrawn(phase + "/IconAwarded"));

    /// <summary>
    /// The samples sit around the changes of format: 3599 is one second short of an hour, 7384 is 2
    /// h 3 min 4 s, and 93784 is that plus one day of 86400. Below zero the two texts differ: the
    /// button goes blank and the popup shows "00:00".
    /// </summary>
    [Theory]
    [InlineData(-5, "")]
    [InlineData(3599, "59:59")]
    [InlineData(7384, "02:03:04")]
    [InlineData(93784, "1d 02:03:04")]
    public void The_button_writes_the_time_left_by_its_length(int seconds, string text)
    {
        Assert.Equal(text, QuestTimeText.Button(TimeSpan.FromSeconds(seconds)));
        Assert.Equal(seconds < 0 ? "00:00" : text, QuestTimeText.Popup(TimeSpan.FromSeconds(seconds)));
    }

    [Fact]
    public void The_strip_starts_new_quests_shows_as_many_as_fit_and_rotates_through_the_rest()
    {
        var core = Facade.GetOrNewCore<ProjectFacade>();
        var shows = new List<Dictionary<string, List<int>>>();
        // Registered before the lobby is shown, because the strip sends its request while it
        // starts and a later handler would miss it.
        core.AddNoticeHandler(QuestsApiConfig.ShowQuests.RequestNoticeKey, new Action<Dictionary<string, List<int>>>(shows.Add));
        Seed(core, (quests, player) =>
        {
            player.Level = 3;
            for (var id = 1; id <= 5; id++)
                quests.SetData(id, Quest(id, "rounds", [3]));
            // Quest 2 already has a running record. It is therefore listed in "ids" with the
            // others but left out of "idsStart", which asks only for quests that still need
            // starting.
            player.Quests = new() { [2] = new ProjectPlayerQuestData { QuestId = 2, Id = 7, StartedDate = Now } };
        });
        var lobby = SceneObject.Instantiate(TemplateCatalog.Get("Components/LobbyEvents")!, SceneLayerConfig.Primary.Container);
        lobby.GetComponent<global::Project.Lobby.LobbyEventsBehaviour>()!.TryShow();
        var strip = lobby.GetComponentInChildren<AvailableChallengesBehaviour>(includeInactive: true)!;
        _ui.Host.StepFrames(2);

        Assert.Equal([1, 2, 3, 4, 5], strip.QuestIdList);
        var request = Assert.Single(shows);
        Assert.Equal([1, 2, 3, 4, 5], request["ids"]);
        Assert.Equal([1, 3, 4, 5], request["idsStart"]);
        // The notice stands in for the handled server answer and makes the strip fill. The 1.5
        // seconds give the buttons time to appear.
        core.SendNotice(QuestNoticeKey.Updated);
        _ui.Host.RunFor(1.5);
        Assert.Equal([1, 2, 3], strip.Buttons.Select(b => b.Quest.Id));

        // The first tick turns the strip at once: button 1 leaves and 4 comes in at the end.
        core.SendNotice(TimeNoticeKey.EverySecond, Now);
        _ui.Host.RunFor(1.5);
        Assert.Equal([2, 3, 4], strip.Buttons.Select(b => b.Quest.Id));
        // Only a few seconds after the last turn, this tick is too early, so the buttons stay as
        // they were.
        core.SendNotice(TimeNoticeKey.EverySecond, Now.AddSeconds(5));
        _ui.Host.RunFor(1.5);
        Assert.Equal([2, 3, 4], strip.Buttons.Select(b => b.Quest.Id));

        // A slot given up (to the video or the holiday button) lets the last button go at once, not at the next turn.
        strip.SetModifyShowQuestCount(-1);
        _ui.Host.RunFor(1.5);
        // The strip had three places and is told to use one fewer, so the last button, 4, goes
        // without waiting for a tick.
        Assert.Equal([2, 3], strip.Buttons.Select(b => b.Quest.Id));
        // Far enough on for the next turn, which now works on two places: 2 leaves and 4 returns.
        core.SendNotice(TimeNoticeKey.EverySecond, Now.AddSeconds(20));
        _ui.Host.RunFor(1.5);
        Assert.Equal([3, 4], strip.Buttons.Select(b => b.Quest.Id));
    }

    /// <summary>The lobby's strip over five quests of rounds, its first three buttons shown.</summary>
    (ProjectFacade Core, AvailableChallengesBehaviour Strip) StripOfFiveQuests()
    {
        // The player has no quest records here, and level 3 lies within the quests' range of 1 to
        // 100, so all five can be shown.
        var core = Facade.GetOrNewCore<ProjectFacade>();
        Seed(core, (quests, player) =>
        {
            player.Level = 3;
            for (var id = 1; id <= 5; id++)
                quests.SetData(id, Quest(id, "rounds", [3]));
        });
        var lobby = SceneObject.Instantiate(TemplateCatalog.Get("Components/LobbyEvents")!, SceneLayerConfig.Primary.Container);
        lobby.GetComponent<global::Project.Lobby.LobbyEventsBehaviour>()!.TryShow();
        // Inactive objects are searched too, so the strip is found even if the lobby has not
        // switched it on yet.
        var strip = lobby.GetComponentInChildren<AvailableChallengesBehaviour>(includeInactive: true)!;
        _ui.Host.StepFrames(2);
        core.SendNotice(QuestNoticeKey.Updated);
        _ui.Host.RunFor(1.5);
        return (core, strip);
    }

    [Fact]
    public void The_strip_stays_full_when_its_rotation_wraps_to_the_first_quest()
    {
        var (core, strip) = StripOfFiveQuests();
        var now = Now;

        // Each row drops the first id of the row before and adds the next one, with 1 following 5.
        // The third and fourth rows cover the wrap, where a strip that ran out at quest 5 would
        // show fewer than three.
        int[][] turns = [[2, 3, 4], [3, 4, 5], [4, 5, 1], [5, 1, 2], [1, 2, 3]];
        for (var turn = 0; turn < turns.Length; turn++)
        {
            // A minute between ticks is more than the strip's period, so every tick causes exactly
            // one turn.
            core.SendNotice(TimeNoticeKey.EverySecond, now.AddMinutes(turn + 1));
            _ui.Host.RunFor(1.5);
            Assert.Equal(turns[turn], strip.Buttons.Select(b => b.Quest.Id));
        }
    }

    [Fact]
    public void The_strip_holds_still_under_the_pointer_and_turns_a_period_after_it_leaves()
    {
        var (core, strip) = StripOfFiveQuests();
        Assert.Equal([1, 2, 3], strip.Buttons.Select(b => b.Quest.Id));
        var now = Now;

        // The pointer rests on the middle button, and two frames run so that the strip has noticed
        // it before the first tick arrives.
        _ui.Host.Input.MousePosition = HeadlessHost.ScreenRectOf(strip.Buttons[1].Owner).Center;
        _ui.Host.StepFrames(2);
        core.SendNotice(TimeNoticeKey.EverySecond, now);
        // Thirty seconds would be enough for a turn if the pointer were elsewhere.
        core.SendNotice(TimeNoticeKey.EverySecond, now.AddSeconds(30));
        _ui.Host.RunFor(1.5);
        Assert.Equal([1, 2, 3], strip.Buttons.Select(b => b.Quest.Id));

        // A point outside the window, so no button is under the pointer.
        _ui.Host.Input.MousePosition = new System.Numerics.Vector2(-100, -100);
        _ui.Host.StepFrames(2);
        // The wait counts from the last tick that was held back, at 30 seconds. At 35 only 5
        // seconds have passed and nothing moves; at 41 it is 11 seconds and the strip turns.
        // Counting from the earlier turn instead would make it jump as soon as the pointer left.
        core.SendNotice(TimeNoticeKey.EverySecond, now.AddSeconds(35));
        _ui.Host.RunFor(1.5);
        Assert.Equal([1, 2, 3], strip.Buttons.Select(b => b.Quest.Id));
        core.SendNotice(TimeNoticeKey.EverySecond, now.AddSeconds(41));
        _ui.Host.RunFor(1.5);
        Assert.Equal([2, 3, 4], strip.Buttons.Select(b => b.Quest.Id));
    }

    [Fact]
    public void A_turn_the_pointer_arrives_on_turns_back_so_the_button_aimed_at_stays_under_it()
    {
        var (core, strip) = StripOfFiveQuests();
        // Measured while the buttons are at rest. Once the turn has begun they shift, and the
        // point would no longer belong to the second button's resting place.
        var aimedAt = HeadlessHost.ScreenRectOf(strip.Buttons[1].Owner).Center;

        // The turn starts; the pointer reaches the second button while the first one shrinks.
        core.SendNotice(TimeNoticeKey.EverySecond, Now.AddSeconds(30));
        // Just two frames, so the turn is under way but not finished when the pointer arrives.
        _ui.Host.StepFrames(2);
        _ui.Host.Input.MousePosition = aimedAt;
        _ui.Host.RunFor(1.5);

        Assert.Equal([1, 2, 3], strip.Buttons.Select(b => b.Quest.Id));
        // The ids alone would not show a first button left half shrunk, so the scales must be back
        // at exactly 1.
        Assert.All(strip.Buttons, b => Assert.Equal(1f, b.Owner.Rect.LocalScale.X));
        // The final check is on the screen position: exactly one button covers the point, and it
        // is still quest 2.
        var under = Assert.Single(strip.Buttons, b => HeadlessHost.ScreenRectOf(b.Owner).Contains(aimedAt));
        Assert.Equal(2, under.Quest.Id);

        // Once the pointer has left, the same turn comes again a period later.
        _ui.Host.Input.MousePosition = new System.Numerics.Vector2(-100, -100);
        _ui.Host.StepFrames(2);
        core.SendNotice(TimeNoticeKey.EverySecond, Now.AddMinutes(2));
        _ui.Host.RunFor(1.5);
        Assert.Equal([2, 3, 4], strip.Buttons.Select(b => b.Quest.Id));
    }

    [Fact]
    public void A_quest_started_anew_while_the_strip_fills_is_shown_once_with_its_new_record()
    {
        var core = Facade.GetOrNewCore<ProjectFacade>();
        IProjectPlayerProxy player = null!;
        Seed(core, (quests, p) =>
        {
            player = p;
            p.Level = 3;
            for (var id = 1; id <= 5; id++)
                quests.SetData(id, Quest(id, "xp", [3]));
            p.Quests = new() { [2] = new ProjectPlayerQuestData { QuestId = 2, Id = 7, StartedDate = Now } };
        });
        var lobby = SceneObject.Instantiate(TemplateCatalog.Get("Components/LobbyEvents")!, SceneLayerConfig.Primary.Container);
        lobby.GetComponent<global::Project.Lobby.LobbyEventsBehaviour>()!.TryShow();
        var strip = lobby.GetComponentInChildren<AvailableChallengesBehaviour>(includeInactive: true)!;
        _ui.Host.StepFrames(2);
        core.SendNotice(QuestNoticeKey.Updated);
        // Stops as soon as two buttons are up, with a limit of 5, so that the record changes in
        // the middle of the filling.
        _ui.Host.RunUntil(() => strip.Buttons.Count == 2, 5);

        // The server starts quest 2 anew while the third button is still to come.
        player.Quests = new() { [2] = new ProjectPlayerQuestData { QuestId = 2, Id = 8, StartedDate = Now } };
        // Long enough for the filling to finish with the new record in place.
        _ui.Host.RunFor(3);

        Assert.Equal(3, strip.Buttons.Count);
        // The number of distinct ids equals the number of buttons only if no quest appears twice.
        Assert.Equal(strip.Buttons.Select(b => b.Quest.Id).Distinct().Count(), strip.Buttons.Count);
        // Quest 2 may be absent, but if it is shown it must not carry the old record 7.
        Assert.DoesNotContain(strip.Buttons, b => b.Quest.Id == 2 && b.UserQuestData.Id == 7);
    }

    /// <summary>The lobby's strip over one quest of rounds with the player's record of it, its button shown.</summary>
    (IProjectPlayerProxy Player, AvailableChallengesBehaviour Strip) StripOfOneQuest(int[] thresholds, ProjectPlayerQuestData record)
    {
        // The record goes in under quest 1 before the lobby exists, so the first button is built
        // from it. The player is returned so that a test can replace the record later.
        var core = Facade.GetOrNewCore<ProjectFacade>();
        IProjectPlayerProxy player = null!;
        Seed(core, (quests, p) =>
        {
            player = p;
            p.Level = 3;
            quests.SetData(1, Quest(1, "rounds", thresholds));
            p.Quests = new() { [1] = record };
        });
        var lobby = SceneObject.Instantiate(TemplateCatalog.Get("Components/LobbyEvents")!, SceneLayerConfig.Primary.Container);
        lobby.GetComponent<global::Project.Lobby.LobbyEventsBehaviour>()!.TryShow();
        var strip = lobby.GetComponentInChildren<AvailableChallengesBehaviour>(includeInactive: true)!;
        _ui.Host.StepFrames(2);
        // A change of 0 keeps the number of places as it is. This call stands where the five-quest
        // helper sends the Updated notice, and the button is up after the second that follows.
        strip.SetModifyShowQuestCount(0);
        _ui.Host.RunFor(1);
        return (player, strip);
    }

    [Fact]
    public void A_button_that_stays_shows_the_record_as_it_is_after_a_round()
    {
        var (player, strip) = StripOfOneQuest([3], new ProjectPlayerQuestData { QuestId = 1, Id = 4, Value = 1, StartedDate = Now });
        Assert.Equal(1, Assert.Single(strip.Buttons).UserQuestData.Value);

        // The record keeps its id 4 and only the value changes, so it is still the same run of the
        // quest and the button stays. No notice is sent by the test: assigning Quests and one
        // frame must be enough.
        player.Quests = new() { [1] = new ProjectPlayerQuestData { QuestId = 1, Id = 4, Value = 2, StartedDate = Now } };
        _ui.Host.StepFrames(1);

        Assert.Equal(2, Assert.Single(strip.Buttons).UserQuestData.Value);
    }

    [Fact]
    public void A_button_is_marked_while_a_reached_phase_waits_to_be_collected()
    {
        // Taken once, so the records made below differ only in value and awarded phases and not in
        // their start.
        var started = Now;
        ProjectPlayerQuestData Record(int value, int paid) => new() { QuestId = 1, Id = 4, Value = value, AwardedPhases = paid, StartedDate = started };
        var (player, strip) = StripOfOneQuest([2, 4, 8], Record(1, 0));
        bool Marked() => Assert.Single(strip.Buttons).Owner.Rect.Find("AwardMark")!.Owner.ActiveInHierarchy;
        // A value of 1 is below the first threshold of 2, so nothing is waiting yet.
        Assert.False(Marked());

        // A round reaches two phases at once; paying the first leaves the second waiting.
        (int Value, int Paid, bool Marked)[] steps = [(5, 0, true), (5, 1, true), (5, 2, false)];
        // A value of 5 reaches the thresholds 2 and 4 but not 8, so two phases are due. With none
        // or one paid the mark stays, and with two paid it goes, although the quest itself is not
        // finished.
        foreach (var (value, paid, marked) in steps)
        {
            player.Quests = new() { [1] = Record(value, paid) };
            _ui.Host.StepFrames(1);
            Assert.Equal(marked, Marked());
        }
    }
}
