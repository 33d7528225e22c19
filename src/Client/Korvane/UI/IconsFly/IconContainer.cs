using Platform.Scenes;

namespace Korvane.UI.IconsFly;

/// <summary>The root of a flying icon: its own rectangle, the icon's and a particle effect's.</summary>
public sealed class IconContainer : Behaviour
{
    public RectTransform? rectTransform;
    public RectTransform? iconRectTransform;
    public RectTransform? particleRectTransform;

    public RectTransform ContainerRectTransform => rectTransform ?? Rect;

    public RectTransform? IconRectTransform => iconRectTransform;

    public RectTransform? ParticleRectTransform => particleRectTransform;

    public void EnableAll()
    {
        iconRectTransform?.Owner.SetActive(true);
        particleRectTransform?.Owner.SetActive(true);
    }
}
