/*
 * Tests how a bingo round turns places, daubs, diamonds and boosters into a player's award. Round
 * starts a room with the given cards and bet, the fixture calls and daubs numbers, and Award reads
 * the record the broker keeps for the user. That record appears once the player's last card has
 * won, or when endRound is called with cards still open. Expected ratings are mostly built from
 * the cards' own award values, so tests depend on how the parts add up rather than on the points
 * of a single daub.
 */
using Korvane.BingoBroker;

namespace Client.Tests.Korvane.BingoBroker;

public sealed class AwardsTests
{
    private static RoomServerFixture Round(int cards, int bet, Action<BingoBrokerConfig>? change = null)
    {
        var config = RoomServerFixture.StandardConfig();
        config.BingoRate = 1;
        // The change runs after the defaults and before the fixture is built, so it can override
        // them, BingoRate included.
        change?.Invoke(config);
        var f = new RoomServerFixture(config: config);
        f.StartRound(cards, bet);
        return f;
    }

    /// <summary>
    /// The record is null until the player has been paid, so call this only after the last win or
    /// endRound.
    /// </summary>
    private static BrokerRoundAward Award(RoomServerFixture f) => f.Broker.Users.getUsersAward(f.User)!;

    /// <summary>
    /// The values fit a straight line from first to last place: place 4 of 10 gives 1500 - 800 * 3
    /// / 9 = 1233.3, expected as 1233. With one bingo allowed there is no distance to divide by,
    /// and place 1 still earns 1500.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 1500)]
    [InlineData(4, 10, 1233)]
    [InlineData(10, 10, 700)]
    [InlineData(1, 1, 1500)]
    public void Places_earn_XP_from_1500_down_to_700(int place, int bingosAllowed, double expected) =>
        Assert.Equal(expected, BrokerRoom.XpForPlace(place, bingosAllowed));

    [Fact]
    public void A_winning_card_adds_its_place_a_chest_and_the_attention_bonus()
    {
        var f = Round(cards: 2, bet: 2);
        var (winner, other) = (f.User.Cards[0], f.User.Cards[1]);
        f.WinRow(winner);
        // The losing card daubs each called number it holds, because a single missed one could
        // cost the attention bonus.
        foreach (var cell in other.cardCells.Where(c => f.Room.droppedBalls.Contains(c.Value)))
            f.Broker.UpdateCell(other.cardId, cell.Id, 0);
        f.Room.endRound();

        var award = Award(f);
        var expected = winner.cardAward.Rating + other.cardAward.Rating + winner.cardAward.RatingForPlace + BrokerRoom.ATTENTION_BONUS_XP;
        Assert.Equal(expected, award.Rating);
        Assert.Equal(1, award.Items[BrokerRoom.CHEST_ITEM_ID]);
        Assert.Equal([BrokerRewardType.bingo2], award.BingoRewards);
        Assert.Equal([1], award.Places);
        Assert.Equal(2, award.Bet);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void An_undaubed_number_cancels_the_attention_bonus_unless_it_was_among_the_last_two_calls(int callsAfter, bool bonus)
    {
        var f = Round(cards: 1, bet: 1);
        var card = f.User.Cards[0];
        // Cells with a power-up are left out so that their effects cannot disturb the rating. The
        // first two are daubed, the third is called but missed, and the rest come after it.
        var daubs = card.cardCells.Where(c => c.Id != 12 && c.PowerUp == BrokerPowerUpType.NO_POWER_UP).Take(3 + callsAfter).ToList();
        f.CallAndDaub(card, daubs[0].Id, daubs[1].Id);
        // Adding the ball directly calls the number without daubing it. With callsAfter 2 it is
        // third from the end and the bonus is lost; with 0 or 1 it is among the last two.
        f.Room.droppedBalls.Add(daubs[2].Value);
        f.CallAndDaub(card, [.. daubs.Skip(3).Select(c => c.Id)]);

        f.Room.endRound();

        Assert.Equal(bonus ? BrokerRoom.ATTENTION_BONUS_XP : 0, Award(f).Rating - card.cardAward.Rating);
    }

    [Fact]
    public void Four_places_at_bet_three_without_diamonds_win_the_classic_jackpot()
    {
        var f = Round(cards: 4, bet: 3, c => c.jackpotUseDiamonds = false);
        // The loop runs over a copy, so it survives a win that changes the player's card list.
        foreach (var card in f.User.Cards.ToArray())
            f.WinRow(card);

        var award = Award(f);
        Assert.Equal([1, 2, 3, 4], award.Places);
        Assert.Equal(1, award.Items[BrokerPowerUpType.JACKPOT]);
        Assert.Equal([BrokerRewardType.jackpot3], award.JackpotRewards);
        Assert.Equal(4, award.Items[BrokerRoom.CHEST_ITEM_ID]);
    }

    [Fact]
    public void Diamonds_pay_by_the_bet_and_four_places_count_as_five()
    {
        var two = Round(cards: 2, bet: 3);
        // At bet 3 each card must hold exactly one diamond, or Single throws.
        foreach (var card in two.User.Cards)
            two.CallAndDaub(card, card.cardCells.Single(c => c.PowerUp == BrokerPowerUpType.DIAMOND).Id);
        two.Room.endRound();
        var award = Award(two);
        // Two diamonds pay 20, while the single one in the test of both doublers pays 5, so the
        // award is not a fixed sum per diamond. RoundXp leaves it out.
        Assert.Equal(20.0, award.DiamondAward);
        Assert.Equal(award.Rating - 20, award.RoundXp);

        var four = Round(cards: 4, bet: 3);
        foreach (var card in four.User.Cards.ToArray())
            four.WinRow(card);
        var jackpot = Award(four);
        // Four winning cards give a jackpot item, and the diamond award drops to 0 instead of
        // being paid as well.
        Assert.Equal((0.0, 1), (jackpot.DiamondAward, jackpot.Items[BrokerPowerUpType.JACKPOT]));
        Assert.Equal([BrokerRewardType.jackpot3], jackpot.JackpotRewards);
    }

    [Fact]
    public void A_double_payout_doubles_credits_and_items_but_chests_and_diamonds()
    {
        var f = Round(cards: 1, bet: 1);
        var room = f.Room;
        room.saveUsersActivatedPowerUp(f.User, BrokerPowerUpType.DOUBLE_PAYOUT);
        var award = new BrokerRoundAward { Credits = 3 };
        award.addItem(10, 1);
        award.addItem(4, 2);
        award.addItem(1006, 1);
        award.addItem(1001, 2);
        award.addRating(40);

        room.payBoostersAward(f.User, award);

        // Items 4 and 1006 double, while 10 and 1001 keep their counts, and the order of insertion
        // is kept. Credits go from 3 to 6 and the rating from 40 to 80.
        Assert.Equal([(10, 1), (4, 4), (1006, 2), (1001, 2)], award.Items.Select(e => (e.Key, e.Value)));
        Assert.Equal((6, 80.0, 2.0), (award.Credits, award.Rating, award.MultiplierRating));
    }

    [Fact]
    public void Both_doublers_quadruple_the_rating_without_counting_diamonds_as_round_XP()
    {
        var f = Round(cards: 1, bet: 3);
        var card = f.User.Cards[0];
        // Both boosters are stored before the win, because winning the only card pays the round at
        // once.
        f.Room.saveUsersActivatedPowerUp(f.User, BrokerPowerUpType.DOUBLE_XP);
        f.Room.saveUsersActivatedPowerUp(f.User, BrokerPowerUpType.DOUBLE_PAYOUT);
        f.WinRow(card);

        var award = Award(f);
        var cardXp = card.cardAward.Rating + card.cardAward.RatingForPlace + BrokerRoom.ATTENTION_BONUS_XP;
        Assert.Equal(5.0, award.DiamondAward);
        // The two doublers multiply, so diamonds and card points alike count four times in the
        // rating. DiamondAward itself stays at 5, and RoundXp takes four times the card points
        // alone.
        Assert.Equal(4 * (cardXp + 5), award.Rating);
        Assert.Equal(4 * cardXp, award.RoundXp);
    }

    [Fact]
    public void A_round_pays_its_player_once()
    {
        var f = Round(cards: 1, bet: 1);
        var room = f.Room;
        f.WinRow(f.User.Cards[0]);
        var paid = Award(f);

        // The player is already paid, so neither this call nor endRound may create a new record or
        // send a second results event.
        room.payUsersAward(f.User);
        room.endRound();

        Assert.Same(paid, Award(f));
        var results = Assert.Single(f.EventsNamed("results"));
        Assert.Equal(7, results["idRounds"]);
        Assert.Equal((1, 0, 0), ((int)results["bingoCount"]!, (int)results["win"]!, (int)results["level"]!));
        Assert.IsType<long>(results["ended"]);
    }

    [Fact]
    public void The_award_record_keeps_its_keys_in_order()
    {
        var award = new BrokerRoundAward();
        award.addPlace(2);
        award.addPlace(5);
        // The two outputs order their keys differently: the value object puts items last and has
        // no ratingForPlace. Comparing the lists in order catches a moved key as well as a missing
        // one.
        Assert.Equal(["credits", "rating", "places", "cardRewardItem", "items", "ratingForPlace", "diamondAward", "roundXp"], award.toJSONObject().Keys);
        Assert.Equal("2,5", award.toJSONObject()["places"]);
        var vo = award.GetRoundAwardDataVO();
        Assert.Equal(["credits", "rating", "places", "cardRewardItem", "diamondAward", "roundXp", "items"], vo.GetAsDictionary().Keys);
        // Without a booster the multiplier stays at 0, not 1.
        Assert.Equal(0.0, vo.MultiplierRating);
    }
}
