using System.Text.Json;
using System.Text.Json.Nodes;
using LocalServer.Catalogues;

namespace LocalServer.Collections;

/// <summary>
/// The album, card and pack names of cardsCollections.json in the other languages, by the English name: the game
/// shows these names as the catalogue sends them, so the catalogue is sent in the language of the request.
/// </summary>
internal sealed class CardNames
{
    public const string File = "cardsCollectionsNames.json";

    readonly Dictionary<string, Dictionary<string, string>> _byLanguage;

    CardNames(Dictionary<string, Dictionary<string, string>> byLanguage) => _byLanguage = byLanguage;

    public static CardNames None { get; } = new([]);

    public static CardNames Read(JsonObject? file)
    {
        var byLanguage = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        foreach (var (language, node) in file ?? [])
        {
            if (node is not JsonObject names)
                throw new CatalogueException($"{File}: {language}: expected an object of English name to name");
            var table = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (english, name) in names)
            {
                if (name?.GetValueKind() != JsonValueKind.String || name.GetValue<string>() is not { Length: > 0 } text)
                    throw new CatalogueException($"{File}: {language}.{english}: expected a name");
                table[english] = text;
            }
            byLanguage[language] = table;
        }
        return new CardNames(byLanguage);
    }

    /// <summary>The name in this language; the catalogue's own name for English, an unknown language or a name not translated.</summary>
    public string Of(string name, string? language) =>
        language is not null && _byLanguage.TryGetValue(language, out var table) && table.TryGetValue(name, out var translated) ? translated : name;

    /// <summary>Every "name" of the albums, their cards and the packs of a copy of cardsCollections.json, in this language.</summary>
    public void Translate(JsonObject catalogue, string? language)
    {
        if (language is null || !_byLanguage.ContainsKey(language))
            return;
        foreach (var (_, album) in catalogue["cardsCollections"] as JsonObject ?? [])
        {
            TranslateName(album as JsonObject, language);
            foreach (var (_, card) in album?["cards"] as JsonObject ?? [])
                TranslateName(card as JsonObject, language);
        }
        foreach (var (_, pack) in catalogue["packs"] as JsonObject ?? [])
            TranslateName(pack as JsonObject, language);
    }

    void TranslateName(JsonObject? entry, string language)
    {
        if (entry?["name"] is JsonValue value && value.TryGetValue<string>(out var name))
            entry["name"] = Of(name, language);
    }
}
