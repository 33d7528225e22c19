using Engine.Settings.Impl;
using Framework;

namespace Engine.Products.Impl;

public sealed class ProductsRequestCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var versions = GetProxy<VersionSettingsProxy>();
        GetProxy<ProductsApiService>()?.GetProducts(versions?.Deposit, versions?.Protocol, true, true);
    }
}
