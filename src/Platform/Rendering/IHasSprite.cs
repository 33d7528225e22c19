namespace Platform.Rendering;

/// <summary>Something that shows a sprite: what stepped sprite tracks drive.</summary>
public interface IHasSprite
{
    Sprite? Sprite { get; set; }
}
