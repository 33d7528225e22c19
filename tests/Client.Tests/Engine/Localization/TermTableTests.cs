/*
 * Checks the term tables against the names the code looks up, and the language table against its
 * codes and device languages. The theories get their cases from reflection over the
 * LocalizationTokenName constants, from the tables' own terms, and from known ids filled into
 * patterns. They share one static package whose language is left alone; the lookup test sets a
 * language and so creates its own.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Engine.Localization.API;
using Engine.Localization.Impl;
using Engine.Users.API;
using Platform.Device;

namespace Client.Tests.Engine.Localization;

public sealed partial class TermTableTests
{
    static readonly TermTablePackage Package = new();

    public static TheoryData<string> Terms()
    {
        var terms = new TheoryData<string>();
        // A name can be both a constant and a table entry; the set gives it one case.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var field in typeof(LocalizationTokenName).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // GetRawConstantValue works only on constants, so a public static field that is not a
            // const string would break the building of the cases.
            var term = (string)field.GetRawConstantValue()!;
            // Patterns whose placeholder is filled with a data id before the lookup name data-driven terms.
            if (!term.Contains("{0}", StringComparison.Ordinal) || term == LocalizationTokenName.FractionalFormat)
                names.Add(term);
        }
        names.UnionWith(Package.Terms);
        // Ordinal order keeps the list of cases the same whatever the machine's culture.
        foreach (var term in names.Order(StringComparer.Ordinal))
            terms.Add(term);
        return terms;
    }

    [Theory]
    [MemberData(nameof(Terms))]
    public void EveryTermOfTheCodeAndTheTablesHasATextInEveryLanguageWithTheSameParameters(string term)
    {
        // Comes first so that a missing term fails with its name, not with a null reference on the
        // next line.
        Assert.True(Package.HasTerm(term), term);
        var texts = Package.GetTermData(term)!;
        // English is the reference. The parameters are compared sorted, so a translation may move
        // them around but may not drop, add or repeat one.
        var english = Parameters(texts[LanguageCode.English]);
        foreach (var code in LanguageConfig.GetCodes())
        {
            Assert.True(texts.TryGetValue(code, out var text) && text.Trim().Length > 0, $"{term} has no {code} text");
            Assert.Equal(english, Parameters(text!));
        }
    }

    // The ids the game fills into its term patterns: quest triggers, achievement groups and the counters they
    // measure, the country code of players without a country, holiday game names and the tournament's tier endings.
    public static TheoryData<string, string> PatternTerms()
    {
        // These ids are written out by hand, so a new trigger, achievement, holiday or tier is
        // checked only once it is added here.
        string[] triggers = ["use_single_daub", "use_double_daub", "use_coin_reward", "use_credit_reward", "use_instant_win", "use_double_payout",
            "use_boosters", "xp", "watch_ads", "rounds", "collection_items", "collection", "first_place", "bingo_per_round", "bingo", "quests"];
        string[] achievements = ["two_in_a_row", "three_in_a_row", "four_in_a_row", "bingo", "frequenter", "master_collector", "discoverer",
            "completeCollections", "consecutiveDays", "reachLevel", "winBingo", "winBingoOn"];
        string[] holidays = ["Halloween", "ValentinesDay", "Easter", "IndependenceDay", "NewYear", "Thanksgiving"];
        string[] tiers = ["1", "2", "3", "Platinum", "Gold", "Silver", "Bronze"];
        var terms = new TheoryData<string, string>();
        foreach (var trigger in triggers)
        {
            terms.Add(LocalizationTokenName.QuestDescription, trigger);
            terms.Add(LocalizationTokenName.QuestTitle, trigger);
        }
        foreach (var achievement in achievements)
            terms.Add(LocalizationTokenName.AchievementsName, achievement);
        terms.Add(LocalizationTokenName.CountryName, UserDataComponent.NoCountry);
        // With "Easter" the pattern becomes the term "currency_Easter".
        foreach (var holiday in holidays)
            terms.Add("currency_{0}", holiday);
        // TourneyWinPlace is the front of a name, not a pattern, so "{0}" is appended to let the
        // test format it like the others.
        foreach (var tier in tiers)
            terms.Add(LocalizationTokenName.TourneyWinPlace + "{0}", tier);
        return terms;
    }

    [Theory]
    [MemberData(nameof(PatternTerms))]
    public void EveryTermThatAPatternMakesFromAKnownIdIsInTheTables(string pattern, string id) =>
        Assert.True(Package.HasTerm(string.Format(CultureInfo.InvariantCulture, pattern, id)), $"{pattern} with {id}");

    [Fact]
    public void TheTablesHoldExactlyTheSevenLanguages() =>
        Assert.Equal(LanguageConfig.GetCodes(), Package.Languages);

    [Fact]
    public void LookupsFillParametersAndTranslateValuesThatAreTerms()
    {
        // A package of its own, because setting the language on the shared one would reach the
        // other tests.
        var package = new TermTablePackage { CurrentLanguage = LanguageCode.German };
        var service = new LocalizationService(package, () => new MemoryPreferences(), () => SystemLanguage.Unknown);

        // An unknown term comes back as its own name.
        Assert.Equal("no_such_term", service.Get("no_such_term"));
        Assert.Equal("Komm in 3h wieder", service.Get(LocalizationTokenName.ComeBackIn, new Dictionary<string, object?> { ["TIME"] = "3h" }));
        // The value "gold" is itself a term, so its German text "Gold" is filled in; "3h" above is
        // not one and goes in as it is.
        Assert.Equal("Du hast Gold erhalten!", service.Get(LocalizationTokenName.MessageReward, new Dictionary<string, object?> { ["ITEM"] = "gold" }));
        Assert.True(service.Has(LocalizationTokenName.Play));
        Assert.False(service.Has("no_such_term"));
    }

    [Fact]
    public void TheLanguageTableMapsCodesAndDeviceLanguages()
    {
        Assert.Equal(["en", "fr", "it", "es", "de", "pt", "jp"], LanguageConfig.GetCodes());
        Assert.Same(LanguageConfig.Japanese, LanguageConfig.Get(SystemLanguage.Japanese));
        Assert.Same(LanguageConfig.Spanish, LanguageConfig.GetByName("es"));
        // A language the game does not carry gives null, not English, so falling back is left to
        // the caller.
        Assert.Null(LanguageConfig.Get(SystemLanguage.Unknown));
        Assert.Null(LanguageConfig.GetByName("ru"));
    }

    /// <summary>
    /// Repeats are kept: "{[ITEM]} {0} {0}" gives "{0}", "{0}", "{[ITEM]}".
    /// </summary>
    static string[] Parameters(string text) => [.. ParameterPattern().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Two forms count as parameters: a bracketed name in capitals such as "{[TIME]}", and an index
    /// of one digit such as "{0}".
    /// </summary>
    [GeneratedRegex(@"\{\[[A-Z_]+\]\}|\{\d\}")]
    private static partial Regex ParameterPattern();
}
