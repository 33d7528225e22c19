namespace Engine.Localization.API;

/// <summary>The store of terms and languages that the localization asks for translations and tells the current language.</summary>
public interface ILocalizationPackage
{
    string? CurrentLanguage { get; set; }

    IReadOnlyList<string> Languages { get; }

    bool HasLanguage(string code);

    bool TryGetTranslation(string term, out string text);

    bool HasTerm(string term);

    /// <summary>Fills the "{[NAME]}" parameters; a value that is itself a term is translated first.</summary>
    string ApplyParameters(string text, IReadOnlyDictionary<string, object?> parameters);

    void RefreshSources();
}
