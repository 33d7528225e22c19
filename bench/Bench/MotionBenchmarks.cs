/*
 * Setup fills one headless host with endless tweens and looping animators and runs it past its
 * first frames; each benchmark call then steps that same host once, so the motion carries on from
 * call to call instead of starting over.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Platform.Animation;
using Platform.Headless;
using Platform.Scenes;
using Platform.Tweens;

namespace Bench;

/// <summary>
/// One headless frame with 300 running tweens (moves, fades through a sequence, punches) and 20 animators playing a
/// looping clip with an event: the motion part of the frame-loop target (under 1 ms, nothing allocated).
/// </summary>
[MemoryDiagnoser]
public class MotionBenchmarks
{
    /// <summary>
    /// The scale ends at the 1 it began with, so the loop shows no jump in size, while the rotation
    /// drops from 90 back to 0.
    /// </summary>
    static readonly Clip Pulse = Clip.Build("Pulse", 1f, loop: true)
        .Scale("", Platform.Tweens.Ease.InOutSine, (0f, 1f), (0.5f, 1.2f), (1f, 1f))
        .RotationZ("", (0f, 0f), (1f, 90f))
        .Event(0.5f, "Beat")
        .Done();

    static readonly AnimatorGraph Graph = AnimatorGraph.Build("Pulse").State("Pulse", Pulse).Done();

    HeadlessHost? _host;

    public sealed class Beating : Behaviour
    {
        public int Beats;

        /// <summary>
        /// Bears the name of the event in Pulse; nothing in this class calls it directly.
        /// </summary>
        void Beat() => Beats++;
    }

    [GlobalSetup]
    public void Setup()
    {
        _host = HeadlessHost.Create();
        for (var i = 0; i < 100; i++)
        {
            var rect = new SceneObject($"Mover{i}").Rect;
            // Durations run from 1.0 to 1.6 (mover 9: 9 % 7 = 2, so 1.2), which keeps the movers
            // from all turning in the same frame.
            rect.LocalMoveTo(new Vector3(i, 10f, 0f), 1f + i % 7 * 0.1f).SetLoops(-1, LoopKind.Yoyo);
            rect.ScaleTo(1.5f, 0.8f).SetLoops(-1, LoopKind.Restart).SetEase(Platform.Tweens.Ease.OutBack);
            Platform.Tweens.Tweens.Sequence()
                .Append(rect.LocalRotateTo(45f, 0.5f))
                .Append(rect.PunchScale(new Vector3(0.2f), 0.5f))
                .AppendCallback(static () => { })
                .SetLoops(-1, LoopKind.Restart);
        }
        for (var i = 0; i < 20; i++)
        {
            var obj = new SceneObject($"Animated{i}");
            obj.AddComponent<Beating>();
            obj.AddComponent<Animator>().Graph = Graph;
        }
        // Runs before anything is measured, so that first-use costs do not count against the
        // frame.
        for (var i = 0; i < 120; i++)
            _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public void MotionFrame() => _host!.Step();
}
