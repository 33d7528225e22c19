using System.Numerics;
using Platform.Device;
using Platform.Hosting;
using Platform.Input;
using Platform.Rendering;
using Platform.Text;

namespace Platform.UI;

/// <summary>
/// The UI of a host: reads input and routes pointer events (input stage), lays the canvases out (layout stage)
/// and builds the frame's draw list (draw stage, before the backend renders it).
/// </summary>
sealed class UiRuntime : IFrameSystem, IDisposable
{
    const float MinAlpha = 1f / 255f;

    readonly IBackend _backend;
    readonly UiTree _tree = new();
    readonly HitList _hits = new();
    readonly MeshSink _sink = new();
    readonly DrawList _list = new();

    UiRuntime(IBackend backend)
    {
        _backend = backend;
        Glyphs = new GlyphCache(backend.CreateGlyphRasterizer());
        Router = new UiEventRouter(_hits);
    }

    public static UiRuntime? Current { get; private set; }

    public GlyphCache Glyphs { get; }

    public UiEventRouter Router { get; }

    public DrawList DrawList => _list;

    internal UiTree Tree => _tree;

    public static void Start(GameHost host, IBackend backend)
    {
        Canvas.Reset();
        WorldRenderers.Reset();
        SortingLayers.Reset();
        ShapeArt.Reset();
        Layout.ClearDirty();
        Input.Input.Reset();
        Button.AnyClicked = null;
        Layers.UiElements.Reset();
        Localization.Localizer.Reset();
        var runtime = new UiRuntime(backend);
        Current = runtime;
        UiEventRouter.Current = runtime.Router;
        DrawList.Current = runtime._list;
        host.AddSystem(FrameStage.Input, new Stage(runtime.RunInput));
        host.AddSystem(FrameStage.Layout, new Stage(runtime.RunLayout));
        host.AddSystem(FrameStage.Draw, runtime);
    }

    void RunInput()
    {
        var frame = _backend.ReadInput();
        Input.Input.Apply(frame);
        Router.Process();
    }

    public void RunLayout() => _tree.Run();

    /// <summary>The draw stage: glyphs first (one batch), then every sortable in order.</summary>
    public void Tick() => BuildDrawList();

    internal void BuildDrawList()
    {
        var width = Math.Max(1, Screen.Width);
        var height = Math.Max(1, Screen.Height);
        _list.Clear(width, height);
        _list.Background = Camera.Main?.BackgroundColor ?? Color.Black;
        _hits.Clear();
        var nodes = _tree.Nodes;
        for (var i = 0; i < nodes.Length; i++)
        {
            if (nodes[i].Graphic is TextBase text)
                text.PrepareGlyphs(Glyphs, PixelsPerUnit(nodes[i].ToScreen));
        }
        Glyphs.RasterizePending();
        var screen = new Rect(0f, 0f, width, height);
        var sortables = _tree.Sortables;
        for (var s = 0; s < sortables.Count; s++)
        {
            if (sortables[s].World is { } world)
            {
                EmitWorld(world, screen);
                continue;
            }
            var root = sortables[s].Node;
            var camera = nodes[root].Canvas?.Camera;
            var end = nodes[root].SubtreeEnd;
            for (var i = root; i < end;)
            {
                ref readonly var node = ref nodes[i];
                if (node.Sortable != sortables[s].Id)
                {
                    i = node.SubtreeEnd;
                    continue;
                }
                if (node.Graphic is { } graphic)
                    Emit(node, graphic, screen, camera);
                i++;
            }
        }
    }

    void Emit(in UiNode node, Graphic graphic, Rect screen, Camera? camera)
    {
        if (graphic.RaycastTarget)
            _hits.Add(node, camera);
        if (node.HidesOwnGraphic)
            return;
        var alpha = node.Alpha * graphic.DrawColor.A;
        if (alpha <= MinAlpha)
            return;
        var local = node.Rect.LocalRect;
        var bounds = UiTree.ScreenBounds(local, node.ToScreen);
        var overflows = graphic is TextBase;
        if (!overflows && (!Touches(bounds, screen) || (node.HasClip && !Touches(bounds, node.Clip))))
            return;
        var start = _list.VertexCount;
        _sink.Start(_list, node.ToScreen, new Color(1f, 1f, 1f, node.Alpha), node.HasClip, node.Clip, graphic, graphic.Material);
        if (node.HasEffects)
            EmitEffects(node, graphic, local);
        graphic.Populate(_sink, local);
        Close(graphic, start, screen, node.HasClip, node.Clip, alpha);
    }

    /// <summary>A world renderer through the main camera: its local space to the world, the world to the screen.</summary>
    void EmitWorld(IWorldRenderer renderer, Rect screen)
    {
        var toScreen = renderer.Owner.Rect.LocalToWorld * CameraView.Of(null).WorldToScreenMatrix;
        var start = _list.VertexCount;
        _sink.Start(_list, toScreen, Color.White, false, default, renderer, renderer.Material);
        renderer.PopulateWorld(_sink);
        Close(renderer, start, screen, false, default, 1f);
    }

    /// <summary>Keeps what was written as one drawn item, or drops it when it landed off the screen or outside its clip.</summary>
    void Close(object source, int start, Rect screen, bool hasClip, Rect clip, float alpha)
    {
        if (_sink.Written == 0)
            return;
        var drawn = _sink.Bounds;
        if (!Touches(drawn, screen) || (hasClip && !Touches(drawn, clip)))
        {
            _list.Truncate(start, TrimmedCommandCount(start));
            return;
        }
        _list.AddItem(new DrawItem(source, drawn, hasClip, clip, alpha, start, _sink.Written));
    }

    /// <summary>The commands left when the vertices from start on are dropped.</summary>
    int TrimmedCommandCount(int start)
    {
        var commands = _list.Commands;
        var count = commands.Length;
        while (count > 0 && commands[count - 1].VertexStart >= start)
            count--;
        return count;
    }

    void EmitEffects(in UiNode node, Graphic graphic, Rect local)
    {
        Span<Vector2> offsets = stackalloc Vector2[4];
        var components = node.Obj.Components;
        for (var c = 0; c < components.Count; c++)
        {
            if (components[c] is not GraphicEffect { Enabled: true } effect)
                continue;
            var count = effect.Offsets(offsets);
            for (var k = 0; k < count; k++)
            {
                _sink.SetEffect(effect.EffectColor, offsets[k]);
                graphic.Populate(_sink, local);
            }
        }
        _sink.ClearEffect();
    }

    static bool Touches(Rect a, Rect b) => a.XMax >= b.XMin && a.XMin <= b.XMax && a.YMax >= b.YMin && a.YMin <= b.YMax;

    /// <summary>Screen pixels per local unit along x.</summary>
    static float PixelsPerUnit(in Matrix3x2 m) => MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);

    public void Dispose()
    {
        if (Current == this)
        {
            Current = null;
            UiEventRouter.Current = null;
            DrawList.Current = null;
        }
    }

    sealed class Stage(Action run) : IFrameSystem
    {
        public void Tick() => run();
    }
}
