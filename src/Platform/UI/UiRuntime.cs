using System.Numerics;
using Platform.Device;
using Platform.Hosting;
using Platform.Input;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;

namespace Platform.UI;

/// <summary>
/// The UI of a host: reads input and routes pointer events (input stage), lays the canvases out (layout stage)
/// and builds the frame's draw list (draw stage, before the backend renders it).
/// </summary>
sealed class UiRuntime : IFrameSystem, IDisposable
{
    const float MinAlpha = 1f / 255f;

    /// <summary>What lies nearer to a perspective camera than this (or behind it) is not drawn, as in the window.</summary>
    const float NearPlane = 0.01f;

    readonly IBackend _backend;
    readonly UiTree _tree = new();
    readonly HitList _hits = new();
    readonly MeshSink _sink = new();
    readonly DrawList _list = new();
    readonly DrawList _offscreen = new();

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
        _list.Clear(Math.Max(1, Screen.Width), Math.Max(1, Screen.Height));
        _list.Background = Camera.Main?.BackgroundColor ?? Color.Black;
        _hits.Clear();
        Fill(_list, null);
    }

    /// <summary>
    /// What one camera sees, for its target texture: the layout is brought up to date first (its canvases take the
    /// target's size), then its canvases and the world renderers through it. Pointer hits stay the screen's.
    /// </summary>
    internal DrawList DrawCamera(Camera camera)
    {
        RunLayout();
        _offscreen.Clear(camera.PixelWidth, camera.PixelHeight);
        _offscreen.Background = camera.BackgroundColor;
        Fill(_offscreen, camera);
        return _offscreen;
    }

    /// <summary>Glyphs first (one batch), then every sortable in order; off the screen only what the camera draws.</summary>
    void Fill(DrawList list, Camera? offscreen)
    {
        var nodes = _tree.Nodes;
        var sortables = _tree.Sortables;
        for (var i = 0; i < nodes.Length; i++)
        {
            if (nodes[i].Graphic is TextBase text)
                text.PrepareGlyphs(Glyphs, PixelsPerUnit(nodes[i].ToScreen));
        }
        Glyphs.RasterizePending();
        var screen = new Rect(0f, 0f, list.Width, list.Height);
        for (var s = 0; s < sortables.Count; s++)
        {
            if (sortables[s].World is { } world)
            {
                EmitWorld(list, world, screen, offscreen);
                continue;
            }
            var root = sortables[s].Node;
            var camera = nodes[root].Canvas?.Camera;
            if (!Draws(nodes[root].Canvas, offscreen))
                continue;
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
                    Emit(list, node, graphic, screen, camera, offscreen is null);
                i++;
            }
        }
    }

    /// <summary>
    /// Whether a canvas is drawn in this pass: on the screen unless its camera draws into a texture or is off (it
    /// is drawn with that camera), into a camera's texture only when it names that camera.
    /// </summary>
    static bool Draws(Canvas? canvas, Camera? offscreen)
    {
        var camera = canvas?.Camera;
        if (offscreen is not null)
            return ReferenceEquals(camera, offscreen);
        return camera is null || !Component.IsAlive(camera) || (camera.TargetTexture is null && camera.IsActiveAndEnabled);
    }

    void Emit(DrawList list, in UiNode node, Graphic graphic, Rect screen, Camera? camera, bool hits)
    {
        if (hits && graphic.RaycastTarget)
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
        var start = list.VertexCount;
        _sink.Start(list, node.ToScreen, new Color(1f, 1f, 1f, node.Alpha), node.HasClip, node.Clip, graphic, graphic.Material);
        if (camera is { Orthographic: false } && Component.IsAlive(camera))
            _sink.InPerspective(list.ViewOf(camera), node.Rect.LocalToWorld3D);
        if (node.HasEffects)
            EmitEffects(node, graphic, local);
        graphic.Populate(_sink, local);
        Close(list, graphic, start, screen, node.HasClip, node.Clip, alpha);
    }

    /// <summary>
    /// A world renderer through the main camera (or the one drawing): its local space to the world, the world to the
    /// screen. Through a perspective camera its flat mapping is the view of a plane facing the camera at the
    /// object's depth (exact for a sprite facing it), and the world places go along for the window to draw in depth.
    /// </summary>
    void EmitWorld(DrawList list, IWorldRenderer renderer, Rect screen, Camera? camera)
    {
        camera ??= Camera.Main;
        var rect = renderer.Owner.Rect;
        Matrix3x2 toScreen;
        var perspective = camera is { Orthographic: false } && Component.IsAlive(camera);
        if (perspective)
        {
            var origin = rect.Position;
            var at = camera!.WorldToScreen(origin);
            if (at.Z <= NearPlane)
                return;
            var pixelsPerUnit = camera.PixelHeight / (2f * at.Z * MathF.Tan(camera.FieldOfView * MathF.PI / 360f));
            toScreen = rect.LocalToWorld * Matrix3x2.CreateTranslation(-origin.X, -origin.Y) * Matrix3x2.CreateScale(pixelsPerUnit)
                * Matrix3x2.CreateTranslation(at.X, at.Y);
        }
        else
        {
            toScreen = rect.LocalToWorld * CameraView.Of(camera).WorldToScreenMatrix;
        }
        var start = list.VertexCount;
        _sink.Start(list, toScreen, Color.White, false, default, renderer, renderer.Material);
        if (perspective)
            _sink.InPerspective(list.ViewOf(camera!), rect.LocalToWorld3D);
        renderer.PopulateWorld(_sink);
        Close(list, renderer, start, screen, false, default, 1f);
    }

    /// <summary>Keeps what was written as one drawn item, or drops it when it landed off the screen or outside its clip.</summary>
    void Close(DrawList list, object source, int start, Rect screen, bool hasClip, Rect clip, float alpha)
    {
        if (_sink.Written == 0)
            return;
        var drawn = _sink.Bounds;
        if (!Touches(drawn, screen) || (hasClip && !Touches(drawn, clip)))
        {
            list.Truncate(start, TrimmedCommandCount(list, start));
            return;
        }
        list.AddItem(new DrawItem(source, drawn, hasClip, clip, alpha, start, _sink.Written));
    }

    /// <summary>The commands left when the vertices from start on are dropped.</summary>
    static int TrimmedCommandCount(DrawList list, int start)
    {
        var commands = list.Commands;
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
