using System.Numerics;
using Platform.Scenes;

namespace Project.Profile;

/// <summary>Moves a picker's selection sign onto an item: its child, drawn first, at its centre, visible.</summary>
static class SelectionSign
{
    public static void MoveTo(SceneObject? sign, SceneObject item)
    {
        if (sign == null)
            return;
        sign.Rect.SetParent(item.Rect, keepWorld: false);
        sign.Rect.SetAsFirstSibling();
        (sign.Rect.AnchorMin, sign.Rect.AnchorMax, sign.Rect.AnchoredPosition) = (new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero);
        sign.SetActive(true);
    }
}
