/*
 * Defines the tabs and the request element shown inside the gift centre, all under
 * popups/gift_center_tabs. The popup that surrounds them is PopupAssetConfig.GiftCenter, one
 * directory up.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The gift centre's tabs and elements.</summary>
public sealed class GiftCenterTabAssetConfig : TemplateAssetConfigBase
{
    /// <summary>
    /// The empty states are templates of their own, one for gifts and one for the inbox, not
    /// variants of the filled tabs.
    /// </summary>
    public static readonly GiftCenterTabAssetConfig GiftCenterEmptyGiftsTab = new("GiftCenterEmptyGiftsTab", "gift_center_empty_gifts_tab");
    public static readonly GiftCenterTabAssetConfig GiftCenterEmptyInboxTab = new("GiftCenterEmptyInboxTab", "gift_center_empty_inbox_tab");
    public static readonly GiftCenterTabAssetConfig GiftCenterInboxTab = new("GiftCenterInboxTab", "gift_center_inbox_tab");
    public static readonly GiftCenterTabAssetConfig GiftCenterRequestElement = new("GiftCenterRequestElement", "gift_center_request_element");
    public static readonly GiftCenterTabAssetConfig GiftCenterSendTab = new("GiftCenterSendTab", "gift_center_send_tab");

    GiftCenterTabAssetConfig(string name, string fileName) : base(name, ["popups", "gift_center_tabs"], fileName)
    {
    }
}
