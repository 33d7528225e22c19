/*
 * Builds bingo cards from the settings that the config delegate returns at the moment of each
 * deal. createCard checks the card size against the number of balls, draws the numbers, overwrites
 * the wild positions, turns the fields into cells and only then hands out bonuses to cells that
 * have none. The compiled line patterns are shared between cards until the settings change, and
 * cardsCount supplies the ids. With a repeatable random source the order of the draws decides the
 * card, so moving a step changes what the same sequence deals.
 */
using Platform;
using System.Globalization;

namespace Korvane.BingoBroker;

/// <summary>Deals cards from the room settings in force: numbers by column, the wild centre, then the bonus cells.</summary>
public sealed class CardsFactory
{
    private const int DefaultBallsCount = 15;
    private const int MaxCells = 64;
    /// <summary>
    /// Counted from zero, so on a card five columns wide (2, 2) is field 2 * 5 + 2 = 12. Cards too
    /// small to have the position get no wild cell.
    /// </summary>
    private static readonly (int Column, int Row)[] _wildPositions = [(2, 2)];

    private readonly Func<BingoBrokerConfig> _config;
    private readonly IRandomSource _random;
    private BingoBrokerConfig? _compiledFor;
    private BingoLinePattern?[] _patterns = [];

    /// <summary>Cards dealt to anyone so far; the next card's id.</summary>
    public long cardsCount { get; private set; }

    public CardsFactory(Func<BingoBrokerConfig> config, IRandomSource random)
    {
        _config = config;
        _random = random;
    }

    public BrokerCard createCard(int cellXp, int bet, int holidayEventCells) => createCard(cellXp, bet, holidayEventCells, _random);

    /// <summary>A card dealt from <paramref name="random"/>, which the card also keeps for its own cell picks.</summary>
    public BrokerCard createCard(int cellXp, int bet, int holidayEventCells, IRandomSource random)
    {
        var config = _config();
        var (xSize, ySize) = ParseCardSize(config.CardSize);
        var ballsCount = config.BallsCount != 0 ? config.BallsCount : DefaultBallsCount;
        // Whole division: 75 balls over 5 columns give 15 numbers each, and any remainder is never
        // dealt.
        var perColumn = ballsCount / xSize;
        // DealNumbers redraws until a number is new to its column, so with fewer numbers than rows
        // it would never finish.
        if (perColumn < ySize)
            throw new InvalidOperationException($"Cards of {config.CardSize} need at least {ySize} numbers per column; {ballsCount} balls give {perColumn}.");

        // The id is taken after the size checks, so settings they reject use up no id.
        var card = new BrokerCard(cardsCount++, bet, xSize, ySize, ballsCount, LinesFor(config, xSize * ySize), random);
        var fields = DealNumbers(xSize, ySize, perColumn, random);
        foreach (var (column, row) in _wildPositions)
        {
            if (column < xSize && row < ySize)
                fields[row * xSize + column] = BrokerCard.WILD;
        }
        // The loop index is the cell id, counted row by row: id = row * xSize + column. Wild cells
        // start selected and empty, with no xp or charge.
        for (var id = 0; id < fields.Length; id++)
        {
            card.AddCell(fields[id] == BrokerCard.WILD
                ? new BrokerCell(card, id, BrokerCard.WILD, xp: 0, powerUp: BrokerPowerUpType.SINGLE_DAUB, charging: 0, selected: 1, empty: true)
                : new BrokerCell(card, id, fields[id], cellXp, BrokerPowerUpType.NO_POWER_UP, config.CellBaseCharge, selected: 0, empty: false));
        }

        // Stars, diamonds, event cells and gift boxes are placed in turn, each asking for a cell
        // without a power-up, so the earlier kinds get their cells first when room runs short.
        // Diamonds and event cells need a bet above 1.
        PlaceBonus(card, BrokerPowerUpType.STAR);
        if (bet > 1 && config.jackpotUseDiamonds)
            PlaceBonus(card, BrokerPowerUpType.DIAMOND);
        if (holidayEventCells > 0 && bet > 1)
        {
            for (var i = 0; i < holidayEventCells; i++)
                PlaceBonus(card, BrokerPowerUpType.HOLIDAY_EVENT);
        }
        for (var i = 0; i < config.BingoChestsOnCard; i++)
            PlaceBonus(card, BrokerPowerUpType.GIFT_BOX);
        return card;
    }

    /// <summary>Columns left to right, each top to bottom; a number already on the card is drawn again.</summary>
    private static int[] DealNumbers(int xSize, int ySize, int perColumn, IRandomSource random)
    {
        var fields = new int[xSize * ySize];
        for (var column = 0; column < xSize; column++)
        {
            // With 15 numbers per column, column 2 starts at 1 + 2 * 15 = 31 and draws 31 to 45,
            // as the upper bound of Range is exclusive.
            var first = 1 + column * perColumn;
            for (var row = 0; row < ySize; row++)
            {
                int number;
                do
                    number = random.Range(first, first + perColumn);
                while (IsInColumn(fields, xSize, column, row, number));
                fields[row * xSize + column] = number;
            }
        }
        return fields;
    }

    // Column ranges do not overlap, so a repeat can only be in the same column.
    private static bool IsInColumn(int[] fields, int xSize, int column, int rows, int number)
    {
        for (var row = 0; row < rows; row++)
        {
            if (fields[row * xSize + column] == number)
                return true;
        }
        return false;
    }

    /// <summary>
    /// When the card offers no cell, the bonus is dropped without an error.
    /// </summary>
    private void PlaceBonus(BrokerCard card, int kind)
    {
        var cell = card.getRandomCell(null, withoutPowerup: true);
        if (cell is not null)
            cell.PowerUp = kind;
    }

    /// <summary>
    /// Compiles again only when the settings are another object or their number of lines differs.
    /// Changing a line inside the same object is not noticed, so new settings should come as a new
    /// object.
    /// </summary>
    private BingoLinePattern?[] LinesFor(BingoBrokerConfig config, int cellCount)
    {
        if (!ReferenceEquals(config, _compiledFor) || _patterns.Length != config.BingoLines.Count)
        {
            _patterns = BingoLinePattern.Compile(config.BingoLines, cellCount);
            _compiledFor = config;
        }
        return _patterns;
    }

    /// <summary>
    /// Columns come first and the separator is a lower-case x: "5x4" gives 5 columns and 4 rows,
    /// while "9x8" is refused because 72 cells exceed the limit.
    /// </summary>
    private static (int X, int Y) ParseCardSize(string cardSize)
    {
        var parts = cardSize.Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var x)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var y)
            && x > 0 && y > 0 && x * y <= MaxCells)
            return (x, y);
        throw new InvalidOperationException($"The card size \"{cardSize}\" is not columns x rows of at most {MaxCells} cells.");
    }
}
