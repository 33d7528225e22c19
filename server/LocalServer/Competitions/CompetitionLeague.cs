namespace LocalServer.Competitions;

/// <summary>One league of a competition: a share of the players (0 for a league of one place) and the award it pays.</summary>
internal sealed record CompetitionLeague(string Code, double PercentUsers, long Credits, IReadOnlyDictionary<string, int> Items)
{
    public int Boosters => Items.Values.Sum();
}
