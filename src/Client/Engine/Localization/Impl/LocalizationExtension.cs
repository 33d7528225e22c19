/*
 * Wires localization into the framework: Extend binds the commands and then adds the service, and
 * CleanUp removes the service before the base cleans up.
 */
using Engine.Localization.API;
using Framework;

namespace Engine.Localization.Impl;

/// <summary>Adds the localization service and its language and text commands.</summary>
public class LocalizationExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        BindCommands();
        AddProxy<ILocalizationService, LocalizationService>();
    }

    protected override void CleanUp()
    {
        RemoveProxy<ILocalizationService>();
        base.CleanUp();
    }

    /// <summary>
    /// Subclasses can override this to change the bindings; it runs before this class has added the
    /// service.
    /// </summary>
    protected virtual void BindCommands()
    {
        BindCommand<RequestLocalizedTextCommand, string>(LocalizationNoticeKey.RequestLocalizedText);
        BindCommand<DetermineInitialLanguageCommand>(LocalizationNoticeKey.DetermineInitialLanguage);
        BindCommand<ChangeLanguageCommand, string>(LocalizationNoticeKey.ChangeLanguage);
    }
}
