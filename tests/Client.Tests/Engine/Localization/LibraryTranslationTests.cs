/*
 * Checks that the translation component is found through ServiceLocator by its interface and fills
 * indexed placeholders. The component is added to a scene object and the host steps once before
 * the lookup. Dispose unbinds the service before the host goes, so a later test does not find this
 * one.
 */
using Engine.Localization.API;
using Engine.Localization.Impl;
using Korvane.Localisation;
using Korvane.Services;
using Platform.Headless;
using Platform.Scenes;

namespace Client.Tests.Engine.Localization;

[Collection("Host")]
public sealed class LibraryTranslationTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose()
    {
        ServiceLocator.Unbind<ILocalisationManager>();
        _host.Dispose();
    }

    [Fact]
    public void TheServiceIsFoundByItsInterfaceAndFillsPlaceholdersInOrder()
    {
        var terms = new SceneObject("Localisation").AddComponent<LocalisationManagerTerms>();
        terms.Package = new TermTablePackage { CurrentLanguage = LanguageCode.French };
        _host.Step();

        var service = ServiceLocator.Get<ILocalisationManager>()!;

        Assert.Same(terms, service);
        Assert.Equal("3/10", service.GetTranslation(LocalizationTokenName.FractionalFormat, 3, 10));
        Assert.Equal("Jouer", service.GetTranslation(LocalizationTokenName.Play));
        // A missing term comes back with "!" before its name. With one value for two placeholders
        // the pattern stays unfilled as a whole, not "3/{1}".
        Assert.Equal("!no_such_key", service.GetTranslation("no_such_key", 1));
        Assert.Equal("{0}/{1}", service.GetTranslation(LocalizationTokenName.FractionalFormat, 3));
    }
}
