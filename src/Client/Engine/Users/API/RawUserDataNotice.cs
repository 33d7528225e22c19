namespace Engine.Users.API;

/// <summary>A raw server dictionary on its way to the parsers, with the record they fill.</summary>
public sealed record RawUserDataNotice(Dictionary<string, object?> RawData, UserData UserData);
