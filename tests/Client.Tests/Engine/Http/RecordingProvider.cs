using Engine.Http.API;
using Engine.Http.Impl;

namespace Client.Tests.Engine.Http;

/// <summary>A transport that keeps every call and answers the oldest one when the test says so.</summary>
sealed class RecordingProvider : IHttpProvider
{
    readonly Queue<Action<HttpResponse>> _waiting = new();

    public List<(string Method, string Uri, OrderedDictionary<string, string?>? Fields)> Calls { get; } = [];

    public void CallHead(string uri, OrderedDictionary<string, string?>? formFields, Action<HttpResponse> callback) => Keep("HEAD", uri, formFields, callback);

    public void CallGet(string uri, OrderedDictionary<string, string?>? formFields, Action<HttpResponse> callback) => Keep("GET", uri, formFields, callback);

    public void CallPost(string uri, OrderedDictionary<string, string?>? formFields, Action<HttpResponse> callback) => Keep("POST", uri, formFields, callback);

    /// <summary>Answers the oldest open call: a status, or a network error when the status is 0.</summary>
    public void Reply(long status, string text = "{}")
    {
        var callback = _waiting.Dequeue();
        callback(status == 0 ? new HttpResponse("", 0, true) : EngineWebRequestProvider.BuildResponse(text, status, false));
    }

    public void ReplyAll(params long[] statuses)
    {
        foreach (var status in statuses)
            Reply(status);
    }

    public string? Field(int call, string name) => Calls[call].Fields?[name];

    void Keep(string method, string uri, OrderedDictionary<string, string?>? formFields, Action<HttpResponse> callback)
    {
        Calls.Add((method, uri, formFields));
        _waiting.Enqueue(callback);
    }
}
