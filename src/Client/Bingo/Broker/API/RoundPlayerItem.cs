namespace Broker.API;

/// <summary>One of the player's items as the round reads it.</summary>
public record struct RoundPlayerItem(int Id, string? Code, string? Subcode, int Amount, DateTime DateExpired, bool Enabled);
