using Engine.Localization.API;
using Engine.Settings.Impl;
using Framework;

namespace Engine.Localization.Impl;

/// <summary>Switches the client to the requested language, or to English when the package does not hold it.</summary>
public sealed class ChangeLanguageCommand : Command, ICustomCommand<string>
{
    const string NotRegistered = "The LocalizationService is not registered";

    public void Execute(string? languageCode)
    {
        var localization = GetProxy<ILocalizationService>();
        if (localization is null)
        {
            Log.Error(NotRegistered);
            return;
        }
        var code = localization.IsLanguageRegistered(languageCode) ? languageCode! : LanguageCode.English;
        var common = GetProxy<CommonSettingsProxy>();
        if (common is not null)
            common.Language = code;
        localization.CurrentLanguageCode = code;
    }
}
