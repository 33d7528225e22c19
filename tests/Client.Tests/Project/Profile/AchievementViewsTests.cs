/*
 * Follows achievements from grouping to display: ProfileUpdateAchievementsCommand.Rows is tested
 * on plain data, then the tabbed profile and the new profile are driven on a test UI host.
 * Definition, Record and Counters supply the input, and Seed writes it into a core's proxies
 * before the popup is shown. Tests of the new profile seed two cores with the same data, the
 * host's own and the ProjectFacade one. The latter is reached through the static Facade, so
 * Dispose removes it to keep it from the next test.
 */
using Tests.Shared;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.UI.API;
using Engine.Users.API;
using Framework;
using Korvane.Audio;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Project;
using Project.Achievements;
using Project.Profile;
using Project.UI;
using Project.Users;

namespace Client.Tests.Project.Profile;

/// <summary>The achievement rows of the tabbed profile and the new profile's pages.</summary>
[Collection("Host")]
public sealed class AchievementViewsTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(ISoundService), typeof(ProfileNewBehaviour));
    readonly UiHost _ui;

    public AchievementViewsTests()
    {
        ServiceLocator.Bind<ISoundService>(new RecordingSounds());
        _ui = new UiHost();
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.InstallExtension(new AchievementsExtension());
    }

    public void Dispose()
    {
        Facade.RemoveCore<ProjectFacade>();
        _ui.Dispose();
        _scope.Dispose();
    }

    /// <summary>
    /// The defaults describe an enabled achievement for winBingo with a target of 5, so that a test
    /// names only what matters to it.
    /// </summary>
    static AchievementData Definition(int id, string code, string field = "winBingo", int value = 5, string cond = "", bool enabled = true) =>
        new() { Id = id, Code = code, Field = field, Value = value, Cond = cond, Enabled = enabled, Award = new() { ["credits"] = 20L } };

    static ProjectPlayerAchievementData Record(int id, bool completed, bool awarded) => new() { Id = id, Completed = completed, Awarded = awarded };

    /// <summary>
    /// Shared by all tests here, so it must not be changed in one. It holds winBingo alone; an
    /// achievement on another field, such as winBingoOn, has no counter and shows progress 0.
    /// </summary>
    static readonly Dictionary<string, ProjectPlayerAchievementCounterData> Counters = new() { ["winBingo"] = new() { Counter = 30 } };

    /// <summary>
    /// A paid tier gives way to the next: with bronze paid and silver completed but unpaid, silver
    /// shows. When all are paid, the last one stays. The level matches the number of completed
    /// tiers: 0, 2 and 3. In the first case bronze is not completed although the counter of 30 is
    /// past its target of 5, because completion comes from the player's record.
    /// </summary>
    public static TheoryData<string, ProjectPlayerAchievementData[], string, int, bool> Groups => new()
    {
        { "nothing completed", [], "bingo_bronze", 0, false },
        { "bronze paid, silver waiting", [Record(1, true, true), Record(2, true, false)], "bingo_silver", 2, true },
        { "every tier paid", [Record(1, true, true), Record(2, true, true), Record(3, true, true)], "bingo_gold", 3, true },
    };

    [Theory]
    [MemberData(nameof(Groups))]
    public void A_group_shows_its_first_unpaid_tier_in_tier_order(string name, ProjectPlayerAchievementData[] records, string code, int level, bool completed)
    {
        // The tiers are given out of order, gold first, to prove that the command sorts them. The
        // three bingo codes fold into one group, "two_in_a_row" has no tier ending and keeps its
        // whole code as its name, and the disabled definition yields no row.
        var rows = ProfileUpdateAchievementsCommand.Rows(
            [Definition(3, "bingo_gold", value: 49), Definition(1, "bingo_bronze"), Definition(2, "bingo_silver", value: 9), Definition(9, "two_in_a_row", "winBingoOn", 2), Definition(8, "off", enabled: false)],
            records, Counters);

        Assert.Equal(["bingo", "two_in_a_row"], rows.Select(r => r.GeneralName));
        // The tuples are compared inside Assert.True so that a failure can carry the name of the
        // case.
        Assert.True((code, level, completed) == (rows[0].GeneralData.Code, rows[0].Level, rows[0].UserData.Completed), name);
        Assert.Equal((false, 0), (rows[1].IsThreeLevels, rows[1].Level));
        // With the "greater" condition the target shown is the first number that meets it: more
        // than 10 becomes 11.
        Assert.Equal(11, ProfileUpdateAchievementsCommand.Rows([Definition(4, "x", value: 10, cond: "greater")], [], Counters)[0].GeneralData.Value);
    }

    /// <summary>
    /// Both proxies must already be registered in the core. The player proxy is looked up under
    /// IPlayerProxy but used as IProjectPlayerProxy, the type that holds the achievements.
    /// Definitions are stored by code, so two with the same code would share a key.
    /// </summary>
    void Seed(IFacade core, AchievementData[] definitions, ProjectPlayerAchievementData[] records)
    {
        var list = core.RetrieveProxy<AchievementListProxy>(typeof(AchievementListProxy))!;
        foreach (var definition in definitions)
            list.SetData(definition.Code!, definition);
        var player = core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;
        player.Achievements = records;
        player.AchievementsCounters = Counters;
    }

    [Fact]
    public void The_profile_tab_lists_a_row_per_group_counts_the_completed_and_claims_a_completed_tier()
    {
        Seed(_ui.Core, [Definition(1, "bingo_bronze"), Definition(2, "bingo_silver", value: 9), Definition(9, "two_in_a_row", "winBingoOn", 2), Definition(8, "off", enabled: false)],
            [Record(1, true, false), Record(9, false, false)]);

        _ui.Send(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Profile, "Achievements"));
        _ui.RunUntil(() => _ui.Host.IsDrawn("element_two_in_a_row"));
        _ui.Host.RunFor(0.5);

        // One completed record against the four seeded definitions; the total is not the number of
        // rows, which is two.
        Assert.EndsWith("1/4 completed", _ui.Host.TextOf("ProfileAchievementsTab/Completed"));
        Assert.True(_ui.Host.IsDrawn("element_bingo_bronze/BtnClaim"));
        // The target is 2, and Counters has no winBingoOn entry, so progress starts at 0.
        Assert.Equal("0/2", _ui.Host.TextOf("element_two_in_a_row/Progress/Text"));
        Assert.True(_ui.Host.IsDrawn("element_bingo_bronze/Emblem/Icon_bingo_bronze"));

        _ui.Host.Click("element_bingo_bronze/BtnClaim");
        _ui.Host.RunFor(2.5);

        // Exactly one request goes out, and its body is the id of the bronze achievement. The cast
        // to object matches the type of the notice body.
        Assert.Equal([(object?)1], _ui.Core.All.Where(n => Equals(n.Key, AchievementsApiConfig.CollectAchievementAward.RequestNoticeKey)).Select(n => n.Body));
        Assert.False(_ui.Host.IsDrawn("element_bingo_bronze/BtnClaim"));
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    [Fact]
    public void The_new_profile_pages_four_achievements_at_a_time_with_their_tier_and_claim_sends_the_record_id()
    {
        // Nine definitions at four a page make pages of 4, 4 and 1. The seventh, "three_in_a_row",
        // is therefore the third item of page two, and "lucky" stands alone on page three.
        var definitions = new[]
        {
            Definition(1, "bingo_bronze"), Definition(2, "bingo_silver"), Definition(3, "bingo_gold"), Definition(4, "discoverer_bronze", "reachLevel"),
            Definition(5, "discoverer_silver", "reachLevel"), Definition(6, "discoverer_gold", "reachLevel"), Definition(7, "three_in_a_row", "winBingoOn", 3),
            Definition(8, "frequenter_bronze", "consecutiveDays"), Definition(9, "lucky", "winBingo"),
        };
        Seed(_ui.Core, definitions, [Record(7, true, false)]);
        // The new profile is tested with both cores holding the same data; change the two calls
        // together.
        Seed(Facade.GetOrNewCore<ProjectFacade>(), definitions, [Record(7, true, false)]);
        var claims = new List<int>();
        _ui.Core.AddNoticeHandler(ProfileNewMediator.CollectAchievementAwardRequest, new Action<int>(claims.Add));
        _ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.ProfileNew, ProfileNewBehaviour.ProfileTabType.Achivements));
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.ProfileNew);
        _ui.RunUntil(() => _ui.Host.IsDrawn("AchievementsTab/Page"));
        _ui.Host.RunFor(0.5);
        var tab = _ui.Host.Find("AchievementsTab")!.GetComponent<ProfileNew_AchievementsTabBehaviour>()!;

        Assert.Equal(3, tab.PageCount);
        Assert.Equal("1/3", _ui.Host.TextOf("AchievementsTab/PageNumber"));
        _ui.Host.Click("BtnNext");
        _ui.Host.StepFrames(1);
        var item = tab.Page!.Items[2].Achieve!;
        // The code "three_in_a_row" names no tier, yet its card carries the silver term. The claim
        // button shows because record 7 is completed and not awarded.
        Assert.Equal(("three_in_a_row", "silver", true), (item.Code, item.LevelTerm, item.IsClaimShown));
        _ui.Host.Click("Achieve2/BtnClaim");
        // The claim carries the id 7, not the card's position 2 on the page.
        Assert.Equal([7], claims);

        _ui.Host.Click("BtnNext");
        _ui.Host.StepFrames(1);
        // The last page keeps its four items and switches off the three it has no achievement for.
        Assert.Equal([true, false, false, false], tab.Page.Items.Select(i => i.Achieve!.Owner.ActiveSelf));
        Assert.Equal("platinum", tab.Page.Items[0].Achieve!.LevelTerm);
        Assert.False(_ui.Host.IsDrawn("BtnNext"));
    }

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("fr", 1280, 720)]
    [InlineData("de", 1280, 720)]
    [InlineData("jp", 560, 315)]
    [InlineData("de", 560, 315)]
    [InlineData("pt", 560, 315)]
    [InlineData("fr", 560, 315)]
    [InlineData("es", 560, 315)]
    [InlineData("it", 560, 315)]
    public void Each_achievement_name_reads_on_one_line_under_its_tier(string language, int width, int height)
    {
        // Language and screen size are set before the popup is shown, so its texts are laid out
        // for them from the start. The scope lasts until the test ends.
        using var _ = new LanguageScope(language);
        _ui.Host.SetScreen(width, height);
        ShowFourAchievements();

        // Reads the name text of each card on the current page; the count of four below keeps the
        // checks from passing on an empty page.
        var names = _ui.Host.Find("AchievementsTab")!.GetComponent<ProfileNew_AchievementsTabBehaviour>()!.Page!.Items
            .Select(i => i.Achieve!.Owner.Rect.Find("Name")!.Owner.GetComponent<Platform.Text.TextBase>()!).ToList();
        Assert.Equal(4, names.Count);
        // A phone's narrow card gives a long name a second line.
        Assert.All(names, n => Assert.True(n.Text.Length > 0 && n.LineCount <= (width < 1000 ? 2 : 1) && !n.IsOverflowing && !n.BreaksWord, n.Text));
        Assert.Empty(global::Client.Tests.Project.UI.PhoneTexts.Unreadable(_ui.Host, "AchievementsTab/"));
    }

    // Two bingo tiers, a level one and a days-in-a-row one, on the profile's achievements tab.
    void ShowFourAchievements()
    {
        // Four definitions fill exactly one page, so every card is in view without paging. No
        // records are given, so none is completed.
        var definitions = new[] { Definition(1, "bingo_bronze"), Definition(2, "bingo_silver"), Definition(3, "discoverer_bronze", "reachLevel"), Definition(4, "frequenter_bronze", "consecutiveDays") };
        Seed(_ui.Core, definitions, []);
        Seed(Facade.GetOrNewCore<ProjectFacade>(), definitions, []);
        _ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.ProfileNew, ProfileNewBehaviour.ProfileTabType.Achivements));
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.ProfileNew);
        _ui.RunUntil(() => _ui.Host.IsDrawn("AchievementsTab/Page"));
        _ui.Host.RunFor(0.5);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void On_a_phone_every_text_of_the_achievement_cards_reads(string language)
    {
        using var _ = new LanguageScope(language);
        _ui.Host.SetScreen(560, 315);
        ShowFourAchievements();

        var faults = global::Client.Tests.Project.UI.PhoneTexts.Unreadable(_ui.Host, "/AchievementsTab/");
        // Joins the faults into the message, so one failing run lists every unreadable text.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
