/*
 * Selects the drawing path in Image.Populate; Sliced and Tiled need a sprite.
 */
namespace Platform.UI;

public enum ImageType
{
    Simple,
    Sliced,
    Tiled,
    Filled,
}
