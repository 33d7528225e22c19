/*
 * Checks term lookup, parameter filling, plural choice and language switching against fixture
 * resources. The constructor creates the host, points the resource root at the fixtures and builds
 * a canvas; Label then adds a text with a LocalizedText beside it, and TextOf reads what that
 * component wrote. The current language is static state shared by the tests, so the order of
 * setting it, reading texts and setting it back matters.
 */
using Platform.Assets;
using Platform.Headless;
using Platform.Localization;
using Platform.Scenes;
using Platform.Tests.Text;
using Platform.UI;

namespace Platform.Tests.UI;

[Collection("Host")]
public sealed class LocalizationTests : IDisposable
{
    readonly HeadlessHost _host;
    readonly Canvas _canvas;

    public LocalizationTests()
    {
        _host = HeadlessHost.Create();
        // Must be set before a term is looked up, since the expected strings come from the fixture
        // folder beside the test assembly.
        BuiltInResources.Root = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Resources");
        _canvas = UiScene.Canvas();
    }

    public void Dispose() => _host.Dispose();

    LocalizedText Label(string name, string term, TextModifier modifier = TextModifier.None)
    {
        var obj = UiScene.Node(_canvas.Owner, name, 0, 0, 600, 100);
        // The text component is added before LocalizedText and before the term is set, so the
        // translation has somewhere to go.
        obj.AddComponent<Platform.Text.Text>().FontAsset = TestFonts.Mono;
        var localized = obj.AddComponent<LocalizedText>();
        (localized.Term, localized.Modifier) = (term, modifier);
        return localized;
    }

    static string TextOf(Component c) => c.Owner.GetComponent<Platform.Text.Text>()!.Text;

    [Theory]
    [InlineData("en", "Continue")]
    [InlineData("fr", "Continuer")]
    [InlineData("it", "Continua")]
    [InlineData("es", "Continuar")]
    [InlineData("de", "Weiter")]
    [InlineData("pt", "Continuar")]
    [InlineData("jp", "続ける")]
    public void Terms_are_found_in_every_language(string code, string expected)
    {
        Localizer.CurrentLanguage = code;

        Assert.True(Localizer.TryGetTranslation("CONTINUE", out var text));
        Assert.Equal(expected, text);
        Assert.Equal(["en", "fr", "it", "es", "de", "pt", "jp"], Localizer.Languages.Select(l => l.Code));
    }

    [Fact]
    public void A_missing_term_shows_itself_and_escapes_become_line_breaks()
    {
        var missing = Label("Missing", "NO_SUCH_TERM");
        var lines = Label("Lines", "TWO_LINES");

        Assert.False(Localizer.TryGetTranslation("NO_SUCH_TERM", out _));
        // The failed lookup is not hidden: the label falls back to the term's own name.
        Assert.Equal("NO_SUCH_TERM", TextOf(missing));
        Assert.Equal("one\ntwo", TextOf(lines));
    }

    // Words run on with a space, Japanese without one.
    [Theory]
    [InlineData("OUT OF\nBOOSTERS", "OUT OF BOOSTERS")]
    [InlineData("SIN\nPOTENCIADORES", "SIN POTENCIADORES")]
    [InlineData("ブースター\n切れ", "ブースター切れ")]
    [InlineData("ONE LINE", "ONE LINE")]
    [InlineData("a\nb\nc", "a b c")]
    public void The_one_line_modifier_runs_a_term_s_lines_on_as_one(string text, string expected) =>
        Assert.Equal(expected, LocalizedText.Modify(text, TextModifier.OneLine));

    [Fact]
    public void Parameters_are_filled_with_term_values_translated_and_the_modifier_applied()
    {
        var welcome = Label("Welcome", "WELCOME", TextModifier.UpperCase);
        var parameters = welcome.Owner.AddComponent<LocalizationParams>();
        parameters.SetParameterValue("NAME", "Ann", localize: false);
        // Unlike NAME, this value is left to be translated as a term itself. Both are set after
        // the label has its term, so the text must be rendered again when parameters arrive.
        parameters.SetParameterValue("PRIZE", "COINS");

        // The modifier runs after the filling, which is why "Ann" comes out in capitals too.
        Assert.Equal("HELLO ANN, YOU WON COINS", TextOf(welcome));
        Assert.Equal("Hello Ann, you won COINS", Localizer.ApplyParameters(Localizer.GetTermData("WELCOME")!.Texts["en"],
            new Dictionary<string, object?> { ["NAME"] = "Ann", ["PRIZE"] = "COINS" }, localizeValues: false));
    }

    /// <summary>
    /// The language decides what counts as one: French takes 0 as singular, English and German do
    /// not. Text amounts are read as whole numbers, so "11" is plural although it ends in 1.
    /// </summary>
    [Theory]
    [InlineData("en", 1, "Win 1 bingo")]
    [InlineData("en", 2, "Win 2 bingos")]
    [InlineData("en", 0, "Win 0 bingos")]
    [InlineData("en", "1", "Win 1 bingo")]
    [InlineData("en", "11", "Win 11 bingos")]
    [InlineData("fr", 0, "Gagne 0 bingo")]
    [InlineData("fr", 2, "Gagne 2 bingos")]
    [InlineData("pt", 1, "Ganhe 1 bingo")]
    [InlineData("de", 1, "Gewinne 1 Bingo")]
    [InlineData("de", 0, "Gewinne 0 Bingos")]
    public void A_count_the_language_reads_as_one_shows_the_singular_form(string language, object amount, string expected)
    {
        Localizer.CurrentLanguage = language;
        var wins = Label("Wins", "WINS");
        wins.Owner.AddComponent<LocalizationParams>().SetParameterValue("AMOUNT", amount, localize: false);
        var text = TextOf(wins);
        // The text is read before this line, because changing the language renders the label
        // again. Resetting before the assertion means a failure does not leave another language
        // behind.
        Localizer.CurrentLanguage = "en";

        Assert.Equal(expected, text);
    }

    [Fact]
    public void Changing_the_language_renders_every_localized_text_again()
    {
        var ok = Label("Ok", "CONTINUE");
        var welcome = Label("Welcome", "WELCOME");
        welcome.Owner.AddComponent<LocalizationParams>().SetParameterValue("PRIZE", "COINS");
        var changes = 0;
        Localizer.LanguageChanged += () => changes++;

        Localizer.CurrentLanguage = "fr";

        Assert.Equal(1, changes);
        // Both labels have changed without a host step. PRIZE is translated anew to "pièces",
        // while NAME was never given a value and keeps its marker.
        Assert.Equal(("Continuer", "Bonjour {[NAME]}, vous gagnez pièces"), (TextOf(ok), TextOf(welcome)));
        _host.Step();
        Assert.Equal("Continuer", _host.TextOf("Ok"));
    }
}
