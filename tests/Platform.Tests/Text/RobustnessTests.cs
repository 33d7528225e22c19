/*
 * Feeds random concatenations of markup fragments, lone surrogates and line breaks to one
 * TextLayout, with random boxes, overflow modes and alignments. Each round builds a string and
 * settings, updates the layout, then checks the rendered length and that glyph positions are
 * finite. The layout is reused across rounds, so state left by one text meets the next.
 */
using Platform.Rendering;
using Platform.Text;

namespace Platform.Tests.Text;

public sealed class RobustnessTests
{
    static readonly string[] Fragments =
    [
        "<", ">", "/", "=", "\"", "b", "i", "color", "#FF0", "red", "size", "50%", "+3", "voffset", "1em", "line-height",
        "sprite", " name=", "link", "font", "noparse", "br", "\n", "\r", " ", "  ", "-", "日", "。", "「", "\u200B", "\u00A0",
        "\uD83D\uDE00", "\uD83D", "\uDE00", "é", "…", "abc", "0", "\t",
    ];

    [Fact]
    public void Any_mix_of_tag_fragments_lays_out_without_failing()
    {
        // The fixed seed keeps the sequence of cases repeatable; the source text is passed as the
        // assertion message to identify a failing round.
        var random = new Random(1234);
        var sprites = new SpriteAsset("Pictures");
        var picture = Sprite.Create(new Texture(2, 1), new Rect(0, 0, 2, 1), default);
        picture.Name = "name";
        sprites.Add(picture);
        var layout = new TextLayout();
        for (var round = 0; round < 400; round++)
        {
            var text = string.Concat(Enumerable.Range(0, random.Next(1, 40)).Select(_ => Fragments[random.Next(Fragments.Length)]));
            // Next excludes its upper bound, so width runs 0 to 59 and height 0 to 39, empty boxes
            // included.
            var settings = TestFonts.Settings(random.Next(0, 60), random.Next(0, 40)) with
            {
                Sprites = sprites,
                VerticalOverflow = (VerticalOverflow)random.Next(3),
                HorizontalOverflow = (HorizontalOverflow)random.Next(2),
                Alignment = (TextAlignment)random.Next(10),
                AutoSize = random.Next(4) == 0,
                MinSize = 4,
                MaxSize = 30,
            };

            layout.Update(text, settings);

            Assert.True(layout.RenderedText.Length <= text.Length + 3, text);
            foreach (var glyph in layout.Glyphs)
                Assert.True(float.IsFinite(glyph.X) && float.IsFinite(glyph.Baseline), text);
        }
    }
}
