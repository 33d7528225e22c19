using System.Numerics;
using Korvane.Components;
using Platform;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Tests.Shared;

/// <summary>
/// A known scene for snapshot tests, 64 × 64 pixels through a snapshot camera of orthographic size 4 (8 pixels a
/// unit): a world sprite of four point-sampled colours, and on the camera's own canvas (one unit a pixel) an
/// opaque yellow square and a half-transparent white one. Every edge falls on a pixel edge, so the picture is
/// known exactly; <see cref="Expected"/> paints it.
/// </summary>
public sealed class SnapshotScene
{
    public const int Size = 64;

    public static readonly Color32 Background = new(51, 102, 153);
    static readonly Color32[] Checker = [new(255, 0, 0), new(0, 255, 0), new(0, 0, 255), new(255, 255, 255)];
    static readonly Color32 Yellow = new(255, 255, 0);

    SnapshotScene(ScreenShootQuadCamera snapshot, Canvas canvas)
    {
        Snapshot = snapshot;
        Canvas = canvas;
    }

    public ScreenShootQuadCamera Snapshot { get; }

    /// <summary>The canvas the snapshot camera draws (and the screen does not).</summary>
    public Canvas Canvas { get; }

    public static SnapshotScene Build()
    {
        var cameraObject = new SceneObject("Snapshot");
        var camera = cameraObject.AddComponent<Camera>();
        (camera.OrthographicSize, camera.BackgroundColor) = (4f, Background);
        var snapshot = cameraObject.AddComponent<ScreenShootQuadCamera>();

        // 2 × 2 texels at one pixel a unit: a 2 × 2 unit sprite centred at (-2, -2), pixels 8..24 both ways.
        var texture = new Texture(2, 2) { Filter = TextureFilter.Point };
        texture.SetPixels32(Checker);
        texture.Apply();
        var sprite = new SceneObject("Checker");
        sprite.Rect.Position = new Vector3(-2f, -2f, 0f);
        sprite.AddComponent<SpriteRenderer>().Sprite = Sprite.Create(texture, new Platform.Rect(0, 0, 2, 2), new Vector2(0.5f), 1f);

        var canvas = new SceneObject("SnapshotCanvas").AddComponent<Canvas>();
        canvas.Camera = camera;
        Square(canvas, "Yellow", 12f, 16f, Yellow);
        Square(canvas, "Veil", 0f, 8f, new Color(1f, 1f, 1f, 0.5f));
        return new SnapshotScene(snapshot, canvas);
    }

    static void Square(Canvas canvas, string name, float centre, float side, Color color)
    {
        var obj = new SceneObject(name, canvas.Owner);
        obj.Rect.AnchoredPosition = new Vector2(centre);
        obj.Rect.SizeDelta = new Vector2(side);
        obj.AddComponent<Image>().Color = color;
    }

    /// <summary>The picture the snapshot must hold, bottom row first.</summary>
    public static Color32[] Expected()
    {
        var pixels = new Color32[Size * Size];
        Array.Fill(pixels, Background);
        for (var y = 8; y < 24; y++)
        {
            for (var x = 8; x < 24; x++)
                pixels[y * Size + x] = Checker[(y - 8) / 8 * 2 + (x - 8) / 8];
        }
        Fill(pixels, 36, 52, Yellow);
        var veiled = new Color32(153, 179, 204);
        Fill(pixels, 28, 36, veiled);
        return pixels;
    }

    static void Fill(Color32[] pixels, int from, int to, Color32 color)
    {
        for (var y = from; y < to; y++)
        {
            for (var x = from; x < to; x++)
                pixels[y * Size + x] = color;
        }
    }

    /// <summary>The pixels that differ from the expected picture by more than one step in a channel, as text; empty when none.</summary>
    public static string Differences(Texture picture)
    {
        var expected = Expected();
        var found = new List<string>();
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var want = expected[y * Size + x];
                var got = picture.GetPixel(x, y);
                var seen = (Color32)got;
                if (Math.Abs(seen.R - want.R) > 1 || Math.Abs(seen.G - want.G) > 1 || Math.Abs(seen.B - want.B) > 1 || seen.A != 255)
                    found.Add($"({x}, {y}) {seen} instead of {want}");
            }
        }
        return found.Count == 0 ? "" : $"{found.Count} pixels differ, first: " + string.Join("; ", found.Take(5));
    }
}
