/*
 * Compares the glyph boxes in the draw list with the bright pixels of the picture made from the
 * same frame. Label puts white text on the scene's canvas, Shoot draws it, Boxes collects the
 * label's quads and Ink counts lit pixels inside a box. Boxes reads DrawList.Current, so it has to
 * be called after Shoot and before another frame runs. Draw list and picture both count rows from
 * the bottom, so boxes serve as pixel ranges unchanged.
 */
using Tests.Shared;
using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;
using Text = Platform.Text.Text;

namespace Window.Tests;

/// <summary>Glyphs from the TrueType faces put ink where the layout put their boxes.</summary>
[Collection("Window")]
public sealed class WindowTextTests
{
    static Text Label(WindowScene scene, string text, float y)
    {
        var obj = new SceneObject($"Label {text}", scene.Canvas.Owner);
        obj.Rect.AnchoredPosition = new Vector2(0, y);
        obj.Rect.SizeDelta = new Vector2(900, 80);
        var label = obj.AddComponent<Text>();
        label.FontSize = 48;
        label.Color = Color.White;
        label.Text = text;
        return label;
    }

    /// <summary>The screen boxes of the label's glyph quads, from this frame's draw list.</summary>
    static List<(int X0, int Y0, int X1, int Y1)> Boxes(Text label)
    {
        var list = DrawList.Current!;
        var boxes = new List<(int, int, int, int)>();
        foreach (var item in list.Items)
        {
            // Items are matched by reference to the label that produced them, so other labels in
            // the frame add no boxes.
            if (!ReferenceEquals(item.Source, label))
                continue;
            // A glyph is four vertices in a row, so each chunk of four is one box.
            var quads = list.Vertices.Slice(item.VertexStart, item.VertexCount).ToArray().Chunk(4);
            foreach (var q in quads)
            {
                var xs = q.Select(v => v.Position.X).ToArray();
                var ys = q.Select(v => v.Position.Y).ToArray();
                // Rounded outwards, so a pixel the quad touches only partly still belongs to the
                // box: 10.3 to 18.2 becomes 10 to 19, with the upper end exclusive.
                boxes.Add(((int)MathF.Floor(xs.Min()), (int)MathF.Floor(ys.Min()), (int)MathF.Ceiling(xs.Max()), (int)MathF.Ceiling(ys.Max())));
            }
        }
        return boxes;
    }

    /// <summary>
    /// Counts pixels whose red is above 128, which is enough for white text. The box is cut to the
    /// picture, so one lying wholly outside gives 0.
    /// </summary>
    static int Ink(Texture shot, (int X0, int Y0, int X1, int Y1) box)
    {
        var ink = 0;
        for (var y = Math.Max(0, box.Y0); y < Math.Min(shot.Height, box.Y1); y++)
            for (var x = Math.Max(0, box.X0); x < Math.Min(shot.Width, box.X1); x++)
                if (((Color32)shot.GetPixel(x, y)).R > 128)
                    ink++;
        return ink;
    }

    [DisplayFact]
    public void Accented_latin_and_japanese_put_ink_inside_every_glyph_box_and_nowhere_else()
    {
        using var scene = new WindowScene();
        var latin = Label(scene, "Ça fait déjà Noël", 100);
        var japanese = Label(scene, "こんにちは世界", -100);

        var shot = scene.Shoot();

        var total = 0;
        foreach (var label in new[] { latin, japanese })
        {
            var boxes = Boxes(label);
            // Spaces have no quad, so they are left out of the expected count.
            Assert.Equal(label.Text.Count(c => c != ' '), boxes.Count);
            foreach (var box in boxes)
            {
                var ink = Ink(shot, box);
                Assert.True(ink > 0, $"no ink in the glyph box {box} of '{label.Text}'");
                total += ink;
            }
        }
        // Equal sums mean no ink lies outside the boxes. They also need boxes that share no lit
        // pixel, as such a pixel would be counted once per box.
        Assert.Equal(total, Ink(shot, (0, 0, shot.Width, shot.Height)));
    }

    [DisplayFact]
    public void A_character_first_met_at_run_time_is_drawn_in_the_same_frame()
    {
        using var scene = new WindowScene();
        var label = Label(scene, "a", 0);
        // Draws frames with "a" alone first, so the second character is new to a label that has
        // already been drawn.
        scene.Shoot();

        label.Text = "aŽ";
        // With frames: 0 the only frame run is the one that writes the picture, so a glyph
        // arriving a frame late would be missing.
        var shot = scene.Shoot(frames: 0);

        var boxes = Boxes(label);
        Assert.Equal(2, boxes.Count);
        Assert.True(Ink(shot, boxes[1]) > 0, "the new character has no ink in the frame it first appears");
    }

    // Drawn a little under the size its glyph was rasterised at, the long vowel mark's one-pixel bar once fell
    // between two rows of pixel centres and vanished ("ブースター" read "ブ スタ").
    [DisplayFact]
    public void A_one_pixel_bar_drawn_smaller_than_it_was_rasterised_keeps_its_ink_at_every_height()
    {
        using var scene = new WindowScene();
        var labels = new List<Text>();
        for (var step = 0; step < 8; step++)
        {
            // Labels stand 40 apart, and each is shifted an eighth of a pixel further, so the
            // eight cover the positions between two pixel rows: step 3 lies at 200 - 120 + 0.375 =
            // 80.375.
            var label = Label(scene, "\u30FC", 200f - (40f * step) + (step * 0.125f));
            label.FontSize = 9.5f;
            labels.Add(label);
        }

        var shot = scene.Shoot();

        foreach (var label in labels)
        {
            var box = Assert.Single(Boxes(label));
            var ink = 0;
            // Looks one row beyond the box on both sides and keeps the brightest red rather than a
            // count, since a thin bar may be spread faintly over two rows.
            for (var y = Math.Max(0, box.Y0 - 1); y < Math.Min(shot.Height, box.Y1 + 1); y++)
                for (var x = Math.Max(0, box.X0); x < Math.Min(shot.Width, box.X1); x++)
                    ink = Math.Max(ink, ((Color32)shot.GetPixel(x, y)).R);
            Assert.True(ink > 80, $"the bar at {label.Owner.Rect.AnchoredPosition.Y} has no ink (brightest {ink})");
        }
    }
}
