/*
 * Drives the promo engine through notices on a headless UI core and checks what comes back as
 * masks, recorded notices or changed player data. The constructor installs the player, clock and
 * promo extensions and fixes the time and level, so every test starts from the same state. A
 * typical test builds promo records with Promo, sends them with Parse, sets the player's history
 * through History, and then either calls Ask for a condition mask or sends an update, tick,
 * completion or HTTP answer. Tests of what was shown or requested read the core's running record
 * of notices, which accumulates within one test.
 */
using System.Globalization;
using Client.Tests.Engine.UI;
using Engine.Analytics.API;
using Engine.App.API;
using Engine.EventCenter.API;
using Engine.Http.API;
using Engine.Promo.API;
using Engine.Promo.Impl;
using Engine.Time.API;
using Engine.Time.Impl;
using Engine.UI.API;
using Engine.Users.API;
using Engine.Utils;
using BingoGame.API;
using Client.Tests.Korvane.Fixtures;
using HolidayManager;
using Korvane.Services;
using Korvane.SpriteAtlases;
using Platform.Scenes;
using Korvane.Analytics;
using Platform.Hosting;
using Platform.Serialization;
using Project.Promo;
using Project.Users;

namespace Client.Tests.Project.Promo;

/// <summary>
/// The promo engine with the game's catalogue: reading the server's promos, the twelve conditions of a promo
/// question, the choice at a place, the active windows, and the two steps of a completion.
/// </summary>
[Collection("Host")]
public sealed class PromoEngineTests : IDisposable
{
    // A Sunday by the server's clock in UTC.
    static readonly DateTime Now = new(2026, 12, 27, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// These are the members of a JSON object without its braces, because Promo adds the braces
    /// before parsing. The values are picked so that a new level 5 player meets every condition,
    /// which lets a test change one key and put any lost flag down to that change. Editing a value
    /// here shifts the baseline of all the masks expected below.
    /// </summary>
    const string Passing = """
        "place_to_show":"lobby,login","levels_interval":"[1,~]","days_after_install":"[0,~]","audienceExpression":"all",
        "weekdays":"all","show_period":0,"max_complete_count":-1,"active_interval":0
        """;

    /// <summary>
    /// xUnit builds a new instance of the class for each test and each theory row, so the promo
    /// list, history and recorded notices never carry over from one to the next.
    /// </summary>
    readonly UiHost _ui = new();

    public PromoEngineTests()
    {
        // The extensions go in before the clock and the level are set, since SetClock and Player
        // fetch proxies from the core and dereference them without a null check.
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.InstallExtension(new SynchronizedServerTimeExtension());
        _ui.Core.InstallExtension(new ProjectPromoExtension());
        SetClock(Now);
        // The level rows in Conditions rest on this 5: it lies inside "[1,~]" but outside
        // "(5,10]", whose round bracket excludes the lower end.
        Player.Level = 5;
    }

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The proxy is registered under the engine's interface and read as the game's wider one, so
    /// the lookup key and the type argument differ on purpose.
    /// </summary>
    IProjectPlayerProxy Player => _ui.Core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;

    PromoListProxy List => _ui.Core.RetrieveProxy<PromoListProxy>(typeof(PromoListProxy))!;

    /// <summary>
    /// The server clock takes whole Unix seconds, so a time with a fraction of a second would not
    /// come back unchanged.
    /// </summary>
    void SetClock(DateTime at) => _ui.Core.RetrieveProxy<ISynchronizedServerTimeService>(typeof(ISynchronizedServerTimeService))!.SetDate(TimeUtil.ToUnixTimestamp(at), 0);

    /// <summary>
    /// Each argument is one finished member such as "code":{...}, as Promo returns it, and the
    /// members are joined by commas into the "promos" object. Calling it again in a test adds to
    /// the stored list or replaces entries by code; it does not clear the list.
    /// </summary>
    void Parse(params string[] promos) =>
        _ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse("{\"promos\":{" + string.Join(",", promos) + "}}")!);

    /// <summary>The passing promo with some keys replaced; a replacement of null removes the key.</summary>
    static string Promo(string code, string changes = "", string? key = null)
    {
        // Parsing the baseline anew on each call gives a private dictionary, so one promo's
        // changes cannot leak into another's.
        var fields = (Dictionary<string, object?>)Json.Parse("{" + Passing + "}")!;
        foreach (var (name, value) in (Dictionary<string, object?>)Json.Parse("{" + changes + "}")!)
        {
            // A null removes the key instead of storing null, because a missing key and an empty
            // text are judged differently: without "weekdays" the weekday condition holds, with
            // "weekdays" as an empty text it fails.
            if (value is null)
                fields.Remove(name);
            else
                fields[name] = value;
        }
        // The code is written after the changes, so it wins over any "code" among them.
        fields["code"] = code;
        return $"\"{key ?? code}\":{Json.Write(fields)}";
    }

    PromoConditionNotice Ask(string code, string place = "lobby", PromoCondition asked = PromoCondition.All)
    {
        // The notice is both question and answer: the engine writes ConditionsMask into this same
        // object while SendNotice runs, so the result can be read as soon as the call returns.
        // Flags left out of the asked mask stay unset even when their condition would hold.
        var notice = new PromoConditionNotice { PromoCode = code, PlaceToShow = place, CheckConditionsMask = asked };
        _ui.Core.SendNotice(PromoNoticeKey.CheckPromoConditions, notice);
        return notice;
    }

    /// <summary>"shown seconds ago,completed seconds ago (0 for never),completions[,dont show again]".</summary>
    static PlayerPromoHistoryElement History(string code, string text)
    {
        // "3600,600,1" reads as shown an hour before Now, completed ten minutes before Now and one
        // completion in total. The first three numbers are required, since the third is read
        // without a length check; the fourth may be left out and then counts as 0.
        var values = text.Split(',').Select(v => int.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        return new PlayerPromoHistoryElement
        {
            PromoCode = code,
            ShowCount = 1,
            CompleteCount = values[2],
            DontShowAgain = values.Length > 3 && values[3] == 1,
            LastShownDate = Now.AddSeconds(-values[0]),
            LastCompletedDate = values[1] == 0 ? TimeUtil.Epoch : Now.AddSeconds(-values[1]),
        };
    }

    /// <summary>
    /// The columns are a name for the failure message, the JSON members to change, the player's
    /// setup, and the expected mask. All twelve flags together make 4095, and a failing condition
    /// is written as the flag it takes away, so 4095 - 128 means only the level condition failed.
    /// Rows come in pairs around a limit where there is one: 4 boosters pass against a maximum of 5
    /// while 5 do not, and a completion 600 seconds old still blocks while one 960 seconds old does
    /// not. Custom settings are JSON text inside a JSON string, hence the doubled escapes.
    /// </summary>
    public static TheoryData<string, string, string, int> Conditions => new()
    {
        { "everything passes", "", "", 4095 },
        { "no days after install", "\"days_after_install\":null", "", 2047 },
        { "no level interval", "\"levels_interval\":null", "", 4095 - 128 },
        { "level 5 outside (5,10]", "\"levels_interval\":\"(5,10]\"", "", 4095 - 128 },
        { "level 10 inside (5,10]", "\"levels_interval\":\"(5,10]\"", "level=10", 4095 },
        { "level 10 outside (5,10)", "\"levels_interval\":\"(5,10)\"", "level=10", 4095 - 128 },
        { "audience of an active payer without its spend flag", "\"audienceExpression\":\"spend_low,active_payer\"", "payer=2", 4095 },
        { "audience of a payer for a new player", "\"audienceExpression\":\"active_payer\"", "", 4095 - 1 },
        { "empty audience text", "\"audienceExpression\":\"\"", "", 4095 - 1 },
        { "weekdays Monday to Friday on a Sunday", "\"weekdays\":\"1,2,3,4,5\"", "", 4095 - 1024 },
        { "empty weekdays text", "\"weekdays\":\"\"", "", 4095 - 1024 },
        { "no weekdays", "\"weekdays\":null", "", 4095 },
        { "another place", "\"place_to_show\":\"choose_cards\"", "", 4095 - 512 },
        { "a blank after the comma", "\"place_to_show\":\"login, lobby\"", "", 4095 - 512 },
        { "incompatible with a held promo", "\"incompatibility\":\"other\"", "", 4095 - 2 },
        { "incompatible with a promo not held", "\"incompatibility\":\"none_such\"", "", 4095 },
        { "no completions allowed, without a history", "\"max_complete_count\":null", "", 4095 },
        { "no completions allowed, with a history", "\"max_complete_count\":null", "history=3600,0,0", 4095 - 4 },
        { "completed 10 minutes ago", "", "history=3600,600,1", 4095 - 64 },
        { "completed 16 minutes ago", "", "history=3600,960,1", 4095 },
        { "asked not to show again", "", "history=3600,0,0,1", 4095 - 16 },
        { "period 24 hours, no window, shown 23:59 ago", "\"show_period\":24,\"active_interval\":-1", "history=86340,0,0", 4095 - 256 },
        { "period 24 hours, no window, shown 24 hours ago", "\"show_period\":24,\"active_interval\":-1", "history=86400,0,0", 4095 },
        { "period 24 hours, inside the active window", "\"show_period\":24,\"active_interval\":3600", "history=1800,0,0", 4095 },
        { "period 24 hours, the active window over", "\"show_period\":24,\"active_interval\":3600", "history=7200,0,0", 4095 - 256 },
        { "buy boosters with 4 of at most 5 boosters", "\"custom_settings\":\"{\\\"maxBoostersCount\\\":5}\"", "code=buy_boosters;boosters=4", 4095 },
        { "buy boosters with 5 of at most 5 boosters", "\"custom_settings\":\"{\\\"maxBoostersCount\\\":5}\"", "code=buy_boosters;boosters=5", 4095 - 8 },
        { "buy boosters with a setting that is no number", "\"custom_settings\":\"{\\\"maxBoostersCount\\\":\\\"many\\\"}\"", "code=buy_boosters", 4095 - 8 },
        { "first-time buyer before the first bingo", "\"custom_settings\":\"{\\\"minBingoCount\\\":1}\"", "code=first_time_buyer_special", 4095 - 8 },
        { "the return promo for a player not marked", "", "code=return", 4095 - 8 },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void Each_condition_sets_its_own_flag_when_it_holds(string name, string changes, string setup, int mask)
    {
        // A code with no custom rule of its own passes the custom condition, as the first row
        // shows; rows that test such a rule replace it through "code=".
        var code = "e";
        // Parts are applied from left to right, and a history is stored under the code known at
        // that moment, so a "code=" part must stand before a "history=" part.
        foreach (var part in setup.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            // Splits at the first equals sign, so "history=3600,600,1" gives "history" and
            // "3600,600,1". A part with no equals sign throws here.
            var (key, value) = (part[..part.IndexOf('=')], part[(part.IndexOf('=') + 1)..]);
            switch (key)
            {
                case "level":
                    Player.Level = int.Parse(value, CultureInfo.InvariantCulture);
                    break;
                case "payer":
                    // The with expression copies the payer info and changes only the status,
                    // leaving the payment count and the rest as they were.
                    Player.PayerInfo = Player.PayerInfo with { Status = (PayerStatus)int.Parse(value, CultureInfo.InvariantCulture) };
                    break;
                case "code":
                    code = value;
                    break;
                case "boosters":
                    Player.Boosters = new() { ["single_daub"] = new PlayerBoosterData { Code = "single_daub", Amount = int.Parse(value, CultureInfo.InvariantCulture) } };
                    break;
                default:
                    // Any key not named above ends up here and is read as a history, so a mistyped
                    // key fails in number parsing or gives a wrong mask instead of being reported
                    // by name.
                    Player.PromosHistory = new() { [code] = History(code, value) };
                    break;
            }
        }
        // The second promo is there for the incompatibility rows: "other" is held and clears the
        // flag, while "none_such" is not held and leaves it set.
        Parse(Promo(code, changes), Promo("other"));

        // The mask is asked for a second time to build the message, so a failure prints the number
        // actually received beside the row's name.
        Assert.True(mask == (int)Ask(code).ConditionsMask, $"{name}: {(int)Ask(code).ConditionsMask}");
    }

    /// <summary>
    /// Stands in for the atlas service with one fixed answer for all names, and notes which names
    /// it was asked about.
    /// </summary>
    sealed class Atlases(bool loaded) : ISpriteAtlasLateBinding
    {
        /// <summary>
        /// Names pile up over all calls, so two promos asking for the same atlases leave each name
        /// here more than once.
        /// </summary>
        public List<string> Asked { get; } = [];

        public bool IsAtlasLoaded(string[] atlasNames)
        {
            Asked.AddRange(atlasNames);
            return loaded;
        }

        public void UnloadLoadedAtlases()
        {
        }

        public void UnloadLoadedAtlases(string[] atlasNames)
        {
        }

        public bool TryPreloadAtlases(string[] atlasNames) => false;
    }

    [Theory]
    [InlineData("no holiday", null, 0, true, false)]
    [InlineData("Easter running, its atlases loaded", "Easter", 24, true, true)]
    [InlineData("Easter past its end", "Easter", -1, true, false)]
    [InlineData("Easter without its atlases", "Easter", 24, false, false)]
    [InlineData("a game without listed atlases", "Unlisted", 24, false, true)]
    public void The_holiday_promos_need_a_holiday_running_until_later_and_its_atlases(string name, string? game, int endsInHours, bool loaded, bool passes)
    {
        // The holiday manager and its helpers live in a static service locator shared by the whole
        // process; the scope is disposed at the end of the test so that its bindings do not reach
        // other tests.
        using var scope = new LocatorScope(typeof(HolidayManagerService), typeof(IHolidayCurrency), typeof(IHolidayQuestProgress), typeof(ISpriteAtlasLateBinding));
        var atlases = new Atlases(loaded);
        ServiceLocator.Bind<ISpriteAtlasLateBinding>(atlases);
        if (game is not null)
        {
            HolidayManagerService? holiday = null;
            // The component is created by a callback on the main thread, so the variable stays
            // null until the host has stepped its frames. Using it before the StepFrames call
            // below would throw.
            MainThread.Post(() => holiday = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
            _ui.Host.StepFrames(2);
            // Every case is first set up as a valid Easter holiday, and only then are the name and
            // end overwritten. That way "Unlisted" and an end in the past reach the promo check
            // without having to pass through the set-up.
            holiday!.InitializeCurrentHoliday(new Dictionary<string, object?> { ["parametres"] = "{\"gameName\":\"Easter\"}", ["endTime"] = int.MaxValue });
            holiday.holidayConfig.gameName = game;
            // With Now at noon, 24 puts the end at noon the next day and -1 puts it at 11:00 the
            // same day, an hour already gone.
            holiday.holidayConfig.holidayEndTime = Now.AddHours(endsInHours);
        }
        Parse(Promo("holiday_intro"), Promo("holiday_sale"));

        // Only the custom condition is asked for, so the mask is either exactly that flag or
        // empty, and the other conditions cannot blur the result.
        Assert.True(passes == (Ask("holiday_intro", asked: PromoCondition.Custom).ConditionsMask == PromoCondition.Custom), name);
        Assert.True(passes == (Ask("holiday_sale", asked: PromoCondition.Custom).ConditionsMask == PromoCondition.Custom), name);
        // Both promos ask for the same two atlases, so repeats are dropped before comparing. The
        // order still counts: the generic atlas comes first, then the one named after the holiday.
        if (game == "Easter" && endsInHours > 0)
            Assert.Equal(["genericAtlas", "Easter"], atlases.Asked.Distinct());
    }

    [Fact]
    public void A_narrow_question_sets_only_the_flags_asked_for_and_an_unknown_promo_none()
    {
        // Only "e" is stored, so the second question names a code the list does not hold; it gets
        // an empty mask and no exception.
        Parse(Promo("e"));

        Assert.Equal(PromoCondition.Audience | PromoCondition.Level, Ask("e", asked: PromoCondition.Audience | PromoCondition.Level).ConditionsMask);
        Assert.Equal(PromoCondition.None, Ask("daily_specials").ConditionsMask);
    }

    [Fact]
    public void The_show_frequency_holds_a_chosen_promo_back_for_five_minutes()
    {
        Parse(Promo("lucky_sale"));
        // Records the showing at the current server time, which is still Now, so the clock may
        // only be moved afterwards.
        List.SavePromoShownTime("lucky_sale");

        // The limit is 300 seconds: at 299 the flag is missing and at 301 it is set. The exact
        // 300th second is left unpinned.
        SetClock(Now.AddSeconds(299));
        Assert.Equal(PromoCondition.None, Ask("lucky_sale", asked: PromoCondition.ShowFrequency).ConditionsMask);
        SetClock(Now.AddSeconds(301));
        Assert.Equal(PromoCondition.ShowFrequency, Ask("lucky_sale", asked: PromoCondition.ShowFrequency).ConditionsMask);
    }

    [Fact]
    public void Reading_replaces_by_code_keeps_older_codes_and_skips_a_record_it_cannot_read()
    {
        // The first batch gives the second something to keep and something to replace: "kept" does
        // not appear again, and "twice" returns with priority 7 in place of 1.
        Parse(Promo("kept"), Promo("twice", "\"priority\":1"));
        // The faulty records stand between good ones on purpose, so the test shows that one bad
        // record does not stop the reading of those after it. The faults are a list in place of an
        // object, an object without a code, an interval with a semicolon, and a priority that is
        // text.
        Parse("\"a\":[1,2]", "\"b\":{\"id\":3}", Promo("twice", "\"priority\":7,\"weekdays\":\"\""),
            Promo("bad_interval", "\"levels_interval\":\"[1;5]\""), Promo("bad_number", "\"priority\":\"high\""), Promo("after"),
            Promo("settings", "\"custom_settings\":\"{\\\"reward\\\":{\\\"credits\\\":5}}\",\"skins\":\"[1]\",\"levels_interval\":\"[5,~)\""));

        // The order matters because equal priorities are settled by it. A replaced promo keeps its
        // old place, so "twice" stays second although it was read again later.
        Assert.Equal(["kept", "twice", "after", "settings"], List.GetList().Keys);
        var twice = List.GetData("twice");
        Assert.Equal(7, twice.Priority);
        // An empty text becomes one empty entry, not an empty list, so it matches no day; this is
        // why the empty weekdays row in Conditions fails while a missing key passes.
        Assert.Equal([""], twice.Weekdays!);
        var settings = List.GetData("settings");
        // "[5,~)" is taken apart into both brackets and both ends, and the tilde, meaning no upper
        // limit, is stored as 32767.
        Assert.Equal(('[', 5, 32767, ')'), (settings.LevelLeftBracket, settings.LevelFrom, settings.LevelTo, settings.LevelRightBracket));
        // Custom settings arrive as a JSON text and must come out as a dictionary. The skins text
        // "[1]" is valid JSON but holds a list, so it leaves Skins null without costing the promo
        // its place.
        Assert.NotNull(settings.CustomSettings?["reward"]);
        Assert.Null(settings.Skins);
        var errors = _ui.Lines(LogKind.Error);
        Assert.Equal(2, errors.Count(l => l.Contains("Value is null", StringComparison.Ordinal)));
        Assert.Contains(errors, l => l.Contains("bad_interval", StringComparison.Ordinal) && l.Contains("[1;5]", StringComparison.Ordinal));
        Assert.Contains(errors, l => l.Contains("bad_number", StringComparison.Ordinal));
    }

    /// <summary>
    /// Lists the codes of all promos shown since the test began, in sending order, so an assertion
    /// after a second update also sees the results of the first.
    /// </summary>
    List<string> Shown() => [.. _ui.Core.All.Where(n => n.Key.Equals(PromoNoticeKey.ShowPromo)).Select(n => ((PromoConfigBase)n.Body!).Code)];

    [Fact]
    public void The_choice_shows_the_highest_priority_the_first_stored_among_equals_and_never_a_promo_without_a_view()
    {
        // "community" and "no_such_sale" have the highest priorities, 99 and 50, yet must be
        // passed over. The two promos at 20 then tie, and "more_games" wins by being stored first.
        Parse(Promo("community", "\"priority\":99"), Promo("like", "\"priority\":10"), Promo("more_games", "\"priority\":20"),
            Promo("play_mobile", "\"priority\":20"), Promo("no_such_sale", "\"priority\":50"));

        _ui.Core.SendNotice(PromoNoticeKey.UpdatePromos, "lobby");
        Assert.Equal(["more_games"], Shown());
        // Showing a promo also sends a request that reports it, carrying just the code.
        Assert.Contains(_ui.Core.All, n => n.Key.Equals("PromoShownRequest") && (string?)n.Body == "more_games");

        // Within five minutes the shown promo is held back, so the next one of equal priority comes.
        _ui.Core.SendNotice(PromoNoticeKey.UpdatePromos, "");
        // The update with an empty place and this one each add a promo, so an empty place does not
        // hold back a promo that lists places.
        _ui.Core.SendNotice(PromoNoticeKey.UpdatePromos, "lobby");
        Assert.Equal(["more_games", "play_mobile", "like"], Shown());
        _ui.Core.SendNotice(PromoNoticeKey.UpdatePromos, "lobby");
        // All three promos that can be shown are now inside their five minutes, so a further
        // update shows nothing and the count stays at 3.
        Assert.Equal(3, Shown().Count);
    }

    [Fact]
    public void A_promo_that_nothing_can_open_is_left_out_of_the_choice()
    {
        // The promo that cannot be opened has the higher priority, 90 against 10, so it would win
        // if it were dropped only after the choice.
        Parse(Promo("rewards_collect_hot_deal_promo", "\"priority\":90"), Promo("like", "\"priority\":10"));

        _ui.Core.SendNotice(PromoNoticeKey.UpdatePromos, "lobby");

        Assert.Equal(["like"], Shown());
        // DateTime.MinValue means no showing was recorded. Had the promo been chosen and then
        // failed to open, a time would stand here and "like" would have lost its turn.
        Assert.Equal(DateTime.MinValue, List.GetPromoShownTime("rewards_collect_hot_deal_promo"));
        // The analytics record is checked too, since a show event for a promo nobody saw would
        // distort the figures.
        var shows = _ui.Core.All.Where(n => n.Key.Equals(AnalyticsNotice.SendEvent)).Select(n => (AnalyticsEventNotice)n.Body!)
            .Where(e => e.EventKey.Equals(AnalyticsEvents.pl_promo_show)).Select(e => ((Dictionary<string, object>)e.EventData!)["PromoCode"]);
        Assert.Equal(["like"], shows);
    }

    [Fact]
    public void At_login_the_chosen_popup_opens_a_second_later()
    {
        Parse(Promo("like"));

        _ui.Core.SendNotice(PromoNoticeKey.UpdatePromos, "login");
        Assert.Empty(Shown());
        // The shown time is stored when the promo is chosen, not when the popup opens, so the
        // frequency rule already applies during the wait.
        Assert.NotEqual(DateTime.MinValue, List.GetPromoShownTime("like"));

        // Frames are run until the delayed notice appears, so the test does not depend on the
        // exact length of the delay.
        _ui.RunUntil(() => Shown().Count > 0);
        Assert.Equal(["like"], Shown());
        // Compares by reference: the pushed popup must be the shared configuration object itself,
        // not an equal copy.
        Assert.Contains(_ui.Core.All, n => n.Key.Equals(UINoticeKey.PushPopup) && ReferenceEquals(n.Body, global::Project.UI.PopupConfig.LikeUsPromo));
    }

    [Fact]
    public void An_active_window_counts_down_every_second_and_then_drops_its_banner()
    {
        // "lucky_sale" has a window of an hour, while the -1 of "like" means no window, so "like"
        // must cause neither a countdown nor a removal although it also has a banner.
        Parse(Promo("lucky_sale", "\"active_interval\":3600,\"event_banner\":\"lucky_sale_banner\""), Promo("like", "\"active_interval\":-1,\"event_banner\":\"like_us_banner\""));
        Player.PromosHistory = new() { ["lucky_sale"] = History("lucky_sale", "600,0,0"), ["like"] = History("like", "600,0,0") };
        var left = new List<PromoTimeLeftNotice>();
        var removed = new List<string?>();
        _ui.Core.AddNoticeHandler(PromoNoticeKey.TimeLeftChanged, new Action<PromoTimeLeftNotice>(left.Add));
        _ui.Core.AddNoticeHandler(EventCenterNoticeKey.RemoveBanner, new Action<PromoData>(promo => removed.Add(promo.Code)));

        // Shown 600 seconds ago with a window of 3600, the promo has 3000 seconds, or 50 minutes,
        // left. The second tick comes 51 minutes later and finds the window over. The server clock
        // is not moved between them, so the time is taken from the notice.
        _ui.Core.SendNotice(TimeNoticeKey.EverySecond, Now);
        _ui.Core.SendNotice(TimeNoticeKey.EverySecond, Now.AddMinutes(51));

        // A single entry shows that the tick after the end reports no zero or negative time; it
        // only removes the banner.
        Assert.Equal([new PromoTimeLeftNotice(TimeSpan.FromMinutes(50), "lucky_sale")], left);
        Assert.Equal(["lucky_sale"], removed);
    }

    /// <summary>
    /// The columns are a name, the window in seconds with -1 for none, the history text or null,
    /// and whether the completion is accepted. The histories lie one second on either side of the
    /// 600 second window. The row completed 300 seconds ago shows that a recent completion blocks
    /// another one even inside the window.
    /// </summary>
    public static TheoryData<string, int, string?, bool> ActiveCompletions => new()
    {
        { "no window, shown long ago", -1, "864000,0,0", true },
        { "no window, no history", -1, null, true },
        { "shown 10:01 ago", 600, "601,0,0", false },
        { "shown 9:59 ago, completed 20 minutes ago", 600, "599,1200,1", true },
        { "shown 9:59 ago, completed 5 minutes ago", 600, "599,300,1", false },
        { "inside the window but no history", 600, null, false },
    };

    [Theory]
    [MemberData(nameof(ActiveCompletions))]
    public void A_promo_completes_only_inside_its_active_window(string name, int interval, string? history, bool completes)
    {
        Parse(Promo("lucky_sale", $"\"active_interval\":{interval},\"event_banner\":\"lucky_sale_banner\""));
        Player.PromosHistory = history is null ? [] : new() { ["lucky_sale"] = History("lucky_sale", history) };
        // A promo without a history gives a default element here, whose count is 0.
        var before = Player.PromosHistory!.GetValueOrDefault("lucky_sale").CompleteCount;

        _ui.Core.SendNotice(PromoNoticeKey.CompleteIfActivePromo, new CompleteActivePromoNotice("lucky_sale"));

        Assert.True(completes == _ui.Core.All.Any(n => n.Key.Equals("PromoCompletedRequest")), name);
        // The local count goes up at once, without waiting for the server's answer. It is compared
        // only when there was a history to start from.
        if (history is not null)
            Assert.Equal(before + (completes ? 1 : 0), Player.PromosHistory!["lucky_sale"].CompleteCount);
        // The banner goes exactly once in every case, including those where the completion is
        // refused.
        Assert.Single(_ui.Core.All, n => n.Key.Equals(EventCenterNoticeKey.RemoveBanner));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void A_purchase_fans_out_to_every_sale_promo_and_a_first_one_also_to_the_hot_deal(int purchases, bool hotDeal)
    {
        // The count already includes the purchase being reported, so 1 stands for a first purchase
        // and 2 for a later one.
        Player.PayerInfo = Player.PayerInfo with { Count = purchases };

        // The second argument marks a real purchase; the next test sends the same code without it
        // and no sale promo is reached.
        _ui.Core.SendNotice(PromoNoticeKey.CompleteActivePromos, new CompleteActivePromoNotice(PromoCompleteCode.Purchase, new object()));

        var sent = _ui.Core.All.Select(n => n.Key).Where(k => k is PromoCompleteNoticeKey or ProjectPromoNoticeKey).ToList();
        // The seasonal and daily-specials completions are sent by no purchase.
        Assert.Equal(hotDeal ? 14 : 13, sent.Count);
        // The hot deal notice goes out before all the others, so when it is present the first sale
        // notice moves from index 0 to index 1, which the next assertion allows for.
        Assert.Equal(hotDeal, sent[0].Equals(ProjectPromoNoticeKey.CollectRewardsHotDealPromo));
        Assert.Equal([PromoCompleteNoticeKey.BuyBoostersPromoComplete, PromoCompleteNoticeKey.HolidaySalePromoComplete], new[] { sent[hotDeal ? 1 : 0], sent[^1] });
    }

    [Theory]
    [InlineData(PromoCompleteCode.MoreGames, PromoCompleteNoticeKey.MoreGamesPromoComplete)]
    [InlineData(PromoCompleteCode.HolidayIntro, PromoCompleteNoticeKey.HolidayIntroPromoComplete)]
    [InlineData(PromoCompleteCode.Like, null)]
    [InlineData(PromoCompleteCode.Purchase, null)]
    public void An_action_code_reaches_only_its_own_promo(string code, PromoCompleteNoticeKey? key)
    {
        // A null key in the rows means that no completion notice may follow the code.
        _ui.Core.SendNotice(PromoNoticeKey.CompleteActivePromos, new CompleteActivePromoNotice(code));

        Assert.Equal(key is null ? [] : [key.Value], _ui.Core.All.Select(n => n.Key).OfType<PromoCompleteNoticeKey>());
        // The analytics event is sent once for every code, even for one that reaches no promo.
        Assert.Single(_ui.Core.All, n => n.Body is AnalyticsEventNotice { EventKey: AnalyticsEvents.pl_promo_completed });
    }

    [Fact]
    public void A_report_answer_replaces_the_history_and_an_error_changes_nothing()
    {
        var seconds = TimeUtil.ToUnixTimestamp(Now);
        // With three dollar signs only triple braces insert a value, so the single and double
        // braces of the JSON can stand unescaped.
        var answer = $$$"""{"like":{"completeCount":0,"showCount":1,"dontShowAgain":1,"skinsRotation":0,"last_showed_date":{{{seconds}}},"last_completed_date":0,"last_skin_changed_date":0}}""";

        // The response notice is sent directly, without any request, so the parsed body has to be
        // supplied by hand next to the text.
        _ui.Core.SendNotice(PromoApiConfig.PromoDontShowAgain.ResponseNoticeKey, new HttpResponse(answer, 200, false) { Body = (Dictionary<string, object?>)Json.Parse(answer)! });
        // The failed answer comes second, so if it cleared or replaced the history, the entry from
        // the first answer would be gone below.
        _ui.Core.SendNotice(PromoApiConfig.PromoShown.ResponseNoticeKey, new HttpResponse("", 200, false) { Error = new ErrorData("PromoShown", "0030", null, null) });

        // Now has no fraction of a second, so it survives the trip through Unix seconds and can be
        // compared exactly. The number 1 for dontShowAgain is read as true.
        Assert.Equal((true, Now), (Player.PromosHistory!["like"].DontShowAgain, Player.PromosHistory["like"].LastShownDate));
    }

    /// <summary>
    /// Both a failed connection and a successful status with an empty or "false" text must grant
    /// nothing; only "true" or "1" with status 200 counts as consent.
    /// </summary>
    [Theory]
    [InlineData("", 0L, true, false)]
    [InlineData("<html>error</html>", 500L, false, false)]
    [InlineData("", 200L, false, false)]
    [InlineData("false", 200L, false, false)]
    [InlineData("true", 200L, false, true)]
    [InlineData("1", 200L, false, true)]
    public void Only_a_real_answer_grants_the_return_award(string text, long status, bool networkError, bool granted)
    {
        Parse(Promo("return", "\"custom_settings\":\"{\\\"reward\\\":{\\\"tickets\\\":250,\\\"instant_win\\\":2}}\""));
        Player.Credits = 500;

        _ui.Core.SendNotice(ProjectPromoApiConfig.CollectReturnPromoAward.ResponseNoticeKey, new HttpResponse(text, status, networkError));

        // The reward's 250 tickets are added to the credits, so 500 becomes 750.
        Assert.Equal(granted ? 750 : 500, Player.Credits);
        // Completion is tied to the grant: a refused award must leave the promo open so that it
        // can be claimed later.
        Assert.Equal(granted, _ui.Core.All.Any(n => n.Key.Equals("PromoCompletedRequest") && (string?)n.Body == "return"));
    }
}
