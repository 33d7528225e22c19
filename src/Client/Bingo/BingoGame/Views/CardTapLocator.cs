using System.Numerics;
using Platform;

namespace BingoGame.Views;

/// <summary>Which of a card's 25 cells a tap lands in, from the release point in the cell rectangle's local space.</summary>
public static class CardTapLocator
{
    public const int CellsPerRow = 5;

    /// <summary>A pointer that travels further than this between press and release is a drag and daubs nothing.</summary>
    public const float MaxTapTravel = 30f;

    public static bool IsTap(Vector2 pressPosition, Vector2 releasePosition) =>
        Vector2.DistanceSquared(pressPosition, releasePosition) <= MaxTapTravel * MaxTapTravel;

    /// <summary>
    /// The cell index, row by row from the top left, of a point inside the rectangle (local y grows upwards). The
    /// bottom and left borders belong to the rectangle, so a tap on the bottom border counts for the bottom row
    /// instead of naming a sixth row that no card has.
    /// </summary>
    public static bool TryLocateCell(Rect cellRect, Vector2 localPoint, out int cellIndex)
    {
        cellIndex = -1;
        if (!cellRect.Contains(localPoint))
            return false;
        var u = MathX.InverseLerp(cellRect.XMin, cellRect.XMax, localPoint.X);
        var v = MathX.InverseLerp(cellRect.YMax, cellRect.YMin, localPoint.Y);
        cellIndex = Band(u) + CellsPerRow * Band(v);
        return true;
    }

    static int Band(float t) => Math.Min(CellsPerRow - 1, (int)MathF.Floor(CellsPerRow * t));
}
