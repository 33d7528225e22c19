/*
 * Turns each chat action into a request: a public method passes its arguments as a list of values,
 * and CreateFormFields joins them with the fields that identify the player. The config entry
 * supplies the field names and the method only the values, so both lists must agree in length and
 * order.
 */
using System.Globalization;
using Engine.Http.Impl;
using Engine.Settings.Impl;
using Engine.Users.API;
using Project.Chat.API;
using Project.Settings;

namespace Project.Chat.Impl;

/// <summary>
/// Sends the chat's actions to the chat address as it stands in the settings, with the chat's own identity fields
/// instead of the game server's common ones.
/// </summary>
public sealed class ChatApiService : ApiServiceBase<ChatApiConfig>
{
    /// <summary>
    /// The address is looked up on each call, so a changed setting is picked up; without settings
    /// it is empty.
    /// </summary>
    protected override string GetServerUrl() => GetProxy<ProjectSettingsProxy>()?.ChatUrl ?? string.Empty;

    protected override OrderedDictionary<string, string?> CreateFormFields(string action, IReadOnlyList<string> requestParams, IReadOnlyList<string?> values)
    {
        // A missing player or settings proxy leaves its fields null but still present in the form.
        var player = GetProxy<IPlayerProxy>();
        var common = GetProxy<CommonSettingsProxy>();
        var fields = new OrderedDictionary<string, string?>
        {
            [ChatRequestParameter.Action] = action,
            [ChatRequestParameter.AuthKey] = player?.AuthKey,
            [ChatRequestParameter.IdExternal] = player?.ExternalId,
            [ChatRequestParameter.Network] = common?.Network,
            [ChatRequestParameter.Language] = common?.Language,
        };
        // Pairs names and values by index: for reportUser, reportId takes the external id and
        // messageId the number as text. Too few values would throw, and a parameter named like an
        // identity field would overwrite it.
        for (var i = 0; i < requestParams.Count; i++)
            fields[requestParams[i]] = values[i];
        return fields;
    }

    public void Authorize(string? nickname) => Request(ChatApiConfig.Authorize, [nickname]);

    public void SaveMessage(string? message) => Request(ChatApiConfig.SaveMessage, [message]);

    public void GetMessages() => Request(ChatApiConfig.GetMessages, []);

    public void IgnoreUser(string? externalId) => Request(ChatApiConfig.IgnoreUser, [externalId]);

    public void UnIgnoreUser(string? externalId) => Request(ChatApiConfig.UnIgnoreUser, [externalId]);

    public void ReportUser(string? externalId, int messageId) =>
        Request(ChatApiConfig.ReportUser, [externalId, messageId.ToString(CultureInfo.InvariantCulture)]);

    public void BlockUser(string? externalId, string blockTime) => Request(ChatApiConfig.BlockUser, [externalId, blockTime]);

    public void GetIgnoredUsers() => Request(ChatApiConfig.GetIgnoredUsers, []);
}
