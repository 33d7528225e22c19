using Platform.Rendering;

namespace Platform.UI;

/// <summary>One choice of a drop-down: its text and, optionally, a picture.</summary>
public sealed record DropdownOption(string Text, Sprite? Image = null);
