/*
 * Checks rectangle layout against numbers worked out by hand: anchors to corners, screen size to
 * canvas size, and points from local space to the screen and back. The anchor cases read their
 * results directly after setting the properties, while the canvas cases step the host first and
 * then read sizes and drawn vertices. xUnit builds a new instance for each case, so each one gets
 * its own host and disposes it. The "Host" collection keeps these classes from running at the same
 * time.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Scenes;
using Platform.UI;

namespace Platform.Tests.UI;

[Collection("Host")]
public sealed class RectMathTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Size is the parent's size times the anchor span, plus the size delta: stretched over 400 ×
    /// 200 with a delta of (-20, -40) it is 380 × 160. The pivot decides where the local origin
    /// lies in that rectangle. For the top-left row the anchor is (-200, 100), the offset puts the
    /// pivot at (-190, 90), and the rectangle hangs down from there to y = 40.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect, Vector2, Vector2> Cases => new()
    {
        // anchor min, anchor max, pivot, anchored position, size delta → local rect, world bottom-left, world top-right (parent 400 × 200 at the origin)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 50), new(-50, -25, 100, 50), new(-50, -25), new(50, 25) },
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(10, 20), new(100, 50), new(-50, -25, 100, 50), new(-40, -5), new(60, 45) },
        { new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new(100, 50), new(0, 0, 100, 50), new(0, 0), new(100, 50) },
        { new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.One, Vector2.Zero, new(100, 50), new(-100, -50, 100, 50), new(-100, -50), new(0, 0) },
        { new(0f, 1f), new(0f, 1f), new(0f, 1f), new(10, -10), new(100, 50), new(0, -50, 100, 50), new(-190, 40), new(-90, 90) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -40), new(-190, -80, 380, 160), new(-190, -80), new(190, 80) },
        { new(0f, 0.5f), new(1f, 0.5f), new(0.5f, 0f), new(0, 5), new(0, 30), new(-200, 0, 400, 30), new(-200, 5), new(200, 35) },
        { new(1f, 0f), new(1f, 0f), new(1f, 0f), new(-5, 5), new(50, 50), new(-50, 0, 50, 50), new(145, -95), new(195, -45) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchors_pivot_and_size_give_the_local_rect_and_world_corners(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta, Rect local, Vector2 bottomLeft, Vector2 topRight)
    {
        var parent = new SceneObject("Parent");
        parent.Rect.SizeDelta = new Vector2(400, 200);
        var child = new SceneObject("Child", parent).Rect;
        (child.AnchorMin, child.AnchorMax, child.Pivot, child.AnchoredPosition, child.SizeDelta) = (anchorMin, anchorMax, pivot, position, sizeDelta);

        // The corner order matters below: index 0 is the bottom left and index 2 the top right.
        Span<Vector3> corners = stackalloc Vector3[4];
        child.GetWorldCorners(corners);
        Assert.Equal(local, child.LocalRect);
        Assert.Equal((bottomLeft, topRight), (new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y)));

        // Asks for a final size, not a delta: with anchors stretched over the 400 wide parent, the
        // delta has to become 120 - 400 = -280.
        child.SetSizeWithCurrentAnchors(Axis.Horizontal, 120f);
        Assert.Equal(120f, child.Size.X, 3);
    }

    // Matching the width crowds a screen wider than the reference into less than its height; expanding keeps all of it.
    [Theory]
    [InlineData(1280, 720, false, 1920f, 1080f)]
    [InlineData(2400, 1080, false, 1920f, 864f)]
    [InlineData(2400, 1080, true, 2400f, 1080f)]
    [InlineData(1280, 720, true, 1920f, 1080f)]
    [InlineData(1024, 768, true, 1920f, 1440f)]
    public void An_expanding_scaler_keeps_the_whole_reference_area_in_view(int width, int height, bool expand, float canvasWidth, float canvasHeight)
    {
        // The canvas size is the screen size over the scale. For 2400 × 1080 the width ratio is
        // 2400 / 1920 = 1.25, leaving a height of 1080 / 1.25 = 864; expanding takes the smaller
        // ratio, 1, and keeps 2400 × 1080. For 1024 × 768 the smaller ratio is 0.533, so the
        // height grows to 1440.
        _host.SetScreen(width, height);
        var canvas = UiScene.Canvas();
        var scaler = canvas.Owner.AddComponent<CanvasScaler>();
        (scaler.Mode, scaler.Expand) = (ScaleMode.ScaleWithScreenSize, expand);
        _host.Step();

        Assert.Equal(canvasWidth, canvas.Rect.Size.X, 1);
        Assert.Equal(canvasHeight, canvas.Rect.Size.Y, 1);
    }

    [Fact]
    public void Screen_to_local_inverts_world_to_screen_under_a_scaled_canvas_and_matches_the_drawing()
    {
        _host.SetScreen(1280, 720);
        var canvas = UiScene.Canvas();
        canvas.Owner.AddComponent<CanvasScaler>().Mode = ScaleMode.ScaleWithScreenSize;
        var image = UiScene.Image(canvas.Owner, "Box", 300f, -100f, 200f, 80f);
        // The turn makes the round trip depend on rotation as well as on offset and scale.
        image.Rect.LocalEulerZ = 30f;
        _host.Step();

        Assert.Equal(2f / 3f, canvas.ScaleFactor, 4);
        Assert.Equal(new Vector2(1920f, 1080f), canvas.Rect.Size);
        foreach (var point in new[] { Vector2.Zero, new Vector2(-100f, 40f), new Vector2(73.5f, -12.25f) })
        {
            // The points have z = 0, so they lie in the image's own plane and the way back can
            // return the same x and y.
            var screen = RectMath.WorldToScreen(null, image.Rect.TransformPoint(new Vector3(point, 0f)));
            Assert.True(RectMath.ScreenToLocal(image.Rect, screen, null, out var back));
            Assert.Equal(point.X, back.X, 2);
            Assert.Equal(point.Y, back.Y, 2);
        }

        // The drawn quad's corners are where the world matrix puts them.
        var vertices = _host.DrawList.Vertices;
        Span<Vector3> corners = stackalloc Vector3[4];
        image.Rect.GetWorldCorners(corners);
        // Vertex i is paired with corner i, so this holds the order of the quad's vertices as well
        // as their places.
        for (var i = 0; i < 4; i++)
        {
            var expected = RectMath.WorldToScreen(null, corners[i]);
            Assert.Equal(expected.X, vertices[i].Position.X, 2);
            Assert.Equal(expected.Y, vertices[i].Position.Y, 2);
        }
        // Turning about the pivot leaves Position alone, so only the scale of 2/3 counts: 640 +
        // 300 × 2/3 = 840 and 360 - 100 × 2/3 = 293.33.
        Assert.Equal(new Vector2(640f + 200f, 360f - 200f / 3f), RectMath.WorldToScreen(null, image.Rect.Position), new Vector2Comparer(0.01f));
    }
}

sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

    /// <summary>
    /// Two values within the tolerance must not have different hashes, and no hash of the
    /// coordinates can promise that, so the hash is constant.
    /// </summary>
    public int GetHashCode(Vector2 obj) => 0;
}
