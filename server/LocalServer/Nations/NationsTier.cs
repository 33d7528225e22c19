using System.Text.Json.Nodes;

namespace LocalServer.Nations;

/// <summary>
/// A medal tier: the three top places are fixed; a shared tier ends where the top <see cref="PercentUsers"/> of the
/// board's players end, so the "Top N%" the views show is the tier's own cut-off.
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
        foreach (var tier in tiers)
        {
            if (tier.PercentUsers <= 0)
            {
                placed.Add(tier);
                end = Math.Max(end, tier.EndPlace);
                continue;
            }
            var start = end + 1;
            end = Math.Max(start, (int)Math.Ceiling(tier.PercentUsers * totalUsers));
            placed.Add(tier with { StartPlace = start, EndPlace = end });
        }
        return [.. placed];
    }

    /// <summary>The tickets the tiers pay out over the places a board of <paramref name="totalUsers"/> players fills.</summary>
    public static long PrizePool(IEnumerable<NationsTier> placed, int totalUsers) =>
        placed.Where(t => t.StartPlace >= 1 && t.StartPlace <= totalUsers)
            .Sum(t => (long)t.Credits * (Math.Min(t.EndPlace, totalUsers) - t.StartPlace + 1));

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
