/*
 * Builds a screen of shapes, a sliced picture and a column of texts, lets it settle, then measures
 * the memory allocated over thirty unchanged frames. The expected amount is exactly zero, so one
 * small allocation per frame in the layout or draw path fails the test.
 */
using Platform.Headless;
using Platform.Rendering;
using Platform.Text;
using Platform.Tests.Text;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>Frames in which nothing changes: the layout and draw stages rebuild the same frame without allocating.</summary>
[Collection("Host")]
public sealed class SteadyFrameTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly Canvas _canvas = UiScene.Canvas();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_screen_of_shapes_pictures_and_laid_out_texts_allocates_nothing_once_drawn()
    {
        var panel = UiScene.Node(_canvas.Owner, "Panel", 0, 0, 400, 300);
        panel.AddComponent<Shape>().Apply(new ShapeStyle(Color.Blue, CornerRadius: 12f, Border: 3f, BorderColor: Color.Black, GradientTop: Color.White));
        UiScene.Node(panel, "Ball", -150, 0, 60, 60).AddComponent<Shape>().Apply(new ShapeStyle(Color.Red, Kind: ShapeKind.Ellipse, Border: 2f, BorderColor: Color.White));
        var picture = UiScene.Image(panel, "Frame", 150, 0, 80, 80);
        // Borders of 10 on a 30 × 30 picture leave a 10 × 10 middle, so slicing has a centre to
        // stretch.
        picture.Sprite = Sprite.Create(new Texture(30, 30), new Rect(0, 0, 30, 30), new System.Numerics.Vector2(0.5f), border: new System.Numerics.Vector4(10f));
        picture.Type = ImageType.Sliced;
        var column = UiScene.Node(panel, "Column", 0, 0, 200, 200);
        column.AddComponent<VerticalLayout>().Spacing = 4f;
        foreach (var line in new[] { "B 12", "I 27", "N 41" })
        {
            var text = UiScene.Node(column, line, 0, 0, 200, 40).AddComponent<Platform.Text.Text>();
            (text.FontAsset, text.FontSize, text.Text) = (TestFonts.Mono, TestFonts.Size, line);
        }
        // First frames may fill caches and grow buffers; they run before the first reading so that
        // this cost is not counted.
        _host.StepFrames(3);

        // Counts this thread alone, so work on other threads cannot disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.StepFrames(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty pass: a screen that drew nothing would allocate nothing too.
        Assert.True(_host.DrawList.VertexCount > 36 + 32 + 36, "everything was drawn");
    }
}
