namespace Platform.Rendering;

/// <summary>Picture decoding and encoding supplied by a backend. Pixels are 8-bit RGBA, top row first (file order).</summary>
public interface IImageCodec
{
    /// <summary>Decodes a PNG or JPEG picture; false on data it cannot read.</summary>
    bool TryDecode(ReadOnlySpan<byte> data, out DecodedImage image);

    /// <summary>Encodes RGBA pixels (top row first) as a PNG file.</summary>
    byte[] EncodePng(int width, int height, ReadOnlySpan<byte> rgba);

    /// <summary>Encodes RGBA pixels (top row first) as a JPEG file at <paramref name="quality"/> (1 to 100; alpha is dropped).</summary>
    byte[] EncodeJpg(int width, int height, ReadOnlySpan<byte> rgba, int quality);
}
