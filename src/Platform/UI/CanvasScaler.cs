using System.Numerics;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>Sets its canvas's scale factor in the layout stage: a constant, or from the screen against a reference resolution.</summary>
[Requires(typeof(Canvas))]
public sealed class CanvasScaler : Behaviour
{
    [Serialized] ScaleMode _mode;
    [Serialized] Vector2 _referenceResolution = new(1920f, 1080f);
    [Serialized] float _match;
    [Serialized] float _scaleFactor = 1f;
    [Serialized] bool _expand;

    public ScaleMode Mode { get => _mode; set => _mode = value; }

    public Vector2 ReferenceResolution { get => _referenceResolution; set => _referenceResolution = value; }

    /// <summary>0 matches the width, 1 the height, between them a blend in log space.</summary>
    public float Match { get => _match; set => _match = Math.Clamp(value, 0f, 1f); }

    /// <summary>
    /// Keeps the whole reference area in view: the smaller of the width's and the height's factors, so that a screen
    /// wider or taller than the reference gives room at its sides instead of cutting or crowding the layout.
    /// </summary>
    public bool Expand { get => _expand; set => _expand = value; }

    /// <summary>The factor of <see cref="ScaleMode.ConstantPixelSize"/>.</summary>
    public float ScaleFactor { get => _scaleFactor; set => _scaleFactor = value; }

    /// <summary>2^lerp(log2(w / refW), log2(h / refH), Match) (the smaller of the two with <see cref="Expand"/>), or the constant factor.</summary>
    public float FactorFor(float screenWidth, float screenHeight)
    {
        if (_mode == ScaleMode.ConstantPixelSize || _referenceResolution.X <= 0f || _referenceResolution.Y <= 0f)
            return _scaleFactor > 0f ? _scaleFactor : 1f;
        var logWidth = MathF.Log2(Math.Max(1f, screenWidth) / _referenceResolution.X);
        var logHeight = MathF.Log2(Math.Max(1f, screenHeight) / _referenceResolution.Y);
        if (_expand)
            return MathF.Pow(2f, Math.Min(logWidth, logHeight));
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * _match);
    }
}
