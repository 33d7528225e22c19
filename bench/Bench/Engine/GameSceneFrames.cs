using System.Diagnostics;
using BingoGame.API;
using BingoGame.Impl;
using Engine.Time.API;
using Engine.Config;
using Framework;
using LocalServer;
using Platform.Headless;
using Platform.Hosting;
using Platform.Raylib;
using Platform.Scenes;
using Platform.Web;
using Project;
using Project.Settings;
using Project.UI;

namespace Bench.Engine;

/// <summary>
/// A timed harness: the game against the embedded local server, in the first hall with four cards, measured frame by
/// frame while the room calls its balls: headless (update, layout and draw list) and in a window (the same, and its
/// render timed apart). The room's poll every second, the balls it brings, requests (the called ball's sound loads
/// from the device cache), glyphs drawn into the cache for the first time and sounds that start or end may allocate
/// in their frame and the few after it. Later a lone frame may allocate for them too (the oldest ball leaves the tube
/// when its fade ends); the harness fails when frames without an event allocate one after another, as work
/// allocating in every frame does.
/// </summary>
public static class GameSceneFrames
{
    public const string Switch = "--game-scene-frames";
    public const string WindowSwitch = "--game-scene-frames-window";
    const string Lobby = "Lobby";
    const string Game = "Game";
    const int Frames = 600;
    const int Cards = 4;
    const int FramesAfterEvent = 10;

    /// <summary>Runs the harness; 1 when frames without an event allocated one after another.</summary>
    public static int Run(bool window)
    {
        var folder = Directory.CreateTempSubdirectory("game-frames-").FullName;
        BenchPlayer.AcceptTerms(folder);
        var server = Task.Run(() => LocalServerHost.StartEmbeddedAsync(folder, TextWriter.Null)).GetAwaiter().GetResult();
        try
        {
            ProjectConfig.UseStatus(ProjectConfig.PROJECT_STATUS.LOCAL);
            ApplicationDomain.Local = server.HostAndPort;
            ClientStart.RegisterScenes();
            var backend = new MeasuredBackend(window ? new RaylibBackend("bench", 1920, 1080, hidden: true) : new HeadlessBackend());
            using var host = GameHost.Create(backend, new HostOptions { DataRoot = folder, TargetFrameRate = 100_000 });
            Frame(host, window);
            WaitFor(host, window, () => ProjectFacade.CurrentSceneName == Lobby, "the lobby");
            Core().SendNotice(ProjectUINoticeKey.ShowGame, 1);
            WaitFor(host, window, () => ProjectFacade.CurrentSceneName == "ChooseCards", "the choice of cards");
            Core().SendNotice(BingoGameNoticeKey.BuyCards, Cards);
            WaitFor(host, window, () => ProjectFacade.CurrentSceneName == Game && Balls() >= 3, "the called balls");
            return Measure(host, backend, window);
        }
        finally
        {
            Task.Run(async () => await server.DisposeAsync()).GetAwaiter().GetResult();
        }
    }

    static int Measure(GameHost host, MeasuredBackend backend, bool window)
    {
        var times = new double[Frames];
        var threadTimes = new double[Frames];
        var renders = new double[Frames];
        var renderThreadTimes = new double[Frames];
        var allocations = new long[Frames];
        var events = new bool[Frames];
        var polls = 0;
        var onPoll = new Action<DateTime>(_ => polls++);
        Core().AddNoticeHandler(TimeNoticeKey.EverySecond, onPoll);
        var transport = new WatchedTransport(WebRequest.Transport);
        WebRequest.Transport = transport;
        var ballsBefore = Balls();
        var process = Process.GetCurrentProcess();
        var cpuBefore = process.TotalProcessorTime;
        var quietCharges = new Dictionary<Type, (long Bytes, int Frames)>();
        var sinceEvent = 0;
        AllocationProbe.TurnOn();
        for (var i = 0; i < Frames; i++)
        {
            // Frames at the display's pace, so that the room calls its balls while they are measured.
            Thread.Sleep(16);
            var (pollsBefore, balls, glyphs, sounds, requests) = (polls, Balls(), backend.RasterizedGlyphs, backend.SoundChanges, transport.Started);
            var waiting = transport.Waiting() > 0;
            AllocationProbe.Clear();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var threadStarted = ThreadTime.Milliseconds();
            var started = Stopwatch.GetTimestamp();
            Frame(host, window);
            times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            threadTimes[i] = ThreadTime.Milliseconds() - threadStarted;
            allocations[i] = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            events[i] = polls != pollsBefore || Balls() != balls || backend.RasterizedGlyphs != glyphs || backend.SoundChanges != sounds
                || transport.Started != requests || waiting;
            (renders[i], renderThreadTimes[i]) = (backend.LastRenderMilliseconds, backend.LastRenderThreadMilliseconds);
            sinceEvent = events[i] ? 0 : sinceEvent + 1;
            if (sinceEvent > FramesAfterEvent)
                AddCharges(quietCharges, allocations[i]);
        }
        AllocationProbe.TurnOff();
        Core().RemoveNoticeHandler(TimeNoticeKey.EverySecond, onPoll);
        WebRequest.Transport = transport.Inner;
        process.Refresh();
        var cpu = (process.TotalProcessorTime - cpuBefore).TotalMilliseconds;
        var (quiet, quietAllocating, quietBytes, longestRun) = QuietFrames(allocations, events);

        var cards = Core().RetrieveProxy<RoomStateProxy>(typeof(RoomStateProxy))!.Cards.Count;
        Console.WriteLine($"game scene ({(window ? "window, drawn" : "headless")}), {cards} cards, {Balls() - ballsBefore} balls called during {Frames} frames:");
        Console.WriteLine($"  frame: {Summary(times)}; main thread's processor time {threadTimes.Average():F3} ms; process {cpu / Frames:F2} ms (with the embedded server)");
        if (window)
        {
            var own = new double[Frames];
            for (var i = 0; i < Frames; i++)
                own[i] = times[i] - renders[i];
            Console.WriteLine($"  update, layout and draw list: {Summary(own)}");
            Console.WriteLine($"  render (OpenGL submit, software rasteriser, swap): {Summary(renders)}; main thread's processor time in it {renderThreadTimes.Average():F3} ms");
        }
        Console.WriteLine($"  allocated: {allocations.Sum() / Frames} B a frame on the main thread on average; "
            + $"{quiet} frames without an event, {quietAllocating} of them allocated ({quietBytes} B), at most {longestRun} in a row");
        if (quietAllocating > 0)
        {
            Console.WriteLine("  what allocated in the frames without an event:");
            foreach (var (unit, (bytes, frames)) in quietCharges.OrderByDescending(c => c.Value.Bytes))
                Console.WriteLine($"    {bytes} B in {frames} frames: {Name(unit)}");
        }
        if (longestRun < 2)
            return 0;
        Console.Error.WriteLine("FAILED: frames without an event allocated one after another (what allocated is listed above)");
        return 1;
    }

    /// <summary>Adds a quiet frame's charges, and what the host allocated outside every unit, to the run's.</summary>
    static void AddCharges(Dictionary<Type, (long Bytes, int Frames)> charges, long frameBytes)
    {
        var charged = 0L;
        foreach (var (unit, bytes) in AllocationProbe.Charges)
        {
            charged += bytes;
            var (total, frames) = charges.GetValueOrDefault(unit);
            charges[unit] = (total + bytes, frames + 1);
        }
        if (frameBytes > charged)
        {
            var (total, frames) = charges.GetValueOrDefault(typeof(GameHost));
            charges[typeof(GameHost)] = (total + frameBytes - charged, frames + 1);
        }
    }

    static string Name(Type unit) => unit == typeof(GameHost) ? "the host's own stages, outside any behaviour, routine or system" : unit.FullName ?? unit.Name;

    /// <summary>
    /// Frames more than <see cref="FramesAfterEvent"/> frames after the last event: how many, how many allocated, how
    /// much, and the longest run of allocating ones.
    /// </summary>
    static (int Quiet, int Allocating, long Bytes, int LongestRun) QuietFrames(long[] allocations, bool[] events)
    {
        var (quiet, allocating, bytes, run, longest) = (0, 0, 0L, 0, 0);
        // The frames before the first may have had an event of their own.
        var sinceEvent = 0;
        for (var i = 0; i < allocations.Length; i++)
        {
            sinceEvent = events[i] ? 0 : sinceEvent + 1;
            if (sinceEvent <= FramesAfterEvent)
            {
                run = 0;
                continue;
            }
            quiet++;
            if (allocations[i] == 0)
            {
                run = 0;
                continue;
            }
            allocating++;
            bytes += allocations[i];
            longest = Math.Max(longest, ++run);
        }
        return (quiet, allocating, bytes, longest);
    }

    static string Summary(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return $"mean {sorted.Average():F3} ms, median {sorted[sorted.Length / 2]:F3} ms, 95th {sorted[sorted.Length * 95 / 100]:F3} ms, max {sorted[^1]:F3} ms";
    }

    static void WaitFor(GameHost host, bool window, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > 120)
                throw new TimeoutException($"{what} did not come within 120 s");
            Thread.Sleep(16);
            BenchPlayer.PlayAsGuest();
            Frame(host, window);
        }
    }

    static void Frame(GameHost host, bool window)
    {
        if (window)
            host.RunFrame();
        else
            host.Step();
    }

    static int Balls() => Core().RetrieveProxy<RoomStateProxy>(typeof(RoomStateProxy))?.DroppedBalls.Length ?? 0;

    static ProjectFacade Core() => Facade.GetCore<ProjectFacade>() ?? throw new InvalidOperationException("the client has not started");
}
