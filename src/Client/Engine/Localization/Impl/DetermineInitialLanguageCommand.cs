/*
 * Settles the language at start. Execute takes the language from the common settings and has
 * StartLanguage.Decide check it against the allowed list and the registered languages. A match
 * goes out as a ChangeLanguage notice; otherwise WebGL asks for English the same way, while other
 * platforms set English directly and send CannotDetermineLanguage.
 */
using Engine.App.Impl;
using Engine.Localization.API;
using Engine.Settings.Impl;
using Framework;

namespace Engine.Localization.Impl;

/// <summary>Chooses the start language from the stored or device language and the server's allowed list, else English and the chooser.</summary>
public sealed class DetermineInitialLanguageCommand : Command, ISimpleCommand
{
    const string NotRegistered = "The LocalizationService is not registered";

    public void Execute()
    {
        var localization = GetProxy<ILocalizationService>();
        if (localization is null)
        {
            Log.Error(NotRegistered);
            return;
        }
        var common = GetProxy<CommonSettingsProxy>();
        var language = common?.Language;
        // A missing list allows English alone, so a language of "fr" is then turned down.
        var allowed = common?.AllowedLanguages ?? [LanguageCode.English];
        if (StartLanguage.Decide(language, allowed, code => localization.IsLanguageRegistered(code)) is { } chosen)
        {
            SendNotice(LocalizationNoticeKey.ChangeLanguage, chosen);
            return;
        }
        if (GetProxy<ApplicationOptionsProxy>()?.IsWebGL == true)
        {
            SendNotice(LocalizationNoticeKey.ChangeLanguage, LanguageCode.English);
            return;
        }
        // Set straight on the service, so ChangeLanguageCommand does not run: localized assets
        // stay in the store and the common settings keep their language.
        localization.CurrentLanguageCode = LanguageCode.English;
        SendNotice(LocalizationNoticeKey.CannotDetermineLanguage);
    }
}
