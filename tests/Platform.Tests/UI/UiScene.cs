using System.Numerics;
using Platform.Scenes;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>Small trees for UI tests: a screen canvas (centre = screen centre, one unit a pixel) and placed nodes.</summary>
static class UiScene
{
    public static Canvas Canvas(string name = "Canvas", string layer = SortingLayers.Default, int order = 0)
    {
        var obj = new SceneObject(name);
        var canvas = obj.AddComponent<Canvas>();
        obj.AddComponent<HitTester>();
        canvas.SortingLayerName = layer;
        canvas.SortingOrder = order;
        return canvas;
    }

    public static SceneObject Node(SceneObject parent, string name, float x = 0f, float y = 0f, float width = 100f, float height = 100f)
    {
        var obj = new SceneObject(name, parent);
        obj.Rect.AnchoredPosition = new Vector2(x, y);
        obj.Rect.SizeDelta = new Vector2(width, height);
        return obj;
    }

    public static Image Image(SceneObject parent, string name, float x = 0f, float y = 0f, float width = 100f, float height = 100f) =>
        Node(parent, name, x, y, width, height).AddComponent<Image>();

    /// <summary>The screen point of a canvas point on the default 1920 × 1080 screen.</summary>
    public static Vector2 Screen(float x, float y) => new(960f + x, 540f + y);
}
