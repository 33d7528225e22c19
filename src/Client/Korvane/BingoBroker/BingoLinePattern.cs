namespace Korvane.BingoBroker;

/// <summary>A winning line compiled for a card shape: its cells in line order and the same cells as a bit mask.</summary>
public sealed class BingoLinePattern
{
    private BingoLinePattern(int id, int[] cells, ulong mask)
    {
        Id = id;
        Cells = cells;
        Mask = mask;
    }

    public int Id { get; }
    public int[] Cells { get; }
    public ulong Mask { get; }

    /// <summary>
    /// Entry i is the first line whose id is i, or null when there is none. Cell indexes outside the card and
    /// repeated indexes are left out.
    /// </summary>
    public static BingoLinePattern?[] Compile(IReadOnlyList<BingoLinesData> lines, int cellCount)
    {
        var patterns = new BingoLinePattern?[lines.Count];
        for (var i = 0; i < patterns.Length; i++)
        {
            var line = FirstWithId(lines, i);
            if (line is null)
                continue;
            var cells = new List<int>(line.Line.Count);
            var mask = 0UL;
            foreach (var cell in line.Line)
            {
                if (cell < 0 || cell >= cellCount || (mask & (1UL << cell)) != 0)
                    continue;
                cells.Add(cell);
                mask |= 1UL << cell;
            }
            patterns[i] = new BingoLinePattern(i, [.. cells], mask);
        }
        return patterns;
    }

    private static BingoLinesData? FirstWithId(IReadOnlyList<BingoLinesData> lines, int id)
    {
        foreach (var line in lines)
        {
            if (line.id == id)
                return line;
        }
        return null;
    }
}
