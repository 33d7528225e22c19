namespace Project.Users;

/// <summary>The standing in tournaments; the history array is shared between copies.</summary>
public record struct ProjectPlayerTournamentInfo
{
    public ProjectPlayerTournamentPlaces Places { get; set; }

    public ProjectPlayerTournamentHistory[]? History { get; set; }
}
