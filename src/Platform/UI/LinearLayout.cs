/*
 * Sizes and places a group's children one after another along MainAxis, and side by side in the
 * same band across it. Calculate runs first and stores the group's own minimum, preferred and
 * flexible totals through SetOwn; Place then compares those totals with the size the group really
 * got. Both read each child through ChildSizes and ScaleOf, so a change there affects measuring
 * and placing alike and keeps them in step.
 */
using Platform.Scenes;

namespace Platform.UI;

/// <summary>Children in a row or a column, with spacing, alignment, optional size control and expansion.</summary>
public abstract class LinearLayout : LayoutGroup
{
    [Serialized] float _spacing;
    [Serialized] bool _controlChildWidth;
    [Serialized] bool _controlChildHeight;
    /// <summary>
    /// With expansion on and size control off, children keep their own sizes and spare room only
    /// widens the slots they sit in.
    /// </summary>
    [Serialized] bool _forceExpandWidth = true;
    [Serialized] bool _forceExpandHeight = true;
    [Serialized] bool _useChildScale;
    [Serialized] bool _reverse;

    public float Spacing { get => _spacing; set => _spacing = value; }
    public bool ControlChildWidth { get => _controlChildWidth; set => _controlChildWidth = value; }
    public bool ControlChildHeight { get => _controlChildHeight; set => _controlChildHeight = value; }
    public bool ForceExpandWidth { get => _forceExpandWidth; set => _forceExpandWidth = value; }
    public bool ForceExpandHeight { get => _forceExpandHeight; set => _forceExpandHeight = value; }
    public bool UseChildScale { get => _useChildScale; set => _useChildScale = value; }
    public bool Reverse { get => _reverse; set => _reverse = value; }

    /// <summary>0: children side by side; 1: one above the other.</summary>
    private protected abstract int MainAxis { get; }

    bool Controls(int axis) => axis == 0 ? _controlChildWidth : _controlChildHeight;

    bool Expands(int axis) => axis == 0 ? _forceExpandWidth : _forceExpandHeight;

    internal override long SettingsHash()
    {
        // Each setting has its own bit, so no two combinations give the same flags. A new setting
        // must be mixed in here too, or changing it would not make the group place again.
        var flags = (_controlChildWidth ? 1 : 0) | (_controlChildHeight ? 2 : 0) | (_forceExpandWidth ? 4 : 0)
            | (_forceExpandHeight ? 8 : 0) | (_useChildScale ? 16 : 0) | (_reverse ? 32 : 0) | (MainAxis << 6);
        return Mix(Mix(BaseHash(), _spacing), flags);
    }

    void ChildSizes(UiTree tree, int child, int axis, out float min, out float preferred, out float flexible)
    {
        ref readonly var node = ref tree.Nodes[child];
        if (Controls(axis))
        {
            min = node.Min(axis);
            preferred = Math.Max(min, node.Preferred(axis));
            flexible = node.Flexible(axis);
        }
        else
        {
            // An uncontrolled child counts with its present size as both minimum and preferred, so
            // it can neither shrink nor grow.
            min = preferred = node.Rect.Size[axis];
            flexible = 0f;
        }
        // Expansion gives a child a share of at least 1 but keeps a larger one: 0 becomes 1, 3
        // stays 3.
        if (Expands(axis))
            flexible = Math.Max(flexible, 1f);
    }

    float ScaleOf(UiTree tree, int child, int axis) => _useChildScale ? tree.Nodes[child].Rect.LocalScale[axis] : 1f;

    internal override void Calculate(UiTree tree, int node, int axis)
    {
        var padding = Padding.Along(axis);
        var main = axis == MainAxis;
        float totalMin = padding, totalPreferred = padding, totalFlexible = 0f;
        var count = tree.LayoutChildCount(node);
        for (var i = 0; i < count; i++)
        {
            var child = tree.LayoutChildAt(node, i);
            ChildSizes(tree, child, axis, out var min, out var preferred, out var flexible);
            var scale = ScaleOf(tree, child, axis);
            if (main)
            {
                // Spacing is added after every child here and the surplus one is taken off below.
                // With padding 20, spacing 10 and preferred sizes 100 and 50: 20 + 110 + 60 − 10 =
                // 180.
                totalMin += min * scale + _spacing;
                totalPreferred += preferred * scale + _spacing;
                totalFlexible += flexible;
            }
            else
            {
                // Across the main axis the largest child decides. The totals start at the padding,
                // so an empty group still measures its padding.
                totalMin = Math.Max(totalMin, min * scale + padding);
                totalPreferred = Math.Max(totalPreferred, preferred * scale + padding);
                totalFlexible = Math.Max(totalFlexible, flexible);
            }
        }
        if (main && count > 0)
        {
            totalMin -= _spacing;
            totalPreferred -= _spacing;
        }
        SetOwn(axis, totalMin, totalPreferred, totalFlexible);
    }

    internal override void Place(UiTree tree, int node, int axis)
    {
        var size = tree.Nodes[node].Rect.Size[axis];
        var alignment = AlignmentOnAxis(axis);
        if (axis != MainAxis)
        {
            var inner = size - Padding.Along(axis);
            var children = tree.LayoutChildCount(node);
            for (var i = 0; i < children; i++)
            {
                var child = tree.LayoutChildAt(node, i);
                ChildSizes(tree, child, axis, out var min, out var preferred, out var flexible);
                var scale = ScaleOf(tree, child, axis);
                // A flexible child fills the inner room, another takes its preferred size up to
                // that room, and neither goes below its minimum. With size 200 and padding 20, a
                // child preferring 100 gets 180 if flexible, else 100.
                var required = Math.Max(min, Math.Min(inner, flexible > 0f ? size : preferred));
                var start = StartOffset(tree, node, axis, required * scale);
                var rect = tree.Nodes[child].Rect;
                // An uncontrolled child keeps its size and is aligned inside the slot instead of
                // being stretched to it.
                if (Controls(axis))
                    SetChild(rect, axis, start, required);
                else
                    SetChild(rect, axis, start + (required - rect.Size[axis]) * scale * alignment, rect.Size[axis]);
            }
            return;
        }

        var ownMin = axis == 0 ? MinWidth : MinHeight;
        var ownPreferred = axis == 0 ? PreferredWidth : PreferredHeight;
        var ownFlexible = axis == 0 ? FlexibleWidth : FlexibleHeight;
        var position = Padding.Start(axis);
        var perFlexible = 0f;
        var surplus = size - ownPreferred;
        if (surplus > 0f)
        {
            // Without flexible children the whole block is aligned. StartOffset subtracts the
            // padding itself, so it is taken out of the total first to avoid counting it twice.
            if (ownFlexible <= 0f)
                position = StartOffset(tree, node, axis, ownPreferred - Padding.Along(axis));
            else
                perFlexible = surplus / ownFlexible;
        }
        // How far children grow from minimum (0) to preferred (1): minimum 100, preferred 200 and
        // size 150 give 0.5. Equal totals are handled apart to avoid dividing by zero, and the
        // clamp keeps children at their minimum when the group is smaller still.
        var between = ownMin != ownPreferred ? Math.Clamp((size - ownMin) / (ownPreferred - ownMin), 0f, 1f) : 0f;
        var count = tree.LayoutChildCount(node);
        for (var i = 0; i < count; i++)
        {
            var child = tree.LayoutChildAt(node, _reverse ? count - 1 - i : i);
            ChildSizes(tree, child, axis, out var min, out var preferred, out var flexible);
            var scale = ScaleOf(tree, child, axis);
            var childSize = min + (preferred - min) * between + flexible * perFlexible;
            var rect = tree.Nodes[child].Rect;
            if (Controls(axis))
                SetChild(rect, axis, position, childSize);
            else
                SetChild(rect, axis, position + (childSize - rect.Size[axis]) * alignment, rect.Size[axis]);
            // Advances by the slot, not by the child's own size, so an uncontrolled child in a
            // widened slot does not pull the next one closer.
            position += childSize * scale + _spacing;
        }
    }
}
