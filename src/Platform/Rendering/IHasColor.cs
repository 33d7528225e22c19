namespace Platform.Rendering;

/// <summary>Something drawn with a tint colour: what colour tweens and clip tracks drive.</summary>
public interface IHasColor
{
    Color Color { get; set; }
}
