/*
 * Lists the filtering modes a Texture can ask for; new textures start as Bilinear.
 */
namespace Platform.Rendering;

public enum TextureFilter
{
    Point,
    Bilinear,
    Trilinear,
}
