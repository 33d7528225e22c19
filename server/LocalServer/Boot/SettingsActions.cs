using System.Text.Json.Nodes;
using LocalServer.Collections;
using LocalServer.Protocol;
using LocalServer.Statistics;

namespace LocalServer.Boot;

/// <summary>"getGameData" and "getClientVersions": the catalogues and settings, every address pointing at this server.</summary>
internal static class SettingsActions
{
    const string DefaultVendor = "android";

    public static ActionResult GetGameData(ActionContext context)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["host"] = context.Host,
            ["scheme"] = ActionContext.Scheme,
            ["vendor"] = context.Fields["vendor"] is { Length: > 0 } vendor ? vendor : DefaultVendor,
        };
        var gameData = context.Catalogues.GameData(context.Fields["lang"]);
        EpisodeSeason.Fill(gameData, context.Now);
        var settings = context.Catalogues.Settings;
        var gameConfig = (JsonObject)settings["gameConfig"]!.DeepClone();
        var mobileSettings = settings["mobileSettings"]!.DeepClone();
        Placeholders.Fill(gameData, values);
        Placeholders.Fill(gameConfig, values);
        Placeholders.Fill(mobileSettings, values);
        gameConfig["SERVER_TIME"] = context.Now;
        // The player's own language, when it is one the game may show, stays the language of the session.
        if (context.Fields["lang"] is { Length: > 0 } language && gameConfig["ALLOWED_LANGUAGES"]?.GetValue<string>() is { } allowed
            && allowed.Split(',', StringSplitOptions.TrimEntries).Contains(language, StringComparer.Ordinal))
            gameConfig["LANGUAGE"] = language;
        // The statistics channel insists on HTTPS, so it is on only while this server listens for it.
        if (context.Server.HttpsAuthority is { } https && gameConfig["STATISTIC_SERVER_API"]?.GetValue<string>() is "")
            gameConfig["STATISTIC_SERVER_API"] = "https://" + https + StatisticsSendService.Path;
        gameConfig["VERSIONS_INFO"] = context.Catalogues.Versions.DeepClone();
        return ActionResult.Json(new JsonObject
        {
            ["gameData"] = gameData,
            ["gameConfig"] = gameConfig,
            ["mobileSettings"] = mobileSettings,
        });
    }

    public static ActionResult GetClientVersions(ActionContext context) =>
        ActionResult.Json(new JsonObject { ["VERSIONS_INFO"] = context.Catalogues.Versions.DeepClone() });
}
