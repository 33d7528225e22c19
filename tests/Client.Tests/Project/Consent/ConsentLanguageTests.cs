/*
 * Checks the language of the consent popup while the game's current language is still a different
 * one. The test sets the current language and a stored choice, builds the popup from its template,
 * replaces its Foresee function and compares the labels with the term table. Localizer and
 * StoredPrefs are static, so the fixture clears the prefs on both sides of a test and puts the
 * language back.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Analytics;
using Korvane.GDPR;
using Korvane.Services;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Storage;
using Platform.Text;

namespace Client.Tests.Project.Consent;

/// <summary>The consent card comes before the game chooses its language, and reads in the language the game foresees.</summary>
[Collection("Host")]
public sealed class ConsentLanguageTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(IAnalyticsManager));
    readonly KorvaneHost _host = new();
    /// <summary>
    /// Remembered before the test changes it, since Dispose has to restore it for the tests that
    /// follow.
    /// </summary>
    readonly string? _language = Localizer.CurrentLanguage;

    public ConsentLanguageTests() => StoredPrefs.DeleteAll();

    public void Dispose()
    {
        Localizer.CurrentLanguage = _language;
        StoredPrefs.DeleteAll();
        _host.Dispose();
        _scope.Dispose();
    }

    // The stored choice is French; the game foresees French, or English where the server's last list allows only that.
    [Theory]
    [InlineData("fr")]
    [InlineData("en")]
    public void The_card_reads_in_the_language_the_game_foresees_before_it_is_current_and_follows_the_language_chosen_later(string foreseen)
    {
        Localizer.CurrentLanguage = "en";
        StoredPrefs.SetString("LanguageCode", "fr");
        // The popup's template lives in the project's assembly, which is scanned before the popup
        // is loaded by its path.
        TemplateCatalog.Scan(typeof(global::Project.UI.GDPRPopupTemplate).Assembly);
        var popup = SceneObject.Instantiate(BuiltInResources.Load<SceneObject>("Popups/GDPR")!).GetComponent<GDPRPopup>()!;
        // Replaced before Init and the first frames, so the card is filled using the test's
        // answer.
        popup.Owner.GetComponent<global::Project.UI.ConsentLanguage>()!.Foresee = () => foreseen;
        popup.Init(null, 1, 0);
        _host.StepFrames(3);

        var texts = new List<LocalizedText>();
        popup.Owner.GetComponentsInChildren(true, texts);
        // Finds a label by its term; Single throws if the term is missing or used twice on the
        // card.
        string Text(string term) => texts.Single(t => t.Term == term).Owner.GetComponent<TextBase>()!.Text;
        // The card may read in French while the game stays in English: foreseeing a language must
        // not switch it.
        Assert.Equal("en", Localizer.CurrentLanguage);
        Assert.Equal(Localizer.GetTermData("GDPR_AGE")!.Texts[foreseen], Text("GDPR_AGE"));
        Assert.Equal(Localizer.GetTermData("GDPR_ACCEPT")!.Texts[foreseen], Text("GDPR_ACCEPT"));

        // A real language change overrides the foreseen one, and the label follows without further
        // frames.
        Localizer.CurrentLanguage = "de";
        Assert.Equal(Localizer.GetTermData("GDPR_AGE")!.Texts["de"], Text("GDPR_AGE"));
    }
}
