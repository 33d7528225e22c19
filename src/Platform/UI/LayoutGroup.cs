using System.Numerics;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// Places its active children (those not ignoring layout). The layout stage computes the sizes bottom-up, then
/// places top-down, width before height; a group moves its children only when what it depends on changed, so a
/// child moved by a tween stays where it was put until then.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutElement
{
    [Serialized] Padding _padding;
    [Serialized] ChildAlignment _childAlignment;
    readonly float[] _min = new float[2];
    readonly float[] _preferred = new float[2];
    readonly float[] _flexible = new float[2];
    readonly long[] _applied = [long.MinValue, long.MinValue];

    public Padding Padding { get => _padding; set => _padding = value; }

    public ChildAlignment ChildAlignment { get => _childAlignment; set => _childAlignment = value; }

    public float MinWidth => _min[0];
    public float PreferredWidth => _preferred[0];
    public float FlexibleWidth => _flexible[0];
    public float MinHeight => _min[1];
    public float PreferredHeight => _preferred[1];
    public float FlexibleHeight => _flexible[1];

    /// <summary>Computes this group's own sizes along the axis from its children's.</summary>
    internal abstract void Calculate(UiTree tree, int node, int axis);

    /// <summary>Sets the children's positions and sizes along the axis.</summary>
    internal abstract void Place(UiTree tree, int node, int axis);

    /// <summary>A value of every setting, so a change makes the group place again.</summary>
    internal abstract long SettingsHash();

    internal void SetOwn(int axis, float min, float preferred, float flexible)
    {
        _min[axis] = min;
        _preferred[axis] = Math.Max(min, preferred);
        _flexible[axis] = flexible;
    }

    internal bool NeedsPlacing(int axis, long inputs) => _applied[axis] != inputs;

    internal void Placed(int axis, long inputs) => _applied[axis] = inputs;

    internal void Invalidate() => _applied[0] = _applied[1] = long.MinValue;

    /// <summary>0 at the start of the axis, 0.5 centred, 1 at the end (y runs downwards from the top).</summary>
    internal float AlignmentOnAxis(int axis)
    {
        var index = (int)_childAlignment;
        return axis == 0 ? (index % 3) * 0.5f : (index / 3) * 0.5f;
    }

    /// <summary>Where the children start along the axis when they need that much room.</summary>
    internal float StartOffset(UiTree tree, int node, int axis, float required)
    {
        var size = tree.Nodes[node].Rect.Size[axis];
        var surplus = size - required - _padding.Along(axis);
        return _padding.Start(axis) + surplus * AlignmentOnAxis(axis);
    }

    /// <summary>Puts a child at a distance from the parent's left (or top) edge with that size.</summary>
    internal static void SetChild(RectTransform child, int axis, float position, float size)
    {
        var anchorMin = child.AnchorMin;
        var anchorMax = child.AnchorMax;
        var sizeDelta = child.SizeDelta;
        var anchored = child.AnchoredPosition;
        if (axis == 0)
        {
            (anchorMin.X, anchorMax.X, sizeDelta.X) = (0f, 0f, size);
            anchored.X = position + size * child.Pivot.X * child.LocalScale.X;
        }
        else
        {
            (anchorMin.Y, anchorMax.Y, sizeDelta.Y) = (1f, 1f, size);
            anchored.Y = -position - size * (1f - child.Pivot.Y) * child.LocalScale.Y;
        }
        (child.AnchorMin, child.AnchorMax, child.SizeDelta, child.AnchoredPosition) = (anchorMin, anchorMax, sizeDelta, anchored);
    }

    internal static long Mix(long hash, float value) => unchecked((hash ^ BitConverter.SingleToInt32Bits(value)) * 1099511628211L);

    internal static long Mix(long hash, Vector2 value) => Mix(Mix(hash, value.X), value.Y);

    internal long BaseHash() => Mix(Mix(Mix(Mix(Mix(-3750763034362895579L, _padding.Left), _padding.Right), _padding.Top), _padding.Bottom), (float)_childAlignment);

    protected override void OnEnabled() => Invalidate();
}
