namespace Sdk.Store;

/// <summary>The store's products in the order they were registered.</summary>
public sealed class ProductCollection
{
    readonly Dictionary<string, Product> _byId;

    internal ProductCollection(IReadOnlyList<Product> all)
    {
        All = all;
        _byId = new Dictionary<string, Product>(StringComparer.Ordinal);
        foreach (var product in all)
            _byId.TryAdd(product.Definition.StoreSpecificId, product);
    }

    public IReadOnlyList<Product> All { get; }

    /// <summary>The product of that store id, or none.</summary>
    public Product? WithID(string id) => _byId.GetValueOrDefault(id);
}
