using Platform.Headless;
using Platform.Text;

namespace Client.Tests.Project.UI;

/// <summary>The texts a view draws on a phone's screen that do not read there: under 9 pixels, out of their box, or with a word cut over two lines.</summary>
public static class PhoneTexts
{
    /// <summary>The smallest font size, in screen pixels, a text may be drawn at on the phone.</summary>
    public const float ReadablePixels = 9f;

    /// <summary>The smallest font size, in screen pixels, a text may be drawn at in a desktop window of 1280x720.</summary>
    public const float DesktopReadablePixels = 12f;

    /// <summary>The drawn texts whose path holds <paramref name="under"/> that are too small or run out of their box.</summary>
    public static List<string> Unreadable(HeadlessHost host, string under, float readablePixels = ReadablePixels)
    {
        var faults = new List<string>();
        foreach (var drawn in host.DrawnTexts())
        {
            if (drawn.Text.Trim().Length == 0 || drawn.Alpha < 0.99f || !drawn.Path.Contains(under, StringComparison.Ordinal))
                continue;
            if (host.Find(drawn.Path)?.GetComponent<TextBase>() is not { } text)
                continue;
            var pixels = text.ShownFontSize * HeadlessHost.ScreenRectOf(text.Owner).Height / Math.Max(1f, text.Owner.Rect.Size.Y);
            // A text that ends in "..." where it is cut keeps to its box.
            var overflowing = text.IsOverflowing && text.VerticalOverflow != VerticalOverflow.Ellipsis;
            if (pixels < readablePixels || overflowing || text.BreaksWord)
                faults.Add($"{drawn.Path[(drawn.Path.IndexOf(under, StringComparison.Ordinal) + under.Length)..]} '{drawn.Text}' {pixels:0.0} px{(overflowing ? ", runs out of its box" : "")}{(text.BreaksWord ? ", cuts a word" : "")}");
        }
        return faults;
    }
}
