namespace BingoGame.API;

/// <summary>One episode of the collection catalogue: its full code, the code after the collection's, and its pieces.</summary>
public readonly record struct CatalogueEpisode(int Id, string Code, string EpisodeCode, int AllowedCompletion, IReadOnlyList<CatalogueEpisodeItem> Items);
