/*
 * Makes each HTTP call a blocking transfer: HEAD and GET put the form fields into the address,
 * POST sends them as the body. The three calls only build a message; Send transfers it, reads the
 * answer as UTF-8 and invokes the callback before returning to the caller. A failed transfer
 * reaches the callback too, marked as a network error.
 */
using System.Net.Http.Headers;
using System.Text;
using Engine.Http.API;
using Engine.Utils;

namespace Engine.Http.Impl;

/// <summary>
/// The same three calls as blocking transfers on the platform's HTTP client. Nothing installs it: it stalls the
/// main thread for up to the whole time-out.
/// </summary>
public sealed class WebRequestProvider : IHttpProvider
{
    public const int RequestTimeout = 30000;

    const string FormContentType = "application/x-www-form-urlencoded";
    const long NoAnswerStatus = 400;

    /// <summary>
    /// One client serves all calls, so connections are reused; its time-out surfaces as a
    /// TaskCanceledException, which Send catches.
    /// </summary>
    static readonly HttpClient Client = new() { Timeout = TimeSpan.FromMilliseconds(RequestTimeout) };

    public void CallHead(string uri, OrderedDictionary<string, string?>? formFields, Action<HttpResponse> callback) =>
        Send(new HttpRequestMessage(HttpMethod.Head, UriUtil.MakeUri(uri, formFields ?? [])), callback);

    public void CallGet(string uri, OrderedDictionary<string, string?>? formFields, Action<HttpResponse> callback) =>
        Send(new HttpRequestMessage(HttpMethod.Get, UriUtil.MakeUri(uri, formFields ?? [])), callback);

    public void CallPost(string uri, OrderedDictionary<string, string?>? formFields, Action<HttpResponse> callback)
    {
        // ASCII encoding turns other characters into "?", so the form text must already be escaped
        // here.
        var body = new ByteArrayContent(Encoding.ASCII.GetBytes(UriUtil.GetRequestData(formFields ?? [])));
        body.Headers.ContentType = new MediaTypeHeaderValue(FormContentType);
        Send(new HttpRequestMessage(HttpMethod.Post, uri) { Content = body }, callback);
    }

    static void Send(HttpRequestMessage message, Action<HttpResponse>? callback)
    {
        // These values stand when no answer comes: empty text, 400 and a network error. An HTTP
        // error status does not throw, so a 404 arrives as 404 with its text and no network error.
        var text = string.Empty;
        var status = NoAnswerStatus;
        var isNetworkError = true;
        try
        {
            using (message)
            using (var answer = Client.Send(message))
            {
                status = (long)answer.StatusCode;
                using var reader = new StreamReader(answer.Content.ReadAsStream(), Encoding.UTF8);
                text = reader.ReadToEnd();
                isNetworkError = false;
            }
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or IOException or InvalidOperationException)
        {
            Log.Error(exception.Message);
        }
        // Invoked outside the try, so an exception from the callback reaches the caller instead of
        // being logged as a failed transfer.
        callback?.Invoke(EngineWebRequestProvider.BuildResponse(text, status, isNetworkError));
    }
}
