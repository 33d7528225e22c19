namespace Broker.API;

/// <summary>One of the player's available boosters as the round reads it.</summary>
public record struct RoundPlayerBooster(int Id, string? Code, int Amount);
