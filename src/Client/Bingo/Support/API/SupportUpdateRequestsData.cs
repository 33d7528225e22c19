namespace Support.API;

/// <summary>One support desk message of the player's message list, as the messages tab shows it.</summary>
public sealed record SupportUpdateRequestsData(int Id, bool Readed, Dictionary<string, string>? TokensValues, string? TokenId);
