/*
 * Pins down when a finished request reports back, using a real loopback server, a scripted
 * transport and one that never finishes. A transfer can end without any frame, but its Completed
 * callback runs only while the host steps. The tests therefore step an exact number of frames and
 * look at the state before and after. Disposing the host ends whatever is still pending.
 */
using Platform.Headless;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Web;

namespace Platform.Tests.Web;

[Collection("Host")]
public sealed class WebCompletionTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly LoopbackServer _server = new();

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Records the flag twice per frame, in the frame and late stages, so a change between two
    /// entries shows where in the frame it happened.
    /// </summary>
    sealed class StageWatch : Behaviour
    {
        public Func<bool> Done { get; set; } = () => false;
        public readonly List<string> Seen = [];

        protected override void OnFrame() => Seen.Add($"{FrameTime.FrameCount} frame {Done()}");

        protected override void OnLateFrame() => Seen.Add($"{FrameTime.FrameCount} late {Done()}");
    }

    [Fact]
    public void Is_done_turns_true_on_the_transfer_thread_and_completed_comes_in_stage_5_of_a_later_frame()
    {
        // Uses up frame 1, so the watch made below makes its first entries in frame 2.
        _host.Step();
        var completed = false;
        var watch = new SceneObject("Watch").AddComponent<StageWatch>();
        watch.Done = () => completed;
        var op = WebRequest.Get(_server.Url("/text")).Send();
        op.Completed += _ => completed = true;
        // Blocks until the transfer ends without stepping a frame, so the response is ready while
        // the callback is still due.
        var response = WebRequestTests.Wait(op);
        Assert.False(completed);
        Assert.Equal("hello", response.Text);

        _host.Step();
        // The flag is false in the frame stage and true in the late stage of the same frame, so
        // Completed ran between them.
        Assert.Equal(["2 frame False", "2 late True"], watch.Seen);
    }

    [Fact]
    public void Fake_transport_answers_after_its_frames_and_records_what_was_sent()
    {
        var fake = new FakeWebTransport()
            .Answer("POST", "http://game/api", 200, "{\"ok\":1}", frames: 3)
            .Answer("GET", "http://game/missing", 404, "gone")
            .Timeout("GET", "http://game/slow");
        WebRequest.Transport = fake;
        var post = WebRequest.PostForm("http://game/api", [new("a", "1")]).Send();
        var missing = WebRequest.Get("http://game/missing").Send();
        var slow = WebRequest.Get("http://game/slow").Send();
        // No answer was set up for this address, and the fake turns that into a network error.
        var refused = WebRequest.Get("http://elsewhere/").Send();
        // Two frames are enough for the answers without a frame count, but not for the post that
        // was given 3; the two further frames below bring it in.
        _host.StepFrames(2);
        Assert.False(post.IsDone);
        Assert.Equal((WebResult.ProtocolError, "HTTP/1.1 404 Not Found", "gone"), (missing.Response!.Result, missing.Response.Error, missing.Response.Text));
        Assert.Equal((true, WebResponse.TimeoutError), (slow.Response!.IsNetworkError, slow.Response.Error));
        Assert.True(refused.Response!.IsNetworkError);
        _host.StepFrames(2);
        Assert.Equal("{\"ok\":1}", post.Response!.Text);
        Assert.Equal("a=1", System.Text.Encoding.UTF8.GetString(fake.Requests[0].Body!));
    }

    [Fact]
    public void Pictures_decode_on_completion_and_a_bad_picture_is_a_processing_error()
    {
        // Encoding a real 3 × 2 texture gives valid PNG bytes whose size can be checked after
        // decoding.
        var texture = new Texture(3, 2);
        WebRequest.Transport = new FakeWebTransport()
            .AnswerBytes("GET", "http://cdn/ok.png", 200, texture.EncodeToPng())
            .Answer("GET", "http://cdn/bad.png", 200, "<html>");
        var ok = WebRequest.GetTexture("http://cdn/ok.png", readable: false).Send();
        // The status is 200, so only the failed decoding can make this request an error.
        var bad = WebRequest.GetTexture("http://cdn/bad.png").Send();
        _host.StepFrames(3);
        Assert.Equal((3, 2, false), (ok.Response!.Texture!.Width, ok.Response.Texture.Height, ok.Response.Texture.IsReadable));
        Assert.Equal((WebResult.DataProcessingError, null), (bad.Response!.Result, bad.Response.Texture));
    }

    [Fact]
    public void Requests_pending_at_quit_are_aborted_and_a_transfer_that_ends_later_calls_nothing_back()
    {
        WebRequest.Transport = new HeldTransport();
        var called = false;
        var op = WebRequest.Get("http://game/slow").Send();
        op.Completed += _ => called = true;
        _host.Step();
        // Quits with the request still running, which must abort it and take it out of the
        // in-flight count.
        _host.Dispose();
        Assert.True(op.IsAborted);
        Assert.Equal(0, WebOps.InFlight);

        using var next = HeadlessHost.Create();
        // Ends the old request by hand under a new host; the frames that follow would deliver the
        // callback if the abort had not cut it off.
        op.Finish(new WebResponse(WebResult.Success, 200, "", [], op.Request.Url, WebResponse.EmptyHeaders));
        next.StepFrames(3);

        Assert.False(called);
    }

    /// <summary>Keeps every request running until a test ends it.</summary>
    sealed class HeldTransport : IWebTransport
    {
        public void Start(WebOp op)
        {
        }
    }
}
