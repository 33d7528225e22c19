using Tests.Shared;
using System.Text.Json.Nodes;
using Platform;
using Platform.Device;
using Platform.Headless;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Client.Tests.Bingo.Holiday;

/// <summary>
/// What a player cannot read or tap in a mini-game on a phone's window: texts drawn under 9 px, running out of their box
/// or off the screen or their disc, cutting a word over two lines, texts whose words lie over each other, and buttons smaller than a fingertip.
/// On a desktop window the texts must reach 12 px.
/// </summary>
static class GamePhoneProbe
{
    public const int Width = 560;
    public const int Height = 315;
    // The gap, in font sizes, under which two neighbouring texts read as one: about a space and a quarter.
    const float WordGap = 0.4f;
    // 7 mm on a 7-inch screen of 560x315.
    const float TouchPixels = 26f;

    /// <summary>The languages whose words a phone's view must hold.</summary>
    public static TheoryData<string> Languages => GameLanguages.All;

    /// <summary>Each language on the phone's window and on a 1280x720 desktop window, by the window's width.</summary>
    public static TheoryData<string, int> LanguagesAndWidths
    {
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (var language in GameLanguages.All)
            {
                cases.Add(language, Width);
                cases.Add(language, 1280);
            }
            return cases;
        }
    }

    /// <summary>The smallest text that reads on a window of that width.</summary>
    public static float ReadableAt(int width) => Client.Tests.Project.UI.PhoneTexts.ReadableAt(width);

    /// <summary>A game's configuration as the local server sends it, named by its game.</summary>
    public static string ServerConfig(string game)
    {
        var catalogue = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", "catalog", "holidays.json")))!;
        var config = catalogue["parametres"]![game]!.AsObject();
        config["gameName"] = game;
        return config.ToJsonString();
    }

    /// <summary>The faults of the texts drawn under the object found by that path, on the window as it is now.</summary>
    public static List<string> Faults(HeadlessHost host, string view, string under)
    {
        var readable = ReadableAt(Screen.Width);
        var root = host.Find(under) ?? throw new InvalidOperationException($"no view '{under}'");
        var texts = new List<(string Path, string Words, Rect Ink, float Pixels)>();
        var faults = new List<string>();
        var seen = new HashSet<TextBase>();
        var items = host.DrawList.Items;
        for (var index = 0; index < items.Length; index++)
        {
            ref readonly var item = ref items[index];
            // One entry per text object: texts of tiles made from one template share their path.
            if (item.Source is not TextBase text || item.Alpha <= 0f || text.RenderedText.Trim().Length == 0 || !text.Owner.Rect.IsChildOf(root.Rect)
                || (item.HasClip && !Overlap(item.ScreenBounds, item.Clip)) || !seen.Add(text))
                continue;
            var owner = text.Owner;
            var drawn = (Path: PathOf(owner, root), Text: text.RenderedText);
            var box = HeadlessHost.ScreenRectOf(owner);
            // Words cut by a scrolling page's edge show only inside it.
            var ink = item.HasClip ? Clip(Ink(text, box), item.Clip) : Ink(text, box);
            if (Covered(items, index, ink))
                continue;
            var pixels = text.ShownFontSize * box.Height / Math.Max(1f, owner.Rect.Size.Y);
            if (pixels < readable)
                faults.Add($"{view}: {drawn.Path} '{drawn.Text}' reads at {pixels:0.0} px");
            // A text that ends in "..." where it is cut keeps to its box.
            if (text.IsOverflowing && text.VerticalOverflow != VerticalOverflow.Ellipsis)
                faults.Add($"{view}: {drawn.Path} '{drawn.Text}' runs out of its box");
            if (text.BreaksWord)
                faults.Add($"{view}: {drawn.Path} '{drawn.Text}' cuts a word over two lines");
            if (ink.XMin < -0.5f || ink.YMin < -0.5f || ink.XMax > Screen.Width + 0.5f || ink.YMax > Screen.Height + 0.5f)
                faults.Add($"{view}: {drawn.Path} '{drawn.Text}' leaves the screen");
            if (owner.Rect.Parent?.Owner.GetComponent<Shape>() is { Kind: ShapeKind.Ellipse } disc && !InDisc(Inside(disc), ink, pixels))
                faults.Add($"{view}: {drawn.Path} '{drawn.Text}' runs past the edge of its disc");
            foreach (var other in texts)
            {
                if (Overlap(other.Ink, ink))
                    faults.Add($"{view}: '{drawn.Text}' ({drawn.Path}) lies over '{other.Words}' ({other.Path})");
                else if (HasLetters(drawn.Text) && HasLetters(other.Words) && RunTogether(other.Ink, other.Pixels, ink, pixels))
                    faults.Add($"{view}: '{drawn.Text}' ({drawn.Path}) runs into '{other.Words}' ({other.Path}) as one line");
            }
            texts.Add((drawn.Path, drawn.Text, ink, pixels));
        }
        return faults;
    }

    /// <summary>Every text under the object, by its path and its place among texts of that path: its screen box, rounded, and its font size.</summary>
    public static Dictionary<string, (int X, int Y, int Width, int Height, float Font)> TextBoxes(HeadlessHost host, string under)
    {
        var texts = new List<TextBase>();
        (host.Find(under) ?? throw new InvalidOperationException($"no view '{under}'")).GetComponentsInChildren(false, texts);
        var boxes = new Dictionary<string, (int, int, int, int, float)>();
        foreach (var text in texts)
        {
            var rect = HeadlessHost.ScreenRectOf(text.Owner);
            var key = PathOf(text.Owner, host.Find(under)!);
            var n = 0;
            while (boxes.ContainsKey($"{key}#{n}"))
                n++;
            boxes[$"{key}#{n}"] = ((int)MathF.Round(rect.X), (int)MathF.Round(rect.Y), (int)MathF.Round(rect.Width), (int)MathF.Round(rect.Height), text.FontSize);
        }
        return boxes;
    }

    /// <summary>The buttons under the object, shown now, whose smaller side on the screen is under a fingertip's 7 mm.</summary>
    public static List<string> SmallButtons(HeadlessHost host, string view, string under)
    {
        var root = host.Find(under) ?? throw new InvalidOperationException($"no view '{under}'");
        var buttons = new List<Button>();
        root.GetComponentsInChildren(false, buttons);
        var faults = new List<string>();
        foreach (var button in buttons)
        {
            var rect = HeadlessHost.ScreenRectOf(button.Owner);
            if (button.Enabled && Math.Min(rect.Width, rect.Height) < TouchPixels)
                faults.Add($"{view}: {PathOf(button.Owner, root)} is {rect.Width:0}x{rect.Height:0} px");
        }
        return faults;
    }

    static string PathOf(SceneObject obj, SceneObject root) => obj != root && obj.Rect.Parent is { } parent ? PathOf(parent.Owner, root) + "/" + obj.Name : obj.Name;

    // Where the words stand in their box, by the text's alignment.
    static Rect Ink(TextBase text, Rect box)
    {
        var scale = box.Height / Math.Max(1f, text.Owner.Rect.Size.Y);
        var (width, height) = (Math.Min(box.Width, text.PreferredWidth * scale), Math.Min(box.Height, text.PreferredHeight * scale));
        var column = (int)text.Alignment % 3;
        var row = text.Alignment == TextAlignment.Justified ? 1 : (int)text.Alignment / 3;
        var x = column switch { 0 => box.X, 2 => box.XMax - width, _ => box.X + (box.Width - width) / 2f };
        // Screen rectangles run from the bottom: the upper row stands at the box's top.
        var y = row switch { 0 => box.YMax - height, 2 => box.Y, _ => box.Y + (box.Height - height) / 2f };
        return new Rect(x, y, width, height);
    }

    // Hidden under an opaque card drawn after it, as a hint under the card that replaces it.
    static bool Covered(ReadOnlySpan<DrawItem> items, int index, Rect ink)
    {
        for (var later = index + 1; later < items.Length; later++)
        {
            var item = items[later];
            if (item.Source is Shape shape && item.Alpha >= 0.99f && shape.Color.A >= 0.99f && Contains(item.HasClip ? Clip(item.ScreenBounds, item.Clip) : item.ScreenBounds, ink))
                return true;
        }
        return false;
    }

    static bool Contains(Rect outer, Rect inner) =>
        inner.XMin >= outer.XMin - 0.5f && inner.YMin >= outer.YMin - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;

    static Rect Clip(Rect a, Rect clip)
    {
        var (x, y) = (Math.Max(a.XMin, clip.XMin), Math.Max(a.YMin, clip.YMin));
        return new Rect(x, y, Math.Max(0f, Math.Min(a.XMax, clip.XMax) - x), Math.Max(0f, Math.Min(a.YMax, clip.YMax) - y));
    }

    // A disc's face on the screen, within its ring.
    static Rect Inside(Shape disc)
    {
        var box = HeadlessHost.ScreenRectOf(disc.Owner);
        var ring = disc.Border * box.Height / Math.Max(1f, disc.Owner.Rect.Size.Y);
        return new Rect(box.X + ring, box.Y + ring, Math.Max(0f, box.Width - 2f * ring), Math.Max(0f, box.Height - 2f * ring));
    }

    // Whether the words' corners lie inside the disc they are written on; the letters' own height is about seven tenths
    // of the font size, around the middle of their line.
    static bool InDisc(Rect disc, Rect ink, float pixels)
    {
        var (cx, cy, rx, ry) = (disc.X + disc.Width / 2f, disc.Y + disc.Height / 2f, disc.Width / 2f + 0.5f, disc.Height / 2f + 0.5f);
        var (dx, dy) = (Math.Max(Math.Abs(ink.XMin - cx), Math.Abs(ink.XMax - cx)), Math.Abs(ink.Y + ink.Height / 2f - cy) + 0.35f * pixels);
        return dx * dx / (rx * rx) + dy * dy / (ry * ry) <= 1f;
    }

    // Words, not marks or figures, which sit beside their number by design ("+ 30", "★★").
    static bool HasLetters(string text) => text.Any(char.IsLetter);

    // Two texts side by side on one line, closer than about a space and a quarter, read as one phrase.
    static bool RunTogether(Rect a, float aPixels, Rect b, float bPixels)
    {
        var shared = Math.Min(a.YMax, b.YMax) - Math.Max(a.YMin, b.YMin);
        var gap = Math.Max(a.XMin, b.XMin) - Math.Min(a.XMax, b.XMax);
        return shared > 0.5f * Math.Min(a.Height, b.Height) && gap < WordGap * Math.Min(aPixels, bPixels);
    }

    static bool Overlap(Rect a, Rect b) =>
        a.XMin < b.XMax - 0.5f && b.XMin < a.XMax - 0.5f && a.YMin < b.YMax - 0.5f && b.YMin < a.YMax - 0.5f;
}
