using Platform.Assets;
using Platform.Scenes;

namespace Korvane.Shop;

/// <summary>The shop views' children come from the content system and go back to it.</summary>
internal static class ShopContent
{
    /// <summary>Releases every child of the container, last first; what the content system did not make is destroyed.</summary>
    public static void ReleaseChildren(SceneObject? container)
    {
        if (container is null || container.IsDestroyed)
            return;
        for (var i = container.Rect.ChildCount - 1; i >= 0; i--)
        {
            var child = container.Rect.GetChild(i).Owner;
            if (child.IsDestroyed)
                continue;
            if (!ContentStore.ReleaseInstance(child))
                SceneObject.Destroy(child);
        }
    }
}
