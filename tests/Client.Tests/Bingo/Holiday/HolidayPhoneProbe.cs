using System.Numerics;
using Platform.Headless;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Client.Tests.Bingo.Holiday;

/// <summary>
/// What a holiday game shows on a phone-sized screen that a player could not use: a text drawn under 9 px (12 px on a desktop window) or running
/// out of its box, and a control smaller than a fingertip.
/// </summary>
static class HolidayPhoneProbe
{
    /// <summary>The smallest side of a control a finger hits on the phone's screen, in pixels.</summary>
    public const float MinControlPixels = 26f;

    /// <summary>The drawn texts under the object of that name which do not read on the window as it is now, described with the state they were seen in.</summary>
    public static List<string> Unreadable(HeadlessHost host, string under, string state)
    {
        var readable = GamePhoneProbe.ReadableAt(Platform.Device.Screen.Width);
        // Several texts can share a path (the tiles of a row): each one drawn is looked at.
        var drawn = host.DrawnTexts().Where(d => d.Text.Trim().Length > 0 && d.Path.Contains("/" + under + "/", StringComparison.Ordinal))
            .Select(d => d.Path).ToHashSet();
        var faults = new List<string>();
        if (host.Find(under) is not { } root)
            return faults;
        var texts = new List<TextBase>();
        root.GetComponentsInChildren(false, texts);
        foreach (var text in texts)
        {
            var path = FullPath(text.Owner);
            if (!drawn.Contains(path) || text.RenderedText.Trim().Length == 0)
                continue;
            var rect = HeadlessHost.ScreenRectOf(text.Owner);
            var pixels = text.ShownFontSize * rect.Height / Math.Max(1f, text.Owner.Rect.Size.Y);
            if (pixels < readable || text.IsOverflowing)
                faults.Add($"{state}: {path} '{text.RenderedText}' {pixels:0.0} px{(text.IsOverflowing ? ", runs out of its box" : "")}");
        }
        return faults;
    }

    /// <summary>The interactable controls drawn under the object of that name whose smaller side is under a fingertip.</summary>
    public static List<string> SmallControls(HeadlessHost host, SceneObject under, string state)
    {
        var faults = new List<string>();
        var controls = new List<Selectable>();
        under.GetComponentsInChildren(false, controls);
        foreach (var control in controls)
        {
            if (!control.Owner.ActiveInHierarchy || !control.IsInteractable() || !host.IsDrawn(PathOf(control.Owner)))
                continue;
            var rect = HeadlessHost.ScreenRectOf(control.Owner);
            if (Math.Min(rect.Width, rect.Height) < MinControlPixels)
                faults.Add($"{state}: {PathOf(control.Owner)} {rect.Width:0}x{rect.Height:0} px");
        }
        return faults;
    }

    /// <summary>Whether the two objects' screen boxes overlap.</summary>
    public static bool Overlap(SceneObject a, SceneObject b)
    {
        var (one, two) = (Corners(a.Rect), Corners(b.Rect));
        return one.Min.X < two.Max.X && two.Min.X < one.Max.X && one.Min.Y < two.Max.Y && two.Min.Y < one.Max.Y;
    }

    static (Vector2 Min, Vector2 Max) Corners(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, new Vector2(corner.X, corner.Y)), Vector2.Max(max, new Vector2(corner.X, corner.Y)));
        return (min, max);
    }

    static string FullPath(SceneObject target)
    {
        var path = target.Name;
        for (var parent = target.Rect.Parent; parent is not null; parent = parent.Parent)
            path = parent.Owner.Name + "/" + path;
        return path;
    }

    static string PathOf(SceneObject target)
    {
        var names = new List<string>();
        for (var node = target.Rect; node != null; node = node.Parent)
            names.Insert(0, node.Owner.Name);
        return string.Join('/', names.TakeLast(3));
    }
}
