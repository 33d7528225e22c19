using BenchmarkDotNet.Attributes;
using Platform.UI;

namespace Bench.Engine;

/// <summary>
/// The 2000-node UI (targets: a frame with nothing changed under 2 ms and 0 bytes; a hit test under 0.1 ms; a
/// frame after a resize under 6 ms).
/// </summary>
[MemoryDiagnoser]
public class UiTreeBenchmarks
{
    UiTreeScene _scene = null!;

    [GlobalSetup]
    public void Setup() => _scene = new UiTreeScene();

    [GlobalCleanup]
    public void Cleanup() => _scene.Dispose();

    [Benchmark]
    public void SteadyFrame() => _scene.Frame();

    [Benchmark]
    public Hit? HitTest() => _scene.HitTest();

    [Benchmark]
    public void ResizedFrame() => _scene.ResizedFrame();
}
