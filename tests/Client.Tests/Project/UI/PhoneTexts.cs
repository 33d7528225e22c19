using Platform.Headless;
using Platform.Text;

namespace Client.Tests.Project.UI;

/// <summary>The texts a view draws on a phone's screen that do not read there: under 9 pixels, out of their box, or with a word cut over two lines.</summary>
public static class PhoneTexts
{
    /// <summary>The smallest font size, in screen pixels, a text may be drawn at on the phone.</summary>
    public const float ReadablePixels = 9f;

    /// <summary>The smallest font size, in screen pixels, a text may be drawn at in a 1280x720 window.</summary>
    public const float DesktopReadablePixels = 12f;

    /// <summary>The drawn texts whose path holds <paramref name="under"/> that are too small or run out of their box.</summary>
    public static List<string> Unreadable(HeadlessHost host, string under) => Unreadable(host, under, ReadablePixels);

    /// <summary>The readable size for a screen this wide: 9 pixels on a phone, 12 in a larger window.</summary>
    public static float ReadableAt(int screenWidth) => screenWidth < 1000 ? ReadablePixels : DesktopReadablePixels;

    /// <summary>The phone's and the 1280x720 window's widths, each with the game's seven languages.</summary>
    public static TheoryData<int, string> SizesAndLanguages
    {
        get
        {
            var data = new TheoryData<int, string>();
            foreach (var width in new[] { 560, 1280 })
                foreach (var language in ((IEnumerable<object[]>)global::Tests.Shared.GameLanguages.All).Select(row => (string)row[0]))
                    data.Add(width, language);
            return data;
        }
    }

    /// <summary>Each case before every width and language of <see cref="SizesAndLanguages"/>.</summary>
    public static IEnumerable<object[]> Each(params object[] cases) =>
        from value in cases
        from row in (IEnumerable<object[]>)SizesAndLanguages
        select new[] { value, row[0], row[1] };

    /// <summary>The height of the 16:9 screen of that width.</summary>
    public static int HeightOf(int width) => width * 9 / 16;

    /// <summary>The drawn texts whose path holds <paramref name="under"/> under <paramref name="minimum"/> pixels or out of their box.</summary>
    public static List<string> Unreadable(HeadlessHost host, string under, float minimum)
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
            if (pixels < minimum || overflowing || text.BreaksWord)
                faults.Add($"{drawn.Path[(drawn.Path.IndexOf(under, StringComparison.Ordinal) + under.Length)..]} '{drawn.Text}' {pixels:0.0} px{(overflowing ? ", runs out of its box" : "")}{(text.BreaksWord ? ", cuts a word" : "")}");
        }
        return faults;
    }
}
