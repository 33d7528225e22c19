/*
 * Runs the support components on a headless host that each test builds through Host with its own
 * debug flag. A test then creates scene objects, binds the services they look up in
 * ServiceLocator, and steps the host so the components can start before it clicks or reads
 * anything. The results are read from App.OpenedUrls, the host's log, the clipboard and the files
 * under the temporary data folder. The folder and the locator scope exist before the host and are
 * released after it.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Analytics;
using Korvane.DevTools;
using Korvane.Services;
using Korvane.Support;
using Platform.Device;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Platform.UI;

namespace Client.Tests.Korvane.Support;

/// <summary>The support mail button, the development log with its share button, the store button and the version text.</summary>
[Collection("Host")]
public sealed class SupportToolsTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(ProjectConfig), typeof(IDebugLogHandler), typeof(IDevDebugLogHandler), typeof(IAnalyticsManager));
    readonly TempDataFolder _data = new();
    /// <summary>
    /// Null until the test calls Host, because the debug flag differs per test; Dispose therefore
    /// allows for null.
    /// </summary>
    HeadlessHost? _host;

    public void Dispose()
    {
        // The host goes before the folder, since the folder is its data root.
        _host?.Dispose();
        _scope.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void The_support_mail_waits_for_the_config_then_goes_to_its_address_with_the_log_tail()
    {
        Host(debug: false);
        var analytics = new RecordingAnalytics();
        ServiceLocator.Bind<IAnalyticsManager>(analytics);
        ServiceLocator.Bind<IDebugLogHandler>(new LongLog());
        var button = NewButton<SupportEmailButton>("Support");
        // Lets the button start while no ProjectConfig is bound, so the first click below meets a
        // button without its address.
        _host!.Step();

        button.OnButtonClick();
        Assert.Contains(_host.Log.Entries, entry => entry.Text == "SupportEmailButton not inited yet");
        Assert.Empty(App.OpenedUrls);

        var config = LoadedConfig();
        config.Config.ProjectCode = "VOLP";
        // The surrounding spaces must not reach the link; the expected address below has none.
        config.Config.SupportEmail = " desk@example.com ";
        ServiceLocator.Bind(config);
        // The config was bound after the button had started, so the button needs running time to
        // pick it up.
        _host.RunFor(1.5);
        button.OnButtonClick();

        var url = Assert.Single(App.OpenedUrls);
        Assert.StartsWith("mailto:desk@example.com?subject=Support%20VOLP&body=%0a%20Describe%20your%20problem%20please", url);
        // A plus sign is a space only in form encoding; a mail link needs %20.
        Assert.DoesNotContain("+", url);
        // The log has 1 + 19998 + 1 = 20000 characters and the mail keeps the last 16000, which
        // are 15999 times b and the closing z. The leading a is cut off.
        Assert.EndsWith("%0a%20%0a%20" + new string('b', 15999) + "z", url);
        // Two clicks but one event: the click refused for want of a config is not reported.
        Assert.Equal([("pl_support_send", null)], analytics.Events);
    }

    [Fact]
    public void A_second_run_keeps_the_first_run_log_as_the_last_log_and_shows_the_share_button()
    {
        Host(debug: true);
        var first = new SceneObject("Log1").AddComponent<DevDebugLogHandler>();
        _host!.Step();
        EngineConsole.Warning("first run");
        // Ends the first run; the step after it lets the removal take effect before the second
        // handler is created.
        SceneObject.Destroy(first.Owner);
        _host.Step();

        var second = new SceneObject("Log2").AddComponent<DevDebugLogHandler>();
        _host.Step();
        var share = NewButton<LastLogShareButton>("Share");
        _host.StepFrames(2);
        // Bound after the share button has already run two frames, so the button must cope with a
        // handler that turns up late.
        ServiceLocator.Bind<IDevDebugLogHandler>(second);
        _host.StepFrames(2);
        share.OnButtonClick();

        var last = File.ReadAllText(second.LastLogPathCombined);
        Assert.StartsWith("Product ", last);
        // A log line holds the date, the time, the level and the text, in that order.
        Assert.Matches(@"\n\d\d/\d\d/\d{4} \d\d:\d\d:\d\d Warning first run\r?\n", last);
        Assert.True(share.Owner.ActiveSelf);
        // Sharing copies the path of the last log, not its content.
        Assert.Equal(second.LastLogPathCombined, Clipboard.Text);
    }

    [Fact]
    public void A_release_build_writes_no_development_log_and_hides_the_share_button()
    {
        Host(debug: false);
        var handler = new SceneObject("Log").AddComponent<DevDebugLogHandler>();
        var share = NewButton<LastLogShareButton>("Share");
        _host!.Step();

        Assert.False(share.Owner.ActiveSelf);
        Assert.False(handler.IsLastLogAvailable);
        Assert.Empty(Directory.GetFiles(_data.Path, "DevDebugLog*", SearchOption.AllDirectories));
        Assert.Contains(_host.Log.Entries, entry => entry.Text == "DevDebugLogHandler no init cause not dev build");
    }

    [Fact]
    public void The_update_button_opens_the_store_page_and_the_version_text_shows_the_version()
    {
        Host(debug: false);
        var config = LoadedConfig();
        // The AppID of this entry becomes the id parameter of the store link expected below.
        config.Config.StoresConfigs.Add(new() { StoreStringID = "GooglePlay", AppID = "com.bingo" });
        ServiceLocator.Bind(config);
        var update = NewButton<UpdateVersionButton>("Update");
        var versionOwner = new SceneObject("Version");
        // AppVersionText writes into the Text on its own object, so the label is added first.
        var label = versionOwner.AddComponent<Platform.Text.Text>();
        versionOwner.AddComponent<AppVersionText>();
        _host!.Step();

        update.OnButtonClick();

        Assert.Equal(["https://play.google.com/store/apps/details?id=com.bingo"], App.OpenedUrls);
        Assert.Equal("AppVersion: 2.3.4", label.Text);
    }

    // Loaded as the start-up loader does, so the start does not load the record again over the test's values.
    static ProjectConfig LoadedConfig()
    {
        var config = new SceneObject("Config").AddComponent<ProjectConfig>();
        config.MarkAsLoadedByLoader();
        config.Load();
        return config;
    }

    void Host(bool debug) =>
        _host = HeadlessHost.Create(new HostOptions { DataRoot = _data.Path, IsDebugBuild = debug, Version = "2.3.4" });

    static T NewButton<T>(string name) where T : Component, new()
    {
        var owner = new SceneObject(name);
        owner.AddComponent<Button>();
        return owner.AddComponent<T>();
    }

    sealed class LongLog : IDebugLogHandler
    {
        /// <summary>
        /// Ignores the level flags. The a marks the head and the z the end, so the mail test can
        /// tell which part was kept.
        /// </summary>
        public string GetLogAsString(bool InfoLevel, bool WarningsLevel, bool ErrorLevel, bool ExceptionLevel) =>
            "a" + new string('b', 19998) + "z";

        /// <summary>
        /// Throws so that a mail button which saved a file instead of reading the text would fail
        /// the test.
        /// </summary>
        public string SaveToFile() => throw new NotSupportedException();
    }
}
