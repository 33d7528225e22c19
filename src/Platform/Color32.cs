/*
 * Converts colours to bytes and back: channels are divided by 255 one way, and clamped, scaled and
 * rounded the other, so 0.5 becomes 128.
 */
namespace Platform;

/// <summary>A colour with 8-bit channels.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static implicit operator Color32(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    static byte ToByte(float channel) => (byte)MathF.Round(MathX.Clamp01(channel) * 255f, MidpointRounding.AwayFromZero);
}
