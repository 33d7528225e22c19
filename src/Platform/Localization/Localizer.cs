using System.Globalization;
using System.Text;
using Platform.Assets;
using Platform.Hosting;

namespace Platform.Localization;

/// <summary>
/// The term tables ("Resources/Localization/*.tsv": a header "Term" and language codes, one term a line, UTF-8,
/// "\n" for a line break), the current language, lookups and parameters. None of the shipped languages is written
/// right to left, so fixing right-to-left text leaves it as it is.
/// </summary>
public static class Localizer
{
    const string ParameterOpen = "{[";
    const string ParameterClose = "]}";
    const string SingularSuffix = "_one";

    static readonly List<Language> LanguageList = [];
    static readonly Dictionary<string, string[]> Terms = new(StringComparer.Ordinal);
    static bool _loaded;
    static string? _current;

    /// <summary>Raised after <see cref="CurrentLanguage"/> changed; every localized text renders again.</summary>
    public static event Action? LanguageChanged;

    public static IReadOnlyList<Language> Languages
    {
        get
        {
            EnsureLoaded();
            return LanguageList;
        }
    }

    /// <summary>The code of the language texts are shown in; the first language until set.</summary>
    public static string? CurrentLanguage
    {
        get
        {
            EnsureLoaded();
            return _current;
        }
        set
        {
            EnsureLoaded();
            var index = value is null ? -1 : IndexOf(value, includeRegional: true, includeDisabled: true);
            if (index < 0)
            {
                EngineConsole.Warning($"Localization: no language '{value}'");
                return;
            }
            var code = LanguageList[index].Code;
            if (code == _current)
                return;
            _current = code;
            if (LanguageChanged is not { } changed)
                return;
            foreach (var listener in changed.GetInvocationList())
            {
                try
                {
                    ((Action)listener)();
                }
                catch (Exception ex)
                {
                    GameHost.ReportException(ex, listener.Target);
                }
            }
        }
    }

    /// <summary>Reads every term table again.</summary>
    public static void RefreshSources()
    {
        LanguageList.Clear();
        Terms.Clear();
        _loaded = true;
        var folder = Path.Combine(BuiltInResources.Root, "Localization");
        if (Directory.Exists(folder))
        {
            var files = Directory.GetFiles(folder, "*.tsv");
            Array.Sort(files, StringComparer.Ordinal);
            foreach (var file in files)
                Read(File.ReadAllText(file, Encoding.UTF8), file);
        }
        if (_current is null || IndexOf(_current, false, true) < 0)
            _current = LanguageList.Count > 0 ? LanguageList[0].Code : null;
    }

    public static bool HasLanguage(string code, bool includeRegional = true, bool includeDisabled = false)
    {
        EnsureLoaded();
        return IndexOf(code, includeRegional, includeDisabled) >= 0;
    }

    /// <summary>
    /// The term to show for a count: its singular form (the term and "_one") where the current language reads the
    /// count as one and the tables hold that form, else the term itself.
    /// </summary>
    public static string CountedTerm(string term, long count)
    {
        ArgumentNullException.ThrowIfNull(term);
        var singular = term + SingularSuffix;
        return ReadsAsOne(CurrentLanguage, count) && HasTerm(singular) ? singular : term;
    }

    /// <summary>
    /// Where a language uses its singular: French and Portuguese for 0 and 1 ("0 partie"), Japanese never (its
    /// nouns have no plural), the others for 1 alone.
    /// </summary>
    public static bool ReadsAsOne(string? language, long count)
    {
        var code = language ?? "";
        var cut = code.IndexOfAny(['-', '_']);
        return (cut < 0 ? code : code[..cut]).ToLowerInvariant() switch
        {
            "fr" or "pt" => count is 0 or 1,
            "ja" or "jp" => false,
            _ => count == 1,
        };
    }

    public static bool HasTerm(string term)
    {
        EnsureLoaded();
        return term is not null && Terms.ContainsKey(term);
    }

    /// <summary>The term's text in the current language; false when the term is unknown or has no text there.</summary>
    public static bool TryGetTranslation(string term, out string text, bool fixRtl = true, int maxLineLength = 0, bool ignoreNumbersInRtl = true)
    {
        EnsureLoaded();
        text = "";
        if (term is null || _current is null || !Terms.TryGetValue(term, out var texts))
            return false;
        var index = IndexOf(_current, false, true);
        if (index < 0 || index >= texts.Length || string.IsNullOrEmpty(texts[index]))
            return false;
        text = texts[index];
        return true;
    }

    public static TermData? GetTermData(string term)
    {
        EnsureLoaded();
        if (term is null || !Terms.TryGetValue(term, out var texts))
            return null;
        var byCode = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < LanguageList.Count; i++)
            byCode[LanguageList[i].Code] = i < texts.Length ? texts[i] : "";
        return new TermData(term, byCode);
    }

    /// <summary>Replaces each "{[NAME]}" by its value; a value that is a term is translated when <paramref name="localizeValues"/>.</summary>
    public static string ApplyParameters(string text, IReadOnlyDictionary<string, object?> parameters, bool localizeValues = true)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(parameters);
        foreach (var (name, value) in parameters)
            text = ApplyParameter(text, name, value, localizeValues);
        return text;
    }

    internal static string ApplyParameter(string text, string name, object? value, bool localize)
    {
        var token = ParameterOpen + name + ParameterClose;
        if (!text.Contains(token, StringComparison.Ordinal))
            return text;
        var shown = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        if (localize && value is string term && TryGetTranslation(term, out var translated))
            shown = translated;
        return text.Replace(token, shown, StringComparison.Ordinal);
    }

    /// <summary>Every codepoint of every text, for the glyph cache.</summary>
    public static IReadOnlyList<int> AllCodepoints()
    {
        EnsureLoaded();
        var set = new SortedSet<int>();
        foreach (var texts in Terms.Values)
        {
            foreach (var text in texts)
            {
                foreach (var rune in text.EnumerateRunes())
                    set.Add(rune.Value);
            }
        }
        return [.. set];
    }

    internal static void Reset()
    {
        LanguageList.Clear();
        Terms.Clear();
        _loaded = false;
        _current = null;
        LanguageChanged = null;
    }

    static void EnsureLoaded()
    {
        if (!_loaded)
            RefreshSources();
    }

    static int IndexOf(string code, bool includeRegional, bool includeDisabled)
    {
        for (var pass = 0; pass < (includeRegional ? 2 : 1); pass++)
        {
            for (var i = 0; i < LanguageList.Count; i++)
            {
                var language = LanguageList[i];
                if (!includeDisabled && !language.IsEnabled)
                    continue;
                var candidate = pass == 0 ? language.Code : Base(language.Code);
                if (string.Equals(candidate, pass == 0 ? code : Base(code), StringComparison.OrdinalIgnoreCase))
                    return i;
            }
        }
        return -1;
    }

    static string Base(string code)
    {
        var dash = code.IndexOfAny(['-', '_']);
        return dash < 0 ? code : code[..dash];
    }

    /// <summary>One table: its languages join the list in header order; its terms are added or replace earlier ones.</summary>
    static void Read(string table, string source)
    {
        var lines = table.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        if (lines.Length == 0 || !lines[0].TrimStart('\uFEFF').StartsWith("Term", StringComparison.Ordinal))
        {
            EngineConsole.Warning($"Localization: '{source}' has no \"Term\" header and was skipped");
            return;
        }
        var header = lines[0].TrimStart('\uFEFF').Split('\t');
        var columns = new int[header.Length];
        for (var c = 1; c < header.Length; c++)
        {
            var code = header[c].Trim();
            var index = IndexOf(code, false, true);
            if (index < 0)
            {
                LanguageList.Add(new Language(code));
                index = LanguageList.Count - 1;
            }
            columns[c] = index;
        }
        for (var l = 1; l < lines.Length; l++)
        {
            if (lines[l].Length == 0)
                continue;
            var cells = lines[l].Split('\t');
            var term = cells[0];
            if (term.Length == 0)
                continue;
            if (!Terms.TryGetValue(term, out var texts) || texts.Length < LanguageList.Count)
            {
                var grown = new string[LanguageList.Count];
                Array.Fill(grown, "");
                texts?.CopyTo(grown, 0);
                texts = grown;
                Terms[term] = texts;
            }
            for (var c = 1; c < cells.Length && c < columns.Length; c++)
                texts[columns[c]] = Unescape(cells[c]);
        }
    }

    static string Unescape(string cell) => cell.Contains('\\', StringComparison.Ordinal)
        ? cell.Replace("\\n", "\n", StringComparison.Ordinal).Replace("\\t", "\t", StringComparison.Ordinal)
        : cell;
}
