/*
 * Exercises the application's outer life through a headless host: window state, quitting, opening
 * addresses and screen values. Tests change the fake window or call App, then step frames, because
 * the host passes window changes on to behaviours during a step. Quitting ends the host for good,
 * so a test that quits cannot go on stepping it.
 */
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;

namespace Platform.Tests.Hosting;

[Collection("Host")]
public sealed class AppTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    sealed class Watcher : Behaviour
    {
        /// <summary>
        /// Static, so the record can be read without the component, which is destroyed during the
        /// quit; the test clears it first because it outlives a single run.
        /// </summary>
        public static readonly List<string> Seen = [];

        protected override void OnAppFocus(bool focused) => Seen.Add($"focus {focused}");

        protected override void OnAppPause(bool paused) => Seen.Add($"pause {paused}");

        /// <summary>
        /// Looks for the file from inside the callback, which proves that preferences are written
        /// before behaviours hear of the quit.
        /// </summary>
        protected override void OnAppQuit() => Seen.Add($"quit, prefs saved: {File.Exists(Path.Combine(AppPaths.PersistentData, StoredPrefs.FileName))}");

        protected override void OnDestroyed() => Seen.Add("destroyed");
    }

    [Fact]
    public void Window_changes_reach_behaviours_and_quit_runs_its_sequence_at_the_end_of_the_frame()
    {
        Watcher.Seen.Clear();
        new SceneObject("Watcher").AddComponent<Watcher>();
        var window = _host.Backend.Window;

        window.IsFocused = false;
        _host.Step();
        window.IsMinimized = true;
        _host.Step();
        window.CloseRequested = true;
        _host.Step();

        Assert.True(_host.Host.HasQuit);
        Assert.Equal(["focus False", "pause True", "quit, prefs saved: True", "destroyed"], Watcher.Seen);
        // A host that has quit refuses further frames instead of ignoring them.
        Assert.Throws<InvalidOperationException>(() => _host.Step());
    }

    /// <summary>
    /// The first case is busy for 0.5 s and quits then. The second claims 60 s of work, so the hold
    /// limit ends it.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0.5)]
    [InlineData(60, App.QuitHoldSeconds)]
    public void A_held_quit_runs_when_its_work_is_done_or_the_hold_time_is_up(double busySeconds, double quitsAfter)
    {
        var (asked, start) = (0, FrameTime.RealTimeSinceStartup);
        App.QuitRequested += () =>
        {
            asked++;
            // The callback answers whether work is still going on; the quit waits while it is
            // true.
            App.HoldQuit(() => FrameTime.RealTimeSinceStartup - start < busySeconds);
        };

        App.Quit();
        // The clock moves by the simulated 0.1 s steps, and the 10 s bound ends the loop if the
        // quit never comes.
        while (!_host.Host.HasQuit && FrameTime.RealTimeSinceStartup - start < 10)
            _host.Step(0.1);

        Assert.True(_host.Host.HasQuit);
        // Holding over many frames must not raise the request again.
        Assert.Equal(1, asked);
        Assert.InRange(FrameTime.RealTimeSinceStartup - start, quitsAfter, quitsAfter + 0.2);
    }

    /// <summary>
    /// An accepted address is recorded exactly as given, space included. A refused one opens
    /// nothing and logs one error, without throwing.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b;c", true)]
    [InlineData("http://example.com/", true)]
    [InlineData("mailto:a@b.c", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("not a url", false)]
    public void Only_web_and_mail_addresses_are_opened(string url, bool opened)
    {
        App.OpenUrl(url);

        Assert.Equal(opened ? [url] : [], App.OpenedUrls);
        Assert.Equal(opened ? 0 : 1, _host.Log.Count(LogKind.Error));
    }

    [Fact]
    public void Screen_values_follow_the_window_and_raise_resized()
    {
        var resized = 0;
        Platform.Device.Screen.Resized += () => resized++;

        _host.SetScreen(800, 1200, 160f);
        // The second frame has no new change, so a count of 1 shows that Resized is raised per
        // change and not per frame.
        _host.StepFrames(2);

        Assert.Equal((800, 1200, 160f, 1), (Platform.Device.Screen.Width, Platform.Device.Screen.Height, Platform.Device.Screen.Dpi, resized));
        Assert.Equal(Platform.Device.ScreenOrientation.Portrait, Platform.Device.Screen.Orientation);
    }
}
