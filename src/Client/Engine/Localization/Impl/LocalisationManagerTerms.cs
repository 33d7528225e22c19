/*
 * Serves the library's translation calls from a localization package. GetTranslation looks the key
 * up through Translate, has Fill insert the values when there are both a text and values, and
 * marks a key without a text. Translate logs any exception and Fill a FormatException, and both go
 * on with a fallback.
 */
using System.Globalization;
using Engine.Localization.API;
using Korvane.Localisation;
using Korvane.Services;

namespace Engine.Localization.Impl;

/// <summary>The library's translation service over the term tables; its "{0}", "{1}" … are filled with the values in order.</summary>
public sealed class LocalisationManagerTerms : Service, ILocalisationManager
{
    const string MissingMark = "!";

    static LocalisationManagerTerms() => ServiceDeclarations.ServiceBind<LocalisationManagerTerms>(typeof(ILocalisationManager));

    public ILocalizationPackage Package { get; set; } = TermTablePackage.Shared;

    public string GetTranslation(string key, params object?[] values)
    {
        var translation = Translate(key);
        if (translation.Length > 0 && values.Length > 0)
            translation = Fill(translation, values);
        // An untranslated key stays visible: "menu.play" gives "!menu.play".
        return translation.Length == 0 ? MissingMark + key : translation;
    }

    string Translate(string key)
    {
        try
        {
            return Package.TryGetTranslation(key, out var text) ? text : "";
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            return "";
        }
    }

    static string Fill(string translation, object?[] values)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, translation, values);
        }
        catch (FormatException exception)
        {
            // A pattern that asks for more values than it gets, such as "{1}" with one value,
            // lands here and is shown unfilled.
            Log.Error(exception.Message);
            return translation;
        }
    }
}
