/*
 * Queues a shop-click event holding the product code alone; a notice without the code still queues
 * the event, with null.
 */
using Framework;

namespace Engine.Vantorix.Impl;

/// <summary>"shop.click", on the shop-click analytics event.</summary>
public sealed class VantorixShopClickEventCommand : VantorixCommand, ICustomCommand<Dictionary<string, object>>
{
    public void Execute(Dictionary<string, object> notice) =>
        Queue(Send, new Dictionary<string, object?> { ["productCode"] = notice.GetValueOrDefault("ProductCode") }, "shop.click", "ShopClick");
}
