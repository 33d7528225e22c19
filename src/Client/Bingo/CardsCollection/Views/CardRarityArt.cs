using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Text;
using Platform.UI;

namespace CardsCollection.Views;

/// <summary>The rarity gems of the pack badges, and the badges' four icon places: left, centre, right and single.</summary>
public static class CardRarityArt
{
    const string Folder = "Art/Collections/rarity_";

    /// <summary>Rarities 1 to 5; the gem at 0 stands for a pack that may hold any rarity.</summary>
    public const int Highest = 5;

    public static Sprite? Gem(int rarity) => BuiltInResources.Load<Sprite>(Folder + rarity.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static IEnumerable<Sprite?> Gems() => Enumerable.Range(0, Highest + 1).Select(Gem);

    public static NodeBuilder GemImage(NodeBuilder parent, string name, int rarity, float size)
    {
        var node = parent.Image(name, Gem(rarity)).Size(size, size);
        node.Get<Image>().RaycastTarget = false;
        return node;
    }

    /// <summary>The range badge of the rules pages, its icons side by side in a strip of the given width; the count is the caller's.</summary>
    public static PatternsRewardsCardsPack PatternsBadge(NodeBuilder parent, float width, float size, RichText? count = null)
    {
        var (left, centre, right, single) = Icons(parent, width, size);
        var badge = parent.Object.AddComponent<PatternsRewardsCardsPack>();
        badge.Wire(left, centre, right, single, count, Gems());
        return badge;
    }

    /// <summary>The range badge of the reward tabs on its own node, its icons in a strip of the given width under that node.</summary>
    public static RewardTabCardsPackBehaviour RewardTabBadge(NodeBuilder node, NodeBuilder strip, float width, float size, Text count)
    {
        var (left, centre, right, single) = Icons(strip, width, size);
        var badge = node.Object.AddComponent<RewardTabCardsPackBehaviour>();
        badge.Wire(left, centre, right, single, count, Gems());
        return badge;
    }

    static (Image Left, Image Centre, Image Right, Image Single) Icons(NodeBuilder parent, float width, float size)
    {
        var step = Math.Min(size, (width - size) / 2f);
        Image Place(string name, float x) => GemImage(parent, name, 0, size).Center(x, 0).Inactive().Get<Image>();
        return (Place("Left", -step), Place("Centre", 0), Place("Right", step), Place("Single", 0));
    }
}
