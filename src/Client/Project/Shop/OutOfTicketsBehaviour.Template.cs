/*
 * Builds the popup's node tree in code and hands the parts that change later to the view's
 * serialized fields. The view is created first, so each builder step can store its object there or
 * bind a button to one of its methods by name. Visibility is not settled here: the solo card, the
 * fan, the shop hint and the video button are all built, and SetCardsCount and SetVideoVisible
 * choose among them before the popup is shown.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;
using Rewards.Impl;

namespace Project.Shop;

public sealed partial class OutOfTicketsBehaviour
{
    [ViewTemplate("Popups/OutOfTickets")]
    static SceneObject Build(TemplateBuilder t) => t.Root("OutOfTickets", root =>
    {
        // The view must exist before the parts below, since they write to its fields and name its
        // methods as click targets.
        root.Stretch().Add(out OutOfTicketsBehaviour view);
        root.Element("OutOfTickets", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        var card = root.PopupFrame(980, 700, out var title, out var close);
        title.Text = "Not enough coins";
        title.TitleTerm("outOfTicketsTitle");
        close.OnClick(view, nameof(OnClose));
        RewardsArt.TicketIcon(card, "TicketIcon", 110f).Top(-330, -120);
        card.Label("TxtMessage", "You can still play with this many cards:", 32f, LobbyArt.Cream, TextAlignment.MiddleLeft)
            .Localized("outOfTicketsMessage").Top(70, -110).Size(640, 110);
        // The cards the balance buys sit in a well; one card (or none) stands alone, more fan out in the play slot.
        var well = card.Shape("CardsWell", LobbyArt.Well).Center(-200, -30).Size(400, 300);
        // Decorative shapes give up raycasts so that they do not take pointer input.
        well.Get<Shape>().RaycastTarget = false;
        var solo = well.Shape("SoloCard", new ShapeStyle(LobbyArt.Cream, 16f, 4f, LobbyArt.Gold)).Center(0, 40).Size(130, 170);
        solo.Get<Shape>().RaycastTarget = false;
        solo.Label("Mark", "B", 60f, LobbyArt.Violet).Stretch();
        view._soloCard = solo.Object;
        // The solo card is a sibling of this slot, not a child, so hiding the slot leaves it
        // visible.
        var slot = well.Node("PlaySlot").Center(0, 40).Size(380, 220);
        // Spreads three cards around the centre: x is -90, 0 and 90, with rotations of 12, 0 and
        // -12. They are added from left to right, and SetCardsCount relies on that order, showing
        // the first two for a count of 2.
        for (var i = 0; i < 3; i++)
        {
            var picture = slot.Shape("Card" + i, new ShapeStyle(LobbyArt.Cream, 16f, 4f, LobbyArt.Gold)).Center(-90 + i * 90, 0).Size(130, 170).Rotate(12 - i * 12);
            picture.Get<Shape>().RaycastTarget = false;
            picture.Label("Mark", "B", 60f, LobbyArt.Violet).Stretch();
            view._cardPictures.Add(picture.Object);
        }
        view._playSlot = slot.Object;
        var count = well.Shape("CardsCount", LobbyArt.Disc(LobbyArt.Rose, Color.White, 4f)).Bottom(0, 10).Size(90, 90);
        view._txtCardsCount = count.Label("TxtCardsCount", "0", 46f, Color.White).Stretch().Get<TextBase>();
        // Without a video to offer, the other half points to the shop.
        var hint = card.Shape("ShopHint", LobbyArt.Well).Center(200, -30).Size(360, 300);
        hint.Get<Shape>().RaycastTarget = false;
        var stacks = ShopArt.TicketStacks(hint, 6);
        stacks.Owner.Rect.AnchoredPosition = new System.Numerics.Vector2(0, -40);
        stacks.Show(5);
        // A longer sentence ("Obtiens plus de pièces dans la boutique !") shrinks a little to keep to two lines.
        var words = hint.Label("Text", "Get more coins in the shop!", 30f, LobbyArt.Cream).Localized("outOfTicketsShopHint").Bottom(0, 10).Size(330, 90).Get<TextBase>();
        (words.AutoSize, words.MinSize, words.MaxSize) = (true, 24f, 30f);
        view._shopHint = hint.Object;
        card.ShapeButton("BtnPlay", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "Play", 38f).Localized("Play").Bottom(-180, 50).Size(330, 100).OnClick(view, nameof(OnPlay));
        card.ShapeButton("BtnShop", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "BUY", 38f).Localized("BUY").Bottom(200, 50).Size(330, 100).OnClick(view, nameof(OnShop));
        // Shares its centre with the shop hint, so only one of the two may be active at a time;
        // SetVideoVisible keeps them opposite.
        var video = card.ShapeButton("BtnVideo", LobbyArt.Pill(LobbyArt.Amber, LobbyArt.Rose), "", 30f).Center(200, -30).Size(330, 150).OnClick(view, nameof(OnVideo));
        video.Label("Watch", "Watch a video and get free coins!", 24f, Color.White).Localized("WatchVideoMess2_coins").Top(0, -10).Size(300, 80);
        // Starts empty and gets its text from SetReward once a reward with a known key is found.
        view._txtReward = video.Label("TxtReward", "", 40f, LobbyArt.Gold).Bottom(0, 8).Size(300, 50).Get<TextBase>();
        view._videoContainer = video.Object;
    });
}
