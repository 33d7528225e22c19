using Engine.Products.API;
using Framework;

namespace Engine.Products.Impl;

/// <summary>The catalogue is asked for again on every five-minute tick of the server clock.</summary>
public sealed class UpdateProductsCommand : Command, ICustomCommand<DateTime>
{
    public void Execute(DateTime now) => SendNotice(ProductsApiConfig.GetProducts.RequestNoticeKey);
}
