using System.Reflection;
using System.Text.RegularExpressions;
using Engine.Localization.API;
using Platform.Assets;
using Platform.Headless;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Project.UI;

namespace Client.Tests.Project.Localization;

/// <summary>
/// Every term a view shows has its text in each of the client's seven languages: the terms the view templates
/// carry and the term names the code passes to the lookup. A template text a player reads is a term: only numbers,
/// symbols and texts filled in at run time (empty in the template) may stand in it as they are.
/// </summary>
[Collection("Host")]
public sealed partial class TermWalkTests
{
    static readonly string[] Languages = ["en", "fr", "it", "es", "de", "pt", "jp"];

    // Two letters in a row make a word a player reads; "x2", "3h", "B12" or "★" do not.
    [GeneratedRegex(@"[^\W\d_]{2,}")]
    private static partial Regex Word();

    [Fact]
    public void Every_term_of_the_views_has_its_text_in_all_seven_languages()
    {
        using var host = HeadlessHost.Create();
        Localizer.RefreshSources();
        Assert.Equal(Languages, Localizer.Languages.Select(language => language.Code));

        var terms = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var texts = new List<LocalizedText>();
        foreach (var (path, prototype) in Prototypes())
        {
            texts.Clear();
            prototype.GetComponentsInChildren(true, texts);
            foreach (var text in texts)
                if (!string.IsNullOrEmpty(text.Term))
                    terms.TryAdd(text.Term, path);
        }
        foreach (var field in typeof(LocalizationTokenName).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (field.GetValue(null) is string term && !term.Contains('{'))
                terms.TryAdd(term, nameof(LocalizationTokenName) + "." + field.Name);

        var missing = new List<string>();
        foreach (var (term, where) in terms)
        {
            var data = Localizer.GetTermData(term);
            var absent = Languages.Where(code => data is null || !data.Texts.TryGetValue(code, out var text) || string.IsNullOrWhiteSpace(text)).ToList();
            if (absent.Count > 0)
                missing.Add($"{term} ({where}): {string.Join(' ', absent)}");
        }
        Assert.True(missing.Count == 0, $"{missing.Count} of {terms.Count} terms lack texts:{Environment.NewLine}{string.Join(Environment.NewLine, missing)}");
    }

    // The consent sentence names the documents its links open; a name spelt one way on the link and another in the
    // sentence reads as two documents. A name may start in lower case inside the sentence.
    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void The_consent_sentence_names_the_terms_and_the_privacy_policy_as_their_links_do(string language)
    {
        using var host = HeadlessHost.Create();
        Localizer.RefreshSources();
        var sentence = Localizer.GetTermData("GDPR_TEXT")!.Texts[language];

        foreach (var link in new[] { "SETTINGS_TERMS", "SETTINGS_PRIVACY" })
        {
            var name = Localizer.GetTermData(link)!.Texts[language];
            var lower = char.ToLowerInvariant(name[0]) + name[1..];
            // A whole name: "Datenschutz" is not "Datenschutzerklärung".
            var named = Regex.IsMatch(sentence, "(" + Regex.Escape(name) + "|" + Regex.Escape(lower) + @")(?![a-zA-Z\u00C0-\u024F])");
            Assert.True(named, $"{language}: \"{name}\" is not in \"{sentence}\"");
        }
    }

    // One thing goes by one name: a text about a thing uses the word its own view is called by. The profile's count
    // of puzzles done was called "collections", the name of the card albums.
    [Theory]
    [InlineData("PROFILE_COLLECTIONS_COMPLETED", "txtCollections")]
    [InlineData("txtCollections", "LOBBY_PUZZLES")]
    [InlineData("PROFILE_BOOSTERS_USED", "Boosters")]
    public void A_text_about_a_thing_calls_it_by_its_name_in_every_language(string term, string name)
    {
        using var host = HeadlessHost.Create();
        Localizer.RefreshSources();

        var misnamed = Languages.Where(code => !Localizer.GetTermData(term)!.Texts[code].Contains(Localizer.GetTermData(name)!.Texts[code], StringComparison.OrdinalIgnoreCase))
            .Select(code => $"{code}: \"{Localizer.GetTermData(term)!.Texts[code]}\" does not say \"{Localizer.GetTermData(name)!.Texts[code]}\"");
        Assert.Empty(misnamed);
    }

    // Where a language has its own word for the bingo card ("cartela", "cartella", "cartón"), the texts about
    // the bingo card use it, and leave the word of the collections' cards ("carta") to those.
    [Theory]
    [InlineData("pt", @"\bcartas?\b")]
    [InlineData("it", @"\bcart[ae]\b")]
    [InlineData("es", @"\bcartas?\b")]
    public void The_bingo_card_is_not_called_by_the_collection_cards_word(string language, string collectionWord)
    {
        string[] bingoCardTerms =
        [
            "card", "PROFILE_CARDS", "PROFILE_CARDS_PLAYED", "youBoughtCards", "selectNumberOfCardsToPlay", "chooseCardsTooltip",
            "USE_4_CARDS_TO_UNLOCK", "SETTINGS_LAYOUT", "skinsShopTitle", "outOfTicketsMessage", "ui_cards", "ui_choose_your_cards",
            "ui_card_n", "ui_choose_bet_2", "ui_rules_daub_numbers", "ui_rules_column", "ui_rules_daub", "ui_rules_two_daubs",
            "ui_tutorial_more_cards", "ui_tutorial_two_cards", "ui_rules_play_for_diamonds", "ui_rules_payoffs_screen",
            "ui_leave_round_question", "ui_rules_jackpot",
        ];
        using var host = HeadlessHost.Create();
        Localizer.RefreshSources();

        var misnamed = bingoCardTerms.Select(term => (term, text: Localizer.GetTermData(term)!.Texts[language]))
            .Where(t => Regex.IsMatch(t.text, collectionWord, RegexOptions.IgnoreCase)).Select(t => $"{t.term}: {t.text}");
        Assert.Empty(misnamed);
    }

    public static TheoryData<string> LanguageCodes => [.. Languages];

    [Fact]
    public void No_view_template_shows_a_plain_word()
    {
        using var host = HeadlessHost.Create();
        var plain = new List<string>();
        var texts = new List<TextBase>();
        foreach (var (path, prototype) in Prototypes())
        {
            texts.Clear();
            prototype.GetComponentsInChildren(true, texts);
            foreach (var text in texts)
                if (Word().IsMatch(text.Text) && text.Owner.GetComponent<LocalizedText>() is not { Term.Length: > 0 })
                    plain.Add($"{path} {text.Owner.Name}: \"{text.Text}\"");
        }
        Assert.True(plain.Count == 0, $"plain texts in view templates:{Environment.NewLine}{string.Join(Environment.NewLine, plain)}");
    }

    /// <summary>Every view template of the game, built; a scan that finds none, or a template that does not build, fails the walk.</summary>
    static List<(string Path, SceneObject Prototype)> Prototypes()
    {
        TemplateCatalog.Scan(typeof(ProjectUIExtension).Assembly);
        var paths = TemplateCatalog.Paths.Order(StringComparer.Ordinal).ToList();
        Assert.NotEmpty(paths);
        var built = paths.Select(path => (path, TemplateCatalog.Get(path))).ToList();
        Assert.Empty(built.Where(template => template.Item2 is null).Select(template => template.path));
        return built.Select(template => (template.path, template.Item2!)).ToList();
    }
}
