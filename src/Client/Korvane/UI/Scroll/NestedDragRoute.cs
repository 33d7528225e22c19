namespace Korvane.UI.Scroll;

/// <summary>Whether a drag on an inner scroll view goes to its outer one, judged by the drag's first movement.</summary>
public static class NestedDragRoute
{
    public static bool ToParent(bool horizontal, bool vertical, float dx, float dy, bool routeWhenBothAxes)
    {
        float x = MathF.Abs(dx), y = MathF.Abs(dy);
        if (horizontal && !vertical)
            return x < y;
        if (vertical && !horizontal)
            return x > y;
        return routeWhenBothAxes == (horizontal && vertical) && x != y;
    }
}
