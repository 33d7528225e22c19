/*
 * Holds what the layout and draw stages need to know about one UI object, so they can work on a
 * flat array instead of the scene graph. A parent is stored before its descendants, and links
 * between nodes are array indexes. UiTree fills in the components first, then the sizes per axis,
 * then the matrix and clips, which UiRuntime reads when drawing.
 */
using System.Numerics;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>One active object of a drawn UI tree, as the layout and draw stages see it this frame.</summary>
struct UiNode
{
    public SceneObject Obj;
    public RectTransform Rect;
    public int Parent;
    /// <summary>
    /// Index just past the last descendant, so jumping to it skips the subtree; a leaf at 7 holds
    /// 8.
    /// </summary>
    public int SubtreeEnd;
    public int Sortable;
    public Canvas? Canvas;
    public Graphic? Graphic;
    public LayoutGroup? Group;
    public SizeFitter? Fitter;
    public LayoutElement? Override;
    public ILayoutElement? Element;
    public ILayoutController? Controller;
    public bool IgnoreLayout;
    public bool HasEffects;
    public bool HasHitFilter;
    public bool Masks;
    public bool HidesOwnGraphic;
    public bool HitEnabled;
    public bool BlocksRaycasts;
    public float Alpha;
    public int LayoutChildStart;
    public int LayoutChildCount;
    public float MinWidth, PreferredWidth, FlexibleWidth, MinHeight, PreferredHeight, FlexibleHeight;
    public Matrix3x2 ToScreen;
    public bool HasClip;
    public Rect Clip;
    public bool ChildHasClip;
    public Rect ChildClip;

    public readonly float Min(int axis) => axis == 0 ? MinWidth : MinHeight;

    public readonly float Preferred(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;

    public readonly float Flexible(int axis) => axis == 0 ? FlexibleWidth : FlexibleHeight;

    /// <summary>
    /// Min wins over preferred: min 50 with preferred 30 stores 50 for both. A negative flexible
    /// becomes 0.
    /// </summary>
    public void SetSizes(int axis, float min, float preferred, float flexible)
    {
        preferred = Math.Max(min, preferred);
        flexible = Math.Max(0f, flexible);
        if (axis == 0)
            (MinWidth, PreferredWidth, FlexibleWidth) = (min, preferred, flexible);
        else
            (MinHeight, PreferredHeight, FlexibleHeight) = (min, preferred, flexible);
    }
}
