/*
 * Draws a caller-supplied triangle list and can limit pointer hits to its shape. SetMesh checks
 * and stores the mesh, Populate sends each triangle to the sink, and HitsAt tests a point against
 * the same triangles. Vertex positions are used as they stand, so resizing the rectangle does not
 * stretch the mesh.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>A custom mesh of coloured triangles; with <see cref="HitByMesh"/> a point in no triangle passes through.</summary>
public sealed class MeshGraphic : Graphic
{
    [Serialized] MeshVertex[] _vertices = [];
    [Serialized] int[] _triangles = [];
    [Serialized] Texture? _texture;
    [Serialized] bool _hitByMesh;

    public Texture? Texture { get => _texture; set => _texture = value; }

    public bool HitByMesh { get => _hitByMesh; set => _hitByMesh = value; }

    public ReadOnlySpan<MeshVertex> Vertices => _vertices;

    public ReadOnlySpan<int> Triangles => _triangles;

    /// <summary>Sets the mesh: three vertex indices a triangle.</summary>
    public void SetMesh(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> triangles)
    {
        if (triangles.Length % 3 != 0)
            throw new ArgumentException("three indices a triangle", nameof(triangles));
        // All indices are checked before either array is replaced, so a rejected mesh leaves the
        // previous one in place. The unsigned cast turns a negative index into a huge one, so one
        // comparison covers both ends.
        foreach (var index in triangles)
        {
            if ((uint)index >= (uint)vertices.Length)
                throw new ArgumentOutOfRangeException(nameof(triangles), $"index {index} is not a vertex (there are {vertices.Length})");
        }
        // Copies, so the caller may reuse its buffers afterwards.
        _vertices = vertices.ToArray();
        _triangles = triangles.ToArray();
    }

    internal override void Populate(MeshSink sink, Rect rect)
    {
        sink.Use(_texture);
        var tint = DrawColor;
        for (var i = 0; i + 2 < _triangles.Length; i += 3)
        {
            ref readonly var a = ref _vertices[_triangles[i]];
            ref readonly var b = ref _vertices[_triangles[i + 1]];
            ref readonly var c = ref _vertices[_triangles[i + 2]];
            sink.Triangle(a.Position, a.Uv, a.Color * tint, b.Position, b.Uv, b.Color * tint, c.Position, c.Uv, c.Color * tint);
        }
    }

    internal override bool HitsAt(Vector2 local, Rect rect)
    {
        if (!_hitByMesh)
            return true;
        for (var i = 0; i + 2 < _triangles.Length; i += 3)
        {
            if (InTriangle(local, _vertices[_triangles[i]].Position, _vertices[_triangles[i + 1]].Position, _vertices[_triangles[i + 2]].Position))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The point is outside when the three edge tests differ in sign, so either winding works and a
    /// point on an edge counts as inside. For (0,0), (4,0), (0,4), the point (1,1) gives 4, 8, 4
    /// and is inside; (5,1) gives 4, −8 and is outside.
    /// </summary>
    static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(p, a, b);
        var d2 = Cross(p, b, c);
        var d3 = Cross(p, c, a);
        var negative = d1 < 0f || d2 < 0f || d3 < 0f;
        var positive = d1 > 0f || d2 > 0f || d3 > 0f;
        return !(negative && positive);
    }

    static float Cross(Vector2 p, Vector2 a, Vector2 b) => (p.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (p.Y - b.Y);
}
