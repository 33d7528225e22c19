using System.Globalization;
using Platform.Rendering;

namespace Collections.Impl;

/// <summary>The puzzle material's properties: the picture, the shown pieces, the grid and the completed look.</summary>
public static class PuzzleConstants
{
    public const int PiecesCount = 24;

    public static readonly int MainTex = Material.PropertyToId("_MainTex");
    public static readonly int PuzzlesTex = Material.PropertyToId("_PuzzlesTex");
    public static readonly int ShowAll = Material.PropertyToId("_Complete");
    public static readonly int GridColor = Material.PropertyToId("_GridColor");
    public static readonly int GridAlpha = Material.PropertyToId("_GridAlpha");
    public static readonly int GridShow = Material.PropertyToId("_ShowGrid");

    static readonly int[] Puzzles = [.. Enumerable.Range(1, PiecesCount).Select(n => Material.PropertyToId(string.Format(CultureInfo.InvariantCulture, "_Puzzle{0}", n)))];

    /// <summary>The property of piece n, counted from 1.</summary>
    public static int GetPuzzleID(int n) => n >= 1 && n <= PiecesCount ? Puzzles[n - 1] : Material.PropertyToId(string.Format(CultureInfo.InvariantCulture, "_Puzzle{0}", n));
}
