/*
 * Keys the notices that request texts and language changes or report their outcome.
 */
namespace Engine.Localization.API;

public enum LocalizationNoticeKey
{
    RequestLocalizedText = 0,
    GetLocalizedText = 1,
    DetermineInitialLanguage = 2,
    ChangeLanguage = 3,
    CannotDetermineLanguage = 4,
}
