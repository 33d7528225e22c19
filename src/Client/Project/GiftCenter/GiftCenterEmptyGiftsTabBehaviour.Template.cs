/*
 * Builds the tab for a player with no friend to send to, by passing its glyph, text and term to
 * the layout shared in GiftCenterEmptyTab.
 */
using Platform.Assets;
using Platform.Scenes;

namespace Project.GiftCenter;

public sealed partial class GiftCenterEmptyGiftsTabBehaviour
{
    [ViewTemplate("Popups/GiftCenterTabs/GiftCenterEmptyGiftsTab", "popups/gift_center_tabs/gift_center_empty_gifts_tab")]
    static SceneObject Build(TemplateBuilder t) => GiftCenterEmptyTab.Build<GiftCenterEmptyGiftsTabBehaviour>(t, "GiftCenterEmptyGiftsTab", "\u263A",
        "None of your friends can get a gift right now. Invite more friends to play!", "GIFT_CENTER_NO_FRIENDS");
}
