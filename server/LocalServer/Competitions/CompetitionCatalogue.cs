using System.Text.Json.Nodes;

namespace LocalServer.Competitions;

/// <summary>tournaments.json and leaderboards.json: the series the server runs; both files are optional.</summary>
internal sealed class CompetitionCatalogue
{
    public const string TournamentsFile = "tournaments.json";
    public const string LeaderboardsFile = "leaderboards.json";

    /// <summary>A tournament lasts one day, a star tourney thirty, as the client counts them.</summary>
    public const long TournamentPeriod = 86400;
    public const long LeaderboardPeriod = 30 * 86400;

    CompetitionCatalogue(IReadOnlyList<CompetitionSeries> tournaments, IReadOnlyList<CompetitionSeries> leaderboards)
    {
        Tournaments = tournaments;
        Leaderboards = leaderboards;
    }

    public IReadOnlyList<CompetitionSeries> Tournaments { get; }

    public IReadOnlyList<CompetitionSeries> Leaderboards { get; }

    public IReadOnlyList<CompetitionSeries> Of(CompetitionKind kind) => kind == CompetitionKind.Tournament ? Tournaments : Leaderboards;

    /// <summary>The seeded player with this id on any board; none for another id.</summary>
    public SeededPlayer? Seeded(string eid) =>
        Tournaments.Concat(Leaderboards).SelectMany(series => series.Seeded).FirstOrDefault(player => player.Eid == eid);

    public static CompetitionCatalogue Read(JsonObject? tournaments, JsonObject? leaderboards, IReadOnlyDictionary<string, int> boosterIds) => new(
        CompetitionSeries.Read(tournaments, TournamentsFile, CompetitionKind.Tournament, TournamentPeriod, boosterIds),
        CompetitionSeries.Read(leaderboards, LeaderboardsFile, CompetitionKind.Leaderboard, LeaderboardPeriod, boosterIds));
}
