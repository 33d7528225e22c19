namespace LocalServer.Catalogues;

/// <summary>The level a round ends on and what reaching it pays: credits, boosters of one drawn type, card packs.</summary>
internal sealed record LevelUp(int Level, long Credits, long Boosters, IReadOnlyList<string> CardsPacks);
