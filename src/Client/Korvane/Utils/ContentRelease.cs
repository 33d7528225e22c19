using Platform.Assets;
using Platform.Scenes;

namespace Korvane.Utils;

/// <summary>Lets the content store take back the children it made; whatever it did not make is destroyed.</summary>
public static class ContentRelease
{
    public static void ReleaseChildren(SceneObject parent)
    {
        for (var i = parent.Rect.ChildCount - 1; i >= 0; i--)
        {
            var child = parent.Rect.GetChild(i).Owner;
            if (!ContentStore.ReleaseInstance(child))
                SceneObject.Destroy(child);
        }
    }
}
