namespace Sdk.SavedGames;

/// <summary>What a commit changes besides the data.</summary>
public sealed record SavedGameMetadataUpdate(TimeSpan PlayedTime);
