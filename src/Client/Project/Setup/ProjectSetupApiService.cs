using Engine.Http.Impl;
using Engine.Setup.Impl;

namespace Project.Setup;

/// <summary>Sends the game's account actions, asking the set-up script for plain JSON as the engine's do.</summary>
public sealed class ProjectSetupApiService : ApiServiceBase<ProjectSetupApiConfig>
{
    public void ChangeNetwork(string? externalId, string? authKey, string? deviceId, string? accessToken) =>
        Request(ProjectSetupApiConfig.ChangeNetwork, [externalId, authKey, deviceId, accessToken]);

    public void Disconnect(string? deviceId) => Request(ProjectSetupApiConfig.Disconnect, [deviceId]);

    public void SetActiveBalance(string? externalId, string? deviceId, string? activeBalance) =>
        Request(ProjectSetupApiConfig.SetActiveBalance, [externalId, deviceId, activeBalance]);

    protected override OrderedDictionary<string, string?> CreateFormFields(string action, IReadOnlyList<string> requestParams, IReadOnlyList<string?> values)
    {
        var fields = base.CreateFormFields(action, requestParams, values);
        fields[SetupApiService.DecodeField] = SetupApiService.DecodeValue;
        return fields;
    }
}
