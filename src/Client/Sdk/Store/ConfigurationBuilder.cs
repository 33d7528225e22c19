namespace Sdk.Store;

/// <summary>The products the game wants the store to sell, gathered before the store starts.</summary>
public sealed class ConfigurationBuilder
{
    readonly List<ProductDefinition> _products = [];

    public IReadOnlyList<ProductDefinition> Products => _products;

    /// <summary>Adds a product by its store id; a second add of the same id is ignored.</summary>
    public ConfigurationBuilder AddProduct(string id, StoreProductType type)
    {
        if (_products.TrueForAll(p => p.Id != id))
            _products.Add(new ProductDefinition(id, id, type));
        return this;
    }
}
