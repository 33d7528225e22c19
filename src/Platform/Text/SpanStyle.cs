namespace Platform.Text;

/// <summary>The tag state a run of characters was written in. Sizes are kept as base × factor + offset so auto-sizing can rescale them.</summary>
struct SpanStyle
{
    public FontAsset Font;
    public float SizeFactor;
    public float SizeOffset;
    public bool Bold;
    public bool Italic;
    public bool HasColor;
    public Color32 Color;
    public float VOffsetEm;
    public float VOffsetPx;
    public int Link;
    public bool HasLineHeight;
    public float LineHeightFactor;
    public float LineHeightPx;

    public readonly float SizeFor(float baseSize) => MathF.Max(0f, (baseSize * SizeFactor) + SizeOffset);
}
