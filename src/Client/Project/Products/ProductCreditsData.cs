using Engine.Products.API;

namespace Project.Products;

/// <summary>A ticket bundle; its amounts come from the "credits" block.</summary>
public class ProductCreditsData : ProductData;
