/*
 * Checks that ProjectLocalizationExtension answers CannotDetermineLanguage by asking for the
 * chooser popup, and stops doing so once removed. The same notice is sent before and after the
 * removal, so the single recorded ShowPopup proves both halves.
 */
using Client.Tests.Engine.Http;
using Engine.Localization.API;
using Engine.UI.API;
using Project.Localization;
using Project.UI;

namespace Client.Tests.Project.Localization;

[Collection("Host")]
public sealed class LanguageChooserTests
{
    [Fact]
    public void An_undetermined_language_asks_for_the_chooser_while_the_extension_is_installed()
    {
        using var link = new LinkHost();
        var shown = new List<PopupConfigBase?>();
        link.Core.AddNoticeHandler(UINoticeKey.ShowPopup, new Action<PopupConfigBase?>(shown.Add));

        link.Core.InstallExtension(new ProjectLocalizationExtension());
        link.Core.SendNotice(LocalizationNoticeKey.CannotDetermineLanguage);
        link.Core.RemoveExtension<ProjectLocalizationExtension>();
        link.Core.SendNotice(LocalizationNoticeKey.CannotDetermineLanguage);

        Assert.Equal([PopupConfig.ChooseLanguage], shown);
    }
}
