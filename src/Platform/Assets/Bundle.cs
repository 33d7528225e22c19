/*
 * Unpacks a ZIP archive into memory and builds engine assets from its manifest entries on demand.
 * LoadFromFile reads the bytes and passes them to LoadFromMemory, which copies out the files and
 * parses the manifest, so nothing depends on the ZIP stream afterwards. Load decodes an asset on
 * first request, with Picture and Atlas doing the image work, and caches it; LoadAll and
 * LoadAllAsync go through Load. Unload drops the cache and the bytes, and from then on Load
 * returns null.
 */
using System.IO.Compression;
using System.Text.Json;
using Platform.Audio;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;

namespace Platform.Assets;

/// <summary>
/// Our packed-asset archive: a ZIP holding <c>manifest.json</c>
/// (<c>{"assets":[{"name":…,"type":…,"file":…}]}</c>, type Font, Atlas, Template, Texture or Clip) and the files
/// it names. An Atlas file is the atlas JSON, whose texture is another file of the archive; a Template entry's file
/// is a registered template path; a Font entry is a TrueType file.
/// </summary>
public sealed class Bundle
{
    readonly Dictionary<string, byte[]> _files;
    readonly List<(string Name, string Type, string File)> _assets;
    /// <summary>
    /// The key holds the requested type as well as the name, because one Texture entry can be asked
    /// for as a Texture and as a Sprite; each of these decodes its own picture.
    /// </summary>
    readonly Dictionary<(string, Type), object> _loaded = [];

    Bundle(Dictionary<string, byte[]> files, List<(string, string, string)> assets)
    {
        _files = files;
        _assets = assets;
    }

    public IReadOnlyList<string> AssetNames => [.. _assets.Select(a => a.Name)];
    public bool IsUnloaded { get; private set; }

    public static Bundle? LoadFromFile(string path)
    {
        try
        {
            return LoadFromMemory(File.ReadAllBytes(path));
        }
        catch (IOException e)
        {
            EngineConsole.Warning($"Bundle: cannot read '{path}': {e.Message}");
            return null;
        }
    }

    /// <summary>The bundle in the bytes, or null (with a warning) when they are not one.</summary>
    public static Bundle? LoadFromMemory(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        // A damaged ZIP raises InvalidDataException, malformed JSON raises JsonException, a
        // missing property raises KeyNotFoundException and a value of the wrong kind raises
        // InvalidOperationException; these all end as a warning and null.
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);
            var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
            foreach (var entry in zip.Entries)
            {
                // Folder entries end with a slash and hold no data.
                if (entry.FullName.EndsWith('/'))
                    continue;
                using var stream = entry.Open();
                using var copy = new MemoryStream();
                stream.CopyTo(copy);
                // When the archive repeats a path, the last entry wins.
                files[entry.FullName] = copy.ToArray();
            }
            if (!files.TryGetValue("manifest.json", out var manifest))
            {
                EngineConsole.Warning("Bundle: no manifest.json");
                return null;
            }
            using var document = JsonDocument.Parse(manifest);
            var assets = new List<(string, string, string)>();
            foreach (var asset in document.RootElement.GetProperty("assets").EnumerateArray())
            {
                var name = asset.GetProperty("name").GetString() ?? "";
                var type = asset.GetProperty("type").GetString() ?? "";
                // Without a "file" the name doubles as the path, so an entry named "hero.png"
                // reads hero.png from the archive.
                var file = asset.TryGetProperty("file", out var f) ? f.GetString() ?? name : name;
                assets.Add((name, type, file));
            }
            return new Bundle(files, assets);
        }
        catch (Exception e) when (e is InvalidDataException or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            EngineConsole.Warning($"Bundle: not a readable bundle: {e.Message}");
            return null;
        }
    }

    /// <summary>Every asset of the bundle that is a T, in manifest order.</summary>
    public List<T> LoadAll<T>() where T : class
    {
        var all = new List<T>();
        // Entries that cannot be loaded as T come back null and are left out.
        foreach (var (name, _, _) in _assets)
            if (Load(name, typeof(T)) is T asset)
                all.Add(asset);
        return all;
    }

    public ContentOp<IReadOnlyList<T>> LoadAllAsync<T>() where T : class
    {
        var op = new ContentOp<IReadOnlyList<T>>("bundle");
        NextFrames.Post(1, () =>
        {
            // A released operation skips the load. If the bundle was unloaded while waiting, the
            // operation still succeeds, with an empty list.
            if (op.IsValid)
                op.Succeed(LoadAll<T>());
        });
        return op;
    }

    /// <summary>Closes the bundle; with unloadLoaded its textures are destroyed too.</summary>
    public void Unload(bool unloadLoaded)
    {
        // This has to run before the cache is cleared, since the cache is where the loaded
        // textures are found.
        if (unloadLoaded)
            foreach (var asset in _loaded.Values)
            {
                if (asset is Texture texture)
                    texture.Destroy();
                else if (asset is SpriteAtlas atlas)
                    foreach (var page in atlas.Pages)
                        page.Destroy();
            }
        _loaded.Clear();
        _files.Clear();
        IsUnloaded = true;
    }

    internal object? Load(string assetName, Type type)
    {
        if (IsUnloaded)
            return null;
        if (_loaded.TryGetValue((assetName, type), out var loaded))
            return loaded;
        // With duplicate names the first manifest entry is used.
        var index = _assets.FindIndex(a => a.Name == assetName);
        if (index < 0)
            return null;
        var (name, kind, file) = _assets[index];
        // Types are compared exactly, so a request for another base type gives null. Asking for
        // object works for every kind except Font, so LoadAll of object leaves fonts out. A clip
        // whose format is not recognised from its file name is read as Ogg.
        object? asset = kind switch
        {
            "Texture" when type == typeof(Texture) || type == typeof(object) => Picture(file),
            "Texture" when type == typeof(Sprite) => Picture(file) is { } texture ? Sprite.Whole(texture) : null,
            "Atlas" when type == typeof(SpriteAtlas) || type == typeof(object) => Atlas(name, file),
            "Clip" when type == typeof(SoundClip) || type == typeof(object) =>
                _files.TryGetValue(file, out var sound) ? SoundClip.FromBytes(name, sound, SoundClip.FormatOf(file) ?? AudioFormat.Ogg) : null,
            "Template" when type == typeof(SceneObject) || type == typeof(object) => TemplateCatalog.Get(file),
            "Font" when type == typeof(FontAsset) || type == typeof(Font) =>
                _files.TryGetValue(file, out var font) ? BuiltInResources.DecodeFont(name, type, font) : null,
            _ => null,
        };
        // Failures are not cached, so the next request tries again.
        if (asset is not null)
            _loaded[(assetName, type)] = asset;
        return asset;
    }

    Texture? Picture(string file)
    {
        if (!_files.TryGetValue(file, out var bytes))
            return null;
        // Nothing reads a shipped picture back: once drawn, only the renderer's copy is needed.
        var texture = new Texture(1, 1) { Name = Path.GetFileNameWithoutExtension(file), IsReadable = false };
        return texture.LoadImage(bytes) ? texture : null;
    }

    SpriteAtlas? Atlas(string name, string file)
    {
        if (!_files.TryGetValue(file, out var bytes))
            return null;
        var json = System.Text.Encoding.UTF8.GetString(bytes);
        if (SpriteAtlas.TextureFileOf(json) is not { } textureFile)
            return null;
        // The texture path is relative to the atlas file: "ui/icons.json" naming "icons.png" reads
        // "ui/icons.png", while an atlas at the root uses the name as it is. Backslashes are
        // replaced because the lookup must match the archive's forward-slash paths exactly.
        var folder = Path.GetDirectoryName(file)?.Replace('\\', '/');
        var texturePath = string.IsNullOrEmpty(folder) ? textureFile : folder + "/" + textureFile;
        return Picture(texturePath) is { } texture ? SpriteAtlas.FromJson(name, json, texture, out _) : null;
    }
}
