namespace Platform.Rendering;

/// <summary>A decoded picture: RGBA bytes, top row first.</summary>
public readonly record struct DecodedImage(int Width, int Height, byte[] Rgba);
