/*
 * Runs the leaderboard panel inside the lobby, opened at its country tab by the constructor, with
 * both kinds of rank request recorded. Tests send boards as the server would, let some frames pass
 * and read the rows back through Rows, or click over to the nations tab first. The layout tests
 * compare screen rectangles and text widths at phone and desktop sizes. The countdown test needs
 * no panel, as it calls the mediator's static methods with a given time.
 */
using Client.Tests.Project.UI;
using Tests.Shared;
using Engine.UI.API;
using Engine.Users.API;
using NationsRank;
using Project.UI;

namespace Client.Tests.Project.Lobby;

/// <summary>The lobby's leaderboard panel: its tabs ask for their boards, take only those, and the countdown ends at the server's midnight.</summary>
[Collection("Host")]
public sealed class LeaderboardPanelTests : IDisposable
{
    readonly LobbyHost _lobby = new();

    public LeaderboardPanelTests()
    {
        _lobby.ShowLobby();
        (_lobby.Player.ExternalId, _lobby.Player.FirstName, _lobby.Player.GameCountry) = ("me|gst", "Robin", "GBR");
        // Recording starts before the panel opens, since opening it is what sends the first
        // request.
        _lobby.Record<NationsRankRequestNotice>(NationsRankApiConfig.NationsRanks.RequestNoticeKey);
        _lobby.Record<NationsRankRequestNotice>(NationsRankApiConfig.NationsCountriesRanks.RequestNoticeKey);
        _lobby.Ui.Send(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.LeaderboardPanel, LeaderboardPanelBehaviour.CountriesTab));
        _lobby.Ui.Host.RunFor(1);
    }

    public void Dispose() => _lobby.Dispose();

    /// <summary>
    /// Places follow the order of the ids and scores fall from 100. The player's own place comes
    /// from the position of "me|gst": with "gb1", "me|gst" it is 2, and an id list without the
    /// player would give 0.
    /// </summary>
    static NationsRankLeaderboard Board(string rateBy, params string[] ids) => new()
    {
        Period = "today",
        RateBy = rateBy,
        Users = [.. ids.Select((id, i) => new NationsRankUserData { Place = i + 1, ExternalId = id, Nickname = id, Score = 100 - i })],
        User = new NationsRankUserData { Place = Array.IndexOf(ids, "me|gst") + 1, ExternalId = "me|gst" },
    };

    /// <summary>
    /// A list that is not found gives an empty result rather than an exception, so the failure
    /// shows up in the comparison of rows.
    /// </summary>
    List<T> Rows<T>(string list) where T : class
    {
        var found = new List<T>();
        _lobby.Ui.Host.Find(list + "/Viewport/Content")?.GetComponentsInChildren(false, found);
        return found;
    }

    [Fact]
    public void The_country_tab_skips_the_world_board_that_comes_first_and_shows_its_own()
    {
        // Five rows, against two on the country board, so a wrongly accepted world board would
        // show at once.
        _lobby.Ui.Core.SendNotice(NationsRankNoticeKey.NationsRankUpdated, Board("world", "a", "b", "c", "d", "me|gst"));
        _lobby.Ui.Core.SendNotice(NationsRankNoticeKey.NationsRankUpdated, Board("country", "gb1", "me|gst"));
        _lobby.Ui.Host.RunFor(0.3);

        // Both request keys are recorded, so Single also shows that opening at the country tab
        // does not ask for the nations' ranks.
        var request = (NationsRankRequestNotice)Assert.Single(_lobby.Heard).Body!;
        Assert.Equal(("today", "country"), (request.Period, request.RateBy));
        // The rows are sorted by place because their order in the hierarchy need not follow it.
        // The player's board nickname is "me|gst", so "Robin" shows that the name comes from the
        // player's own data.
        Assert.Equal(["gb1", "Robin"], Rows<WorldTournamentRowBehaviour>("Players").Where(r => r.Owner.ActiveInHierarchy).OrderBy(r => r.PlaceValue).Select(r => r.NameText));
        Assert.True(_lobby.Ui.Host.IsDrawn("HaveLeastPlayers"));
    }

    [Fact]
    public void The_country_tab_names_players_as_the_game_does_and_follows_a_rename()
    {
        var others = _lobby.Ui.Core.RetrieveProxy<IAnotherPlayerProxy>(typeof(IAnotherPlayerProxy))!;
        // A player known by a game name only, and the player renamed in the profile: neither goes by a first name here.
        others.AddData("gb1", new UserData());
        // Has no game nickname yet, so its row reads "gb2", the name the board itself gives.
        others.AddData("gb2", new UserData());
        others.SetGameNickname("gb1", "Pia");
        _lobby.Player.GameNickname = "Zed";
        _lobby.Ui.Core.SendNotice(NationsRankNoticeKey.NationsRankUpdated, Board("country", "gb1", "gb2", "me|gst"));
        _lobby.Ui.Host.RunFor(0.3);

        string[] Names() => [.. Rows<WorldTournamentRowBehaviour>("Players").Where(r => r.Owner.ActiveInHierarchy).OrderBy(r => r.PlaceValue).Select(r => r.NameText)];
        Assert.Equal(["Pia", "gb2", "Zed"], Names());

        // No new board is sent after the renames, so the rows already on screen must pick up the
        // names themselves.
        _lobby.Player.GameNickname = "Quill";
        others.SetGameNickname("gb2", "Ole");
        _lobby.Ui.Host.RunFor(0.3);

        Assert.Equal(["Pia", "Ole", "Quill"], Names());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(560, 315)]
    public void The_nations_tab_writes_every_place_with_the_top_three_s_cups_beside_it_and_a_dash_when_not_ranked(int width, int height)
    {
        _lobby.Ui.Host.SetScreen(width, height);
        _lobby.Ui.Host.Click("BtnNations");
        _lobby.Ui.Host.RunFor(0.5);
        // Place 0 stands for a nation that is not ranked. It is sent last but sorts first below,
        // which is why the expected texts start with the dash.
        _lobby.Ui.Core.SendNotice(NationsRankNoticeKey.NationsCountriesRankUpdated, new NationsRankCountriesNotice(
        [
            new() { Place = 1, Code = "USA", Credits = 100 }, new() { Place = 2, Code = "GBR", Credits = 60 },
            new() { Place = 3, Code = "DEU", Credits = 40 }, new() { Place = 4, Code = "FRA", Credits = 20 }, new() { Place = 5, Code = "ESP", Credits = -1 },
            new() { Place = 0, Code = "ITA", Credits = 0 },
        ], true));
        _lobby.Ui.Host.RunFor(0.3);

        // Picked by key, because Heard already holds the country board's request from the
        // constructor.
        var request = (NationsRankRequestNotice)_lobby.Heard.Single(h => h.Key.Equals(NationsRankApiConfig.NationsCountriesRanks.RequestNoticeKey)).Body!;
        Assert.Equal("currentweek", request.Period);
        // The row named "UserItem" is left out so that just the rows of the six nations sent above
        // are compared.
        var rows = Rows<LeaderboardTopNationsRowBehaviour>("Nations").Where(r => r.Owner.ActiveInHierarchy && r.Owner.Name != "UserItem").OrderBy(r => r.Place).ToList();
        Platform.Text.TextBase Pos(LeaderboardTopNationsRowBehaviour row) => row.Owner.Rect.Find("Pos")!.Owner.GetComponent<Platform.Text.TextBase>()!;
        Assert.Equal(["\u2014", "#1", "#2", "#3", "#4", "#5"], rows.Select(r => Pos(r).Text));
        // Follows the same order as the texts: no cup for place 0, cups for 1 to 3, none for 4 and
        // 5.
        Assert.Equal([false, true, true, true, false, false], rows.Select(r => r.Owner.Rect.Find("Cup")!.Owner.ActiveSelf));
        foreach (var row in rows.Where(r => r.Place is >= 1 and <= 3))
        {
            var cup = Platform.Headless.HeadlessHost.ScreenRectOf(row.Owner.Rect.Find("Cup")!.Owner);
            var box = Platform.Headless.HeadlessHost.ScreenRectOf(Pos(row).Owner);
            // The word is centred in its box, so it starts half its width left of the centre.
            // PreferredWidth is in the box's own units and is scaled to the screen: a 40-unit word
            // in a 100-unit box drawn 50 wide covers 20 and starts 10 left of centre.
            var placeLeft = box.Center.X - Pos(row).PreferredWidth * box.Width / Pos(row).Owner.Rect.Size.X / 2f;
            Assert.True(cup.XMax <= placeLeft, $"the cup of place {row.Place} ends at {cup.XMax:0}, its place starts at {placeLeft:0}");
        }
    }

    /// <summary>
    /// False stands for the country tab and true for the nations tab; each is paired with a screen
    /// width and a language.
    /// </summary>
    public static IEnumerable<object[]> Tabs => PhoneTexts.Each(false, true);

    [Theory]
    [MemberData(nameof(Tabs))]
    public void The_country_and_the_nations_tabs_read_on_a_phone_and_a_desktop(bool nations, int width, string language)
    {
        using var _ = new LanguageScope(language);
        _lobby.Ui.Host.SetScreen(width, PhoneTexts.HeightOf(width));
        _lobby.Ui.Host.RunFor(0.5);
        if (nations)
        {
            _lobby.Ui.Host.Click("BtnNations");
            _lobby.Ui.Host.RunFor(0.5);
            _lobby.Ui.Core.SendNotice(NationsRankNoticeKey.NationsCountriesRankUpdated, new NationsRankCountriesNotice(
            [
                new() { Place = 1, Code = "USA", Credits = 100 }, new() { Place = 2, Code = "GBR", Credits = 60 },
                new() { Place = 3, Code = "DEU", Credits = 40 }, new() { Place = 4, Code = "FRA", Credits = 20 }, new() { Place = 5, Code = "ESP", Credits = -1 },
            ], true));
        }
        else
        {
            // The second id also serves as nickname, which puts a long name into a row.
            _lobby.Ui.Core.SendNotice(NationsRankNoticeKey.NationsRankUpdated, Board("country", "gb1", "Maximiliana Wolkenstein", "me|gst"));
        }
        _lobby.Ui.Host.RunFor(0.5);

        var faults = PhoneTexts.Unreadable(_lobby.Ui.Host, "/LeaderboardPanel/", PhoneTexts.ReadableAt(width));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

    }

    [Theory]
    [MemberData(nameof(GameLanguages.All), MemberType = typeof(GameLanguages))]
    public void On_a_phone_the_last_week_word_keeps_clear_of_its_button_s_rounded_ends(string language)
    {
        using var _ = new LanguageScope(language);
        _lobby.Ui.Host.SetScreen(560, 315);
        _lobby.Ui.Host.RunFor(0.5);
        var button = _lobby.Ui.Host.Find("LeaderboardPanel/BtnLastWeek")!.Rect;
        var label = _lobby.Ui.Host.Find("LeaderboardPanel/BtnLastWeek/Label")!.GetComponent<Platform.Text.TextBase>()!;

        // A pill's ends are half circles: a word reaching into the outer quarter of its height runs over the outline.
        var room = button.Size.X - button.Size.Y / 2f;
        // A button 200 wide and 40 high leaves 180 for the word, 10 less at each end.
        Assert.True(label.PreferredWidth <= room, $"'{label.RenderedText}' is {label.PreferredWidth:0} wide, {room:0} between the ends");
    }

    [Theory]
    [InlineData(560, 315, "en")]
    [InlineData(560, 315, "it")]
    [InlineData(1280, 720, "en")]
    [InlineData(1280, 720, "it")]
    [InlineData(1920, 1080, "jp")]
    public void The_country_tab_holds_the_player_s_flag_whole_and_clear_of_its_word(int width, int height, string language)
    {
        using var _ = new LanguageScope(language);
        _lobby.Ui.Host.SetScreen(width, height);
        _lobby.Ui.Host.RunFor(0.5);
        var tab = _lobby.Ui.Host.ScreenRectOf("LeaderboardPanel/BtnCountries");
        var flag = _lobby.Ui.Host.ScreenRectOf("BtnCountries/Flag");
        var label = _lobby.Ui.Host.Find("BtnCountries/Label")!.GetComponent<Platform.Text.TextBase>()!;
        var box = Platform.Headless.HeadlessHost.ScreenRectOf(label.Owner);
        // The left edge of the centred word on screen, found from its preferred width scaled by
        // the box, since the box itself is wider than the word may be.
        var wordLeft = box.Center.X - label.PreferredWidth * box.Width / label.Owner.Rect.Size.X / 2f;

        Assert.True(_lobby.Ui.Host.IsDrawn("BtnCountries/Flag"));
        // The tab is a pill: the flag keeps inside its straight part, off the rounded ends.
        Assert.True(flag.XMin >= tab.XMin + tab.Height * 0.15f && flag.YMin >= tab.YMin && flag.YMax <= tab.YMax, $"flag {flag} out of tab {tab}");
        // The flag stands before the word, so its right edge must not pass the word's start.
        Assert.True(flag.XMax <= wordLeft, $"flag ends at {flag.XMax:0}, '{label.RenderedText}' starts at {wordLeft:0}");
        Assert.False(label.IsOverflowing, $"'{label.RenderedText}' runs out of its box");
    }

    [Theory]
    [InlineData(10, "14h:00m")]
    [InlineData(23, "01h:00m")]
    public void The_countdown_ends_at_the_next_midnight_of_the_server_s_day(int hour, string text)
    {
        var now = new DateTime(2026, 12, 26, hour, 0, 0, DateTimeKind.Utc);

        // At 10:00 on the 26th the next midnight is 14 hours off, at 23:00 one hour. Passing the
        // time in keeps the result independent of the machine's clock and time zone.
        Assert.Equal(text, LeaderboardPanelMediator.TimerText(LeaderboardPanelMediator.NextMidnight(now) - now));
    }
}
