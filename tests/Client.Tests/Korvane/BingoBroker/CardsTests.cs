/*
 * Covers dealing cards and judging claims on them. The dealing tests call the factory directly
 * over many seeds and configurations, including those it must refuse. The claim tests start from a
 * card with known numbers built by Marked, pass the called balls to compareCard and compare the
 * record as text through Render. A randomised test at the end checks compareCard against Walk, a
 * plain second implementation of the same rules, so a change to the claim rules has to be made in
 * both.
 */
using Korvane.BingoBroker;
using Platform;

namespace Client.Tests.Korvane.BingoBroker;

public sealed class CardsTests
{
    /// <summary>
    /// The configuration is changed before the factory exists, and the same seed and configuration
    /// deal the same cards.
    /// </summary>
    private static CardsFactory Factory(int seed, Action<BingoBrokerConfig>? change = null)
    {
        var config = RoomServerFixture.StandardConfig();
        change?.Invoke(config);
        return new CardsFactory(() => config, new XorShiftRandom(seed));
    }

    [Fact]
    public void Dealt_cards_follow_the_rules_over_many_seeds()
    {
        for (var seed = 0; seed < 300; seed++)
        {
            var factory = Factory(seed, c => c.BingoChestsOnCard = 2);
            // The bet runs from 1 to 5 with the seed, so cards both with and without the extra
            // power-ups are dealt.
            var card = factory.createCard(1, 1 + seed % 5, holidayEventCells: 2);
            var cells = card.cardCells;

            Assert.Equal(25, cells.Count);
            Assert.Equal(Enumerable.Range(0, 25), cells.Select(c => c.Id));
            var numbers = cells.Where(c => c.Id != 12).Select(c => c.Value).ToList();
            Assert.Equal(24, numbers.Distinct().Count());
            // Cells are numbered row by row, so Id % 5 is the column and each column owns fifteen
            // numbers: cell 7 is in column 2 and holds 31 to 45.
            Assert.All(cells.Where(c => c.Id != 12), c => Assert.InRange(c.Value, 1 + c.Id % 5 * 15, 15 + c.Id % 5 * 15));

            var wild = cells[12];
            Assert.Equal((BrokerCard.WILD, 1, 1, 0, 0, true), (wild.Value, wild.PowerUp, wild.Selected, wild.Xp, wild.Charging, wild.Empty));
            Assert.All(cells.Where(c => c.Id != 12), c => Assert.Equal((1, 0, 1, false), (c.Xp, c.Selected, c.Charging, c.Empty)));

            var kinds = cells.Where(c => c.PowerUp != BrokerPowerUpType.NO_POWER_UP && c.Id != 12).Select(c => c.PowerUp).ToList();
            // A bet of 1 gives a star and two gift boxes; a higher bet adds a diamond and the two
            // holiday cells asked for, six in all. Both lists are sorted because the cells are
            // chosen at random.
            var expected = new List<int> { BrokerPowerUpType.STAR };
            if (card.bet > 1)
                expected.AddRange([BrokerPowerUpType.DIAMOND, BrokerPowerUpType.HOLIDAY_EVENT, BrokerPowerUpType.HOLIDAY_EVENT]);
            expected.AddRange([BrokerPowerUpType.GIFT_BOX, BrokerPowerUpType.GIFT_BOX]);
            Assert.Equal(expected.Order(), kinds.Order());
        }
    }

    [Fact]
    public void Card_ids_count_every_card_dealt()
    {
        var factory = Factory(1);
        // The cards are dealt while the assertion walks the sequence, so the count on the next
        // line is read after three deals.
        Assert.Equal([0L, 1L, 2L], Enumerable.Range(0, 3).Select(_ => factory.createCard(1, 1, 0).cardId));
        Assert.Equal(3, factory.cardsCount);
    }

    /// <summary>
    /// The first three sizes cannot be read as two numbers; the last can, but is refused all the
    /// same.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("5")]
    [InlineData("5x")]
    [InlineData("9x9")]
    public void A_card_size_that_is_not_a_shape_is_refused(string cardSize) =>
        Assert.Throws<InvalidOperationException>(() => Factory(1, c => c.CardSize = cardSize).createCard(1, 1, 0));

    /// <summary>
    /// Twenty balls over five columns leave four numbers per column, too few for five rows of
    /// distinct values.
    /// </summary>
    [Fact]
    public void Too_few_numbers_per_column_are_refused_instead_of_drawing_forever() =>
        Assert.Throws<InvalidOperationException>(() => Factory(1, c => c.BallsCount = 20).createCard(1, 1, 0));

    [Fact]
    public void Without_a_ball_count_cards_use_fifteen_numbers()
    {
        var card = Factory(1, c => { c.BallsCount = 0; c.CardSize = "3x3"; }).createCard(1, 1, 0);
        // Fifteen numbers over three columns give five each: cell 4 is in column 1 and holds 6 to
        // 10. On this size the wild is the last cell, 8.
        Assert.All(card.cardCells.Where(c => c.Id != 8), c => Assert.InRange(c.Value, 1 + c.Id % 3 * 5, 5 + c.Id % 3 * 5));
        Assert.Equal(BrokerCard.WILD, card.cardCells[8].Value);
    }

    /// <summary>A card whose cells carry the numbers 1..25 in index order (the wild stays at 12), with these cells selected.</summary>
    private static (BrokerCard Card, CalledBalls Called) Marked(IEnumerable<int> selected, IEnumerable<int> called, List<BingoLinesData>? lines = null,
        IEnumerable<int>? instantWins = null)
    {
        var factory = Factory(1, c => { if (lines is not null) c.BingoLines = lines; });
        var card = factory.createCard(1, 1, 0);
        foreach (var cell in card.cardCells)
        {
            // Cell 4 holds 5, and so on. No cell holds 13, since the wild takes that place.
            if (cell.Id != 12)
                cell.Value = cell.Id + 1;
            // Clears the dealt power-ups, so that only the instant wins set below can affect a
            // claim; they must therefore come after this loop.
            cell.PowerUp = cell.Id == 12 ? 1 : BrokerPowerUpType.NO_POWER_UP;
        }
        foreach (var id in selected)
            card.cardCells[id].Selected = 1;
        foreach (var id in instantWins ?? [])
            card.cardCells[id].PowerUp = BrokerPowerUpType.INSTANT_WIN;
        var balls = new CalledBalls();
        foreach (var ball in called)
            balls.Add(ball);
        return (card, balls);
    }

    /// <summary>
    /// The expected text is the line's id, then its cell ids. Cells are counted from 0 and balls
    /// from 1, so the row 0 to 4 needs balls 1 to 5, and the column over cell 12 needs no ball for
    /// the wild.
    /// </summary>
    public static TheoryData<string, int[], int[], string> Claims => new()
    {
        { "a complete row", [0, 1, 2, 3, 4], [1, 2, 3, 4, 5], "0=0|1|2|3|4" },
        { "a column through the wild", [2, 7, 17, 22], [3, 8, 18, 23], "7=2|7|12|17|22" },
        { "a marked but uncalled number", [0, 1, 2, 3, 4], [1, 2, 3, 4], "" },
        { "nothing marked", [], [1, 2, 3], "" },
        { "two lines at once", [0, 1, 2, 3, 4, 6, 18, 24], [1, 2, 3, 4, 5, 7, 19, 25], "0=0|1|2|3|4;10=0|6|12|18|24" },
    };

    [Theory]
    [MemberData(nameof(Claims))]
    public void Lines_count_when_all_their_marked_cells_are_called_or_wild(string why, int[] selected, int[] called, string expected)
    {
        var (card, balls) = Marked(selected, called);
        var record = card.compareCard(balls);
        Assert.True(Render(record) == expected, why + ": " + Render(record));
        Assert.Equal(expected.Length > 0, card.isBingo());
    }

    [Fact]
    public void The_shortest_line_so_far_sets_how_many_marked_cells_a_line_needs()
    {
        List<BingoLinesData> lines =
        [
            new() { id = 0, Line = [0, 4, 20, 24] },
            new() { id = 1, Line = [5, 6, 7, 8, 9] },
        ];
        var (card, balls) = Marked([5, 6, 8, 9], [6, 7, 9, 10], lines);
        Assert.Equal("1=5|6|8|9", Render(card.compareCard(balls)));
    }

    [Fact]
    public void Instant_win_cells_stand_in_for_a_number_or_win_alone_once_called()
    {
        // Number 3 is not called, yet the instant win on cell 2 completes the row and also earns
        // an entry of its own.
        var (uncalled, balls) = Marked([0, 1, 2, 3, 4], [1, 2, 4, 5], instantWins: [2]);
        Assert.Equal("0=0|1|2|3|4;iw2=2", Render(uncalled.compareCard(balls)));

        // Three marked cells are too few for the row, so only the called instant win counts.
        var (called, calledBalls) = Marked([5, 6, 7], [6, 7, 8], instantWins: [7]);
        Assert.Equal("iw7=7", Render(called.compareCard(calledBalls)));
    }

    [Fact]
    public void Free_cells_are_picked_among_numbers_not_yet_called_first()
    {
        // Every ball but 18 is called, which leaves cell 17 as the only uncalled number; twenty
        // draws must all find it.
        var (card, balls) = Marked([], Enumerable.Range(1, 25).Where(n => n != 18));
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(17, card.getRandomCell(balls, withoutPowerup: true)!.Id));

        // Checked cells are not offered, so nothing can be placed and the pick returns null.
        foreach (var cell in card.cardCells)
            cell.Checked = true;
        card.putPowerUpIntoCard(BrokerPowerUpType.GIFT_BOX, balls);
        Assert.DoesNotContain(card.cardCells, c => c.PowerUp == BrokerPowerUpType.GIFT_BOX);
        Assert.Null(card.getRandomCell(balls, withoutPowerup: false));
    }

    [Fact]
    public void A_missed_cell_is_an_unselected_number_among_the_first_calls()
    {
        // Ball 1 is marked on cell 0, so one call shows no miss; the second call, 2, sits unmarked
        // on cell 1.
        var (card, balls) = Marked([0], [1, 2, 3]);
        Assert.False(card.isMissedCells(balls, 1));
        Assert.True(card.isMissedCells(balls, 2));
    }

    [Fact]
    public void The_mask_line_test_gives_the_results_of_a_cell_by_cell_walk()
    {
        var random = new Random(4);
        // The four-cell line comes late, so the lower need applies only from there on. The last
        // line is out of numeric order to check that the record keeps the line's own order.
        List<BingoLinesData> lines = [.. RoomServerFixture.StandardLines(), new() { id = 12, Line = [0, 4, 20, 24] }, new() { id = 13, Line = [12, 7, 11, 13, 17] }];
        for (var round = 0; round < 2000; round++)
        {
            var selected = Enumerable.Range(0, 25).Where(_ => random.Next(3) > 0).ToArray();
            var called = Enumerable.Range(1, 25).Where(_ => random.Next(4) > 0).ToArray();
            var instantWins = Enumerable.Range(0, 25).Where(_ => random.Next(12) == 0).ToArray();
            var (card, balls) = Marked(selected, called, lines, instantWins);

            Assert.Equal(Walk(card, balls, lines), Render(card.compareCard(balls)));
        }
    }

    /// <summary>The claim record computed cell by cell from the lines, without masks.</summary>
    private static string Walk(BrokerCard card, CalledBalls balls, List<BingoLinesData> lines)
    {
        List<int> Test(IEnumerable<int> ids)
        {
            var result = new List<int>();
            foreach (var id in ids)
            {
                var cell = card.cardCells[id];
                result.Add(id);
                var isCalled = balls.Contains(cell.Value);
                // One marked cell that is neither called, wild nor an instant win voids the whole
                // set.
                if (!isCalled && cell.Value != BrokerCard.WILD && cell.PowerUp != BrokerPowerUpType.INSTANT_WIN)
                    return [];
                // A called instant win ends the walk and wins alone, unless an earlier cell has
                // already voided the set.
                if (isCalled && cell.PowerUp == BrokerPowerUpType.INSTANT_WIN)
                    return [id];
            }
            return result;
        }
        var entries = new List<string>();
        var min = 0;
        for (var i = 0; i < lines.Count; i++)
        {
            // Found by id and not by list position, so the ids must run from 0 without gaps or
            // First throws.
            var line = lines.First(l => l.id == i).Line;
            if (min == 0 || line.Count < min)
                min = line.Count;
            var marked = line.Where(id => card.cardCells[id].Selected == 1 || card.cardCells[id].Value == BrokerCard.WILD).ToList();
            if (marked.Count >= min && Test(marked) is { Count: > 0 } ids)
                entries.Add(i + "=" + string.Join("|", ids));
        }
        var instant = card.cardCells.Where(c => c.Selected == 1 && c.PowerUp == BrokerPowerUpType.INSTANT_WIN).Select(c => c.Id).ToList();
        if (instant.Count > 0 && Test(instant) is { Count: > 0 } won)
            entries.Add("iw" + won[0] + "=" + string.Join("|", won));
        return string.Join(";", entries);
    }

    private static string Render(Dictionary<string, object?> record) =>
        string.Join(";", record.Select(e => e.Key + "=" + e.Value));
}
