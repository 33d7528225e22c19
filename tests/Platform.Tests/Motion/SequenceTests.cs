/*
 * Drives sequences by hand with chosen time steps and checks when their children and callbacks
 * run. The tween engine is static, so it is reset before and after each test, and the shared xUnit
 * collection keeps these tests from running in parallel with others that use it. Most tests first
 * take a step of zero, then larger steps whose sums land on known points of the timeline. Order is
 * checked through the log that Marker tweens write to, values through captured locals.
 */
using Platform.Tweens;

namespace Platform.Tests.Motion;

using Tweens = Platform.Tweens.Tweens;

[Collection("Host")]
public sealed class SequenceTests : IDisposable
{
    readonly List<string> _log = [];

    public SequenceTests() => Tweens.Reset();

    public void Dispose() => Tweens.Reset();

    Tween Marker(string name, float duration) =>
        Tweens.Float(0f, 1f, duration, _ => { }).OnStart(() => _log.Add(name + " start")).OnComplete(() => _log.Add(name + " end"));

    /// <summary>
    /// Passes the same time as scaled and unscaled, so no global time scale plays a part here.
    /// </summary>
    static void Step(float seconds) => Tweens.Update(seconds, seconds);

    [Fact]
    public void Every_callback_of_a_three_second_sequence_fires_in_time_order_within_one_long_step()
    {
        var inner = Tweens.Sequence().Append(Marker("inner", 0.5f)).AppendCallback(() => _log.Add("inner call"));
        var sequence = Tweens.Sequence()
            .Append(Marker("a", 1f))                        // 0 → 1
            .Join(Marker("joined", 0.5f))                   // 0 → 0.5
            .AppendInterval(0.25f)                          // 1 → 1.25
            .AppendCallback(() => _log.Add("call 1.25"))
            .Append(inner)                                  // 1.25 → 1.75
            .Insert(0.75f, Marker("inserted", 0.25f))       // 0.75 → 1
            .Append(Marker("last", 1.25f))                  // 1.75 → 3
            .OnComplete(() => _log.Add("sequence end"));
        // Joined and inserted tweens lie inside the first second and add nothing: 1 + 0.25 + 0.5 +
        // 1.25 = 3.
        Assert.Equal(3f, sequence.Duration(), 1e-5f);

        Step(0f);
        // One step beyond the whole length, so the order must come from the timeline and not from
        // separate frames.
        Step(5f);

        // Entries at equal times matter too: at 1 s "a" ends before "inserted", which was added
        // later, and at 1.75 s the inner callback runs before "last" starts.
        Assert.Equal(
        [
            "a start", "joined start", "joined end", "inserted start", "a end", "inserted end", "call 1.25",
            "inner start", "inner end", "inner call", "last start", "last end", "sequence end",
        ], _log);
    }

    [Fact]
    public void Start_times_follow_append_join_insert_prepend_and_intervals()
    {
        var starts = new Dictionary<string, float>();
        var clock = 0f;
        Tween Probe(string name) => Tweens.Float(0f, 1f, 1f, _ => { }).OnStart(() => starts[name] = clock);
        // Prepending moves what is already there: "append" goes from 0 to 1 and then to 2,
        // "insert" from 0.25 to 2.25, and "after interval" from 1.5 to 3.5.
        Tweens.Sequence()
            .Append(Probe("append"))
            .Join(Probe("join"))
            .AppendInterval(0.5f)
            .Append(Probe("after interval"))
            .Insert(0.25f, Probe("insert"))
            .Prepend(Probe("prepend"))
            .PrependInterval(1f);
        Step(0f);
        for (var i = 0; i < 40; i++)
        {
            // The clock moves before the update, so a probe that starts within the step records
            // the time the step reaches. Steps of 1/8 s are exact in binary, which lets the
            // dictionaries be compared without a tolerance.
            clock += 0.125f;
            Step(0.125f);
        }
        Assert.Equal(
            new Dictionary<string, float> { ["prepend"] = 1f, ["append"] = 2f, ["join"] = 2f, ["insert"] = 2.25f, ["after interval"] = 3.5f },
            starts);
    }

    [Fact]
    public void Time_scale_changed_mid_run_and_loops_count_in_duration()
    {
        var value = 0f;
        var sequence = Tweens.Sequence().Append(Tweens.To(() => value, v => value = v, 2f, 2f).SetEase(Ease.Linear)).SetLoops(3);
        Assert.Equal((2f, 6f), (sequence.Duration(includeLoops: false), sequence.Duration()));
        Step(0f);
        Step(0.5f);
        Assert.Equal(0.5f, value, 1e-5f);
        // From here a step counts double: 0.5 + 0.25 × 2 = 1 s, then 1 + 0.75 × 2 = 2.5 s, which
        // is 0.5 s into the second loop of 2 s.
        sequence.TimeScale = 2f;
        Step(0.25f);
        Assert.Equal(1f, value, 1e-5f);
        Step(0.75f);
        Assert.Equal(0.5f, value, 1e-5f);
        Assert.Equal(2.5f, sequence.Elapsed(), 1e-5f);
        Assert.Equal(0.5f, sequence.Elapsed(includeLoops: false), 1e-5f);
    }

    [Fact]
    public void An_empty_sequence_completes_in_its_first_update()
    {
        var done = 0;
        Tweens.Sequence().OnComplete(() => done++);
        Step(0f);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Yoyo_sequence_plays_back_and_a_restart_loop_fires_its_callbacks_again()
    {
        var value = 0f;
        var calls = 0;
        Tweens.Sequence().Append(Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear)).SetLoops(2, LoopKind.Yoyo);
        // The callback sits at the start of the loop, so it runs at 0, 1 and 2 s, three times in
        // total.
        Tweens.Sequence().AppendCallback(() => calls++).AppendInterval(1f).SetLoops(3);
        Step(0f);
        // At 1.5 s the yoyo is half-way through its backward loop, hence 0.5.
        Step(1.5f);
        Assert.Equal(0.5f, value, 1e-5f);
        Step(1.5f);
        Assert.Equal((0f, 3), (value, calls));
    }

    [Fact]
    public void A_paused_sequence_waits_and_kill_by_id_does_not_complete_it()
    {
        var completed = false;
        var sequence = Tweens.Sequence().SetId("flyelements_main").Paused().AppendInterval(1f).OnComplete(() => completed = true);
        Step(0f);
        // Twice the sequence's length passes while it is paused and must not count.
        Step(2f);
        Assert.False(sequence.IsComplete);
        sequence.Play();
        Step(0.5f);
        Assert.Equal(1, Tweens.Kill("flyelements_main"));
        // Long enough to pass the end had the sequence survived the kill.
        Step(2f);
        Assert.False(completed);
    }
}
