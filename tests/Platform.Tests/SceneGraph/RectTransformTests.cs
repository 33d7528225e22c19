/*
 * Checks the layout arithmetic of rectangles: anchors, offsets, insets, world placement and sizing
 * along one axis. The constructor makes a 400 by 200 parent on a fresh host, and Child adds a
 * rectangle with default settings beneath it, which each test then adjusts. The expected numbers
 * rest on those defaults, a centred pivot and a size delta of 100 by 100, so changing them breaks
 * several tests at once.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Scenes;

namespace Platform.Tests.SceneGraph;

[Collection("Host")]
public sealed class RectTransformTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly RectTransform _parent;

    public RectTransformTests()
    {
        _parent = new SceneObject("Parent").Rect;
        _parent.SizeDelta = new Vector2(400f, 200f);
    }

    public void Dispose() => _host.Dispose();

    RectTransform Child() => new SceneObject("Child", _parent.Owner).Rect;

    [Fact]
    public void A_stretched_rectangle_takes_the_parent_size_plus_its_size_delta()
    {
        var child = Child();
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = Vector2.One;
        child.OffsetMin = new Vector2(10f, 20f);
        child.OffsetMax = new Vector2(-30f, -40f);

        // The offsets give a size delta of (-30 - 10, -40 - 20) = (-40, -60), and 400 by 200 plus
        // that is 360 by 140. The rectangle spans 10 to 370 and 20 to 160 in the parent, so its
        // centre (190, 90) lies (-10, -10) from the parent's centre (200, 100).
        Assert.Equal(new Vector2(360f, 140f), child.Size);
        Assert.Equal(new Rect(-180f, -70f, 360f, 140f), child.LocalRect);
        Assert.Equal(new Vector3(-10f, -10f, 0f), child.LocalPosition);
        Assert.Equal((new Vector2(10f, 20f), new Vector2(-30f, -40f)), (child.OffsetMin, child.OffsetMax));
    }

    [Theory]
    // edge, inset, size → anchored position, anchor on that axis
    [InlineData(Edge.Left, 10f, 50f, 35f, 0f)]
    [InlineData(Edge.Right, 10f, 50f, -35f, 1f)]
    [InlineData(Edge.Bottom, 5f, 20f, 15f, 0f)]
    [InlineData(Edge.Top, 5f, 20f, -15f, 1f)]
    public void Inset_from_a_parent_edge(Edge edge, float inset, float size, float position, float anchor)
    {
        // The position is that of the pivot, measured from the anchored edge: 10 + 50 / 2 = 35
        // from the left, and the same distance with a minus sign from the right.
        var child = Child();
        child.SetInsetAndSizeFromParentEdge(edge, inset, size);

        var axis = edge is Edge.Left or Edge.Right ? 0 : 1;
        Assert.Equal((position, anchor, anchor, size), (child.AnchoredPosition[axis], child.AnchorMin[axis], child.AnchorMax[axis], child.Size[axis]));
    }

    [Fact]
    public void World_placement_follows_parents_and_survives_a_keep_world_reparent()
    {
        _parent.LocalPosition = new Vector3(100f, 50f, 0f);
        _parent.LocalScale = new Vector3(2f, 2f, 1f);
        _parent.LocalEulerZ = 90f;
        var child = Child();
        child.LocalPosition = new Vector3(10f, 0f, 0f);

        // The child's (10, 0) is scaled to (20, 0), turned by 90 degrees to (0, 20) and moved by
        // (100, 50), which gives (100, 70).
        AssertNear(new Vector3(100f, 70f, 0f), child.Position);
        AssertNear(new Vector3(10f, 0f, 0f), _parent.InverseTransformPoint(child.Position));

        // Without its parent the child has to take over the rotation and scale itself to stay
        // where it was in the world.
        child.SetParent(null);

        AssertNear(new Vector3(100f, 70f, 0f), child.Position);
        Assert.Equal(90f, child.LocalEulerZ, 3);
        Assert.Equal(new Vector3(2f, 2f, 1f), child.LossyScale);
        Span<Vector3> corners = stackalloc Vector3[4];
        child.GetWorldCorners(corners);
        // The local corner (-50, -50) is scaled to (-100, -100), turned to (100, -100) and added
        // to (100, 70). Corner 2 is the opposite one, so the two together fix both size and
        // rotation.
        AssertNear(new Vector3(200f, -30f, 0f), corners[0]);
        AssertNear(new Vector3(0f, 170f, 0f), corners[2]);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void Size_along_an_axis_with_the_current_anchors()
    {
        var child = Child();
        child.AnchorMin = new Vector2(0f, 0f);
        child.AnchorMax = new Vector2(0.5f, 1f);

        child.SetSizeWithCurrentAnchors(Axis.Horizontal, 300f);

        // The anchors already span half of 400, which is 200, so a width of 300 needs a delta of
        // 100. The height delta keeps its default.
        Assert.Equal(new Vector2(100f, 100f), child.SizeDelta);
        Assert.Equal(300f, child.Size.X);
    }
}
