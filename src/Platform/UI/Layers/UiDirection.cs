namespace Platform.UI.Layers;

/// <summary>Where a slide starts or ends: one parent size away on that side; <see cref="None"/> uses the animation's vector.</summary>
public enum UiDirection
{
    None,
    Left,
    Right,
    Top,
    Bottom,
}
