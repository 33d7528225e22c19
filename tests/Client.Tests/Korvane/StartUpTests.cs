/*
 * Boots the client's own scenes in a headless host and checks start-up as a whole: the loader's
 * chunks, the consent card and the save document. Boot registers the scenes, creates the host over
 * the test's data folder and, unless told otherwise, stores the consent so that the card does not
 * hold up the loader. The tests then run the host for a time or until a condition holds. A restart
 * is played by disposing _host and calling Boot again on the same folder, so whatever was stored
 * is found again.
 */
using Tests.Shared;
using Korvane.Analytics;
using Korvane.Audio;
using Korvane.FilesLoader;
using Korvane.SpriteAtlases;
using Client.Tests.Korvane.Fixtures;
using Framework;
using Korvane.GDPR;
using Korvane.Loader;
using Korvane.Save;
using Korvane.Services;
using Korvane.UserInfo;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;
using Project;
using Engine.Settings.Impl;

namespace Client.Tests.Korvane;

[Collection("Host")]
public sealed class StartUpTests : IDisposable
{
    readonly TempDataFolder _data = new();
    /// <summary>
    /// Some names below carry the global prefix because inside this namespace a bare Korvane means
    /// Client.Tests.Korvane and not the library.
    /// </summary>
    readonly LocatorScope _scope = new(typeof(Loader), typeof(ISaveService), typeof(IUserInfoService), typeof(GameConfigService),
        typeof(ISoundService), typeof(IMusicService), typeof(IFilesLoader), typeof(ISpriteAtlasLateBinding), typeof(global::Korvane.UI.Popups.IPopupsManager),
        typeof(global::Korvane.RemoteConfig.IRemoteConfigManager), typeof(GDPRService), typeof(global::Korvane.LocalNotifications.ILocalNotificationService),
        typeof(global::Korvane.Notification.INotificationService), typeof(global::Korvane.Vibration.IVibrationService));
    /// <summary>
    /// Null before the first Boot and between two runs of one test, so that Dispose does not end
    /// the same host twice.
    /// </summary>
    HeadlessHost? _host;

    public void Dispose()
    {
        _host?.Dispose();
        // The core is held statically, and several tests wait for it to appear; one left over from
        // an earlier test would end that wait at once.
        Facade.RemoveCore<ProjectFacade>();
        _scope.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void The_maker_services_are_up_in_chunks_before_the_project_facade_exists()
    {
        Boot();

        _host!.RunUntil(() => Facade.GetCore<ProjectFacade>() is not null, seconds: 10);

        // One such line is logged for each chunk, so this pins the number of chunks at six.
        Assert.Equal(6, _host.Log.Entries.Count(entry => entry.Text.StartsWith("Loader next chunk loaded")));
        Assert.True(ServiceLocator.Get<IAnalyticsManager>()!.IsLoaded);
        Assert.True(ServiceLocator.Get<ISoundService>()!.IsLoaded);
        Assert.Equal(ClientStart.MainScene, Scenes.Active.Name);
        Assert.True(ServiceLocator.Get<ISaveService>()!.IsLoaded);
        // The data folder is new for each test, so this start has no earlier session to find.
        Assert.True(ServiceLocator.Get<IUserInfoService>()!.IsFirstLaunch);
        Assert.NotNull(ServiceLocator.Get<GameConfigService>());
    }

    [Fact]
    public void A_new_player_accepts_the_terms_with_the_age_confirmation_before_the_main_scene_and_is_not_asked_again()
    {
        Boot(consented: false);
        _host!.RunFor(3);

        Assert.Equal(LoaderScene.Name, Scenes.Active.Name);
        Assert.True(_host.Exists("GDPR/Panel/BtnAccept"));
        // The card stands over the game's own picture, not over an empty window.
        Assert.True(_host.DrawOrder("TitleBackdrop/Default", "GDPR/Panel") < 0);
        // With the age toggle off the accept button refuses the click, and the next line checks
        // that nothing was stored by the attempt.
        Assert.Throws<InvalidOperationException>(() => _host.Click("GDPR/Panel/BtnAccept"));
        Assert.False(StoredPrefs.HasKey(GDPRService.VersionTosKey));

        _host.Click("GDPR/Panel/EighteenToggle");
        _host.Click("GDPR/Panel/BtnAccept");
        _host.RunUntil(() => Scenes.Active.Name == ClientStart.MainScene, seconds: 1);
        Assert.Equal(1, StoredPrefs.GetInt(GDPRService.VersionTosKey));
        // Still there while the main scene builds its loading screen.
        Assert.True(_host.IsDrawn("TitleBackdrop/Default"));
        _host.Dispose();
        _host = null;

        // No consent is written here either, so the missing card can only come from the acceptance
        // stored in the first run.
        Boot(consented: false);
        _host!.RunUntil(() => Scenes.Active.Name == ClientStart.MainScene, seconds: 3);
        Assert.False(_host.Exists("GDPR"));
    }

    [Fact]
    public void The_consent_links_open_the_settings_pages_themselves_and_tell_a_failure_on_the_consent_card()
    {
        Boot(consented: false);
        _host!.RunFor(3);
        // The game's settings are already known under the consent card, as on a first start.
        var settings = Facade.GetOrNewCore<ProjectFacade>().RetrieveProxy<CommonSettingsProxy>(typeof(CommonSettingsProxy))!;
        (settings.Proto, settings.TermsOfService, settings.PrivacyPolicy) = ("https://", "quellmark.test/terms", "quellmark.test/privacy");

        _host.Click("GDPR/Panel/Links/BtnTermsOfService");
        _host.RunFor(1);

        // Not through the game's web view, whose screen would stand under the consent card.
        Assert.Equal(["https://quellmark.test/terms"], App.OpenedUrls);
        Assert.False(_host.Exists("WebView"));
        Assert.False(_host.IsDrawn("GDPR/Panel/LinkNotOpened"));

        // Proto goes in front of the stored page, so changing it alone turns the next link into
        // one that cannot be opened. The card then shows its notice, and the full address is on
        // the clipboard for the player to use.
        settings.Proto = "ftp://";
        _host.Click("GDPR/Panel/Links/BtnPrivacyPolicy");
        _host.RunFor(1);
        Assert.True(_host.IsDrawn("GDPR/Panel/LinkNotOpened"));
        Assert.Equal("ftp://quellmark.test/privacy", Platform.Device.Clipboard.Text);
    }

    [Theory]
    [MemberData(nameof(GameLanguages.All), MemberType = typeof(GameLanguages))]
    public void On_a_phone_the_consent_card_and_its_links_read_with_every_word_whole(string language)
    {
        Boot(consented: false);
        // Written once the host exists but before it runs, so the card is built in this language
        // from the start.
        StoredPrefs.SetString("LanguageCode", language);
        _host!.SetScreen(560, 315);
        _host.RunFor(3);

        // Proves that the language took effect; without this check each case could pass on the
        // texts of one default language.
        Assert.Equal(Platform.Localization.Localizer.GetTermData("SETTINGS_PRIVACY")!.Texts[language], _host.TextOf("GDPR/Panel/Links/BtnPrivacyPolicy/Label"));
        var faults = global::Client.Tests.Project.UI.PhoneTexts.Unreadable(_host, "GDPR/Panel/");
        // On a failure the message lists every unreadable text and not just the first.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void The_save_document_outlives_a_restart_and_a_damaged_file()
    {
        Boot();
        _host!.RunUntil(() => Facade.GetCore<ProjectFacade>() is not null, seconds: 10);
        // The quotes and the backslash have to survive being written to the JSON document and read
        // back.
        ServiceLocator.Get<IUserInfoService>()!.PlayerName = "Ann \"A\\B\"";
        _host.Dispose();
        _host = null;

        Boot();
        _host!.RunUntil(() => Facade.GetCore<ProjectFacade>() is not null, seconds: 10);
        var info = ServiceLocator.Get<IUserInfoService>()!;
        Assert.Equal(("Ann \"A\\B\"", 1), (info.PlayerName, info.SessionCount));
        _host.Dispose();
        _host = null;

        // The text breaks off after the colon and cannot be parsed. It is written while no host is
        // running, so a closing host cannot save over it. The next start falls back to an empty
        // document and counts as a first launch.
        File.WriteAllText(Path.Combine(_data.Path, "data", LocalSavedStorage.SaveFileName), "{\"UserInfoServiceLocal\":");
        Boot();
        _host!.RunUntil(() => Facade.GetCore<ProjectFacade>() is not null, seconds: 10);
        Assert.True(ServiceLocator.Get<IUserInfoService>()!.IsFirstLaunch);
    }

    /// <summary>
    /// StoredPrefs is written after the host is created, as the host is given the data folder. The
    /// value 1 is the same one that accepting the terms on the card stores.
    /// </summary>
    void Boot(bool consented = true)
    {
        ClientStart.RegisterScenes();
        _host = HeadlessHost.Create(new HostOptions { DataRoot = _data.Path });
        if (consented)
            StoredPrefs.SetInt(GDPRService.VersionTosKey, 1);
    }
}
