using System.Numerics;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>Copies of the graphic on the same object, drawn under it in the effect's colour and offset.</summary>
public abstract class GraphicEffect : Behaviour
{
    [Serialized] Color _effectColor = new(0f, 0f, 0f, 0.5f);
    [Serialized] Vector2 _effectDistance = new(1f, -1f);

    public Color EffectColor { get => _effectColor; set => _effectColor = value; }

    public Vector2 EffectDistance { get => _effectDistance; set => _effectDistance = value; }

    /// <summary>The offsets of the copies, in local units; returns how many.</summary>
    internal abstract int Offsets(Span<Vector2> offsets);
}
