namespace Platform.Rendering;

public enum DrawCommandKind
{
    /// <summary>Four vertices a quad: bottom-left, top-left, top-right, bottom-right.</summary>
    Quads,

    /// <summary>Three vertices a triangle.</summary>
    Triangles,
}
