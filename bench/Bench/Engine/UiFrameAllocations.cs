/*
 * Warms up one UI scene, then measures it twice on the calling thread: whole frames for time and
 * allocated bytes, then bare hit tests for time alone, and prints both in one line.
 */
using System.Diagnostics;

namespace Bench.Engine;

/// <summary>A timed harness: 600 frames of the 2000-node UI with the pointer moving, and the bytes they allocate.</summary>
public static class UiFrameAllocations
{
    public const string Switch = "--ui-frame-allocations";
    const int Frames = 600;

    public static void Run()
    {
        using var scene = new UiTreeScene();
        // Sixty unmeasured frames keep first-use work such as JIT compilation out of the figures.
        scene.StepFrames(60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        scene.StepFrames(Frames);
        var elapsed = Stopwatch.GetElapsedTime(started);
        // Counts this thread's allocations only; read before the hit tests, so theirs are left
        // out.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var hits = Stopwatch.GetTimestamp();
        for (var i = 0; i < 10_000; i++)
            scene.HitTest();
        var hitTime = Stopwatch.GetElapsedTime(hits);
        Console.WriteLine($"ui frame: {Frames} frames, {elapsed.TotalMilliseconds / Frames:F3} ms per frame, {allocated} bytes allocated in all; "
            + $"hit test {hitTime.TotalMilliseconds * 1000 / 10_000:F2} µs; {scene.Host.DrawList.Commands.Length} commands, {scene.Host.DrawList.Items.Length} items");
    }
}
