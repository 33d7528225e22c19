/*
 * Drives FrameLoopBenchmarks by hand, outside BenchmarkDotNet, and prints the mean time per frame
 * and the total bytes.
 */
using System.Diagnostics;

namespace Bench.Engine;

/// <summary>A timed harness: 600 frames of the frame-loop benchmark scene, and the bytes they allocate.</summary>
public static class FrameLoopAllocations
{
    public const string Switch = "--frame-loop-allocations";
    const int Frames = 600;

    public static void Run()
    {
        var scene = new FrameLoopBenchmarks();
        scene.Setup();
        // Read after Setup and again before Cleanup, so neither counts; allocations made on other
        // threads are not included.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < Frames; i++)
            scene.Frame();
        var elapsed = Stopwatch.GetElapsedTime(started);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        scene.Cleanup();
        Console.WriteLine($"frame loop: {Frames} frames, {elapsed.TotalMilliseconds / Frames:F3} ms per frame, {allocated} bytes allocated in all");
    }
}
