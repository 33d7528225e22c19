using System.Numerics;
using Platform.Rendering;

namespace Platform.UI;

/// <summary>
/// Where a graphic writes its geometry in local units: the sink maps it to screen pixels, applies the tint (or
/// an effect's colour and offset) and appends it to the draw list, tracking the screen bounds.
/// </summary>
public sealed class MeshSink
{
    DrawList _list = null!;
    Matrix3x2 _toScreen;
    Color _tint;
    bool _effect;
    Color _effectColor;
    Vector2 _offset;
    bool _hasClip;
    Rect _clip;
    BlendMode _blend;
    object? _source;
    Texture _texture = Texture.White;
    Material? _material;
    Vector2 _min;
    Vector2 _max;
    int _view = -1;
    Matrix4x4 _toWorld;

    internal int Written { get; private set; }

    internal Rect Bounds => Written == 0 ? default : Rect.MinMax(_min.X, _min.Y, _max.X, _max.Y);

    internal void Start(DrawList list, in Matrix3x2 toScreen, Color tint, bool hasClip, Rect clip, object source, Material? material)
    {
        _list = list;
        _toScreen = toScreen;
        _tint = tint;
        _effect = false;
        _offset = Vector2.Zero;
        _hasClip = hasClip;
        _clip = clip;
        _source = source;
        _material = material;
        _blend = material?.Shader.Name == "Particles/Additive" ? BlendMode.Additive : BlendMode.Alpha;
        _texture = Texture.White;
        Written = 0;
        _min = new Vector2(float.MaxValue);
        _max = new Vector2(float.MinValue);
        _view = -1;
    }

    /// <summary>Seen through a perspective camera: the vertices also keep their world place (local → world).</summary>
    internal void InPerspective(int view, in Matrix4x4 toWorld)
    {
        _view = view;
        _toWorld = toWorld;
    }

    /// <summary>Draws what follows as an outline or shadow copy: moved by the offset, in the effect's colour.</summary>
    internal void SetEffect(Color color, Vector2 offset)
    {
        _effect = true;
        _effectColor = color;
        _offset = offset;
    }

    internal void ClearEffect()
    {
        _effect = false;
        _offset = Vector2.Zero;
    }

    /// <summary>How many local units one screen pixel spans along each local axis (infinite where the node is squashed flat).</summary>
    public Vector2 UnitsPerPixel => new(
        1f / new Vector2(_toScreen.M11, _toScreen.M12).Length(),
        1f / new Vector2(_toScreen.M21, _toScreen.M22).Length());

    /// <summary>The texture the following vertices sample.</summary>
    public void Use(Texture? texture) => _texture = texture ?? Texture.White;

    /// <summary>An axis-aligned quad of the local space with a colour at its bottom and one at its top.</summary>
    public void Quad(Rect rect, Rect uv, Color bottom, Color top)
    {
        var b = Final(bottom);
        var t = Final(top);
        Begin(DrawCommandKind.Quads);
        Vertex(new Vector2(rect.XMin, rect.YMin), new Vector2(uv.XMin, uv.YMin), b);
        Vertex(new Vector2(rect.XMin, rect.YMax), new Vector2(uv.XMin, uv.YMax), t);
        Vertex(new Vector2(rect.XMax, rect.YMax), new Vector2(uv.XMax, uv.YMax), t);
        Vertex(new Vector2(rect.XMax, rect.YMin), new Vector2(uv.XMax, uv.YMin), b);
    }

    public void Quad(Rect rect, Rect uv, Color color) => Quad(rect, uv, color, color);

    /// <summary>A quad by its corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public void Quad(Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Rect uv, Color color)
    {
        var c = Final(color);
        Begin(DrawCommandKind.Quads);
        Vertex(bl, new Vector2(uv.XMin, uv.YMin), c);
        Vertex(tl, new Vector2(uv.XMin, uv.YMax), c);
        Vertex(tr, new Vector2(uv.XMax, uv.YMax), c);
        Vertex(br, new Vector2(uv.XMax, uv.YMin), c);
    }

    public void Triangle(Vector2 a, Vector2 uvA, Color colorA, Vector2 b, Vector2 uvB, Color colorB, Vector2 c, Vector2 uvC, Color colorC)
    {
        Begin(DrawCommandKind.Triangles);
        Vertex(a, uvA, Final(colorA));
        Vertex(b, uvB, Final(colorB));
        Vertex(c, uvC, Final(colorC));
    }

    void Begin(DrawCommandKind kind) => _list.Begin(kind, _texture, _material, _blend, _hasClip, _clip, _source, _view);

    void Vertex(Vector2 local, Vector2 uv, Color32 color)
    {
        var p = Vector2.Transform(local + _offset, _toScreen);
        _min = Vector2.Min(_min, p);
        _max = Vector2.Max(_max, p);
        if (_view >= 0)
            _list.Add(p, uv, color, Vector3.Transform(new Vector3(local + _offset, 0f), _toWorld));
        else
            _list.Add(p, uv, color);
        Written++;
    }

    Color32 Final(Color color)
    {
        if (_effect)
            return (Color32)new Color(_effectColor.R, _effectColor.G, _effectColor.B, _effectColor.A * color.A * _tint.A);
        return (Color32)(color * _tint);
    }
}
