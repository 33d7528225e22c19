/*
 * Drives the language chooser popup on a test UI host and checks what its rows draw, which sounds
 * play and which notices reach the core. Show writes the current and allowed languages into the
 * settings proxy, sends ShowPopup and waits for the rows; Rows and ChangeLanguageSent then read
 * the scene and the notice log back. The constructor binds the recording sounds before it builds
 * the host, and Dispose takes the two down in reverse.
 */
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.Localization.API;
using Engine.Settings.Impl;
using Engine.UI.API;
using Korvane.Audio;
using Korvane.Services;
using Platform.Hosting;
using Project.Localization;
using Project.UI;

namespace Client.Tests.Project.Localization;

/// <summary>The language chooser: its rows, the one tick, the close button, and OK applying the choice.</summary>
[Collection("Host")]
public sealed class ChooseLanguagePopupTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(ISoundService));
    readonly RecordingSounds _sounds = new();
    readonly UiHost _ui;

    public ChooseLanguagePopupTests()
    {
        ServiceLocator.Bind<ISoundService>(_sounds);
        _ui = new UiHost();
    }

    public void Dispose()
    {
        _ui.Dispose();
        _scope.Dispose();
    }

    /// <summary>
    /// In the "de" case the current language is not among "en,fr", so the tick falls to en, the
    /// first allowed one, and the close button is hidden: the player has to choose. In the "pt"
    /// case an allowed language outside the five built-in ones adds a sixth row.
    /// </summary>
    [Theory]
    [InlineData("fr", "fr,en", "fr,en,es,de,it", "es,de,it", "fr", true)]
    [InlineData("de", "en,fr", "en,fr,es,de,it", "es,de,it", "en", false)]
    [InlineData("en", "en,pt", "en,pt,fr,es,de,it", "fr,es,de,it", "en", true)]
    public void Allowed_languages_come_first_the_other_built_in_ones_are_blocked_and_the_current_allowed_one_is_ticked(
        string current, string allowed, string rows, string blocked, string ticked, bool closeShown)
    {
        Show(current, allowed);

        Assert.Equal(rows.Split(','), Rows().Select(r => r.GetLanguage()));
        Assert.Equal(blocked.Split(','), Rows().Where(r => r.IsBlocked).Select(r => r.GetLanguage()));
        Assert.Equal([ticked], Rows().Where(r => r.IsSelected).Select(r => r.GetLanguage()));
        Assert.All(Rows().Where(r => r.IsBlocked), r => Assert.True(_ui.Host.IsDrawn(r.ElementName + "/ComingSoon")));
        Assert.All(Rows().Where(r => !r.IsBlocked), r => Assert.True(_ui.Host.IsDrawn(r.ElementName + "/CheckBox")));
        Assert.Equal(closeShown, _ui.Host.IsDrawn("ChooseLanguage/Panel/BtnClose"));
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    [Fact]
    public void Rows_show_the_language_tables_titles_with_a_flag()
    {
        Show("en", "en,pt");

        Assert.Equal("Português", _ui.Host.TextOf("language_pt/Title"));
        Assert.Equal("Français", _ui.Host.TextOf("language_fr/Title"));
        Assert.True(_ui.Host.IsDrawn("language_pt/FlagFrame/Flag"));
    }

    [Fact]
    public void OK_applies_the_ticked_row_and_closes_the_popup()
    {
        Show("de", "en,fr");
        _ui.Host.Click("language_fr");
        Assert.Equal(["fr"], Rows().Where(r => r.IsSelected).Select(r => r.GetLanguage()));
        // Comparing the whole list also proves that the tap on the row played one sound.
        Assert.Equal(["popup_open", "click"], _sounds.Played);

        _ui.Host.Click("ChooseLanguage/Panel/BtnOk");

        Assert.Equal(["fr"], ChangeLanguageSent());
        _ui.RunUntil(() => !_ui.Core.HasExtension(PopupConfig.ChooseLanguage.ExtensionType));
    }

    [Fact]
    public void A_tap_on_a_blocked_row_changes_nothing_and_plays_no_sound()
    {
        Show("de", "en,fr");
        // Opening the popup has already played a sound, so the count is taken here and compared
        // after the tap.
        var played = _sounds.Played.Count;

        _ui.Host.Click("language_de");

        Assert.Equal(["en"], Rows().Where(r => r.IsSelected).Select(r => r.GetLanguage()));
        Assert.Equal(played, _sounds.Played.Count);
        _ui.Host.Click("ChooseLanguage/Panel/BtnOk");
        Assert.Equal(["en"], ChangeLanguageSent());
    }

    [Fact]
    public void Close_leaves_the_language_as_it_was()
    {
        Show("fr", "fr,en");
        // Another row is ticked first, so that closing has a pending choice to throw away.
        _ui.Host.Click("language_en");

        _ui.Host.Click("ChooseLanguage/Panel/BtnClose");

        _ui.RunUntil(() => !_ui.Core.HasExtension(PopupConfig.ChooseLanguage.ExtensionType));
        Assert.Empty(ChangeLanguageSent());
        Assert.False(_ui.Host.Exists("language_en"));
    }

    [Fact]
    public void The_rows_come_0_02_seconds_apart_from_the_moment_the_popup_is_shown()
    {
        const double Step = 0.005;
        var counts = new List<int>();
        // Counts inside the notice handler, before the first row exists, which gives the leading
        // 0.
        _ui.Core.AddNoticeHandler(UINoticeKey.PopupShown, new Action<UIComponentConfigBase>(_ => counts.Add(Rows().Count)));
        Settings.Language = "en";
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.ChooseLanguage);
        _ui.Host.RunUntil(() => counts.Count > 0, 5, Step);
        counts.Add(Rows().Count);
        // At 0.02 s a row, 0.05 s covers the rows due at 0, 0.02 and 0.04, so 3; the next 0.05 s
        // adds those at 0.06 and 0.08, so 5.
        _ui.Host.RunFor(0.05, Step);
        counts.Add(Rows().Count);
        _ui.Host.RunFor(0.05, Step);
        counts.Add(Rows().Count);

        Assert.Equal([0, 1, 3, 5], counts);
    }

    CommonSettingsProxy Settings => _ui.Core.RetrieveProxy<CommonSettingsProxy>(typeof(CommonSettingsProxy))!;

    /// <summary>
    /// Gives an empty list while the popup or its container is not there yet, so waits can poll it
    /// from the start.
    /// </summary>
    List<ChooseLanguageElementBehaviour> Rows()
    {
        var popup = UiHost.Children(PopupConfig.ChooseLanguage.Layer!.Container!).SingleOrDefault();
        var container = popup?.GetComponent<ChooseLanguageBehaviour>()?.Container;
        return container is null ? [] : [.. UiHost.Children(container).Select(c => c.GetComponent<ChooseLanguageElementBehaviour>()!)];
    }

    List<string?> ChangeLanguageSent() =>
        [.. _ui.Core.All.Where(n => n.Key.Equals(LocalizationNoticeKey.ChangeLanguage)).Select(n => n.Body as string)];

    void Show(string current, string allowed)
    {
        Settings.Language = current;
        Settings.AllowedLanguages = [.. allowed.Split(',')];
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.ChooseLanguage);
        // Rows that are not blocked must number as many as the allowed ones. The minimum of five
        // matters because two allowed rows alone already satisfy 2 = 2 + 0.
        _ui.RunUntil(() => Rows().Count == allowed.Split(',').Length + Rows().Count(r => r.IsBlocked) && Rows().Count >= 5);
        // With "en,pt" the wait can end at five rows, 5 = 2 + 3 blocked; this extra time lets the
        // sixth arrive.
        _ui.Host.RunFor(0.5);
    }
}
