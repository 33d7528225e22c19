/*
 * Decodes PNG and JPEG bytes to RGBA through raylib and hands encoding to the managed codec.
 * TryDecode picks the type from the leading bytes, not from a file name, and copies the native
 * pixels into a managed array before freeing them. Unrecognised or undecodable data returns false
 * with a default image.
 */
using Platform.Rendering;
using Raylib_cs;

namespace Platform.Raylib.Rendering;

/// <summary>
/// Pictures decoded by raylib's native stb_image; PNG and JPEG files are written by the managed encoders, so saved
/// pictures are the same with either backend.
/// </summary>
public sealed unsafe class RaylibImageCodec : IImageCodec
{
    readonly ManagedImageCodec _managed = new();

    public bool TryDecode(ReadOnlySpan<byte> data, out DecodedImage image)
    {
        image = default;
        var fileType = FileTypeOf(data);
        if (fileType is null)
            return false;
        // Raylib reads the type as a C string, so the terminating zero has to be added.
        var type = System.Text.Encoding.ASCII.GetBytes(fileType + "\0");
        Image picture;
        fixed (byte* typePointer = type)
        fixed (byte* bytes = data)
            picture = Raylib_cs.Raylib.LoadImageFromMemory((sbyte*)typePointer, bytes, data.Length);
        if (!Raylib_cs.Raylib.IsImageValid(picture))
            return false;
        try
        {
            // Must come before the copy, which counts four bytes per pixel: a 2x3 picture gives 24
            // bytes.
            Raylib_cs.Raylib.ImageFormat(&picture, PixelFormat.UncompressedR8G8B8A8);
            var rgba = new byte[picture.Width * picture.Height * 4];
            new ReadOnlySpan<byte>(picture.Data, rgba.Length).CopyTo(rgba);
            image = new DecodedImage(picture.Width, picture.Height, rgba);
            return true;
        }
        finally
        {
            // Runs even if the conversion or copy throws, so the native pixels are released.
            Raylib_cs.Raylib.UnloadImage(picture);
        }
    }

    public byte[] EncodePng(int width, int height, ReadOnlySpan<byte> rgba) => _managed.EncodePng(width, height, rgba);

    public byte[] EncodeJpg(int width, int height, ReadOnlySpan<byte> rgba, int quality) => _managed.EncodeJpg(width, height, rgba, quality);

    static string? FileTypeOf(ReadOnlySpan<byte> data)
    {
        if (data.StartsWith((ReadOnlySpan<byte>)[137, 80, 78, 71, 13, 10, 26, 10]))
            return ".png";
        if (data.Length > 3 && data[0] == 0xFF && data[1] == 0xD8 && data[2] == 0xFF)
            return ".jpg";
        return null;
    }
}
