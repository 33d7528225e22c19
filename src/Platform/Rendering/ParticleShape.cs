namespace Platform.Rendering;

/// <summary>Where particles are born and which way they start.</summary>
public enum ParticleShape
{
    /// <summary>At the centre, moving up.</summary>
    None,

    /// <summary>At the centre, in any direction.</summary>
    Point,

    /// <summary>Inside a circle of <c>ShapeRadius</c> over <c>ShapeArc</c> degrees, moving outwards.</summary>
    Circle,

    /// <summary>Inside a rectangle of <c>ShapeSize</c>, moving up.</summary>
    Rect,

    /// <summary>Along a horizontal line of <c>ShapeLength</c>, moving up.</summary>
    Edge,
}
