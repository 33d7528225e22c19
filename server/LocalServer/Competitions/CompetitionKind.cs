namespace LocalServer.Competitions;

/// <summary>The two competitions the server runs: tournaments score rating points, the star tourney counts stars.</summary>
internal enum CompetitionKind
{
    Tournament,
    Leaderboard,
}
