using Platform;
using Platform.Rendering;

namespace Engine.Utils;

public static class TextureUtil
{
    const string InvalidSizeMessage = "A texture with invalid size has been found";

    /// <summary>
    /// Lays textures of the first one's size over one another: a later texture paints over an earlier one wherever it is
    /// not fully transparent. A texture of another size is skipped with an error.
    /// </summary>
    public static Texture? MergeWithEqualSize(IReadOnlyList<Texture> textures)
    {
        if (textures.Count == 0)
            return null;
        var width = textures[0].Width;
        var height = textures[0].Height;
        var pixels = textures[0].GetPixels32();
        for (var i = 1; i < textures.Count; i++)
        {
            var texture = textures[i];
            if (texture.Width != width || texture.Height != height)
            {
                Log.Error(InvalidSizeMessage);
                continue;
            }
            PaintOver(pixels, texture.GetPixels32());
        }
        var merged = new Texture(width, height, mipmaps: true);
        merged.SetPixels32(pixels);
        merged.Apply();
        return merged;
    }

    static void PaintOver(Color32[] pixels, Color32[] layer)
    {
        for (var p = 0; p < pixels.Length; p++)
        {
            if (layer[p].A != 0)
                pixels[p] = layer[p];
        }
    }
}
