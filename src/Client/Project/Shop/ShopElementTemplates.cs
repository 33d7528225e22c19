using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace Project.Shop;

/// <summary>The product cards of the shop's pages.</summary>
public static class ShopElementTemplates
{
    public const float BoosterWidth = 280f;
    public const float TicketWidth = 232f;
    const float BoosterCardWidth = 260f;
    const float TicketCardWidth = 216f;
    const float CardHeight = 470f;

    // A phone's cards are wider, so that a booster pack's rows' names and counts read there, and larger: fewer stand
    // in a row, which scrolls, and their words and price buttons read and take a fingertip. Lowered a little in their
    // slot, they keep the ribbon that rises over them inside the row.
    const float PhoneBoosterWidth = 340f;
    const float PhoneBoosterCardWidth = 320f;
    const float PhoneTicketWidth = 290f;
    const float PhoneTicketCardWidth = 270f;
    const float PhoneCardScale = 1.1f;
    const float PhoneCardY = -36f;
    const float PhoneRowHeight = 36f;
    const float PhoneRowText = 30f;
    const float PhonePictureShift = 28f;
    const float PhoneStickerTop = 62f;
    const float PhoneCoinsTop = 158f;
    const float PhoneCoinsScale = 0.85f;
    static readonly string[] CategoryTerms = ["shopBasic", "shopAdvanced", "shopUnique"];
    static readonly string[] Categories = [ShopProducts.Basic, ShopProducts.Advanced, ShopProducts.Unique];

    [ViewTemplate("Popups/ShopTabs/ShopBoosterElement")]
    static SceneObject Booster(TemplateBuilder t) => t.Root("ShopBoosterElement", root =>
    {
        root.Size(BoosterWidth, CardHeight + 20).LayoutSize(BoosterWidth, CardHeight + 20)
            .OnPhone(p => p.Size(PhoneBoosterWidth * PhoneCardScale, CardHeight + 20).PreferredSize(PhoneBoosterWidth * PhoneCardScale, CardHeight + 20)).Add(out ShopBoosterElementBehaviour view);
        var card = root.Shape("Card", ShopArt.CardStyle).Center(0, 0).Size(BoosterCardWidth, CardHeight)
            .OnPhone(p => p.Center(0, PhoneCardY).Size(PhoneBoosterCardWidth, CardHeight).Scale(PhoneCardScale));
        card.Get<Shape>().RaycastTarget = false;
        var picture = ShopArt.BoosterPiles(card, 4);
        var rows = card.Node("Rows").Center(0, -6).Size(BoosterCardWidth - 30, 106).OnPhone(p => p.Center(0, 6).Size(PhoneBoosterCardWidth - 30, 3 * PhoneRowHeight + 4)).Column(2f);
        var names = new List<Platform.Text.TextBase>();
        for (var i = 0; i < Categories.Length; i++)
        {
            var row = rows.Node(Categories[i]).Size(BoosterCardWidth - 30, 34).LayoutSize(BoosterCardWidth - 30, 34)
                .OnPhone(p => p.Size(PhoneBoosterCardWidth - 30, PhoneRowHeight).PreferredSize(PhoneBoosterCardWidth - 30, PhoneRowHeight));
            // The dot's left edge stands at its anchor, so the name starts past its right edge.
            Rewards.Impl.RewardsArt.ItemPicture(row, "Dot", 28f, ShopArt.TierPictures[i]).Left(12, 0);
            // A long name shrinks a little on one line, clear of the amount; on a phone it keeps its size, or gives way to the pictures.
            var name = row.Label("Name", Categories[i], 22f, LobbyArt.Cream, Platform.Text.TextAlignment.MiddleLeft).Localized(CategoryTerms[i]).Stretch(46, 0, 68, 0);
            var text = name.Get<Platform.Text.TextBase>();
            (text.Wrap, text.AutoSize, text.MinSize, text.MaxSize) = (false, true, 14f, 22f);
            name.OnPhone(p => p.FontSize(PhoneRowText).MinFontSize(PhoneRowText));
            names.Add(text);
            var amount = row.Label("TxtAmount", "+0", 26f, LobbyArt.Gold, Platform.Text.TextAlignment.MiddleRight).Stretch(120, 0, 12, 0)
                .OnPhone(p => p.FontSize(PhoneRowText)).Get<Platform.Text.TextBase>();
            view.AddRow(new ElementBooster { Name = Categories[i], ObjRoot = row.Object, TxtAmount = amount });
        }
        rows.Add<TierNamesOrPictures>(fit => fit.Names = names);
        var (labels, sticker, price, total, old, percent, line, badge) = ShopArt.ProductCard(card, BoosterCardWidth, CardHeight, view, nameof(ShopElementBehaviour.OnBuy));
        total.Owner.Rect.AnchoredPosition = new System.Numerics.Vector2(0, 126);
        // A phone's ads sticker is larger: the piles stand right of it, clear of its disc.
        card.Child(picture.Owner.Name).OnPhone(p => p.Top(PhonePictureShift, picture.Owner.Rect.AnchoredPosition.Y));
        view.Set(picture, labels, sticker, price, total, old, percent, line, badge);
    });

    [ViewTemplate("Popups/ShopTabs/ShopTicketElement")]
    static SceneObject Ticket(TemplateBuilder t) => t.Root("ShopTicketElement", root =>
    {
        root.Size(TicketWidth, CardHeight + 20).LayoutSize(TicketWidth, CardHeight + 20)
            .OnPhone(p => p.Size(PhoneTicketWidth * PhoneCardScale, CardHeight + 20).PreferredSize(PhoneTicketWidth * PhoneCardScale, CardHeight + 20)).Add(out ShopTicketElementBehaviour view);
        var card = root.Shape("Card", ShopArt.CardStyle).Center(0, 0).Size(TicketCardWidth, CardHeight)
            .OnPhone(p => p.Center(0, PhoneCardY).Size(PhoneTicketCardWidth, CardHeight).Scale(PhoneCardScale));
        card.Get<Shape>().RaycastTarget = false;
        var picture = ShopArt.TicketStacks(card, 6);
        var (labels, sticker, price, total, old, percent, line, badge) = ShopArt.ProductCard(card, TicketCardWidth, CardHeight, view, nameof(ShopElementBehaviour.OnBuy));
        // A phone's two stickers are larger and together fill the card's width: they take the row under the ribbon,
        // the coins stand under them, smaller, and the amounts and the price close up below.
        card.Child(sticker.Name).OnPhone(p => p.TopLeft(8, -PhoneStickerTop));
        card.Child(badge.Name).OnPhone(p => p.TopRight(-6, -PhoneStickerTop));
        card.Child(picture.Owner.Name).OnPhone(p => p.Top(0, -PhoneCoinsTop).Scale(PhoneCoinsScale));
        card.Child(old.Owner.Name).OnPhone(p => p.Bottom(-30, 150));
        card.Child(line.Name).OnPhone(p => p.Bottom(-30, 166));
        card.Child(total.Owner.Name).OnPhone(p => p.Bottom(0, 104));
        card.Child("BtnBuy").OnPhone(p => p.Bottom(0, 16).Size(PhoneTicketCardWidth - 40, 84));
        view.Set(picture, labels, sticker, price, total, old, percent, line, badge);
    });
}
