/*
 * Checks the quads that a RichText label puts into the draw list of a headless host. Label builds
 * a canvas with one label, Quads steps the host a frame and picks out that label's vertices, and
 * the tests compare corners and colours with the layout's numbers. The draw list is reached
 * through a static property, so the class joins the "Host" collection, whose tests do not run in
 * parallel with one another.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Platform.Tests.Text;

/// <summary>
/// A label drawn headless: glyph boxes come from the empty-box rasteriser (the advance wide, the face's
/// height high), so at size 20 in the test font each Latin box is 10 × 20 with its bottom 4 below the baseline;
/// its quad takes in the clear ring of one texel, one unit at that size, around it.
/// </summary>
[Collection("Host")]
public sealed class TextDrawingTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    /// <summary>The quads of a label's draw item as (bottom-left, top-left, top-right, colour).</summary>
    (Vector2 Bl, Vector2 Tl, Vector2 Tr, Color32 Color)[] Quads(TextBase label)
    {
        // The list is filled by a frame, so changes made to the label before this call show in the
        // result.
        _host.Step();
        var list = DrawList.Current!;
        foreach (var item in list.Items)
        {
            // Items are matched by the component that produced them; the first match is returned,
            // and a label without an item gives an empty array.
            if (!ReferenceEquals(item.Source, label))
                continue;
            var vertices = list.Vertices.Slice(item.VertexStart, item.VertexCount).ToArray();
            // Four vertices make a quad, in the order bottom-left, top-left, top-right; the first
            // one's colour stands for the whole quad.
            return vertices.Chunk(4).Select(q => (q[0].Position, q[1].Position, q[2].Position, q[0].Color)).ToArray();
        }

        return [];
    }

    static RichText Label(string text, FontAsset? font = null, SpriteAsset? sprites = null)
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var obj = new SceneObject("Label", canvas);
        obj.Rect.SizeDelta = new Vector2(400, 100);
        var label = obj.AddComponent<RichText>();
        label.FontAsset = font ?? TestFonts.Mono;
        label.SpriteAsset = sprites;
        label.FontSize = 20;
        label.Text = text;
        return label;
    }

    [Fact]
    public void Glyph_boxes_follow_the_layout_along_the_baseline()
    {
        var quads = Quads(Label("ab"));

        Assert.Equal(2, quads.Length);
        Assert.Equal(10f, quads[1].Bl.X - quads[0].Bl.X, 3);
        // The box is 10 × 20, and one unit of clear ring on either side adds 2 to both measures.
        Assert.Equal((10f + 2f, 20f + 2f), (quads[0].Tr.X - quads[0].Tl.X, quads[0].Tl.Y - quads[0].Bl.Y));
        Assert.Equal(quads[0].Bl.Y, quads[1].Bl.Y);
    }

    [Fact]
    public void A_character_first_met_at_run_time_is_drawn_in_the_same_frame()
    {
        var label = Label("a", TestFonts.Shipped);
        // This frame draws the label with only "a", so that the new character is first needed in
        // the next one.
        Quads(label);
        label.Text = "a日";

        var quads = Quads(label);

        Assert.Equal(2, quads.Length);
        Assert.True(quads[1].Tr.X > quads[1].Tl.X);
    }

    [Fact]
    public void Italic_leans_by_a_fifth_of_the_height_and_colour_spans_tint_their_glyphs()
    {
        var quads = Quads(Label("<i><color=#FF0000>a</color></i>b"));

        // The lean is taken over the quad's full height with its ring: 22 / 5 = 4.4.
        Assert.Equal((20f + 2f) / 5f, quads[0].Tl.X - quads[0].Bl.X, 3);
        Assert.Equal(0f, quads[1].Tl.X - quads[1].Bl.X, 3);
        Assert.Equal([new Color32(255, 0, 0, 255), new Color32(255, 255, 255, 255)], quads.Select(q => q.Color));
    }

    [Fact]
    public void Bold_without_a_bold_face_draws_the_glyph_twice_slightly_apart()
    {
        // Leaving out the bold face forces the fallback: one character then yields two quads.
        var regularOnly = new FontAsset("Plain", new Font("Plain", TestFonts.Mono.Font.Regular));
        var quads = Quads(Label("<b>a</b>", regularOnly));

        Assert.Equal(2, quads.Length);
        Assert.InRange(quads[1].Bl.X - quads[0].Bl.X, 0.5f, 2f);
    }

    [Fact]
    public void Pictures_sit_on_the_descender_and_follow_a_baseline_shift()
    {
        var sprites = new SpriteAsset("Smileys");
        var picture = Sprite.Create(new Texture(20, 10), new Rect(0, 0, 20, 10), new Vector2(0.5f, 0.5f));
        picture.Name = "wide";
        sprites.Add(picture);
        var quads = Quads(Label("a<sprite=0><voffset=5px><sprite=0></voffset>", sprites: sprites));

        Assert.Equal(3, quads.Length);
        // The 20 × 10 picture is scaled to the font's height, 16 above plus 4 below the baseline,
        // and keeps its 2:1 shape: 40 × 20.
        Assert.Equal((40f, 20f), (quads[1].Tr.X - quads[1].Tl.X, quads[1].Tl.Y - quads[1].Bl.Y));
        // The letter's quad reaches one unit lower because of its ring; the picture has none, so
        // its bottom is 1 higher. The second picture adds the 5 px shift.
        Assert.Equal(quads[0].Bl.Y + 1f, quads[1].Bl.Y, 3);
        Assert.Equal(quads[0].Bl.Y + 1f + 5f, quads[2].Bl.Y, 3);
    }
}
