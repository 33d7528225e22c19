using System.Globalization;

namespace Engine.ShopElements.Impl;

/// <summary>
/// The interval texts of the shop elements, such as "[1,10)" or "(0,~]": only '[' and ']' are inclusive, and "~"
/// stands for 32767. A text of another form reads as no interval, which no value passes.
/// </summary>
public static class ShopElementInterval
{
    const int Unbounded = short.MaxValue;

    public readonly record struct Bounds(char Left, int From, int To, char Right);

    public static bool TryRead(string text, out Bounds bounds)
    {
        bounds = default;
        var parts = text.Split(',');
        if (parts.Length < 2 || parts[0].Length < 2 || parts[1].Length < 2)
            return false;
        var (lower, upper) = (parts[0], parts[1]);
        if (!int.TryParse(lower[1..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var from))
            return false;
        var top = upper[..^1].Trim();
        int to;
        if (top == "~")
            to = Unbounded;
        else if (!int.TryParse(top, NumberStyles.Integer, CultureInfo.InvariantCulture, out to))
            return false;
        bounds = new Bounds(lower[0], from, to, upper[^1]);
        return true;
    }

    public static bool Contains(int value, char left, int from, int to, char right) =>
        (left == '[' ? value >= from : value > from) && (right == ']' ? value <= to : value < to);
}
