namespace Engine.LocalStorage.Impl;

/// <summary>
/// The static-content version names the asset cache folder. It comes from the server, so it is used only
/// when it is one plain folder name; anything else would read, write or delete outside the cache.
/// </summary>
public static class AssetCacheVersion
{
    const string Unsafe = "The static content version \"{0}\" is not a plain folder name; the asset cache is not used";
    static readonly char[] Invalid = [.. Path.GetInvalidFileNameChars(), '/', '\\', ':'];
    static string? _reported;

    public static bool IsSafe(string? version) =>
        !string.IsNullOrEmpty(version)
        && version is not ("." or "..")
        && version.IndexOfAny(Invalid) < 0
        && version.Trim().Length == version.Length
        && !Path.IsPathRooted(version);

    /// <summary>The cache folder of the version, or none (with one error per bad value) when the version is unsafe.</summary>
    public static string? FolderOf(string assetsCachePath, string? version)
    {
        if (IsSafe(version))
            return Path.Combine(assetsCachePath, version!);
        if (_reported != version)
        {
            _reported = version;
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, Unsafe, version));
        }
        return null;
    }
}
