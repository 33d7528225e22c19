using BingoGame.Views;
using CardsCollection.API;
using CardsCollection.Views;
using Platform;
using Platform.Assets;
using Platform.Text;
using Platform.UI;

namespace Patterns.Views;

/// <summary>The card-pack pages' template: four packs side by side, each with views for up to three parts, and the rarity key.</summary>
static class PatternsCardPacksArt
{
    const int PartsPerPack = 3;
    const int MostCards = 5;
    const float ColumnSpacing = 330f;

    static readonly Dictionary<string, (string Name, Color Fill)> Packs = new()
    {
        [CardsPackCode.FreePack] = ("ui_free_pack", GameArt.Green),
        [CardsPackCode.CommonPack] = ("ui_common_pack", Color.FromHex("#7B8794")),
        [CardsPackCode.UncommonPack] = ("ui_uncommon_pack", Color.FromHex("#2DB5A0")),
        [CardsPackCode.RarePack] = ("ui_rare_pack", GameArt.Letters[0]),
        [CardsPackCode.EpicPack] = ("ui_epic_pack", GameArt.Letters[2]),
        [CardsPackCode.LegendaryPack] = ("ui_legendary_pack", GameArt.Orange),
        [CardsPackCode.EventEpicPack] = ("ui_event_epic_pack", GameArt.Ruby),
        [CardsPackCode.EventLegendaryPack] = ("ui_event_legendary", Color.FromHex("#C2185B")),
    };

    public static void Build(NodeBuilder root, PatternsCardPacks1TabBehaviour view, string headline, IReadOnlyList<string> codes)
    {
        root.Label("Headline", "", 30f, Color.White).Localized(headline).Top(0, -10).Size(1250, 90);
        for (var i = 0; i < codes.Count; i++)
            view.RewardPacks.Add(Pack(root, codes[i], (i - (codes.Count - 1) / 2f) * ColumnSpacing));
        // On a phone the key's words take the phone's readable size, its caption room to the left.
        var key = root.Node("RarityKey").Bottom(0, 0).Size(900, 50).OnPhone(p => p.Size(1000, 50));
        key.Label("Caption", "RARITY", 24f, GameArt.Gold, TextAlignment.MiddleRight).Localized("ui_rarity").Center(-330, 0).Size(150, 40)
            .OnPhone(p => p.Center(-355, 0).Size(200, 40).FontSize(PatternsPageArt.PhoneTextSize));
        for (var rarity = 1; rarity <= CardRarityArt.Highest; rarity++)
        {
            var x = -220 + 110 * (rarity - 1);
            CardRarityArt.GemImage(key, "Rarity" + rarity, rarity, 44).Center(x, 0);
            key.Label("Stars" + rarity, rarity.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\u2605", 24f, Color.White, TextAlignment.MiddleLeft)
                .Center(x + 62, 0).Size(60, 40).OnPhone(p => p.FontSize(PatternsPageArt.PhoneTextSize));
        }
    }

    static PatternsCardPacks1TabBehaviour.RewardPack Pack(NodeBuilder root, string code, float x)
    {
        var (name, fill) = Packs[code];
        var column = root.Node(code).Center(x, -25).Size(310, 400);
        column.Deco("Background", new ShapeStyle(GameArt.Ink.WithAlpha(0.35f), 20f, 2f, GameArt.PanelLight)).Stretch();
        // On a phone the pack is smaller, so that its name takes two lines of a phone's size above the parts.
        var box = column.Deco("Pack", new ShapeStyle(fill, 14f, 3f, Color.White, ShapeKind.Rectangle, GameArt.Lighter(fill), fill)).Top(0, -16).Size(100, 120)
            .OnPhone(p => p.Top(0, -12).Scale(0.75f));
        box.Deco("Band", new ShapeStyle(Color.White.WithAlpha(0.8f))).Center(0, 20).Size(100, 14);
        box.Label("Mark", "\u2605", 46f, Color.White).Center(0, -18).Size(100, 60).Outline(GameArt.Ink, 2f, -2f);
        var title = column.Label("Name", "", 24f, GameArt.Gold).Localized(name).Top(0, -142).Size(300, 36);
        // A long name ("UNGEWÖHNLICHES PAKET") shrinks on its line on a desktop and takes two lines on a phone.
        var words = title.Get<Text>();
        (words.Wrap, words.AutoSize, words.MinSize, words.MaxSize) = (false, true, 18f, 24f);
        title.OnPhone(p => p.Top(0, -106).Size(300, 76).FontSize(PatternsPageArt.PhoneTextSize).MinFontSize(PatternsPageArt.PhoneTextSize)
            .Overflow(HorizontalOverflow.Wrap, VerticalOverflow.Overflow));
        var pack = new PatternsCardPacks1TabBehaviour.RewardPack { Code = code };
        for (var part = 0; part < PartsPerPack; part++)
            pack.Behaviours.Add(Part(column, "Part" + part, -186 - 72 * part));
        return pack;
    }

    /// <summary>One part of a pack, hidden until a pack of the catalogue fills it: a fan of its cards for each count, the count, and the rarities it gives.</summary>
    static PatternsRewardsCardsPackBehaviour Part(NodeBuilder column, string name, float y)
    {
        var part = column.Node(name).Top(0, y).Size(290, 66).Inactive();
        part.Deco("Background", new ShapeStyle(GameArt.PanelLight.WithAlpha(0.7f), 14f)).Stretch();
        var view = part.Object.AddComponent<PatternsRewardsCardsPackBehaviour>();
        view.Sprites.AddRange(CardRarityArt.Gems());
        part.Label("Times", "x", 24f, Color.White).Center(-22, 0).Size(24, 40).OnPhone(p => p.Size(28, 40).FontSize(PatternsPageArt.PhoneTextSize));
        var count = part.Label("Count", "", 34f, Color.White, TextAlignment.MiddleLeft).Center(14, 0).Size(50, 50).Outline(GameArt.Ink, 2f, -2f).Get<Text>();
        view.Badge = CardRarityArt.PatternsBadge(part.Node("Badge").Center(90, 0).Size(110, 60), 110, 38);
        for (var cards = 0; cards <= MostCards; cards++)
        {
            var fan = cards == 0 ? null : part.Node("Cards" + cards).Center(-88, 0).Size(120, 60).Inactive();
            for (var c = 0; c < cards; c++)
                fan!.Deco("Card" + c, new ShapeStyle(GameArt.CellFace, 4f, 2f, GameArt.Gold)).Center((c - (cards - 1) / 2f) * 16, 0).Size(30, 42)
                    .Rotate((c - (cards - 1) / 2f) * -8);
            view.PackRewards.Add(new PatternsRewardsCardsPackBehaviour.PackReward { Item = fan?.Object, Count = count });
        }
        return view;
    }
}
