using Platform.Rendering;

namespace Project.Localization;

/// <summary>The flag and title that the language chooser shows for one language code.</summary>
public sealed record LanguageIcon(string Name, string Title, Sprite? Icon);
