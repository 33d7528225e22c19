using System.Numerics;

namespace Platform.UI;

/// <summary>Four copies of the graphic, one towards each diagonal by the effect distance.</summary>
public sealed class Outline : GraphicEffect
{
    internal override int Offsets(Span<Vector2> offsets)
    {
        var d = EffectDistance;
        offsets[0] = d;
        offsets[1] = new Vector2(d.X, -d.Y);
        offsets[2] = new Vector2(-d.X, d.Y);
        offsets[3] = -d;
        return 4;
    }
}
