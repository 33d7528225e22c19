using System.Text.Json.Nodes;
using LocalServer.Catalogues;

namespace LocalServer.Nations;

/// <summary>The world tournament's tiers, prizes and seeded players, from "nations.json".</summary>
internal sealed class NationsCatalogue
{
    public const string File = "nations.json";

    NationsCatalogue(JsonObject document)
    {
        foreach (var (period, list) in document["tiers"]?.AsObject() ?? [])
            Tiers[period] = [.. (list?.AsArray() ?? []).OfType<JsonObject>().Select(NationsTier.Read)];
        BoosterCodes = [.. (document["awardBoosterCodes"]?.AsArray() ?? []).Select(n => n?.GetValue<string>() ?? "")];
        Bots = [.. (document["bots"]?.AsArray() ?? []).OfType<JsonObject>().Select(NationsBot.Read)];
    }

    /// <summary>Tiers by normalized period: "day", "week", "month".</summary>
    public Dictionary<string, NationsTier[]> Tiers { get; } = new(StringComparer.Ordinal);

    /// <summary>The boosters an award's count is paid in, one after another.</summary>
    public string[] BoosterCodes { get; }

    public NationsBot[] Bots { get; }

    /// <exception cref="CatalogueException">The file is missing or not of the expected shape.</exception>
    public static NationsCatalogue Load(CatalogueSet catalogues)
    {
        var document = catalogues.Optional(File) ?? throw new CatalogueException($"{File}: missing");
        try
        {
            return new NationsCatalogue(document);
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException)
        {
            throw new CatalogueException($"{File}: {exception.Message}");
        }
    }
}
