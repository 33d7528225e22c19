using BenchmarkDotNet.Attributes;
using Platform.Raylib.Rendering;
using Platform.Rendering;

namespace Bench.Rendering;

/// <summary>
/// Decoding the pictures the client loads: a hall picture from the local server (320 × 200) and a 1024 × 1024 page
/// of detail. PNG: the hand-written reader the headless codec had before (the anchor), stb_image's managed port that
/// replaced it, and raylib's native stb_image. JPEG (the same pictures, quality 90): the managed port against the
/// native one, and the managed encoder.
/// </summary>
[MemoryDiagnoser]
public class PictureCodecBenchmarks
{
    readonly ManagedImageCodec _managed = new();
    readonly RaylibImageCodec _native = new();
    byte[] _png = [];
    byte[] _jpeg = [];
    DecodedImage _pixels;

    [Params("hall", "page")]
    public string Picture { get; set; } = "hall";

    [GlobalSetup]
    public void Setup()
    {
        _png = Picture == "hall"
            ? File.ReadAllBytes(Path.Combine(Repository.Root, "server/LocalServer/Data/static/images/halls/10.png"))
            : _managed.EncodePng(1024, 1024, Page(1024));
        if (!_managed.TryDecode(_png, out _pixels))
            throw new InvalidOperationException("the picture does not decode");
        _jpeg = _managed.EncodeJpg(_pixels.Width, _pixels.Height, _pixels.Rgba, 90);
    }

    [Benchmark(Baseline = true)]
    public int PngHandWritten() => HandWrittenPngDecoder.TryDecode(_png, out var image) ? image.Width : 0;

    [Benchmark]
    public int PngManaged() => _managed.TryDecode(_png, out var image) ? image.Width : 0;

    [Benchmark]
    public int PngNative() => _native.TryDecode(_png, out var image) ? image.Width : 0;

    [Benchmark]
    public int JpegManaged() => _managed.TryDecode(_jpeg, out var image) ? image.Width : 0;

    [Benchmark]
    public int JpegNative() => _native.TryDecode(_jpeg, out var image) ? image.Width : 0;

    [Benchmark]
    public int JpegEncode() => _managed.EncodeJpg(_pixels.Width, _pixels.Height, _pixels.Rgba, 90).Length;

    // Soft gradients with a grain, as painted artwork has: neither flat (which compresses to nothing) nor noise.
    static byte[] Page(int side)
    {
        var rgba = new byte[side * side * 4];
        var random = new Random(7);
        for (var y = 0; y < side; y++)
            for (var x = 0; x < side; x++)
            {
                var at = (y * side + x) * 4;
                var grain = random.Next(8);
                rgba[at] = (byte)(x * 255 / side + grain);
                rgba[at + 1] = (byte)(y * 255 / side + grain);
                rgba[at + 2] = (byte)((x + y) % 256);
                rgba[at + 3] = (byte)(200 + (x / 64 + y / 64) % 56);
            }
        return rgba;
    }
}
