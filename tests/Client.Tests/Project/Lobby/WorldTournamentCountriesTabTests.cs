/*
 * Checks the Countries tab of the World Tournament popup, which switches between the player's
 * country board and a list of nations. Open brings up the popup and enters the tab, Click changes
 * the view, and Deliver plays the server by sending a board as a notice. The tab's own requests
 * are recorded and read back through Requests, while Rows collects the list rows now showing.
 * Since answers are sent by hand, a test can deliver one that does not belong to the current view
 * and check that it is ignored.
 */
using Tests.Shared;
using Client.Tests.Project.UI;
using Engine.UI.API;
using Engine.Users.API;
using NationsRank;
using Platform.Text;
using Project.UI;

namespace Client.Tests.Project.Lobby;

/// <summary>The World Tournament's "Countries" tab: the player's country board and the nations of this and last week.</summary>
[Collection("Host")]
public sealed class WorldTournamentCountriesTabTests : IDisposable
{
    readonly LobbyHost _lobby = new();

    public WorldTournamentCountriesTabTests()
    {
        _lobby.ShowLobby();
        (_lobby.Player.ExternalId, _lobby.Player.GameNickname, _lobby.Player.GameCountry) = ("me|gst", "Robin", "GBR");
        _lobby.Player.UserRole = UserRole.Tester;
        // Both boards are asked for under different keys but with the same body type, which lets
        // Requests cast whatever was heard.
        _lobby.Record<NationsRankRequestNotice>(NationsRankApiConfig.NationsRanks.RequestNoticeKey);
        _lobby.Record<NationsRankRequestNotice>(NationsRankApiConfig.NationsCountriesRanks.RequestNoticeKey);
    }

    public void Dispose() => _lobby.Dispose();

    /// <summary>
    /// The popup opens on its World tab, which sends a request of its own. Heard is cleared before
    /// the click on the countries button, so the first entry in Requests comes from the tab under
    /// test.
    /// </summary>
    void Open()
    {
        _lobby.Ui.Send(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.WorldTournament, WorldTournamentMediator.World));
        _lobby.Ui.Host.RunFor(1);
        _lobby.Heard.Clear();
        _lobby.Ui.Host.Click("BtnCountries");
        _lobby.Ui.Host.RunFor(0.5);
    }

    void Click(string name)
    {
        _lobby.Ui.Host.Click(name);
        _lobby.Ui.Host.RunFor(0.3);
    }

    /// <summary>
    /// Stands in for the server's answer; the short run afterwards gives the tab time to rebuild
    /// its list.
    /// </summary>
    void Deliver<T>(NationsRankNoticeKey key, T body)
    {
        _lobby.Ui.Core.SendNotice(key, body);
        _lobby.Ui.Host.RunFor(0.3);
    }

    /// <summary>
    /// Places follow the order of the ids, starting at 1, and scores fall from 100. The player's
    /// own place is looked up in the same list: for "gb1", "me|gst", "gb3" it is 2, and if the id
    /// were absent, IndexOf's -1 would turn it into 0.
    /// </summary>
    static NationsRankLeaderboard Board(string rateBy, params string[] ids) => new()
    {
        Period = "today",
        RateBy = rateBy,
        WinningPlaces = 7,
        HasPreviousResult = true,
        Users = [.. ids.Select((id, i) => new NationsRankUserData { Place = i + 1, ExternalId = id, Nickname = id, Score = 100 - i })],
        User = new NationsRankUserData { Place = Array.IndexOf(ids, "me|gst") + 1, ExternalId = "me|gst", Score = 1 },
    };

    /// <summary>
    /// Places follow the order of the arguments, so the tests list nations from first to last.
    /// Credits of -1 stand for a nation that is not ranked.
    /// </summary>
    static NationsRankCountriesNotice Nations(params (string Code, int Credits, int Change)[] rows) =>
        new([.. rows.Select((r, i) => new NationsRankCountryData { Place = i + 1, Code = r.Code, Credits = r.Credits, PlaceChange = r.Change })], true);

    /// <summary>
    /// Returns an empty list when the named list is not found, so a wrong name shows up as missing
    /// rows and not as an exception. Rows that exist but are inactive are left out.
    /// </summary>
    List<T> Rows<T>(string list) where T : Platform.Scenes.Component
    {
        var found = new List<T>();
        _lobby.Ui.Host.Find(list + "/Viewport/Content")?.GetComponentsInChildren(false, found);
        return [.. found.Where(r => r.Owner.ActiveInHierarchy)];
    }

    /// <summary>
    /// Casts every recorded body, so it works only while this class records nothing but rank
    /// requests.
    /// </summary>
    List<NationsRankRequestNotice> Requests() => [.. _lobby.Heard.Select(h => (NationsRankRequestNotice)h.Body!)];

    [Fact]
    public void The_country_view_asks_for_today_s_country_board_and_skips_the_world_board_that_comes_first()
    {
        Open();
        // The world board arrives first, for the same period as the country board that was asked
        // for. Only RateBy tells them apart, and none of its rows may appear below.
        Deliver(NationsRankNoticeKey.NationsRankUpdated, Board("world", "w1", "w2", "me|gst"));
        Deliver(NationsRankNoticeKey.NationsRankUpdated, Board("country", "gb1", "me|gst", "gb3"));

        var request = Assert.Single(Requests());
        Assert.Equal(("today", "country"), (request.Period, request.RateBy));
        // Rows are sorted by place, so their order in the scene does not matter. The player's row
        // reads "Robin", the profile's nickname, although the delivered row carries "me|gst" as
        // its nickname.
        Assert.Equal(["gb1", "Robin", "gb3"], Rows<WorldTournamentRowBehaviour>("Players").OrderBy(r => r.PlaceValue).Select(r => r.NameText));
        Assert.Equal("United Kingdom", _lobby.Ui.Host.TextOf("CountryTitle/CountryName"));
        Assert.Equal("7", _lobby.Ui.Host.TextOf("CountryTitle/WinningPlaces"));
        Assert.True(_lobby.Ui.Host.IsDrawn("CountryTitle/BtnPrev"));
        Assert.False(_lobby.Ui.Host.IsDrawn("Nations"));
    }

    [Fact]
    public void The_nations_view_shows_cups_for_the_top_three_a_dash_when_not_ranked_and_highlights_the_own_country()
    {
        Open();
        Click("BtnNations");
        Deliver(NationsRankNoticeKey.NationsCountriesRankUpdated, Nations(("USA", 300, 1), ("GBR", 200, 0), ("DEU", 100, -2), ("FRA", 50, 3), ("ESP", -1, 4)));

        Assert.Equal(("currentweek", null), (Requests()[^1].Period, Requests()[^1].RateBy));
        // The row named CountryItem is the pinned copy of the player's country, not an entry of
        // the list, and would add a sixth row to the comparison.
        var rows = Rows<WorldTournamentCountryRowBehaviour>("Nations").Where(r => r.Owner.Name != "CountryItem").OrderBy(r => r.Place).ToList();
        // The first three places show a cup and no number. Spain is fifth in the data but has no
        // credits, so it shows a dash where "5" would stand.
        Assert.Equal(["", "", "", "4", "\u2014"], rows.Select(r => r.PlaceText));
        Assert.Equal([true, true, true, false, false], rows.Select(r => r.CupSprite != null));
        Assert.Equal(["United States", "United Kingdom", "Germany", "France", "Spain"], rows.Select(r => r.NameText));
        var unranked = rows[4].Owner.Rect;
        Assert.True(unranked.Find("Unranked")!.Owner.ActiveSelf);
        Assert.False(unranked.Find("CupScore")!.Owner.ActiveSelf);
        // Spain was delivered with a change of 4, so this proves that an unranked nation hides its
        // movement markers even when there is a change to show.
        Assert.All(new[] { "Up", "None", "Down" }, marker => Assert.False(unranked.Find(marker)!.Owner.ActiveSelf));
        Assert.Equal("-2", rows[2].Owner.Rect.Find("Down/Text")!.Owner.GetComponent<TextBase>()!.Text);
        Assert.Equal([false, true, false, false, false], rows.Select(r => r.Owner.Rect.Find("ActiveBg")!.Owner.ActiveSelf));
        Assert.False(_lobby.Ui.Host.IsDrawn("CountryItem"));
        Assert.False(_lobby.Ui.Host.IsDrawn("Players"));
    }

    /// <summary>
    /// Supplies the nations flag together with the screen widths and languages that the test below
    /// takes.
    /// </summary>
    public static IEnumerable<object[]> Boards => PhoneTexts.Each(false, true);

    [Theory]
    [MemberData(nameof(Boards))]
    public void The_country_board_and_the_nations_read_on_a_phone_and_a_desktop(bool nations, int width, string language)
    {
        using var _ = new LanguageScope(language);
        _lobby.Ui.Host.SetScreen(width, PhoneTexts.HeightOf(width));
        Open();
        if (nations)
        {
            Click("BtnNations");
            Deliver(NationsRankNoticeKey.NationsCountriesRankUpdated, Nations(("USA", 300, 1), ("GBR", 200, 0), ("DEU", 100, -2), ("FRA", 50, 3), ("ESP", -1, 4)));
        }
        else
        {
            Deliver(NationsRankNoticeKey.NationsRankUpdated, Board("country", "gb1", "me|gst", "Maximiliana Wolkenstein"));
        }
        _lobby.Ui.Host.RunFor(0.5);

        var faults = PhoneTexts.Unreadable(_lobby.Ui.Host, "/WorldTournament/", PhoneTexts.ReadableAt(width));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

    }

    [Fact]
    public void The_own_country_far_down_the_board_is_pinned_while_its_row_is_scrolled_out()
    {
        Open();
        Click("BtnNations");
        // Thirty nations with the player's country at place 25, low enough to be outside the view
        // when the list opens. The other codes are made up; only GBR needs a real name.
        var board = Enumerable.Range(1, 30).Select(i => (i == 25 ? "GBR" : "C" + i, 1000 - i, 0)).ToArray();
        Deliver(NationsRankNoticeKey.NationsCountriesRankUpdated, Nations(board));
        var list = _lobby.Ui.Host.Find("Nations/Viewport")!.GetComponent<Platform.UI.RecyclingList>()!;
        var pinned = _lobby.Ui.Host.Find("WorldTournamentCountriesTab")!.GetComponent<WorldTournamentCountriesTabBehaviour>()!.CountryItem!;
        // Copied now because the scrolling below changes it; the check at the end needs the state
        // from before.
        var shownAtFirst = pinned.Owner.ActiveSelf;
        // Scrolling down brings row 25 into view, and going back to the top makes it leave past
        // the bottom edge, which is where the pinned copy must then sit.
        list.MoveToItem(17);
        _lobby.Ui.Host.RunFor(0.1);
        list.MoveToItem(0);
        _lobby.Ui.Host.RunFor(0.3);

        Assert.False(shownAtFirst);
        Assert.True(_lobby.Ui.Host.IsDrawn("CountryItem"));
        Assert.Equal((25, "United Kingdom"), (pinned.Place, pinned.NameText));
        Assert.True(pinned.Owner.Rect.AnchoredPosition.Y < 0, "pinned at the bottom edge the row left by");
    }

    [Fact]
    public void Last_week_s_nations_and_back_to_the_country_view_each_show_their_own_body_and_list()
    {
        Open();
        Click("BtnNations");
        Click("BtnPrevWeek");
        Assert.Equal("previousweek", Requests()[^1].Period);
        Assert.True(_lobby.Ui.Host.IsDrawn("NationsTitle/LastWeek"));
        Assert.False(_lobby.Ui.Host.IsDrawn("NationsTitle/CurrentWeek"));
        Deliver(NationsRankNoticeKey.NationsCountriesRankUpdated, Nations(("USA", 300, 0), ("GBR", 200, 0)));

        Click("BtnYourCountry");
        Assert.True(_lobby.Ui.Host.IsDrawn("CountryTitle"));
        Assert.False(_lobby.Ui.Host.IsDrawn("NationsTitle"));
        Assert.Equal("United Kingdom", _lobby.Ui.Host.TextOf("CountryTitle/CountryName"));
        // A nations answer that arrives after the switch back to the country view. It must not
        // bring the nations list up again.
        Deliver(NationsRankNoticeKey.NationsCountriesRankUpdated, Nations(("USA", 300, 0)));
        Deliver(NationsRankNoticeKey.NationsRankUpdated, Board("country", "me|gst"));

        Assert.False(_lobby.Ui.Host.IsDrawn("Nations"));
        Assert.Single(Rows<WorldTournamentRowBehaviour>("Players"));
        // One request per view entered: the country board on opening, this week's nations, last
        // week's, and the country board again on return.
        Assert.Equal(["today", "currentweek", "previousweek", "today"], Requests().Select(r => r.Period));
    }

    [Fact]
    public void A_player_without_a_country_asks_for_the_board_of_the_no_country_code()
    {
        // WDW is the code of a player without a country; the tab shows it as "World" and still
        // accepts a country board for it.
        _lobby.Player.GameCountry = "WDW";
        Open();
        Deliver(NationsRankNoticeKey.NationsRankUpdated, Board("country", "me|gst"));

        Assert.Equal("World", _lobby.Ui.Host.TextOf("CountryTitle/CountryName"));
        Assert.Single(Rows<WorldTournamentRowBehaviour>("Players"));
    }

    /// <summary>
    /// Hours are counted from the opening day's midnight, so 24 rolls into the next day. Opened at
    /// 10:00, the day ends 14 hours later. One second past the end the difference is -1 second,
    /// which must read as 23h 59m 59s of the following day and not as a negative time.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, "14:00:00")]
    [InlineData(23, 59, 59, "00:00:01")]
    [InlineData(24, 0, 0, "00:00:00")]
    [InlineData(24, 0, 1, "23h 59m 59s")]
    public void The_countdown_runs_to_midnight_then_counts_the_next_day_down(int hour, int minute, int second, string text)
    {
        var opened = new DateTime(2026, 12, 26, 10, 0, 0, DateTimeKind.Utc);
        var now = opened.Date.AddHours(hour).AddMinutes(minute).AddSeconds(second);

        Assert.Equal(text, WorldTournamentCountriesTabMediator.TimerText(WorldTournamentCountriesTabMediator.ExpireDateDay(opened) - now));
    }
}
