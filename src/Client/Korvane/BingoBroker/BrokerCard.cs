using Platform;
using System.Globalization;
using System.Numerics;

namespace Korvane.BingoBroker;

/// <summary>
/// One bingo card. Besides its cells it keeps bit masks (bit n = cell n) of the cells that count as marked and of the
/// instant-win cells, so that a line test is one AND per winning line.
/// </summary>
public sealed class BrokerCard
{
    /// <summary>The number of the wild cell.</summary>
    public const int WILD = 0;

    private readonly List<BrokerCell> _cardCells;
    private readonly BingoLinePattern?[] _winnedLines;
    private readonly IRandomSource _random;
    private ulong _selectedMask;
    private ulong _wildMask;
    private ulong _instantWinMask;

    internal BrokerCard(long cardId, int bet, int xSize, int ySize, int ballsCount, BingoLinePattern?[] winnedLines,
        IRandomSource random)
    {
        this.cardId = cardId;
        this.bet = bet;
        this.xSize = xSize;
        this.ySize = ySize;
        this.ballsCount = ballsCount;
        _winnedLines = winnedLines;
        _random = random;
        _cardCells = new List<BrokerCell>(xSize * ySize);
    }

    public long cardId { get; }
    public int bet { get; }
    public int xSize { get; }
    public int ySize { get; }
    public int ballsCount { get; }
    public BrokerRoundAward cardAward { get; } = new();
    public IReadOnlyList<BrokerCell> cardCells => _cardCells;

    /// <summary>1 once a claim found a line.</summary>
    public int Bingo { get; private set; }

    private bool _active = true;
    private int _progressiveCellXp;

    internal void AddCell(BrokerCell cell) => _cardCells.Add(cell);

    internal void OnCellChanged(BrokerCell cell)
    {
        var bit = 1UL << cell.Id;
        _selectedMask = cell.Selected != 0 ? _selectedMask | bit : _selectedMask & ~bit;
        _wildMask = cell.Value == WILD ? _wildMask | bit : _wildMask & ~bit;
        _instantWinMask = cell.PowerUp == BrokerPowerUpType.INSTANT_WIN ? _instantWinMask | bit : _instantWinMask & ~bit;
    }

    public bool isBingo() => Bingo > 0;

    public bool isActive() => _active;

    public void setActive(bool active) => _active = active;

    public int getProgressiveCellXp() => _progressiveCellXp;

    public void incProgressiveCellXp() => _progressiveCellXp++;

    /// <summary>
    /// A random cell that is not daubed: free cells only, or cells of a collectable kind. Numbers not yet called are
    /// preferred; null when there is no candidate.
    /// </summary>
    public BrokerCell? getRandomCell(CalledBalls? droppedBalls, bool withoutPowerup)
    {
        Span<int> notCalled = stackalloc int[_cardCells.Count];
        Span<int> called = stackalloc int[_cardCells.Count];
        int notCalledCount = 0, calledCount = 0;
        foreach (var cell in _cardCells)
        {
            if (cell.Checked)
                continue;
            if (withoutPowerup ? cell.PowerUp != BrokerPowerUpType.NO_POWER_UP : !BrokerPowerUps.IsCollectable(cell.PowerUp))
                continue;
            if (droppedBalls is not null && droppedBalls.Contains(cell.Value))
                called[calledCount++] = cell.Id;
            else
                notCalled[notCalledCount++] = cell.Id;
        }
        if (notCalledCount > 0)
            return _cardCells[notCalled[_random.Range(0, notCalledCount)]];
        if (calledCount > 0)
            return _cardCells[called[_random.Range(0, calledCount)]];
        return null;
    }

    public void putPowerUpIntoCard(int powerUpId, CalledBalls? droppedBalls)
    {
        var cell = getRandomCell(droppedBalls, withoutPowerup: true);
        if (cell is not null)
            cell.PowerUp = powerUpId;
    }

    /// <summary>A booster's mark; an instant-win cell keeps its kind.</summary>
    public void setCellPowerUpValue(int cellId, int powerUp, int cellValue, int selected)
    {
        if (cellId < 0 || cellId >= _cardCells.Count || !_active)
            return;
        var cell = _cardCells[cellId];
        if (cellValue != -1)
            cell.Value = cellValue;
        if (cell.PowerUp != BrokerPowerUpType.INSTANT_WIN)
            cell.PowerUp = powerUp;
        cell.Selected = selected;
    }

    /// <summary>
    /// The claim record: each complete line's id → its cell ids joined by "|", and "iw" + cell id for an instant win.
    /// A line counts once as many of its cells are marked as the shortest line so far has cells.
    /// </summary>
    public Dictionary<string, object?> compareCard(CalledBalls droppedBalls)
    {
        var record = new Dictionary<string, object?>();
        var marked = _selectedMask | _wildMask;
        var okMask = _wildMask | _instantWinMask | CalledMask(droppedBalls);
        var minLength = 0;
        for (var i = 0; i < _winnedLines.Length; i++)
        {
            var line = _winnedLines[i];
            if (line is null)
                continue;
            if (minLength == 0 || line.Cells.Length < minLength)
                minLength = line.Cells.Length;
            var lineMarked = line.Mask & marked;
            if (BitOperations.PopCount(lineMarked) < minLength)
                continue;
            // Without an instant-win cell the line holds when every marked cell is called or wild.
            if ((lineMarked & _instantWinMask) == 0 && (lineMarked & ~okMask) != 0)
                continue;
            var ids = checkBingoLine(line.Cells, lineMarked, droppedBalls);
            if (ids.Count > 0)
                record[i.ToString(CultureInfo.InvariantCulture)] = string.Join("|", ids);
        }
        var instantWin = _selectedMask & _instantWinMask;
        if (instantWin != 0)
        {
            var ids = checkBingoLine(CellOrder, instantWin, droppedBalls);
            if (ids.Count > 0)
                record["iw" + ids[0].ToString(CultureInfo.InvariantCulture)] = string.Join("|", ids);
        }
        if (record.Count > 0)
            Bingo = 1;
        return record;
    }

    /// <summary>
    /// Walks the cells of <paramref name="order"/> that are in <paramref name="cells"/>: a number not called ends in no
    /// bingo unless the cell is wild or an instant win; a called instant-win cell alone is the result.
    /// </summary>
    public List<int> checkBingoLine(int[] order, ulong cells, CalledBalls droppedBalls)
    {
        var ids = new List<int>();
        foreach (var id in order)
        {
            if ((cells & (1UL << id)) == 0)
                continue;
            ids.Add(id);
            var cell = _cardCells[id];
            var called = droppedBalls.Contains(cell.Value);
            var instantWin = cell.PowerUp == BrokerPowerUpType.INSTANT_WIN;
            if (!called && cell.Value != WILD && !instantWin)
            {
                ids.Clear();
                break;
            }
            if (called && instantWin)
            {
                ids.Clear();
                ids.Add(id);
                break;
            }
        }
        return ids;
    }

    /// <summary>Whether some cell is not selected though its number is among the first <paramref name="count"/> calls.</summary>
    public bool isMissedCells(CalledBalls balls, int count)
    {
        foreach (var cell in _cardCells)
        {
            if (cell.Selected == 0 && balls.IsAmongFirst(cell.Value, count))
                return true;
        }
        return false;
    }

    public CardDataVO GetCardData()
    {
        var cells = new List<CellDataVO>(_cardCells.Count);
        foreach (var cell in _cardCells)
            cells.Add(cell.GetCellData());
        return new CardDataVO { Id = cardId, Bingo = Bingo, Cells = cells };
    }

    private int[] CellOrder => field ??= Enumerable.Range(0, _cardCells.Count).ToArray();

    private ulong CalledMask(CalledBalls droppedBalls)
    {
        var mask = 0UL;
        foreach (var cell in _cardCells)
        {
            if (droppedBalls.Contains(cell.Value))
                mask |= 1UL << cell.Id;
        }
        return mask;
    }
}
