using Engine.Localization.API;
using Engine.Localization.Impl;

namespace Project.Localization;

/// <summary>The game's localization: the engine's commands, and the language chooser when no language fits.</summary>
public sealed class ProjectLocalizationExtension : LocalizationExtension
{
    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<CannotDetermineLanguageCommand>(LocalizationNoticeKey.CannotDetermineLanguage);
    }
}
