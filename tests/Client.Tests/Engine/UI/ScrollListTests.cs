/*
 * Exercises ScrollListBehaviour with hand-built scene objects: a 300x250 viewport and a root that
 * grows with the elements. The list calls back into the test to create, fill and destroy rows and
 * to ask for more data, and the test notes which index each row last showed. Scrolling sets
 * RootPosition and then calls UpdateScroll, which moves rows that left one end to the other. With
 * elements of 100 and a distance of 10 a layer takes 110, the figure behind most of the expected
 * numbers.
 */
using System.Numerics;
using Engine.UI.Impl;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;

namespace Client.Tests.Engine.UI;

/// <summary>The virtualised list: a few real elements laid out in layers and recycled as the root scrolls.</summary>
[Collection("Host")]
public sealed class ScrollListTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly TestList _list;
    readonly Dictionary<Row, int> _shown = [];
    int _dataAsks;

    public ScrollListTests()
    {
        var view = new SceneObject("List");
        _list = view.AddComponent<TestList>();
        var viewport = new SceneObject("Viewport", view);
        viewport.Rect.SizeDelta = new Vector2(300f, 250f);
        // Anchors and pivot sit at the top left, as they do for the rows, so positions count down
        // from the top and come out negative.
        var root = new SceneObject("Root", viewport);
        (root.Rect.AnchorMin, root.Rect.AnchorMax, root.Rect.Pivot) = (new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f));
        root.Rect.SizeDelta = new Vector2(300f, 0f);
        _list.TransformViewport = viewport.Rect;
        _list.TransformElementRoot = root.Rect;
        _list.ElementDistance = 10f;
        _list.CreateElementAction = (_, parent) =>
        {
            var row = new SceneObject("Row", parent.Owner);
            (row.Rect.AnchorMin, row.Rect.AnchorMax, row.Rect.Pivot) = (new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f));
            return row.AddComponent<Row>();
        };
        // Remembers the element last put into each view, which is how recycling becomes visible.
        // The result tells the list whether the index lies within its elements.
        _list.SetElementAction = (index, row) =>
        {
            _shown[row] = index;
            return index < _list.ElementsCount;
        };
        _list.DestroyElementAction = row => SceneObject.DestroyNow(row.Owner);
        // Counts the requests and returns false.
        _list.GetDataAction = () =>
        {
            _dataAsks++;
            return false;
        };
    }

    public void Dispose() => _host.Dispose();

    List<float> Axis() => [.. _list.ListRealElements!.Select(row => row.Owner.Rect.LocalPosition.Y)];

    /// <summary>
    /// Initialises the list first, with elements of 300x100, and then adds them one at a time.
    /// Settings such as ElementsPerLayer have to be made before this call.
    /// </summary>
    void Fill(int count)
    {
        _list.InitializeList(new Vector2(300f, 100f));
        for (var i = 0; i < count; i++)
            _list.AddElement();
    }

    void ScrollTo(float position)
    {
        _list.RootPosition = position;
        _list.UpdateScroll();
    }

    [Fact]
    public void Twenty_rows_use_four_views_and_recycle_the_first_past_the_end_and_back()
    {
        Fill(20);

        Assert.Equal(4, _list.MaxRealElementsCount);
        Assert.Equal([-10f, -120f, -230f, -340f], Axis());
        // The root measures 20 * 110 + 10 = 2210 and the four real rows end at 4 * 110 + 10 = 450.
        Assert.Equal((2210f, 450f), (_list.RootLength, _list.RealElementsBottom));
        var first = _list.ListRealElements![0];

        // At 200 the viewport's lower edge is at 200 + 250 = 450, exactly where the real rows end,
        // so nothing moves yet. One unit further, the first row goes to the end and shows element
        // 4 at 4 * 110 + 10 = 450.
        ScrollTo(200f);
        Assert.Equal(0, _list.ElementsIndex);

        ScrollTo(201f);
        Assert.Same(first, _list.ListRealElements[^1]);
        Assert.Equal((-450f, 4), (first.Owner.Rect.LocalPosition.Y, _shown[first]));
        Assert.Equal((1, 110f, 560f), (_list.ElementsIndex, _list.RealElementsTop, _list.RealElementsBottom));

        // The real rows now begin at 110, so 100 lies above them and the same view comes back to
        // element 0.
        ScrollTo(100f);
        Assert.Same(first, _list.ListRealElements[0]);
        Assert.Equal((-10f, 0), (first.Owner.Rect.LocalPosition.Y, _shown[first]));
        Assert.Equal((0, 0f, 450f), (_list.ElementsIndex, _list.RealElementsTop, _list.RealElementsBottom));
    }

    [Fact]
    public void Two_per_layer_share_the_axis_and_a_taller_element_grows_its_layer()
    {
        _list.ElementsPerLayer = 2;
        _list.InitializeList(new Vector2(300f, 100f));
        _list.AddElement(100f);
        _list.AddElement(95f);
        var pair = _list.ListRealElements!.Select(row => row.Owner.Rect.AnchoredPosition).ToList();

        // The second column starts at 10 + 300 + 10 = 320.
        Assert.Equal([new Vector2(10f, -10f), new Vector2(320f, -10f)], pair);
        Assert.Equal([110f], _list.ListLayerSizes);

        var before = _list.RootLength;
        _list.AddElement(100f);
        _list.AddElement(115f);
        Assert.Equal([110f, 125f], _list.ListLayerSizes);
        // The third element opens a layer of 100 + 10 = 110. The fourth, 115 tall, raises that
        // layer to 125, so the root grows by another 15.
        Assert.Equal(before + 110f + 15f, _list.RootLength);
    }

    [Fact]
    public void A_three_wide_list_recycles_a_whole_layer_at_once()
    {
        _list.ElementsPerLayer = 3;
        Fill(30);
        Assert.Equal(12, _list.MaxRealElementsCount);

        // Four layers of three are real. The first layer moves as a whole behind the fourth and
        // takes elements 12 to 14, so ElementsIndex advances by 3 and not by 1.
        ScrollTo(201f);

        var moved = _list.ListRealElements!.TakeLast(3).ToList();
        Assert.Equal([12, 13, 14], moved.Select(row => _shown[row]));
        Assert.All(moved, row => Assert.Equal(-450f, row.Owner.Rect.LocalPosition.Y));
        Assert.Equal((3, 110f, 560f), (_list.ElementsIndex, _list.RealElementsTop, _list.RealElementsBottom));
    }

    [Fact]
    public void A_list_shorter_than_its_viewport_asks_for_data_and_moves_nothing()
    {
        // Two rows need 2 * 110 + 10 = 230, less than the viewport's 250. ScrollToEnd must leave
        // the position at 5, and both scrolls together ask for data once.
        Fill(2);
        ScrollTo(5f);
        _list.ScrollToEnd();

        Assert.Equal(1, _dataAsks);
        Assert.Equal(5f, _list.RootPosition);
        Assert.Equal([-10f, -120f], Axis());
    }

    [Fact]
    public void Typing_within_the_quiet_time_runs_one_search_with_the_last_text()
    {
        var searches = new List<string>();
        _list.SearchAction = searches.Add;

        // The second text arrives before the quiet time of the first has run out and replaces it,
        // so "a" is never searched.
        _list.Search("a");
        _host.Step(0.05);
        _list.Search("ab");
        _host.RunFor(0.3);

        Assert.Equal(["ab"], searches);
    }

    [Fact]
    public void Scrolling_a_cleared_list_logs_the_failure_and_leaves_it_as_found()
    {
        Fill(5);
        _list.ClearList();

        // The call must not throw: the failure is caught and logged, and the element list stays
        // null after it.
        _list.ScrollToEnd();

        var errors = _host.Log.Entries.Where(e => e.Kind == LogKind.Error).Select(e => e.Text).ToList();
        Assert.Contains(errors, line => line.Contains("ScrollListBehaviour::ScrollToEnd() NullReferenceException "));
        Assert.Contains(errors, line => line.Contains("ListRealElements is null"));
        Assert.Null(_list.ListRealElements);
    }

    public sealed class Row : Behaviour;

    public sealed class TestList : ScrollListBehaviour<Row>;
}
