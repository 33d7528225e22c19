using System.Diagnostics;
using Platform.Device;
using Platform.Hosting;
using Platform.Raylib;
using Platform.Raylib.Rendering;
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
        // The process's start is known only on the wall clock.
#pragma warning disable RS0030
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
#pragma warning restore RS0030

        UiTreeScene.Populate();
        for (var i = 0; i < 60; i++)
            host.RunFrame();
        var process = Process.GetCurrentProcess();
        var cpuBefore = process.TotalProcessorTime;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < Frames; i++)
            host.RunFrame();
        var steady = Stopwatch.GetElapsedTime(started);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        process.Refresh();
        // Wall time depends on what else the machine runs; processor time of the whole process (software GL's
        // threads included) is the work a frame costs.
        var cpu = process.TotalProcessorTime - cpuBefore;

        var plan = new DrawBatchPlan();
        plan.Build(DrawList.Current!.Commands, DrawList.Current.Vertices, m => m?.Shader == Shaders.BackdropBlur);
        var commands = $"{DrawList.Current.CommandCount} commands in {plan.Count} draws";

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
            + $"2000-node frame {steady.TotalMilliseconds / Frames:F2} ms drawn, {cpu.TotalMilliseconds / Frames:F2} ms of processor time, {allocated} B allocated in all ({commands}); "
            + $"the frame after a resize to {Screen.Width}x{Screen.Height} {resize.TotalMilliseconds:F2} ms");
    }
}
