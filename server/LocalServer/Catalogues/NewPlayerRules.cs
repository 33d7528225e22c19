namespace LocalServer.Catalogues;

/// <summary>What a new account starts with.</summary>
internal sealed record NewPlayerRules(int Credits, int Coins, int Level, IReadOnlyList<ItemGrant> Items);
