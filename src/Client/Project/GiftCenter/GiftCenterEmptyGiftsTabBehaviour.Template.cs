using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace Project.GiftCenter;

public sealed partial class GiftCenterEmptyGiftsTabBehaviour
{
    [ViewTemplate("Popups/GiftCenterTabs/GiftCenterEmptyGiftsTab", "popups/gift_center_tabs/gift_center_empty_gifts_tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("GiftCenterEmptyGiftsTab", root =>
    {
        root.Stretch().Add(out GiftCenterEmptyGiftsTabBehaviour view);
        root.Element("GiftCenterEmptyGiftsTab");
        var area = root.Shape("Empty", LobbyArt.Well).Stretch();
        area.Icon("Picture", LobbyArt.Sky, "\u263A", 170).Center(0, 150);
        area.Label("Text", "None of your friends can get a gift right now. Invite more friends to play!", 36, LobbyArt.Cream).Center(0, -20).Size(1000, 140).Localized("GIFT_CENTER_NO_FRIENDS");
        area.ShapeButton("BtnInviteFriends", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "INVITE FRIENDS", 36).Bottom(0, 50).Size(480, 96)
            .Localized("GIFT_CENTER_INVITE").OnClick(view, nameof(OnInviteClick));
    });
}
