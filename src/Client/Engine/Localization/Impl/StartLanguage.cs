using Engine.Localization.API;
using Engine.LocalStorage.API;
using Engine.LocalStorage.Impl;
using Engine.Settings.API;
using Platform.Device;

namespace Engine.Localization.Impl;

/// <summary>
/// The language a start decides on, in one place for the start-up decision and for what shows before it (the
/// consent card comes before the localization is up).
/// </summary>
public static class StartLanguage
{
    /// <summary>The language when the tables hold it and the allowed list has it; none when the start falls to English.</summary>
    public static string? Decide(string? language, IReadOnlyCollection<string> allowed, Func<string, bool> held) =>
        !string.IsNullOrEmpty(language) && held(language) && allowed.Contains(language) ? language : null;

    /// <summary>The language this run's start will decide on, from what the start reads; nothing is written.</summary>
    public static string Foresee() =>
        Foresee(StoredPreferences.Instance, DeviceInfo.SystemLanguage, StorageRoots.Default, BuiltInTextResources.Load, TermTablePackage.Shared);

    /// <summary>
    /// The stored choice, else the device's language, against the allowed list of the stored settings (else the
    /// built-in ones, as a first start reads them); English when the start will not decide on it.
    /// </summary>
    public static string Foresee(IStoredPreferences preferences, SystemLanguage device, StorageRoots roots, Func<string, string?> loadTextResource, ILocalizationPackage package)
    {
        var language = preferences.HasKey(LocalizationService.LanguageCodeKey)
            ? preferences.GetString(LocalizationService.LanguageCodeKey)
            : LanguageConfig.Get(device)?.Code;
        var allowed = LocalStorageProxy.PeekDataFile<CommonSettingsData>(roots, loadTextResource)?.AllowedLanguages ?? [LanguageCode.English];
        return Decide(language, allowed, package.HasLanguage) ?? LanguageCode.English;
    }
}
