/*
 * Drives the nations-rank model through the core's notices and through direct calls. The timer
 * tests send the every-second notice and count the board requests and countdowns that follow. The
 * place tests store a board and then send the awarded score, reading the result from the board's
 * user. The rest check how period names, scopes and the player's country are interpreted. The
 * server clock stands still unless a test moves it, so elapsed time is expressed purely as a
 * number of ticks.
 */
using Engine.Time.API;
using NationsRank;
using Project.Settings;

namespace Client.Tests.Bingo.NationsRank;

/// <summary>The nations-rank model: its once-a-second timer, the period names and the provisional place walk.</summary>
[Collection("Host")]
public sealed class NationsRankModelTests : IDisposable
{
    static readonly object RequestKey = NationsRankApiConfig.NationsRanks.RequestNoticeKey;

    readonly NationsRankHost _host = new();

    public void Dispose() => _host.Dispose();

    DateTime Now => _host.Clock.Now;

    /// <summary>
    /// Sends the same clock time on each tick, so an end date stays equally far away however many
    /// seconds are played.
    /// </summary>
    void Tick(int seconds = 1)
    {
        for (var i = 0; i < seconds; i++)
            _host.Core.SendNotice(TimeNoticeKey.EverySecond, Now);
    }

    /// <summary>
    /// Three ticks with no board and two with a board that ended five seconds ago give five
    /// requests and five zero countdowns. The scene is not the lobby, so these requests do not
    /// depend on it.
    /// </summary>
    [Fact]
    public void Without_a_running_board_every_second_asks_for_today_in_any_scene_and_the_countdown_reads_zero()
    {
        _host.ShowScene("ChooseCards");
        Tick(3);
        _host.StoreToday(Now.AddSeconds(-5));
        Tick(2);

        Assert.Equal(5, _host.CountSent(RequestKey));
        Assert.All(_host.SentWith<NationsRankRequestNotice>(RequestKey), r => Assert.Equal(("today", "world", "xp", -1), (r.Period, r.RateBy, r.Subtype, r.StartPlace)));
        Assert.Equal(Enumerable.Repeat(TimeSpan.Zero, 5), _host.Timers);
    }

    /// <summary>
    /// The 299 lobby seconds are kept while 50 seconds pass in another scene, so the next lobby
    /// tick is the 300th and sends the first request. The count then starts again: 299 more ticks
    /// send nothing and one more sends the second.
    /// </summary>
    [Fact]
    public void A_running_board_is_refreshed_every_300th_second_spent_in_the_lobby_only()
    {
        _host.StoreToday(Now.AddHours(5));
        _host.ShowScene("Lobby");
        Tick(299);
        _host.ShowScene("ChooseCards");
        Tick(50);
        Assert.Equal(0, _host.CountSent(RequestKey));

        _host.ShowScene("Lobby");
        Tick();
        Tick(299);
        Assert.Equal(1, _host.CountSent(RequestKey));
        Tick();
        Assert.Equal(2, _host.CountSent(RequestKey));
        Assert.Equal(TimeSpan.FromHours(5), _host.Timers[^1]);
    }

    /// <summary>
    /// The match is case-sensitive: "Weekly" is not recognised as a week and falls through to
    /// "month", as does the empty text.
    /// </summary>
    [Theory]
    [InlineData("today", "day")]
    [InlineData("yesterday", "day")]
    [InlineData("previousweek", "week")]
    [InlineData("currentweek", "week")]
    [InlineData("", "month")]
    [InlineData("currentmonth", "month")]
    [InlineData("Weekly", "month")]
    public void Periods_normalize_week_before_day_before_month(string period, string normalized) =>
        Assert.Equal(normalized, NationsRankProxy.NormalizePeriod(period));

    /// <summary>
    /// A board stored under "nations" is found through "world" and through null, so those scopes
    /// share one slot. Nothing was stored for yesterday, hence the null at the end.
    /// </summary>
    [Fact]
    public void Only_the_scope_country_reads_the_country_boards()
    {
        var world = new NationsRankLeaderboard { Period = "today" };
        var country = new NationsRankLeaderboard { Period = "today" };
        _host.Model.SetLeaderboard("nations", "today", world);
        _host.Model.SetLeaderboard("country", "today", country);

        Assert.Same(world, _host.Model.GetLeaderboard(null, "today"));
        Assert.Same(world, _host.Model.GetLeaderboard("world", "today"));
        Assert.Same(country, _host.Model.GetLeaderboard("country", "today"));
        Assert.Null(_host.Model.GetLeaderboard("Country", "yesterday"));
    }

    /// <summary>
    /// The award is added to the user's 250 and compared with the rows above, from the nearest
    /// upwards. With 200 the total of 450 passes 300 and 400 and stops at 500, giving place 2. With
    /// 150 the total of 400 ties with the second row and stays at 3; with 10 it passes nobody.
    /// </summary>
    [Theory]
    [InlineData(200, 2)]
    [InlineData(150, 3)]
    [InlineData(10, 4)]
    public void The_place_walk_passes_lower_scores_and_stops_at_a_tie(int awarded, int newPlace)
    {
        var user = Row("me|gst", 4, 250);
        _host.Model.SetLeaderboard("world", "today", new NationsRankLeaderboard
        {
            Period = "today",
            Users = [Row("a", 1, 500), Row("b", 2, 400), Row("c", 3, 300), Row("me|gst", 4, 250)],
            User = user,
        });

        _host.Core.SendNotice(NationsRankNoticeKey.CalculateNationsRankScores, awarded);

        Assert.Equal(newPlace, user.NewPlace);
        Assert.Equal(awarded, user.ScoreAwarded);
    }

    /// <summary>
    /// The user's place is 7 while the row says 1, so the test can tell a kept place from one taken
    /// from the row. Even 1010 points against 5 change nothing.
    /// </summary>
    [Theory]
    [InlineData("me|gst")]
    [InlineData("somebody else")]
    public void A_player_on_the_first_row_or_missing_from_the_rows_keeps_the_place(string firstRowId)
    {
        var user = Row("me|gst", 7, 10);
        _host.Model.SetLeaderboard("world", "today", new NationsRankLeaderboard { Period = "today", Users = [Row(firstRowId, 1, 5)], User = user });

        _host.Core.SendNotice(NationsRankNoticeKey.CalculateNationsRankScores, 1000);

        Assert.Equal(7, user.NewPlace);
    }

    /// <summary>
    /// "WDW", "PTF" and the empty text count as no chosen country; "USA" counts as chosen. Without
    /// the setup flag the answer is false even for "WDW".
    /// </summary>
    [Theory]
    [InlineData(true, "WDW", true)]
    [InlineData(true, "PTF", true)]
    [InlineData(true, "", true)]
    [InlineData(true, "USA", false)]
    [InlineData(false, "WDW", false)]
    public void A_country_is_asked_for_only_with_the_setup_flag_and_no_chosen_country(bool setupFlag, string country, bool expected)
    {
        var settings = new ProjectSettingsProxy();
        _host.Core.RegisterProxy(typeof(ProjectSettingsProxy), settings);
        settings.SetData(new ProjectSettingsData { SetupFlag = setupFlag });
        _host.Player.GameCountry = country;

        Assert.Equal(expected, _host.Model.IsNeedCountrySelect());
    }

    /// <summary>
    /// NewPlace starts equal to Place, so a walk that moves nobody leaves the starting place
    /// readable there.
    /// </summary>
    static NationsRankUserData Row(string id, int place, int score) => new() { ExternalId = id, Place = place, NewPlace = place, Score = score };
}
