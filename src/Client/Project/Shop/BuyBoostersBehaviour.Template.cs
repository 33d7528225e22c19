using System.Numerics;
using Platform;
using Platform.Animation;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;
using Project.UI;

namespace Project.Shop;

public sealed partial class BuyBoostersBehaviour
{
    const string PulseTrigger = "Activate";
    static readonly string[] Categories = [ShopProducts.Basic, ShopProducts.Advanced, ShopProducts.Unique];
    static readonly string[] CategoryTerms = ["shopBasic", "shopAdvanced", "shopUnique"];

    /// <summary>Where the panel stands (the ball history's place) and how big its two offers are.</summary>
    readonly record struct PanelLook(Vector2 Center, Vector2 Size, Vector2 Offer, float TitleFont, float AmountFont, float RowFont, float PriceFont)
    {
        public float CloseFont { get; init; } = 28f;

        /// <summary>A tier row's height beyond its name's size.</summary>
        public float RowPad { get; init; } = 10f;

        public float BuyHeight { get; init; } = 66f;

        public float BuyBottom { get; init; } = 12f;
    }

    static readonly PanelLook DesktopLook = new(new Vector2(-750f, -215f), new Vector2(390f, 610f), new Vector2(360f, 252f), 32f, 44f, 22f, 34f);

    // A phone's screen is a quarter of the desktop's: every word is 31 units or more so that it reads there, the rows
    // stand closer and the price button is lower to keep the card's height.
    static readonly PanelLook MobileLook = new(new Vector2(728f, -45f), new Vector2(450f, 570f), new Vector2(420f, 232f), 34f, 42f, 31f, 36f)
    {
        CloseFont = 32f,
        RowPad = 10f,
        BuyHeight = 44f,
        BuyBottom = 5f,
    };

    // A pack's picture swells now and then, so the offers catch the eye while the round runs.
    static readonly AnimatorGraph PulseGraph = AnimatorGraph.Build("BuyBoostersPulse")
        .Trigger(PulseTrigger)
        .State("Idle", Clip.Empty, isDefault: true)
        .State("Pulse", Clip.Build("Pulse", 0.6f).Scale("Orbs", Ease.InOutSine, (0f, 1f), (0.3f, 1.15f), (0.6f, 1f)).Done())
        .Transition("Idle", "Pulse", When.Trigger(PulseTrigger))
        .Transition("Pulse", "Idle", 1f)
        .Done();

    [ViewTemplate("Game/BuyBoosters")]
    static SceneObject Build(TemplateBuilder t) => t.Root("BuyBoosters", root => Panel(root, DesktopLook));

    [ViewTemplate("Game/BuyBoostersMobile")]
    static SceneObject BuildMobile(TemplateBuilder t) => t.Root("BuyBoostersMobile", root => Panel(root, MobileLook));

    static void Panel(NodeBuilder root, PanelLook look)
    {
        root.Stretch().Add(out BuyBoostersBehaviour view);
        root.Element("BuyBoosters", e => e
            .In(UiAnim.ScaleFrom(0.85f, 0.25f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.FadeTo(0f, 0.15f)));
        root.Add(out IdleAnimationsBehaviour idle);
        idle.AnimRandomDelay = new Vector2(1.5f, 3.5f);
        view._idleAnimations = idle;
        var panel = root.Shape("Panel", LobbyArt.Card).Center(look.Center.X, look.Center.Y).Size(look.Size.X, look.Size.Y);
        var ribbon = panel.Shape("Ribbon", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).Top(-26, -40).Size(look.Size.X - 120, 56);
        ribbon.Get<Shape>().RaycastTarget = false;
        // A long word ("POTENCIADORES") shrinks on its one line, down to the rows' size, rather than break.
        var title = ribbon.Label("Title", "BOOSTERS", look.TitleFont, Color.White).Localized("BOOSTERS").Stretch(12, 0, 12, 0).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        (title.Wrap, title.AutoSize, title.MinSize, title.MaxSize) = (false, true, look.RowFont, look.TitleFont);
        panel.ShapeButton("BtnClose", LobbyArt.Disc(LobbyArt.Rose, Color.White), "\u2715", look.CloseFont).TopRight(-38, -40).Size(56, 56).OnClick(view, nameof(OnClose));
        var gap = (look.Size.Y - 76f - 2 * look.Offer.Y) / 3f;
        for (var i = 0; i < 2; i++)
        {
            var (card, offer, button, animator) = Offer(panel, "Offer" + i, look, i + 2);
            card.Top(0, -(76f + gap + i * (look.Offer.Y + gap)));
            view._offers.Add(offer);
            view._buyButtons.Add(button);
            idle.AddAnimation(null, animator, 0.6f, false);
        }
    }

    /// <summary>One pack offer: its picture, the total, the boosters by category and the price button.</summary>
    static (NodeBuilder Card, ShopBoosterElementBehaviour View, Button Buy, Animator Pulse) Offer(NodeBuilder panel, string name, PanelLook look, int orbs)
    {
        var (width, height) = (look.Offer.X, look.Offer.Y);
        var card = panel.Shape(name, ShopArt.CardStyle).Size(width, height);
        card.Get<Shape>().RaycastTarget = false;
        card.Add(out ShopBoosterElementBehaviour view);
        var pictureNode = card.Node("Picture").TopLeft(10, -10).Pivot(0, 1).Size(width * 0.42f, height - 100).Animator(PulseGraph);
        var orbsNode = pictureNode.Node("Orbs").Stretch();
        orbsNode.Add(out ShopPicture picture);
        var pile = orbsNode.Node("Pile").Stretch();
        for (var i = 0; i < orbs; i++)
        {
            var color = ShopArt.CategoryColor(i % 3);
            var orb = pile.Shape("Orb" + i, new ShapeStyle(color, 0f, 3f, Color.White, ShapeKind.Ellipse, Color.Lerp(color, Color.White, 0.4f), color))
                .Center((i - (orbs - 1) / 2f) * 34f, i % 2 == 0 ? -10 : 16).Size(58, 58);
            orb.Get<Shape>().RaycastTarget = false;
        }
        picture.Add(pile.Object);
        var labels = new List<SceneObject> { card.Node("LabelNone").Top(0, 0).Size(10, 10).Object };
        labels.Add(Ribbon(card, "LabelBestDeal", "BEST DEAL", "shopBestDeal", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), width));
        labels.Add(Ribbon(card, "LabelMostPopular", "MOST POPULAR", "shopMostPopular", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry), width));
        var side = width * 0.55f;
        var amount = card.Label("TxtNewAmount", "+0", look.AmountFont, LobbyArt.Cream).TopRight(-10, -8).Pivot(1, 1).Size(side, look.AmountFont + 10)
            .Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        var old = card.Label("TxtOldAmount", "", look.RowFont, LobbyArt.Lilac).TopRight(-10, -8).Pivot(1, 1).Size(side * 0.5f, 30).Inactive().Get<TextBase>();
        var line = card.Shape("OldLine", new ShapeStyle(LobbyArt.Rose)).TopRight(-20, -22).Size(side * 0.4f, 4).Inactive();
        line.Get<Shape>().RaycastTarget = false;
        var badge = card.Shape("OldPercentage", LobbyArt.Disc(LobbyArt.Rose, Color.White, 3f)).TopLeft(6, -6).Size(56, 56).Inactive();
        badge.Get<Shape>().RaycastTarget = false;
        var percent = badge.Label("TxtPercentage", "", 20f, Color.White).Stretch().Get<TextBase>();
        var rows = card.Node("Rows").TopRight(-10, -(look.AmountFont + 18)).Pivot(1, 1).Size(side, 3 * (look.RowFont + look.RowPad)).Column(2f);
        var names = new List<TextBase>();
        rows.Add<TierNamesOrPictures>(fit => fit.Names = names);
        for (var i = 0; i < Categories.Length; i++)
        {
            var row = rows.Node(Categories[i]).Size(side, look.RowFont + look.RowPad - 2f).LayoutSize(side, look.RowFont + look.RowPad - 2f);
            Rewards.Impl.RewardsArt.ItemPicture(row, "Dot", 22f, ShopArt.TierPictures[i]).Left(12, 0);
            // A long name ("Fortgeschritten") shrinks on one line on the desktop; where it still cannot read whole the
            // rows show their pictures and amounts alone.
            var tierName = row.Label("Name", Categories[i], look.RowFont, LobbyArt.Cream, TextAlignment.MiddleLeft).Localized(CategoryTerms[i]).Stretch(30, 0, 56, 0).Get<TextBase>();
            (tierName.Wrap, tierName.AutoSize, tierName.MinSize, tierName.MaxSize) = (false, true, look == DesktopLook ? 14f : look.RowFont, look.RowFont);
            names.Add(tierName);
            var text = row.Label("TxtAmount", "+0", look.RowFont + 2, LobbyArt.Gold, TextAlignment.MiddleRight).Stretch(side - 60, 0, 4, 0).Get<TextBase>();
            view.AddRow(new ElementBooster { Name = Categories[i], ObjRoot = row.Object, TxtAmount = text });
        }
        var buy = card.ShapeButton("BtnBuy", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "", look.PriceFont).Bottom(0, look.BuyBottom).Size(width - 40, look.BuyHeight)
            .OnClick(view, nameof(ShopElementBehaviour.OnBuy));
        var price = buy.Object.Rect.Find("Label")!.Owner.GetComponent<TextBase>()!;
        var sticker = card.Shape("AdsSticker", NoAdsSticker.Disc(3f)).BottomLeft(8, 84).Size(44, 44).Inactive();
        sticker.Get<Shape>().RaycastTarget = false;
        NoAdsSticker.Words(sticker, 14f);
        view.Set(picture, labels, sticker.Object, price, amount, old, percent, line.Object, badge.Object);
        return (card, view, buy.Get<Button>(), pictureNode.Get<Animator>());
    }

    static SceneObject Ribbon(NodeBuilder card, string name, string text, string term, ShapeStyle style, float width)
    {
        var ribbon = card.Shape(name, style).Top(0, 16).Size(width * 0.7f, 36).Inactive();
        ribbon.Get<Shape>().RaycastTarget = false;
        ribbon.Label("Text", text, 18f, Color.White).Localized(term).Stretch().Outline(LobbyArt.Ink.WithAlpha(0.6f), 1.5f, -1.5f);
        return ribbon.Object;
    }
}
