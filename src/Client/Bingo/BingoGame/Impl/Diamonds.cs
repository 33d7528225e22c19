using BingoGame.API;
using Korvane.BingoBroker;
using Korvane.Services;

namespace BingoGame.Impl;

/// <summary>The diamonds of the round and their payoff; four bingo cards at a bet above 1 make a jackpot of five.</summary>
public static class Diamonds
{
    const int JackpotCards = 4;
    const int JackpotDiamonds = 5;

    /// <summary>Counts them; <paramref name="jackpotCounted"/> runs when the jackpot condition holds.</summary>
    public static void Count(RoomStateProxy roomState, Action? jackpotCounted)
    {
        var cards = roomState.Cards.Values;
        var diamonds = 0;
        var bingoCards = 0;
        foreach (var card in cards)
        {
            diamonds += card.Award.Items?.GetValueOrDefault(BoosterType.Ruby) ?? 0;
            if (card.Bingo > 0)
                bingoCards++;
        }
        if (bingoCards == JackpotCards && roomState.Bet > 1)
        {
            jackpotCounted?.Invoke();
            diamonds = JackpotDiamonds;
        }
        roomState.RubyPayoff = Payoff(roomState.Bet, diamonds);
        roomState.RubyAmount = diamonds;
    }

    static int Payoff(int bet, int diamonds)
    {
        var payoffs = ServiceLocator.Get<BingoBrokerService>(true)?.GetConfig().RubyPayoffs;
        if (payoffs == null || diamonds < 1)
            return 0;
        foreach (var row in payoffs)
        {
            if (row.id == bet)
                return row.Payoffs.Count >= diamonds ? row.Payoffs[diamonds - 1] : 0;
        }
        return 0;
    }
}
