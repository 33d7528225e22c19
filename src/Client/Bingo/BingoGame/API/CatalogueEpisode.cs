using Rewards.API;

namespace BingoGame.API;

/// <summary>
/// One episode of the collection catalogue: its full code, the code after the collection's, its pieces and the award of
/// each completion, the first completion's first.
/// </summary>
public readonly record struct CatalogueEpisode(int Id, string Code, string EpisodeCode, int AllowedCompletion, IReadOnlyList<CatalogueEpisodeItem> Items,
    IReadOnlyList<LayeredAwardData>? CompletionAwards = null);
