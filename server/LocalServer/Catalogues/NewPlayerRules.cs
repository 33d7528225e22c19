namespace LocalServer.Catalogues;

/// <summary>What a new account starts with; <paramref name="GameCountry"/> is the country it is ranked under until the player picks another.</summary>
internal sealed record NewPlayerRules(int Credits, int Coins, int Level, IReadOnlyList<ItemGrant> Items, string GameCountry = "");
