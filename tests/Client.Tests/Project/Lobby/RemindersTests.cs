/*
 * Tests the reminders from the game events that cause them to the notifications left pending or
 * fired. A test calls the manager directly, or sends a bonus response or a tournament update
 * through the lobby, then compares each notification's id and due time with the lobby's start
 * time. Notifications, their settings and the stored preferences are static, so the constructor
 * clears them before it creates the manager, and Dispose resets the notifications and their
 * settings.
 */
using BingoNotifications;
using Bonus.API;
using Engine.Http.API;
using Platform.Scenes;
using Platform.Serialization;
using Platform.Storage;
using Sdk.Notifications;

namespace Client.Tests.Project.Lobby;

/// <summary>The game's reminders: scheduled when a bonus is collected, replaced by the next of their kind, and shown when due.</summary>
[Collection("Host")]
public sealed class RemindersTests : IDisposable
{
    readonly LobbyHost _lobby = new();
    readonly BingoNotificationsManager _manager;

    public RemindersTests()
    {
        LocalNotifications.Reset();
        StoredPrefs.DeleteAll();
        _manager = new SceneObject(BingoNotificationsManager.ObjectName).AddComponent<BingoNotificationsManager>();
        // Only the daily bonus is given texts, which leaves the other kinds to test what goes out
        // without them.
        _manager.DailyBonusNotifies = [new() { Title = "NOTIFY_DAILY_TITLE", Text = "NOTIFY_DAILY_TEXT" }];
        _manager.NotifyAbsent = 0;
        _lobby.Ui.Host.Step();
        // The lobby here has no game facade, whose server time the reminders would follow: the device clock stands in.
        LocalNotificationSettings.Current = new LocalNotificationSettings { Clock = () => Platform.Hosting.DeviceClock.UtcDateTime };
    }

    public void Dispose()
    {
        LocalNotifications.Reset();
        // Puts default settings back, so the clock set in the constructor does not carry over into
        // other tests.
        LocalNotificationSettings.Current = new LocalNotificationSettings();
        _lobby.Dispose();
    }

    [Fact]
    public void A_collected_daily_bonus_schedules_the_next_one_which_shows_once_its_time_has_come()
    {
        Collect(BonusApiConfig.CollectDailyBonus, """{"bonus":{"credits":10}}""");

        var pending = Assert.Single(LocalNotifications.Pending);
        Assert.Equal((1, "Your daily bonus is ready!"), (pending.Id, pending.Title));
        // The next daily reminder is due 20 hours after collection, measured from the lobby's
        // fixed start time.
        Assert.Equal(TimeSpan.FromHours(20), pending.FireAtUtc - LobbyHost.Start);

        // A minute of frames shows that nothing fires early. The clock then jumps 20 hours, and
        // one more second of frames lets the due notification go out.
        _lobby.RunSeconds(60);
        Assert.Empty(LocalNotifications.Fired);
        _lobby.Advance(TimeSpan.FromHours(20));
        _lobby.RunSeconds(1);

        Assert.Equal([1], LocalNotifications.Fired.Select(n => n.Id));
        Assert.Empty(LocalNotifications.Pending);
        Assert.Contains(_lobby.Ui.Host.Log.Entries, e => e.Text == "Local notification 1: Your daily bonus is ready! - Come back and collect today's reward.");
    }

    [Fact]
    public void The_three_hour_reminder_is_scheduled_once_per_installation_with_whole_seconds()
    {
        _manager.OnHourlyBonusCollected(TimeSpan.FromSeconds(90.7));
        // Cancelling empties the pending list but leaves the stored key, so the second call
        // schedules nothing. Once the key is deleted, the same 90.7 seconds are accepted again and
        // cut to 90.
        LocalNotifications.CancelNotification(2);
        _manager.OnHourlyBonusCollected(TimeSpan.FromHours(3));

        Assert.Empty(LocalNotifications.Pending);
        Assert.True(StoredPrefs.HasKey("notify-Hour"));
        StoredPrefs.DeleteKey("notify-Hour");
        _manager.OnHourlyBonusCollected(TimeSpan.FromSeconds(90.7));
        Assert.Equal(TimeSpan.FromSeconds(90), Assert.Single(LocalNotifications.Pending).FireAtUtc - LobbyHost.Start);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_collection_reminder_needs_few_enough_items_left(int itemsLeft, bool scheduled)
    {
        // Three items left is the largest count tried that still schedules reminder 3; four is
        // already too many.
        _manager.OnEpisodeProgressGeted(itemsLeft);

        Assert.Equal(scheduled, LocalNotifications.Pending.Any(n => n.Id == 3));
    }

    [Fact]
    public void A_tournament_gets_one_reminder_and_none_in_its_last_minute_and_a_kind_without_texts_still_goes_out()
    {
        // One minute left schedules nothing, two hours schedules reminder 5, and the later five
        // hours neither moves it nor adds another.
        _manager.OnTournamentTimeUpdated(TimeSpan.FromMinutes(1));
        _manager.OnTournamentTimeUpdated(TimeSpan.FromHours(2));
        _manager.OnTournamentTimeUpdated(TimeSpan.FromHours(5));
        _manager.TestNotifications();

        // The entries stand in the order they were scheduled and not by due time: the one due in
        // two hours comes before the one due in five minutes.
        Assert.Equal([(5, TimeSpan.FromHours(2)), (7, TimeSpan.FromMinutes(5))], LocalNotifications.Pending.Select(n => (n.Id, n.FireAtUtc - LobbyHost.Start)));
        Assert.Equal(("Title", "Message"), (LocalNotifications.Pending[1].Title, LocalNotifications.Pending[1].Message));
    }

    [Fact]
    public void The_running_tournaments_clock_reaches_the_reminders()
    {
        var tournaments = new global::Tournament.TournamentProxy();
        _lobby.Ui.Core.RegisterProxy(typeof(global::Tournament.TournamentProxy), tournaments);
        tournaments.AddTournament(1, new global::Tournament.TournamentData { Id = 1, Running = true, EndDate = LobbyHost.Start.AddHours(2) });

        // The end date is two hours after the time passed in, so the manager must be told of two
        // hours left, as in the direct call above.
        tournaments.Update(LobbyHost.Start);

        Assert.Equal([(5, TimeSpan.FromHours(2))], LocalNotifications.Pending.Select(n => (n.Id, n.FireAtUtc - LobbyHost.Start)));
    }

    /// <summary>
    /// Plays the server's answer to a collect request: the JSON must be an object, since the parsed
    /// body is cast to a dictionary, and the status is 200.
    /// </summary>
    void Collect(BonusApiConfig action, string json) =>
        _lobby.Ui.Core.SendNotice(action.ResponseNoticeKey, new HttpResponse(json, 200, false) { Body = (Dictionary<string, object?>)Json.Parse(json)! });
}
