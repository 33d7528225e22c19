/*
 * Parses the episode catalogue into records and finds episodes by id or by code. The constructor
 * is private, so an instance comes from Read, which rejects an entry without a positive id or a
 * non-empty code, while other missing or mistyped numbers become 0 through Whole. Lookups scan the
 * list, return the first match and give null when there is none, which callers must handle.
 */
using System.Text.Json.Nodes;
using LocalServer.Catalogues;

namespace LocalServer.Collections;

/// <summary>collections.json as the server judges and pays from it: every hall's puzzle episodes, in file order.</summary>
internal sealed class EpisodeCatalogue
{
    public const string File = "collections.json";

    EpisodeCatalogue(List<EpisodeDefinition> episodes) => Episodes = episodes;

    public IReadOnlyList<EpisodeDefinition> Episodes { get; }

    public EpisodeDefinition? Episode(long id) => Episodes.FirstOrDefault(e => e.Id == id);

    public EpisodeDefinition? Episode(string? code) => Episodes.FirstOrDefault(e => e.Code == code);

    public static EpisodeCatalogue Read(JsonObject file)
    {
        var episodes = new List<EpisodeDefinition>();
        foreach (var (key, node) in file)
        {
            if (node is not JsonObject episode || Whole(episode["id"]) is not (> 0 and var id) || episode["code"]?.GetValue<string>() is not { Length: > 0 } code)
                throw new CatalogueException($"{File}: {key}: expected an object with an id and a code");
            var items = new List<EpisodeItem>();
            foreach (var (_, item) in episode["items"] as JsonObject ?? [])
                items.Add(new EpisodeItem(Whole(item?["id"]), Whole(item?["idInCollection"]), item?["code"]?.GetValue<string>() ?? ""));
            var awards = new List<EpisodeAward>();
            var given = episode["completionAwards"] as JsonObject ?? [];
            // Awards are fetched by the keys "1", "2" and so on, not in file order, so list index
            // 0 is the first completion. The keys need to run without a gap: a missing one yields
            // an award of zeros.
            for (var completion = 1; completion <= given.Count; completion++)
            {
                var award = given[completion.ToString(System.Globalization.CultureInfo.InvariantCulture)];
                awards.Add(new EpisodeAward(Whole(award?["credits"]), Whole(award?["chest"]?["credits"]), Whole(award?["chest"]?["boosters"])));
            }
            // At least one completion is allowed: an absent, zero or negative value becomes 1.
            // Enabled needs the number 1; a JSON true or "1" leaves the episode off.
            episodes.Add(new EpisodeDefinition(id, Whole(episode["hallId"]), code, Math.Max(1, episode["allowedCompletion"] is { } allowed ? Whole(allowed) : 1),
                Whole(episode["openLevelOffset"]), Whole(episode["enabled"]) == 1, items, awards));
        }
        return new EpisodeCatalogue(episodes);
    }

    /// <summary>
    /// Fractions, strings and numbers outside the int range give 0, as a missing node does.
    /// </summary>
    static int Whole(JsonNode? node) => node is JsonValue value && value.TryGetValue<int>(out var number) ? number : 0;
}

internal sealed record EpisodeItem(int Id, int Index, string Code);

/// <summary>One completion's award: its own tickets and a chest of tickets and boosters.</summary>
internal sealed record EpisodeAward(int Credits, int ChestCredits, int ChestBoosters);

internal sealed record EpisodeDefinition(int Id, int HallId, string Code, int AllowedCompletion, int OpenLevelOffset, bool Enabled,
    IReadOnlyList<EpisodeItem> Items, IReadOnlyList<EpisodeAward> CompletionAwards);
