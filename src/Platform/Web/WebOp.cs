using System.Runtime.CompilerServices;
using Platform.Audio;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;

namespace Platform.Web;

/// <summary>
/// A request in flight. <see cref="IsDone"/> turns true on the transfer's thread the moment it ends, so it may be
/// polled even in a blocking loop; <see cref="Completed"/> comes on the main thread in stage 5 of a later frame.
/// </summary>
public sealed class WebOp : IWait, IDisposable
{
    readonly CancellationTokenSource _abort = new();
    readonly TaskCompletionSource<WebResponse> _task = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly TaskCompletionSource _finished = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly int _sentFrame;
    WebResponse? _response;
    volatile bool _done;
    int _finishing;
    volatile float _progress;
    Action<WebOp>? _completed;
    bool _delivered;

    internal WebOp(WebRequest request)
    {
        Request = request;
        _sentFrame = FrameTime.FrameCount;
    }

    public WebRequest Request { get; }
    public bool IsDone => _done;
    public float Progress => _done ? 1f : _progress;

    /// <summary>The outcome once <see cref="IsDone"/>; null before.</summary>
    public WebResponse? Response => _done ? _response : null;

    public bool IsAborted => _abort.IsCancellationRequested;

    /// <summary>Cancelled when the request is aborted; transports stop on it.</summary>
    public CancellationToken AbortToken => _abort.Token;

    public Task<WebResponse> Task => _task.Task;

    /// <summary>Ends on the transfer's thread when <see cref="IsDone"/> turns true, with no frame run: what a test with no host waits on.</summary>
    internal Task Finished => _finished.Task;

    public bool KeepWaiting => !_delivered && !IsAborted;

    /// <summary>Lets go of the request: one still running is aborted.</summary>
    public void Dispose()
    {
        if (!_done)
            Abort();
    }

    /// <summary>Raised once on the main thread; a handler added after that runs at once.</summary>
    public event Action<WebOp> Completed
    {
        add
        {
            if (_delivered)
                value(this);
            else
                _completed += value;
        }
        remove => _completed -= value;
    }

    public TaskAwaiter<WebResponse> GetAwaiter() => _task.Task.GetAwaiter();

    /// <summary>Stops the transfer; nothing is called back.</summary>
    public void Abort()
    {
        WebOps.Remove(this);
        _abort.Cancel();
        _task.TrySetCanceled();
    }

    /// <summary>Progress of the download 0..1, from the transfer's thread.</summary>
    public void ReportProgress(float progress) => _progress = Math.Clamp(progress, 0f, 1f);

    /// <summary>
    /// Ends the transfer (any thread); the first call counts. A picture or sound is decoded here, before
    /// <see cref="IsDone"/> turns true, so a caller that blocks on it finds the result ready.
    /// </summary>
    public void Finish(WebResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        if (Interlocked.CompareExchange(ref _finishing, 1, 0) != 0)
            return;
        Decode(response);
        _response = response;
        _done = true;
        // Queued before Finished ends, so whoever waited on it finds the delivery already in the next frame.
        MainThread.Post(Deliver);
        _finished.TrySetResult();
        BackgroundWork.Ended();
    }

    void Deliver()
    {
        if (IsAborted)
            return;
        if (FrameTime.FrameCount <= _sentFrame)
        {
            MainThread.Post(Deliver);
            return;
        }
        WebOps.Remove(this);
        var response = _response!;
        _delivered = true;
        var handlers = _completed;
        _completed = null;
        if (handlers is not null)
            foreach (var handler in handlers.GetInvocationList())
                Isolated((Action<WebOp>)handler);
        _task.TrySetResult(response);
    }

    void Decode(WebResponse response)
    {
        if (response.Result != WebResult.Success || Request.Kind == WebRequestKind.Data)
            return;
        if (Request.Kind == WebRequestKind.Texture)
        {
            var texture = new Texture(1, 1) { IsReadable = Request.ReadableTexture, Name = Path.GetFileNameWithoutExtension(Request.Url) };
            if (texture.LoadImage(response.Bytes))
                response.Texture = texture;
            else
                Unreadable(response, "Failed to decode the picture");
            return;
        }
        var clip = SoundClip.FromBytes(Path.GetFileNameWithoutExtension(Request.Url), response.Bytes, Request.AudioFormat);
        if (clip is not null)
            response.Clip = clip;
        else
            Unreadable(response, "Failed to decode the sound");
    }

    static void Unreadable(WebResponse response, string error)
    {
        response.Result = WebResult.DataProcessingError;
        response.Error = error;
    }

    void Isolated(Action<WebOp> handler)
    {
        try
        {
            handler(this);
        }
        catch (Exception e)
        {
            GameHost.ReportException(e, Request.Url);
        }
    }
}
