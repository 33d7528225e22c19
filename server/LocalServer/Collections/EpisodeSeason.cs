using System.Text.Json.Nodes;

namespace LocalServer.Collections;

/// <summary>
/// The puzzle episodes run in monthly seasons: an enabled episode whose catalogue entry leaves its end open is sent
/// with the end of the current month (UTC), so the game can count down to it.
/// </summary>
internal static class EpisodeSeason
{
    /// <summary>The first second of the month after the one holding <paramref name="now"/>, in Unix seconds.</summary>
    public static long End(long now)
    {
        var today = DateTimeOffset.FromUnixTimeSeconds(now).UtcDateTime;
        return new DateTimeOffset(today.Year, today.Month, 1, 0, 0, 0, TimeSpan.Zero).AddMonths(1).ToUnixTimeSeconds();
    }

    public static void Fill(JsonObject gameData, long now)
    {
        if (gameData["collections"] is not JsonObject episodes)
            return;
        foreach (var (_, node) in episodes)
        {
            if (node is JsonObject episode && episode["enabled"]?.GetValue<int>() == 1 && (episode["openedUntil"]?.GetValue<long>() ?? 0) == 0)
                episode["openedUntil"] = End(now);
        }
    }
}
