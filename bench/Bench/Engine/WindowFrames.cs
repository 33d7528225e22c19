using System.Diagnostics;
using Platform.Device;
using Platform.Hosting;
using Platform.Raylib;
using Platform.Rendering;

namespace Bench.Engine;

/// <summary>
/// A timed harness in the real window (run it under a display): start to first frame, then the 2000-node UI drawn
/// 600 times without frame pacing, and the frame after a resize.
/// </summary>
public static class WindowFrames
{
    public const string Switch = "--window-frames";
    const int Frames = 600;

    public static void Run()
    {
        var opened = Stopwatch.GetTimestamp();
        using var host = GameHost.Create(new RaylibBackend("bench", 1920, 1080), new HostOptions { TargetFrameRate = 100_000 });
        host.RunFrame();
        var firstFrame = Stopwatch.GetElapsedTime(opened);
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;

        UiTreeScene.Populate();
        for (var i = 0; i < 60; i++)
            host.RunFrame();
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < Frames; i++)
            host.RunFrame();
        var steady = Stopwatch.GetElapsedTime(started);

        var backend = (RaylibBackend)host.Backend;
        backend.SetWindowSize(1280, 720);
        var resize = TimeSpan.Zero;
        for (var i = 0; i < 30 && Screen.Width == 1920; i++)
        {
            var frame = Stopwatch.GetTimestamp();
            host.RunFrame();
            resize = Stopwatch.GetElapsedTime(frame);
        }

        Console.WriteLine($"window: first frame {firstFrame.TotalMilliseconds:F0} ms after opening ({sinceStart.TotalMilliseconds:F0} ms after process start); "
            + $"2000-node frame {steady.TotalMilliseconds / Frames:F2} ms drawn ({DrawList.Current?.CommandCount} commands); "
            + $"the frame after a resize to {Screen.Width}x{Screen.Height} {resize.TotalMilliseconds:F2} ms");
    }
}
