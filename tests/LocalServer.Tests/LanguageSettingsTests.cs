/*
 * Checks that the language sent with a request decides both the settings' language and the names
 * in the card catalogue, with English for languages the game does not carry. CardCatalogue fetches
 * the catalogue in one language and Names flattens it to a list in a fixed order. That order lets
 * translated catalogues be compared with the English one position by position.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>
/// The settings' language: every language the game carries may be chosen, the player's own one is kept, and the
/// card albums the game shows by their catalogue names come named in it.
/// </summary>
public sealed class LanguageSettingsTests : IAsyncLifetime
{
    TestServer _server = null!;

    /// <summary>
    /// Uses the "default" profile by name, since the allowed languages and the catalogue come from
    /// the data served with it.
    /// </summary>
    public async Task InitializeAsync() => _server = await TestServer.StartAsync("default");

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// An unknown code and an empty one both fall back to "en"; the other codes come back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("fr", "fr")]
    [InlineData("jp", "jp")]
    [InlineData("en", "en")]
    [InlineData("xx", "en")]
    [InlineData("", "en")]
    public async Task The_requests_language_stays_when_allowed(string requested, string answered)
    {
        var config = (await _server.SetupAsync("getGameData", ("lang", requested), ("gdv", ""), ("tv", "tv001")))["gameConfig"]!;

        Assert.Equal(["en", "fr", "it", "es", "de", "pt", "jp"], config["ALLOWED_LANGUAGES"]!.GetValue<string>().Split(','));
        Assert.Equal(answered, config["LANGUAGE"]!.GetValue<string>());
    }

    async Task<JsonObject> CardCatalogue(string language) =>
        (await _server.SetupAsync("getGameData", ("lang", language), ("gdv", ""), ("tv", "tv001")))["gameData"]!["cardsCollections"]!.AsObject();

    /// <summary>
    /// Lists each album's name followed by its cards, then all pack names. Duplicates are kept,
    /// because the comparison between languages depends on equal length and order.
    /// </summary>
    static IEnumerable<string> Names(JsonObject catalogue) =>
        catalogue["cardsCollections"]!.AsObject().SelectMany(a => a.Value!["cards"]!.AsObject().Select(c => c.Value!).Prepend(a.Value!))
            .Concat(catalogue["packs"]!.AsObject().Select(p => p.Value!))
            .Select(e => e["name"]!.GetValue<string>());

    [Theory]
    [InlineData("pt", "Beira-mar", "Concha", "Pacote grátis")]
    [InlineData("fr", "Bord de mer", "Coquillage", "Paquet gratuit")]
    [InlineData("jp", "海辺", "貝殻", "無料パック")]
    [InlineData("en", "Seaside", "Shell", "Free pack")]
    [InlineData("xx", "Seaside", "Shell", "Free pack")]
    public async Task The_card_catalogue_is_named_in_the_requests_language(string language, string album, string card, string pack)
    {
        var catalogue = await CardCatalogue(language);

        Assert.Equal(album, catalogue["cardsCollections"]!["1"]!["name"]!.GetValue<string>());
        Assert.Equal(card, catalogue["cardsCollections"]!["1"]!["cards"]!["101"]!["name"]!.GetValue<string>());
        // The pack is looked up by its code, which is not translated. Single also fails the test
        // if two packs share that code.
        Assert.Equal(pack, catalogue["packs"]!.AsObject().Select(p => p.Value!).Single(p => p["code"]!.GetValue<string>() == "free_pack")["name"]!.GetValue<string>());
    }

    [Fact]
    public async Task Every_card_name_of_the_catalogue_has_a_name_in_each_other_language()
    {
        var english = Names(await CardCatalogue("en")).ToList();
        // The glossary is keyed first by language and then by the English name, so the English
        // catalogue supplies the keys.
        var glossary = JsonNode.Parse(await File.ReadAllTextAsync(Path.Combine(AppContext.BaseDirectory, "Data", "catalog", "cardsCollectionsNames.json")))!.AsObject();

        foreach (var language in new[] { "fr", "it", "es", "de", "pt", "jp" })
        {
            // Run before the comparison, so a missing translation is reported as such and does not
            // end in a null reference on the next line.
            Assert.DoesNotContain(english, n => glossary[language]?[n] is null);
            Assert.Equal(english.Select(n => glossary[language]![n]!.GetValue<string>()), Names(await CardCatalogue(language)));
        }
    }

    [Fact]
    public async Task A_drawn_card_is_named_in_the_requests_language()
    {
        var key = await _server.GuestAsync("device-A");

        // The language travels with this request, not with the account, which was created without
        // choosing Portuguese.
        var drawn = await _server.GameAsync("cardsCollectionsAPI", key, ("command", """{"openPack":"free_pack"}"""), ("lang", "pt"));

        // A draw is random, so the test only asks that each card's name is one found in the
        // Portuguese catalogue.
        var names = Names(await CardCatalogue("pt")).ToHashSet();
        Assert.All(drawn["generate"]!.AsObject().SelectMany(c => c.Value!["cards"]!.AsObject()), c => Assert.Contains(c.Value!["name"]!.GetValue<string>(), names));
    }
}
