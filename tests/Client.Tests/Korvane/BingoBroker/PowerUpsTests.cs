/*
 * Covers boosters applied through the broker and power-ups that lie in card cells and are paid
 * when the cell is daubed. Tests usually start a round, place a power-up directly in a cell and
 * then go through ApplyPowerUp or a daub, checking the answer, the card's award and the room's
 * list of activated power-ups. Where an outcome depends on chance, the fixture's generator is
 * swapped for queued numbers after the round has started, so that dealing the cards does not use
 * them up.
 */
using Korvane.BingoBroker;
using Platform;

namespace Client.Tests.Korvane.BingoBroker;

public sealed class PowerUpsTests
{
    /// <summary>
    /// Starts a round and sets the charge to 7, above the limit of 3 in the standard settings, so a
    /// booster can be applied without daubing first.
    /// </summary>
    private static RoomServerFixture Charged(int cards = 2)
    {
        var f = new RoomServerFixture();
        f.StartRound(cards);
        f.User.Charging = 7;
        return f;
    }

    [Fact]
    public void A_triple_daub_marks_three_wild_cells_on_every_active_card()
    {
        var f = Charged();
        var room = f.Room;
        var cards = f.User.Cards;
        // Leaves out the wild cell 12 and calls 20 of the other 24 numbers, so few uncalled cells
        // remain for the booster on the first card.
        var called = cards[0].cardCells.Where(c => c.Id != 12).Take(20).Select(c => c.Value).ToList();
        called.ForEach(room.droppedBalls.Add);
        var clicks = f.User.CorrectClickId;

        var answer = f.Broker.ApplyPowerUp(BrokerPowerUpType.TRIPLE_DAUB);

        Assert.Equal(["powerUpId", "boosterData", "cards", "correctClickId", "activatedPowerUps", "charging", "usedPowerUps"], answer.Keys);
        var data = (Dictionary<string, object?>)answer["boosterData"]!;
        Assert.Equal(cards.Select(c => c.cardId.ToString()), data.Keys);
        foreach (var card in cards)
        {
            // Each card's entry is a comma-separated list of the cell ids that were marked.
            var ids = ((string)data[card.cardId.ToString()]!).Split(',').Select(int.Parse).ToList();
            Assert.Equal(3, ids.Count);
            Assert.All(ids, id => Assert.Equal((BrokerCard.WILD, 1, BrokerPowerUpType.TRIPLE_DAUB), (card.cardCells[id].Value, card.cardCells[id].Selected, card.cardCells[id].PowerUp)));
        }
        // The first card has five uncalled numbers left; its marks take three of those.
        var uncalled = cards[0].cardCells.Where(c => c.Id != 12).Skip(20).Select(c => c.Id).ToHashSet();
        Assert.Subset(uncalled, ((string)data[cards[0].cardId.ToString()]!).Split(',').Select(int.Parse).ToHashSet());
        // The whole charge of 7 is spent, not just the 3 that were needed, and the click id rises
        // by one for the booster, not by one for each of the six marked cells.
        Assert.Equal((0, clicks + 1, "3"), ((int)answer["charging"]!, (int)answer["correctClickId"]!, (string)answer["usedPowerUps"]!));
        var items = f.EventsNamed("items").Single();
        Assert.Equal(["roundId", "idHalls", "usedItems", "updated"], items.Keys);
        Assert.Equal((7, "3"), ((int)items["roundId"]!, (string)items["usedItems"]!));
    }

    [Fact]
    public void A_daub_booster_on_a_gift_box_pays_it_first()
    {
        var f = Charged(cards: 1);
        var card = f.User.Cards[0];
        var gift = RoomServerFixture.FreeCell(card);
        gift.PowerUp = BrokerPowerUpType.GIFT_BOX;
        // Ruling out the other cells leaves the gift box as the one target the booster can pick.
        foreach (var cell in card.cardCells.Where(c => c != gift))
            cell.Checked = true;
        // 10 < 75 draws a power-up: a = 95, c = 10 is an instant win.
        f.Random.Inner = new QueuedRandom(0, 10, 95, 10);

        f.Broker.ApplyPowerUp(BrokerPowerUpType.SINGLE_DAUB);

        Assert.Equal(new Dictionary<int, int> { [1006] = 1, [BrokerPowerUpType.INSTANT_WIN] = 1 }, card.cardAward.Items);
        // The daub overwrites the cell's power-up, so paying the gift afterwards would find
        // nothing left to pay.
        Assert.Equal((BrokerCard.WILD, 1, BrokerPowerUpType.SINGLE_DAUB), (gift.Value, gift.Selected, gift.PowerUp));
        Assert.Equal([BrokerPowerUpType.GIFT_BOX], f.Room.getUsersActivatedPowerUps(f.User));
    }

    [Fact]
    public void A_gift_box_pays_a_credit_one_time_in_four()
    {
        var f = Charged(cards: 1);
        var card = f.User.Cards[0];
        var gift = RoomServerFixture.FreeCell(card);
        gift.PowerUp = BrokerPowerUpType.GIFT_BOX;
        // 75 is the first draw outside the power-up range; 75 to 99 are 25 of 100 values. Item
        // 1006 is paid in either outcome.
        f.Random.Inner = new QueuedRandom(75);

        Assert.Equal(0, f.Room.payCellPowerUpCW(f.User, card, gift));

        Assert.Equal(1, card.cardAward.Credits);
        Assert.Equal([1006], card.cardAward.Items.Keys);
    }

    /// <summary>
    /// The first draw picks a pair with borders at 60 and 90, and the second picks within the pair
    /// with its border at 50. For example, 60 and 49 give a double daub, while 89 and 99 fall in
    /// the same pair but give double XP.
    /// </summary>
    [Theory]
    [InlineData(0, 0, BrokerPowerUpType.SINGLE_DAUB)]
    [InlineData(59, 50, BrokerPowerUpType.GIFT_BOX)]
    [InlineData(60, 49, BrokerPowerUpType.DOUBLE_DAUB)]
    [InlineData(89, 99, BrokerPowerUpType.DOUBLE_XP)]
    [InlineData(90, 0, BrokerPowerUpType.INSTANT_WIN)]
    [InlineData(99, 50, BrokerPowerUpType.DOUBLE_PAYOUT)]
    public void Random_power_ups_follow_their_two_draws(int a, int c, int expected)
    {
        var f = new RoomServerFixture();
        f.StartRound();
        f.Random.Inner = new QueuedRandom((uint)a, (uint)c);
        Assert.Equal([expected], f.Room.getRandomPowerUps(1));
    }

    [Fact]
    public void Daubing_a_doubler_clears_it_from_every_card_and_records_it_once()
    {
        var f = new RoomServerFixture();
        f.StartRound(cards: 2);
        var (first, second) = (f.User.Cards[0], f.User.Cards[1]);
        var daubed = RoomServerFixture.FreeCell(first);
        daubed.PowerUp = BrokerPowerUpType.DOUBLE_PAYOUT;
        // Two further doublers, one on the same card and one on the other, must vanish with the
        // daubed one, yet the activated list gets a single entry.
        RoomServerFixture.FreeCell(first, 1).PowerUp = BrokerPowerUpType.DOUBLE_PAYOUT;
        RoomServerFixture.FreeCell(second).PowerUp = BrokerPowerUpType.DOUBLE_PAYOUT;

        f.CallAndDaub(first, daubed.Id);

        Assert.DoesNotContain(f.User.Cards.SelectMany(c => c.cardCells), c => c.PowerUp == BrokerPowerUpType.DOUBLE_PAYOUT);
        Assert.Equal([BrokerPowerUpType.DOUBLE_PAYOUT], f.Room.getUsersActivatedPowerUps(f.User));
    }

    [Fact]
    public void Daubing_a_credit_reward_adds_a_credit()
    {
        var f = new RoomServerFixture();
        f.StartRound(cards: 1);
        var card = f.User.Cards[0];
        var cell = RoomServerFixture.FreeCell(card);
        cell.PowerUp = BrokerPowerUpType.CREDIT_REWARD;

        f.CallAndDaub(card, cell.Id);

        // The power-up is removed from the cell once paid, so it cannot pay twice.
        Assert.Equal((1, BrokerPowerUpType.NO_POWER_UP), (card.cardAward.Credits, cell.PowerUp));
        Assert.Equal([BrokerPowerUpType.CREDIT_REWARD], f.Room.getUsersActivatedPowerUps(f.User));
    }

    [Fact]
    public void A_planting_booster_keeps_an_instant_win_and_takes_only_free_cells()
    {
        var f = Charged(cards: 1);
        var card = f.User.Cards[0];

        var answer = f.Broker.ApplyPowerUp(BrokerPowerUpType.DOUBLE_XP);

        // A planting booster names a single cell and leaves it unselected; its effect waits for a
        // later daub.
        var id = int.Parse((string)((Dictionary<string, object?>)answer["boosterData"]!)[card.cardId.ToString()]!);
        Assert.Equal((BrokerPowerUpType.DOUBLE_XP, 0), (card.cardCells[id].PowerUp, card.cardCells[id].Selected));
        var instantWin = RoomServerFixture.FreeCell(card);
        instantWin.PowerUp = BrokerPowerUpType.INSTANT_WIN;
        // Writing over an instant win changes the cell's value to wild but leaves its power-up in
        // place, so the win is not lost to a daub booster.
        card.setCellPowerUpValue(instantWin.Id, BrokerPowerUpType.SINGLE_DAUB, BrokerCard.WILD, 1);
        Assert.Equal((BrokerPowerUpType.INSTANT_WIN, BrokerCard.WILD), (instantWin.PowerUp, instantWin.Value));
    }

    [Fact]
    public void An_unknown_booster_changes_nothing()
    {
        var f = Charged();
        var clicks = f.User.CorrectClickId;

        var answer = f.Broker.ApplyPowerUp(5);

        // Charging is answered as 3 although 7 was set, which matches the upper limit in the
        // settings; a used booster would have answered 0.
        Assert.Equal((5, null, clicks, "", 3), ((int)answer["powerUpId"]!, answer["boosterData"], (int)answer["correctClickId"]!, (string)answer["usedPowerUps"]!, (int)answer["charging"]!));
        Assert.Empty(f.EventsNamed("items"));
    }

    [Fact]
    public void A_booster_needs_the_full_charge()
    {
        var f = new RoomServerFixture();
        f.StartRound();
        // One below the limit of 3, the nearest value that must be refused.
        f.User.Charging = 2;
        Assert.Equal(BrokerMessageCodes.NOT_YET_CHARGED, f.Broker.ApplyPowerUp(BrokerPowerUpType.SINGLE_DAUB)["error"]);
    }

    /// <summary>
    /// A triple daub has no code, so it gives -1 just as null does.
    /// </summary>
    [Theory]
    [InlineData("single_daub", 1)]
    [InlineData("double_daub", 2)]
    [InlineData("gift_box", 4)]
    [InlineData("credit_reward", 6)]
    [InlineData("instant_win", 7)]
    [InlineData("double_payout", 8)]
    [InlineData("double_xp", 9)]
    [InlineData("triple_daub", -1)]
    [InlineData(null, -1)]
    public void Booster_codes_name_their_numbers(string? code, int expected) =>
        Assert.Equal(expected, BrokerPowerUps.getPowerUpIdByCode(code));
}
