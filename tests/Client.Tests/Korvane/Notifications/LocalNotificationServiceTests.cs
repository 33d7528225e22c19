/*
 * Drives the notification service and the controller that schedules a "return" notification when
 * the game goes to the background. The constructor registers a config, builds the host and puts
 * both components on one object, then steps the host so they are running when a test begins.
 * Results are read from the static pending list of the notifications facility, which is reset
 * before and after each test, and from the host's warnings and errors.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.LocalNotifications;
using Platform.Assets;
using Platform.Scenes;
using Platform.Storage;
using Facility = Sdk.Notifications.LocalNotifications;

namespace Client.Tests.Korvane.Notifications;

/// <summary>Notifications by name: each send records its text, texts take turns, and a cancel removes the scheduled notification.</summary>
[Collection("Host")]
public sealed class LocalNotificationServiceTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(ILocalNotificationService));
    readonly KorvaneHost _host;
    readonly LocalNotificationService _service;

    public LocalNotificationServiceTests()
    {
        Facility.Reset();
        // Registered under the service's type name before the component is added, so the service
        // finds it. "return" has two texts to take turns; "quiet" has none and serves the
        // missing-text case.
        BuiltInResources.RegisterData("ServiceConfigs/" + nameof(LocalNotificationService), () => new LocalNotificationConfig
        {
            Notifications =
            [
                new() { Token = "return", TextList = [new() { Title = "first_title", Text = "first_text" }, new() { Title = "second_title", Text = "second_text" }] },
                new() { Token = "quiet" },
            ],
        });
        _host = new KorvaneHost();
        // Which texts were used is kept in the stored prefs; clearing them makes "return" begin
        // with its first text.
        StoredPrefs.DeleteAll();
        var holder = new SceneObject("LocalNotifications");
        _service = holder.AddComponent<LocalNotificationService>();
        var controller = holder.AddComponent<ReturnLocalNotificationController>();
        (controller.NotificationName, controller.DelayInSeconds) = ("return", 3600);
        _host.Step();
        _host.Step();
    }

    public void Dispose()
    {
        Facility.Reset();
        _host.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void Going_to_the_background_schedules_the_return_notification_and_coming_back_cancels_it()
    {
        var window = _host.Headless.Backend.Window;
        // Minimizing the window is how the headless host goes to the background. The pending entry
        // is taken before the window is restored, because the list is empty afterwards.
        window.IsMinimized = true;
        _host.Step();
        var scheduled = Assert.Single(Facility.Pending);

        window.IsMinimized = false;
        _host.Step();

        Assert.Equal((0, "first_title"), (scheduled.Id, scheduled.Title));
        Assert.Empty(Facility.Pending);
        // Cancelled before its time, its text is free again.
        Assert.False(StoredPrefs.HasKey("USED_LOCAL_NTFC_TEXT_return0"));
    }

    /// <summary>
    /// Each title is read right after its send, because a second send under the same name replaces
    /// the pending notification instead of adding one. "quiet" ends in a warning and "unknown" in
    /// an error; neither schedules anything, so one entry is left.
    /// </summary>
    [Fact]
    public void Sends_in_list_mode_take_the_texts_in_turn_and_a_notification_without_texts_sends_nothing()
    {
        _service.SendOneTimeNotification("return", TimeSpan.FromHours(1));
        var first = Facility.Pending[0].Title;
        _service.SendOneTimeNotification("return", TimeSpan.FromHours(1));
        var second = Facility.Pending[0].Title;
        _service.SendOneTimeNotification("quiet", TimeSpan.FromHours(1));
        _service.SendOneTimeNotification("unknown", TimeSpan.FromHours(1));

        Assert.Equal(("first_title", "second_title"), (first, second));
        Assert.Single(Facility.Pending);
        Assert.Contains("LocalNotificationService: Notification quiet missing text!", _host.Warnings);
        Assert.Contains("LocalNotificationService : can't find notification: unknown", _host.Errors);
    }
}
