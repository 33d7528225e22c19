using Platform.Rendering;

namespace Platform.UI;

/// <summary>The sprites a selectable shows in its states when it swaps sprites.</summary>
public record struct SpriteState(Sprite? Highlighted, Sprite? Pressed, Sprite? Selected, Sprite? Disabled);
