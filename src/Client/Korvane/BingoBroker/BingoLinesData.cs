namespace Korvane.BingoBroker;

/// <summary>A winning line: cell indexes counted row by row.</summary>
public sealed class BingoLinesData
{
    public int id;
    public List<int> Line = [];
}
