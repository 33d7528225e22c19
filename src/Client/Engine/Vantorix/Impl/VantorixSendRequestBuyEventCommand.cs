/*
 * Queues a purchase-request event that joins the chosen product's fields with the player's details
 * and score.
 */
using Engine.Products.API;
using Engine.Users.API;
using Framework;

namespace Engine.Vantorix.Impl;

/// <summary>"deposit.requested" when a purchase is started, with the product and the player.</summary>
public sealed class VantorixSendRequestBuyEventCommand : VantorixCommand, ICustomCommand<ProductData>
{
    public void Execute(ProductData notice)
    {
        // A notice without a product queues nothing. A missing player does not stop the event: his
        // ids go out as null and his numbers as 0.
        if (notice is null)
            return;
        var player = GetProxy<IPlayerProxy>();
        var fields = new Dictionary<string, object?>
        {
            ["code"] = notice.Code,
            ["subCode"] = "",
            ["cost"] = notice.Price,
            ["amount"] = notice.Total,
            ["tier"] = notice.Tier,
            ["currency"] = notice.Currency,
        };
        AddPlayer(fields, player);
        AddPlayerScore(fields, player);
        // The product's code is sent twice, as "code" and as "type".
        fields["type"] = notice.Code;
        fields["description"] = "";
        Queue(Send, fields, "deposit.requested", "RequestBuy");
    }
}
