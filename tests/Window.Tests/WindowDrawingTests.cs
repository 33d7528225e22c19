/*
 * Draws simple UI scenes in a real window and checks single pixels of the screenshots. Each test
 * makes its own WindowScene, adds images, calls Shoot once the scene is complete, and samples the
 * shot with WindowScene.At. Positions count from the centre of the window with y upwards, for
 * images and samples alike, so expected points follow from an image's centre and size. The shared
 * collection keeps these tests from running in parallel with the other window tests.
 */
using Tests.Shared;
using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Window.Tests;

/// <summary>What the window draws, read back from its screenshots.</summary>
[Collection("Window")]
public sealed class WindowDrawingTests
{
    static readonly Color32 Red = new(230, 40, 40);
    static readonly Color32 Green = new(40, 200, 60);
    static readonly Color32 Blue = new(40, 60, 220);
    static readonly Color32 Grey = new(50, 50, 50);
    static readonly Color32 Black = new(0, 0, 0);

    /// <summary>
    /// Allows 8 steps in each colour channel for rounding and blending. Alpha is not compared, so a
    /// test that cares about it must check it separately.
    /// </summary>
    static void Near(Color32 expected, Color32 actual, string where)
    {
        var ok = Math.Abs(expected.R - actual.R) <= 8 && Math.Abs(expected.G - actual.G) <= 8
            && Math.Abs(expected.B - actual.B) <= 8;
        Assert.True(ok, $"{where}: expected {expected}, got {actual}");
    }

    [DisplayFact]
    public void Coloured_images_land_at_their_places_over_the_camera_colour()
    {
        using var scene = new WindowScene();
        scene.Image("Back", 0, 0, WindowScene.Width, WindowScene.Height, Grey);
        scene.Image("Left", -400, 200, 100, 100, Red);
        scene.Image("Right", 400, -200, 100, 100, Green);
        // Under covers -100 to 100 both ways and Over only 0 to 100, so (-50, -50) shows plain
        // blue and (60, 60) shows the blend.
        scene.Image("Under", 0, 0, 200, 200, Blue);
        scene.Image("Over", 50, 50, 100, 100, new Color(1f, 1f, 1f, 0.5f));

        var shot = scene.Shoot();

        Assert.Equal((WindowScene.Width, WindowScene.Height), (shot.Width, shot.Height));
        Near(Red, WindowScene.At(shot, -400, 200), "red image");
        Near(Green, WindowScene.At(shot, 400, -200), "green image");
        Near(Blue, WindowScene.At(shot, -50, -50), "blue image");
        // Half white plus half blue: 127.5 + 20 = 147.5 for red, 127.5 + 30 = 157.5 for green and
        // 127.5 + 110 = 237.5 for blue, each rounded up.
        Near(new Color32(148, 158, 238), WindowScene.At(shot, 60, 60), "white at half alpha over blue");
        Near(Grey, WindowScene.At(shot, 0, 300), "background");
        // The window is opaque, and so is its picture: a viewer must not show what lies behind a blended pixel.
        Assert.Equal(255, WindowScene.At(shot, 60, 60).A);
    }

    [DisplayFact]
    public void Nine_slice_corners_keep_their_border_at_two_sizes()
    {
        using var scene = new WindowScene();
        var art = WindowScene.Solid(30, 30, Green);
        // Paints a red frame 10 pixels thick around a green centre of 10 × 10. The frame is as
        // thick as the sprite's border, so any stretching of a corner shows as red where green
        // belongs.
        for (var y = 0; y < 30; y++)
            for (var x = 0; x < 30; x++)
                if (x < 10 || y < 10 || x >= 20 || y >= 20)
                    art.SetPixel(x, y, Red);
        art.Apply();
        var sprite = Sprite.Create(art, new Rect(0, 0, 30, 30), new Vector2(0.5f, 0.5f), 100f, new Vector4(10, 10, 10, 10));
        (float X, float W, float H)[] sizes = [(-300, 200, 100), (250, 300, 150)];
        foreach (var (x, w, h) in sizes)
        {
            var image = scene.Image($"Sliced{w}", x, 0, w, h, Color.White);
            (image.Sprite, image.Type) = (sprite, ImageType.Sliced);
        }

        var shot = scene.Shoot();

        foreach (var (x, w, h) in sizes)
        {
            // The images are centred on (x, 0), so half the size leads to the bottom-left corner;
            // the samples below are offsets from it.
            var (left, bottom) = (x - (w / 2), -h / 2);
            Near(Red, WindowScene.At(shot, left + 5, bottom + 5), $"{w} wide: bottom-left corner");
            Near(Red, WindowScene.At(shot, left + w - 5, bottom + h - 5), $"{w} wide: top-right corner");
            Near(Red, WindowScene.At(shot, x, bottom + 8), $"{w} wide: bottom edge");
            // This point is 2 units past the border. Plain stretching of the 200 × 100 image would
            // make the frame about 67 wide and 33 high, and the point would be red.
            Near(Green, WindowScene.At(shot, left + 12, bottom + 12), $"{w} wide: just inside the border");
            Near(Green, WindowScene.At(shot, x, 0), $"{w} wide: centre");
        }
    }

    [DisplayFact]
    public void A_radial_fill_of_a_quarter_covers_a_quarter_of_its_rectangle()
    {
        using var scene = new WindowScene();
        var image = scene.Image("Dial", 0, 0, 200, 200, Red);
        (image.Sprite, image.Type, image.FillMethod, image.FillAmount) =
            (Sprite.Whole(WindowScene.Solid(4, 4, new Color32(255, 255, 255))), ImageType.Filled, FillMethod.Radial360, 0.25f);

        var shot = scene.Shoot();

        // Counts the red pixels over the black background within the image's 200 × 200 square. The
        // half offsets sample the middle of each pixel.
        var inked = 0;
        for (var y = -100; y < 100; y++)
            for (var x = -100; x < 100; x++)
                if (WindowScene.At(shot, x + 0.5f, y + 0.5f).R > 128)
                    inked++;
        // A quarter of the 40000 samples is 10000; the range accepts 9600 to 10400, which leaves
        // room for the pixels along the cut edges.
        Assert.InRange(inked / 40000d, 0.24, 0.26);
    }

    [DisplayFact]
    public void A_rect_mask_clips_its_children_to_its_rectangle()
    {
        using var scene = new WindowScene();
        var mask = scene.Image("Mask", 0, 0, 100, 100, Blue);
        mask.Owner.AddComponent<RectMask>();
        // Children are placed relative to the mask, which sits at the centre of the window, so
        // their positions are window positions too.
        scene.Image("Outside", 200, 0, 50, 50, Red, mask.Owner);
        // The mask ends at x = 50 and this child covers 0 to 100, so it is cut in half: 25 must
        // show and 75 must not.
        scene.Image("Across", 50, 0, 100, 40, Green, mask.Owner);

        var shot = scene.Shoot();

        Near(Black, WindowScene.At(shot, 200, 0), "child outside the mask");
        Near(Green, WindowScene.At(shot, 25, 0), "inside half of the crossing child");
        Near(Black, WindowScene.At(shot, 75, 0), "outside half of the crossing child");
    }

    [DisplayFact]
    public void A_rotated_image_has_its_corners_where_its_world_matrix_puts_them()
    {
        using var scene = new WindowScene();
        var image = scene.Image("Turned", 100, 50, 200, 100, Red);
        image.Rect.LocalEulerZ = 30f;

        var shot = scene.Shoot();

        // Repeats the image's 30 degree turn as π / 6 radians, apart from the engine's own
        // matrices, so that a wrong direction or pivot shows.
        var turn = Matrix3x2.CreateRotation(MathF.PI / 6f);
        foreach (var corner in new Vector2[] { new(-100, -50), new(100, -50), new(100, 50), new(-100, 50) })
        {
            // Scales each corner before turning it about the image's centre, then moves it to
            // (100, 50). At 0.9 the corner (100, 50) becomes (90, 45), just inside; at 1.1 it
            // becomes (110, 55), just outside.
            var inside = Vector2.Transform(corner * 0.9f, turn) + new Vector2(100, 50);
            var outside = Vector2.Transform(corner * 1.1f, turn) + new Vector2(100, 50);
            Near(Red, WindowScene.At(shot, inside.X, inside.Y), $"inside corner {corner}");
            Near(Black, WindowScene.At(shot, outside.X, outside.Y), $"outside corner {corner}");
        }
    }

    [DisplayFact]
    public void A_picture_that_is_not_readable_drops_its_pixels_once_uploaded_and_goes_on_drawing()
    {
        using var scene = new WindowScene();
        var shipped = WindowScene.Solid(8, 8, Green);
        // Must be set before the first shot, since the pixels are dropped when the picture is
        // uploaded.
        shipped.IsReadable = false;
        var written = WindowScene.Solid(8, 8, Blue);
        scene.Image("Shipped", -200, 0, 100, 100, Color.White).Sprite = Sprite.Whole(shipped);
        scene.Image("Written", 200, 0, 100, 100, Color.White).Sprite = Sprite.Whole(written);

        var first = scene.Shoot();
        // Shoots the same scene again after more frames, to show that drawing does not need the
        // dropped pixels.
        var later = scene.Shoot(frames: 3);

        Assert.True(shipped.PixelsForUpload.IsEmpty);
        Assert.Throws<InvalidOperationException>(() => shipped.GetPixels32());
        // The picture left readable is the control: it was drawn as well and still has all 8 × 8 =
        // 64 pixels.
        Assert.Equal(64, written.GetPixels32().Length);
        foreach (var (shot, when) in new[] { (first, "first"), (later, "later") })
        {
            Near(Green, WindowScene.At(shot, -200, 0), $"{when} frame: the dropped picture");
            Near(Blue, WindowScene.At(shot, 200, 0), $"{when} frame: the readable picture");
        }
    }
}
