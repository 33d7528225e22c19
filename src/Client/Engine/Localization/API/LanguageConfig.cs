/*
 * Maps the client's languages between text code, title and device language. The static instances
 * are built once, and the private constructor enters each into two dictionaries and a list, which
 * the lookups then read. A further language needs a static field with an unused code and Id,
 * because a duplicate makes Add throw during type initialization.
 */
using Platform.Device;

namespace Engine.Localization.API;

/// <summary>The seven languages of the client; <see cref="Id"/> is the device language that maps to each.</summary>
public sealed class LanguageConfig
{
    /// <summary>
    /// Static initializers run in textual order, so these three collections must stay above the
    /// instances; otherwise the constructor would call Add on null.
    /// </summary>
    static readonly Dictionary<string, LanguageConfig> ByCode = new(StringComparer.Ordinal);
    static readonly Dictionary<SystemLanguage, LanguageConfig> ById = new();
    /// <summary>
    /// Keeps the declaration order, so GetCodes and GetTitles match by index: entry 1 is "fr" in
    /// one and "Français" in the other.
    /// </summary>
    static readonly List<LanguageConfig> All = [];

    public static readonly LanguageConfig English = new(LanguageCode.English, "English", SystemLanguage.English);
    public static readonly LanguageConfig French = new(LanguageCode.French, "Français", SystemLanguage.French);
    public static readonly LanguageConfig Italian = new(LanguageCode.Italian, "Italiano", SystemLanguage.Italian);
    public static readonly LanguageConfig Spanish = new(LanguageCode.Spanish, "Español", SystemLanguage.Spanish);
    public static readonly LanguageConfig German = new(LanguageCode.German, "Deutsch", SystemLanguage.German);
    public static readonly LanguageConfig Portuguese = new(LanguageCode.Portuguese, "Português", SystemLanguage.Portuguese);
    public static readonly LanguageConfig Japanese = new(LanguageCode.Japanese, "日本語", SystemLanguage.Japanese);

    LanguageConfig(string code, string title, SystemLanguage id)
    {
        Code = code;
        Title = title;
        Id = id;
        ByCode.Add(code, this);
        ById.Add(id, this);
        All.Add(this);
    }

    public string Code { get; }

    public string Title { get; }

    public SystemLanguage Id { get; }

    public static IReadOnlyDictionary<string, LanguageConfig> MapByCode => ByCode;

    public static IReadOnlyDictionary<SystemLanguage, LanguageConfig> Map => ById;

    public static LanguageConfig? Get(SystemLanguage deviceLanguage) => ById.GetValueOrDefault(deviceLanguage);

    /// <summary>
    /// The null check comes first because a dictionary lookup throws on a null key; an unknown code
    /// gives null.
    /// </summary>
    public static LanguageConfig? GetByName(string? code) => code is null ? null : ByCode.GetValueOrDefault(code);

    public static string[] GetCodes() => All.ConvertAll(language => language.Code).ToArray();

    public static string[] GetTitles() => All.ConvertAll(language => language.Title).ToArray();
}
