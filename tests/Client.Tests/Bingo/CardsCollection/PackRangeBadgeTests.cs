/*
 * Builds badge templates without a real screen and reads back which gem images are active and
 * which rarity each one shows. The static constructor registers the two test templates and scans
 * the views' assembly for its own, so every path that Build or the pack tile test looks up is
 * known first. Each test creates a host, instantiates a template, initializes the badge and
 * compares the output of Shown with the expected places and rarities.
 */
using CardsCollection.API;
using CardsCollection.Views;
using Platform.Assets;
using Platform.Headless;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Client.Tests.Bingo.CardsCollection;

/// <summary>The pack badges: a rarity range as one gem, or its two ends with the middle one between them.</summary>
[Collection("Host")]
public sealed class PackRangeBadgeTests : IDisposable
{
    const string Rules = "Tests/PatternsRewardsCardsPack";
    const string RewardTab = "Tests/RewardTabCardsPack";

    /// <summary>
    /// The catalogue is reached through static calls, so registration runs once for the class and
    /// not once per test.
    /// </summary>
    static PackRangeBadgeTests()
    {
        TemplateCatalog.Scan(typeof(CardsPacksElementBehaviour).Assembly);
        TemplateCatalog.Register(Rules, t => t.Root("Badge", node => CardRarityArt.PatternsBadge(node, 110, 38, node.Node("Count").Add<RichText>().Get<RichText>())));
        TemplateCatalog.Register(RewardTab, t => t.Root("Badge", node => CardRarityArt.RewardTabBadge(node, node, 110, 38, node.Node("Count").Add<Text>().Get<Text>())));
    }

    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Returns the root along with the component, because the gems and the count are found by name
    /// under the root.
    /// </summary>
    static (SceneObject Root, T Badge) Build<T>(string path) where T : Component
    {
        var root = SceneObject.Instantiate(TemplateCatalog.Get(path)!);
        return (root, root.GetComponent<T>()!);
    }

    /// <summary>
    /// The rarity is recovered by comparing the image's sprite with the gem of each rarity from 0
    /// to Highest. An active image with a sprite that is no gem makes First throw, which fails the
    /// test.
    /// </summary>
    static List<(string Place, int Rarity)> Shown(SceneObject root) =>
        [.. new[] { "Left", "Centre", "Right", "Single" }
            .Select(place => (place, image: root.Rect.Find(place)!.Owner))
            .Where(p => p.image.ActiveSelf)
            .Select(p => (p.place, Enumerable.Range(0, CardRarityArt.Highest + 1).First(r => CardRarityArt.Gem(r) == p.image.GetComponent<Image>()!.Sprite)))];

    /// <summary>
    /// A middle gem appears only when the ends leave room for one: 2/4 gives 3, 2/3 gives none, and
    /// 1/4 takes the lower of its two middles, 2. Equal ends collapse to a single gem, and the full
    /// range 1/5 shows gem 0.
    /// </summary>
    [Theory]
    [InlineData("2/4", "Left:2 Right:4 Centre:3")]
    [InlineData("2/3", "Left:2 Right:3")]
    [InlineData("3/3", "Single:3")]
    [InlineData("1/5", "Single:0")]
    [InlineData("1/4", "Left:1 Right:4 Centre:2")]
    public void A_range_shows_its_ends_and_middle_or_a_single_gem(string range, string expected)
    {
        var (root, badge) = Build<PatternsRewardsCardsPack>(Rules);

        // The first range leaves the left and right gems active, so the second call must also hide
        // what it doesn't use. Without that, 3/3 would still show Left:2 and Right:3.
        badge.Initialize("2/3", "4");
        badge.Initialize(range, "4");

        Assert.Equal(expected.Split(' ').Order(), Shown(root).Select(s => s.Place + ":" + s.Rarity).Order());
    }

    [Fact]
    public void The_rules_badge_shows_the_count_as_a_number_and_the_reward_tab_badge_keeps_its_text()
    {
        var (rulesRoot, rules) = Build<PatternsRewardsCardsPack>(Rules);
        var (tabRoot, tab) = Build<RewardTabCardsPackBehaviour>(RewardTab);

        // The rules badge turns its count into a number, so 007 becomes 7, while the other badge
        // shows x1 unchanged.
        rules.Initialize("3/3", "007");
        tab.Initialize("2/3", "x3");
        tab.Initialize("4/4", "x1");

        Assert.Equal("7", rulesRoot.Rect.Find("Count")!.Owner.GetComponent<RichText>()!.Text);
        Assert.Equal("x1", tabRoot.Rect.Find("Count")!.Owner.GetComponent<Text>()!.Text);
        // The reward tab's badge hides nothing: the gems of the earlier range stay beside the new one.
        Assert.Equal(["Left:2", "Right:3", "Single:4"], Shown(tabRoot).Select(s => s.Place + ":" + s.Rarity).Order());
    }

    /// <summary>
    /// The three inputs are a wrong separator, an end that is no number, and an end above the gems.
    /// The check covers the right place only and says nothing about the others.
    /// </summary>
    [Theory]
    [InlineData("2-4")]
    [InlineData("a/3")]
    [InlineData("0/7")]
    public void A_range_that_is_no_range_or_outside_the_gems_shows_no_gem_for_it(string range)
    {
        var (root, badge) = Build<PatternsRewardsCardsPack>(Rules);

        badge.Initialize(range, "1");

        Assert.DoesNotContain(Shown(root), s => s.Place is "Right");
    }

    [Fact]
    public void A_pack_tile_shows_the_rarities_and_the_number_of_cards_of_its_whole_pack()
    {
        var tile = SceneObject.Instantiate(TemplateCatalog.Get(CardsPacksElementBehaviour.TemplatePrefix + CardsPackCode.UncommonPack)!);

        // The ranges 1 to 3 and 2 to 3 merge into 1 to 3 with middle 2, and their counts add up to
        // 3 + 1 = 4.
        tile.GetComponent<CardsPacksElementBehaviour>()!.InitializePack(
            new CardsPackData { Code = CardsPackCode.UncommonPack, Ranges = [new CardsRange(1, 3, 3), new CardsRange(2, 3, 1)] }, false);

        var contents = tile.Rect.Find("Contents")!.Owner;
        // The escape takes exactly four hex digits, so this string is a multiplication sign
        // followed by the digit 4.
        Assert.Equal("\u00D74", contents.Rect.Find("Count")!.Owner.GetComponent<Text>()!.Text);
        Assert.Equal(["Centre:2", "Left:1", "Right:3"], Shown(contents.Rect.Find("Rarities")!.Owner).Select(s => s.Place + ":" + s.Rarity).Order());
    }
}
