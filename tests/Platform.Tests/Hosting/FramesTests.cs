/*
 * Checks where and when awaits on Frames resume, and what becomes of tasks that fail or are
 * cancelled. Most tests hand an async method to Starter, which begins it in frame 1; After then
 * records the frame number and thread on which the await came back. The host moves only when
 * stepped, so the expected frame numbers are exact.
 */
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;

namespace Platform.Tests.Hosting;

[Collection("Host")]
public sealed class FramesTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly List<string> _seen = [];

    public void Dispose() => _host.Dispose();

    /// <summary>Starts the async work inside the next frame, on the main thread with its context, as game code does.</summary>
    sealed class Starter : Behaviour
    {
        public Func<Task>? Work;

        protected override void OnStart() => Work!().Forget();
    }

    /// <summary>
    /// Work is assigned after AddComponent returns, which is early enough because OnStart waits for
    /// the next frame.
    /// </summary>
    void StartInNextFrame(Func<Task> work) => new SceneObject("Starter").AddComponent<Starter>().Work = work;

    /// <summary>
    /// Takes a function rather than a FrameTask, so the wait begins when this method runs, not
    /// where the test is set up.
    /// </summary>
    async Task After(Func<FrameTask> wait, string name)
    {
        await wait();
        _seen.Add($"{name} {FrameTime.FrameCount} {MainThread.IsCurrent}");
    }

    [Fact]
    public void Next_frame_resumes_in_the_next_frame_on_the_main_thread()
    {
        StartInNextFrame(() => After(() => Frames.NextFrame(), "next"));

        _host.StepFrames(3);

        Assert.Equal(["next 2 True"], _seen);
    }

    /// <summary>
    /// The wait begins in frame 1 and needs 64 more frames of 1/64 s, hence frame 65. The step is a
    /// power of two, so the sum reaches 1 without rounding error. Frame 0 stands for a wait that
    /// does not end: game time stands still at scale 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0)]
    [InlineData(false, 1f, 65)]
    [InlineData(true, 0f, 65)]
    public void Delay_waits_game_time_unless_it_is_real_time(bool realTime, float timeScale, int frame)
    {
        FrameTime.TimeScale = timeScale;
        StartInNextFrame(() => After(() => Frames.Delay(1, realTime), "delay"));

        _host.StepFrames(70, 1d / 64d);

        Assert.Equal(frame == 0 ? [] : [$"delay {frame} True"], _seen);
    }

    [Fact]
    public void End_of_frame_resumes_after_the_draw_stage()
    {
        var drawnBefore = -1;
        async Task AtEnd()
        {
            await Frames.EndOfFrame();
            drawnBefore = _host.Backend.RenderedFrames;
        }
        StartInNextFrame(AtEnd);

        _host.StepFrames(2);

        // A 1 means the await came back after frame 1 was drawn; 0 would mean before the draw, and
        // -1 not at all.
        Assert.Equal(1, drawnBefore);
    }

    [Fact]
    public void A_continuation_from_a_worker_runs_on_the_main_thread_in_a_frame()
    {
        var fromWorker = new TaskCompletionSource();
        async Task AwaitWorker()
        {
            await fromWorker.Task;
            _seen.Add($"back {FrameTime.FrameCount} {MainThread.IsCurrent}");
        }
        StartInNextFrame(AwaitWorker);
        // Starts the await on the main thread, so its context is captured before the worker
        // completes the task.
        _host.Step();

        var worker = new Thread(() => fromWorker.SetResult());
        worker.Start();
        worker.Join();
        // The worker has finished, yet nothing has run: the continuation is queued for a frame
        // rather than run on the completing thread.
        Assert.Empty(_seen);
        _host.Step();

        Assert.Equal(["back 2 True"], _seen);
    }

    [Fact]
    public void An_await_begun_outside_any_frame_still_resumes_inside_one()
    {
        // No frame has run yet, so the next one is frame 1, not 2 as for work begun by Starter.
        After(() => Frames.NextFrame(), "outside").Forget();

        _host.Step();

        Assert.Equal(["outside 1 True"], _seen);
    }

    [Fact]
    public void Forget_logs_a_faulted_task()
    {
        async Task Fails()
        {
            // Puts the failure in a later frame, after Forget has returned, so it must be caught
            // through the task and not by the caller.
            await Frames.NextFrame();
            throw new InvalidOperationException("lost");
        }
        StartInNextFrame(Fails);

        _host.StepFrames(2);

        Assert.Equal("lost", Assert.Single(_host.Log.Exceptions).Message);
    }

    [Fact]
    public void A_cancelled_wait_ends_the_await_with_cancellation()
    {
        using var cancel = new CancellationTokenSource();
        // Turned into a Task so that its final state can be read after the wait has ended.
        var wait = Frames.WaitUntil(() => false, cancel.Token).AsTask();
        _host.Step();

        cancel.Cancel();
        // The cancelled state is checked after one more frame; the test does not ask that Cancel
        // itself end the wait.
        _host.Step();

        Assert.True(wait.IsCanceled);
    }
}
