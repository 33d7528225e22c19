using System.Collections;
using BenchmarkDotNet.Attributes;
using Platform.Headless;
using Platform.Scenes;

namespace Bench.Engine;

/// <summary>
/// One headless frame with 1000 per-frame behaviours, 200 waiting routines (half on cached waits) and 100 repeating
/// delayed calls; steady state, nothing created or destroyed.
/// </summary>
[MemoryDiagnoser]
public class FrameLoopBenchmarks
{
    HeadlessHost? _host;

    [GlobalSetup]
    public void Setup()
    {
        _host = HeadlessHost.Create();
        for (var i = 0; i < 1000; i++)
        {
            var ticker = new SceneObject($"Ticker{i}").AddComponent<Ticker>();
            if (i < 200)
                ticker.StartRoutine(i % 2 == 0 ? Ticker.EveryFrame() : ticker.EveryTenth());
            if (i < 100)
                ticker.CallRepeating("Ping", 0.05, 0.05);
        }
        // Past the start stage, so the measured frames are steady state.
        _host.StepFrames(10);
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public void Frame() => _host!.Step();

    internal HeadlessHost Host => _host ?? throw new InvalidOperationException("call Setup first");

    sealed class Ticker : Behaviour
    {
        readonly WaitSeconds _tenth = Wait.Seconds(0.1);
        int _frames;
        int _pings;
        int _tenths;

        protected override void OnFrame() => _frames++;

        void Ping() => _pings++;

        public static IEnumerator EveryFrame()
        {
            while (true)
                yield return null;
        }

        public IEnumerator EveryTenth()
        {
            while (true)
            {
                yield return _tenth;
                _tenths++;
            }
        }
    }
}
