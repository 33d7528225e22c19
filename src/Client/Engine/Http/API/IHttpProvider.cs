namespace Engine.Http.API;

/// <summary>Performs one transfer; the callback comes at most once, later, on the main thread.</summary>
public interface IHttpProvider
{
    void CallHead(string uri, OrderedDictionary<string, string?>? formFields, Action<HttpResponse> callback);

    void CallGet(string uri, OrderedDictionary<string, string?>? formFields, Action<HttpResponse> callback);

    void CallPost(string uri, OrderedDictionary<string, string?>? formFields, Action<HttpResponse> callback);
}
