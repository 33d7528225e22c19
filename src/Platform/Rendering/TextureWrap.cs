/*
 * Lists the wrap modes a Texture can ask for; new textures start as Clamp.
 */
namespace Platform.Rendering;

public enum TextureWrap
{
    Clamp,
    Repeat,
}
