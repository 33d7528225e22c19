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
    public static readonly Color TicketGold = Color.FromHex("#FFB320");
    public static readonly Color TicketDeep = Color.FromHex("#D8731A");
    static readonly Color CardTop = Color.FromHex("#6A3CC8");
    static readonly Color CardBottom = Color.FromHex("#2C1668");
    static readonly Color[] CategoryColors = [Color.FromHex("#3EA6F2"), Color.FromHex("#B45CF0"), Color.FromHex("#F0457A")];

    public static ShapeStyle CardStyle => new(CardBottom, 30f, 4f, LobbyArt.Lilac, GradientTop: CardTop, GradientBottom: CardBottom);

    public static Color CategoryColor(int index) => CategoryColors[index];

    /// <summary>The product card's shared parts: labels, amounts, price button and ads sticker; the caller adds the picture.</summary>
    public static (List<SceneObject> Labels, SceneObject Sticker, TextBase Price, TextBase Amount, TextBase Old, TextBase Percent, SceneObject Line, SceneObject Badge)
        ProductCard(NodeBuilder card, float width, float height, Component view, string buyMethod)
    {
        var labels = new List<SceneObject> { card.Node("LabelNone").Top(0, 0).Size(10, 10).Object };
        labels.Add(Ribbon(card, "LabelBestDeal", "BEST DEAL", "shopBestDeal", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), width));
        labels.Add(Ribbon(card, "LabelMostPopular", "MOST POPULAR", "shopMostPopular", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry), width));
        var amount = card.Label("TxtNewAmount", "+0", 40f, LobbyArt.Cream).Bottom(0, 150).Size(width - 20, 56).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        var old = card.Label("TxtOldAmount", "+0", 28f, LobbyArt.Lilac).Bottom(-30, 200).Size(width * 0.6f, 36).Get<TextBase>();
        var line = card.Shape("OldLine", new ShapeStyle(LobbyArt.Rose)).Bottom(-30, 216).Size(width * 0.42f, 4);
        line.Get<Shape>().RaycastTarget = false;
        var badge = card.Shape("OldPercentage", LobbyArt.Disc(LobbyArt.Rose, Color.White, 3f)).TopRight(-6, -56).Size(76, 76);
        badge.Get<Shape>().RaycastTarget = false;
        var percent = badge.Label("TxtPercentage", "0%", 24f, Color.White).Stretch().Get<TextBase>();
        var buy = card.ShapeButton("BtnBuy", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "", 36f).Bottom(0, 30).Size(width - 40, 84).OnClick(view, buyMethod);
        var price = buy.Object.Rect.Find("Label")!.Owner.GetComponent<TextBase>()!;
        var sticker = card.Shape("AdsSticker", LobbyArt.Disc(LobbyArt.Sky, Color.White, 3f)).TopLeft(8, -60).Size(58, 58);
        sticker.Get<Shape>().RaycastTarget = false;
        sticker.Label("Ad", "AD", 22f, Color.White).Localized("ui_ad").Stretch();
        return (labels, sticker.Object, price, amount, old, percent, line.Object, badge.Object);
    }

    /// <summary>Stacks of tickets, one to six, for the pictures of the ticket bundles.</summary>
    public static ShopPicture TicketStacks(NodeBuilder parent, int count)
    {
        var pictures = parent.Node("ImgTickets").Top(0, -84).Size(180, 150);
        pictures.Add(out ShopPicture picture);
        for (var size = 1; size <= count; size++)
        {
            var stack = pictures.Node("Stack" + size).Stretch();
            for (var i = 0; i < size; i++)
            {
                var column = i % 3;
                var layer = i / 3;
                var ticket = stack.Shape("Ticket" + i, new ShapeStyle(TicketDeep, 10f, 3f, Color.White, GradientTop: TicketGold, GradientBottom: TicketDeep))
                    .Center(-44 + 44 * column + (layer * 22), -24 + layer * 30).Size(64, 84).Rotate(-12 + 12 * column);
                ticket.Get<Shape>().RaycastTarget = false;
                ticket.Label("Star", "\u2605", 34f, Color.White).Stretch();
            }
            picture.Add(stack.Object);
        }
        return picture;
    }

    /// <summary>Piles of booster orbs, one to four, for the pictures of the booster packs.</summary>
    public static ShopPicture BoosterPiles(NodeBuilder parent, int count)
    {
        var pictures = parent.Node("ImgBoosters").Top(0, -70).Size(200, 130);
        pictures.Add(out ShopPicture picture);
        for (var size = 1; size <= count; size++)
        {
            var pile = pictures.Node("Pile" + size).Stretch();
            var orbs = size + 1;
            for (var i = 0; i < orbs; i++)
            {
                var color = CategoryColors[i % CategoryColors.Length];
                var x = (i - (orbs - 1) / 2f) * 44f;
                var orb = pile.Shape("Orb" + i, new ShapeStyle(color, 0f, 3f, Color.White, ShapeKind.Ellipse, Color.Lerp(color, Color.White, 0.4f), color))
                    .Center(x, i % 2 == 0 ? -10 : 18).Size(70, 70);
                orb.Get<Shape>().RaycastTarget = false;
            }
            picture.Add(pile.Object);
        }
        return picture;
    }

    static SceneObject Ribbon(NodeBuilder card, string name, string text, string term, ShapeStyle style, float width)
    {
        var ribbon = card.Shape(name, style).Top(0, 20).Size(width + 10, 46);
        ribbon.Get<Shape>().RaycastTarget = false;
        ribbon.Label("Text", text, 21f, Color.White).Localized(term).Stretch().Outline(LobbyArt.Ink.WithAlpha(0.6f), 1.5f, -1.5f);
        return ribbon.Object;
    }
}
