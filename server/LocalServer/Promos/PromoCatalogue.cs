/*
 * Validate walks the promos in file order and stops at the first bad value, throwing the exception
 * that Bad builds; it returns nothing and changes nothing. Only the code is required. A field
 * named in the three lists is checked only when present, and a JSON null counts as absent because
 * the indexer gives null for both.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using LocalServer.Catalogues;
using LocalServer.Protocol;

namespace LocalServer.Promos;

/// <summary>
/// Checks promos.json at start: every promo has a code, its numbers are numbers, its intervals read as
/// "[from,to]" (with "~" for no upper bound) and its own settings are JSON objects written as texts.
/// </summary>
internal static partial class PromoCatalogue
{
    const string File = "promos.json";

    static readonly string[] Numbers = ["id", "priority", "show_period", "show_period_banner", "max_complete_count", "active_interval", "show_shop_banner"];
    static readonly string[] Intervals = ["levels_interval", "days_after_install"];
    static readonly string[] JsonTexts = ["custom_settings", "skins"];

    public static void Validate(JsonObject promos)
    {
        foreach (var (key, value) in promos)
        {
            // A promo that is no object is reported under "code" too, with the whole value in the
            // message.
            if (value is not JsonObject promo || promo["code"] is not JsonValue code || code.GetValueKind() != JsonValueKind.String)
                throw Bad(key, "code", value);
            foreach (var field in Numbers)
            {
                // The kind decides, so 5 passes and "5" in quotes is refused.
                if (promo[field] is { } number && (number.GetValueKind() != JsonValueKind.Number))
                    throw Bad(key, field, number);
            }
            foreach (var field in Intervals)
            {
                // The kind is tested first because GetValue<string> throws on a number or an
                // object.
                if (promo[field] is { } interval && (interval.GetValueKind() != JsonValueKind.String || !IntervalText().IsMatch(interval.GetValue<string>())))
                    throw Bad(key, field, interval);
            }
            foreach (var field in JsonTexts)
            {
                if (promo[field] is { } text && (text.GetValueKind() != JsonValueKind.String || ServerJson.TryParse(text.GetValue<string>()) is not JsonObject))
                    throw Bad(key, field, text);
            }
        }
    }

    static CatalogueException Bad(string key, string field, JsonNode? value) =>
        new(string.Format(CultureInfo.InvariantCulture, "{0}: {1}.{2} = {3}: not a valid promo value", File, key, field, value?.ToJsonString() ?? "null"));

    /// <summary>
    /// Round brackets pass as well, and each side is chosen freely: "[1,20]" and "(5,~)" match,
    /// while "[1, 20]" fails on its blank and "[~,5]" on its lower bound.
    /// </summary>
    [GeneratedRegex(@"^[\[\(]-?\d+,(-?\d+|~)[\]\)]$")]
    private static partial Regex IntervalText();
}
