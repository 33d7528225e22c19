/*
 * Checks that one failing piece of game code does not stop the rest: frame callbacks, routines,
 * repeating calls, log handlers, posted actions and event listeners. Each test sets a failure
 * beside healthy work, steps the host, then looks for the exception in the host's log and for the
 * effects of the healthy work. Recurring work differs in what follows: a frame callback is called
 * again, while a routine or repeating call ends. The rethrow option turns this containment off.
 */
using System.Collections;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;

namespace Platform.Tests.Hosting;

[Collection("Host")]
public sealed class IsolationTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    sealed class Counter : Behaviour
    {
        public int Frames;
        public bool Throws;
        public int Calls;

        protected override void OnFrame()
        {
            // Counted before the throw, so the tests can see that a failing behaviour is still
            // called in later frames.
            Frames++;
            if (Throws)
                throw new InvalidOperationException("frame failed");
        }

        /// <summary>
        /// Reached by name through CallRepeating, so a rename must also change the strings in the
        /// test.
        /// </summary>
        void Tick()
        {
            Calls++;
            throw new InvalidOperationException("tick failed");
        }
    }

    [Fact]
    public void A_throwing_frame_is_logged_every_frame_while_its_neighbours_run()
    {
        var before = new SceneObject("Before").AddComponent<Counter>();
        var thrower = new SceneObject("Thrower").AddComponent<Counter>();
        thrower.Throws = true;
        var after = new SceneObject("After").AddComponent<Counter>();

        _host.StepFrames(3);

        Assert.Equal((3, 3, 3), (before.Frames, thrower.Frames, after.Frames));
        Assert.Equal(3, _host.Log.Exceptions.Count);
        Assert.All(_host.Log.Exceptions, e => Assert.Equal("frame failed", e.Message));
    }

    [Fact]
    public void A_throwing_routine_ends_alone_and_its_waiter_resumes()
    {
        var owner = new SceneObject("Owner").AddComponent<Counter>();
        var resumed = false;
        IEnumerator Failing()
        {
            // Lets the waiter start while this routine is still running, so the failure comes in
            // the middle of its wait.
            yield return null;
            throw new InvalidOperationException("routine failed");
        }
        IEnumerator Waiter(Routine failing)
        {
            // Resumes once the other routine is over, whether it finished or failed; otherwise a
            // failure would leave the waiter hanging.
            yield return failing;
            resumed = true;
        }
        var failing = owner.StartRoutine(Failing())!;
        owner.StartRoutine(Waiter(failing));

        _host.StepFrames(3);

        Assert.False(failing.IsRunning);
        Assert.True(resumed);
        Assert.Equal("routine failed", Assert.Single(_host.Log.Exceptions).Message);
    }

    [Fact]
    public void A_throwing_repeating_call_is_cancelled()
    {
        var owner = new SceneObject("Owner").AddComponent<Counter>();
        owner.CallRepeating("Tick", 0.1, 0.1);

        // One second has room for about ten calls at 0.1 s intervals, so a count of 1 shows that
        // the first failure cancelled the rest.
        _host.RunFor(1);

        Assert.Equal(1, owner.Calls);
        Assert.False(owner.IsCallPending("Tick"));
    }

    [Fact]
    public void Handlers_get_exceptions_as_such_but_not_what_is_logged_while_they_run()
    {
        var received = new List<(string Text, LogKind Kind)>();
        EngineConsole.MessageLogged += (text, _, kind) =>
        {
            received.Add((text, kind));
            // Logging from a handler would recurse without end if handlers were told of it. The
            // message still reaches the log, but received keeps a single entry.
            EngineConsole.Log("logged by the handler");
        };

        EngineConsole.Exception(new InvalidOperationException("boom"));

        Assert.Equal([("InvalidOperationException: boom", LogKind.Exception)], received);
        Assert.True(_host.Log.Contains("logged by the handler"));
    }

    /// <summary>
    /// The worker is joined before the first check, so the empty list proves that delivery waits
    /// for a frame and is not just slow.
    /// </summary>
    [Fact]
    public void A_message_from_another_thread_reaches_handlers_on_the_main_thread_in_the_next_frame()
    {
        var threads = new List<bool>();
        EngineConsole.MessageLogged += (_, _, _) => threads.Add(MainThread.IsCurrent);

        var worker = new Thread(() => EngineConsole.Warning("from a worker"));
        worker.Start();
        worker.Join();
        Assert.Empty(threads);
        _host.Step();

        Assert.Equal([true], threads);
    }

    [Fact]
    public void Rethrow_mode_lets_the_exception_out_of_the_frame()
    {
        // The engine statics are process-wide, so the default host has to go before another is
        // created. The test class disposes this same host again at the end, which means Dispose
        // has to bear a second call.
        _host.Dispose();
        using var host = HeadlessHost.Create(new HostOptions { RethrowExceptions = true });
        new SceneObject("Thrower").AddComponent<Counter>().Throws = true;

        Assert.Throws<InvalidOperationException>(() => host.Step());
    }

    /// <summary>
    /// An action posted while the queue is being run goes to the next frame, so work that keeps
    /// reposting itself cannot hold up a single frame. Here the third action runs in frame 1 and
    /// its own post in frame 2.
    /// </summary>
    [Fact]
    public void Posted_items_run_in_order_one_failing_alone_and_a_post_from_a_post_waits_a_frame()
    {
        var ran = new List<string>();
        MainThread.Post(() => ran.Add($"first {FrameTime.FrameCount}"));
        MainThread.Post(() => throw new InvalidOperationException("post failed"));
        MainThread.Post(() =>
        {
            ran.Add($"third {FrameTime.FrameCount}");
            MainThread.Post(() => ran.Add($"posted by third {FrameTime.FrameCount}"));
        });

        _host.StepFrames(2);

        Assert.Equal(["first 1", "third 1", "posted by third 2"], ran);
        Assert.Equal("post failed", Assert.Single(_host.Log.Exceptions).Message);
    }

    [Fact]
    public void A_throwing_listener_ends_alone_and_the_next_one_runs()
    {
        var heard = new List<int>();
        var changed = new UiEvent<int>();
        changed.AddListener(_ => throw new InvalidOperationException("listener failed"));
        changed.AddListener(heard.Add);

        // Invoke returns normally although the first listener throws: the exception goes to the
        // log, not to the caller.
        changed.Invoke(5);

        Assert.Equal([5], heard);
        Assert.Equal("listener failed", Assert.Single(_host.Log.Exceptions).Message);
    }
}
