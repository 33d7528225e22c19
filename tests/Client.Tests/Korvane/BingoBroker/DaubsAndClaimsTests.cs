/*
 * Tests what a player's actions answer and change during a round: daubing cells through
 * UpdateCell, buying cards late, and claiming through Bingo. Each test starts a round on the
 * fixture, calls numbers by adding them to the room's droppedBalls or through the fixture's
 * helpers, and then reads both the answer and the state of card, user and room. The order of the
 * answer's keys is checked too, so a reordered answer fails. Daubs feed the card's rating and the
 * user's charge, while claims use up the room's limited number of bingos.
 */
using Korvane.BingoBroker;

namespace Client.Tests.Korvane.BingoBroker;

public sealed class DaubsAndClaimsTests
{
    [Fact]
    public void Daubs_earn_progressive_XP_and_a_wrong_daub_costs_five_floored_at_zero()
    {
        var f = new RoomServerFixture();
        var room = f.StartRound();
        var card = f.User.Cards[0];
        // Cells without power-ups, so that the ratings below come from plain daubs only.
        var cells = card.cardCells.Where(c => c.Id != 12 && c.PowerUp == BrokerPowerUpType.NO_POWER_UP).Take(4).ToArray();

        f.CallAndDaub(card, cells[0].Id);
        Assert.Equal(1.0, card.cardAward.Rating);
        // The number of this cell has not been called, which makes the daub wrong.
        var wrong = f.Broker.UpdateCell(card.cardId, cells[1].Id, 0);
        f.CallAndDaub(card, cells[2].Id);
        // Called and daubed by hand here, because the answer itself is examined.
        room.droppedBalls.Add(cells[3].Value);
        var third = f.Broker.UpdateCell(card.cardId, cells[3].Id, 0);

        Assert.Equal(["result", "correctClickId", "cellId", "cardId", "activatedPowerUps", "charging", "usedPowerUps"], wrong.Keys);
        Assert.Equal(-5, wrong["result"]);
        Assert.Equal(["result", "multiDaubXp", "starXp", "correctClickId", "cellId", "cardId", "activatedPowerUps", "charging", "usedPowerUps"], third.Keys);
        // The third correct daub earns 3. The click counter stands at 4, as it also counts the
        // wrong daub, while the charge stands at 3.
        Assert.Equal((3, 0, 0, 4, 3), ((int)third["result"]!, (int)third["multiDaubXp"]!, (int)third["starXp"]!, (int)third["correctClickId"]!, (int)third["charging"]!));
        Assert.IsType<long>(third["cardId"]);
        // 1, then -5 floored to 0, then 2 and 3.
        Assert.Equal(5.0, card.cardAward.Rating);
        Assert.Equal(3, f.User.Charging);
    }

    [Fact]
    public void The_same_number_daubed_on_another_card_earns_the_multi_daub_bonus()
    {
        // The seed has to deal two cards with a common plain number, or SharedNumber throws.
        var f = new RoomServerFixture(seed: 2);
        f.StartRound();
        var (first, second, number) = SharedNumber(f.User.Cards);

        f.Room.droppedBalls.Add(number);
        var a = f.Broker.UpdateCell(first.cardId, first.cardCells.First(c => c.Value == number).Id, 0);
        // The last argument, 1 here and 0 for the first card, marks the daub as automatic. The
        // bonus of 25 goes to the second card only, since at the first daub no other card had the
        // number marked.
        var b = f.Broker.UpdateCell(second.cardId, second.cardCells.First(c => c.Value == number).Id, 1);

        Assert.Equal((0, 25), ((int)a["multiDaubXp"]!, (int)b["multiDaubXp"]!));
        // An automatic daub adds no charge and stays marked as automatic.
        Assert.Equal(1, f.User.Charging);
        Assert.True(second.cardCells.First(c => c.Value == number).AutoMarked);
    }

    [Fact]
    public void A_star_cell_pays_thirty_on_its_daub()
    {
        var f = new RoomServerFixture();
        f.StartRound();
        var card = f.User.Cards[0];
        var star = card.cardCells.Single(c => c.PowerUp == BrokerPowerUpType.STAR);

        f.Room.droppedBalls.Add(star.Value);
        var answer = f.Broker.UpdateCell(card.cardId, star.Id, 0);

        Assert.Equal(30, answer["starXp"]);
        // The star's 30 plus 1 for the daub itself. The daub also uses the star up, so its cell is
        // left without a power-up.
        Assert.Equal(31.0, card.cardAward.Rating);
        Assert.Equal(BrokerPowerUpType.NO_POWER_UP, star.PowerUp);
        Assert.Equal("1000", answer["activatedPowerUps"]);
    }

    [Fact]
    public void A_daubed_cell_and_a_card_with_a_bingo_answer_only_the_counters()
    {
        var f = new RoomServerFixture();
        f.StartRound();
        var card = f.User.Cards[0];
        f.CallAndDaub(card, 5);

        // Cell 5 is already daubed and the wild is marked from the start, so neither can be daubed
        // again; the counter still rises by one for each attempt.
        var again = f.Broker.UpdateCell(card.cardId, 5, 0);
        var wild = f.Broker.UpdateCell(card.cardId, 12, 0);
        f.WinRow(card);
        var afterBingo = f.Broker.UpdateCell(card.cardId, 6, 0);

        Assert.All([again, wild, afterBingo], a => Assert.False(a.ContainsKey("result")));
        Assert.Equal((int)again["correctClickId"]! + 1, (int)wild["correctClickId"]!);
    }

    [Fact]
    public void Cards_bought_early_in_a_running_round_are_daubed_with_the_balls_called()
    {
        var f = new RoomServerFixture();
        f.StartRound(cards: 0);
        var room = f.Room;
        f.Beat(40);
        // Copied before the purchase, to compare with exactly the balls that had been called by
        // then.
        var called = room.droppedBalls.Order.ToArray();

        var answer = f.Buy(2);

        Assert.Equal(2, called.Length);
        Assert.Equal(string.Join(",", called), answer["autoMarkedBalls"]);
        foreach (var cell in f.User.Cards.SelectMany(c => c.cardCells).Where(c => called.Contains(c.Value)))
            Assert.True(cell.Selected == 1 && cell.AutoMarked && cell.Checked);
        // Marking by the server brings no charge, unlike a daub by hand.
        Assert.Equal(0, f.User.Charging);
        // Buying into a running round raises the number of cards, so the bingo limit has to match
        // the rate times the new count, rounded up.
        Assert.Equal((int)Math.Ceiling(room.bingoRate * room.getCardsCountForce()), room.bingoCountToStopRound);
    }

    [Fact]
    public void A_claimed_line_takes_the_next_place_and_its_XP()
    {
        var f = new RoomServerFixture();
        var room = f.StartRound();
        var card = f.User.Cards[0];

        var answer = f.WinRow(card);

        Assert.Equal([card.cardId.ToString(), "place", "cards", "cardsAwards", "correctClickId"], answer.Keys);
        var winLines = (Dictionary<string, object?>)((Dictionary<string, object?>)answer[card.cardId.ToString()]!)["winLines"]!;
        Assert.Equal("0|1|2|3|4", winLines["0"]);
        Assert.Equal(1, answer["place"]);
        // Five daubs for the row and the claim itself.
        Assert.Equal(6, answer["correctClickId"]);
        Assert.False(card.isActive());
        Assert.Equal(1, room.bingoCount);
        Assert.Equal(1500.0, card.cardAward.RatingForPlace);
        var winner = Assert.Single(room.winners.toJSONObject());
        Assert.Equal("1", winner.Key);
        Assert.Equal(["place", "time", "user", "coins", "credits"], ((Dictionary<string, object?>)winner.Value!).Keys);
        Assert.Equal(RoomServerFixture.Player, ((Dictionary<string, object?>)winner.Value!)["user"]);

        // The card is no longer active after its bingo, so a second claim returns no lines and
        // must not use up another of the room's bingos.
        var twice = f.Broker.Bingo(card.cardId);
        Assert.Empty((Dictionary<string, object?>)((Dictionary<string, object?>)twice[card.cardId.ToString()]!)["winLines"]!);
        Assert.Equal(1, room.bingoCount);
    }

    [Fact]
    public void A_claim_without_a_line_changes_nothing()
    {
        var f = new RoomServerFixture();
        var room = f.StartRound();
        var card = f.User.Cards[0];
        // Three of the five cells of the top row, so no line is complete.
        f.CallAndDaub(card, 0, 1, 2);

        var answer = f.Broker.Bingo(card.cardId);

        Assert.Empty((Dictionary<string, object?>)((Dictionary<string, object?>)answer[card.cardId.ToString()]!)["winLines"]!);
        Assert.Equal((0, true, 0), ((int)answer["place"]!, card.isActive(), room.bingoCount));
    }

    [Fact]
    public void When_no_bingo_is_left_a_claim_answers_no_more_bingo_and_the_card_stays_active()
    {
        var config = RoomServerFixture.StandardConfig();
        // Rounding up still leaves one bingo for the round: 100 cards at this rate give 0.01,
        // which becomes 1. The first card takes it.
        config.BingoRate = 0.0001;
        var f = new RoomServerFixture(config: config);
        var room = f.StartRound();
        f.WinRow(f.User.Cards[0]);
        Assert.Equal(1, room.bingosLeft() + room.bingoCount);

        var answer = f.WinRow(f.User.Cards[1]);

        var winLines = (Dictionary<string, object?>)((Dictionary<string, object?>)answer[f.User.Cards[1].cardId.ToString()]!)["winLines"]!;
        Assert.Equal(true, Assert.Single(winLines, e => e.Key == "no_more_bingo").Value);
        // The refused card does have a full line; it stays active because no bingo was granted.
        Assert.True(f.User.Cards[1].isActive());
    }

    [Fact]
    public void The_bingo_on_the_last_card_pays_the_award_within_the_request()
    {
        var config = RoomServerFixture.StandardConfig();
        config.BingoRate = 1;
        var f = new RoomServerFixture(config: config);
        // The bet must be above 1, since cards at a bet of 1 carry no diamond and Single would
        // throw.
        var room = f.StartRound(cards: 2, bet: 2);
        var first = f.User.Cards[0];
        var diamond = first.cardCells.Single(c => c.PowerUp == BrokerPowerUpType.DIAMOND);
        FreeCellOutsideRow(first).PowerUp = BrokerPowerUpType.PUZZLE_ITEM;
        f.WinRow(first);
        Assert.Empty(f.EventsNamed("results"));
        // A diamond in the top row is used up by the daubs that win the row, so it is not among
        // the items; anywhere else it is still on the card and is collected with the bingo.
        Assert.Equal(diamond.Id < 5 ? 0 : 1, first.cardAward.Items.GetValueOrDefault(BrokerPowerUpType.DIAMOND));
        Assert.Equal(1, first.cardAward.Items[BrokerPowerUpType.PUZZLE_ITEM]);

        f.WinRow(f.User.Cards[1]);

        // The second bingo leaves the player without an active card. The room freezes and the
        // results go out at once, although the round still counts as started.
        Assert.True(room.IsFrozen);
        Assert.True(room.roundStarted);
        Assert.Single(f.EventsNamed("results"));
        Assert.Equal([RoomServerFixture.Player], room.allCardsBingoWinners);
        var award = f.Broker.Users.getUsersAward(f.User)!;
        Assert.Equal([1, 2], award.Places);
    }

    /// <summary>
    /// Skips the top row, which WinRow daubs, and the wild, so a power-up placed here is still
    /// unused at the claim.
    /// </summary>
    private static BrokerCell FreeCellOutsideRow(BrokerCard card) =>
        card.cardCells.First(c => c.Id >= 5 && c.Id != 12 && c.PowerUp == BrokerPowerUpType.NO_POWER_UP);

    /// <summary>
    /// Finds a number that sits on two cards without a power-up on either, so that no other bonus
    /// mixes with the multi-daub XP.
    /// </summary>
    private static (BrokerCard, BrokerCard, int) SharedNumber(IReadOnlyList<BrokerCard> cards)
    {
        foreach (var a in cards)
        {
            foreach (var b in cards.Where(b => b != a))
            {
                var number = a.cardCells.Select(c => c.Value)
                    .Where(n => n != BrokerCard.WILD && a.cardCells.First(c => c.Value == n).PowerUp == BrokerPowerUpType.NO_POWER_UP)
                    .FirstOrDefault(n => b.cardCells.Any(c => c.Value == n && c.PowerUp == BrokerPowerUpType.NO_POWER_UP));
                // FirstOrDefault gives 0 when nothing matches, which is no card number, as those
                // start at 1.
                if (number != 0)
                    return (a, b, number);
            }
        }
        throw new Xunit.Sdk.XunitException("no two cards share a number");
    }
}
