namespace Engine.Users.API;

/// <summary>A cards pack of the engine layer.</summary>
public record struct PlayerCardsPackData
{
    public int Id { get; set; }

    public int Amount { get; set; }

    public string? Code { get; set; }

    public string? Name { get; set; }
}
