/*
 * Checks that AllocationProbe charges allocated bytes to the type that did the work, for both
 * behaviours and routines. One behaviour allocates in its frame, one does not, and a routine
 * allocates at each step. The probe is static, so Dispose turns it off even when an assertion has
 * failed midway.
 */
using System.Collections;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;

namespace Platform.Tests.Hosting;

[Collection("Host")]
public sealed class AllocationProbeTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly SceneObject _object = new("Probed");

    public void Dispose()
    {
        AllocationProbe.TurnOff();
        _host.Dispose();
    }

    sealed class Allocating : Behaviour
    {
        public object? Kept;

        protected override void OnFrame() => Kept = new byte[1000];
    }

    sealed class Quiet : Behaviour
    {
        public int Frames;

        protected override void OnFrame() => Frames++;
    }

    sealed class Runner : Behaviour;

    static IEnumerator AllocateEachStep()
    {
        while (true)
        {
            yield return new byte[500];
        }
    }

    [Fact]
    public void Each_unit_of_frame_work_is_charged_what_it_allocated_and_nothing_while_off()
    {
        _object.AddComponent<Allocating>();
        _object.AddComponent<Quiet>();
        var routine = _object.AddComponent<Runner>().StartRoutine(AllocateEachStep())!;
        // Runs a frame with the probe still off, so that start-up work stays out of the measured
        // frame.
        _host.Step();

        AllocationProbe.TurnOn();
        _host.Step();
        var charges = AllocationProbe.Charges;

        // The 1000-byte array plus its object header lands a little above 1000; the upper bound
        // also shows that just one frame was charged.
        Assert.InRange(charges[typeof(Allocating)], 1000, 1100);
        // A routine is charged under the type of its iterator object, not under the Runner that
        // started it.
        Assert.InRange(charges[routine.Steps.GetType()], 500, 600);
        Assert.False(charges.ContainsKey(typeof(Quiet)));

        AllocationProbe.TurnOff();
        _host.Step();
        Assert.Empty(AllocationProbe.Charges);
    }
}
