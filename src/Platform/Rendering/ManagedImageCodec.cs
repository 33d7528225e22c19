namespace Platform.Rendering;

/// <summary>
/// The picture codec of the headless backend: PNG decode and encode in managed code. JPEG files give their size
/// only (white pixels), since nothing headless looks at their content.
/// </summary>
public sealed class ManagedImageCodec : IImageCodec
{
    static ReadOnlySpan<byte> PngSignature => [137, 80, 78, 71, 13, 10, 26, 10];

    public bool TryDecode(ReadOnlySpan<byte> data, out DecodedImage image)
    {
        if (data.StartsWith(PngSignature))
            return PngDecoder.TryDecode(data, out image);
        if (JpegSize.TryRead(data, out var width, out var height))
        {
            var rgba = new byte[width * height * 4];
            rgba.AsSpan().Fill(255);
            image = new DecodedImage(width, height, rgba);
            return true;
        }
        image = default;
        return false;
    }

    public byte[] EncodePng(int width, int height, ReadOnlySpan<byte> rgba) => PngEncoder.Encode(width, height, rgba);
}
