using System.Numerics;
using Platform;
using Platform.Headless;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Bench.Engine;

/// <summary>
/// A 2000-node UI on a headless host: 200 containers laid out by grids, each with six pictures of one atlas and
/// three labels (1200 images, 600 texts).
/// </summary>
public sealed class UiTreeScene : IDisposable
{
    const int Columns = 20;
    const int Rows = 10;

    readonly HeadlessHost _host;
    int _frame;

    public UiTreeScene()
    {
        _host = HeadlessHost.Create();
        Populate();
        StepFrames(3);
    }

    public HeadlessHost Host => _host;

    /// <summary>Builds the tree on the running host (headless here, the window in <see cref="WindowFrames"/>).</summary>
    public static void Populate()
    {
        Fonts.Default ??= Fonts.LoadBuiltIn(Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts"));
        var atlas = new Texture(256, 256);
        var sprite = Sprite.Create(atlas, new Rect(0, 0, 64, 64), new Vector2(0.5f, 0.5f));
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<HitTester>();
        canvas.AddComponent<CanvasScaler>().Mode = ScaleMode.ScaleWithScreenSize;
        for (var c = 0; c < Columns * Rows; c++)
        {
            var container = new SceneObject($"Box{c}", canvas);
            container.Rect.AnchoredPosition = new Vector2((c % Columns - Columns / 2f + 0.5f) * 96f, (c / Columns - Rows / 2f + 0.5f) * 108f);
            container.Rect.SizeDelta = new Vector2(90f, 100f);
            var grid = container.AddComponent<GridLayout>();
            (grid.CellSize, grid.Spacing, grid.Constraint, grid.ConstraintCount) = (new Vector2(28f, 30f), new Vector2(2f, 2f), GridConstraint.FixedColumns, 3);
            for (var i = 0; i < 6; i++)
                new SceneObject($"Icon{i}", container).AddComponent<Image>().Sprite = sprite;
            for (var i = 0; i < 3; i++)
            {
                var text = new SceneObject($"Label{i}", container).AddComponent<Text>();
                (text.Text, text.FontSize) = ($"{c * 3 + i}", 14f);
            }
        }
    }

    /// <summary>One whole frame: input and hit test at a moving pointer, layout, draw list.</summary>
    public void Frame()
    {
        _frame++;
        _host.Input.MousePosition = new Vector2(_frame * 7 % 1920, _frame * 3 % 1080);
        _host.Step();
    }

    public void StepFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
            Frame();
    }

    public Hit? HitTest()
    {
        _frame++;
        return UiEventRouter.Current!.Raycast(new Vector2(_frame * 7 % 1920, _frame * 3 % 1080));
    }

    /// <summary>A frame after the window changed size: every rectangle and text is laid out again.</summary>
    public void ResizedFrame()
    {
        _host.SetScreen(_frame % 2 == 0 ? 1280 : 1920, _frame % 2 == 0 ? 720 : 1080);
        Frame();
    }

    public void Dispose() => _host.Dispose();
}
