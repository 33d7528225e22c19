/*
 * Asks for the catalogue with the deposit and protocol versions from the settings, or nulls
 * without them; both flags are on.
 */
using Engine.Http.Impl;
using Engine.Settings.Impl;

namespace Engine.Products.Impl;

public sealed class ProductsRequestCommand : RequestCommand<ProductsApiService>
{
    protected override void Send(ProductsApiService service)
    {
        var versions = GetProxy<VersionSettingsProxy>();
        service.GetProducts(versions?.Deposit, versions?.Protocol, true, true);
    }
}
