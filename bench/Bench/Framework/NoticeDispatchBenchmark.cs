using System.Runtime.CompilerServices;
using BenchmarkDotNet.Attributes;
using Framework;

namespace Bench.Framework;

/// <summary>One notice with a body to one bound command and three handlers, against calling the same four methods directly.</summary>
[MemoryDiagnoser]
public class NoticeDispatchBenchmark
{
    const string Key = "BenchRequest";

    BenchCore _core = null!;
    Receiver _receiver = null!;
    Payload _payload = null!;

    [GlobalSetup]
    public void Setup()
    {
        _core = Facade.GetOrNewCore<BenchCore>();
        _receiver = new Receiver();
        _payload = new Payload();
        _core.BindCommand<CountCommand, Payload>(Key);
        _core.AddNoticeHandler(Key, (Action<Payload>)_receiver.First);
        _core.AddNoticeHandler(Key, (Action<Payload>)_receiver.Second);
        _core.AddNoticeHandler(Key, (Action<Payload>)_receiver.Third);
    }

    [GlobalCleanup]
    public void Cleanup() => Facade.RemoveCore<BenchCore>();

    [Benchmark(Baseline = true)]
    public int DirectCalls()
    {
        new CountCommand().Execute(_payload);
        _receiver.First(_payload);
        _receiver.Second(_payload);
        _receiver.Third(_payload);
        return _payload.Count;
    }

    [Benchmark]
    public int SendNotice()
    {
        _core.SendNotice(Key, _payload);
        return _payload.Count;
    }

    public sealed class BenchCore : Facade;

    public sealed class Payload
    {
        public int Count;
    }

    public sealed class CountCommand : Command, ICustomCommand<Payload>
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public void Execute(Payload notice) => notice.Count++;
    }

    // Not inlined, so that the direct calls are calls, as they are between a sender and its receivers.
    public sealed class Receiver
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public void First(Payload payload) => payload.Count += 2;

        [MethodImpl(MethodImplOptions.NoInlining)]
        public void Second(Payload payload) => payload.Count += 3;

        [MethodImpl(MethodImplOptions.NoInlining)]
        public void Third(Payload payload) => payload.Count += 4;
    }
}
