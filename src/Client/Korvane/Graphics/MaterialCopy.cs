using Platform.Rendering;
using Platform.UI;

namespace Korvane.Graphics;

/// <summary>Gives an image its own copy of its material, so driving it leaves other images alone.</summary>
public static class MaterialCopy
{
    public static Material? Of(Image? image)
    {
        if (image?.Material is not { } shared)
            return null;
        var copy = new Material(shared);
        image.Material = copy;
        return copy;
    }
}
