using Platform.Scenes;

namespace Platform.UI;

/// <summary>Marks rectangles for the layout stage, or lays them out at once.</summary>
public static class Layout
{
    static readonly HashSet<SceneObject> Dirty = [];

    /// <summary>The object's layout hooks run, and the groups on it and above it place again, in the next layout stage.</summary>
    public static void MarkDirty(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        if (rect.Owner.IsPrototype)
            return;
        for (var obj = rect.Owner; obj is not null; obj = obj.Parent)
        {
            if (obj.GetComponent<LayoutGroup>() is { } group)
                group.Invalidate();
        }
        Dirty.Add(rect.Owner);
    }

    /// <summary>Runs the layout stage now (hooks, groups, fitters), so the sizes are known at once.</summary>
    public static void RebuildNow(RectTransform rect)
    {
        MarkDirty(rect);
        UiRuntime.Current?.RunLayout();
    }

    internal static bool IsDirty(SceneObject obj) => Dirty.Count > 0 && Dirty.Contains(obj);

    internal static void ClearDirty() => Dirty.Clear();
}
