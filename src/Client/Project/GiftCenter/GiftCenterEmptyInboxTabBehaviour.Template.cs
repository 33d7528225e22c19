/*
 * Builds the tab for an inbox without gifts, by passing its glyph, text and term to the layout
 * shared in GiftCenterEmptyTab.
 */
using Platform.Assets;
using Platform.Scenes;

namespace Project.GiftCenter;

public sealed partial class GiftCenterEmptyInboxTabBehaviour
{
    [ViewTemplate("Popups/GiftCenterTabs/GiftCenterEmptyInboxTab", "popups/gift_center_tabs/gift_center_empty_inbox_tab")]
    static SceneObject Build(TemplateBuilder t) => GiftCenterEmptyTab.Build<GiftCenterEmptyInboxTabBehaviour>(t, "GiftCenterEmptyInboxTab", "\u2709",
        "No gifts are waiting for you. Invite your friends: they can send you gifts every day.", "GIFT_CENTER_EMPTY_INBOX");
}
