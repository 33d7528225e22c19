/*
 * Loads translation tables from a folder and answers term lookups in the current language. The
 * constructor calls RefreshSources, which empties the languages and texts and merges the .tsv
 * files through Load. Lookups go by term and then by language code, so a change of CurrentLanguage
 * takes effect without a reload. Setting it also calls an optional callback, which Shared uses to
 * move the Localizer along.
 */
using System.Text;
using Engine.Localization.API;
using Platform.Localization;

namespace Engine.Localization.Impl;

/// <summary>
/// The term tables shipped under "Resources/Localization": tab-separated files whose header is "Term" and the
/// language codes, one term a line, "\n" standing for a line break inside a text.
/// </summary>
public sealed class TermTablePackage : ILocalizationPackage
{
    const string TermColumn = "Term";

    readonly string _folder;
    readonly Action<string?>? _languageSet;
    string? _current;
    readonly List<string> _languages = [];
    /// <summary>
    /// The outer key is the term and the inner key the language code.
    /// </summary>
    readonly Dictionary<string, Dictionary<string, string>> _texts = new(StringComparer.Ordinal);

    public TermTablePackage() : this(Path.Combine(AppContext.BaseDirectory, "Resources", "Localization"))
    {
    }

    public TermTablePackage(string folder, Action<string?>? languageSet = null)
    {
        _folder = folder;
        _languageSet = languageSet;
        RefreshSources();
    }

    /// <summary>The game's own tables; its language is the one the views' localized texts show too.</summary>
    public static TermTablePackage Shared { get; } = new(Path.Combine(AppContext.BaseDirectory, "Resources", "Localization"), static code =>
    {
        // For a code the Localizer does not list, its language stays as it was, although the
        // package already holds the new code.
        if (code is not null && Localizer.Languages.Any(language => language.Code == code))
            Localizer.CurrentLanguage = code;
    });

    public string? CurrentLanguage
    {
        get => _current;
        set
        {
            // Takes any code unchecked, null included; with one the tables lack, lookups fail and
            // callers use their fallback.
            _current = value;
            _languageSet?.Invoke(value);
        }
    }

    public IReadOnlyList<string> Languages => _languages;

    public bool HasLanguage(string code) => _languages.Contains(code);

    public bool TryGetTranslation(string term, out string text)
    {
        text = "";
        // An empty cell counts as no translation. Use the text only when the result is true.
        return CurrentLanguage is not null
            && _texts.TryGetValue(term, out var byLanguage)
            && byLanguage.TryGetValue(CurrentLanguage, out text!)
            && text.Length > 0;
    }

    public bool HasTerm(string term) => _texts.ContainsKey(term);

    public IReadOnlyDictionary<string, string>? GetTermData(string term) => _texts.GetValueOrDefault(term);

    public IEnumerable<string> Terms => _texts.Keys;

    public string ApplyParameters(string text, IReadOnlyDictionary<string, object?> parameters)
    {
        var result = new StringBuilder(text);
        foreach (var (name, value) in parameters)
        {
            // With ITEM set to "item.sword", "Buy {[ITEM]}" becomes "Buy Sword" if that term
            // translates to "Sword", else "Buy item.sword". A null value empties the placeholder.
            var shown = value?.ToString() ?? "";
            if (TryGetTranslation(shown, out var translated))
                shown = translated;
            // Works on the text built so far, so a placeholder brought in by one value is filled
            // too if its parameter comes later.
            result.Replace("{[" + name + "]}", shown);
        }
        return result.ToString();
    }

    public void RefreshSources()
    {
        _languages.Clear();
        _texts.Clear();
        // Checked after the clearing, so a missing folder leaves the package empty instead of
        // throwing or keeping old texts.
        if (!Directory.Exists(_folder))
            return;
        // The fixed order decides conflicts: for the same term and language, "b.tsv" overwrites
        // "a.tsv".
        foreach (var file in Directory.GetFiles(_folder, "*.tsv").Order(StringComparer.Ordinal))
            Load(File.ReadAllLines(file, Encoding.UTF8));
    }

    void Load(string[] lines)
    {
        if (lines.Length == 0)
            return;
        var header = lines[0].Split('\t');
        // A file whose first header cell is not exactly "Term" is skipped whole.
        if (header[0] != TermColumn)
            return;
        for (var column = 1; column < header.Length; column++)
        {
            if (!_languages.Contains(header[column]))
                _languages.Add(header[column]);
        }
        for (var row = 1; row < lines.Length; row++)
        {
            var cells = lines[row].Split('\t');
            if (cells[0].Length == 0)
                continue;
            // An existing entry is reused, so separate files can add languages to the same term.
            if (!_texts.TryGetValue(cells[0], out var byLanguage))
                _texts[cells[0]] = byLanguage = new Dictionary<string, string>(StringComparer.Ordinal);
            // The shorter of row and header sets the end: under "Term, en, fr" a row of two cells
            // fills only "en", and cells beyond the header are dropped. An empty cell is stored
            // too, and replaces a text from an earlier file.
            for (var column = 1; column < Math.Min(cells.Length, header.Length); column++)
                byLanguage[header[column]] = cells[column].Replace("\\n", "\n", StringComparison.Ordinal);
        }
    }
}
