namespace BingoGame.API;

/// <summary>The letter of a ball: its column on the card, B for 1 to 15 up to O for 61 to 75.</summary>
public sealed class BingoConfig
{
    public static readonly BingoConfig B = new('B', 0, 1, 15);
    public static readonly BingoConfig I = new('I', 1, 16, 30);
    public static readonly BingoConfig N = new('N', 2, 31, 45);
    public static readonly BingoConfig G = new('G', 3, 46, 60);
    public static readonly BingoConfig O = new('O', 4, 61, 75);

    static readonly BingoConfig[] Rows = [B, I, N, G, O];

    BingoConfig(char letter, int index, int min, int max) => (Letter, Index, Min, Max) = (letter, index, min, max);

    public char Letter { get; }

    /// <summary>The column, 0 for B to 4 for O.</summary>
    public int Index { get; }

    public int Min { get; }

    public int Max { get; }

    /// <summary>The letter of a number from 1 to 75; none outside.</summary>
    public static BingoConfig? Get(int number) => number is >= 1 and <= 75 ? Rows[(number - 1) / 15] : null;
}
