using System.Runtime.InteropServices;
using Platform.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Platform.Raylib.Rendering;

using Material = Platform.Rendering.Material;
using Texture = Platform.Rendering.Texture;

/// <summary>
/// Replays the frame's draw list through rlgl into an offscreen target the size of the framebuffer, then shows it
/// scaled to the window. Textures upload on first draw and again when their revision moves on. Runs seen through a
/// perspective camera are drawn at their world places through raylib's 3D camera, still in list order (no depth
/// test, as everything else is ordered by layer and order).
/// </summary>
public sealed class RaylibRenderer : IRenderTargets, IDisposable
{
    const int QuadsMode = 0x0007;
    const int TrianglesMode = 0x0004;
    const int SweepFrames = 120;
    const uint Framebuffer = 0x8D40;
    const uint ReadFramebuffer = 0x8CA8;
    const uint DrawFramebuffer = 0x8CA9;
    const int ColorBufferBit = 0x4000;

    static readonly Func<Material?, bool> ReadsFrame = m => m?.Shader == Shaders.BackdropBlur;

    readonly List<(WeakReference<Texture> Texture, uint Id)> _uploads = [];
    readonly RaylibShaders _shaders = new();
    readonly DrawBatchPlan _plan = new();
    RenderTexture2D _target;
    RenderTexture2D _scratch;

    /// <summary>The target being drawn: the frame's, or a camera's render texture.</summary>
    RenderTexture2D _drawing;
    int _frames;

    /// <summary>Size of the offscreen target in pixels.</summary>
    public int Width => _target.Texture.Width;

    public int Height => _target.Texture.Height;

    /// <summary>
    /// The title card straight into the window as soon as it opens: the host and the first scene take a while to
    /// build, and until the first frame the window would otherwise stand black.
    /// </summary>
    public static void ShowTitleCard(string title)
    {
        RL.BeginDrawing();
        TitleCard.Draw(title, RL.GetScreenWidth(), RL.GetScreenHeight());
        RL.EndDrawing();
    }

    /// <summary>Draws one frame (the title card while no scene draws anything); with a path, writes the offscreen picture as a PNG after drawing it.</summary>
    public void Render(DrawList? list, int width, int height, string title, string? screenshotPath)
    {
        EnsureTarget(Math.Max(1, width), Math.Max(1, height));
        RL.BeginTextureMode(_target);
        if (list is { CommandCount: > 0 })
        {
            RL.ClearBackground(ToRaylib(list.Background));
            _drawing = _target;
            Replay(list);
        }
        else
        {
            TitleCard.Draw(title, _target.Texture.Width, _target.Texture.Height);
        }
        RL.EndTextureMode();
        if (screenshotPath is not null)
            Screenshot(screenshotPath);
        RL.BeginDrawing();
        Present();
        RL.EndDrawing();
        if (++_frames % SweepFrames == 0)
            Sweep();
    }

    /// <summary>
    /// The offscreen picture into the window: copied pixel for pixel when the sizes agree (no shader, no
    /// filtering, no clear), else drawn scaled over a black clear while a resize settles.
    /// </summary>
    void Present()
    {
        var width = _target.Texture.Width;
        var height = _target.Texture.Height;
        if (RL.GetRenderWidth() == width && RL.GetRenderHeight() == height)
        {
            Rlgl.BindFramebuffer(ReadFramebuffer, _target.Id);
            Rlgl.BindFramebuffer(DrawFramebuffer, 0);
            BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
            Rlgl.BindFramebuffer(Framebuffer, 0);
            return;
        }
        RL.ClearBackground(Raylib_cs.Color.Black);
        var source = new Rectangle(0, 0, width, -height);
        var dest = new Rectangle(0, 0, RL.GetScreenWidth(), RL.GetScreenHeight());
        RL.DrawTexturePro(_target.Texture, source, dest, System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
    }

    // The binding of this call in Raylib-cs takes no arguments; raylib's takes the two rectangles (as corners) and a mask.
    [DllImport(Raylib_cs.Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    static extern void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);

    void Replay(DrawList list)
    {
        var vertices = list.Vertices;
        var commands = list.Commands;
        var width = (float)list.Width;
        var height = (float)list.Height;
        var scaleX = (float)_drawing.Texture.Width / Math.Max(1, list.Width);
        var scaleY = (float)_drawing.Texture.Height / Math.Max(1, list.Height);
        _plan.Build(commands, vertices, ReadsFrame);
        Rlgl.DisableBackfaceCulling();
        var clipped = false;
        Platform.Rect clip = default;
        var blend = Platform.Rendering.BlendMode.Alpha;
        Material? material = null;
        var view = -1;
        var world = list.WorldPositions;
        for (var g = 0; g < _plan.Count; g++)
        {
            ref readonly var command = ref commands[_plan.StateOf(g)];
            // A blur reads the flat frame, so it is drawn flat.
            var wanted = ReadsFrame(command.Material) ? -1 : command.View;
            if (wanted != view)
            {
                Rlgl.DrawRenderBatchActive();
                if (view >= 0)
                    RL.EndMode3D();
                view = wanted;
                if (view >= 0)
                {
                    RL.BeginMode3D(ToRaylib(list.Views[view]));
                    Rlgl.DisableDepthTest();
                }
            }
            if (command.HasClip != clipped || (command.HasClip && command.Clip != clip))
            {
                Rlgl.DrawRenderBatchActive();
                clipped = command.HasClip;
                clip = command.Clip;
                if (clipped)
                {
                    Rlgl.EnableScissorTest();
                    var x = (int)MathF.Floor(clip.XMin * scaleX);
                    var y = (int)MathF.Floor(clip.YMin * scaleY);
                    Rlgl.Scissor(x, y, Math.Max(0, (int)MathF.Ceiling(clip.XMax * scaleX) - x), Math.Max(0, (int)MathF.Ceiling(clip.YMax * scaleY) - y));
                }
                else
                {
                    Rlgl.DisableScissorTest();
                }
            }
            if (command.Blend != blend)
            {
                Rlgl.DrawRenderBatchActive();
                blend = command.Blend;
                Rlgl.SetBlendMode(blend == Platform.Rendering.BlendMode.Additive ? Raylib_cs.BlendMode.Additive : Raylib_cs.BlendMode.Alpha);
            }
            if (!ReferenceEquals(command.Material, material) || (material is not null && _shaders.Changed(material)))
            {
                Rlgl.DrawRenderBatchActive();
                material = command.Material;
                _shaders.Use(material, this);
            }
            if (ReadsFrame(material))
            {
                DrawBackdrop(command, vertices, width, height, scaleX, scaleY, material!);
                continue;
            }
            Rlgl.SetTexture(Upload(command.Texture));
            Rlgl.Begin(command.Kind == DrawCommandKind.Quads ? QuadsMode : TrianglesMode);
            for (var c = _plan.First(g); c >= 0; c = _plan.Next(c))
            {
                if (view >= 0)
                    EmitWorld(commands[c], vertices, world);
                else
                    Emit(commands[c], vertices, width, height, scaleX, scaleY, uvFromPosition: false);
            }
            Rlgl.End();
        }
        Rlgl.DrawRenderBatchActive();
        if (view >= 0)
            RL.EndMode3D();
        _shaders.Use(null, this);
        Rlgl.SetTexture(0);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// The frame so far is copied aside and drawn back through the blur inside the element's shape: the copy is
    /// sampled where each vertex lies on screen.
    /// </summary>
    void DrawBackdrop(in DrawCommand command, ReadOnlySpan<DrawVertex> vertices, float width, float height, float scaleX, float scaleY, Material material)
    {
        Rlgl.DrawRenderBatchActive();
        EnsureScratch();
        RL.EndTextureMode();
        RL.BeginTextureMode(_scratch);
        Rlgl.DisableScissorTest();
        var source = new Rectangle(0, 0, _drawing.Texture.Width, -_drawing.Texture.Height);
        var whole = new Rectangle(0, 0, _scratch.Texture.Width, _scratch.Texture.Height);
        _shaders.Use(null, this);
        RL.DrawTexturePro(_drawing.Texture, source, whole, System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
        RL.EndTextureMode();
        RL.BeginTextureMode(_drawing);
        Rlgl.DisableBackfaceCulling();
        if (command.HasClip)
            Rlgl.EnableScissorTest();
        _shaders.Use(material, this);
        Rlgl.SetTexture(_scratch.Texture.Id);
        Rlgl.Begin(command.Kind == DrawCommandKind.Quads ? QuadsMode : TrianglesMode);
        Emit(command, vertices, width, height, scaleX, scaleY, uvFromPosition: true);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
    }

    void EnsureScratch()
    {
        if (_scratch.Id != 0 && _scratch.Texture.Width == _drawing.Texture.Width && _scratch.Texture.Height == _drawing.Texture.Height)
            return;
        if (_scratch.Id != 0)
            RL.UnloadRenderTexture(_scratch);
        _scratch = RL.LoadRenderTexture(_drawing.Texture.Width, _drawing.Texture.Height);
        RL.SetTextureFilter(_scratch.Texture, Raylib_cs.TextureFilter.Bilinear);
    }

    /// <summary>One command's whole primitives inside the caller's Begin..End; the colour is sent only when it changes.</summary>
    static void Emit(in DrawCommand command, ReadOnlySpan<DrawVertex> vertices, float width, float height, float scaleX, float scaleY, bool uvFromPosition)
    {
        // The copy has the frame's orientation: a place on screen is its own texture coordinate.
        var toUv = new System.Numerics.Vector2(1f / Math.Max(1f, width), 1f / Math.Max(1f, height));
        var group = command.Kind == DrawCommandKind.Quads ? 4 : 3;
        var run = vertices.Slice(command.VertexStart, command.VertexCount);
        run = run[..(run.Length - (run.Length % group))];
        var colour = default(Color32);
        var first = true;
        foreach (ref readonly var v in run)
        {
            if (first || v.Color != colour)
            {
                colour = v.Color;
                first = false;
                Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
            }
            if (uvFromPosition)
                Rlgl.TexCoord2f(v.Position.X * toUv.X, v.Position.Y * toUv.Y);
            else
                Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
            Rlgl.Vertex2f(v.Position.X * scaleX, (height - v.Position.Y) * scaleY);
        }
    }

    /// <summary>
    /// One perspective command at its world places. Raylib's camera is right-handed and ours looks along +z with +x
    /// to the right, so x is mirrored here and in <see cref="ToRaylib(DrawView)"/>.
    /// </summary>
    static void EmitWorld(in DrawCommand command, ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<System.Numerics.Vector3> world)
    {
        var group = command.Kind == DrawCommandKind.Quads ? 4 : 3;
        var count = command.VertexCount - (command.VertexCount % group);
        var colour = default(Color32);
        for (var i = 0; i < count; i++)
        {
            ref readonly var v = ref vertices[command.VertexStart + i];
            if (i == 0 || v.Color != colour)
            {
                colour = v.Color;
                Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
            }
            var w = world[command.WorldStart + i];
            Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
            Rlgl.Vertex3f(-w.X, w.Y, w.Z);
        }
    }

    static Camera3D ToRaylib(DrawView view)
    {
        static System.Numerics.Vector3 Mirror(System.Numerics.Vector3 v) => new(-v.X, v.Y, v.Z);
        return new Camera3D(Mirror(view.Eye), Mirror(view.Eye + view.Forward), Mirror(view.Up), view.FieldOfView, CameraProjection.Perspective);
    }

    /// <summary>The GPU id of a texture, uploading it first when it is new or changed since.</summary>
    internal uint Upload(Texture texture)
    {
        if (texture.IsDestroyed)
            return Rlgl.GetTextureIdDefault();
        var uploaded = texture.RendererData as UploadedTexture;
        if (uploaded is not null && uploaded.Owner != this)
            uploaded = null;
        if (uploaded is not null && uploaded.Revision == texture.Revision)
            return uploaded.Gpu.Id;
        var pixels = texture.PixelsForUpload;
        if (pixels.IsEmpty)
            return uploaded?.Gpu.Id ?? Rlgl.GetTextureIdDefault();
        if (uploaded is not null && uploaded.Gpu.Width == texture.Width && uploaded.Gpu.Height == texture.Height && !texture.Mipmaps)
        {
            RL.UpdateTexture(uploaded.Gpu, pixels);
            uploaded.Revision = texture.Revision;
        }
        else
        {
            if (uploaded is not null)
                Release(uploaded.Gpu.Id);
            var gpu = Create(texture, pixels);
            uploaded = new UploadedTexture(this, gpu, texture.Revision);
            texture.RendererData = uploaded;
            _uploads.Add((new WeakReference<Texture>(texture), gpu.Id));
        }
        ApplySampling(texture, uploaded.Gpu);
        texture.Uploaded();
        return uploaded.Gpu.Id;
    }

    static unsafe Texture2D Create(Texture texture, ReadOnlySpan<Color32> pixels)
    {
        fixed (Color32* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var gpu = RL.LoadTextureFromImage(image);
            if (texture.Mipmaps)
                RL.GenTextureMipmaps(&gpu);
            return gpu;
        }
    }

    static void ApplySampling(Texture texture, Texture2D gpu)
    {
        var filter = texture.AnisoLevel >= 4 ? Raylib_cs.TextureFilter.Anisotropic4X
            : texture.Filter switch
            {
                Platform.Rendering.TextureFilter.Point => Raylib_cs.TextureFilter.Point,
                Platform.Rendering.TextureFilter.Trilinear when texture.Mipmaps => Raylib_cs.TextureFilter.Trilinear,
                _ => Raylib_cs.TextureFilter.Bilinear,
            };
        RL.SetTextureFilter(gpu, filter);
        RL.SetTextureWrap(gpu, texture.Wrap == Platform.Rendering.TextureWrap.Repeat ? Raylib_cs.TextureWrap.Repeat : Raylib_cs.TextureWrap.Clamp);
    }

    /// <summary>Unloads the GPU copies of textures destroyed or collected since the last sweep.</summary>
    void Sweep()
    {
        for (var i = _uploads.Count - 1; i >= 0; i--)
        {
            var (reference, id) = _uploads[i];
            if (reference.TryGetTarget(out var texture) && !texture.IsDestroyed && texture.RendererData is UploadedTexture u && u.Gpu.Id == id)
                continue;
            if (texture?.RendererData is UploadedTexture stale && stale.Gpu.Id == id)
                texture.RendererData = null;
            Rlgl.UnloadTexture(id);
            _uploads.RemoveAt(i);
        }
    }

    void Release(uint id)
    {
        var at = _uploads.FindIndex(u => u.Id == id);
        if (at >= 0)
            _uploads.RemoveAt(at);
        Rlgl.UnloadTexture(id);
    }

    void EnsureTarget(int width, int height)
    {
        if (_target.Id != 0 && _target.Texture.Width == width && _target.Texture.Height == height)
            return;
        if (_target.Id != 0)
            RL.UnloadRenderTexture(_target);
        _target = RL.LoadRenderTexture(width, height);
        RL.SetTextureFilter(_target.Texture, Raylib_cs.TextureFilter.Bilinear);
    }

    void Screenshot(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
            Directory.CreateDirectory(folder);
        var image = RL.LoadImageFromTexture(_target.Texture);
        try
        {
            RL.ImageFlipVertical(ref image);
            // Blending leaves the offscreen alpha under one where something half clear was drawn; the window shows
            // none of it, so the picture is made opaque as the player sees it.
            RL.ImageFormat(ref image, Raylib_cs.PixelFormat.UncompressedR8G8B8);
            RL.ImageFormat(ref image, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
            if (!RL.ExportImage(image, path))
                throw new IOException($"Cannot write the screenshot '{path}'");
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>A camera's frame into its render texture, made on the GPU at first use; the window's target is left as it was.</summary>
    public void Draw(Platform.Rendering.RenderTexture target, DrawList list)
    {
        if (target.BackendData is not GpuTarget gpu || gpu.Owner != this)
        {
            var made = RL.LoadRenderTexture(target.Width, target.Height);
            gpu = new GpuTarget(this, made);
            target.BackendData = gpu;
        }
        RL.SetTextureWrap(gpu.Texture.Texture, target.Wrap == Platform.Rendering.TextureWrap.Repeat ? Raylib_cs.TextureWrap.Repeat : Raylib_cs.TextureWrap.Clamp);
        RL.BeginTextureMode(gpu.Texture);
        RL.ClearBackground(ToRaylib(list.Background));
        _drawing = gpu.Texture;
        Replay(list);
        RL.EndTextureMode();
        _drawing = _target;
    }

    /// <summary>Reads the render texture back from the GPU: its rows come bottom first, as the draw list's.</summary>
    public unsafe void Read(Platform.Rendering.RenderTexture target, int x, int y, int width, int height, Span<Color32> into)
    {
        if (target.BackendData is not GpuTarget gpu)
        {
            into[..(width * height)].Clear();
            return;
        }
        var image = RL.LoadImageFromTexture(gpu.Texture.Texture);
        try
        {
            var all = new ReadOnlySpan<Color32>(image.Data, image.Width * image.Height);
            for (var row = 0; row < height; row++)
                all.Slice((y + row) * image.Width + x, width).CopyTo(into.Slice(row * width, width));
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    public void Release(Platform.Rendering.RenderTexture target)
    {
        if (target.BackendData is GpuTarget gpu && gpu.Owner == this)
            RL.UnloadRenderTexture(gpu.Texture);
        target.BackendData = null;
    }

    sealed record GpuTarget(RaylibRenderer Owner, RenderTexture2D Texture);

    static Raylib_cs.Color ToRaylib(Color32 c) => new(c.R, c.G, c.B, c.A);

    public void Dispose()
    {
        foreach (var (_, id) in _uploads)
            Rlgl.UnloadTexture(id);
        _uploads.Clear();
        _shaders.Dispose();
        if (_target.Id != 0)
            RL.UnloadRenderTexture(_target);
        if (_scratch.Id != 0)
            RL.UnloadRenderTexture(_scratch);
        _target = _scratch = default;
    }
}
