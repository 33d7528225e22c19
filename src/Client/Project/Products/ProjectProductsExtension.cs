using Engine.Products.API;
using Engine.Products.Impl;

namespace Project.Products;

/// <summary>The catalogue with the game's typed records, built after the base parsers.</summary>
public sealed class ProjectProductsExtension : ProductsExtension
{
    protected override void Extend()
    {
        base.Extend();
        BindCommand<ParseProjectProductsCommand, Dictionary<string, object?>>(ProductNoticeKey.ParseProducts);
    }
}
