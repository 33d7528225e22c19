using System.Text.RegularExpressions;
using Engine.Localization.Impl;

namespace Client.Tests.Engine.Localization;

/// <summary>
/// Each language calls the game's currency, its boosters, the round's diamonds and each booster kind by one name:
/// every text that names one of them in English names it with that language's word, and no text uses the word
/// for anything else.
/// </summary>
public sealed partial class ThingNameTests
{
    static readonly TermTablePackage Package = new();

    // The word of each language, as it shows in every form (lower case; a stem where the word is inflected); what the
    // same letters name besides, taken out before the word is looked for; and the words the currency must not go by.
    static readonly Dictionary<string, (string Coins, string Boosters, string Diamonds, string Besides, string NotCoins)> Words = new()
    {
        ["en"] = ("coin", "booster", "diamond", "", @"\btickets?\b|\bcredits?\b"),
        ["fr"] = ("pièce", "booster", "diamant", @"pièces? de puzzle", "ticket|crédit"),
        ["it"] = ("monet", "potenziament", "diamant", "", "bigliett|credit"),
        ["es"] = ("moned", "potenciador", "diamante", "", "boleto|ticket|crédito"),
        ["de"] = ("münz", "booster", "diamant", "", "ticket|credit|guthaben"),
        ["pt"] = ("moed", "impulso", "diamante", "", "bilhete|ticket|crédito"),
        ["jp"] = ("コイン", "ブースター", "ダイヤ", "", "チケット|クレジット"),
    };

    static readonly string[] KindTitles =
    [
        "powerup_single_daub_title", "powerup_double_daub_title", "powerup_column_daub_title", "powerup_gift_box_title",
        "powerup_instant_win_title", "powerup_double_payout_title", "powerup_double_xp_title",
    ];

    public static TheoryData<string> Languages() => [.. Words.Keys];

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_currency_the_boosters_and_the_diamonds_have_one_word_each(string language)
    {
        var (coins, boosters, diamonds, besides, notCoins) = Words[language];
        var kinds = KindTitles.Select(term => Normal(Package.GetTermData(term)![language])).ToList();
        var wrong = new List<string>();
        foreach (var term in Package.Terms.Order(StringComparer.Ordinal))
        {
            var texts = Package.GetTermData(term)!;
            var english = Normal(texts["en"]);
            var text = Normal(texts[language]);
            if (besides.Length > 0)
                text = Regex.Replace(text, besides, "");
            // A quest may name a booster by its kind alone ("use Single Daub 3 times").
            Check("coins", @"\bcoins?\b", coins, false);
            Check("boosters", @"\bboosters?\b", boosters, kinds.Any(text.Contains));
            Check("diamonds", @"\bdiamonds?\b", diamonds, false);
            if (Regex.IsMatch(Parameter().Replace(text, ""), notCoins))
                wrong.Add($"{term} (coins by another name): \"{texts[language]}\"");

            void Check(string thing, string pattern, string word, bool namedByKind)
            {
                var said = text.Contains(word, StringComparison.Ordinal);
                if (Regex.IsMatch(english, pattern) ? !said && !namedByKind : said)
                    wrong.Add($"{term} ({thing}): \"{texts["en"]}\" / \"{texts[language]}\"");
            }
        }
        Assert.True(wrong.Count == 0, $"{language}: {wrong.Count} texts name a thing another way:{Environment.NewLine}{string.Join(Environment.NewLine, wrong)}");
    }

    [Fact]
    public void Every_text_that_names_a_booster_kind_names_it_as_its_title_does()
    {
        var wrong = new List<string>();
        foreach (var title in KindTitles)
        {
            var names = Package.GetTermData(title)!;
            var english = new Regex(@"\b" + Regex.Escape(Normal(names["en"])) + @"\b");
            foreach (var term in Package.Terms.Order(StringComparer.Ordinal))
            {
                var texts = Package.GetTermData(term)!;
                if (!english.IsMatch(Normal(texts["en"])))
                    continue;
                foreach (var (language, name) in names)
                    if (!Normal(texts[language]).Contains(Normal(name), StringComparison.Ordinal))
                        wrong.Add($"{term} {language}: \"{texts[language]}\" does not say \"{name}\"");
            }
        }
        Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
    }

    // Line breaks and hyphens of compounds ("Doppelter-Gewinn-Booster") read as spaces; case does not count.
    static string Normal(string text) => text.Replace("\\n", " ", StringComparison.Ordinal).Replace('\n', ' ').Replace('-', ' ').ToLowerInvariant();

    [GeneratedRegex(@"\{\[[a-z_]+\]\}")]
    private static partial Regex Parameter();
}
