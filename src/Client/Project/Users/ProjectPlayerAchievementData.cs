namespace Project.Users;

/// <summary>One achievement's state; the dates as the server sends them.</summary>
public record struct ProjectPlayerAchievementData
{
    public int Id { get; set; }

    public bool Completed { get; set; }

    public bool Notificated { get; set; }

    public bool Awarded { get; set; }

    public string? CompletedDate { get; set; }

    public string? AwardedDate { get; set; }
}
