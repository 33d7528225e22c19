namespace Engine.Users.API;

/// <summary>Body of a player change notice: the new value and the player's external id at the moment of sending.</summary>
public record struct PlayerNotice<T>(T Value, string? ExternalId);
