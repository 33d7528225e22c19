/*
 * Describes the templates the shop popup is assembled from; PopupAssetGroupConfig.ShopAssetGroup
 * picks its shop elements from these fields.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The shop's tabs and elements.</summary>
public sealed class ShopTabAssetConfig : TemplateAssetConfigBase
{
    public static readonly ShopTabAssetConfig ShopBoosterElement = new("ShopBoosterElement", "shop_booster_element");
    public static readonly ShopTabAssetConfig ShopTicketElement = new("ShopTicketElement", "shop_ticket_element");
    public static readonly ShopTabAssetConfig ShopPacksTab = new("ShopPacksTab", "shop_packs_tab");
    public static readonly ShopTabAssetConfig ShopOfferElement = new("ShopOfferElement", "shop_offer_element");

    /// <summary>
    /// Fields pass only a name and a file name, because the popups and shop_tabs directories are
    /// the same for the whole class.
    /// </summary>
    ShopTabAssetConfig(string name, string fileName) : base(name, ["popups", "shop_tabs"], fileName)
    {
    }
}
