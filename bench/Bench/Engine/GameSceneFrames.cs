using System.Diagnostics;
using BingoGame.API;
using BingoGame.Impl;
using Engine.Config;
using Framework;
using LocalServer;
using Platform.Headless;
using Platform.Hosting;
using Platform.Raylib;
using Platform.Scenes;
using Project;
using Project.Settings;
using Project.UI;

namespace Bench.Engine;

/// <summary>
/// A timed harness: the game against the embedded local server, in the first hall with four cards, measured frame by
/// frame while the room calls its balls: headless (update and layout) and in a window (update, layout and draw).
/// </summary>
public static class GameSceneFrames
{
    public const string Switch = "--game-scene-frames";
    public const string WindowSwitch = "--game-scene-frames-window";
    const string Lobby = "Lobby";
    const string Game = "Game";
    const int Frames = 600;
    const int Cards = 4;

    public static void Run(bool window)
    {
        var folder = Directory.CreateTempSubdirectory("game-frames-").FullName;
        var server = Task.Run(() => LocalServerHost.StartEmbeddedAsync(folder, TextWriter.Null)).GetAwaiter().GetResult();
        try
        {
            ProjectConfig.UseStatus(ProjectConfig.PROJECT_STATUS.LOCAL);
            ApplicationDomain.Local = server.HostAndPort;
            ClientStart.RegisterScenes();
            IBackend backend = window ? new RaylibBackend("bench", 1920, 1080, hidden: true) : new HeadlessBackend();
            using var host = GameHost.Create(backend, new HostOptions { DataRoot = folder, TargetFrameRate = 100_000 });
            Frame(host, window);
            WaitFor(host, window, () => ProjectFacade.CurrentSceneName == Lobby, "the lobby");
            Core().SendNotice(ProjectUINoticeKey.ShowGame, 1);
            WaitFor(host, window, () => ProjectFacade.CurrentSceneName == "ChooseCards", "the choice of cards");
            Core().SendNotice(BingoGameNoticeKey.BuyCards, Cards);
            WaitFor(host, window, () => ProjectFacade.CurrentSceneName == Game && Balls() >= 3, "the called balls");
            Measure(host, window);
        }
        finally
        {
            Task.Run(async () => await server.DisposeAsync()).GetAwaiter().GetResult();
        }
    }

    static void Measure(GameHost host, bool window)
    {
        var times = new double[Frames];
        var ballsBefore = Balls();
        var process = Process.GetCurrentProcess();
        var cpuBefore = process.TotalProcessorTime;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            // Frames at the display's pace, so that the room calls its balls while they are measured.
            Thread.Sleep(16);
            var started = Stopwatch.GetTimestamp();
            Frame(host, window);
            times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        process.Refresh();
        var cpu = (process.TotalProcessorTime - cpuBefore).TotalMilliseconds;
        Array.Sort(times);
        var cards = Core().RetrieveProxy<RoomStateProxy>(typeof(RoomStateProxy))!.Cards.Count;
        Console.WriteLine($"game scene ({(window ? "window, drawn" : "headless")}), {cards} cards, {Balls() - ballsBefore} balls called during {Frames} frames: "
            + $"mean {times.Average():F3} ms, median {times[Frames / 2]:F3} ms, 95th {times[Frames * 95 / 100]:F3} ms, max {times[^1]:F3} ms a frame; "
            + $"{allocated / Frames} B allocated a frame on the main thread; process CPU {cpu / Frames:F2} ms a frame (with the embedded server)");
    }

    static void WaitFor(GameHost host, bool window, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > 120)
                throw new TimeoutException($"{what} did not come within 120 s");
            Thread.Sleep(16);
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
