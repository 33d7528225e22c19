using Client.Tests.Engine.LocalStorage;
using Engine.App.API;
using Engine.App.Impl;
using Engine.Localization.API;
using Engine.Localization.Impl;
using Engine.LocalStorage.API;
using Engine.LocalStorage.Impl;
using Engine.Settings.Impl;
using Framework;
using Platform.Device;

namespace Client.Tests.Engine.Localization;

/// <summary>
/// What shows before the start (the consent card) foresees the start's language from what the start reads: the
/// stored choice or the device's, against the allowed list the last server answer left on the device, else the
/// built-in one; and the start then decides on that same language.
/// </summary>
public sealed class StartLanguageTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly MemoryPreferences _preferences = new();

    public void Dispose()
    {
        Facade.RemoveCore<StartCore>();
        _folder.Dispose();
    }

    StorageRoots Roots => new(_folder.File("app"), _folder.File("persistent"), _folder.File("cache"));

    void Store(string suffix, string json)
    {
        var path = _folder.File("persistent", "Data", "CommonSettingsData", "CommonSettingsData" + suffix + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }

    // The start as the game runs it: the stored settings (or the built-in copy), their language, then the decision.
    string? Start(SystemLanguage device)
    {
        var core = Facade.GetOrNewCore<StartCore>();
        var service = new LocalizationService(new TermTablePackage(), () => _preferences, () => device);
        core.RegisterProxy<ILocalStorageProxy>(new LocalStorageProxy(Roots, BuiltInTextResources.Load));
        core.RegisterProxy(typeof(ApplicationOptionsProxy), new ApplicationOptionsProxy(new ApplicationOptions()));
        core.RegisterProxy<ILocalizationService>(service);
        var common = new CommonSettingsProxy();
        core.RegisterProxy(typeof(CommonSettingsProxy), common);
        core.BindCommand<InitializeSettingsCommand>(ApplicationNoticeKey.Initialize);
        core.BindCommand<DetermineInitialLanguageCommand>(LocalizationNoticeKey.DetermineInitialLanguage);
        core.BindCommand<ChangeLanguageCommand, string>(LocalizationNoticeKey.ChangeLanguage);
        core.SendNotice(ApplicationNoticeKey.Initialize);
        common.Language = service.InitialLanguageCode;
        core.SendNotice(LocalizationNoticeKey.DetermineInitialLanguage);
        return service.CurrentLanguageCode;
    }

    [Theory]
    // A first start: nothing stored, the built-in list has every language the game carries.
    [InlineData(null, SystemLanguage.French, null, false, "fr")]
    // The last answer of a server that allows English only.
    [InlineData(null, SystemLanguage.French, "[\"en\"]", false, "en")]
    [InlineData("fr", SystemLanguage.German, "[\"en\"]", false, "en")]
    [InlineData("de", SystemLanguage.French, "[\"en\",\"de\"]", false, "de")]
    // A damaged stored file is read from its good copy, as the start reads it.
    [InlineData("fr", SystemLanguage.French, "[\"en\",\"fr\"]", true, "fr")]
    // A device language the game does not carry.
    [InlineData(null, SystemLanguage.Unknown, null, false, "en")]
    public void The_language_foreseen_before_the_start_is_the_one_the_start_decides_on(string? stored, SystemLanguage device, string? allowed, bool damaged, string expected)
    {
        if (stored != null)
            _preferences.Values["LanguageCode"] = stored;
        if (allowed != null)
        {
            Store(damaged ? ".previous" : "", "{\"Language\":\"en\",\"AllowedLanguages\":" + allowed + "}");
            if (damaged)
                Store("", "{\"Language\":");
        }

        var foreseen = StartLanguage.Foresee(_preferences, device, Roots, BuiltInTextResources.Load, new TermTablePackage());
        var files = Directory.Exists(_folder.File("persistent")) ? Directory.GetFiles(_folder.File("persistent"), "*", SearchOption.AllDirectories).Length : 0;
        var started = Start(device);

        Assert.Equal((expected, expected), (foreseen, started));
        // Foreseeing wrote nothing: the start found the folder as the last run left it.
        Assert.Equal(allowed == null ? 0 : damaged ? 2 : 1, files);
    }

    sealed class StartCore : Facade
    {
    }
}
