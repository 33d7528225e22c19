using Engine.LocalStorage.Impl;
using Engine.Products.API;

namespace Engine.Products.Impl;

/// <summary>The last catalogue, read back at start; its records hold the base fields only until the next answer.</summary>
public sealed class InitializeProductListCommand : InitializeListCommand<ProductListProxy, string, ProductData?>;
