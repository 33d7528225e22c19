/*
 * Checks the static log by way of a recording logger that keeps the chunks handed to it. The
 * constructor creates a headless host, fixes the device clock, resets the process state and
 * injects the logger. A test then writes lines and calls Log.GetAllLogs, which hands on whatever
 * is still buffered, before it looks at the recorded chunks. SwitchToDebugBuild replaces the host
 * in the middle of a test while the logger keeps its chunks.
 */
using Engine;
using Platform;
using Platform.Headless;
using Platform.Hosting;

namespace Client.Tests.Engine.Logging;

/// <summary>
/// The log, the current clock and the process state are static. xUnit runs the classes of one
/// collection one after another, so they can't disturb each other here.
/// </summary>
[Collection("Host")]
public sealed class LogTests : IDisposable
{
    readonly RecordingLogger _logger = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the clock from before the
    /// fixed one, and Dispose can put it back.
    /// </summary>
    readonly IDeviceClock _clock = DeviceClock.Current;
    HeadlessHost _host;

    public LogTests()
    {
        _host = HeadlessHost.Create();
        // An afternoon hour tells the two formats apart: 13:05:07 must come out as 01:05:07 in
        // each expected line.
        DeviceClock.Current = new FixedDeviceClock(new DateTime(2026, 3, 1, 13, 5, 7));
        ProcessState.Reset();
        Log.Inject(_logger);
    }

    public void Dispose()
    {
        _host.Dispose();
        DeviceClock.Current = _clock;
        ProcessState.Reset();
    }

    /// <summary>A debug build from here on, the same logger keeping what it received.</summary>
    void SwitchToDebugBuild()
    {
        _host.Dispose();
        _host = HeadlessHost.Create(new HostOptions { IsDebugBuild = true });
        Log.Purge();
        // Purge has invalidated the logger. While Valid is false TryValidate answers null, so the
        // flag is raised again before the injection.
        _logger.Valid = true;
        Log.Inject(_logger);
    }

    [Fact]
    public void A_line_carries_the_twelve_hour_time_the_level_letter_and_the_caller()
    {
        // The class name is the file name without its last extension, so Http.Queue.cs gives
        // Http.Queue. A file name without a dot gives an empty name, and a null path drops the
        // caller part altogether.
        Log.Warn("broken", "/src/Game/Engine/Http.Queue.cs", "Send");
        Log.Warn("no dot", "/src/Makefile", "Run");
        Log.Warn("no caller path", null!, "Run");
        // With no caller arguments the log receives this file and method from the compiler, and
        // the null message becomes empty text after the dash.
        Log.Warn(null);

        Assert.Equal(
            "01:05:07 - [W] Http.Queue::Send - broken\n01:05:07 - [W] ::Run - no dot\n01:05:07 - [W] no caller path\n"
            + "01:05:07 - [W] LogTests::A_line_carries_the_twelve_hour_time_the_level_letter_and_the_caller - \n",
            Log.GetAllLogs());
    }

    [Fact]
    public void An_exception_message_writes_its_text_and_stack_trace()
    {
        var failure = Thrown();

        Log.Warn(failure, "/a/B.cs", "M");
        // The line is far below the buffer limit, so it reaches the logger only through this call.
        Log.GetAllLogs();

        Assert.Equal($"01:05:07 - [W] B::M - bad state\n{failure.StackTrace}\n", _logger.Chunks.Single());
    }

    [Fact]
    public void Debug_is_never_stored_and_info_is_stored_but_printed_only_in_debug_builds()
    {
        var console = new ConsoleCapture();
        Log.Debug("debug line");
        Log.Info("info line");
        // Hands the info line on before SwitchToDebugBuild purges the log, so that it is still
        // among the chunks checked at the end.
        Log.GetAllLogs();
        Assert.Empty(console.Lines);

        SwitchToDebugBuild();
        console = new ConsoleCapture();
        Log.Debug("debug line");
        Log.Info("coloured", new Color(1f, 0.5f, 0f));
        Log.GetAllLogs();

        Assert.Equal(2, console.Lines.Count);
        Assert.EndsWith("debug line", console.Lines[0].Text);
        // The colour is written as hex bytes: 1 gives FF, 0.5 gives 127.5 and so 80, and 0 gives
        // 00. Only the printed copy has the tags.
        Assert.StartsWith("<color=#FF8000>", console.Lines[1].Text);
        Assert.EndsWith("coloured</color>", console.Lines[1].Text);
        var stored = string.Concat(_logger.Chunks);
        Assert.DoesNotContain("[D]", stored);
        Assert.Contains("[I] LogTests::Debug_is_never_stored_and_info_is_stored_but_printed_only_in_debug_builds - info line\n", stored);
        Assert.Contains("- coloured\n", stored);
    }

    /// <summary>
    /// 1500 is the longest line printed whole. At 1501 the first 1497 characters and three dots are
    /// printed, which makes 1500 again.
    /// </summary>
    [Theory]
    [InlineData(1500, false)]
    [InlineData(1501, true)]
    public void The_console_copy_is_cut_to_1500_characters_and_the_stored_copy_is_whole(int length, bool cut)
    {
        using var console = new ConsoleCapture();
        var head = "01:05:07 - [W] ";
        var line = head + new string('x', length - head.Length);

        // The null path keeps the caller out of the line, so its length is exactly the 15
        // characters of the head plus the message.
        Log.Warn(line[head.Length..], null!, null!);
        Log.GetAllLogs();

        var printed = console.Lines.Single().Text;
        Assert.Equal(cut ? line[..1497] + "..." : line, printed);
        Assert.Equal(1500, printed.Length);
        Assert.Equal(line + "\n", _logger.Chunks.Single());
    }

    [Fact]
    public void The_chunk_buffer_is_handed_on_only_when_it_passes_32768_characters()
    {
        var head = "01:05:07 - [W] ";
        // 15 characters of head, 32752 of message and the line break fill the buffer to exactly
        // 32768, which is not yet past the limit.
        Log.Warn(new string('a', 32767 - head.Length), null!, null!);
        Assert.Empty(_logger.Chunks);

        Log.Warn("b", null!, null!);
        Assert.Single(_logger.Chunks);
        // The second line adds the head, one letter and a line break, 17 characters, and both
        // lines leave together as one chunk of 32785.
        Assert.Equal(32768 + head.Length + 2, _logger.Chunks[0].Length);
    }

    [Fact]
    public void The_buffer_at_exactly_32768_characters_stays_and_an_error_just_handed_on_writes_no_empty_chunk()
    {
        var head = "01:05:07 - [I] ";
        Log.Info(new string('a', 32767 - head.Length), null!, null!);
        Assert.Empty(_logger.Chunks);

        // This line takes 15 + 10 + 1 = 26 characters, so the buffer grows from 32768 to 32794.
        Log.Error(new string('e', 10), null!, null!);

        // Storing the error passes 32768 characters and hands the buffer on; the error's own hand-over then finds it
        // empty and writes nothing, so the packed log holds no chunk without a line.
        Assert.EndsWith("\n01:05:07 - [E] eeeeeeeeee\n", Assert.Single(_logger.Chunks));
    }

    [Fact]
    public void A_line_is_printed_logged_and_stored_once_though_the_engine_echoes_it()
    {
        Log.Error("failed", "/x/Y.cs", "Z");
        Log.Warn("careful", "/x/Y.cs", "Z");
        Assert.Equal([LogKind.Error, LogKind.Warning], _host.Log.Entries.Where(e => e.Text.Contains("Y::Z")).Select(e => e.Kind));
        // The warning may still be buffered, and the purge during the switch would drop it.
        Log.GetAllLogs();
        SwitchToDebugBuild();
        Log.Info("noted", "/x/Y.cs", "Z");
        Log.GetAllLogs();

        Assert.Equal("01:05:07 - [E] Y::Z - failed\n01:05:07 - [W] Y::Z - careful\n01:05:07 - [I] Y::Z - noted\n", string.Concat(_logger.Chunks));
        Assert.Single(_host.Log.Entries, e => e.Text.Contains("noted"));
    }

    [Fact]
    public void Engine_warnings_and_plain_messages_are_stored_only_in_debug_builds()
    {
        EngineConsole.Warning("engine warning");
        EngineConsole.Log("engine message");
        EngineConsole.Error("engine error");
        // Nothing has to be read out before the switch, because an error hands the buffer on at
        // once. As the error came last, a stored warning or message would have gone with it and
        // would show up below.
        SwitchToDebugBuild();
        EngineConsole.Warning("debug warning");
        EngineConsole.Log("debug message");
        Log.GetAllLogs();

        var stored = string.Concat(_logger.Chunks);
        Assert.DoesNotContain("engine warning", stored);
        Assert.DoesNotContain("engine message", stored);
        Assert.Contains("01:05:07 - [E] engine error\n", stored);
        // Splitting at the text gives one part more than it has occurrences, so this counts the
        // engine's error as stored once.
        Assert.Equal(1, stored.Split("engine error").Length - 1);
        Assert.Contains("01:05:07 - [W] debug warning\n", stored);
        Assert.Contains("01:05:07 - [I] debug message\n", stored);
    }

    [Fact]
    public void Fatal_with_an_exception_stores_only_the_engines_echo()
    {
        // The chunks are read without a call to GetAllLogs, so this also shows that a fatal line
        // is handed on at once.
        Log.Fatal(Thrown(), "/a/B.cs", "M");

        var stored = string.Concat(_logger.Chunks);
        Assert.StartsWith("01:05:07 - [F] ", stored);
        Assert.Equal(1, stored.Split("bad state").Length - 1);
        Assert.Contains("bad state", stored);
        Assert.DoesNotContain("B::M", stored);
    }

    [Fact]
    public void A_second_injection_is_refused_and_purge_drops_what_was_not_handed_on()
    {
        var second = new RecordingLogger();
        // The refusal is itself logged as an error to the logger already in place, so it appears
        // there without a further call.
        Log.Inject(second);
        Assert.Empty(second.Chunks);
        Assert.EndsWith("01:05:07 - [E] Log::Inject - The logger has already been injected. First, purge the log.\n", _logger.Chunks.Last());

        Log.Info("pending");
        Log.Purge();
        Assert.False(_logger.Valid);
        Log.Inject(second);
        // The purge dropped the pending line, so the newly injected logger has nothing to read
        // back.
        Assert.Equal("", Log.GetAllLogs());
    }

    [Fact]
    public void Without_a_logger_lines_are_dropped_and_reading_everything_gives_none()
    {
        Log.Purge();
        Log.Inject(new RecordingLogger { Valid = false });
        Log.Info("dropped");

        // Null means that no valid logger is held; a valid logger without lines gives an empty
        // string instead.
        Assert.Null(Log.GetAllLogs());
        Log.Inject(_logger);
        _logger.Valid = true;
        Assert.Empty(_logger.Chunks);
    }

    /// <summary>
    /// The exception is really thrown, because one that is only constructed has no stack trace to
    /// compare.
    /// </summary>
    static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("bad state");
        }
        catch (InvalidOperationException failure)
        {
            return failure;
        }
    }
}
