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
    Sender _sender = null!;

    [GlobalSetup]
    public void Setup()
    {
        _core = Facade.GetOrNewCore<BenchCore>();
        _receiver = new Receiver();
        _payload = new Payload();
        _sender = new Sender();
        _core.RegisterProxy(typeof(Sender), _sender);
        _core.BindCommand<CountCommand, Payload>(Key);
        _core.BindCommand<CountCommand, Payload>(BenchNoticeKey.Count);
        _core.AddNoticeHandler(BenchNoticeKey.Count, (Action<Payload>)_receiver.First);
        _core.AddNoticeHandler(BenchNoticeKey.Count, (Action<Payload>)_receiver.Second);
        _core.AddNoticeHandler(BenchNoticeKey.Count, (Action<Payload>)_receiver.Third);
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

    /// <summary>The same notice under an enumeration key given to the facade as an object, which the call boxes.</summary>
    [Benchmark]
    public int SendNoticeWithBoxedEnumKey()
    {
        _core.SendNotice(BenchNoticeKey.Count, _payload);
        return _payload.Count;
    }

    /// <summary>The same notice sent by a proxy, the usual sender, whose enumeration keys are not boxed per send.</summary>
    [Benchmark]
    public int SendNoticeWithEnumKeyFromProxy()
    {
        _sender.Send(_payload);
        return _payload.Count;
    }

    public sealed class Sender : Service
    {
        public void Send(Payload payload) => SendNotice(BenchNoticeKey.Count, payload);
    }

    public enum BenchNoticeKey
    {
        Count,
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
