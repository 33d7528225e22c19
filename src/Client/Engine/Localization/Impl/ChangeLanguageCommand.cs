using Engine.Assets.API;
using Engine.ExternalInterface.API;
using Engine.Localization.API;
using Engine.Settings.Impl;
using Framework;

namespace Engine.Localization.Impl;

/// <summary>
/// Switches the client to the requested language, or to English when the package does not hold it: the hosting
/// page hears of a change, and localized assets leave the store so that their next load takes the new language.
/// </summary>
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
        if (GetProxy<IExternalInterfaceService>() is { } page && code != common?.Language)
            page.SetLanguage(code);
        if (GetProxy<IAssetsProxy>() is { } assets)
        {
            foreach (var config in assets.GetList())
            {
                if (config.Localized)
                    assets.TryRemoveAsset(config);
            }
        }
        if (common is not null)
            common.Language = code;
        localization.CurrentLanguageCode = code;
    }
}
