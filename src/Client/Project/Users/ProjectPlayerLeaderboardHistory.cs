namespace Project.Users;

public record struct ProjectPlayerLeaderboardHistory
{
    public int LeaderboardId { get; set; }

    public string? League { get; set; }

    public int Place { get; set; }

    public DateTime DateEnd { get; set; }

    public Dictionary<string, object?>? Award { get; set; }
}
