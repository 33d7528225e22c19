using Platform.Localization;

namespace Tests.Shared;

/// <summary>Shows the game in a language for a test's span, and gives the language before it back at the end.</summary>
public sealed class LanguageScope : IDisposable
{
    readonly string? _before = Localizer.CurrentLanguage;

    public LanguageScope(string language) => Localizer.CurrentLanguage = language;

    public void Dispose() => Localizer.CurrentLanguage = _before;
}
