namespace Project.Users;

/// <summary>A booster held, by its code.</summary>
public record struct PlayerBoosterData
{
    public int Id { get; set; }

    public string? Code { get; set; }

    public int Amount { get; set; }
}
