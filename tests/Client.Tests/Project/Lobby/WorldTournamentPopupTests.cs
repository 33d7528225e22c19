/*
 * Checks the World Tournament popup on its World tab: the board it requests, the rows and pinned
 * player it shows, its rules button and its countdown. Open shows the popup at that tab, which
 * sends a request the constructor has set up to be recorded; Deliver then supplies a leaderboard
 * built by Board. The readability and badge tests also fix language and screen size, and do so
 * before Open so that the popup is laid out for them.
 */
using Tests.Shared;
using Client.Tests.Project.UI;
using Engine.UI.API;
using NationsRank;
using Platform.Text;
using Project.UI;

namespace Client.Tests.Project.Lobby;

/// <summary>The World Tournament popup: its "World" tab asks for a board, shows the one it asked for, and pins the player.</summary>
[Collection("Host")]
public sealed class WorldTournamentPopupTests : IDisposable
{
    readonly LobbyHost _lobby = new();

    public WorldTournamentPopupTests()
    {
        _lobby.ShowLobby();
        _lobby.Player.ExternalId = "me|gst";
        _lobby.Player.GameNickname = "Robin";
        _lobby.Record<NationsRankRequestNotice>(NationsRankApiConfig.NationsRanks.RequestNoticeKey);
    }

    public void Dispose() => _lobby.Dispose();

    /// <summary>
    /// Gives the row at ownPlace the player's id. When ownPlace lies beyond the rows, as with 5
    /// rows and place 40, no row is the player's and only User carries the place, with a score of
    /// 1000 - 40 = 960. Place 1 has a league and place 2 a drop of three, for the tests that look
    /// at cups and markers.
    /// </summary>
    static NationsRankLeaderboard Board(string period, string rateBy, int rows, int ownPlace) => new()
    {
        Period = period,
        RateBy = rateBy,
        EndDate = LobbyHost.Start.AddHours(3),
        PrizePool = 5000,
        WinningPlaces = 31,
        Users = [.. Enumerable.Range(1, rows).Select(p => new NationsRankUserData
        {
            Place = p,
            ExternalId = p == ownPlace ? "me|gst" : "bot" + p,
            Nickname = "Bot " + p,
            Score = 1000 - p,
            TournamentLeague = p == 1 ? "place1" : "",
            PlaceChange = p == 2 ? -3 : 0,
        })],
        User = new NationsRankUserData { Place = ownPlace, ExternalId = "me|gst", Score = 1000 - ownPlace },
    };

    void Open()
    {
        _lobby.Ui.Send(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.WorldTournament, WorldTournamentMediator.World));
        _lobby.Ui.Host.RunFor(1);
    }

    void Deliver(NationsRankLeaderboard board)
    {
        _lobby.Ui.Core.SendNotice(NationsRankNoticeKey.NationsRankUpdated, board);
        _lobby.Ui.Host.RunFor(0.3);
    }

    string Text(string path) => _lobby.Ui.Host.Find(path)!.GetComponent<TextBase>()!.Text;

    [Fact]
    public void The_world_tab_shows_today_s_world_board_not_a_country_board_of_the_same_day()
    {
        Open();
        // A country board with the right period but the wrong rating. Whether it produced rows is
        // noted at once, because the world board delivered next creates rows of its own.
        Deliver(Board("today", "country", 3, 2));
        var afterCountry = _lobby.Ui.Host.Exists("WorldTournamentRow");
        Deliver(Board("today", "world", 30, 25));

        // Assert.Single also proves that opening the tab sends one request and no more.
        var request = Assert.Single(_lobby.Heard).Body as NationsRankRequestNotice?;
        Assert.Equal(("today", "world", -1), (request!.Value.Period, request.Value.RateBy, request.Value.StartPlace));
        Assert.False(afterCountry);
        Assert.Equal("5,000", Text("Title/Prize"));
        Assert.Equal("31", Text("Title/WinningPlaces"));
        var pinned = _lobby.Ui.Host.Find("WorldTournamentTab")!.GetComponent<WorldTournamentTabBehaviour>()!.UserItem!;
        // The pinned item is filled with the player's name and place even while it is not drawn,
        // as the last check of this test shows.
        Assert.Equal(("Robin", 25), (pinned.NameText, pinned.PlaceValue));
        Assert.True(_lobby.Ui.Host.Exists("WorldTournamentRow"));
        Assert.False(_lobby.Ui.Host.IsDrawn("UserItem"));
    }

    [Fact]
    public void The_info_button_opens_the_tournament_s_rules_on_their_first_page_with_no_word_of_diamonds()
    {
        Open();
        _lobby.Ui.Host.Click("WorldTournamentTab/BtnInfo");
        _lobby.Ui.Host.RunFor(1);

        Assert.Equal("TOURNAMENT RULES", Text("Patterns/Ribbon/Title"));
        var dots = _lobby.Ui.Host.Find("Patterns")!.GetComponent<Patterns.Views.PatternsBehaviour>()!.Items;
        // Two dots mean two pages, and a disabled left arrow means that the first of them is
        // showing.
        Assert.Equal(2, dots.Count);
        Assert.False(_lobby.Ui.Host.Find("Patterns/BtnLeftArrow")!.GetComponent<Platform.UI.Button>()!.Interactable);
        var page = new List<TextBase>();
        _lobby.Ui.Host.Find("PatternsTourneyRulesTab")!.GetComponentsInChildren(false, page);
        Assert.DoesNotContain(page, text => text.Text.Contains("diamond", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_week_button_asks_for_this_week_and_a_medal_row_shows_its_cup_without_a_number()
    {
        Open();
        _lobby.Ui.Host.Click("BtnWeekly");
        _lobby.Ui.Host.RunFor(0.3);
        // Five rows with the player at place 40: the player is not in the list, so the pinned item
        // must be drawn.
        Deliver(Board("currentweek", "world", 5, 40));

        Assert.Equal(["today", "currentweek"], _lobby.Heard.Select(h => ((NationsRankRequestNotice)h.Body!).Period));
        var found = new List<WorldTournamentRowBehaviour>();
        _lobby.Ui.Host.Find("Users/Viewport/Content")!.GetComponentsInChildren(false, found);
        var rows = found.Where(r => r.Owner.ActiveInHierarchy).ToList();
        var first = rows.Single(r => r.PlaceValue == 1);
        // The first place shows a cup, so its number must be blank; the -3 set in Board for place
        // 2 appears in the marker for a drop.
        Assert.Equal("", first.Owner.Rect.Find("Place")!.Owner.GetComponent<TextBase>()!.Text);
        Assert.Equal("-3", rows.Single(r => r.PlaceValue == 2).Owner.Rect.Find("Down/Text")!.Owner.GetComponent<TextBase>()!.Text);
        Assert.True(_lobby.Ui.Host.IsDrawn("UserItem"));
    }

    /// <summary>
    /// Supplies each period together with the screen widths and languages that the test below
    /// takes.
    /// </summary>
    public static IEnumerable<object[]> Periods => PhoneTexts.Each("today", "currentweek");

    [Theory]
    [MemberData(nameof(Periods))]
    public void The_world_board_reads_on_a_phone_and_a_desktop(string period, int width, string language)
    {
        using var _ = new LanguageScope(language);
        WorldBoardReads(period, width);
    }

    /// <summary>
    /// Expects the language to be set by the caller. The tab opens on today's board, so only
    /// another period needs the button; without that click the delivered board would not be for the
    /// period on show.
    /// </summary>
    void WorldBoardReads(string period, int width)
    {
        _lobby.Ui.Host.SetScreen(width, PhoneTexts.HeightOf(width));
        Open();
        if (period != "today")
        {
            _lobby.Ui.Host.Click("BtnWeekly");
            _lobby.Ui.Host.RunFor(0.3);
        }
        var board = Board(period, "world", 30, 25);
        // Stretches the content before it is delivered: the fourth row gets a long name, the fifth
        // a seven-digit score, so that text too wide for its column is noticed.
        board.Users![3].Nickname = "Maximiliana Wolkenstein";
        board.Users[4].Score = 1234567;
        board.HasPreviousResult = true;
        Deliver(board);
        _lobby.Ui.Host.RunFor(0.5);

        var faults = PhoneTexts.Unreadable(_lobby.Ui.Host, "/WorldTournament/", PhoneTexts.ReadableAt(width));
        // The faults are joined into the failure message, so one run lists every unreadable text.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Theory]
    [InlineData(560, 315, "en")]
    [InlineData(560, 315, "fr")]
    [InlineData(1280, 720, "en")]
    [InlineData(1280, 720, "fr")]
    [InlineData(1920, 1080, "de")]
    public void The_coming_soon_badge_sits_clear_between_the_countries_tab_and_the_title(int width, int height, string language)
    {
        using var _ = new LanguageScope(language);
        _lobby.Ui.Host.SetScreen(width, height);
        Open();
        // All three rectangles are taken in screen pixels after the popup has opened, which makes
        // them comparable although the objects have different parents.
        var tab = _lobby.Ui.Host.ScreenRectOf("WorldTournament/Panel/BtnCountries");
        var hint = _lobby.Ui.Host.ScreenRectOf("BtnCountries/Hint");
        var ribbon = _lobby.Ui.Host.ScreenRectOf("WorldTournament/Panel/Ribbon");
        var text = _lobby.Ui.Host.Find("BtnCountries/Hint/Text")!.GetComponent<TextBase>()!;

        Assert.True(_lobby.Ui.Host.IsDrawn("BtnCountries/Hint"));
        // The screen's origin is at the bottom: the badge is above the tab and below the title's ribbon, a few pixels off each.
        Assert.True(hint.YMin >= tab.YMax + 2f, $"badge bottom {hint.YMin:0}, tab top {tab.YMax:0}");
        Assert.True(hint.YMax <= ribbon.YMin - 2f, $"badge top {hint.YMax:0}, ribbon bottom {ribbon.YMin:0}");
        Assert.False(text.IsOverflowing, $"'{text.RenderedText}' runs out of the badge");
    }

    /// <summary>
    /// Exactly 24 hours still counts as a day and reads "1d 0:00:00". The second case is 125 hours,
    /// 37 minutes and 7 seconds, or 5 days and 5 hours, with the hour unpadded. Below one day the
    /// form changes to padded units, as in "23h 04m 05s".
    /// </summary>
    [Theory]
    [InlineData(24 * 3600, "1d 0:00:00")]
    [InlineData((5 * 24 + 5) * 3600 + 37 * 60 + 7, "5d 5:37:07")]
    [InlineData(23 * 3600 + 4 * 60 + 5, "23h 04m 05s")]
    public void The_week_countdown_shows_days_while_a_day_is_left(int seconds, string text) =>
        Assert.Equal(text, WorldTournamentTabMediator.WeekText(TimeSpan.FromSeconds(seconds)));
}
