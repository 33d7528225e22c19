/*
 * Drives an application core on a headless host and reads its in-memory log back to check what is
 * written and in which order. The constructor creates the core after a state reset, and the small
 * extensions and the command below log a line whenever they run, so one list shows framework and
 * test events in sequence. Messages unpacks that log and strips the prefixes, so most tests
 * compare plain text. The removal test reads the log file instead, because the in-memory log is
 * gone by then.
 */
using System.Globalization;
using Client.Tests.Engine.Logging;
using Engine;
using Engine.Utils;
using Framework;
using Platform.Headless;

namespace Client.Tests.Engine.App;

[Collection("Host")]
public sealed class ApplicationFacadeTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly AppCore _core;

    public ApplicationFacadeTests()
    {
        // Runs before the core is requested, because GetOrNewCore may hand back an existing core
        // and each test counts log lines from an empty start.
        ProcessState.Reset();
        // A culture other than the invariant one has to be in place before the core exists;
        // otherwise the culture test could pass without the core changing anything.
        CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
        _core = Facade.GetOrNewCore<AppCore>();
    }

    public void Dispose()
    {
        ProcessState.Reset();
        _host.Dispose();
    }

    [Fact]
    public void The_core_starts_with_the_file_log_and_the_invariant_culture()
    {
        Assert.Same(CultureInfo.InvariantCulture, CultureInfo.CurrentCulture);
        Assert.Same(CultureInfo.InvariantCulture, CultureInfo.DefaultThreadCurrentCulture);
        Assert.True(File.Exists(LogFiles.CurrentPath));
    }

    [Fact]
    public void Installing_logs_before_the_extension_extends_a_sub_extension_installs_silently_and_every_removal_logs()
    {
        // The parent's install line comes before its Extend output, and the child it installs from
        // there adds only "child extends", with no install line of its own.
        _core.InstallExtension(new ParentExtension());
        // CleanUp removes the child first, so the child's removal line precedes the parent's. The
        // repeated removal on the next line logs the parent once more, although nothing is left to
        // clean up.
        _core.RemoveExtension(typeof(ParentExtension));
        _core.RemoveExtension<ParentExtension>();
        _core.InstallExtension<IExtension>(new ChildExtension());
        // Installing under an explicit type key runs Extend but logs no install line, which is why
        // the expected list ends with two "child extends" in a row.
        _core.InstallExtension(typeof(string), new ChildExtension());

        Assert.Equal(
            [
                "The ParentExtension has been installed", "parent extends", "child extends",
                "The ChildExtension has been removed",
                "The ParentExtension has been removed", "The ParentExtension has been removed",
                "The ChildExtension has been installed", "child extends", "child extends",
            ],
            Messages());
    }

    [Fact]
    public void Ordinary_sends_are_traced_before_their_commands_and_silent_and_cached_sends_are_not()
    {
        _core.BindCommand<LoggingCommand>("PingRequest");

        _core.SendNotice("PingRequest");
        _core.SendSilentNotice("PingRequest");
        _core.SendAndCacheNotice("PingRequest");
        // The cast makes the static type object, yet the trace must read Int32, so the type name
        // comes from the value itself.
        _core.SendNotice("PingRequest", (object)7);

        Assert.Equal(
            ["SendNotice(Key:\"PingRequest\")", "command", "command", "command", "SendNotice<Int32>(Key:\"PingRequest\", Value:7)", "command"],
            Messages());
    }

    [Fact]
    public void Sent_notices_never_trace_the_auth_key_or_an_access_token()
    {
        // Only the authKey value inside the JSON is masked and userId stays readable; for the
        // token request below, the whole value is replaced.
        _core.SendNotice("AuthResponse", new AuthAnswer("{\"authKey\":\"K123\",\"userId\":\"42\"}"));
        _core.SendNotice("GetLongLivedAccessTokenRequest", "TOK");

        var lines = Messages();

        Assert.DoesNotContain(lines, line => line.Contains("K123", StringComparison.Ordinal) || line.Contains("TOK", StringComparison.Ordinal));
        Assert.Equal(
            [
                "SendNotice<AuthAnswer>(Key:\"AuthResponse\", Value:{ResponseText:\"{\"authKey\":\"********\",\"userId\":\"42\"}\"})",
                "SendNotice<String>(Key:\"GetLongLivedAccessTokenRequest\", Value:********)",
            ],
            lines);
    }

    [Fact]
    public void An_empty_key_fails_in_the_trace_before_any_command_runs() =>
        Assert.ThrowsAny<Exception>(() => _core.SendNotice(null!));

    [Fact]
    public void After_the_core_is_removed_the_runner_is_released_and_the_last_lines_are_in_the_log_file()
    {
        var runner = new Platform.Scenes.SceneObject("Runner").AddComponent<Runner>();
        AsyncCall.Initialize(runner);
        var runs = 0;
        // At 100 ms the callback is due at 0.1 and 0.2 s, which gives two runs in 0.25 s. The
        // further 0.5 s after the removal would add more if the timer were still alive.
        TimerUtil.SetInterval(() => runs++, 100);
        _core.InstallExtension(new ChildExtension());
        _host.RunFor(0.25);
        Assert.Equal(2, runs);

        Facade.RemoveCore<AppCore>();
        _host.RunFor(0.5);

        Assert.Equal(2, runs);
        Assert.False(AsyncCall.IsInitialized);
        var stored = LogFiles.CurrentLines();
        Assert.Matches(@"^\d\d:\d\d:\d\d - \[I\] ApplicationFacade::InstallExtension - The ChildExtension has been installed$", stored[0]);
        Assert.Contains(stored, line => line.EndsWith("child extends", StringComparison.Ordinal));
        // Null, not an empty string, marks the log as closed, so Messages cannot be used after the
        // core is removed.
        Assert.Null(Log.GetAllLogs());
    }

    /// <summary>
    /// The log is a newline-separated list of compressed chunks, each of which may hold several
    /// lines. In "12:34:56 - [I] A::B - hi" the search starts at 11 to skip the separator after the
    /// time, finds the next one at 19 and keeps "hi". Without a source, as in "12:34:56 - [I]
    /// command", nothing is found and the text starts at 15.
    /// </summary>
    List<string> Messages()
    {
        var all = Log.GetAllLogs()!;
        return all.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(line => ZlibUtil.Decompress(line).Split('\n', StringSplitOptions.RemoveEmptyEntries))
            .Select(line => line[(line.IndexOf(" - ", 11, StringComparison.Ordinal) is var at and > 0 ? at + 3 : 15)..])
            .ToList();
    }

    public sealed class AppCore : ApplicationFacade;

    public sealed record AuthAnswer(string ResponseText);

    sealed class Runner : Platform.Scenes.Behaviour;

    /// <summary>
    /// Installs its child in Extend and removes it in CleanUp, so the child lives exactly as long
    /// as the parent's installation.
    /// </summary>
    sealed class ParentExtension : Extension
    {
        protected override void Extend()
        {
            Log.Info("parent extends");
            InstallExtension<ChildExtension>();
        }

        protected override void CleanUp() => RemoveExtension<ChildExtension>();
    }

    sealed class ChildExtension : Extension
    {
        protected override void Extend() => Log.Info("child extends");
    }

    sealed class LoggingCommand : Command, ISimpleCommand
    {
        public void Execute() => Log.Info("command");
    }
}
