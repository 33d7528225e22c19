namespace Engine.Http.API;

/// <summary>The method texts the request queue dispatches on, compared exactly.</summary>
public static class HttpMethodName
{
    public const string Head = "HEAD";
    public const string Get = "GET";
    public const string Post = "POST";
}
