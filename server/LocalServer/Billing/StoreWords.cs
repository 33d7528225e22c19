namespace LocalServer.Billing;

/// <summary>
/// The words the store's product names are made of, in the game's languages (by its codes: Japanese is "jp"),
/// with the game's own words for coins and boosters; English for a language it does not know.
/// </summary>
internal sealed record StoreWords(string Coins, string Boosters, string WheelSpins, string Offer, string Item)
{
    static readonly StoreWords English = new("Coins", "Boosters", "Wheel spins", "Quellmark Bingo offer", "Quellmark Bingo item");

    static readonly Dictionary<string, StoreWords> ByLanguage = new(StringComparer.Ordinal)
    {
        ["en"] = English,
        ["fr"] = new("Pièces", "Boosters", "Tours de roue", "Offre Quellmark Bingo", "Article Quellmark Bingo"),
        ["it"] = new("Monete", "Potenziamenti", "Giri della ruota", "Offerta Quellmark Bingo", "Articolo Quellmark Bingo"),
        ["es"] = new("Monedas", "Potenciadores", "Giros de la ruleta", "Oferta de Quellmark Bingo", "Artículo de Quellmark Bingo"),
        ["de"] = new("Münzen", "Booster", "Glücksrad-Drehungen", "Quellmark-Bingo-Angebot", "Quellmark-Bingo-Artikel"),
        ["pt"] = new("Moedas", "Impulsos", "Giros da roleta", "Oferta Quellmark Bingo", "Item Quellmark Bingo"),
        ["jp"] = new("コイン", "ブースター", "ホイールスピン", "Quellmark Bingo オファー", "Quellmark Bingo アイテム"),
    };

    public static StoreWords Of(string? language) =>
        language is not null && ByLanguage.TryGetValue(language, out var words) ? words : English;
}
