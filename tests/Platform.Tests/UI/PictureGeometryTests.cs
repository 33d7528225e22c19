/*
 * Checks the geometry that images, outlines and shapes produce, at two depths. Most tests build
 * one graphic, step the host through Drawn and examine the vertices, colours and commands in the
 * draw list. ShownDownTheMiddle goes further and rasterizes that list in software, to check which
 * pixels a thin or small shape really covers. The last test looks at the shared page of shape
 * pictures itself.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Rendering;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>What pictures, shapes and effects put into the draw list (screen pixels; the canvas centre is 960, 540).</summary>
[Collection("Host")]
public sealed class PictureGeometryTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly Canvas _canvas = UiScene.Canvas();

    public void Dispose() => _host.Dispose();

    DrawVertex[] Drawn()
    {
        _host.Step();
        // Takes the first item alone, so the graphic under test has to be the first thing drawn on
        // the canvas.
        var item = _host.DrawList.Items[0];
        return _host.DrawList.Vertices.Slice(item.VertexStart, item.VertexCount).ToArray();
    }

    [Theory]
    [InlineData(200f, 100f)]
    [InlineData(60f, 300f)]
    public void Nine_slice_corners_keep_their_border_size(float width, float height)
    {
        var image = UiScene.Image(_canvas.Owner, "Panel", 0, 0, width, height);
        image.Sprite = Sprite.Create(new Texture(30, 30), new Rect(0, 0, 30, 30), new Vector2(0.5f, 0.5f), border: new Vector4(10f));
        image.Type = ImageType.Sliced;

        var vertices = Drawn();

        // Nine quads of four vertices. Index 0 is the lower left corner of the first quad and
        // index 2 the corner opposite; ^2 is index 34, the upper right corner of the last quad.
        Assert.Equal(36, vertices.Length);
        var (left, bottom) = (960f - width / 2f, 540f - height / 2f);
        Assert.Equal((new Vector2(left, bottom), new Vector2(left + 10f, bottom + 10f)), (vertices[0].Position, vertices[2].Position));
        Assert.Equal(new Vector2(960f + width / 2f, 540f + height / 2f), vertices[^2].Position);
        // The inner corner of the border lies 10 of 30 texels in, whatever the size of the image.
        Assert.Equal(new Vector2(1f / 3f, 1f / 3f), vertices[2].Uv);
    }

    [Theory]
    [InlineData(FillMethod.Radial360, 0.25f, 0.25f)]
    [InlineData(FillMethod.Radial360, 0.125f, 0.125f)]
    [InlineData(FillMethod.Radial360, 0.75f, 0.75f)]
    [InlineData(FillMethod.Radial180, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial90, 0.5f, 0.5f)]
    public void A_radial_fill_covers_its_share_of_the_rectangle(FillMethod method, float amount, float share)
    {
        var image = UiScene.Image(_canvas.Owner, "Timer", 0, 0, 100, 100);
        (image.Type, image.FillMethod, image.FillAmount) = (ImageType.Filled, method, amount);

        var vertices = Drawn();

        var area = 0f;
        // Vertices are read in threes as triangles, and half the cross product of two edges is a
        // triangle's area. Taking the absolute value makes the winding irrelevant. A fill of 0.125
        // must total 1250 of the 10000 square pixels.
        for (var i = 0; i + 2 < vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position);
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }
        Assert.Equal(share * 100f * 100f, area, 1);
    }

    [Fact]
    public void A_bar_fill_from_the_end_shows_the_far_part()
    {
        var image = UiScene.Image(_canvas.Owner, "Bar", 0, 0, 200, 20);
        (image.Type, image.FillMethod, image.FillOrigin, image.FillAmount) = (ImageType.Filled, FillMethod.Horizontal, 1, 0.25f);

        var vertices = Drawn();

        // The bar spans 860 to 1060. A quarter is 50 pixels, and origin 1 anchors it to the right,
        // leaving 1010 to 1060. The texture coordinates are cut to match, so the picture is
        // cropped and not squeezed.
        Assert.Equal((1010f, 1060f), (vertices[0].Position.X, vertices[2].Position.X));
        Assert.Equal((0.75f, 1f), (vertices[0].Uv.X, vertices[2].Uv.X));
    }

    [Fact]
    public void An_outline_draws_four_offset_copies_in_its_colour_under_the_graphic()
    {
        var image = UiScene.Image(_canvas.Owner, "Badge", 0, 0, 10, 10);
        image.Color = Color.White;
        var outline = image.Owner.AddComponent<Outline>();
        (outline.EffectColor, outline.EffectDistance) = (Color.Red, new Vector2(2f, -2f));

        var vertices = Drawn();

        // Four copies and the graphic itself, four vertices each. The graphic comes last, from
        // index 16, so it covers its outline.
        Assert.Equal(20, vertices.Length);
        Assert.All(vertices[..16], v => Assert.Equal(new Color32(255, 0, 0, 255), v.Color));
        Assert.Equal(new Color32(255, 255, 255, 255), vertices[16].Color);
        // The badge's lower left corner is (955, 535); the first copy is moved by the effect
        // distance (2, -2).
        Assert.Equal(new Vector2(957f, 533f), vertices[0].Position);
    }

    [Fact]
    public void A_bordered_shape_draws_its_fill_then_a_ring_without_a_centre()
    {
        var shape = UiScene.Node(_canvas.Owner, "Card", 0, 0, 200, 120).AddComponent<Shape>();
        shape.Apply(new ShapeStyle(Color.Blue, CornerRadius: 12f, Border: 3f, BorderColor: Color.Black, GradientTop: Color.White));

        var vertices = Drawn();

        // Fill and ring lie on one page of shape art: one command, fill first.
        Assert.Equal(36 + 32, vertices.Length);
        Assert.Single(_host.DrawList.Commands.ToArray());
        Assert.Equal(new Color32(0, 0, 255, 255), vertices[0].Color);
        // Index 33 belongs to the last quad of the fill, at the top of the card, where the
        // gradient has reached white; index 0 at the bottom keeps the base blue.
        Assert.Equal(new Color32(255, 255, 255, 255), vertices[35 - 2].Color);
        Assert.Equal(new Color32(0, 0, 0, 255), vertices[36].Color);
    }

    [Fact]
    public void Shapes_of_different_radii_borders_and_kinds_draw_from_one_page_in_one_command()
    {
        var card = UiScene.Node(_canvas.Owner, "Card", -200, 0, 200, 120).AddComponent<Shape>();
        card.Apply(new ShapeStyle(Color.Blue, CornerRadius: 12f, Border: 3f, BorderColor: Color.Black));
        var pill = UiScene.Node(_canvas.Owner, "Pill", 0, 0, 160, 40).AddComponent<Shape>();
        pill.Apply(new ShapeStyle(Color.Red, CornerRadius: 20f));
        var dot = UiScene.Node(_canvas.Owner, "Dot", 200, 0, 50, 50).AddComponent<Shape>();
        dot.Apply(new ShapeStyle(Color.Green, Kind: ShapeKind.Ellipse, Border: 2f, BorderColor: Color.White));

        Drawn();

        var command = Assert.Single(_host.DrawList.Commands.ToArray());
        // The single command has to account for the whole list, so no shape was left out of it.
        Assert.Equal(_host.DrawList.VertexCount, command.VertexCount);
        var uvs = _host.DrawList.Vertices.ToArray().Select(v => v.Uv).ToList();
        Assert.All(uvs, uv => Assert.True(uv.X is >= 0f and <= 1f && uv.Y is >= 0f and <= 1f));
        // One nine-slice picture uses at most 4 × 4 = 16 distinct points, so more than 16 means
        // that several places on the page are in use.
        Assert.True(uvs.Distinct().Count() > 16, "the pictures share one place on the page");
    }

    /// <summary>How much of a white shape the window shows down the screen's middle column over black (0 to 255), by row.</summary>
    byte[] ShownDownTheMiddle()
    {
        _host.Step();
        var list = _host.DrawList;
        // White over black makes the red channel a direct measure of coverage.
        list.Background = Color.Black;
        var pixels = new Color32[list.Width * list.Height];
        SoftwareRenderTargets.Rasterize(list, pixels, list.Width, list.Height);
        var column = new byte[list.Height];
        for (var row = 0; row < list.Height; row++)
            column[row] = pixels[row * list.Width + list.Width / 2].R;
        return column;
    }

    // An underline two units thin at one unit a pixel was all soft edge, and its pixel centres read the clear texels.
    [Theory]
    [InlineData(260f, 2f, 0f, 0f, 540)]
    [InlineData(260f, 2f, 0f, 0.5f, 540)]
    [InlineData(260f, 3f, 0f, 0f, 540)]
    [InlineData(200f, 60f, 8f, 0f, 510)]
    [InlineData(200f, 60f, 8f, 0f, 569)]
    public void A_shape_covers_the_pixels_of_its_rectangle_out_to_its_edge(float width, float height, float radius, float y, int row)
    {
        var shape = UiScene.Node(_canvas.Owner, "Underline", 0, y, width, height).AddComponent<Shape>();
        shape.Apply(new ShapeStyle(Color.White, CornerRadius: radius));

        // The canvas centre is at 540, so a 60-unit shape covers rows 510 to 569, and the theory
        // tests both end rows. The small tolerance below 255 allows for rounding, not for a soft
        // edge.
        Assert.InRange(ShownDownTheMiddle()[row], 245, 255);
    }

    // At a small window's scale a two-unit line is 0.6 pixel thin and fell between two rows of pixel centres.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.7f)]
    [InlineData(1.4f)]
    [InlineData(2.1f)]
    public void A_line_thinner_than_a_pixel_still_shows_one_row_wherever_it_lies(float y)
    {
        var scaler = _canvas.Owner.AddComponent<CanvasScaler>();
        (scaler.Mode, scaler.ScaleFactor) = (ScaleMode.ConstantPixelSize, 560f / 1920f);
        var shape = UiScene.Node(_canvas.Owner, "Underline", 0, y, 260, 2).AddComponent<Shape>();
        shape.Apply(new ShapeStyle(Color.White));

        // The offsets move the line by up to 2.1 × 0.29 = 0.6 pixel, so the row it lands in
        // varies; the brightest row is checked instead of a fixed one.
        Assert.InRange(ShownDownTheMiddle().Max(), 120, 255);
    }

    [Fact]
    public void A_shape_picture_is_solid_inside_and_clear_around_it_on_its_page()
    {
        // Starts from empty art, so that both pictures are newly placed and pages filled by other
        // tests have no influence.
        ShapeArt.Reset();
        var first = ShapeArt.Rounded(12f, 0f);
        var second = ShapeArt.Disc(0f);

        Assert.Same(first.Page, second.Page);
        foreach (var fill in new[] { first.Fill, second.Fill })
        {
            // Fill is given as a fraction of the page; multiplying by the page size gives the
            // picture's pixel rectangle.
            var (x, y) = ((int)(fill.X * first.Page.Width), (int)(fill.Y * first.Page.Height));
            var (width, height) = ((int)(fill.Width * first.Page.Width), (int)(fill.Height * first.Page.Height));
            Assert.Equal(255, ((Color32)first.Page.GetPixel(x + width / 2, y + height / 2)).A);
            // Both pictures are round at the corners, so their first pixel is clear even though it
            // is inside the rectangle.
            Assert.Equal(0, ((Color32)first.Page.GetPixel(x, y)).A);
            // The pixels just outside must be clear white, not clear black: sampling that blends
            // across the edge then lowers the alpha without darkening the colour.
            Assert.Equal(new Color32(255, 255, 255, 0), (Color32)first.Page.GetPixel(x - 1, y + height / 2));
            Assert.Equal(new Color32(255, 255, 255, 0), (Color32)first.Page.GetPixel(x + width, y + height / 2));
        }
    }
}
