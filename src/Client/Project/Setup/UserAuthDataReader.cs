using Engine.Http.API;
using Engine.Settings.Impl;
using Engine.Setup.Impl;
using Engine.Users.API;

namespace Project.Setup;

/// <summary>What the three account answers share: the error checks and where the server's identity block is.</summary>
static class UserAuthDataReader
{
    public const string UserAuthDataKey = "userAuthData";
    public const string ConnectedKey = IdentityFields.ConnectedKey;

    /// <summary>The answer's body; none (and the failure logged) for an error record or a missing body.</summary>
    public static Dictionary<string, object?>? Body(HttpResponse response) => HttpAnswer.Body(response);

    /// <summary>The body's identity block, when it holds one as an object.</summary>
    public static Dictionary<string, object?>? Block(Dictionary<string, object?> body) =>
        body.TryGetValue(UserAuthDataKey, out var value) ? value as Dictionary<string, object?> : null;
}
