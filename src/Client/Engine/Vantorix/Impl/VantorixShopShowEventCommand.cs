/*
 * Queues a shop-shown event holding the product group alone; a notice without the group still
 * queues the event, with null.
 */
using Framework;

namespace Engine.Vantorix.Impl;

/// <summary>"shop.show", on the shop-shown analytics event.</summary>
public sealed class VantorixShopShowEventCommand : VantorixCommand, ICustomCommand<Dictionary<string, object>>
{
    public void Execute(Dictionary<string, object> notice) =>
        Queue(Send, new Dictionary<string, object?> { ["productGroup"] = notice.GetValueOrDefault("ProductGroup") }, "shop.show", "ShopShow");
}
