/*
 * Checks where layout groups, size fitters and layout hooks put rectangles, and when they run
 * again. A test builds nodes under a fresh canvas, lets a host step (or Layout.RebuildNow) run the
 * layout, then compares the children's boxes as measured by Box. Later tests cover timing: what
 * marks a layout for another pass, and what leaves a placed child alone. SetExtensions at the end
 * lets a component be configured in the expression that adds it.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Scenes;
using Platform.Tests.Text;
using Platform.UI;

namespace Platform.Tests.UI;

[Collection("Host")]
public sealed class LayoutTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly Canvas _canvas = UiScene.Canvas();

    public void Dispose() => _host.Dispose();

    /// <summary>Left and top edges of a child in its parent (x from the parent's left, y down from its top), and its size.</summary>
    static (float Left, float Top, float Width, float Height) Box(RectTransform child)
    {
        var parent = child.Parent!.LocalRect;
        var rect = child.LocalRect;
        var p = child.LocalPosition;
        // Positions run upward from the parent's pivot, so the top is measured down from YMax. A
        // 50 by 30 child with a centred pivot at (-70, 0) in a 400 by 100 parent gives left -70 -
        // 25 + 200 = 105 and top 50 - 15 = 35.
        return (p.X + rect.XMin - parent.XMin, parent.YMax - (p.Y + rect.YMax), rect.Width, rect.Height);
    }

    [Fact]
    public void A_row_centres_its_children_with_padding_and_spacing()
    {
        var row = UiScene.Node(_canvas.Owner, "Row", 0, 0, 400, 100);
        row.AddComponent<HorizontalLayout>().Set(l => (l.Padding, l.Spacing, l.ChildAlignment, l.ForceExpandWidth, l.ForceExpandHeight) =
            (new Padding(10, 10, 5, 5), 20f, ChildAlignment.MiddleCenter, false, false));
        var children = Enumerable.Range(0, 3).Select(i => UiScene.Node(row, $"C{i}", 0, 0, 50, 30).Rect).ToArray();
        _host.Step();

        // The children need 3 × 50 + 2 × 20 = 190 of the 380 inside the padding, so the row starts
        // at 10 + 95 = 105 and advances by 70. Vertically, 5 + (90 - 30) / 2 = 35.
        Assert.Equal([(105f, 35f, 50f, 30f), (175f, 35f, 50f, 30f), (245f, 35f, 50f, 30f)], children.Select(Box));
    }

    [Fact]
    public void A_column_controls_sizes_and_gives_the_surplus_to_the_flexible_child()
    {
        var column = UiScene.Node(_canvas.Owner, "Column", 0, 0, 200, 300);
        column.AddComponent<VerticalLayout>().Set(l => (l.Padding, l.Spacing, l.ControlChildWidth, l.ControlChildHeight, l.ForceExpandHeight) =
            (Padding.All(10), 5f, true, true, false));
        // Pairs of preferred and flexible height. Inside the padding there are 280 units; the
        // preferred heights and gaps take 50 + 70 + 20 + 10 = 150, and the remaining 130 goes to
        // the last child, making it 150 tall.
        var heights = new[] { (50f, -1f), (70f, -1f), (20f, 1f) };
        var children = heights.Select((h, i) =>
        {
            var child = UiScene.Node(column, $"C{i}");
            child.AddComponent<LayoutElement>().Set(e => (e.PreferredHeight, e.FlexibleHeight) = h);
            return child.Rect;
        }).ToArray();
        _host.Step();

        Assert.Equal([(10f, 10f, 180f, 50f), (10f, 65f, 180f, 70f), (10f, 140f, 180f, 150f)], children.Select(Box));
    }

    [Fact]
    public void A_grid_fills_rows_of_fixed_columns_from_the_start_corner()
    {
        var grid = UiScene.Node(_canvas.Owner, "Grid", 0, 0, 330, 200);
        grid.AddComponent<GridLayout>().Set(g => (g.CellSize, g.Spacing, g.Constraint, g.ConstraintCount) =
            (new Vector2(100, 50), new Vector2(10, 10), GridConstraint.FixedColumns, 3));
        var cells = Enumerable.Range(0, 5).Select(i => UiScene.Node(grid, $"C{i}").Rect).ToArray();
        _host.Step();

        Assert.Equal([(0f, 0f, 100f, 50f), (110f, 0f, 100f, 50f), (220f, 0f, 100f, 50f), (0f, 60f, 100f, 50f), (110f, 60f, 100f, 50f)], cells.Select(Box));

        grid.GetComponent<GridLayout>()!.StartCorner = GridCorner.LowerRight;
        _host.Step();
        // The cells form a block of 320 by 110. Starting from its lower right corner puts the
        // first cell in the third column (2 × 110 = 220) and second row (60). The block itself
        // stays at the left, although the grid is 330 wide.
        Assert.Equal((220f, 60f), (Box(cells[0]).Left, Box(cells[0]).Top));
    }

    [Fact]
    public void Size_fitters_take_preferred_sizes_and_rebuild_now_applies_them_at_once()
    {
        var label = UiScene.Node(_canvas.Owner, "Label", 0, 0, 10, 10);
        var text = label.AddComponent<Platform.Text.Text>();
        (text.FontAsset, text.FontSize, text.Text) = (TestFonts.Mono, TestFonts.Size, "Hello");
        label.AddComponent<SizeFitter>().Set(f => (f.Horizontal, f.Vertical) = (FitMode.PreferredSize, FitMode.PreferredSize));

        var list = UiScene.Node(_canvas.Owner, "List", 0, 0, 100, 10);
        list.AddComponent<VerticalLayout>().Set(l => (l.Spacing, l.ForceExpandHeight) = (4f, false));
        list.AddComponent<SizeFitter>().Vertical = FitMode.PreferredSize;
        UiScene.Node(list, "A", 0, 0, 100, 30);
        UiScene.Node(list, "B", 0, 0, 100, 40);

        // No host step follows, so both sizes must come from this call, including that of Label,
        // which lies outside List. List's height is 30 + 4 + 40 = 74.
        Layout.RebuildNow(list.Rect);

        Assert.Equal(new Vector2(25f, 10f), label.Rect.Size);
        Assert.Equal(74f, list.Rect.Size.Y);
    }

    [Fact]
    public void A_layout_hook_runs_before_the_groups_in_the_same_stage()
    {
        var column = UiScene.Node(_canvas.Owner, "Column", 0, 0, 100, 300);
        column.AddComponent<VerticalLayout>().Set(l => (l.ControlChildHeight, l.ForceExpandHeight) = (true, false));
        var item = UiScene.Node(column, "Item");
        var element = item.AddComponent<LayoutElement>();
        element.PreferredHeight = 20f;
        var hook = column.AddComponent<GrowingHook>();
        hook.Element = element;
        _host.Step();
        // The hook overwrote the preferred 20 with 80 before the column read it; had it run after
        // the group, the item would still be 20 tall.
        Assert.Equal(80f, item.Rect.Size.Y);

        // Height is a plain field, so changing it does not ask for a layout. The new value takes
        // effect once MarkDirty brings the column, and with it the hook, into the next pass.
        hook.Height = 120f;
        _host.Step();
        Assert.Equal(80f, item.Rect.Size.Y);
        Layout.MarkDirty(column.Rect);
        _host.Step();
        Assert.Equal(120f, item.Rect.Size.Y);
    }

    [Fact]
    public void A_child_moved_by_hand_stays_until_the_group_has_reason_to_place_again()
    {
        var row = UiScene.Node(_canvas.Owner, "Row", 0, 0, 400, 100);
        row.AddComponent<HorizontalLayout>().ForceExpandWidth = false;
        var child = UiScene.Node(row, "C", 0, 0, 50, 50).Rect;
        _host.Step();
        var placed = child.AnchoredPosition;

        child.AnchoredPosition = placed + new Vector2(0f, 30f);
        _host.Step();
        Assert.Equal(placed + new Vector2(0f, 30f), child.AnchoredPosition);

        // A new sibling is the reason to place again: the group puts C back in its slot and the
        // hand-made offset is lost.
        UiScene.Node(row, "D", 0, 0, 50, 50);
        _host.Step();
        Assert.Equal(placed, child.AnchoredPosition);
    }

    [Fact]
    public void Behaviours_hear_when_the_layout_stage_changes_their_rectangles_size()
    {
        var row = UiScene.Node(_canvas.Owner, "Row", 0, 0, 300, 100);
        row.AddComponent<HorizontalLayout>().Set(l => (l.ControlChildWidth, l.ForceExpandWidth) = (true, true));
        var watcher = UiScene.Node(row, "A").AddComponent<SizeWatcher>();
        _host.Step();
        Assert.Equal(0, watcher.Changes);

        UiScene.Node(row, "B");
        _host.Step();
        // The second step shows that a settled layout does not notify again.
        _host.Step();

        // A filled the whole 300 at first and that first sizing raised no call. Sharing the row
        // with B halves it to 150, which is the one change counted.
        Assert.Equal((1, 150f), (watcher.Changes, watcher.Rect.Size.X));
    }

    sealed class SizeWatcher : Behaviour
    {
        public int Changes;

        protected internal override void OnRectChanged() => Changes++;
    }

    sealed class GrowingHook : Behaviour, ILayoutController
    {
        public LayoutElement? Element;
        public float Height = 80f;

        /// <summary>
        /// Only changes the element's wish; the column's VerticalLayout then turns it into a size
        /// in the same pass.
        /// </summary>
        public void ComputeLayout() => Element!.PreferredHeight = Height;
    }
}

static class SetExtensions
{
    /// <summary>
    /// Runs the action on the target and hands the target back. It suits classes: a struct would be
    /// passed by value and come back unchanged.
    /// </summary>
    public static T Set<T>(this T target, Action<T> set)
    {
        set(target);
        return target;
    }
}
