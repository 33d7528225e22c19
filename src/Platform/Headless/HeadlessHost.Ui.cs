using System.Numerics;
using Platform.Input;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Platform.Headless;

/// <summary>The UI queries and input of the test driver, on the draw list and hit test the window would use.</summary>
public sealed partial class HeadlessHost
{
    readonly List<SceneObject> _matches = [];

    /// <summary>The scripted mouse and keyboard.</summary>
    public HeadlessInput Input => Backend.Input;

    /// <summary>The draw list of the last frame.</summary>
    public DrawList DrawList => UiRuntime.Current?.DrawList ?? throw new InvalidOperationException("the host has quit");

    /// <summary>
    /// An active object by name, or by a "/" path whose names are the object and some of its ancestors in order
    /// ("SystemMessage/BtnOk" finds the button inside the popup's panel); of several, the one drawn topmost first.
    /// </summary>
    public SceneObject? Find(string query)
    {
        ArgumentException.ThrowIfNullOrEmpty(query);
        var names = query.Split('/');
        SceneObject.FindAll(names[^1], _matches);
        _matches.RemoveAll(match => !HasAncestors(match, names));
        if (_matches.Count <= 1)
            return _matches.Count == 1 ? _matches[0] : null;
        SceneObject? best = null;
        var bestIndex = -1;
        foreach (var match in _matches)
        {
            var index = LastDrawnIndex(match);
            if (index > bestIndex)
                (best, bestIndex) = (match, index);
        }
        return best ?? _matches[0];
    }

    public bool Exists(string query) => Find(query) is not null;

    /// <summary>The shown text of the object's text, or of its first text below it.</summary>
    public string TextOf(string query)
    {
        var obj = Require(query);
        var text = obj.GetComponent<TextBase>() ?? obj.GetComponentInChildren<TextBase>()
            ?? throw new InvalidOperationException($"'{query}' has no text");
        return text.RenderedText;
    }

    /// <summary>Drawn in the last frame (itself or something below it), with alpha above 0, on the screen and inside its clip.</summary>
    public bool IsDrawn(string query)
    {
        var obj = Find(query);
        return obj is not null && LastDrawnIndex(obj) >= 0;
    }

    /// <summary>Negative when a was drawn before b in the last frame, positive when after.</summary>
    public int DrawOrder(string a, string b)
    {
        var first = FirstDrawnIndex(Require(a));
        var second = FirstDrawnIndex(Require(b));
        if (first < 0 || second < 0)
            throw new InvalidOperationException($"'{(first < 0 ? a : b)}' was not drawn");
        return first.CompareTo(second);
    }

    /// <summary>Every text drawn in the last frame, in draw order.</summary>
    public IReadOnlyList<DrawnText> DrawnTexts()
    {
        var texts = new List<DrawnText>();
        foreach (ref readonly var item in DrawList.Items)
        {
            if (item.Source is TextBase text && Visible(item))
                texts.Add(new DrawnText(PathOf(text.Owner), text.RenderedText, text.Color, item.Alpha));
        }
        return texts;
    }

    /// <summary>
    /// Clicks the object through the pointer router: the pointer moves to its centre (one frame), goes down (one
    /// frame) and up (one frame). Throws when something else is on top of it or it is not interactable.
    /// </summary>
    public void Click(string query)
    {
        var target = Require(query);
        var point = CenterOf(target, query);
        Input.MousePosition = point;
        Step();
        point = CenterOf(target, query);
        var hit = UiEventRouter.Current?.Raycast(point);
        if (hit is not { } h || !(h.Object == target || h.Object.Rect.IsChildOf(target.Rect)))
            throw new InvalidOperationException($"Click on {query} hit {(hit is { } other ? PathOf(other.Object) : "nothing")}");
        var handler = UiEvents.FindHandler<IPointerClickHandler>(h.Object);
        if (handler?.GetComponent<Selectable>() is { } selectable && !selectable.IsInteractable())
            throw new InvalidOperationException($"{query} is not interactable");
        ClickAt(point);
    }

    /// <summary>Pointer down at a screen point (one frame), up on the next.</summary>
    public void ClickAt(Vector2 point)
    {
        Input.MousePosition = point;
        Input.SetButton(0, true);
        Step();
        Input.SetButton(0, false);
        Step();
    }

    /// <summary>Presses on the object, moves by delta over that many frames, and releases.</summary>
    public void Drag(string query, Vector2 delta, int frames = 10)
    {
        var start = CenterOf(Require(query), query);
        Input.MousePosition = start;
        Input.SetButton(0, true);
        Step();
        frames = Math.Max(1, frames);
        for (var i = 1; i <= frames; i++)
        {
            Input.MousePosition = start + delta * (i / (float)frames);
            Step();
        }
        Input.SetButton(0, false);
        Step();
    }

    /// <summary>The centre of the object on the screen, for input scripted by hand.</summary>
    public Vector2 ScreenCenterOf(string query) => CenterOf(Require(query), query);

    /// <summary>The wheel over the object for one frame.</summary>
    public void Scroll(string query, Vector2 delta)
    {
        Input.MousePosition = CenterOf(Require(query), query);
        Input.Scroll(delta);
        Step();
    }

    /// <summary>The key down for one frame, up in the next.</summary>
    public void PressKey(Key key)
    {
        Input.SetKey(key, true);
        Step();
        Input.SetKey(key, false);
        Step();
    }

    /// <summary>Text typed in one frame.</summary>
    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    SceneObject Require(string query) => Find(query) ?? throw new InvalidOperationException($"no active object '{query}'");

    /// <summary>The centre of the object's rectangle on the screen, from the current layout.</summary>
    /// <summary>The screen rectangle (pixels, origin at the bottom left) that encloses the object as laid out now.</summary>
    public Rect ScreenRectOf(string query) => ScreenRectOf(Require(query), query);

    /// <inheritdoc cref="ScreenRectOf(string)"/>
    public static Rect ScreenRectOf(SceneObject target) => ScreenRectOf(target, target.Name);

    static Rect ScreenRectOf(SceneObject target, string query)
    {
        var node = NodeOf(target, query);
        var local = node.Rect.LocalRect;
        Span<Vector2> corners =
        [
            Vector2.Transform(new Vector2(local.XMin, local.YMin), node.ToScreen), Vector2.Transform(new Vector2(local.XMax, local.YMin), node.ToScreen),
            Vector2.Transform(new Vector2(local.XMin, local.YMax), node.ToScreen), Vector2.Transform(new Vector2(local.XMax, local.YMax), node.ToScreen),
        ];
        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    static Vector2 CenterOf(SceneObject obj, string query)
    {
        var node = NodeOf(obj, query);
        return Vector2.Transform(node.Rect.LocalRect.Center, node.ToScreen);
    }

    static UiNode NodeOf(SceneObject obj, string query)
    {
        var runtime = UiRuntime.Current ?? throw new InvalidOperationException("the host has quit");
        var index = runtime.Tree.IndexOf(obj);
        if (index < 0)
        {
            runtime.RunLayout();
            index = runtime.Tree.IndexOf(obj);
        }
        if (index < 0)
            throw new InvalidOperationException($"{query} is not on a canvas");
        return runtime.Tree.Nodes[index];
    }

    int LastDrawnIndex(SceneObject obj)
    {
        var items = DrawList.Items;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Source is Component c && Within(c.Owner, obj) && Visible(items[i]))
                return i;
        }
        return -1;
    }

    int FirstDrawnIndex(SceneObject obj)
    {
        var items = DrawList.Items;
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Source is Component c && Within(c.Owner, obj) && Visible(items[i]))
                return i;
        }
        return -1;
    }

    bool Visible(in DrawItem item)
    {
        if (item.Alpha <= 0f)
            return false;
        var screen = new Rect(0f, 0f, DrawList.Width, DrawList.Height);
        var bounds = item.ScreenBounds;
        if (!Overlaps(bounds, screen))
            return false;
        return !item.HasClip || Overlaps(bounds, item.Clip);
    }

    static bool Overlaps(Rect a, Rect b) =>
        MathF.Min(a.XMax, b.XMax) > MathF.Max(a.XMin, b.XMin) && MathF.Min(a.YMax, b.YMax) > MathF.Max(a.YMin, b.YMin);

    static bool HasAncestors(SceneObject obj, string[] names)
    {
        var next = names.Length - 2;
        for (var parent = obj.Rect.Parent; parent is not null && next >= 0; parent = parent.Parent)
        {
            if (parent.Owner.Name == names[next])
                next--;
        }
        return next < 0;
    }

    static bool Within(SceneObject obj, SceneObject root)
    {
        for (var current = obj; current is not null; current = current.Rect.Parent?.Owner)
        {
            if (current == root)
                return true;
        }
        return false;
    }

    static string PathOf(SceneObject obj)
    {
        var path = obj.Name;
        for (var parent = obj.Rect.Parent; parent is not null; parent = parent.Parent)
            path = parent.Owner.Name + "/" + path;
        return path;
    }
}
