using LocalServer.Accounts;
using LocalServer.Storage;

namespace LocalServer.Nations;

/// <summary>
/// The scores behind the boards. A round's results open one credit that the next "updateUser" may spend, so the
/// service's public proof cannot raise a score beyond what the game server itself counted.
/// </summary>
internal static class NationsScores
{
    public const string NoCountry = "WDW";

    public static void OpenCredit(DbSession db, Row round, long rating, int bingos) =>
        db.Execute(
            "INSERT OR IGNORE INTO nations_credits (round_id, account_id, xp, bingos, used_boosters) VALUES ($r, $a, $x, $b, $u);",
            ("$r", round.Long("round_id")), ("$a", round.Long("account_id")), ("$x", rating), ("$b", bingos), ("$u", round.Long("booster_uses")));

    /// <summary>
    /// Spends the oldest open credit with the figures the game server counted for its round; none when no round is
    /// left to report. The request's own figures count for nothing: its proof is public, so a stranger's request
    /// must not spend a player's round on lower ones.
    /// </summary>
    public static (long Xp, long Bingos, long UsedBoosters)? Spend(DbSession db, long account)
    {
        var credit = db.QuerySingle("SELECT * FROM nations_credits WHERE account_id = $a AND consumed = 0 ORDER BY round_id LIMIT 1;", ("$a", account));
        if (credit is null)
            return null;
        db.Execute("UPDATE nations_credits SET consumed = 1 WHERE round_id = $r;", ("$r", credit.Long("round_id")));
        return (credit.Long("xp"), credit.Long("bingos"), credit.Long("used_boosters"));
    }

    public static void Add(DbSession db, long account, string country, long now, (long Xp, long Bingos, long UsedBoosters) spent)
    {
        foreach (var period in NationsPeriod.Current(now))
        {
            db.Execute(
                """
                INSERT INTO nations_scores (account_id, period_key, country, xp, bingos, used_boosters, rounds, updated)
                VALUES ($a, $k, $c, $x, $b, $u, 1, $now)
                ON CONFLICT(account_id, period_key) DO UPDATE SET
                    country = $c, xp = xp + $x, bingos = bingos + $b, used_boosters = used_boosters + $u, rounds = rounds + 1, updated = $now;
                """,
                ("$a", account), ("$k", period.Key), ("$c", country), ("$x", spent.Xp), ("$b", spent.Bingos), ("$u", spent.UsedBoosters), ("$now", now));
        }
    }

    /// <summary>
    /// Every player of the scope, best first: XP descending, then the earlier update, then the account; a player
    /// without a score of the period comes after all who have one. With <paramref name="madeBy"/>, an account made after
    /// it that has no score of the period is left out: accounts cost nothing, and ones made after a period ended would
    /// widen the places its tiers pay.
    /// </summary>
    public static List<NationsStanding> Rank(DbSession db, NationsCatalogue catalogue, NationsPeriod period, string? country, long now, long? madeBy = null)
    {
        var bots = catalogue.Bots.ToDictionary(b => b.Eid, StringComparer.Ordinal);
        var scores = db.Query("SELECT account_id, xp, updated FROM nations_scores WHERE period_key = $k;", ("$k", period.Key))
            .ToDictionary(r => r.Long("account_id"));
        var standings = new List<NationsStanding>();
        // A guest a merge used up, and the guest of a device that plays a linked account, are the player of that
        // account, not players of their own.
        var players = db.Query(
            """
            SELECT id, eid, public_id, network, game_country, created FROM accounts a
            WHERE network <> $merged
              AND NOT EXISTS (SELECT 1 FROM devices d WHERE d.guest_account_id = a.id AND d.linked_account_id <> a.id)
            ORDER BY id;
            """,
            ("$merged", AccountStore.MergedNetwork));
        foreach (var account in players)
        {
            if (account.Long("created") > madeBy && !scores.ContainsKey(account.Long("id")))
                continue;
            var code = CountryOf(account.Text("game_country"));
            if (country != null && code != country)
                continue;
            var id = account.Long("id");
            var publicId = PublicIds.Of(account);
            if (account.Text("network") == NationsBot.Network && bots.TryGetValue(account.Text("eid"), out var bot))
                standings.Add(new NationsStanding(id, account.Text("eid"), publicId, code, bot.Score(period, now), true, period.Start));
            else if (scores.TryGetValue(id, out var score))
                standings.Add(new NationsStanding(id, account.Text("eid"), publicId, code, score.Long("xp"), true, score.Long("updated")));
            else
                standings.Add(new NationsStanding(id, account.Text("eid"), publicId, code, 0, false, long.MaxValue));
        }
        standings.Sort((a, b) =>
            a.HasScore != b.HasScore ? (a.HasScore ? -1 : 1)
            : a.Xp != b.Xp ? b.Xp.CompareTo(a.Xp)
            : a.Updated != b.Updated ? a.Updated.CompareTo(b.Updated)
            : a.AccountId.CompareTo(b.AccountId));
        for (var i = 0; i < standings.Count; i++)
            standings[i].Place = i + 1;
        return standings;
    }

    public static string CountryOf(string gameCountry) => gameCountry is { Length: > 0 } code ? code : NoCountry;

    /// <summary>Puts the seeded players among the accounts, so the boards' rows and the profile reads find them.</summary>
    public static void SeedBots(DbSession db, NationsCatalogue catalogue, long now)
    {
        foreach (var bot in catalogue.Bots)
        {
            db.Execute(
                """
                INSERT INTO accounts (eid, network, level, game_nickname, first_name, game_country, created) VALUES ($eid, $n, $level, $nick, $nick, $c, $now)
                ON CONFLICT(eid) DO UPDATE SET level = $level, game_nickname = $nick, first_name = $nick, game_country = $c;
                """,
                ("$eid", bot.Eid), ("$n", NationsBot.Network), ("$level", bot.Level), ("$nick", bot.Nickname), ("$c", bot.Country), ("$now", now));
        }
    }

    public static bool HasBots(DbSession db, NationsCatalogue catalogue) =>
        catalogue.Bots.Length == 0 || db.Scalar("SELECT 1 FROM accounts WHERE eid = $e;", ("$e", catalogue.Bots[^1].Eid)) is not null;
}
