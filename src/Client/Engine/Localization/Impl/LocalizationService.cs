/*
 * Joins the term package, which holds the texts and the current language, with the stored
 * preferences, which keep the chosen code. Setting CurrentLanguageCode writes both, while reading
 * it asks the package alone. Text lookups go to the package, whose sources are reloaded on
 * registration.
 */
using Engine.Localization.API;
using Framework;
using Platform.Device;

namespace Engine.Localization.Impl;

/// <summary>The client's language, kept in the stored preference "LanguageCode", and the lookup of texts.</summary>
public sealed class LocalizationService : Service, ILocalizationService
{
    public const string LanguageCodeKey = "LanguageCode";

    readonly ILocalizationPackage _package;
    readonly Func<IStoredPreferences> _preferences;
    readonly Func<SystemLanguage> _deviceLanguage;
    IStoredPreferences? _store;

    public LocalizationService() : this(TermTablePackage.Shared, static () => StoredPreferences.Instance, static () => DeviceInfo.SystemLanguage)
    {
    }

    public LocalizationService(ILocalizationPackage package, Func<IStoredPreferences> preferences, Func<SystemLanguage> deviceLanguage)
    {
        _package = package;
        _preferences = preferences;
        _deviceLanguage = deviceLanguage;
    }

    /// <summary>
    /// Fetched on first use and then kept, so constructing the service does not touch the
    /// preferences.
    /// </summary>
    IStoredPreferences Preferences => _store ??= _preferences();

    public string? CurrentLanguageCode
    {
        get => _package.CurrentLanguage;
        set
        {
            // Stored before the package switches, so if storing throws, the package keeps its old
            // language.
            InitialLanguageCode = value;
            _package.CurrentLanguage = value;
        }
    }

    public string? InitialLanguageCode
    {
        // A stored key wins even when its text is empty, as after null was set. The device
        // language counts only while no key exists, and gives null if it has no config.
        get => Preferences.HasKey(LanguageCodeKey) ? Preferences.GetString(LanguageCodeKey) : LanguageConfig.Get(_deviceLanguage())?.Code;
        set => Preferences.SetString(LanguageCodeKey, value ?? "");
    }

    public bool IsLanguageRegistered(string? languageCode) => !string.IsNullOrEmpty(languageCode) && _package.HasLanguage(languageCode);

    public string Get(string term, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        // A term without a text takes the text's place, and its parameters are still filled: "Hi
        // {[NAME]}" with NAME "Ann" gives "Hi Ann".
        var text = _package.TryGetTranslation(term, out var translation) ? translation : term;
        return parameters is null ? text : _package.ApplyParameters(text, parameters);
    }

    public bool Has(string term) => _package.HasTerm(term);

    protected override void OnRegister() => _package.RefreshSources();
}
