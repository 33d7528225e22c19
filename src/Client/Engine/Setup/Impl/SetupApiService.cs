/*
 * Turns a set-up call into a Request on the matching SetupApiConfig entry, with the values listed
 * in the order of that entry's parameter names.
 */
using Engine.Http.Impl;
using Engine.Setup.API;

namespace Engine.Setup.Impl;

/// <summary>Sends the set-up actions; the set-up script answers plain JSON only when asked with "decode".</summary>
public class SetupApiService : ApiServiceBase<SetupApiConfig>
{
    public const string DecodeField = "decode";
    public const string DecodeValue = "true";

    public void LoadSettings(string? gameDataVersion, string? tokensVersion) =>
        Request(SetupApiConfig.Settings, [gameDataVersion, tokensVersion]);

    public void Auth(string? externalId, string? deviceId) => Request(SetupApiConfig.Auth, [externalId, deviceId]);

    /// <summary>
    /// A value the caller lacks, such as the access token in a browser, is passed as null and keeps
    /// its place, so the values after it stay in line with their names.
    /// </summary>
    public void LoadPlayer(string? externalId, string? authKey, string? deviceId, string? accessToken, string? additionalData) =>
        Request(SetupApiConfig.Player, [externalId, authKey, deviceId, accessToken, additionalData]);

    public void GetClientVersion() => Request(SetupApiConfig.GetClientVersion, []);

    protected override OrderedDictionary<string, string?> CreateFormFields(string action, IReadOnlyList<string> requestParams, IReadOnlyList<string?> values)
    {
        var fields = base.CreateFormFields(action, requestParams, values);
        // Set by key after the base has built the form, so a field of this name would be
        // overwritten, not duplicated.
        fields[DecodeField] = DecodeValue;
        return fields;
    }
}
