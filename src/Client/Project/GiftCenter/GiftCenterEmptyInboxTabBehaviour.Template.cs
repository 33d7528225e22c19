using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace Project.GiftCenter;

public sealed partial class GiftCenterEmptyInboxTabBehaviour
{
    [ViewTemplate("Popups/GiftCenterTabs/GiftCenterEmptyInboxTab", "popups/gift_center_tabs/gift_center_empty_inbox_tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("GiftCenterEmptyInboxTab", root =>
    {
        root.Stretch().Add(out GiftCenterEmptyInboxTabBehaviour view);
        root.Element("GiftCenterEmptyInboxTab");
        var area = root.Shape("Empty", LobbyArt.Well).Stretch();
        area.Icon("Picture", LobbyArt.Sky, "\u2709", 170).Center(0, 150);
        area.Label("Text", "No gifts are waiting for you. Invite your friends: they can send you gifts every day.", 36, LobbyArt.Cream).Center(0, -20).Size(1000, 140).Localized("GIFT_CENTER_EMPTY_INBOX");
        area.ShapeButton("BtnInviteFriends", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "INVITE FRIENDS", 36).Bottom(0, 50).Size(480, 96)
            .Localized("GIFT_CENTER_INVITE").OnClick(view, nameof(OnInviteClick));
    });
}
