using System.Numerics;

namespace Platform.UI;

/// <summary>One copy of the graphic moved by the effect distance.</summary>
public sealed class Shadow : GraphicEffect
{
    internal override int Offsets(Span<Vector2> offsets)
    {
        offsets[0] = EffectDistance;
        return 1;
    }
}
