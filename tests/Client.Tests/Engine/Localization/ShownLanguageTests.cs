/*
 * Sets a language on a LocalizationService over the shared term package and checks that Localizer
 * reports the same code and translates with it. The shared package is static, so Dispose puts it
 * back to English for the tests that follow.
 */
using Engine.Localization.Impl;
using Platform.Localization;

namespace Client.Tests.Engine.Localization;

/// <summary>The language the localization switches to is the one the views' texts are written in.</summary>
[Collection("Host")]
public sealed class ShownLanguageTests : IDisposable
{
    readonly MemoryPreferences _preferences = new();

    public void Dispose() => TermTablePackage.Shared.CurrentLanguage = "en";

    [Theory]
    [InlineData("fr", "Jouer")]
    [InlineData("jp", "プレイ")]
    [InlineData("en", "Play")]
    public void The_services_language_reaches_the_views(string code, string shown)
    {
        var service = new LocalizationService(TermTablePackage.Shared, () => _preferences, () => Platform.Device.SystemLanguage.English);

        // This assignment alone has to carry the code over: nothing else here touches Localizer
        // before it is read.
        service.CurrentLanguageCode = code;

        Assert.Equal(code, Localizer.CurrentLanguage);
        Assert.True(Localizer.TryGetTranslation("Play", out var text));
        Assert.Equal(shown, text);
    }
}
