using System.Text.Json.Nodes;
using LocalServer.Catalogues;
using LocalServer.Protocol;

namespace LocalServer.Rounds;

/// <summary>
/// What a round may pay, from the first room's settings and the server's per-card bounds: a client's report is
/// clamped to these.
/// </summary>
internal sealed record RoundRules(int MaxCardsCountForUser, IReadOnlyDictionary<int, int> MaxPayoffByBet, IReadOnlyDictionary<string, int> MaxWheelRewards, long ShortestRoundMs,
    long BallMs = 0, int BallsPerTime = 1)
{
    public const int CreditsPerCard = 50;
    public const int DaubXpPerCard = 300;
    public const int ItemsPerCard = 2;
    public const int MaxBet = 5;
    public const int CollectionItemCredits = 2;
    public const int GiftBoxItems = 2;

    // The fewest numbers a card needs for a bingo: four and the free centre.
    const int FewestBallsForBingo = 4;

    public static RoundRules Of(CatalogueSet catalogues)
    {
        var settings = FirstRoom(catalogues.GameData()["rooms"] as JsonObject);
        var payoffs = new Dictionary<int, int>();
        if (settings?["DIAMOND_PAYOFFS"] is JsonValue payoffText && ServerJson.TryParse(payoffText.ToString()) is JsonObject rows)
        {
            foreach (var (bet, row) in rows)
            {
                if (int.TryParse(bet, out var b) && row is JsonArray values)
                    payoffs[b] = values.Select(v => v is JsonValue n && n.TryGetValue<int>(out var x) ? x : 0).DefaultIfEmpty(0).Max();
            }
        }
        var wheel = new Dictionary<string, int>(StringComparer.Ordinal);
        if (settings?["WHEEL_CONFIG"] is JsonValue wheelText && ServerJson.TryParse(wheelText.ToString()) is JsonArray sectors)
        {
            foreach (var sector in sectors.OfType<JsonObject>())
            {
                var item = sector["item"]?.ToString() ?? "";
                var reward = sector["reward"] is JsonValue r && r.TryGetValue<int>(out var x) ? x : 0;
                wheel[item] = Math.Max(wheel.GetValueOrDefault(item), reward);
            }
        }
        var maxCards = settings?["MAX_CARDS_COUNT_FOR_USER"] is JsonValue m && m.TryGetValue<int>(out var cards) ? cards : 4;
        // The first ball comes with the start; each further one a ball interval later.
        var ballMs = settings?["NEXT_BALL_TIMEOUT"] is JsonValue t && t.TryGetValue<int>(out var interval) ? interval : 0;
        var perTime = settings?["BALLS_PER_TIME"] is JsonValue p && p.TryGetValue<int>(out var balls) && balls > 0 ? balls : 1;
        var shortest = (long)Math.Ceiling((FewestBallsForBingo - 1) / (double)perTime) * ballMs;
        return new RoundRules(maxCards, payoffs, wheel, shortest, ballMs, perTime);
    }

    /// <summary>The most balls the room can have called <paramref name="elapsedMs"/> after the round's start; no bound without a ball interval.</summary>
    public long MostBallsCalled(long elapsedMs) => BallMs <= 0 ? long.MaxValue : (Math.Max(elapsedMs, 0) / BallMs + 1) * BallsPerTime;

    public long MaxWin(long cards) => cards * CreditsPerCard;

    public long MaxRating(long cards, long bet) => 4 * (cards * (DaubXpPerCard + 1500) + 100 + MaxPayoffByBet.GetValueOrDefault((int)bet));

    static JsonObject? FirstRoom(JsonObject? rooms)
    {
        foreach (var (_, room) in rooms ?? [])
        {
            if (room is JsonObject record && record.ContainsKey("id"))
                return record["settings"] as JsonObject;
        }
        return null;
    }
}
