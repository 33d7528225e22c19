/*
 * Checks the daily and hourly bonus countdowns and the commands that handle the collect answers,
 * without a server. The constructor fixes the device clock at Start, sets the server clock to the
 * same moment and records the notices and static events in lists that the tests read. Answer sends
 * a made-up HTTP response straight to an API's response notice; RunSeconds moves the device clock
 * and the host together so that the timer ticks. The player starts with 100 credits, the base of
 * the balances expected below.
 */
using Bonus.API;
using Bonus.Impl;
using Client.Tests.Engine.Http;
using Engine.Analytics.API;
using Engine.Http.API;
using Engine.Time.API;
using Engine.Users.API;
using Platform.Hosting;
using Platform.Serialization;
using Project.Collections;
using Project.Settings;
using Project.Time;
using Project.Users;

namespace Client.Tests.Bingo.TimeBonus;

/// <summary>The bonus countdowns on the server clock's ticks, and the collect answers that move them.</summary>
[Collection("Host")]
public sealed class BonusTimerTests : IDisposable
{
    static readonly DateTime Start = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Captured by a field initializer, so before the constructor body replaces the clock; Dispose
    /// puts it back.
    /// </summary>
    readonly IDeviceClock _previousClock = DeviceClock.Current;
    readonly FixedDeviceClock _device = new(Start);
    readonly LinkHost _link;
    /// <summary>
    /// Both countdowns write here in order of arrival. A Ready notice carries no time and is stored
    /// with zero.
    /// </summary>
    readonly List<(TimeBonusNoticeKey Key, TimeSpan Left)> _timers = [];
    readonly List<Dictionary<string, int>> _boosterGrants = [];
    readonly List<TimeSpan> _dailyReminders = [];
    readonly List<TimeSpan> _hourlyReminders = [];

    public BonusTimerTests()
    {
        // Replaced before the host is built, so that setup already reads the fixed time.
        DeviceClock.Current = _device;
        _link = new LinkHost();
        _link.Core.InstallExtension(new ProjectSynchronizedServerTimeExtension());
        _link.Core.InstallExtension(new ProjectUsersExtension());
        _link.Core.RegisterProxy(typeof(ProjectSettingsProxy), new ProjectSettingsProxy());
        _link.Core.InstallExtension(new BonusExtension());
        // Server time starts level with the device clock, so the collection times recorded by the
        // commands can be compared with Start.
        Clock.SetDate(new DateTimeOffset(Start).ToUnixTimeSeconds());
        foreach (var key in new[] { TimeBonusNoticeKey.DailyBonusUpdated, TimeBonusNoticeKey.HourlyBonusUpdated })
            _link.Core.AddNoticeHandler(key, new Action<TimeSpan>(left => _timers.Add((key, left))));
        foreach (var key in new[] { TimeBonusNoticeKey.DailyBonusReady, TimeBonusNoticeKey.HourlyBonusReady })
            _link.Core.AddNoticeHandler(key, new Action(() => _timers.Add((key, TimeSpan.Zero))));
        _link.Core.AddNoticeHandler(ProjectCollectionsNoticeKey.ApplyBoosterAwards, new Action<Dictionary<string, int>>(_boosterGrants.Add));
        // These events are static and outlive the test; without the removal in Dispose, later
        // tests would go on filling this instance's lists.
        CollectDailyBonusResponseCommand.DailyBonusCollected += _dailyReminders.Add;
        CollectHourlyBonusResponseCommand.HourlyBonusCollected += _hourlyReminders.Add;
        Player.Credits = 100;
    }

    ISynchronizedServerTimeService Clock => _link.Core.RetrieveProxy<ISynchronizedServerTimeService>(typeof(ISynchronizedServerTimeService))!;

    IProjectPlayerProxy Player => _link.Core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;

    public void Dispose()
    {
        // A new delegate still removes the old one, because delegates are equal when they have the
        // same target and method.
        CollectDailyBonusResponseCommand.DailyBonusCollected -= _dailyReminders.Add;
        CollectHourlyBonusResponseCommand.HourlyBonusCollected -= _hourlyReminders.Add;
        _link.Dispose();
        DeviceClock.Current = _previousClock;
    }

    [Fact]
    public void The_countdowns_run_down_each_second_and_exactly_nothing_left_is_ready()
    {
        // The daily wait is 20 hours and the hourly one 3, so these times leave two seconds on the
        // first and one second on the second.
        Player.LastDailyBonusTime = Start - TimeSpan.FromHours(20) + TimeSpan.FromSeconds(2);
        Player.LastHourlyBonusTime = Start - TimeSpan.FromHours(3) + TimeSpan.FromSeconds(1);
        _link.Core.SendNotice(TimeNoticeKey.StartTimer);

        RunSeconds(3);

        // After one second the daily bonus has one second left and the hourly has none. A
        // countdown that reaches zero sends Ready, not Updated with zero, and Ready is repeated at
        // the following ticks.
        Assert.Equal(
            [
                (TimeBonusNoticeKey.DailyBonusUpdated, TimeSpan.FromSeconds(1)), (TimeBonusNoticeKey.HourlyBonusReady, TimeSpan.Zero),
                (TimeBonusNoticeKey.DailyBonusReady, TimeSpan.Zero), (TimeBonusNoticeKey.HourlyBonusReady, TimeSpan.Zero),
                (TimeBonusNoticeKey.DailyBonusReady, TimeSpan.Zero), (TimeBonusNoticeKey.HourlyBonusReady, TimeSpan.Zero),
            ],
            _timers);
    }

    [Fact]
    public void A_collected_daily_bonus_restarts_the_countdown_from_the_server_time_at_the_next_tick()
    {
        _link.Core.SendNotice(TimeNoticeKey.StartTimer);
        // With no collection time set, the bonus is ready at the first tick.
        RunSeconds(1);
        Assert.Equal(TimeBonusNoticeKey.DailyBonusReady, _timers[0].Key);

        Answer(BonusApiConfig.CollectProgressiveDailyBonus, """{"bonus":{"credits":5}}""");
        // Drops the earlier notices, so that the check below sees only what the next tick sends.
        _timers.Clear();
        RunSeconds(1);

        Assert.Equal(105, Player.Credits);
        Assert.Equal(Start.AddSeconds(1), Player.LastDailyBonusTime);
        Assert.Equal([TimeSpan.FromHours(20)], _dailyReminders);
        // Collected at Start plus one second and ticked one second later, so 20 hours less one
        // second remain.
        Assert.Contains((TimeBonusNoticeKey.DailyBonusUpdated, TimeSpan.FromHours(20) - TimeSpan.FromSeconds(1)), _timers);
    }

    [Fact]
    public void A_daily_bonus_of_boosters_grants_only_its_first_entry()
    {
        // Both boosters are in the answer, but the first, double_payout, is the one granted; the
        // credits stay at 100.
        Answer(BonusApiConfig.CollectDailyBonus, """{"bonus":{"double_payout":2,"instant_win":1}}""");

        var grant = Assert.Single(_boosterGrants);
        Assert.Equal(new Dictionary<string, int> { ["double_payout"] = 2 }, grant);
        Assert.Equal(100, Player.Credits);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("false")]
    [InlineData("False")]
    [InlineData("")]
    public void A_false_like_three_hour_answer_grants_nothing_and_keeps_the_bonus_ready(string text)
    {
        // The time is compared with its earlier value, since a refused collection must not restart
        // the countdown.
        var before = Player.LastHourlyBonusTime;

        Answer(BonusApiConfig.CollectHourlyBonus, text);

        Assert.Equal(100, Player.Credits);
        Assert.Equal(before, Player.LastHourlyBonusTime);
        Assert.Empty(_hourlyReminders);
    }

    [Fact]
    public void A_three_hour_answer_in_raw_text_credits_its_bonus_and_records_the_time()
    {
        // The number itself is the amount in tickets: 100 + 7 = 107.
        Answer(BonusApiConfig.CollectHourlyBonus, """{"bonus":7}""");

        Assert.Equal(107, Player.Credits);
        Assert.Equal(Start, Player.LastHourlyBonusTime);
        Assert.Equal([TimeSpan.FromHours(3)], _hourlyReminders);
    }

    [Fact]
    public void A_wheel_spin_pays_tickets_or_boosters_and_shares_the_daily_clock()
    {
        var spins = new List<DailyWheelResponseNotice>();
        _link.Core.AddNoticeHandler(ProjectDailyWheelNoticeKey.CollectSpinResponse, new Action<DailyWheelResponseNotice>(spins.Add));

        // The ticket prize, the return bonus and the friend bonus add up to 10 + 3 + 2 = 15. The
        // second answer pays boosters and leaves the credits alone.
        Answer(BonusApiConfig.CollectDailyWheel, """{"daily":{"code":"ticket_win","reward":10,"slotNum":4},"returnBonus":3,"friend":2}""");
        Answer(BonusApiConfig.CollectDailyWheel, """{"daily":{"code":"single_daub","reward":2,"slotNum":9},"returnBonus":0,"friend":0}""");

        Assert.Equal(115, Player.Credits);
        // The notice's last two values are the friend bonus and then the return bonus, the reverse
        // of their order in the answer.
        Assert.Equal([new(4, "ticket_win", 10, 2, 3), new(9, "single_daub", 2, 0, 0)], spins);
        Assert.Equal(new Dictionary<string, int> { ["single_daub"] = 2 }, Assert.Single(_boosterGrants));
        // A spin records the daily collection time but does not raise DailyBonusCollected, so no
        // reminder is expected.
        Assert.Equal(Start, Player.LastDailyBonusTime);
        Assert.Empty(_dailyReminders);
    }

    [Fact]
    public void A_server_refusal_changes_neither_the_balance_nor_the_collection_time()
    {
        var before = Player.LastDailyBonusTime;
        // The status is 200 and the refusal is in Error, which is filled in by hand because the
        // response doesn't pass through the HTTP layer here.
        var refusal = new HttpResponse("""{"error":{"code":"0040"}}""", 200, false) { Error = new ErrorData("collect_progressive_daily_bonus", "0040", "Bonus is not ready yet", "") };

        _link.Core.SendNotice(BonusApiConfig.CollectProgressiveDailyBonus.ResponseNoticeKey, refusal);

        Assert.Equal(100, Player.Credits);
        Assert.Equal(before, Player.LastDailyBonusTime);
    }

    /// <summary>
    /// Each row holds the API's name, the raw answer and the expected reports as "currency amount
    /// balance placement", joined by a bar; an empty string means no report. The chest's boosters
    /// are summed, 2 + 1 = 3, whereas a daily bonus counts just its first entry, 2. Boosters are
    /// reported with a balance of 0.
    /// </summary>
    public static TheoryData<string, string, string> BonusGains => new()
    {
        { "CollectDailyBonus", """{"bonus":{"credits":5}}""", "tickets 5 105 DailyWheel" },
        { "CollectProgressiveDailyBonus", """{"bonus":{"double_payout":2,"instant_win":1}}""", "boosters 2 0 DailyWheel" },
        { "CollectDailyWheel", """{"daily":{"code":"ticket_win","reward":10,"slotNum":4},"returnBonus":3,"friend":2}""", "tickets 15 115 DailyWheel" },
        { "CollectDailyWheel", """{"daily":{"code":"single_daub","reward":2,"slotNum":9},"returnBonus":0,"friend":0}""", "" },
        { "CollectHourlyBonus", """{"bonus":7}""", "tickets 7 107 HourlyBonus" },
        { "CollectHourlyBonus", "false", "" },
        { "OpenChest", """{"credits":4,"boosters":{"single_daub":2,"double_xp":1}}""", "tickets 4 104 BingoChest|boosters 3 0 BingoChest" },
    };

    [Theory]
    [MemberData(nameof(BonusGains))]
    public void Every_bonus_answer_reports_what_it_gained_with_its_placement(string action, string answer, string gains)
    {
        var reported = new List<AnalyticsResourcesNotice>();
        _link.Core.AddNoticeHandler(AnalyticsNotice.SendResourceAdd, new Action<AnalyticsResourcesNotice>(reported.Add));
        // Rows carry names instead of config objects; Single fails the test if a name matches no
        // config or more than one.
        var config = new ApiConfigBase[] { BonusApiConfig.CollectDailyBonus, BonusApiConfig.CollectProgressiveDailyBonus, BonusApiConfig.CollectDailyWheel, BonusApiConfig.CollectHourlyBonus, BonusApiConfig.OpenChest }
            .Single(c => c.Name == action);

        Answer(config, answer);

        Assert.All(reported, g => Assert.True(g.Currency == g.ItemId && g.ItemId == g.ItemType));
        Assert.Equal(gains, string.Join("|", reported.Select(g => $"{g.Currency} {g.Amount} {g.Balance} {g.Placement}")));
    }

    /// <summary>
    /// Body is set only when the text parses to a JSON object. For answers such as 0 or false it
    /// stays null, and the command has nothing but the raw text to go by.
    /// </summary>
    void Answer(ApiConfigBase config, string text) =>
        _link.Core.SendNotice(config.ResponseNoticeKey, new HttpResponse(text, 200, false)
        {
            Body = Json.TryParse(text, out var body) ? body as Dictionary<string, object?> : null,
        });

    /// <summary>
    /// Takes four steps of a quarter second for each second. The device clock moves before the host
    /// steps, so a tick reads the time it has just reached.
    /// </summary>
    void RunSeconds(int seconds)
    {
        for (var i = 0; i < seconds * 4; i++)
        {
            _device.Advance(TimeSpan.FromSeconds(0.25));
            _link.Host.Step(0.25);
        }
    }
}
