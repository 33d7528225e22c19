namespace Project.Users;

/// <summary>The standing in leaderboards; the history array is shared between copies.</summary>
public record struct ProjectPlayerLeaderboardInfo
{
    public ProjectPlayerLeaderboardPlaces Places { get; set; }

    public ProjectPlayerLeaderboardHistory[]? History { get; set; }
}
