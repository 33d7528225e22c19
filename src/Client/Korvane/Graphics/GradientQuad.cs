/*
 * Paints a four-corner gradient by rewriting the vertex colours of a mesh graphic. OnAwake finds
 * the graphic on the same object if none was assigned and applies the four colour fields.
 * UpdateColor can then set other colours without storing them in the fields, so ResetToBaseColor
 * brings the field colours back.
 */
using System.Numerics;
using Platform;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.Graphics;

/// <summary>
/// Colours the four corners of a quad mesh on its own: vertex 0 bottom left, 1 top right, 2 bottom right,
/// 3 top left, any further vertex transparent black. An empty mesh gets the quad of the object's rectangle.
/// </summary>
public sealed class GradientQuad : Behaviour
{
    public Color topColor = new(0f, 0f, 1f);
    public Color topColor2 = new(0f, 0f, 1f);
    public Color bottomColor = Color.White;
    public Color bottomColor2 = Color.White;
    public MeshGraphic? meshQuadComponent;

    /// <summary>
    /// Bottom left, top left, top right, then top right, bottom right, bottom left: these indices
    /// fit the vertex order of Quad.
    /// </summary>
    static readonly int[] QuadTriangles = [0, 3, 1, 1, 2, 0];

    public void ResetToBaseColor() => UpdateColor(topColor, topColor2, bottomColor, bottomColor2);

    public void UpdateColor(Color topLeft, Color topRight, Color downLeft, Color downRight)
    {
        if (meshQuadComponent is null)
            return;
        // Works on array copies and hands them back through SetMesh at the end; an existing mesh
        // keeps its positions and triangles, and just its colours change.
        var vertices = meshQuadComponent.Vertices.ToArray();
        var triangles = meshQuadComponent.Triangles.ToArray();
        if (vertices.Length == 0)
            (vertices, triangles) = (Quad(meshQuadComponent.Rect.LocalRect), QuadTriangles);
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = vertices[i] with
            {
                Color = i switch
                {
                    0 => downLeft,
                    1 => topRight,
                    2 => downRight,
                    3 => topLeft,
                    _ => new Color(0f, 0f, 0f, 0f),
                },
            };
        }
        meshQuadComponent.SetMesh(vertices, triangles);
    }

    protected override void OnAwake()
    {
        meshQuadComponent ??= Owner.GetComponent<MeshGraphic>();
        ResetToBaseColor();
    }

    /// <summary>
    /// Opposite corners come first, bottom left and then top right. The colour switch in
    /// UpdateColor relies on this order, so a reordered quad would get its colours on the wrong
    /// corners.
    /// </summary>
    static MeshVertex[] Quad(Platform.Rect r) =>
    [
        new(new Vector2(r.XMin, r.YMin), Color.White, new Vector2(0f, 0f)),
        new(new Vector2(r.XMax, r.YMax), Color.White, new Vector2(1f, 1f)),
        new(new Vector2(r.XMax, r.YMin), Color.White, new Vector2(1f, 0f)),
        new(new Vector2(r.XMin, r.YMax), Color.White, new Vector2(0f, 1f)),
    ];
}
