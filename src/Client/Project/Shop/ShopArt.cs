using System.Numerics;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.Shop;

/// <summary>The shop's look, drawn from shapes: product cards, their labels, price buttons and the pack pictures.</summary>
public static class ShopArt
{
    static readonly Color CardTop = Color.FromHex("#6A3CC8");
    static readonly Color CardBottom = Color.FromHex("#2C1668");
    static readonly Color[] CategoryColors = [Color.FromHex("#3EA6F2"), Color.FromHex("#B45CF0"), Color.FromHex("#F0457A")];

    public static ShapeStyle CardStyle => new(CardBottom, 30f, 4f, LobbyArt.Lilac, GradientTop: CardTop, GradientBottom: CardBottom);

    public static Color CategoryColor(int index) => CategoryColors[index];

    /// <summary>The picture of each tier (Basic, Advanced, Unique) wherever a tier is listed: its own, not one booster's.</summary>
    public static readonly string[] TierPictures = ["tier_basic", "tier_advanced", "tier_unique"];

    /// <summary>The product card's shared parts: labels, amounts, price button and ads sticker; the caller adds the picture.</summary>
    public static (List<SceneObject> Labels, SceneObject Sticker, TextBase Price, TextBase Amount, TextBase Old, TextBase Percent, SceneObject Line, SceneObject Badge)
        ProductCard(NodeBuilder card, float width, float height, Component view, string buyMethod)
    {
        var labels = new List<SceneObject> { card.Node("LabelNone").Top(0, 0).Size(10, 10).Object };
        labels.Add(Ribbon(card, "LabelBestDeal", "BEST DEAL", "shopBestDeal", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), width));
        labels.Add(Ribbon(card, "LabelMostPopular", "MOST POPULAR", "shopMostPopular", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry), width));
        var amount = card.Label("TxtNewAmount", "+0", 40f, LobbyArt.Cream).Bottom(0, 150).Size(width - 20, 56).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        // On a phone the card's small marks (struck amount, discount, ad sticker, ribbon) are scaled up to stay readable.
        var old = card.Label("TxtOldAmount", "+0", 28f, LobbyArt.Lilac).Bottom(-30, 200).Size(width * 0.6f, 36).Add(Phone(1.12f)).Get<TextBase>();
        var line = card.Shape("OldLine", new ShapeStyle(LobbyArt.Rose)).Bottom(-30, 216).Size(width * 0.42f, 4).Add(Phone(1.12f));
        line.Get<Shape>().RaycastTarget = false;
        var badge = card.Shape("OldPercentage", LobbyArt.Disc(LobbyArt.Rose, Color.White, 3f)).TopRight(-6, -56).Size(76, 76).Add(Phone(1.35f))
            .OnPhone(p => p.TopRight(-6, -68));
        badge.Get<Shape>().RaycastTarget = false;
        var percent = badge.Label("TxtPercentage", "0%", 24f, Color.White).Stretch().Get<TextBase>();
        var buy = card.ShapeButton("BtnBuy", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "", 36f).Bottom(0, 30).Size(width - 40, 84).OnClick(view, buyMethod);
        var price = buy.Object.Rect.Find("Label")!.Owner.GetComponent<TextBase>()!;
        var sticker = card.Shape("AdsSticker", NoAdsSticker.Disc(3f)).TopLeft(8, -60).Size(58, 58).Add(Phone(1.55f))
            .OnPhone(p => p.TopLeft(8, -70));
        sticker.Get<Shape>().RaycastTarget = false;
        // On a phone its words read at 9 pixels or give way to the sign.
        NoAdsSticker.Words(sticker, 21f, phoneMinSize: 19.5f);
        return (labels, sticker.Object, price, amount, old, percent, line.Object, badge.Object);
    }

    /// <summary>Heaps of coins, one to six, for the pictures of the coin bundles: the coin the status bar shows.</summary>
    public static ShopPicture TicketStacks(NodeBuilder parent, int count) => Heaps(parent, "ImgTickets", -84, 150, count, "ticket", 76f);

    /// <summary>Heaps of boosters, one to four, for the pictures of the booster packs: the boosters' own picture.</summary>
    public static ShopPicture BoosterPiles(NodeBuilder parent, int count) => Heaps(parent, "ImgBoosters", -70, 130, count, "booster", 72f);

    static ShopPicture Heaps(NodeBuilder parent, string name, float top, float height, int count, string item, float side)
    {
        var pictures = parent.Node(name).Top(0, top).Size(190, height);
        pictures.Add(out ShopPicture picture);
        for (var size = 1; size <= count; size++)
        {
            var heap = pictures.Node("Heap" + size).Stretch();
            for (var i = 0; i < size; i++)
            {
                // Up to three side by side, the next ones on a second row in front, nudged half a step.
                var (column, row) = (i % 3, i / 3);
                var inRow = Math.Min(3, size - row * 3);
                var x = (column - (inRow - 1) / 2f) * side * 0.62f + row * side * 0.2f;
                Rewards.Impl.RewardsArt.ItemPicture(heap, "Item" + i, side, item).Center(x, 16 - row * 34 + (column % 2) * 6);
            }
            picture.Add(heap.Object);
        }
        return picture;
    }

    static Action<UIElementScaler> Phone(float scale) => s => s.MobileScale = new Vector2(scale, scale);

    static SceneObject Ribbon(NodeBuilder card, string name, string text, string term, ShapeStyle style, float width)
    {
        // On a phone the name reads at a larger size over two lines, on a taller ribbon a little wider than the card,
        // so that a long word ("BELIEBTESTEN") stays whole.
        var ribbon = card.Shape(name, style).Top(0, 20).Size(width + 10, 46).OnPhone(p => p.Top(0, 24).Size(width + 30, 84));
        ribbon.Get<Shape>().RaycastTarget = false;
        var label = ribbon.Label("Text", text, 21f, Color.White).Localized(term).Stretch().Outline(LobbyArt.Ink.WithAlpha(0.6f), 1.5f, -1.5f);
        var words = label.Get<TextBase>();
        (words.AutoSize, words.MinSize, words.MaxSize) = (true, 16f, 21f);
        label.OnPhone(p => p.Stretch(4, 2, 4, 2).FontSize(32f).MinFontSize(30f));
        return ribbon.Object;
    }
}
