namespace BingoGame.API;

/// <summary>One puzzle piece of an episode; <see cref="Index"/> is its place in the picture, from 1.</summary>
public readonly record struct CatalogueEpisodeItem(int Id, int Index, string Code);
