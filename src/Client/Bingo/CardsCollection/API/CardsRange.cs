namespace CardsCollection.API;

/// <summary>One part of a pack's contents: <see cref="Count"/> cards of a rarity from <see cref="Min"/> to <see cref="Max"/>.</summary>
public readonly record struct CardsRange(int Min, int Max, int Count);
