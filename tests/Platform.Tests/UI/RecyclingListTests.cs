/*
 * Drives a list that reuses a few row objects for many indices, and checks which items are shown,
 * where they sit and how many objects exist. The constructor builds the view, its content and an
 * inactive row template, and each test then calls Init with a callback that supplies the item for
 * an index. Scrolling, dragging or moving changes the content's position, and a host step follows
 * before most checks. The Row callback records the indices it is asked for, so tests can also
 * check what the list requested.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Scenes;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>A 200 × 200 view over rows 200 × 25 high listed from the top: eight rows fill the view.</summary>
[Collection("Host")]
public sealed class RecyclingListTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly ScrollView _view;
    readonly RecyclingList _list;
    readonly SceneObject _content;
    readonly List<int> _asked = [];

    public RecyclingListTests()
    {
        var canvas = UiScene.Canvas();
        var view = UiScene.Image(canvas.Owner, "View", 0, 0, 200, 200);
        view.Owner.AddComponent<RectMask>();
        _list = view.Owner.AddComponent<RecyclingList>();
        // No ScrollView is added here, yet one is needed from now on, so it has to exist once the
        // list has been added.
        _view = view.Owner.GetComponent<ScrollView>()!;
        _content = UiScene.Node(view.Owner, "Content", 0, 0, 200, 200);
        (_content.Rect.AnchorMin, _content.Rect.AnchorMax, _content.Rect.Pivot) = (new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f));
        _view.Content = _content.Rect;
        // The name "Row" is the key that NewItem is given later; asking for a name with no
        // template throws ArgumentException.
        var row = UiScene.Image(_content, "Row", 0, 0, 200, 25);
        row.Owner.AddComponent<RecyclingListItem>();
        row.Owner.SetActive(false);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    RecyclingListItem? Row(RecyclingList list, int index)
    {
        _asked.Add(index);
        return list.NewItem("Row");
    }

    /// <summary>
    /// Inactive rows count too, as ActiveSelf is not looked at, so rows kept for reuse fall under
    /// the object limit.
    /// </summary>
    int ItemObjects => _content.Children.Count(c => c.GetComponent<RecyclingListItem>() is { } item && item.List is not null);

    /// <summary>
    /// Anchors and pivot sit on the top edge, so this is how far the content has moved up: 0 at the
    /// start, and 25000 - 200 = 24800 at the end of a thousand rows.
    /// </summary>
    float Scrolled => _content.Rect.AnchoredPosition.Y;

    /// <summary>Each shown item sits at its index's place and the shown ones run on without gaps over the view.</summary>
    void AssertShownCoverView()
    {
        var shown = Enumerable.Range(0, _list.ShownCount).Select(_list.GetShownByIndex).ToList();
        Assert.NotEmpty(shown);
        for (var i = 0; i < shown.Count; i++)
        {
            Assert.True(shown[i].Owner.ActiveSelf);
            // Rows hang down from the content's top, so index 3 belongs at -75.
            Assert.Equal(-25f * shown[i].ItemIndex, shown[i].Rect.AnchoredPosition.Y, 2);
            if (i > 0)
                Assert.Equal(shown[i - 1].ItemIndex + 1, shown[i].ItemIndex);
        }
        Assert.True(25f * shown[0].ItemIndex <= Scrolled + 0.01f);
        // The last shown row must reach the view's bottom edge unless it is the final item, after
        // which there is nothing left to fill with.
        Assert.True(25f * (shown[^1].ItemIndex + 1) >= Scrolled + 200f - 0.01f || shown[^1].ItemIndex == _list.ItemCount - 1);
    }

    [Fact]
    public void A_thousand_items_with_eight_in_view_never_make_more_than_ten_objects()
    {
        _list.Init(1000, Row);
        _host.Step();

        Assert.Equal(8, _list.ShownCount);
        Assert.Equal(25000f, _content.Rect.SizeDelta.Y);
        var most = ItemObjects;
        // Mixes long jumps with a very short one: 0.5 is 12400 down, exactly at the top of row
        // 496, and 0.5003 is 12392.56, inside row 495. There the view cuts a row at both edges and
        // needs nine, 495 to 503.
        foreach (var normalized in new[] { 0.999f, 0.5f, 0.5003f, 0.0f, 0.25f })
        {
            _view.VerticalNormalized = normalized;
            _host.Step();
            AssertShownCoverView();
            most = Math.Max(most, ItemObjects);
        }
        _host.Drag("View", new Vector2(0, 90));
        // At 25 a row, this speed starts out passing 160 rows a second, so the rows must be
        // recycled while the view runs by itself.
        _view.Velocity = new Vector2(0, 4000);
        for (var i = 0; i < 40; i++)
        {
            _host.Step();
            AssertShownCoverView();
            most = Math.Max(most, ItemObjects);
        }

        // The lower bound shows that the count really saw the rows; eight are needed to fill the
        // view.
        Assert.InRange(most, 8, 10);
        Assert.DoesNotContain(_asked, i => i < 0 || i >= 1000);
    }

    [Fact]
    public void MoveToItem_puts_the_item_at_the_start_edge_and_clamps_at_the_ends()
    {
        _list.Init(1000, Row);
        _host.Step();

        // The offset leaves a gap above the item: row 400 starts at 10000, and scrolling to 9990
        // shows it 10 below the view's top.
        _list.MoveToItem(400, 10f);
        _host.Step();
        Assert.Equal(400f * 25f - 10f, Scrolled, 2);
        AssertShownCoverView();

        // Row 999 starts at 24975, past the furthest scroll of 24800, so it ends up as the last
        // shown row and not the first.
        _list.MoveToItem(999);
        _host.Step();
        Assert.Equal(25000f - 200f, Scrolled, 2);
        Assert.Equal(999, _list.GetShownByIndex(_list.ShownCount - 1).ItemIndex);
    }

    [Fact]
    public void Snapping_brings_the_nearest_item_to_the_centre_and_reports_each_change_and_finish_once()
    {
        (_list.SnapEnabled, _view.Inertia) = (true, false);
        _list.Init(1000, Row);
        var nearest = new List<int>();
        var finished = new List<int>();
        _list.NearestChanged += nearest.Add;
        _list.SnapFinished += finished.Add;
        _host.Step();
        // Lets any snap from the start-up settle, so that the lists cleared next hold only what
        // the drag causes.
        _host.RunFor(1);
        finished.Clear();
        nearest.Clear();

        _host.Drag("View", new Vector2(0, 60));
        _host.RunFor(2);

        // 60 down puts row 6 (centre 162.5) nearest the view's centre (100 + 60); the snap shifts 2.5 more.
        Assert.Equal([6], finished);
        Assert.Equal(62.5f, Scrolled, 2);
        Assert.Equal(0f, _list.GetShownByItemIndex(6)!.DistanceFromSnapCenter, 2);
        // Equal counts mean that no index was reported twice on the way.
        Assert.Equal(nearest.Distinct().Count(), nearest.Count);
        Assert.Equal(6, nearest[^1]);
        Assert.Equal(6, _list.NearestItemIndex);

        // Clamps to 999. That row's centre cannot reach the view's centre because the scroll stops
        // at 24800, but the snap must still count as finished.
        _list.SetSnapTarget(5000);
        _host.RunFor(2);
        Assert.Equal([6, 999], finished);
        Assert.Equal(25000f - 200f, Scrolled, 2);

        _list.SetSnapTarget(-3);
        // Finishes within the call, with no host step; the extra second run afterwards must not
        // report the same finish again.
        _list.FinishSnapNow();
        Assert.Equal([6, 999, 0], finished);
        Assert.Equal(0f, Scrolled, 2);
        _host.RunFor(1);
        Assert.Equal(3, finished.Count);
    }

    [Fact]
    public void A_snapping_list_moves_one_item_a_wheel_notch_whatever_the_scroll_step()
    {
        (_list.SnapEnabled, _view.Inertia) = (true, false);
        _list.Init(1000, Row);
        _host.Step();
        _host.RunFor(1);
        // Read and not assumed: at scroll 0 the centres of rows 3 and 4 are 87.5 and 112.5, both
        // 12.5 from the view's centre.
        var start = _list.NearestItemIndex;

        _host.Scroll("View", new Vector2(0, -1));
        _host.RunFor(1);
        Assert.Equal(start + 1, _list.NearestItemIndex);

        // Two notches in a row count from the item already aimed at.
        _host.Scroll("View", new Vector2(0, -1));
        _host.Scroll("View", new Vector2(0, -1));
        _host.RunFor(1);
        Assert.Equal(start + 3, _list.NearestItemIndex);

        _host.Scroll("View", new Vector2(0, 1));
        _host.RunFor(1);
        Assert.Equal(start + 2, _list.NearestItemIndex);
        Assert.Equal(0f, _list.GetShownByItemIndex(start + 2)!.DistanceFromSnapCenter, 2);
    }

    [Fact]
    public void An_endless_list_reaches_indices_below_zero_and_wraps_its_data_by_the_caller()
    {
        var names = new[] { "a", "b", "c" };
        // A negative count means no ends, which also turns the view's movement to Unrestricted.
        _list.Init(-1, (list, index) =>
        {
            var item = list.NewItem("Row");
            // The remainder in C# keeps the sign of the index, so 3 is added before the second
            // one: -5 gives -2, then 1, which is "b".
            item.UserData = names[((index % 3) + 3) % 3];
            return item;
        });
        _host.Step();
        Assert.Equal(MovementType.Unrestricted, _view.Movement);

        _view.Inertia = false;
        _host.Drag("View", new Vector2(0, -110));
        _host.Step();

        var shown = Enumerable.Range(0, _list.ShownCount).Select(_list.GetShownByIndex).ToList();
        // The drag leaves the scroll at -110. Row -5 covers -125 to -100, so it is the one cut by
        // the view's top edge.
        Assert.Equal(-5, shown[0].ItemIndex);
        Assert.Equal("b", shown[0].UserData);
        Assert.Equal(Enumerable.Range(-5, shown.Count), shown.Select(s => s.ItemIndex));
        Assert.InRange(ItemObjects, 8, 10);

        _list.MoveToItem(1000);
        _host.Step();
        Assert.Equal(1000, _list.GetShownByIndex(0).ItemIndex);
        Assert.Equal("b", _list.GetShownByIndex(0).UserData);
    }

    [Fact]
    public void An_item_source_that_answers_nothing_ends_the_list_there_and_refresh_asks_again()
    {
        var stop = 3;
        // The callback reads stop at each call, so raising it later changes the answer for indices
        // that gave null before.
        _list.Init(1000, (list, index) => index < stop ? Row(list, index) : null);
        _host.Step();
        Assert.Equal(3, _list.ShownCount);

        stop = 100;
        _asked.Clear();
        _list.RefreshAllShown();
        Assert.Equal(8, _list.ShownCount);
        Assert.Equal(Enumerable.Range(0, 8), _asked);

        _asked.Clear();
        _list.RefreshItem(2);
        // Item 50 is not shown, so it is not asked for; only index 2 reaches the log.
        _list.RefreshItem(50);
        Assert.Equal([2], _asked);
        Assert.Throws<ArgumentException>(() => _list.NewItem("Missing"));

        _list.SetItemCount(0);
        // With no items there is no valid index to clamp to, so both calls must pass without
        // effect, and the nearest index reads -1.
        _list.SetSnapTarget(3);
        _list.MoveToItem(3);
        _host.Step();
        Assert.Equal((0, -1), (_list.ShownCount, _list.NearestItemIndex));
        Assert.DoesNotContain(_content.Children, c => c.ActiveSelf && c.GetComponent<RecyclingListItem>()?.List is not null);
    }
}
