namespace Engine.Localization.API;

/// <summary>The seven languages of the client; <see cref="Id"/> is the platform's number of the device language that maps to each.</summary>
public sealed class LanguageConfig
{
    static readonly Dictionary<string, LanguageConfig> ByCode = new(StringComparer.Ordinal);
    static readonly Dictionary<int, LanguageConfig> ById = new();
    static readonly List<LanguageConfig> All = [];

    public static readonly LanguageConfig English = new(LanguageCode.English, "English", 10);
    public static readonly LanguageConfig French = new(LanguageCode.French, "Français", 14);
    public static readonly LanguageConfig Italian = new(LanguageCode.Italian, "Italiano", 21);
    public static readonly LanguageConfig Spanish = new(LanguageCode.Spanish, "Español", 34);
    public static readonly LanguageConfig German = new(LanguageCode.German, "Deutsch", 15);
    public static readonly LanguageConfig Portuguese = new(LanguageCode.Portuguese, "Portugues", 28);
    public static readonly LanguageConfig Japanese = new(LanguageCode.Japanese, "日本語", 22);

    LanguageConfig(string code, string title, int id)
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

    public int Id { get; }

    public static IReadOnlyDictionary<string, LanguageConfig> MapByCode => ByCode;

    public static IReadOnlyDictionary<int, LanguageConfig> Map => ById;

    public static LanguageConfig? Get(int deviceLanguage) => ById.GetValueOrDefault(deviceLanguage);

    public static LanguageConfig? GetByName(string? code) => code is null ? null : ByCode.GetValueOrDefault(code);

    public static string[] GetCodes() => All.ConvertAll(language => language.Code).ToArray();

    public static string[] GetTitles() => All.ConvertAll(language => language.Title).ToArray();
}
