namespace Project.Achievements;

/// <summary>One achievement as the server defines it; the server alone judges its completion.</summary>
public record struct AchievementData
{
    public string? Code { get; set; }
    public int Id { get; set; }
    public int OrderId { get; set; }

    /// <summary>The name of the player's counter the achievement measures.</summary>
    public string? Field { get; set; }

    /// <summary>"greater" makes the views show <see cref="Value"/> + 1 as the target.</summary>
    public string? Cond { get; set; }

    public int Value { get; set; }
    public Dictionary<string, object?>? Award { get; set; }
    public bool Enabled { get; set; }
}
