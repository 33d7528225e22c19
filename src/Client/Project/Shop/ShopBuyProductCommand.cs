using Engine.Billing.API;
using Engine.Products.Impl;
using Framework;

namespace Project.Shop;

/// <summary>Starts the store purchase of a catalogue code; an unknown code buys nothing.</summary>
public sealed class ShopBuyProductCommand : Command, ICustomCommand<string>
{
    public void Execute(string? code) => SendNotice(BillingNoticeKey.Purchase, RequireProxy<ProductListProxy>().GetData(code));
}
