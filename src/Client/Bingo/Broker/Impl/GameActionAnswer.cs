using Engine.Http.API;

namespace Broker.Impl;

/// <summary>The common first steps of the round's game-action answers: the error, then the body.</summary>
public static class GameActionAnswer
{
    /// <summary>The answer's members; none for an error envelope, and quietly none for a failed answer, whose retry follows.</summary>
    public static Dictionary<string, object?>? Body(HttpResponse response) => response.IsFailed ? null : HttpAnswer.Body(response);
}
