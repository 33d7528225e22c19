using Engine.App.API;
using Engine.App.Impl;
using Engine.Localization.API;
using Engine.Localization.Impl;
using Engine.Settings.Impl;
using Framework;
using Platform.Device;

namespace Client.Tests.Engine.Localization;

public sealed class LanguageChoiceTests : IDisposable
{
    const SystemLanguage French = SystemLanguage.French;
    const SystemLanguage Russian = SystemLanguage.Unknown;

    readonly MemoryPreferences _preferences = new();
    readonly List<object> _sent = [];

    public void Dispose() => Facade.RemoveCore<LanguageCore>();

    (LanguageCore Core, LocalizationService Service, CommonSettingsProxy Common) Start(SystemLanguage deviceLanguage, string allowed, bool browser = false)
    {
        var core = Facade.GetOrNewCore<LanguageCore>();
        var service = new LocalizationService(new TermTablePackage(), () => _preferences, () => deviceLanguage);
        core.RegisterProxy(typeof(ApplicationOptionsProxy), new ApplicationOptionsProxy(new ApplicationOptions { IsWebGL = browser }));
        core.RegisterProxy<ILocalizationService>(service);
        var common = new CommonSettingsProxy { AllowedLanguages = [.. allowed.Split(',')], Language = service.InitialLanguageCode };
        core.RegisterProxy(typeof(CommonSettingsProxy), common);
        core.BindCommand<DetermineInitialLanguageCommand>(LocalizationNoticeKey.DetermineInitialLanguage);
        core.BindCommand<ChangeLanguageCommand, string>(LocalizationNoticeKey.ChangeLanguage);
        core.AddNoticeHandler(LocalizationNoticeKey.ChangeLanguage, new Action<string>(code => _sent.Add(code)));
        core.AddNoticeHandler(LocalizationNoticeKey.CannotDetermineLanguage, new Action(() => _sent.Add(LocalizationNoticeKey.CannotDetermineLanguage)));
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
        Assert.Null(common.Language);

        Facade.RemoveCore<LanguageCore>();
        _sent.Clear();
        Start(Russian, "en,fr");
        Assert.Equal(["en"], _sent);
    }

    [Fact]
    public void TheBrowserBuildGoesToEnglishWithoutTheChooser()
    {
        Start(Russian, "en", browser: true);

        Assert.Equal(["en"], _sent);
    }

    [Fact]
    public void AStoredLanguageThatIsNotAllowedOpensTheChooser()
    {
        _preferences.Values["LanguageCode"] = "de";

        Start(French, "en,fr");

        Assert.Equal([LocalizationNoticeKey.CannotDetermineLanguage], _sent);
    }

    [Fact]
    public void ALanguageThePackageLacksSwitchesToEnglish()
    {
        var (core, service, common) = Start(French, "en,fr");

        core.SendNotice(LocalizationNoticeKey.ChangeLanguage, "ru");

        Assert.Equal(("en", "en"), (service.CurrentLanguageCode, common.Language));
    }

    sealed class LanguageCore : Facade
    {
    }
}
