using Engine;
using Engine.Http.API;

namespace Broker.Impl;

/// <summary>The common first steps of the round's game-action answers: the error, then the body.</summary>
public static class GameActionAnswer
{
    const string ResponseIsNull = "Response is null";

    /// <summary>The answer's members; none for an error envelope, and quietly none for a failed answer, whose retry follows.</summary>
    public static Dictionary<string, object?>? Body(HttpResponse response)
    {
        if (response.IsFailed)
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
