using System.Numerics;
using Platform;
using Platform.Hosting;
using Platform.Raylib;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Window.Tests;

/// <summary>
/// A real window (1280 × 720) with one screen canvas, one unit a pixel, centred: tests build on it, draw frames and
/// read the offscreen picture back, bottom row first like the draw list.
/// </summary>
public sealed class WindowScene : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    readonly string _folder = Directory.CreateTempSubdirectory("bingo-window-").FullName;
    int _shots;

    public WindowScene()
    {
        Backend = new RaylibBackend("window test", Width, Height);
        Host = GameHost.Create(Backend, new HostOptions { DataRoot = _folder });
        Canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        Canvas.Owner.AddComponent<HitTester>();
    }

    public RaylibBackend Backend { get; }

    public GameHost Host { get; }

    public Canvas Canvas { get; }

    /// <summary>A plain white texture of that size, sampled without smoothing so probes see exact colours.</summary>
    public static Texture Solid(int width, int height, Color32 color)
    {
        var texture = new Texture(width, height) { Filter = TextureFilter.Point };
        var pixels = new Color32[width * height];
        Array.Fill(pixels, color);
        texture.SetPixels32(pixels);
        texture.Apply();
        return texture;
    }

    public Image Image(string name, float x, float y, float width, float height, Color color, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, parent ?? Canvas.Owner);
        obj.Rect.AnchoredPosition = new Vector2(x, y);
        obj.Rect.SizeDelta = new Vector2(width, height);
        var image = obj.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>Runs frames, then one more that writes its picture; returns it as a texture (pixel (0, 0) bottom left).</summary>
    public Texture Shoot(int frames = 2)
    {
        for (var i = 0; i < frames; i++)
            Host.RunFrame();
        var path = Path.Combine(_folder, $"shot{++_shots}.png");
        Host.RequestScreenshot(path);
        Host.RunFrame();
        var picture = new Texture(1, 1);
        Assert.True(picture.LoadImage(File.ReadAllBytes(path)), $"the screenshot {path} does not decode");
        return picture;
    }

    /// <summary>The canvas point (origin at the screen centre) as screen pixels from the bottom left.</summary>
    public static (int X, int Y) Screen(float x, float y) => ((int)MathF.Floor((Width / 2f) + x), (int)MathF.Floor((Height / 2f) + y));

    public static Color32 At(Texture picture, float x, float y)
    {
        var (px, py) = Screen(x, y);
        return picture.GetPixel(px, py);
    }

    public void Dispose()
    {
        Host.Dispose();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
