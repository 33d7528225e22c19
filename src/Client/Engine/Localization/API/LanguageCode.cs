/*
 * Gives the codes that key the language and date tables, which compare them case-sensitively.
 */
namespace Engine.Localization.API;

public static class LanguageCode
{
    public const string English = "en";
    public const string French = "fr";
    public const string Italian = "it";
    public const string Spanish = "es";
    public const string German = "de";
    public const string Portuguese = "pt";
    /// <summary>
    /// Differs from the ISO 639-1 code, which is "ja".
    /// </summary>
    public const string Japanese = "jp";
}
