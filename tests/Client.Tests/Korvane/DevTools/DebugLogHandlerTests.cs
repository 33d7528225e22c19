/*
 * Checks the handler that collects engine log lines and gives them back as text or as a file, and
 * the console that shows the recent ones. NewHandler sets up the component and fetches it through
 * ServiceLocator; the tests then write with EngineConsole and read with GetLogAsString, whose four
 * flags select levels. Files go to a temporary data folder passed to the host.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.DevTools;
using Korvane.Services;
using Platform.Hosting;
using Platform.Input;
using Platform.Scenes;

namespace Client.Tests.Korvane.DevTools;

[Collection("Host")]
public sealed class DebugLogHandlerTests : IDisposable
{
    /// <summary>
    /// Opens the returned text even when no level is selected; the device id follows it.
    /// </summary>
    const string Header = "Application version: 1.0.0 \n Device id: ";

    readonly LocatorScope _scope = new(typeof(IDebugLogHandler));
    readonly TempDataFolder _data = new();
    readonly KorvaneHost _host;

    /// <summary>
    /// The host is built here rather than in a field initializer, because an initializer cannot
    /// read another instance field such as _data.
    /// </summary>
    public DebugLogHandlerTests() => _host = new KorvaneHost(_data.Path);

    public void Dispose()
    {
        _host.Dispose();
        _scope.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void A_release_build_keeps_the_newest_lines_and_notes_how_many_were_dropped()
    {
        var handler = NewHandler();

        for (var i = 0; i < 2000; i++)
            EngineConsole.Log("line " + i);

        var log = handler.GetLogAsString(true, true, true, true);
        var lines = log.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith(Header, log);
        Assert.Contains(" \n... (first 1488 lines of log was removed by limits of DebugLogHandler ) ... \n", log);
        Assert.EndsWith(" Log line 1999", lines[^1]);
        Assert.EndsWith(" Log line 1488", lines[^512]);
    }

    [Fact]
    public void Lines_are_selected_by_level_and_asserts_are_never_given()
    {
        var handler = NewHandler();
        EngineConsole.Log("info");
        EngineConsole.Warning("warning");
        EngineConsole.Error("error");
        EngineConsole.Assert(false, "assert");

        // The first flag governs plain Log lines. The other three are on, and the assert must be
        // missing all the same.
        var warningsAndErrors = handler.GetLogAsString(false, true, true, true);
        var none = handler.GetLogAsString(false, false, false, false);

        Assert.DoesNotContain("info", warningsAndErrors);
        Assert.Contains(" Warning warning\n", warningsAndErrors);
        Assert.Contains(" Error error\n", warningsAndErrors);
        Assert.DoesNotContain("assert", warningsAndErrors);
        // With no level selected nothing but the header and the device id remains.
        Assert.Equal(Header + Platform.Device.DeviceInfo.UniqueId + " \n", none);
    }

    [Fact]
    public void A_handler_for_debug_builds_only_collects_nothing_in_a_release_build()
    {
        var handler = NewHandler(onlyInDebugBuilds: true);
        EngineConsole.Log("info");

        // The handler is still registered and answers, but the line was not collected.
        Assert.DoesNotContain("info", handler.GetLogAsString(true, true, true, true));
    }

    [Fact]
    public void The_log_file_holds_every_level()
    {
        var handler = NewHandler();
        EngineConsole.Warning("to the file");

        var path = handler.SaveToFile();

        Assert.Equal(Path.Combine(Platform.Storage.AppPaths.PersistentData, "log.txt"), path);
        Assert.StartsWith(_data.Path, path);
        // Read straight after SaveToFile returns, so the write must be finished by then.
        Assert.Contains(" Warning to the file\n", File.ReadAllText(path));
    }

    [Fact]
    public void Left_control_and_back_quote_toggle_the_console_with_the_recent_log()
    {
        // Set up before the Log call below, so that the line is collected and the console has
        // something to show.
        NewHandler();
        var console = new SceneObject("Console").AddComponent<DebugConsole>();
        EngineConsole.Log("something happened");
        var input = _host.Headless.Input;

        // Back quote without control must not open the console.
        _host.Headless.PressKey(Key.BackQuote);
        Assert.False(console.IsShown);

        input.SetKey(Key.LeftControl, true);
        _host.Headless.PressKey(Key.BackQuote);
        Assert.True(console.IsShown);
        Assert.Contains(" Log something happened", console._logText!.Text);

        _host.Headless.PressKey(Key.BackQuote);
        input.SetKey(Key.LeftControl, false);
        Assert.False(console.IsShown);
    }

    DebugLogHandler NewHandler(bool onlyInDebugBuilds = false)
    {
        var holder = new SceneObject("Log");
        // The flag is set while the object is inactive, so that the handler is enabled with its
        // final value; the frame below runs before the service is looked up.
        holder.SetActive(false);
        holder.AddComponent<DebugLogHandler>()._onlyInDebugBuilds = onlyInDebugBuilds;
        holder.SetActive(true);
        _host.Step();
        return (DebugLogHandler)ServiceLocator.Get<IDebugLogHandler>()!;
    }
}
