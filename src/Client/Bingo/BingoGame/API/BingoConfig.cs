namespace BingoGame.API;

/// <summary>The ball letters B, I, N, G, O; each holds 15 consecutive ball numbers.</summary>
public sealed class BingoConfig
{
    public const int Columns = 15;

    public static readonly BingoConfig B = new('B');
    public static readonly BingoConfig I = new('I');
    public static readonly BingoConfig N = new('N');
    public static readonly BingoConfig G = new('G');
    public static readonly BingoConfig O = new('O');

    public static readonly IReadOnlyList<BingoConfig> List = [B, I, N, G, O];

    public static int Rows => List.Count;

    BingoConfig(char letter) => Letter = letter;

    public char Letter { get; }

    /// <summary>The letter of a ball number; none outside 1 to 75.</summary>
    public static BingoConfig? Get(int ball) => GetIndex(ball) is var index and >= 0 ? List[index] : null;

    /// <summary>The position of the ball's letter in <see cref="List"/>; -1 outside 1 to 75.</summary>
    public static int GetIndex(int ball) => ball >= 1 && ball <= Rows * Columns ? (ball - 1) / Columns : -1;

    public override string ToString() => Letter.ToString();
}
