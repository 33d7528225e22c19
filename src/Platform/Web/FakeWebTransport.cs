/*
 * Answers web requests from a script, so tests need no network. The Answer, AnswerBytes, Timeout
 * and Refuse calls store a response factory and a frame count under the exact method and address.
 * Start looks both up, waits that many frames through NextFrames, then finishes the op unless it
 * was aborted meanwhile. Scripting must come before the matching Start, because a later change
 * does not reach an op already started.
 */
using System.Text;
using Platform.Hosting;

namespace Platform.Web;

/// <summary>
/// Scripted answers for tests, per method and address: status and body, a timeout or a refusal, each after a number
/// of frames. Unscripted addresses are refused. Every request sent is kept in <see cref="Requests"/>.
/// </summary>
public sealed class FakeWebTransport : IWebTransport
{
    readonly Dictionary<(string Method, string Url), Func<WebResponse>> _answers = [];
    readonly Dictionary<(string Method, string Url), int> _frames = [];
    readonly List<WebRequest> _requests = [];

    public IReadOnlyList<WebRequest> Requests => _requests;

    public FakeWebTransport Answer(string method, string url, long status, string body = "", int frames = 1,
        IReadOnlyDictionary<string, string>? headers = null, string? finalUrl = null) =>
        AnswerBytes(method, url, status, Encoding.UTF8.GetBytes(body), frames, headers, finalUrl);

    public FakeWebTransport AnswerBytes(string method, string url, long status, byte[] body, int frames = 1,
        IReadOnlyDictionary<string, string>? headers = null, string? finalUrl = null)
    {
        // Worked out while scripting: 404 gives "HTTP/1.1 404 Not Found" with ProtocolError, while
        // 399 and below give Success and an empty error.
        var error = status >= 400 ? $"HTTP/1.1 {status} {ReasonOf(status)}" : "";
        var result = status >= 400 ? WebResult.ProtocolError : WebResult.Success;
        // Each op gets a new response, because WebOp.Finish may write a decoded picture, a sound
        // or an error into it.
        return Script(method, url, frames,
            () => new WebResponse(result, status, error, body, finalUrl ?? url, headers ?? WebResponse.EmptyHeaders));
    }

    public FakeWebTransport Timeout(string method, string url, int frames = 1) =>
        Script(method, url, frames, () => WebResponse.Failure(WebResponse.TimeoutError, url));

    public FakeWebTransport Refuse(string method, string url, int frames = 1) =>
        Script(method, url, frames, () => WebResponse.Failure(WebResponse.ConnectError, url));

    public void Start(WebOp op)
    {
        ArgumentNullException.ThrowIfNull(op);
        var key = (op.Request.Method, op.Request.Url);
        // Recorded before the lookup, so refused requests are listed too.
        _requests.Add(op.Request);
        var answer = _answers.GetValueOrDefault(key) ?? (() => WebResponse.Failure(WebResponse.ConnectError, op.Request.Url));
        NextFrames.Post(_frames.GetValueOrDefault(key, 1), () =>
        {
            if (!op.IsAborted)
                op.Finish(answer());
        });
    }

    FakeWebTransport Script(string method, string url, int frames, Func<WebResponse> answer)
    {
        // Zero is allowed. Scripting the same method and address again replaces both entries.
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        _answers[(method, url)] = answer;
        _frames[(method, url)] = frames;
        return this;
    }

    static string ReasonOf(long status)
    {
        using var message = new System.Net.Http.HttpResponseMessage((System.Net.HttpStatusCode)status);
        return message.ReasonPhrase ?? "Error";
    }
}
