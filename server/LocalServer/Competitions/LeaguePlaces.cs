namespace LocalServer.Competitions;

/// <summary>The places a league holds on a board of so many players; a league may hold none (<see cref="End"/> below <see cref="Start"/>).</summary>
internal sealed record LeaguePlaces(CompetitionLeague League, int Start, int End)
{
    public int Count => Math.Max(End - Start + 1, 0);

    public bool Holds(int place) => place >= Start && place <= End;

    /// <summary>
    /// The places as the client computes them from the shares: a tournament league ends at its share (at least its
    /// first place); a star-tourney league ends five places after its share.
    /// </summary>
    public static List<LeaguePlaces> Of(CompetitionKind kind, IReadOnlyList<CompetitionLeague> leagues, int totalUsers)
    {
        var places = new List<LeaguePlaces>();
        var previous = 0;
        foreach (var league in leagues)
        {
            var start = previous + 1;
            var share = (int)Math.Ceiling(league.PercentUsers * totalUsers);
            var end = league.PercentUsers <= 0 ? start
                : kind == CompetitionKind.Tournament ? Math.Max(share, start)
                : share + 5;
            places.Add(new LeaguePlaces(league, start, end));
            previous = end;
        }
        return places;
    }
}
