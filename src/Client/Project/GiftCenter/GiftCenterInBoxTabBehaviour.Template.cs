/*
 * Builds the scene tree of the inbox tab. Column makes one well with its slots, fill bar, claim
 * button, timer and gift-back toggle, and runs once for credits and once for boosters. It returns
 * the parts in a KindColumn, from which Build fills the matching serialized fields of the view and
 * wires the claim click. The buttons for claiming all and inviting friends belong to neither
 * column and are added to the root.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.GiftCenter;

public sealed partial class GiftCenterInBoxTabBehaviour
{
    /// <summary>
    /// Tied to the mediator's limit, so the row has a slot for every gift it can count. The slot
    /// positions in Column are laid out for five.
    /// </summary>
    const int Slots = GiftCenterInboxTabMediator.MaxShown;

    /// <summary>Two wells side by side, coins on the left and boosters on the right, and the two buttons below.</summary>
    [ViewTemplate("Popups/GiftCenterTabs/GiftCenterInboxTab", "popups/gift_center_tabs/gift_center_inbox_tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("GiftCenterInboxTab", root =>
    {
        root.Stretch().Add(out GiftCenterInBoxTabBehaviour view);
        root.Element("GiftCenterInboxTab");
        var credits = Column(root, "Credits", -320, LobbyArt.Gold, "ticket", "COINS", "COINS");
        (view._textTopCredits, view._fillCredits, view._listCredits) = (credits.Top, credits.Fill, credits.Slots);
        (view._btnClaimCredits, view._locTxtClaimCredits, view._textCreditsTimer, view._toggleCredits) = (credits.Claim, credits.ClaimText, credits.Timer, credits.Toggle);
        credits.ClaimNode.OnClick(view, nameof(OnClaimCreditsClick));
        var boosters = Column(root, "Boosters", 320, LobbyArt.Sky, "booster", "BOOSTERS", "BOOSTERS");
        (view._textTopBoosters, view._fillBoosters, view._listBoosters) = (boosters.Top, boosters.Fill, boosters.Slots);
        (view._btnClaimBoosters, view._locTxtClaimBoosters, view._textBoostersTimer, view._toggleBoosters) = (boosters.Claim, boosters.ClaimText, boosters.Timer, boosters.Toggle);
        boosters.ClaimNode.OnClick(view, nameof(OnClaimBoostersClick));
        view._btnClaimAll = root.ShapeButton("BtnClaimAll", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "CLAIM ALL", 36).Bottom(-230, 0).Size(420, 92)
            .Localized("GIFT_CENTER_CLAIM_ALL").OnClick(view, nameof(OnClaimAllClick)).Get<Button>();
        root.ShapeButton("BtnInviteFriends", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "INVITE FRIENDS", 36).Bottom(230, 0).Size(420, 92)
            .Localized("GIFT_CENTER_INVITE").OnClick(view, nameof(OnInviteClick));
    });

    /// <summary>
    /// Carries one column's parts back to Build. ClaimNode is the same object as Claim, kept as a
    /// builder so that the click can still be wired.
    /// </summary>
    sealed record KindColumn(TextBase Top, Image Fill, RectTransform Slots, NodeBuilder ClaimNode, Button Claim, LocalizationParams ClaimText,
        TextBase Timer, Toggle Toggle);

    /// <summary>
    /// The x is the centre of a well 600 wide: -320 and 320 leave 40 between the two columns.
    /// </summary>
    static KindColumn Column(NodeBuilder root, string kind, float x, Color color, string picture, string title, string titleTerm)
    {
        var well = root.Shape(kind, LobbyArt.Well).Top(x, 0).Size(600, 490);
        // The same pictures of coins and boosters as the status bar and the shop show.
        Rewards.Impl.RewardsArt.ItemPicture(well, "Icon", 110, picture).Top(-180, -14);
        well.Label("Title", title, 40, color, TextAlignment.MiddleLeft).Localized(titleTerm).TopLeft(190, -40).Pivot(0f, 1f).Size(380, 60);
        var top = well.Label("TopText", "", 26, LobbyArt.Cream, TextAlignment.MiddleLeft).TopLeft(190, -100).Pivot(0f, 1f).Size(390, 40).Get<TextBase>();
        var slots = well.Node("Slots").Top(0, -170).Size(520, 88);
        for (var i = 1; i <= Slots; i++)
        {
            // Slots are centred on the third: i = 1 gives -208, i = 3 gives 0 and i = 5 gives 208.
            // With a size of 88 the row spans 504 of the 520 available.
            var slot = slots.Shape("Slot" + i, LobbyArt.Disc(LobbyArt.Night, LobbyArt.Lilac, 3f)).Center((i - 3) * 104, 0).Size(88, 88);
            // The view's SetCount finds this icon as the slot's first child, so nothing may be
            // added to the slot before it. It stays hidden until enough gifts are waiting.
            slot.Icon("Gift", color, "\u2665", 80).Center(0, 0).Inactive();
        }
        var bar = well.Shape("Bar", new ShapeStyle(LobbyArt.Night, 14f, 2f, LobbyArt.Lilac)).Top(0, -272).Size(520, 28);
        // Starts empty; SetCount sets the filled share from the number of gifts.
        var fill = bar.Image("Fill", null, color).Stretch(4, 4, 4, 4).Filled(FillMethod.Horizontal, 0f).Get<Image>();
        var claimNode = well.ShapeButton("BtnClaim", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry), null, 34).Top(0, -325).Size(400, 84);
        // The LocalizationParams added here receives the gift count that the view sets for the
        // claim text.
        var claimText = claimNode.Label("Label", "CLAIM", 34, Color.White).Stretch().Localized("GIFT_CENTER_CLAIM").Add<LocalizationParams>();
        claimText.Get<TextBase>().RaycastTarget = false;
        // Lies over the claim label in the same button. The view's SetTimer shows one of the two
        // and hides the other, so they do not overlap on screen.
        var timer = claimNode.Label("Timer", "", 32, LobbyArt.Gold).Stretch().Inactive().Get<TextBase>();
        timer.RaycastTarget = false;
        var toggleNode = well.Node("GiftBack").Top(0, -420).Size(520, 56);
        var box = toggleNode.Shape("Box", new ShapeStyle(LobbyArt.Cream, 12f, 3f, LobbyArt.Gold)).Left(20, 0).Size(52, 52);
        var check = box.Label("Check", "\u2714", 40, LobbyArt.Leaf).Stretch();
        toggleNode.Label("Label", "Send a gift back", 28, LobbyArt.Cream, TextAlignment.MiddleLeft).Stretch(96, 0, 0, 0).Localized("GIFT_CENTER_GIFT_BACK");
        // The box is the part that reacts to the pointer, and the check mark is what the toggle
        // shows or hides with its state.
        toggleNode.Add<Toggle>(toggle => (toggle.TargetGraphic, toggle.Graphic) = (box.Get<Shape>(), check.Get<TextBase>()));
        return new KindColumn(top, fill, slots.Object.Rect, claimNode, claimNode.Get<Button>(), claimText.Get<LocalizationParams>(), timer, toggleNode.Get<Toggle>());
    }
}
