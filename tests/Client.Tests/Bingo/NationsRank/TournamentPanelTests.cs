/*
 * Exercises the tournament panel in a headless UI host. The constructor opens the desktop panel,
 * and Deliver then stores a generated board in the shared model, announces it and lets time run,
 * after which the tests read rows and header from the scene. Leagues are put in the model before
 * Deliver, so they are there when the update notice goes out. The tests cover the choice of rows,
 * the league named in the header, and whether the texts fit on desktop and phone screens in
 * several languages.
 */
using Tests.Shared;
using Client.Tests.Engine.UI;
using Engine.UI.API;
using Engine.Users.API;
using NationsRank;
using Project.UI;
using Project.Users;

namespace Client.Tests.Bingo.NationsRank;

/// <summary>The choose-cards tournament panel: five rows of today's world board around the player, under the league aimed at.</summary>
[Collection("Host")]
public sealed class TournamentPanelTests : IDisposable
{
    readonly UiHost _ui = new();
    readonly NationsRankProxy _model = new();

    /// <summary>
    /// The users extension, the model and the player's id and name are in place before the panel is
    /// shown, so it never opens without them. The wait returns once the panel exists, which leaves
    /// the desktop version open at the start of each test.
    /// </summary>
    public TournamentPanelTests()
    {
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.RegisterProxy(typeof(NationsRankProxy), _model);
        Player.ExternalId = "me|gst";
        Player.GameNickname = "Robin";
        _ui.Send(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.TournamentPanel));
        _ui.RunUntil(() => _ui.Host.Exists("TournamentPanel/Panel"));
    }

    public void Dispose() => _ui.Dispose();

    IPlayerProxy Player => _ui.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;

    /// <summary>
    /// StartPlace is left unset, so these leagues are told apart by code, end place and share. The
    /// period here is "day", although the list is stored under "today".
    /// </summary>
    static NationsRankTournamentLeague League(string code, int end, decimal share) => new() { Code = code, Period = "day", EndPlace = end, PercentUsers = share };

    /// <summary>Stores today's world board of <paramref name="count"/> players, the player at <paramref name="ownIndex"/> (none when negative), and announces it.</summary>
    void Deliver(int count, int ownIndex, string ownLeague = "")
    {
        // The index counts from zero and the place from one: index 10 becomes place 11 with a
        // score of 990. The player's entry is recognised by the id set in the constructor, and no
        // entry carries a nickname.
        var users = Enumerable.Range(0, count).Select(i => new NationsRankUserData
        {
            Place = i + 1,
            ExternalId = i == ownIndex ? "me|gst" : "p" + i,
            Score = 1000 - i,
            TournamentLeague = i == ownIndex ? ownLeague : "",
        }).ToArray();
        var board = new NationsRankLeaderboard { Period = "today", RateBy = "world", Users = users, User = ownIndex >= 0 ? users[ownIndex] : null };
        // The model is filled before the notice goes out, so whoever reacts to the notice finds
        // the same board in both. The run afterwards gives the panel time to update, since the
        // tests read it as soon as this method returns.
        _model.SetLeaderboard("world", "today", board);
        _ui.Core.SendNotice(NationsRankNoticeKey.NationsRankUpdated, board);
        _ui.Host.RunFor(0.6);
    }

    /// <summary>
    /// The rows are collected afresh on each call. Tests compare their ranks without sorting, so
    /// the order found in the scene has to be the order of the places.
    /// </summary>
    List<TournamentPlayerPanelBehaviour> Rows()
    {
        var rows = new List<TournamentPlayerPanelBehaviour>();
        _ui.Host.Find("TournamentPanel/Players")!.GetComponentsInChildren(true, rows);
        return rows;
    }

    /// <summary>
    /// Index 10 is place 11, so the window starts one above it at 10. Index 29 is the last place,
    /// 30; starting at 29 would run past the end, so the window is held at 26 to 30 and the player
    /// lands on the bottom row. Without a player it starts at 1.
    /// </summary>
    [Theory]
    [InlineData(30, 10, new[] { 10, 11, 12, 13, 14 })]
    [InlineData(30, 1, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(30, 29, new[] { 26, 27, 28, 29, 30 })]
    [InlineData(30, -1, new[] { 1, 2, 3, 4, 5 })]
    public void The_window_puts_the_player_on_the_second_row_and_stops_at_the_board_s_ends(int count, int ownIndex, int[] places)
    {
        Deliver(count, ownIndex);

        Assert.Equal(places, Rows().Select(r => r.Rank));
        if (ownIndex >= 0)
            Assert.Equal(ownIndex + 1, Rows().Single(r => r.IsCurrentUser).Rank);
    }

    [Fact]
    public void A_cup_stands_in_the_place_of_the_number_on_the_first_three_rows_only()
    {
        // With the player at place 2 the window shows 1 to 5, which covers both sides of the limit
        // between third and fourth.
        Deliver(30, 1);
        var cup = Platform.Rendering.Sprite.Create(new Platform.Rendering.Texture(8, 8), new Platform.Rect(0, 0, 8, 8), new System.Numerics.Vector2(0.5f), 1f);

        foreach (var row in Rows())
        {
            // The sprite goes in through a changed copy of the row's config, and the check follows
            // with no time run, so the right object must already be active.
            row.Config = row.Config with { PlaceSprite = cup };
            var parts = new List<Platform.Scenes.Component>();
            row.Owner.GetComponentsInChildren(true, parts);
            bool Shown(string name) => parts.First(p => p.Owner.Name == name).Owner.ActiveSelf;
            // Exactly one of the two may be active: rank 3 expects the cup alone, rank 4 the
            // number alone.
            Assert.Equal((row.Rank < 4, row.Rank >= 4), (Shown("Place"), Shown("Rank")));
        }
    }

    [Fact]
    public void A_row_s_medal_stands_beside_its_place_s_number_not_over_it()
    {
        // Index 1250 is place 1251, so the window runs from 1250 to 1254 and the numbers have four
        // digits, a wide case for the space beside the medal.
        Deliver(1300, 1250);
        var medalPicture = Platform.Rendering.Sprite.Create(new Platform.Rendering.Texture(8, 8), new Platform.Rect(0, 0, 8, 8), new System.Numerics.Vector2(0.5f), 1f);

        foreach (var row in Rows())
        {
            row.Config = row.Config with { UserRankSprite = medalPicture };
            _ui.Host.RunFor(0.1);
            var parts = new List<Platform.Scenes.Component>();
            row.Owner.GetComponentsInChildren(true, parts);
            var (number, medal) = (parts.First(p => p.Owner.Name == "Rank").Owner, parts.First(p => p.Owner.Name == "RankCup").Owner);
            var text = number.GetComponent<Platform.Text.TextBase>()!;
            // Both must be visible first, because a hidden medal or number would make the overlap
            // check meaningless.
            Assert.True(medal.ActiveInHierarchy && number.ActiveInHierarchy, $"row {row.Rank}");
            Assert.False(Client.Tests.Bingo.Holiday.HolidayPhoneProbe.Overlap(number, medal), $"row {row.Rank}: the medal covers '{text.RenderedText}'");
            Assert.True(text.LineCount == 1 && !text.IsOverflowing, $"row {row.Rank}: '{text.RenderedText}' in {text.LineCount} lines");
        }
    }

    [Fact]
    public void A_short_board_is_filled_with_guests_numbered_on_from_its_last_place()
    {
        Deliver(3, 2);

        var rows = Rows();
        // The board ends at 3, so places 4 and 5 are made up to complete the five rows.
        Assert.Equal([1, 2, 3, 4, 5], rows.Select(r => r.Rank));
        // "Guest" comes about in two ways: rows 1 and 2 are board entries without a nickname, rows
        // 4 and 5 are fillers. "Robin" is the name set on the player in the constructor, as the
        // board entry has none.
        Assert.Equal(["Guest", "Guest", "Robin", "Guest", "Guest"], rows.Select(r => r.Nickname));
        Assert.Equal([0, 0], rows.Skip(3).Select(r => r.Rating));
    }

    [Fact]
    public void A_guest_s_given_name_reads_in_the_player_s_language_on_the_board()
    {
        using var _ = new LanguageScope("fr");
        Deliver(5, 2);
        var rows = Rows();
        rows[0].Nickname = "Guest 17692";
        _ui.Host.RunFor(0.2);

        var texts = new List<Platform.Text.TextBase>();
        rows[0].Owner.GetComponentsInChildren(true, texts);
        Assert.Contains("Invité 17692", texts.Select(t => t.Text));
        // Only the text on screen is translated; the property must still return the name as it was
        // given.
        Assert.Equal("Guest 17692", rows[0].Nickname);
    }

    /// <summary>
    /// The leagues are listed from best to worst and the header names the one before the player's
    /// own: silver leads to gold. Place1 has nothing above it and stays itself, and a player
    /// without a league aims at the lowest, bronze.
    /// </summary>
    [Theory]
    [InlineData("silver", "GOLD")]
    [InlineData("place1", "1ST PLACE")]
    [InlineData("", "BRONZE")]
    public void The_header_shows_the_league_above_the_player_s_own(string own, string shown)
    {
        _model.SetTournamentLeagues("today", [League("place1", 1, 0), League("gold", 10, 0.1m), League("silver", 20, 0.2m), League("bronze", 40, 0.4m)]);
        Deliver(30, 15, own);

        Assert.Equal(shown, _ui.Host.TextOf("TournamentPanel/Header/Title"));
    }

    // In the card choice's narrow column the share once shrank to 6 or 7 pixels on three lines beside a large chest.
    [Theory]
    [InlineData("en")]
    [InlineData("it")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("jp")]
    public void The_header_s_share_of_players_reads_on_a_1280_by_720_window(string language)
    {
        // The constructor has already opened the panel, so the header has to take up this language
        // while it is open.
        using var _ = new LanguageScope(language);
        _ui.Host.SetScreen(1280, 720);
        _model.SetTournamentLeagues("today", [League("place1", 1, 0), League("gold", 10, 0.1m), League("bronze", 40, 0.7m)]);
        // A player in bronze aims at gold, so the share on show is gold's 0.1.
        Deliver(30, 15, "bronze");

        // Checked first, so that an empty list of faults cannot come from a share that is not
        // drawn at all.
        Assert.True(_ui.Host.IsDrawn("TournamentPanel/Header/Percent"));
        Assert.Empty(global::Client.Tests.Project.UI.PhoneTexts.Unreadable(_ui.Host, "/Header/Percent"));
    }

    // The column's rows once drew a guest's name ("Guest 26296") at 8 px beside its points on a 1280 by 720 window.
    [Fact]
    public void The_rows_names_and_points_read_on_a_1280_by_720_window()
    {
        _ui.Host.SetScreen(1280, 720);
        Deliver(300, 150, "");
        var names = new[] { "Guest 26296", "Maximiliana Wolkenstein", "DottyMax", "Robin", "CloverKit" };
        var rows = Rows();
        // Names and points are set after Deliver, whose entries have no nicknames and scores of at
        // most 1000. The points run from 24500 down to 24100, and the names array must hold at
        // least as many entries as there are rows.
        for (var i = 0; i < rows.Count; i++)
            (rows[i].Nickname, rows[i].Rating) = (names[i], 24500 - 100 * i);
        _ui.Host.RunFor(0.2);

        var faults = Client.Tests.Bingo.Holiday.GamePhoneProbe.Faults(_ui.Host, "board", "TournamentPanel/Players");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // The phone's corner once showed only "▲ #132" beside the board's own places: its frame now says what the place is.
    [Theory]
    [MemberData(nameof(GameLanguages.All), MemberType = typeof(GameLanguages))]
    public void On_a_phone_the_header_says_in_words_that_its_place_is_where_the_league_ends(string language)
    {
        using var _ = new LanguageScope(language);
        // The constructor left the desktop panel open; the wait below makes sure it is gone before
        // the phone's is asked for.
        _ui.Send<UIComponentConfigBase?>(UINoticeKey.HideUIComponent, UIComponentConfig.TournamentPanel);
        _ui.RunUntil(() => !_ui.Host.Exists("TournamentPanel/Panel"));
        _ui.Send(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.TournamentPanelMobile));
        _ui.RunUntil(() => _ui.Host.Exists("TournamentPanelMobile/Panel"));
        _ui.Host.SetScreen(560, 315);
        // The player has no league, so the header aims at bronze, whose last place is 132. That is
        // the number looked for below, and not the player's own place, 151.
        _model.SetTournamentLeagues("today", [League("place1", 1, 0), League("gold", 10, 0.1m), League("bronze", 132, 0.7m)]);
        Deliver(300, 150, "");

        const string Header = "TournamentPanelMobile/Header/";
        Assert.True(_ui.Host.IsDrawn(Header + "RankFrame/RankWords"));
        // The bare number must give way to the sentence, so the place is not shown twice.
        Assert.False(_ui.Host.IsDrawn(Header + "RankFrame/RankValue"));
        Assert.Contains("132", _ui.Host.TextOf(Header + "RankFrame/RankWords"), StringComparison.Ordinal);
        Assert.Empty(global::Client.Tests.Project.UI.PhoneTexts.Unreadable(_ui.Host, Header));
        foreach (var other in new[] { Header + "Title", Header + "LeagueChest", "TournamentPanelMobile/Panel/Timer" })
            Assert.False(Client.Tests.Bingo.Holiday.HolidayPhoneProbe.Overlap(_ui.Host.Find(Header + "RankFrame")!, _ui.Host.Find(other)!), other);
    }

    // The league's name stands beside its chest, whole, in both the desktop column and the phone's corner.
    [Theory]
    [MemberData(nameof(GameLanguages.All), MemberType = typeof(GameLanguages))]
    public void The_league_s_name_reads_clear_of_its_chest_in_every_language(string language)
    {
        using var _ = new LanguageScope(language);
        var faults = new List<string>();
        // The desktop comes first because the constructor opened its panel; the second turn
        // replaces it and nothing brings it back, so the order matters.
        foreach (var (width, height, panel) in new[] { (1280, 720, "TournamentPanel/"), (560, 315, "TournamentPanelMobile/") })
        {
            if (panel.StartsWith("TournamentPanelMobile", StringComparison.Ordinal))
            {
                // One mediator type holds either panel: the desktop's goes before the phone's comes.
                _ui.Send<UIComponentConfigBase?>(UINoticeKey.HideUIComponent, UIComponentConfig.TournamentPanel);
                _ui.RunUntil(() => !_ui.Host.Exists("TournamentPanel/Panel"));
                _ui.Send(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.TournamentPanelMobile));
                _ui.RunUntil(() => _ui.Host.Exists("TournamentPanelMobile/Panel"));
            }
            _ui.Host.SetScreen(width, height);
            // Aiming one league up, these four cases put bronze, silver, gold and place1 in the
            // title in turn, so each league's name is measured.
            foreach (var own in new[] { "", "bronze", "silver", "gold" })
            {
                _model.SetTournamentLeagues("today", [League("place1", 1, 0), League("gold", 10, 0.1m), League("silver", 20, 0.2m), League("bronze", 40, 0.7m)]);
                Deliver(30, 15, own);
                var title = _ui.Host.Find(panel + "Header/Title")!;
                var text = title.GetComponent<Platform.Text.TextBase>()!;
                var chest = Platform.Headless.HeadlessHost.ScreenRectOf(_ui.Host.Find(panel + "Header/LeagueChest")!);
                // Faults are gathered and asserted at the end, so one run names each failing size
                // and league for the language.
                if (Platform.Headless.HeadlessHost.ScreenRectOf(title).Overlaps(chest) || text.IsOverflowing || text.BreaksWord)
                    faults.Add($"{panel}{width}x{height} '{text.Text}' over the chest or out of its line");
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
