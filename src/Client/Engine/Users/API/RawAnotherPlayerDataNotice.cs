namespace Engine.Users.API;

/// <summary>Another user's raw server dictionary, with the external id it belongs to (none when the server named none).</summary>
public sealed record RawAnotherPlayerDataNotice(Dictionary<string, object?>? RawData, string? ExternalId);
