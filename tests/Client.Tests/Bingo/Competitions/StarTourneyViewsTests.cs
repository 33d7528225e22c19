/*
 * Runs the star tourney's views in a headless window and checks what is drawn: the panel, the
 * rules page and the popup at the end of a tourney. Receive fills the model through the same
 * response notice the server's answer uses, ShowPanel or ShownEndReward brings a view up and waits
 * for it, and the tests then read texts and rectangles by path from the UI host. The end popup
 * also depends on the current scene, which ShowScene sets. The later tests check in several
 * languages and screen sizes that the texts can be read and do not collide.
 */
using Tests.Shared;
using Client.Tests.Project.UI;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.Http.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Korvane.Audio;
using Korvane.Services;
using Leaderboard;
using Leaderboard.Views;
using Platform.Assets;
using Platform.Scenes;
using Platform.Serialization;
using Project;
using Project.UI;
using Project.Users;

namespace Client.Tests.Bingo.Competitions;

/// <summary>The star-tourney panel, its rules page and its end popup in the headless window.</summary>
[Collection("Host")]
public sealed class StarTourneyViewsTests : IDisposable
{
    const string Me = "me|gst";
    /// <summary>
    /// A field initialiser, so the scope is in place before the constructor binds its own sound
    /// service.
    /// </summary>
    readonly LocatorScope _scope = new(typeof(ISoundService));
    readonly UiHost _ui;

    public StarTourneyViewsTests()
    {
        // Bound before the UI host is built, so that the recording sounds are already there for
        // anything the host starts.
        ServiceLocator.Bind<ISoundService>(new RecordingSounds());
        _ui = new UiHost();
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.InstallExtension(new LeaderboardExtension());
        // The id must equal the one in the JSON rows, or no row would count as the player's own.
        // The name comes from here too, which is why the test expects "Robin" without any user
        // data being loaded.
        var player = _ui.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;
        (player.ExternalId, player.FirstName) = (Me, "Robin");
    }

    public void Dispose()
    {
        // Taken down in the reverse order of the setup; the locator scope goes last, once nothing
        // built on the bound sound service is left.
        Facade.RemoveCore<ProjectFacade>();
        _ui.Dispose();
        _scope.Dispose();
    }

    /// <summary>A board of 200 players: gold 1 to 15, silver 16 to 35, bronze 36 to 85; the player at place 3, index 2.</summary>
    const string Board = """
        {"leaderboards":{"a":{"id":7,"startDateTimestamp":1767225600,"running":1,
          "leagues":{"0":{"code":"gold","percentUsers":0.05,"award":{"credits":50,"boosters":2}},"1":{"code":"silver","percentUsers":0.15,"award":{"credits":20,"boosters":1}},"2":{"code":"bronze","percentUsers":0.4,"award":{"credits":5,"boosters":1}}},
          "totalUsers":200,
          "firstFiveUsers":{"a":{"idExternal":"p|1","place":1,"score":90},"b":{"idExternal":"p|2","place":2,"score":80},"c":{"idExternal":"me|gst","place":3,"score":70}},
          "users":{"a":{"idExternal":"p|1","place":1,"score":90},"b":{"idExternal":"p|2","place":2,"score":80},"c":{"idExternal":"me|gst","place":3,"score":70},
            "d":{"idExternal":"p|4","place":4,"score":60},"e":{"idExternal":"p|5","place":5,"score":50},"f":{"idExternal":"p|6","place":6,"score":40},
            "g":{"idExternal":"p|7","place":7,"score":30},"h":{"idExternal":"p|8","place":8,"score":20}}}}}
        """;

    [Fact]
    public void The_panel_shows_the_top_rows_the_featured_league_and_the_rows_after_the_player_then_follows_names_and_the_timer()
    {
        Receive(Board);

        ShowPanel();

        // Visible tries five row numbers, so this also proves that no fourth or fifth row is drawn
        // when only three top players are known.
        Assert.Equal(["1", "2", "3"], Visible("Top/TopRow").Select(path => _ui.Host.TextOf(path + "/Place")));
        Assert.False(_ui.Host.IsDrawn("Top/TopRow3"));
        Assert.True(_ui.Host.IsDrawn("TopRow2/Highlight"));
        // Place 3 lies within gold's 1 to 15, so the row shows gold's award of 50 tickets and 2
        // boosters next to the score of 70.
        Assert.Equal(("Robin", "70", "50", "2"), (_ui.Host.TextOf("TopRow2/Name"), _ui.Host.TextOf("TopRow2/Score"), _ui.Host.TextOf("TopRow2/Tickets"), _ui.Host.TextOf("TopRow2/Boosters")));
        Assert.True(_ui.Host.IsDrawn("Leagues/gold"));
        Assert.False(_ui.Host.IsDrawn("Leagues/silver"));
        // The limit is computed and not sent: 0.05 x 200 + 5 = 15.
        Assert.Equal("15", _ui.Host.TextOf("Leagues/gold/Place"));
        Assert.Contains("5", _ui.Host.TextOf("Leagues/gold/Share"));
        // Place 3 at index 2: the last index is 2 + 8 - 3 = 7, so the rows show places 6, 7 and 8.
        Assert.Equal(["6", "7", "8"], new[] { 0, 1, 2 }.Select(i => _ui.Host.TextOf($"Bottom/Gold/Row{i}/Place")));
        // No user data has arrived for p|6, so the row falls back to the guest name.
        Assert.Equal("Guest", _ui.Host.TextOf("Bottom/Gold/Row0/Name"));

        // p|7 stands in the middle bottom row and must be renamed in place. p|99 has no row, so
        // its notice must pass without effect.
        _ui.Core.SendNotice(AnotherPlayerNoticeKey.FirstNameChanged, new PlayerNotice<string?>("Sam", "p|7"));
        _ui.Core.SendNotice(AnotherPlayerNoticeKey.FirstNameChanged, new PlayerNotice<string?>("Nobody", "p|99"));
        _ui.Core.SendNotice(LeaderboardNoticeKey.UpdateLeaderboardTimer, new TimeSpan(2, 3, 4, 5));

        Assert.Equal("Sam", _ui.Host.TextOf("Bottom/Gold/Row1/Name"));
        // The days, hours, minutes and seconds of the time left go to separate fields, each padded
        // to two digits.
        Assert.Equal(["02", "03", "04", "05"], new[] { "Days", "Hours", "Minutes", "Seconds" }.Select(n => _ui.Host.TextOf($"Timer/{n}/Value")));
        _ui.Host.Click("BtnInfo");
        Assert.Equal(new UIComponentTabNotice(TabbedPopupConfig.Patterns, "2_0_StarTourney"), _ui.Core.All.Last(n => Equals(n.Key, UINoticeKey.ShowPopupAtTab)).Body);
    }

    /// <summary>
    /// In the first case bronze is last and is shown. In the second the last league is "other", for
    /// which the panel has no row, so null stands for no league drawn at all.
    /// </summary>
    [Theory]
    [InlineData("silver,bronze", "bronze")]
    [InlineData("silver,other", null)]
    public void Without_a_gold_league_the_last_league_is_featured_and_the_closing_league_has_no_row(string codes, string? shown)
    {
        var model = _ui.Core.RetrieveProxy<ILeaderboardProxy>(typeof(ILeaderboardProxy))!;
        // The board goes straight into the model, without the parser, because the parser would add
        // a closing league and so change which one is last.
        model.AddLeaderboard(7, new LeaderboardData
        {
            Id = 7,
            Running = true,
            Leagues = [.. codes.Split(',').Select(code => new LeaderboardLeagueData { Code = code, Limit = 10 })],
            Users = [],
            FirstFiveUsers = [],
        });

        ShowPanel();

        Assert.Equal(shown == null ? [] : [shown], new[] { "gold", "silver", "bronze" }.Where(code => _ui.Host.IsDrawn("Leagues/" + code)));
    }

    [Fact]
    public void The_rules_page_writes_each_leagues_award_and_share()
    {
        var page = SceneObject.Instantiate(TemplateCatalog.Get("Popups/PatternsTabs/PatternsStarTourneyTab")!, _ui.Root);
        var view = page.GetComponent<PatternsStarTourneyTabBehaviour>()!;

        // The leagues are handed to the page directly. "unknown" has no place on it and must be
        // ignored without an error.
        view.SetLeagues([
            new LeaderboardLeagueData { Code = "place1", Award = new LeaderboardAwardData(500, 6) },
            new LeaderboardLeagueData { Code = "silver", PercentUsers = 0.29, Award = new LeaderboardAwardData(100, 2) },
            new LeaderboardLeagueData { Code = "unknown", Award = new LeaderboardAwardData(1, 1) },
        ]);
        _ui.Host.StepFrames(1);

        Assert.Equal(("500", "6"), (_ui.Host.TextOf("place1/Tickets"), _ui.Host.TextOf("place1/Boosters")));
        Assert.Equal(("100", "2"), (_ui.Host.TextOf("silver/Tickets"), _ui.Host.TextOf("silver/Boosters")));
        // The share is cut off and not rounded: 0.29 gives 28, as in the tests of the league
        // limits.
        Assert.Contains("28", _ui.Host.TextOf("silver/Share"));
        // place1 has no share text in its row at all, whereas gold has one that stays hidden
        // because no gold league was given.
        Assert.Null(_ui.Host.Find("place1/Share"));
        Assert.False(_ui.Host.IsDrawn("gold/Share"));
    }

    [Fact]
    public void The_rules_page_without_a_star_tourney_shows_no_share_and_no_placeholder()
    {
        SceneObject.Instantiate(TemplateCatalog.Get("Popups/PatternsTabs/PatternsStarTourneyTab")!, _ui.Root);
        _ui.Host.StepFrames(1);

        Assert.False(_ui.Host.IsDrawn("gold/Share"));
        // A text drawn with "{[" would be a localised term whose parameter was never filled in.
        Assert.DoesNotContain(_ui.Host.DrawnTexts(), drawn => drawn.Text.Contains("{[", StringComparison.Ordinal));
    }

    [Fact]
    public void Results_are_shown_one_at_a_time_in_the_lobby_and_closing_collects_the_award_and_drops_the_result()
    {
        // Results that arrive during a game must wait. The two frames give the popup the chance to
        // appear wrongly before the check that it did not.
        ShowScene("Game");
        Receive(Results("""{"idLeaderBoard":5,"place":120,"totalUsers":1000,"league":{"code":"bronze","percentUsers":0.3,"award":{"credits":10,"boosters":1}},"minLeague":{"code":"bronze","percentUsers":0.3}}""",
            """{"idLeaderBoard":6,"place":4,"totalUsers":1000,"league":{"code":"place4","award":{"credits":250,"boosters":3}}}"""));
        _ui.Host.StepFrames(2);
        Assert.False(_ui.Host.IsDrawn("StarTourneyEndReward"));

        ShowScene("Lobby");
        // The scene change alone does not open the popup here; this notice asks for it again, now
        // that the lobby allows it.
        _ui.Core.SendNotice(ProjectUINoticeKey.TryToShowLeaderboardRewards);
        var view = ShownEndReward();

        Assert.True(view.ShowsLeague);
        // The title term depends on the league: bronze uses a medal term, while place4 further
        // down has a term of its own.
        Assert.Equal("star_tournament_took_medal_bronze", _ui.Host.Find("LeaguePanel/RankTitle")!.GetComponent<Platform.Localization.LocalizedText>()!.Term);
        Assert.Contains("120", _ui.Host.TextOf("LeaguePanel/RankText"));
        Assert.Contains("30", _ui.Host.TextOf("RankPercentage/Text"));
        Assert.Equal(("10", "1"), (_ui.Host.TextOf("TicketsText"), _ui.Host.TextOf("BoostersText")));

        _ui.Host.Click("BtnCollect");
        // Lets the closing run to its end, so that the popup is gone before the checks.
        _ui.Host.RunFor(2);

        // Closing sends the collect for result 5 only and removes it from the list. Result 6 stays
        // there until the next notice asks for a popup, so the two never overlap.
        Assert.Equal([5], _ui.Core.All.Where(n => Equals(n.Key, LeaderboardNoticeKey.CollectLeaderboardAward)).Select(n => (int)n.Body!));
        Assert.Equal([6], ResultIds());
        Assert.False(_ui.Host.IsDrawn("StarTourneyEndReward"));

        _ui.Core.SendNotice(ProjectUINoticeKey.TryToShowLeaderboardRewards);
        ShownEndReward();
        Assert.Equal("star_tournament_place4", _ui.Host.Find("LeaguePanel/RankTitle")!.GetComponent<Platform.Localization.LocalizedText>()!.Term);
        // The place4 result carries no percentUsers, so there is no percentage to show.
        Assert.False(_ui.Host.IsDrawn("RankPercentage"));
    }

    [Fact]
    public void An_empty_league_shows_the_no_place_view_whose_close_collects_as_well()
    {
        ShowScene("ChooseCards");
        // The result has no "league", which selects the no-place view. Its text takes the share
        // from minLeague instead: 0.5 is shown as 50.
        Receive(Results("""{"idLeaderBoard":9,"place":800,"totalUsers":1000,"minLeague":{"code":"bronze","percentUsers":0.5}}"""));
        _ui.Core.SendNotice(ProjectUINoticeKey.TryToShowLeaderboardRewards);
        var view = ShownEndReward();

        Assert.False(view.ShowsLeague);
        Assert.Contains("50", _ui.Host.TextOf("NoPlacePanel/NotReached"));
        Assert.Contains("800", _ui.Host.TextOf("NoPlacePanel/RankText"));
        Assert.Contains("1000", _ui.Host.TextOf("NoPlacePanel/RankText"));

        _ui.Host.Click("NoPlacePanel/BtnOk");
        _ui.Host.RunFor(1);

        // The other button has the same effect: the result is collected and leaves the list, or it
        // would be offered again.
        Assert.Equal([9], _ui.Core.All.Where(n => Equals(n.Key, LeaderboardNoticeKey.CollectLeaderboardAward)).Select(n => (int)n.Body!));
        Assert.Empty(ResultIds());
    }

    public static IEnumerable<object[]> Views => PhoneTexts.Each("panel", "league", "no place", "rules");

    [Theory]
    [MemberData(nameof(Views))]
    public void The_panel_its_rules_and_the_end_popups_read_on_a_phone_and_a_desktop(string view, int width, string language)
    {
        using var _ = new LanguageScope(language);
        Read(view, width);
    }

    void Read(string view, int width)
    {
        // The size is set before a view opens, so that the view is laid out for it from the start.
        // The smallest readable text size depends on the width as well.
        _ui.Host.SetScreen(width, PhoneTexts.HeightOf(width));
        var minimum = PhoneTexts.ReadableAt(width);
        List<string> faults;
        if (view == "panel")
        {
            Receive(Board);
            ShowPanel();
            faults = PhoneTexts.Unreadable(_ui.Host, "/StarTourneyPanel/", minimum);
        }
        else if (view == "rules")
        {
            Receive(Board);
            ShowPanel();
            _ui.Host.Click("BtnInfo");
            _ui.Host.RunFor(1);
            Assert.True(_ui.Host.IsDrawn("PatternsStarTourneyTab"));
            faults = PhoneTexts.Unreadable(_ui.Host, "/PatternsStarTourneyTab/", minimum);
        }
        else
        {
            // The end popup needs a scene that allows it; the panel and the rules page above open
            // without one.
            ShowScene("ChooseCards");
            Receive(Results(view == "league"
                ? """{"idLeaderBoard":5,"place":120,"totalUsers":1000,"league":{"code":"bronze","percentUsers":0.3,"award":{"credits":10,"boosters":1}},"minLeague":{"code":"bronze","percentUsers":0.3}}"""
                : """{"idLeaderBoard":9,"place":800,"totalUsers":1000,"minLeague":{"code":"bronze","percentUsers":0.5}}"""));
            _ui.Core.SendNotice(ProjectUINoticeKey.TryToShowLeaderboardRewards);
            ShownEndReward();
            faults = PhoneTexts.Unreadable(_ui.Host, "/StarTourneyEndReward/", minimum);
        }

        // The faults are joined into the failure message, so one run names every unreadable text
        // and not just the first.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("fr", false)]
    [InlineData("pt", false)]
    [InlineData("es", false)]
    [InlineData("fr", true)]
    public void The_featured_league_s_words_read_on_its_gold_and_the_place_stands_apart_from_up_to_place(string language, bool phone)
    {
        using var _ = new LanguageScope(language);
        if (phone)
            _ui.Host.SetScreen(560, 315);
        Receive(Board);
        ShowPanel();

        var row = _ui.Host.Find("Leagues/gold")!;
        // Light words on the gold row read only with the dark edge the league's name and numbers have.
        foreach (var name in new[] { "League", "Share", "UpTo", "Place", "Tickets", "Boosters" })
            Assert.True(row.Rect.Find(name)!.Owner.GetComponent<Platform.UI.Outline>() is not null, name + " has no dark edge");
        var upTo = row.Rect.Find("UpTo")!.Owner.GetComponent<Platform.Text.TextBase>()!;
        var place = row.Rect.Find("Place")!.Owner.Rect;
        // The gap is measured on the desktop layout only; on the phone the test ends with the
        // check for dark edges.
        if (!phone)
        {
            // The distance between the anchors of the two texts is the room that "up to" has. Its
            // preferred width plus 8 units of air must fit, so a text 60 wide needs the number to
            // stand at least 68 further on.
            var room = place.AnchoredPosition.X - upTo.Owner.Rect.AnchoredPosition.X;
            Assert.True(upTo.PreferredWidth + 8f <= room, $"'{upTo.RenderedText}' is {upTo.PreferredWidth:0} wide, the place stands {room:0} after its start");
        }
    }

    [Theory]
    [InlineData(560, 315, "en")]
    [InlineData(560, 315, "de")]
    [InlineData(1280, 720, "fr")]
    [InlineData(1920, 1080, "en")]
    public void The_countdown_stands_clear_above_the_headings_and_its_units_keep_to_one_line(int width, int height, string language)
    {
        using var _ = new LanguageScope(language);
        _ui.Host.SetScreen(width, height);
        Receive(Board);
        ShowPanel();

        // Collected over all parts and headings before the assert, so that a failure lists every
        // collision at once.
        var faults = new List<string>();
        foreach (var part in new[] { "Timer/EndsIn", "Timer/Days", "Timer/Hours", "Timer/Minutes", "Timer/Seconds" })
        {
            var box = _ui.Host.ScreenRectOf(part);
            foreach (var heading in new[] { "Top/Heading", "Leagues/Heading" })
            {
                var below = _ui.Host.ScreenRectOf(heading);
                // The screen's origin is at the bottom: a heading under the countdown ends a few pixels below it.
                if (box.XMin < below.XMax && below.XMin < box.XMax && below.YMax > box.YMin - 2f)
                    faults.Add($"{part} (bottom {box.YMin:0}) meets {heading} (top {below.YMax:0})");
            }
            // EndsIn is a caption without a unit. For the other four, a unit that wraps to a
            // second line or overflows its box is a fault.
            if (part != "Timer/EndsIn" && _ui.Host.Find(part + "/Unit")!.GetComponent<Platform.Text.TextBase>() is { } unit && (unit.LineCount > 1 || unit.IsOverflowing))
                faults.Add($"{part} unit '{unit.RenderedText}' does not keep to one line in its box");
        }
        // Readability is added only for the narrow screens, here the two 560 wide cases.
        if (width < 1000)
            faults.AddRange(global::Client.Tests.Project.UI.PhoneTexts.Unreadable(_ui.Host, "/StarTourneyPanel/"));

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Wraps the results as numbered members of "awards" beside an empty "leaderboards", so an
    /// answer brings results but no running board.
    /// </summary>
    static string Results(params string[] results) =>
        """{"leaderboards":{},"awards":{""" + string.Join(',', results.Select((r, i) => $"\"{i}\":{r}")) + "}}";

    List<int> ResultIds() => [.. _ui.Core.RetrieveProxy<LeaderboardResultListProxy>(typeof(LeaderboardResultListProxy))!.GetList().Keys];

    IEnumerable<string> Visible(string prefix) => Enumerable.Range(0, 5).Select(i => prefix + i).Where(_ui.Host.IsDrawn);

    void ShowPanel()
    {
        // Opens the panel through the same notice the game uses, waits until its close button is
        // drawn, and then runs half a second more so that an opening animation does not disturb
        // the measurements.
        _ui.Send<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.StarTourneyPanel);
        _ui.RunUntil(() => _ui.Host.IsDrawn("Panel/BtnClose"));
        _ui.Host.RunFor(0.5);
    }

    StarTourneyEndRewardBehaviour ShownEndReward()
    {
        // Waits for the popup to be drawn before fetching its behaviour. It does not open anything
        // itself, so the caller must have set a fitting scene, received a result and sent the
        // notice.
        _ui.RunUntil(() => _ui.Host.IsDrawn("StarTourneyEndReward/Panel"));
        _ui.Host.RunFor(0.5);
        return _ui.Host.Find("StarTourneyEndReward")!.GetComponent<StarTourneyEndRewardBehaviour>()!;
    }

    void ShowScene(string name)
    {
        // The scene only becomes current with the update; setting the next one is not enough for
        // code that asks for the current scene.
        _ui.Scenes.SetNextScene(new TestScene(name));
        _ui.Scenes.UpdateCurrentScene();
    }

    void Receive(string json) =>
        _ui.Core.SendNotice(LeaderboardApiConfig.Leaderboards.ResponseNoticeKey, new HttpResponse(json, 200, false) { Body = (Dictionary<string, object?>)Json.Parse(json)! });

    sealed class TestScene(string name) : SceneConfigBase(name, [], null);
}
