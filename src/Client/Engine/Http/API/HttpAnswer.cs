namespace Engine.Http.API;

/// <summary>The first checks of an answer's reader, each failure logged: the error envelope, then the body.</summary>
public static class HttpAnswer
{
    const string ResponseIsNull = "Response is null";

    /// <summary>The answer's members; none when there is no answer, when it is an error (a warning) or holds no body (an error).</summary>
    public static Dictionary<string, object?>? Body(HttpResponse? response)
    {
        if (response == null)
            return null;
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            return null;
        }
        if (response.Body == null)
            Log.Error(ResponseIsNull);
        return response.Body;
    }
}
