/*
 * Checks parsed catalogue JSON and throws CatalogueException, with the file, key and offending
 * value, at the first mismatch. Settings and Versions check whole files while the catalogue set
 * loads, before it is built. Member, Integer and Text are the typed readers that other catalogue
 * code calls for single fields; they return the value or throw, so callers need no null checks.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace LocalServer.Catalogues;

/// <summary>Type checks of the catalogues at start, so that a bad file stops the server instead of a client.</summary>
internal static partial class CatalogueValidator
{
    static readonly string[] VersionKeys = ["minimum", "released", "allowed"];

    public static void Settings(JsonObject settings)
    {
        var config = Member<JsonObject>(settings, "settings.json", "gameConfig");
        foreach (var (key, value) in config)
        {
            // A JSON null arrives here as a C# null, so it is refused along with objects and
            // lists.
            if (value is not JsonValue scalar || scalar.GetValueKind() is not (JsonValueKind.String or JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False))
                throw new CatalogueException($"settings.json: gameConfig.{key} = {value?.ToJsonString() ?? "null"}: expected a text, number or boolean");
        }
        // GetGameData writes this key itself from versions.json, so a value set here would be
        // silently overwritten.
        if (config.ContainsKey("VERSIONS_INFO"))
            throw new CatalogueException("settings.json: gameConfig.VERSIONS_INFO: comes from versions.json");
        var mobile = Member<JsonObject>(settings, "settings.json", "mobileSettings");
        foreach (var (vendor, record) in mobile)
        {
            if (record is not JsonObject fields)
                throw new CatalogueException($"settings.json: mobileSettings.{vendor} = {record?.ToJsonString() ?? "null"}: expected an object");
            foreach (var (key, value) in fields)
            {
                if (value is not JsonValue text || text.GetValueKind() != JsonValueKind.String)
                    throw new CatalogueException($"settings.json: mobileSettings.{vendor}.{key} = {value?.ToJsonString() ?? "null"}: expected a text");
            }
        }
    }

    public static JsonObject Versions(JsonObject versions)
    {
        foreach (var key in VersionKeys)
        {
            var value = Member<JsonValue>(versions, "versions.json", key);
            // Member<JsonValue> accepts any scalar, so the string kind is tested before
            // GetValue<string>, which would throw on a number.
            if (value.GetValueKind() != JsonValueKind.String || !Version().IsMatch(value.GetValue<string>()))
                throw new CatalogueException($"versions.json: {key} = {value.ToJsonString()}: expected a version of two to four numbers");
        }
        return versions;
    }

    /// <param name="path">How the message names the member, when it is nested.</param>
    public static T Member<T>(JsonObject owner, string file, string key, string? path = null) where T : JsonNode =>
        owner[key] as T ?? throw new CatalogueException($"{file}: {path ?? key} = {owner[key]?.ToJsonString() ?? "missing"}: expected {KindName<T>()}");

    public static int Integer(JsonObject owner, string file, string key)
    {
        // TryGetValue<int> also turns down fractions and numbers outside the int range: 1.5 and
        // 3000000000 both end in the exception.
        if (owner[key] is JsonValue value && value.GetValueKind() == JsonValueKind.Number && value.TryGetValue<int>(out var number))
            return number;
        throw new CatalogueException($"{file}: {key} = {owner[key]?.ToJsonString() ?? "missing"}: expected a whole number");
    }

    public static string Text(JsonObject owner, string file, string key)
    {
        if (owner[key] is JsonValue value && value.GetValueKind() == JsonValueKind.String)
            return value.GetValue<string>();
        throw new CatalogueException($"{file}: {key} = {owner[key]?.ToJsonString() ?? "missing"}: expected a text");
    }

    static string KindName<T>() => typeof(T) == typeof(JsonObject) ? "an object" : typeof(T) == typeof(JsonArray) ? "a list" : "a value";

    [GeneratedRegex(@"^\d+(\.\d+){1,3}$")]
    private static partial Regex Version();
}
