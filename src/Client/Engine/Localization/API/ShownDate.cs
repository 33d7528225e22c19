using System.Globalization;
using Platform.Localization;

namespace Engine.Localization.API;

/// <summary>
/// A date as a player of each of the game's languages writes it, with the month's short name. The game runs
/// without the runtime's culture data, so the seven languages' month names and orders are kept here.
/// </summary>
public static class ShownDate
{
    /// <summary>A language's short month names and its order of {0} the day, {1} the month's name, {2} the year and {3} the month's number.</summary>
    sealed record DateWords(string Pattern, string[] Months);

    static readonly DateWords English = new("{1}. {0}, {2}", ["Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Aug", "Sep", "Oct", "Nov", "Dec"]);

    static readonly Dictionary<string, DateWords> Languages = new(StringComparer.Ordinal)
    {
        [LanguageCode.English] = English,
        [LanguageCode.French] = new("{0} {1} {2}", ["janv.", "févr.", "mars", "avr.", "mai", "juin", "juil.", "août", "sept.", "oct.", "nov.", "déc."]),
        [LanguageCode.Italian] = new("{0} {1} {2}", ["gen", "feb", "mar", "apr", "mag", "giu", "lug", "ago", "set", "ott", "nov", "dic"]),
        [LanguageCode.Spanish] = new("{0} {1} {2}", ["ene", "feb", "mar", "abr", "may", "jun", "jul", "ago", "sept", "oct", "nov", "dic"]),
        [LanguageCode.German] = new("{0}. {1} {2}", ["Jan.", "Feb.", "März", "Apr.", "Mai", "Juni", "Juli", "Aug.", "Sept.", "Okt.", "Nov.", "Dez."]),
        [LanguageCode.Portuguese] = new("{0} de {1} de {2}", ["jan.", "fev.", "mar.", "abr.", "mai.", "jun.", "jul.", "ago.", "set.", "out.", "nov.", "dez."]),
        [LanguageCode.Japanese] = new("{2}年{3}月{0}日", ["1月", "2月", "3月", "4月", "5月", "6月", "7月", "8月", "9月", "10月", "11月", "12月"]),
    };

    /// <summary>The date in the current language; a language the game does not know writes it in English.</summary>
    public static string Of(DateTime date) => Of(date, Localizer.CurrentLanguage);

    public static string Of(DateTime date, string? language)
    {
        var words = language is not null && Languages.TryGetValue(language, out var known) ? known : English;
        return string.Format(CultureInfo.InvariantCulture, words.Pattern, date.Day, words.Months[date.Month - 1], date.Year, date.Month);
    }
}
