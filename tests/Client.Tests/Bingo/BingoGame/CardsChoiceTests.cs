/*
 * Exercises two plain objects that need no host: CardsChoice, which holds the bet and card count
 * of the choose-cards screen, and BrokerPurchaseGate, which holds a purchase until the broker
 * answers. A step method changes its value and returns the name of the sound to play, or null when
 * the value is at its limit. The setters clamp instead of throwing. The gate is stateful, so the
 * order of its Wait and Answer calls in the last test matters.
 */
using BingoGame.Views;

namespace Client.Tests.Bingo.BingoGame;

/// <summary>The choose-cards limits, the step sounds, the jackpot state and the broker check before a purchase.</summary>
public sealed class CardsChoiceTests
{
    [Fact]
    public void The_defaults_are_the_lowest_bet_and_four_cards_with_the_jackpot_off()
    {
        var choice = new CardsChoice();

        Assert.Equal((1, 4), (choice.Bet, choice.Cards));
        Assert.False(choice.HasRubies);
        Assert.False(choice.IsJackpot);
        Assert.Equal("DISABLED", choice.JackpotTerm);
        // Four cards is the upper limit and a bet of 1 the lower one, so each control has one
        // direction open.
        Assert.Equal((false, true, true, false), (choice.CanAddCard, choice.CanRemoveCard, choice.CanRaiseBet, choice.CanLowerBet));
    }

    [Theory]
    [InlineData(1, 1, "cards2", 2)]
    [InlineData(2, 1, "cards1", 3)]
    [InlineData(4, -1, "cards1", 3)]
    [InlineData(3, -1, "cards2", 2)]
    [InlineData(4, 1, null, 4)]
    [InlineData(1, -1, null, 1)]
    public void A_card_step_plays_by_the_count_it_leaves_and_stays_at_the_limits(int from, int direction, string? sound, int to)
    {
        var choice = new CardsChoice { Cards = from };

        Assert.Equal(sound, choice.StepCards(direction));
        Assert.Equal(to, choice.Cards);
    }

    [Theory]
    [InlineData(1, 1, "bet", 2)]
    [InlineData(5, 1, null, 5)]
    [InlineData(1, -1, null, 1)]
    [InlineData(5, -1, "bet", 4)]
    public void A_bet_step_stays_within_one_to_five(int from, int direction, string? sound, int to)
    {
        var choice = new CardsChoice { Bet = from };

        Assert.Equal(sound, choice.StepBet(direction));
        Assert.Equal(to, choice.Bet);
    }

    [Fact]
    public void Values_past_the_limits_store_the_limits()
    {
        // Both initialisers go through the clamping setters: 9 becomes 5 and 0 becomes 1.
        var choice = new CardsChoice { Bet = 9, Cards = 0 };
        Assert.Equal((5, 1), (choice.Bet, choice.Cards));

        choice.Bet = -1;
        choice.Cards = 7;
        Assert.Equal((1, 4), (choice.Bet, choice.Cards));
    }

    [Fact]
    public void A_raised_bet_unlocks_the_jackpot_only_with_every_card_and_the_price_counts_bet_and_cards()
    {
        var choice = new CardsChoice { Bet = 2, Cards = 3 };
        Assert.True(choice.HasRubies);
        Assert.False(choice.IsJackpot);
        Assert.Equal("USE_4_CARDS_TO_UNLOCK", choice.JackpotTerm);

        // The step from 3 to 4 cards is what opens the jackpot; the bet of 2 already gave the
        // rubies.
        choice.StepCards(1);
        Assert.True(choice.IsJackpot);
        Assert.Equal("VALUE", choice.JackpotTerm);

        choice.Bet = 3;
        // Bet 3 times 4 cards times the argument 1 gives 12.
        Assert.Equal(12, choice.TotalPrice(1));
    }

    [Fact]
    public void Only_the_first_active_broker_answer_after_play_buys()
    {
        var gate = new BrokerPurchaseGate();
        Assert.Equal(0, gate.Answer("active"));

        gate.Wait(3);
        Assert.Equal(0, gate.Answer("updating"));
        Assert.Equal(0, gate.Answer("active"));

        // A second Wait replaces the first, so the answer yields 4, not 2 or 6.
        gate.Wait(2);
        gate.Wait(4);
        Assert.True(gate.IsWaiting);
        Assert.Equal(4, gate.Answer("active"));
        Assert.False(gate.IsWaiting);
        Assert.Equal(0, gate.Answer("active"));
        gate.Wait(1);
        // The state is compared with its case, so "Active" buys nothing even while the gate is
        // waiting for 1.
        Assert.Equal(0, gate.Answer("Active"));
    }
}
