/*
 * Turns configurations into load addresses, cache file names and cache paths. The relative address
 * is the common core: behind the server prefix it is the remote address, and its MD5 hash is the
 * cache name, so another language or extension leads to another cache file. The texts are built in
 * one shared StringBuilder, so each must be taken out before the next is begun, and calls must not
 * overlap.
 */
using System.Text;
using Engine.App.Impl;
using Engine.Assets.API;
using Engine.LocalStorage.API;
using Engine.LocalStorage.Impl;
using Engine.Settings.Impl;
using Engine.Utils;
using Framework;

namespace Engine.Assets.Impl;

/// <summary>Builds remote addresses, built-in resource paths, cache names and cache paths in one reused buffer.</summary>
public class AssetsHelperService : Service, IAssetsHelperService
{
    const string DefaultLanguage = "en";
    const char Separator = '/';

    StringBuilder? _buffer;

    public string GetUri(AssetConfigBase config)
    {
        var buffer = Buffer();
        if (config.LoadLocally)
            AppendResourcePath(buffer, config);
        else
        {
            // Without server settings nothing is appended here, and only the relative address
            // remains.
            var server = GetProxy<ServerSettingsProxy>();
            buffer.Append(server?.Sheme).Append(server?.StaticServerSrc).Append(server?.StaticServerSrcPath);
            AppendRelativeAddress(buffer, config);
        }
        return Take(buffer);
    }

    public string GetCacheableFileName(AssetConfigBase config)
    {
        var buffer = Buffer();
        AppendRelativeAddress(buffer, config);
        return ConvertUtil.GetMd5Hash(Take(buffer))!;
    }

    public string[]? GetCacheableFileNames(AssetGroupConfigBase group)
    {
        var configs = group.Configs;
        // Null, not an empty array, marks a group with nothing to cache. LoadLocally covers the
        // whole group, so a mixed group gets names for its built-in members too.
        if (group.LoadLocally || configs.Length == 0)
            return null;
        var names = new string[configs.Length];
        for (var i = 0; i < configs.Length; i++)
            names[i] = GetCacheableFileName(configs[i]);
        return names;
    }

    public string? GetCacheDirectoryPath()
    {
        var (root, version) = CacheRoot();
        // Root and version are either both null or both set, which makes the null-forgiving
        // version valid.
        return root is null ? null : Path.Combine(root, version!);
    }

    public string? GetCachePath(AssetConfigBase config)
    {
        var (root, version) = CacheRoot();
        return root is null ? null : Path.Combine(root, version!, GetCacheableFileName(config));
    }

    protected override void OnRegister() => _buffer = new StringBuilder(256);

    protected override void OnRemove()
    {
        _buffer?.Clear();
        _buffer = null;
    }

    // No path leaves the cache: the version comes from the server and must be one plain folder name.
    (string? Root, string? Version) CacheRoot()
    {
        // Any missing piece turns the cache off: the paths become null and the provider goes
        // straight to the server.
        if (GetProxy<ApplicationOptionsProxy>() is not { IsAssetsCacheEnabled: true })
            return (null, null);
        var version = GetProxy<VersionSettingsProxy>()?.Src;
        var storage = GetProxy<ILocalStorageProxy>();
        if (storage is null || string.IsNullOrEmpty(version) || AssetCacheVersion.FolderOf(storage.AssetsCachePath, version) is null)
            return (null, null);
        return (storage.AssetsCachePath, version);
    }

    /// <summary>
    /// Built-in paths have no root folder and no extension, and end in Name rather than FileName.
    /// </summary>
    void AppendResourcePath(StringBuilder buffer, AssetConfigBase config)
    {
        for (var i = 0; i < config.DirectoryCount; i++)
        {
            var directory = config.DirectoryAt(i);
            if (!string.IsNullOrEmpty(directory))
                buffer.Append(ConvertUtil.SnakeToCamel(directory));
            buffer.Append(Separator);
        }
        AppendLocale(buffer, config);
        buffer.Append(config.Name);
    }

    /// <summary>
    /// For example, a localized audio asset with directory "ui" and file "click" gives
    /// "audio/ui/en/click.mp3" for language "en".
    /// </summary>
    void AppendRelativeAddress(StringBuilder buffer, AssetConfigBase config)
    {
        buffer.Append(config.Type.RootDirectory).Append(Separator);
        for (var i = 0; i < config.DirectoryCount; i++)
            buffer.Append(config.DirectoryAt(i)).Append(Separator);
        AppendLocale(buffer, config);
        buffer.Append(config.FileName).Append(GetFileExtension(config));
    }

    void AppendLocale(StringBuilder buffer, AssetConfigBase config)
    {
        if (!config.Localized)
            return;
        var language = GetProxy<CommonSettingsProxy>()?.Language ?? DefaultLanguage;
        // With locales "en" and "de", language "de" gives "de/" and "fr" falls back to "en/".
        buffer.Append(config.HasLocale(language) ? language : DefaultLanguage).Append(Separator);
    }

    string GetFileExtension(AssetConfigBase config)
    {
        // Only an explicit false selects .ogg; missing options compare as null and keep the
        // default extension.
        if (config.Type == AssetTypeConfig.Audio && GetProxy<ApplicationOptionsProxy>()?.IsAudioPlaybackValid == false)
            return AssetFileExtension.Ogg;
        return config.DefaultFileExtension;
    }

    /// <summary>
    /// Creates the buffer if it is used outside registration, and clears what an interrupted build
    /// may have left.
    /// </summary>
    StringBuilder Buffer() => (_buffer ??= new StringBuilder(256)).Clear();

    static string Take(StringBuilder buffer)
    {
        var text = buffer.ToString();
        buffer.Clear();
        return text;
    }
}
