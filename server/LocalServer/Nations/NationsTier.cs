using System.Text.Json.Nodes;

namespace LocalServer.Nations;

/// <summary>
/// A medal tier: the three top places are fixed, the others cover a share of the board's players below the tier
/// before them.
/// </summary>
internal sealed record NationsTier(string Code, int StartPlace, int EndPlace, double PercentUsers, int Credits, int Boosters, string CardsPack)
{
    public static NationsTier Read(JsonObject tier)
    {
        var award = tier["award"] as JsonObject;
        return new NationsTier(
            tier["code"]?.GetValue<string>() ?? "",
            tier["startPlace"]?.GetValue<int>() ?? 0,
            tier["endPlace"]?.GetValue<int>() ?? 0,
            tier["percentUsers"]?.GetValue<double>() ?? 0,
            award?["credits"]?.GetValue<int>() ?? 0,
            award?["boosters"]?.GetValue<int>() ?? 0,
            award?["cardsPack"]?.GetValue<string>() ?? "");
    }

    /// <summary>The tiers with their places on a board of <paramref name="totalUsers"/> players.</summary>
    public static NationsTier[] Placed(IEnumerable<NationsTier> tiers, int totalUsers)
    {
        var placed = new List<NationsTier>();
        var end = 0;
        var share = 0.0;
        foreach (var tier in tiers)
        {
            if (tier.PercentUsers <= 0)
            {
                placed.Add(tier);
                end = Math.Max(end, tier.EndPlace);
                continue;
            }
            share += tier.PercentUsers;
            var start = end + 1;
            end = Math.Max(start, (int)Math.Ceiling(share * totalUsers));
            placed.Add(tier with { StartPlace = start, EndPlace = end });
        }
        return [.. placed];
    }

    public JsonObject Json(string period) => new()
    {
        ["period"] = period,
        ["code"] = Code,
        ["percentUsers"] = PercentUsers,
        ["startPlace"] = StartPlace,
        ["endPlace"] = EndPlace,
        ["award"] = AwardJson(),
    };

    public JsonObject AwardJson() => new() { ["credits"] = Credits, ["boosters"] = Boosters, ["cardsPack"] = CardsPack };
}
