namespace BingoGame.Views;

/// <summary>
/// The choose-cards screen's bet and card count within their limits, with the sound each step plays, the jackpot
/// state the bet and count unlock and the total price.
/// </summary>
public sealed class CardsChoice(int minBet = CardsChoice.DefaultMinBet, int maxBet = CardsChoice.DefaultMaxBet, int minCards = CardsChoice.DefaultMinCards, int maxCards = CardsChoice.DefaultMaxCards)
{
    public const int DefaultMinBet = 1;
    public const int DefaultMaxBet = 5;
    public const int DefaultMinCards = 1;
    public const int DefaultMaxCards = 4;
    public const string BetSound = "bet";
    public const string OddCardsSound = "cards2";
    public const string EvenCardsSound = "cards1";
    public const string JackpotDisabledTerm = "DISABLED";
    public const string JackpotValueTerm = "VALUE";
    public const string JackpotLockedTerm = "USE_4_CARDS_TO_UNLOCK";

    int _cards = maxCards;
    int _bet = minBet;

    public int MinBet { get; } = minBet;
    public int MaxBet { get; } = maxBet;
    public int MinCards { get; } = minCards;
    public int MaxCards { get; } = maxCards;

    /// <summary>Stored clamped to the limits; a value past a limit stores the limit.</summary>
    public int Cards
    {
        get => _cards;
        set => _cards = Math.Clamp(value, MinCards, MaxCards);
    }

    public int Bet
    {
        get => _bet;
        set => _bet = Math.Clamp(value, MinBet, MaxBet);
    }

    /// <summary>Rubies on the cards: any bet above the lowest.</summary>
    public bool HasRubies => Bet > MinBet;

    /// <summary>The jackpot takes a bet above the lowest and every card.</summary>
    public bool IsJackpot => HasRubies && Cards == MaxCards;

    public string JackpotTerm => !HasRubies ? JackpotDisabledTerm : Cards == MaxCards ? JackpotValueTerm : JackpotLockedTerm;

    public bool CanAddCard => Cards < MaxCards;
    public bool CanRemoveCard => Cards > MinCards;
    public bool CanRaiseBet => Bet < MaxBet;
    public bool CanLowerBet => Bet > MinBet;

    /// <summary>One card more or less; the sound to play, none at a limit (the limit is stored all the same).</summary>
    public string? StepCards(int direction)
    {
        var from = Cards;
        var possible = direction > 0 ? from >= MinCards && from + 1 <= MaxCards : from - 1 >= MinCards && from <= MaxCards;
        Cards = from + Math.Sign(direction);
        return possible ? (from % 2 != 0 ? OddCardsSound : EvenCardsSound) : null;
    }

    /// <summary>The bet one up or down; the sound to play, none at a limit.</summary>
    public string? StepBet(int direction)
    {
        var from = Bet;
        var possible = direction > 0 ? from >= MinBet && from + 1 <= MaxBet : from - 1 >= MinBet && from <= MaxBet;
        Bet = from + Math.Sign(direction);
        return possible ? BetSound : null;
    }

    public int TotalPrice(int cardPrice) => cardPrice * Cards * Bet;
}
