using System.Collections;
using Engine.Http.API;
using Engine.Settings.API;
using Engine.Utils;
using Platform.Serialization;
using Platform.Web;

namespace Engine.Http.Impl;

/// <summary>Runs each transfer on the engine's web requests, polled by a waiting routine, and builds its answer.</summary>
public sealed class EngineWebRequestProvider : IHttpProvider
{
    public const int DefaultRequestTimeout = 30;

    /// <summary>Seconds a request may take; tests of the timeout path shorten it.</summary>
    public static int RequestTimeout { get; set; } = DefaultRequestTimeout;

    const string ResponseText = "Response: ";
    const string HttpErrorText = "Http error: ";
    const string UrlText = "Url = ";

    public void CallHead(string uri, OrderedDictionary<string, string?>? formFields, Action<HttpResponse> callback) =>
        Start(WebRequest.Head(WithQuery(uri, formFields)), callback);

    public void CallGet(string uri, OrderedDictionary<string, string?>? formFields, Action<HttpResponse> callback) =>
        Start(WebRequest.Get(WithQuery(uri, formFields)), callback);

    public void CallPost(string uri, OrderedDictionary<string, string?>? formFields, Action<HttpResponse> callback) =>
        Start(WebRequest.PostForm(uri, FormOf(formFields)), callback);

    /// <summary>The answer as the queue sees it: text, status, network-error verdict, error record and body.</summary>
    public static HttpResponse BuildResponse(string text, long statusCode, bool isNetworkError)
    {
        var response = new HttpResponse(text, statusCode, isNetworkError);
        if (Json.TryParse(text, out var parsed))
        {
            response.Error = ErrorResponseJson.From(parsed).error;
            response.Body = parsed as Dictionary<string, object?>;
        }
        return response;
    }

    static string WithQuery(string uri, OrderedDictionary<string, string?>? formFields) =>
        UriUtil.MakeUri(uri, formFields ?? []);

    static IEnumerable<KeyValuePair<string, string>> FormOf(OrderedDictionary<string, string?>? formFields)
    {
        if (formFields == null)
            yield break;
        foreach (var (key, value) in formFields)
            yield return KeyValuePair.Create(key, value ?? string.Empty);
    }

    // Without the runner, the runner's own "not initialized" error line is all that happens: nothing is sent.
    static void Start(WebRequest request, Action<HttpResponse>? callback) => AsyncCall.StartRoutine(Execute(request, callback));

    static IEnumerator Execute(WebRequest request, Action<HttpResponse>? callback)
    {
        request.TimeoutSeconds = RequestTimeout;
        var op = request.Send();
        yield return op;
        if (op.Response is { } response)
            OnResponseReceived(response, callback);
    }

    static void OnResponseReceived(WebResponse received, Action<HttpResponse>? callback)
    {
        var text = received.Text;
        var error = received.Error ?? string.Empty;
        if (!LightLogsSwitches.HttpProvider)
        {
            // The final address of a GET carries the fields in its query; credentials stay out of the log.
            var address = CredentialFields.MaskQuery(received.FinalUrl ?? string.Empty);
            if (!received.IsHttpError && !received.IsNetworkError && error.Length == 0)
                Log.Debug(ResponseText + SecretMask.Mask(text) + UrlText + address);
            else
                Log.Error(HttpErrorText + error + UrlText + address);
        }
        callback?.Invoke(BuildResponse(text, received.StatusCode, received.IsNetworkError));
    }
}
