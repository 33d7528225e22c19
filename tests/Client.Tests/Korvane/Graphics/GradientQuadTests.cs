/*
 * Checks how `GradientQuad` colours the vertices of a `MeshGraphic` beside it, both for a mesh
 * supplied by the test and for an empty one it has to fill itself.
 */
using System.Numerics;
using Client.Tests.Korvane.Fixtures;
using Korvane.Graphics;
using Platform;
using Platform.Scenes;
using Platform.UI;

namespace Client.Tests.Korvane.Graphics;

[Collection("Host")]
public sealed class GradientQuadTests : IDisposable
{
    readonly KorvaneHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Corners_take_their_colours_by_vertex_and_further_vertices_go_transparent_black()
    {
        var obj = new SceneObject("Sky");
        // Kept inactive so the mesh is already filled when `GradientQuad` starts.
        obj.SetActive(false);
        var mesh = obj.AddComponent<MeshGraphic>();
        MeshVertex V(float x, float y) => new(new Vector2(x, y), Color.White, Vector2.Zero);
        // The fifth vertex is one more than a quad has, to show what becomes of the extras.
        mesh.SetMesh([V(0, 0), V(1, 1), V(1, 0), V(0, 1), V(0.5f, 0.5f)], [0, 3, 1, 1, 2, 0, 0, 1, 4]);
        obj.AddComponent<GradientQuad>();
        obj.SetActive(true);

        Assert.Equal([Color.White, new Color(0, 0, 1), Color.White, new Color(0, 0, 1), new Color(0, 0, 0, 0)], mesh.Vertices.ToArray().Select(v => v.Color));

        obj.GetComponent<GradientQuad>()!.UpdateColor(Color.Red, Color.Green, Color.Black, Color.Grey);
        // Colours go by vertex index: vertex 0 takes the third argument, 1 the second, 2 the
        // fourth and 3 the first.
        Assert.Equal([Color.Black, Color.Green, Color.Grey, Color.Red], mesh.Vertices[..4].ToArray().Select(v => v.Color));
        Assert.Equal(9, mesh.Triangles.Length);
    }

    [Fact]
    public void An_empty_mesh_becomes_the_quad_of_the_rectangle()
    {
        var obj = new SceneObject("Band");
        obj.Rect.SizeDelta = new Vector2(200, 50);
        obj.AddComponent<MeshGraphic>();
        obj.AddComponent<GradientQuad>();

        var vertices = obj.GetComponent<MeshGraphic>()!.Vertices.ToArray();

        // A 200 by 50 rectangle around its centre spans ±100 and ±25, in the same corner order as
        // above.
        Assert.Equal([new Vector2(-100, -25), new Vector2(100, 25), new Vector2(100, -25), new Vector2(-100, 25)], vertices.Select(v => v.Position));
        Assert.Equal(new Color(0, 0, 1), vertices[3].Color);
    }
}
