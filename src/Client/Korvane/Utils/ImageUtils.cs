/*
 * Writes textures to disk as JPG or PNG and resizes their pixels in memory. Both save methods log
 * the path, encode the texture and hand the bytes to Write, which makes the folder first. Rescale
 * leaves the texture alone and returns a new row-by-row array, in which pixel (x, y) sits at y *
 * newWidth + x.
 */
using Platform;
using Platform.Hosting;
using Platform.Rendering;

namespace Korvane.Utils;

public static class ImageUtils
{
    public static void SaveTextureToJPG(Texture texture, string path, int quality)
    {
        EngineConsole.Log("ImageUtils.SaveTextureToJPG " + path);
        Write(path, texture.EncodeToJpg(quality));
    }

    public static void SaveTextureToPNG(Texture texture, string path)
    {
        EngineConsole.Log("ImageUtils.SaveTextureToPNG " + path);
        Write(path, texture.EncodeToPng());
    }

    /// <summary>
    /// The texture resized: bilinear when shrinking below half the width, else the nearest pixel; rows from
    /// the bottom, as the texture keeps them.
    /// </summary>
    public static Color32[] Rescale(Texture texture, int newWidth, int newHeight)
    {
        var pixels = texture.GetPixels();
        var width = texture.Width;
        var height = texture.Height;
        var result = new Color32[newWidth * newHeight];
        // Only the width picks the method; the height is scaled by the same method whatever its
        // own ratio.
        if (newWidth < 0.5f * width)
        {
            // Source columns per target column: a width of 9 cut to 4 gives 1 / (4 / 8) = 2, so
            // columns 0, 2, 4 and 6 are the left samples.
            var ratioX = 1f / (newWidth / (float)(width - 1));
            var ratioY = 1f / (newHeight / (float)(height - 1));
            for (var y = 0; y < newHeight; y++)
            {
                var fy = y * ratioY;
                var y0 = (int)MathF.Floor(fy);
                var ty = fy - y0;
                for (var x = 0; x < newWidth; x++)
                {
                    var fx = x * ratioX;
                    var x0 = (int)MathF.Floor(fx);
                    var tx = fx - x0;
                    // Blends along x in two neighbouring rows, then between those rows by ty.
                    var top = ColorUtils.ColorLerp(Pixel(x0, y0), Pixel(x0 + 1, y0), tx);
                    var bottom = ColorUtils.ColorLerp(Pixel(x0, y0 + 1), Pixel(x0 + 1, y0 + 1), tx);
                    result[y * newWidth + x] = ColorUtils.ColorLerp(top, bottom, ty);
                }
            }
            return result;
        }
        var nearestX = width / (float)newWidth;
        var nearestY = height / (float)newHeight;
        for (var y = 0; y < newHeight; y++)
        {
            // The row is cut to a whole number before it is multiplied by width; otherwise a
            // fraction of a row would shift the column. Going from 4 to 8 wide reads columns 0, 0,
            // 1, 1, 2, 2, 3, 3.
            for (var x = 0; x < newWidth; x++)
                result[y * newWidth + x] = pixels[(int)(nearestX * x + width * (int)(nearestY * y))];
        }
        return result;

        // Reads past the last row or column repeat the edge, as the texture's clamped sampling does.
        Color Pixel(int x, int y) => pixels[Math.Min(y, height - 1) * width + Math.Min(x, width - 1)];
    }

    static void Write(string path, byte[] bytes)
    {
        // A bare file name has an empty folder part, which CreateDirectory would reject.
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        File.WriteAllBytes(path, bytes);
    }
}
