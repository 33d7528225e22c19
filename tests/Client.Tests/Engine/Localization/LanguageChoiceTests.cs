/*
 * Runs the start's language decision and later language changes through the real commands on a
 * Facade core, with preferences held in memory. Start registers the proxies, binds the commands,
 * adds recording handlers and sends the first notice; the tests then compare what was sent with
 * the service, the settings and the stored value. The core is looked up by its type and outlives a
 * test object, so Dispose removes it, and a test that starts twice removes it in between.
 */
using Client.Tests.Engine.Assets;
using Engine.App.API;
using Engine.App.Impl;
using Engine.Assets.API;
using Engine.Assets.Impl;
using Engine.ExternalInterface.API;
using Engine.Localization.API;
using Engine.Localization.Impl;
using Engine.Settings.Impl;
using Framework;
using Platform.Device;

namespace Client.Tests.Engine.Localization;

public sealed class LanguageChoiceTests : IDisposable
{
    const SystemLanguage French = SystemLanguage.French;
    /// <summary>
    /// The language table has no entry for Unknown, so a device with this language offers the start
    /// nothing to choose.
    /// </summary>
    const SystemLanguage Russian = SystemLanguage.Unknown;

    readonly MemoryPreferences _preferences = new();
    /// <summary>
    /// Holds both kinds of notice in the order sent: a change adds its language code, a failed
    /// decision adds its own notice key. One comparison thus shows which path ran and how often.
    /// </summary>
    readonly List<object> _sent = [];

    public void Dispose() => Facade.RemoveCore<LanguageCore>();

    (LanguageCore Core, LocalizationService Service, CommonSettingsProxy Common) Start(SystemLanguage deviceLanguage, string allowed, bool browser = false)
    {
        var core = Facade.GetOrNewCore<LanguageCore>();
        var service = new LocalizationService(new TermTablePackage(), () => _preferences, () => deviceLanguage);
        core.RegisterProxy(typeof(ApplicationOptionsProxy), new ApplicationOptionsProxy(new ApplicationOptions { IsWebGL = browser }));
        core.RegisterProxy<ILocalizationService>(service);
        // The list is split without trimming: "en,fr" gives "en" and "fr", and a space would
        // become part of a code.
        var common = new CommonSettingsProxy { AllowedLanguages = [.. allowed.Split(',')], Language = service.InitialLanguageCode };
        core.RegisterProxy(typeof(CommonSettingsProxy), common);
        core.BindCommand<DetermineInitialLanguageCommand>(LocalizationNoticeKey.DetermineInitialLanguage);
        core.BindCommand<ChangeLanguageCommand, string>(LocalizationNoticeKey.ChangeLanguage);
        core.AddNoticeHandler(LocalizationNoticeKey.ChangeLanguage, new Action<string>(code => _sent.Add(code)));
        core.AddNoticeHandler(LocalizationNoticeKey.CannotDetermineLanguage, new Action(() => _sent.Add(LocalizationNoticeKey.CannotDetermineLanguage)));
        // Goes last, because the bound command needs the proxies above and a handler added later
        // would miss the notices it sends in turn.
        core.SendNotice(LocalizationNoticeKey.DetermineInitialLanguage);
        return (core, service, common);
    }

    [Fact]
    public void AnAllowedDeviceLanguageIsChosenAndStored()
    {
        var (_, service, common) = Start(French, "en,fr");

        Assert.Equal(["fr"], _sent);
        Assert.Equal(("fr", "fr", "fr"), (service.CurrentLanguageCode, common.Language, _preferences.Values["LanguageCode"]));
    }

    [Fact]
    public void AnUnknownDeviceLanguageFallsToEnglishAndOpensTheChooserOnce()
    {
        var (_, service, common) = Start(Russian, "en,fr");

        Assert.Equal([LocalizationNoticeKey.CannotDetermineLanguage], _sent);
        Assert.Equal(("en", "en"), (service.CurrentLanguageCode, _preferences.Values["LanguageCode"]));
        // English is only what the texts fall back to here; the settings hold no language.
        Assert.Null(common.Language);

        // The second start gets a new core but the same preferences. It finds the "en" stored by
        // the first one, which is allowed, so it sends a language change instead of opening the
        // chooser.
        Facade.RemoveCore<LanguageCore>();
        _sent.Clear();
        Start(Russian, "en,fr");
        Assert.Equal(["en"], _sent);
    }

    [Fact]
    public void TheBrowserBuildGoesToEnglishWithoutTheChooser()
    {
        // The device language is as unknown as above, but with IsWebGL set and English the one
        // allowed code the decision sends "en".
        Start(Russian, "en", browser: true);

        Assert.Equal(["en"], _sent);
    }

    [Fact]
    public void AStoredLanguageThatIsNotAllowedOpensTheChooser()
    {
        // The stored "de" is outside "en,fr", and the device's French, though allowed, is not
        // taken in its place.
        _preferences.Values["LanguageCode"] = "de";

        Start(French, "en,fr");

        Assert.Equal([LocalizationNoticeKey.CannotDetermineLanguage], _sent);
    }

    [Fact]
    public void ALanguageThePackageLacksSwitchesToEnglish()
    {
        var (core, service, common) = Start(French, "en,fr");

        // The current language is "fr" at this point; a code missing from the package moves both
        // the service and the settings to "en" instead of leaving them as they were.
        core.SendNotice(LocalizationNoticeKey.ChangeLanguage, "ru");

        Assert.Equal(("en", "en"), (service.CurrentLanguageCode, common.Language));
    }

    [Fact]
    public void A_change_tells_the_hosting_page_once_and_drops_only_the_localized_assets()
    {
        var (core, _, common) = Start(French, "en,fr");
        var page = new RecordingPage();
        // Registered after Start, so the page does not hear of the start's own change to "fr".
        core.RegisterProxy<IExternalInterfaceService>(page);
        var assets = new AssetsProxy();
        core.RegisterProxy<IAssetsProxy>(assets);
        // Both assets begin as fully loaded. The voice lists languages and the picture does not,
        // which is what makes only the voice drop out of the list and its progress return to 0.
        var voice = new Voice("Voice", "ball", ["en", "fr"]) { LoadingProgress = 100 };
        var picture = new Picture("Hall", "hall") { LoadingProgress = 100 };
        assets.TryAddAsset(voice, new object());
        assets.TryAddAsset(picture, new object());

        // "fr" is already current, so this notice must not reach the page; only the change to "en"
        // below does.
        core.SendNotice(LocalizationNoticeKey.ChangeLanguage, "fr");
        core.SendNotice(LocalizationNoticeKey.ChangeLanguage, "en");

        Assert.Equal(["en"], page.Languages);
        Assert.Equal([picture], assets.GetList());
        Assert.Equal(0, voice.LoadingProgress);
        Assert.Equal("en", common.Language);
    }

    /// <summary>
    /// A core type of its own keeps these registrations apart from those of other tests, since
    /// cores are found by type.
    /// </summary>
    sealed class LanguageCore : Facade
    {
    }

    /// <summary>The hosting page of a browser build, hearing only of languages.</summary>
    sealed class RecordingPage : Service, IExternalInterfaceService
    {
        public List<string> Languages { get; } = [];

        public void SetLanguage(string language) => Languages.Add(language);

        public string? GetUserAgent() => null;
        public Dictionary<string, object?> GetInitialData() => [];
        public void OpenUrl(string url, string name) { }
        public void SocialNetworkInitialized() { }
        public void Reload() { }
        public void LikeShow() { }
        public void LikeHide() { }
        public bool ValidateAudio(string url) => true;
        public void SetLoadingProgress(float progress) { }
        public bool IsDoubleWindow() => false;
        public string GetVisitorId() => "";
        public void HideHtmlPreloader() { }
        public void SetExternalId(string eid) { }
        public void InitiateSitePurchase(string productCode, string currency, string externalId, string firstname) { }
        public void SendFacebookPixelEventCustom(string eventName, string parameters) { }
        public void SendFacebookPixelEvent(string eventName, string parameters) { }
    }
}
