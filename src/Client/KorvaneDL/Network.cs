/*
 * Runs one HTTP exchange as a coroutine: it builds a POST or GET, waits for it and then calls the
 * completion once.
 */
using System.Collections;
using System.Text;
using Platform.Web;

namespace KorvaneDL;

/// <summary>Sends one request of the data-lake client and reports the status, the body and the error text.</summary>
public static class Network
{
    public static IEnumerator SendRequest(HttpRequest request, Action<int, string, string> completion)
    {
        WebRequest web;
        if (request.HTTPMethod == HttpRequest.HTTPMethodType.POST)
        {
            var contentType = request.Headers.GetValueOrDefault("Content-Type", "application/json");
            web = WebRequest.Post(request.URL, Encoding.UTF8.GetBytes(request.HTTPBody), contentType);
            // Content-Type already went to WebRequest.Post as an argument, so it is left out of
            // the copied headers.
            foreach (var (name, value) in request.Headers)
            {
                if (name != "Content-Type")
                    web.SetHeader(name, value);
            }
        }
        else
        {
            web = WebRequest.Get(request.URL);
        }
        web.TimeoutSeconds = request.TimeoutSeconds;
        using var op = web.Send();
        yield return op;
        var response = op.Response;
        // Without a response the completion gets status 0 and two empty strings, so callers need
        // no null checks.
        completion((int)(response?.StatusCode ?? 0), response?.Text ?? "", response?.Error ?? "");
    }
}
