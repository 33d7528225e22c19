/*
 * Describes the four set-up requests as shared instances, pairing a server action with the names
 * of its form fields. SetupApiService lists its values in the same order as these names, so the
 * two must change together.
 */
using Engine.Http.API;

namespace Engine.Setup.API;

/// <summary>The set-up actions every start needs: critical POSTs to the set-up script.</summary>
public sealed class SetupApiConfig : ApiConfigBase
{
    public static readonly SetupApiConfig Settings = new(nameof(Settings), "getGameData", ["gdv", "tv"]);
    public static readonly SetupApiConfig Player = new(nameof(Player), "getUserData", ["eid", "ak", "gid", "external_data", "additional_data"]);
    public static readonly SetupApiConfig Auth = new(nameof(Auth), "loadUserAuthData", ["eid", "gid"]);
    public static readonly SetupApiConfig GetClientVersion = new(nameof(GetClientVersion), "getClientVersions", []);

    public SetupApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, ApiFileName.Setup, true)
    {
    }
}
