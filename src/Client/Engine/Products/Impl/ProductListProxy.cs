/*
 * Holds the catalogue and picks products from it by group and by the version mark in their codes.
 * GetGroup and GetGroupOfType collect a group, whose list a caller can pass to
 * FilterProductsGroupVersions to keep one version of it. GetProductWithVersionByCommonCode finds a
 * single product instead. Both version searches take the version from the game configuration when
 * none is given, and fall back through VersionsAllowed in its order.
 */
using Engine.LocalStorage.Impl;
using Engine.Products.API;
using Engine.Settings.Impl;
using Korvane.Services;
using Platform.Serialization;

namespace Engine.Products.Impl;

/// <summary>
/// The products by code. Each store keeps its own data file, "ProductList." followed by the vendor. Empty entries
/// (a product whose typed record could not be made) are skipped by every reader.
/// </summary>
public sealed class ProductListProxy() : ListProxyBase<string, ProductData?>(ListName)
{
    public const string ListName = "ProductList";
    const string EmptyListText = "ProductListProxy::FilterProductsGroupVersions - empty list of products for filtering!";
    const string FilterNotAllowedText = "ProductListProxy::FilterProductsGroupVersions - version {0} is not allowed!";
    const string FilterWrongText = "ProductListProxy::FilterProductsGroupVersions - something wrong with products versioning for products: ";
    const string CommonCodeWrongText = "ProductListProxy::GetProductWithVersionByCommonCode - something wrong with getting product with code ";
    const string CommonCodeNotAllowedText = "ProductListProxy::GetProductWithVersionByCommonCode - version {0} is not allowed!";
    /// <summary>
    /// A code that contains this mark counts as versioned; a code without it is unversioned.
    /// </summary>
    const string UnversionedMark = "_v";

    /// <summary>False until the typed parse has run once; then true for the rest of the run.</summary>
    public bool IsProductsReady { get; set; }

    /// <summary>
    /// Worked out on each read, so the name follows the vendor setting; without settings it ends at
    /// the dot.
    /// </summary>
    public override string? FileName => ListName + "." + GetProxy<CommonSettingsProxy>()?.Vendor;

    /// <summary>
    /// The group must match exactly, and products without a group are not returned even when an
    /// empty group is asked for.
    /// </summary>
    public List<ProductData> GetGroup(string group)
    {
        var result = new List<ProductData>();
        foreach (var product in Data.Values)
        {
            if (product is not null && !string.IsNullOrEmpty(product.Group) && product.Group == group)
                result.Add(product);
        }
        return result;
    }

    /// <summary>
    /// Products of the group that are not a T are left out silently.
    /// </summary>
    public List<T> GetGroupOfType<T>(string group) where T : ProductData => [.. GetGroup(group).OfType<T>()];

    /// <summary>
    /// Keeps the products of one version. Codes a_v1 and a_v3 with version "v2" have no exact
    /// match; no code is unversioned or v0, so the result is a_v1 alone.
    /// </summary>
    public List<T> FilterProductsGroupVersions<T>(List<T>? products, string? version = null) where T : ProductData
    {
        if (products is null || products.Count == 0)
        {
            Log.Warn(EmptyListText);
            return products ?? [];
        }
        if (version is null)
        {
            // Without a configuration the version is empty, which is allowed and leads straight to
            // the fallback order.
            version = ConfiguredVersion() ?? "";
            if (!ProductsVersionsConfig.VersionsAllowed.Contains(version))
            {
                Log.Error(string.Format(FilterNotAllowedText, version));
                // An unknown configured version gives back the whole list unfiltered. A version
                // passed by the caller is not checked here.
                return products;
            }
        }
        if (version.Length > 0 && OfVersion(products, version) is { Count: > 0 } exact)
            return exact;
        // The empty version comes first, so unversioned products win over versioned ones, then v0
        // up to v5.
        foreach (var allowed in ProductsVersionsConfig.VersionsAllowed)
        {
            var selection = allowed.Length == 0 ? products.FindAll(p => !p.Code.Contains(UnversionedMark, StringComparison.Ordinal)) : OfVersion(products, allowed);
            if (selection.Count > 0)
                return selection;
        }
        // Reached when each code has a mark outside the allowed versions, for example a lone a_v9.
        Log.Error(FilterWrongText + Json.Write(products.ConvertAll(p => (object?)p.Code)));
        return [];
    }

    /// <summary>
    /// Finds the variant of a product that fits the version. With pack and pack_v2, version "v2"
    /// gives pack_v2 and "v3" gives pack. Null means that nothing fitted.
    /// </summary>
    public T? GetProductWithVersionByCommonCode<T>(string code, List<T>? candidates = null, string? version = null) where T : ProductData
    {
        if (candidates is null)
        {
            // The search takes codes that merely contain the given one, so longer codes can be
            // candidates too.
            candidates = [.. Data.Values.OfType<T>().Where(p => p.Code.Contains(code, StringComparison.Ordinal))];
            if (candidates.Count == 0)
            {
                Log.Error(CommonCodeWrongText + code);
                return null;
            }
        }
        var fallback = Fallback(code, candidates);
        version ??= ConfiguredVersion();
        if (version is null)
            return fallback;
        if (!ProductsVersionsConfig.VersionsAllowed.Contains(version))
        {
            Log.Error(string.Format(CommonCodeNotAllowedText, version));
            return fallback;
        }
        if (version.Length > 0 && candidates.Find(p => p.Code.Contains(code, StringComparison.Ordinal) && p.Code.Contains("_" + version, StringComparison.Ordinal)) is { } versioned)
            return versioned;
        return fallback;
    }

    /// <summary>
    /// Prefers the exact code, then the lowest allowed version: from pack_v4 and pack_v1 it takes
    /// pack_v1.
    /// </summary>
    static T? Fallback<T>(string code, List<T> candidates) where T : ProductData
    {
        if (candidates.Find(p => p.Code == code) is { } same)
            return same;
        foreach (var version in ProductsVersionsConfig.VersionsAllowed)
        {
            if (version.Length > 0 && candidates.Find(p => p.Code.Contains(code, StringComparison.Ordinal) && p.Code.Contains("_" + version, StringComparison.Ordinal)) is { } found)
                return found;
        }
        Log.Error(CommonCodeWrongText + code + " for products: " + Json.Write(candidates.ConvertAll(p => (object?)p.Code)));
        return null;
    }

    /// <summary>
    /// The mark counts anywhere in the code, not just at its end.
    /// </summary>
    static List<T> OfVersion<T>(List<T> products, string version) where T : ProductData =>
        products.FindAll(p => p.Code.Contains("_" + version, StringComparison.Ordinal));

    /// <summary>The game configuration's version; none without a configuration service.</summary>
    static string? ConfiguredVersion() => ServiceLocator.Get<GameConfigService>(true)?.GetConfig().ProductsVersion;
}
