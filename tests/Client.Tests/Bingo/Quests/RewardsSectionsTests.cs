/*
 * Opens the rewards screen in a headless UI with a prepared round and checks what its quest and
 * achievement steps draw, claim and add up. The constructor fills two cores: the UI host's, which
 * receives the notices, and the ProjectFacade core, from which the views read the player and the
 * quest catalogue. Tests vary the data from Round, pass it to Show, then run frames until a named
 * object is drawn. The device clock and the ProjectFacade core are shared by the process, so
 * Dispose puts the clock back and removes the core.
 */
using Client.Tests.Engine.UI;
using Client.Tests.Project.UI;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Platform.Headless;
using Platform;
using Platform.Hosting;
using Platform.Text;
using Project;
using Project.UI;
using Project.Users;
using Quests.API;
using Quests.Impl;
using Rewards.API;
using Rewards.Impl;
using Tests.Shared;

namespace Client.Tests.Bingo.Quests;

/// <summary>The rewards screen's quest and achievement sections after a round that advanced quests and completed achievements.</summary>
[Collection("Host")]
public sealed class RewardsSectionsTests : IDisposable
{
    /// <summary>
    /// Read before the constructor installs the test clock, so Dispose can restore the earlier one.
    /// </summary>
    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    readonly TestTime _time = new();
    readonly UiHost _ui = new();

    public RewardsSectionsTests()
    {
        // Ties the device clock to the host's frame clock, so dates and frames advance together.
        // It is installed before the quest's StartedDate is taken from it.
        _time.Follow(_ui.Host.Backend.Clock);
        DeviceClock.Current = _time;
        var player = new ProjectPlayerProxy();
        _ui.Core.RegisterProxy(typeof(IPlayerProxy), player);
        // Value 3 meets the first threshold of [3, 6] with no phase paid yet, and the quest starts
        // now with 60 minutes in the catalogue, so one phase is waiting to be collected.
        player.Quests = new() { [1] = new ProjectPlayerQuestData { QuestId = 1, Value = 3, AwardedPhases = 0, StartedDate = DeviceClock.UtcDateTime } };
        // When the game's core already has a player, only the quests are handed over; otherwise
        // both cores share this one proxy.
        var game = Facade.GetOrNewCore<ProjectFacade>();
        // The screen's views read the game's own core.
        if (game.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy)) is IProjectPlayerProxy gamePlayer)
            gamePlayer.Quests = player.Quests;
        else
            game.RegisterProxy(typeof(IPlayerProxy), player);
        var catalogue = game.RetrieveProxy<QuestListProxy>(typeof(QuestListProxy))!;
        // Thresholds and awards match by index: phase 0 is reached at 3 and pays 10 credits, phase
        // 1 at 6 and pays 20 credits and a booster.
        catalogue.SetData(1, new QuestData
        {
            Id = 1,
            TriggerType = "bingo",
            TriggerValue = [3, 6],
            QuestTimeMinutes = 60,
            Awards = [new() { ["credits"] = 10 }, new() { ["credits"] = 20, ["single_daub"] = 1 }],
        });
        // The player has no record for quest 2, so it can be listed as advanced without having
        // reached a phase.
        catalogue.SetData(2, new QuestData { Id = 2, TriggerType = "rounds", TriggerValue = [5], QuestTimeMinutes = 60 });
    }

    public void Dispose()
    {
        Facade.RemoveCore<ProjectFacade>();
        _ui.Dispose();
        DeviceClock.Current = _clockBefore;
    }

    /// <summary>
    /// The arrays within QuestsData and AchievementsData belong together by index: quest 7 is
    /// first_place with 40 tickets, quest 1 is bingo with 5 boosters. Each call builds a new value,
    /// so a test can change its copy freely.
    /// </summary>
    static RewardsData Round() => new()
    {
        ScoresData = new RewardsScoresData { TourneyPoints = 100, BingoCount = 1 },
        LevelData = new RewardsLevelData(100, 200, [new LevelInfo(1, 0, 1000)], default),
        QuestIdProgressed = [1, 2],
        QuestsData = new RewardsQuestsData([7, 1], ["first_place", "bingo"], [1, 3], [new AwardData(40, 0, null), new AwardData(0, 5, null)]),
        AchievementsData = new RewardsAchievementsData([1, 13], ["bingo_bronze", "two_in_a_row"], [new AwardData(100, 0, null), new AwardData(50, 2, null)]),
    };

    /// <summary>
    /// The state is sent before the show notice so that the screen opens with it. The view is
    /// looked up only once the screen's extension is installed, as it appears some frames after the
    /// request.
    /// </summary>
    RewardsBehaviour Show(RewardsData rewards)
    {
        _ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(UIComponentConfig.Rewards, rewards));
        _ui.Send(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.Rewards));
        _ui.RunUntil(() => _ui.Core.HasExtension(UIComponentConfig.Rewards.ExtensionType));
        return SceneLayerConfig.Primary1.Container!.GetComponentInChildren<RewardsBehaviour>()!;
    }

    /// <summary>
    /// Lists the collect requests in the order they were sent, each with a quest id and a phase
    /// counted from 0.
    /// </summary>
    List<Dictionary<string, int>> Claims() =>
        [.. _ui.Core.All.Where(n => Equals(n.Key, QuestsApiConfig.CollectQuestsReward.RequestNoticeKey)).Select(n => (Dictionary<string, int>)n.Body!)];

    [Fact]
    public void The_screen_lists_the_advanced_quests_presents_the_reached_phase_with_its_award_collects_it_and_presents_the_achievements()
    {
        Show(Round());
        var buttons = 0;
        var presented = new HashSet<string>();
        var totals = ("", "", "");
        // The steps replace one another on the screen, so their contents are gathered frame by
        // frame until the game is asked for; checking only at the end would miss them.
        _ui.Host.RunUntil(() =>
        {
            // Keeps the highest number of active buttons seen, whatever the step shows in later
            // frames.
            if (_ui.Host.IsDrawn("QuestProgress/Buttons"))
                buttons = Math.Max(buttons, UiHost.Children(_ui.Host.Find("QuestProgress/Buttons")!).Count(c => c.ActiveSelf));
            foreach (var trigger in new[] { "bingo", "first_place" })
            {
                if (_ui.Host.IsDrawn("Quests/Emblem/Icon_" + trigger))
                    presented.Add(trigger);
            }
            // Overwritten in each frame the totals are drawn, so the last values shown are the
            // ones compared.
            if (_ui.Host.IsDrawn("Achievements/Totals"))
                totals = (_ui.Host.TextOf("Totals/Count"), _ui.Host.TextOf("Totals/Tickets"), _ui.Host.TextOf("Totals/Boosters"));
            return _ui.Core.All.Exists(n => n.Key.Equals(ProjectUINoticeKey.ShowGame));
        }, 60);

        Assert.Equal(2, buttons);
        Assert.Equal(["bingo"], presented);
        // The quest without art is skipped with its 40 tickets: the won items hold the bingo quest's 5 boosters, and
        // not the achievements' awards, which the profile pays when they are collected there.
        Assert.Equal(("0", "5"), (_ui.Host.TextOf("AwardedItems/TicketsCounter"), _ui.Host.TextOf("AwardedItems/BoostersCounter")));
        // Quest 7 is claimed as well although it was never presented: skipping its animation must
        // not lose its reward.
        Assert.Equal([new Dictionary<string, int> { ["id"] = 7, ["questPhase"] = 0 }, new Dictionary<string, int> { ["id"] = 1, ["questPhase"] = 0 }], Claims());
        // Two achievements with 100 + 50 tickets and 0 + 2 boosters.
        Assert.Equal(("2", "150", "2"), totals);
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    [Fact]
    public void The_achievements_totals_leave_out_a_kind_the_achievements_did_not_pay()
    {
        // Without quests the achievements are the only one of the two sections with anything to
        // show.
        var round = Round() with { QuestIdProgressed = [], QuestsData = default };
        round.AchievementsData = new RewardsAchievementsData([1], ["bingo_bronze"], [new AwardData(20, 0, null)]);
        Show(round);
        _ui.Host.RunUntil(() => _ui.Host.IsDrawn("Achievements/Totals"), 60);

        Assert.Equal(("1", "20"), (_ui.Host.TextOf("Totals/Count"), _ui.Host.TextOf("Totals/Tickets")));
        Assert.True(_ui.Host.IsDrawn("Totals/TicketsIcon"));
        // Neither the booster amount nor its icon may be drawn, as an icon left alone would
        // suggest an award.
        Assert.False(_ui.Host.IsDrawn("Totals/Boosters") || _ui.Host.IsDrawn("Totals/BoostersIcon"));
    }

    [Fact]
    public void An_achievement_award_in_flight_shows_no_zero_and_then_its_amount()
    {
        var round = Round() with { QuestIdProgressed = [], QuestsData = default };
        Show(round);
        var shown = new List<string>();
        _ui.Host.RunUntil(() =>
        {
            foreach (var counter in new[] { "Achievements/TicketsCounter", "Achievements/BoostersCounter" })
            {
                // Adds a text only when it differs from the last entry, so a counter that stays
                // unchanged does not fill the list in each frame.
                if (_ui.Host.IsDrawn(counter) && (shown.Count == 0 || shown[^1] != counter + " " + _ui.Host.TextOf(counter)))
                    shown.Add(counter + " " + _ui.Host.TextOf(counter));
            }
            return _ui.Host.IsDrawn("Achievements/Totals");
        }, 60);

        // The space before the 0 matters: "TicketsCounter 0" is caught, while "TicketsCounter
        // +100" passes although it ends in a zero.
        Assert.DoesNotContain(shown, s => s.EndsWith(" 0", StringComparison.Ordinal));
        Assert.Contains("Achievements/TicketsCounter +100", shown);
        Assert.Contains("Achievements/TicketsCounter +50", shown);
        Assert.Contains("Achievements/BoostersCounter +2", shown);
    }

    [Fact]
    public void The_challenges_step_shows_what_the_reached_phase_pays_and_where_it_is_collected()
    {
        Show(Round());
        _ui.Host.RunUntil(() => _ui.Host.IsDrawn("QuestProgress/Buttons"), 30);

        // Only active children are counted, in their order in the hierarchy, which follows
        // QuestIdProgressed: quest 1 first, then quest 2.
        var buttons = UiHost.Children(_ui.Host.Find("QuestProgress/Buttons")!).Where(c => c.ActiveSelf).Select(c => c.Rect).ToList();
        Assert.Equal(2, buttons.Count);
        // The first quest reached its first phase (3 of 3, none paid yet): its 10 tickets; the second reached none.
        var award = buttons[0].Find("Award")!;
        Assert.True(award.Owner.ActiveSelf);
        Assert.Equal("+10", award.Find("Tickets")!.Owner.GetComponent<TextBase>()!.Text);
        Assert.False(award.Find("Boosters")!.Owner.ActiveSelf);
        Assert.False(buttons[1].Find("Award")!.Owner.ActiveSelf);
        Assert.True(_ui.Host.IsDrawn("QuestProgress/CollectHint"));
        // Value 5 passes 3 but not 6, so one phase is reached, and AwardedPhases 1 says it is
        // already paid. Nothing is left to collect, hence no tickets and no boosters.
        Assert.Equal((0, 0), RewardsQuestProgressBehaviour.ReachedAward(
            new QuestData { TriggerValue = [3, 6], Awards = [new() { ["credits"] = 10 }, new() { ["credits"] = 20 }] }, new ProjectPlayerQuestData { Value = 5, AwardedPhases = 1 }));
    }

    [Theory]
    [MemberData(nameof(PhoneTexts.SizesAndLanguages), MemberType = typeof(PhoneTexts))]
    public void Each_quest_s_amounts_stand_apart_under_its_own_button_and_read(int width, string language)
    {
        using var _ = new LanguageScope(language);
        _ui.Host.SetScreen(width, PhoneTexts.HeightOf(width));
        var game = Facade.GetOrNewCore<ProjectFacade>();
        var catalogue = game.RetrieveProxy<QuestListProxy>(typeof(QuestListProxy))!;
        var player = (IProjectPlayerProxy)game.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;
        var quests = new Dictionary<int, ProjectPlayerQuestData>();
        // Four quests with ids apart from the constructor's 1 and 2. Each meets its only threshold
        // with Value 1, so all four buttons show both tickets and boosters.
        for (var id = 11; id <= 14; id++)
        {
            catalogue.SetData(id, new QuestData { Id = id, TriggerType = "bingo", TriggerValue = [1], QuestTimeMinutes = 60, Awards = [new() { ["credits"] = 85, ["single_daub"] = 10 }] });
            quests[id] = new ProjectPlayerQuestData { QuestId = id, Value = 1, StartedDate = DeviceClock.UtcDateTime };
        }
        // Replaces the quests on the game core's player, the one the views read.
        player.Quests = quests;
        Show(Round() with { QuestIdProgressed = [11, 12, 13, 14], QuestsData = default, AchievementsData = default });
        _ui.Host.RunUntil(() => _ui.Host.IsDrawn("QuestProgress/Buttons"), 30);
        // Lets the step run on after it is first drawn, so the rectangles are not measured in its
        // first frame.
        _ui.Host.RunFor(0.5);

        var view = _ui.Host.Find("QuestProgress")!.GetComponent<RewardsQuestProgressBehaviour>()!;
        // Four parts under each of four buttons give the 16 boxes checked below; each keeps its
        // button's index so it can be compared with that button.
        var parts = view.Buttons.SelectMany((b, i) => new[] { "TicketIcon", "Tickets", "BoosterIcon", "Boosters" }
            .Select(part => (Button: i, Part: part, Box: HeadlessHost.ScreenRectOf(b.Owner.Rect.Find("Award")!.Find(part)!.Owner)))).ToList();
        var readable = PhoneTexts.ReadableAt(width);

        // Four quests, each paying tickets and boosters: eight amounts, no two of them, nor their icons, one over the other.
        Assert.Equal(16, parts.Count);
        foreach (var a in parts)
        {
            // The tuples differ in button or part, so the comparison leaves out only the box
            // itself.
            Assert.DoesNotContain(parts, b => a != b && Overlap(a.Box, b.Box));
            var button = HeadlessHost.ScreenRectOf(view.Buttons[a.Button].Owner);
            Assert.InRange(a.Box.Center.X, button.XMin, button.XMax);
            // Only icons are held to the minimum height here; texts are measured by
            // PhoneTexts.Unreadable below.
            Assert.False(a.Part.EndsWith("Icon", StringComparison.Ordinal) && a.Box.Height < readable, $"{a.Part} {a.Box.Height:0.0} px");
        }
        // The lines under the buttons clear the hint below them.
        var hint = HeadlessHost.ScreenRectOf(_ui.Host.Find("QuestProgress/CollectHint")!);
        Assert.DoesNotContain(parts, p => Overlap(p.Box, hint));
        var faults = PhoneTexts.Unreadable(_ui.Host, "/QuestProgress/", readable);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Half a pixel of overlap is tolerated: a box ending at 10 and one starting at 9.6 count as
    /// apart, one starting at 9.4 does not, provided they also meet vertically.
    /// </summary>
    static bool Overlap(Rect a, Rect b) =>
        a.XMin < b.XMax - 0.5f && b.XMin < a.XMax - 0.5f && a.YMin < b.YMax - 0.5f && b.YMin < a.YMax - 0.5f;

    [Fact]
    public void Fast_forward_collects_the_reached_phases_once()
    {
        Show(Round());
        _ui.Host.RunUntil(() => _ui.Host.IsDrawn("BtnFastForward"), 10);
        _ui.Host.Click("BtnFastForward");
        // Leaves time after the click for a second set of claims to be sent, should the normal
        // steps go on collecting.
        _ui.Host.RunFor(1);

        // One claim each for quests 7 and 1, the two entries of QuestsData.
        Assert.Equal(2, Claims().Count);
        Assert.True(_ui.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!.GetComponentState<RewardsData>(UIComponentConfig.Rewards).IsFastReward);
    }
}
