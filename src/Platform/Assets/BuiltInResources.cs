using Platform.Audio;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;

namespace Platform.Assets;

/// <summary>
/// Resources by path ("/" separated, no extension, case-sensitive), from, in order: view templates (for
/// SceneObject), data assets registered in code, and files under the resources folder chosen by the asked type's
/// extensions. Missing or unreadable resources give null, never an exception. A path that tries to leave the
/// resources folder is refused with an error.
/// </summary>
public static class BuiltInResources
{
    const string RefusedPath = "Resources: refused path '{0}' (only plain names inside the resources folder)";
    const string RefusedName = "Resources: refused name '{0}' after '{1}' (a name from data must be one plain name)";
    const string AtlasExtension = ".atlas.json";

    static readonly Dictionary<string, Func<object>> DataFactories = new(StringComparer.Ordinal);
    static readonly Dictionary<(string, Type), object> Cache = [];
    static string? _root;
    static int _pendingReads;

    static readonly string[] TextExtensions = [".txt", ".json", ".xml", ".csv", ".tsv", ".bytes"];
    static readonly string[] PictureExtensions = [".png", ".jpg", ".jpeg"];
    static readonly string[] SoundExtensions = [".ogg", ".wav", ".mp3"];
    static readonly string[] AtlasExtensions = [AtlasExtension];
    static readonly string[] DataExtensions = [".json"];
    static readonly string[] FontExtensions = [".ttf", ".otf"];

    /// <summary>The resources folder: "Resources" beside the executable unless set (tests).</summary>
    public static string Root
    {
        get => _root ??= System.IO.Path.Combine(AppContext.BaseDirectory, "Resources");
        set => _root = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(value ?? throw new ArgumentNullException(nameof(value))));
    }

    /// <summary>File reads of <see cref="LoadAsync"/> still running on a worker.</summary>
    public static int PendingReads => Volatile.Read(ref _pendingReads);

    /// <summary>A data asset made in code, served at a path before any file.</summary>
    public static void RegisterData(string path, Func<object> factory)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        DataFactories[path] = factory ?? throw new ArgumentNullException(nameof(factory));
    }

    public static T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    /// <summary>
    /// Raised, on the thread that asked, with the path of a picture that no file answers: the view that asked draws
    /// its plain fill in its place.
    /// </summary>
    public static event Action<string>? PictureMissing;

    /// <summary>
    /// The path of a name that comes from data, after a fixed folder or prefix; null (logged) when the name is
    /// not one plain name, so no server or configuration text can reach another folder.
    /// </summary>
    public static string? NamedPath(string prefix, string? name)
    {
        ArgumentNullException.ThrowIfNull(prefix);
        var plain = !string.IsNullOrEmpty(name) && name.IndexOfAny(['/', '\\', ':']) < 0 && !name.Contains("..")
            && !System.IO.Path.IsPathRooted(name);
        if (plain)
            return prefix + name;
        EngineConsole.Error(string.Format(RefusedName, name, prefix));
        return null;
    }

    public static bool Exists<T>(string path) where T : class => Exists(path, typeof(T));

    public static ResourceRequest LoadAsync<T>(string path) where T : class => LoadAsync(path, typeof(T));

    public static object? Load(string path, Type type)
    {
        if (!IsPlainPath(path))
            return null;
        if (Cache.TryGetValue((path, type), out var cached))
            return cached;
        if (FromCode(path, type) is { } made)
            return made;
        if (FindFile(path, type) is { } file)
            return Decode(path, type, file, File.ReadAllBytes(file));
        if (type == typeof(Sprite) || type == typeof(Texture))
            PictureMissing?.Invoke(path);
        return null;
    }

    public static bool Exists(string path, Type type)
    {
        if (!IsPlainPath(path, quiet: true))
            return false;
        return Cache.ContainsKey((path, type))
            || (type == typeof(SceneObject) && TemplateCatalog.Contains(path))
            || (DataFactories.ContainsKey(path) && type.IsAssignableFrom(DataFactories[path].Method.ReturnType))
            || FindFile(path, type) is not null;
    }

    /// <summary>Reads the file on a worker; decodes and completes on the main thread in a later frame.</summary>
    public static ResourceRequest LoadAsync(string path, Type type)
    {
        var request = new ResourceRequest(path);
        var file = IsPlainPath(path) && !Cache.ContainsKey((path, type)) && !HasCodeSource(path, type) ? FindFile(path, type) : null;
        if (file is null)
        {
            NextFrames.Post(1, () => request.Finish(Load(path, type)));
            return request;
        }
        var frame = FrameTime.FrameCount;
        Interlocked.Increment(ref _pendingReads);
        _ = System.Threading.Tasks.Task.Run(async () =>
        {
            byte[]? bytes = null;
            try
            {
                bytes = await File.ReadAllBytesAsync(file).ConfigureAwait(false);
            }
            catch (IOException)
            {
                bytes = null;
            }
            finally
            {
                request.Progress = 0.5f;
                // Posted before the read stops counting as pending, so whoever waits for no pending reads
                // finds the completion already queued for the main thread.
                MainThread.Post(() => NextFrames.Post(Math.Max(0, frame + 1 - FrameTime.FrameCount),
                    () => request.Finish(bytes is null ? null : Decode(path, type, file, bytes))));
                Interlocked.Decrement(ref _pendingReads);
                BackgroundWork.Ended();
            }
        });
        return request;
    }

    static bool HasCodeSource(string path, Type type) =>
        (type == typeof(SceneObject) && TemplateCatalog.Contains(path)) || DataFactories.ContainsKey(path);

    static object? FromCode(string path, Type type)
    {
        if (type == typeof(SceneObject) || type == typeof(object))
            if (TemplateCatalog.Get(path) is { } prototype)
                return prototype;
        if (DataFactories.TryGetValue(path, out var factory) && factory() is { } data && type.IsInstanceOfType(data))
        {
            if (data is DataAsset asset)
                asset.Name = path;
            return Cache[(path, type)] = data;
        }
        return null;
    }

    /// <summary>Refuses empty, rooted, backslashed or ".." paths: a name from data must not leave the folder.</summary>
    static bool IsPlainPath(string path, bool quiet = false)
    {
        ArgumentNullException.ThrowIfNull(path);
        var plain = path.Length > 0 && !path.Contains('\\') && !System.IO.Path.IsPathRooted(path) && !path.Contains(':')
            && path.Split('/').All(segment => segment.Length > 0 && segment != "." && segment != "..");
        if (!plain && !quiet)
            EngineConsole.Error(string.Format(RefusedPath, path));
        return plain;
    }

    static string[] ExtensionsFor(Type type)
    {
        if (type == typeof(TextAsset))
            return TextExtensions;
        if (type == typeof(Texture) || type == typeof(Sprite))
            return PictureExtensions;
        if (type == typeof(SoundClip))
            return SoundExtensions;
        if (type == typeof(SpriteAtlas))
            return AtlasExtensions;
        if (typeof(DataAsset).IsAssignableFrom(type))
            return DataExtensions;
        if (type == typeof(Font) || type == typeof(FontAsset))
            return FontExtensions;
        if (type == typeof(object))
            return [.. TextExtensions, .. PictureExtensions, .. SoundExtensions];
        return [];
    }

    static string? FindFile(string path, Type type)
    {
        var root = Root;
        foreach (var extension in ExtensionsFor(type))
        {
            var file = System.IO.Path.GetFullPath(System.IO.Path.Combine(root, path + extension));
            if (!file.StartsWith(root + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal))
                return null;
            if (File.Exists(file))
                return file;
        }
        return null;
    }

    static object? Decode(string path, Type type, string file, byte[] bytes)
    {
        var name = System.IO.Path.GetFileName(path);
        object? asset = null;
        if (type == typeof(TextAsset) || (type == typeof(object) && TextExtensions.Contains(System.IO.Path.GetExtension(file))))
            asset = new TextAsset(name, bytes);
        else if (type == typeof(Texture) || type == typeof(Sprite) || type == typeof(object) && PictureExtensions.Contains(System.IO.Path.GetExtension(file)))
            asset = DecodePicture(path, type, bytes);
        else if (type == typeof(SoundClip) || type == typeof(object))
            asset = SoundClip.FromBytes(name, bytes, SoundClip.FormatOf(file) ?? AudioFormat.Ogg);
        else if (type == typeof(SpriteAtlas))
            asset = DecodeAtlas(path, file, bytes);
        else if (type == typeof(Font) || type == typeof(FontAsset))
            asset = DecodeFont(name, type, bytes);
        else if (typeof(DataAsset).IsAssignableFrom(type))
            asset = DataAssets.Read(path, type, System.Text.Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
        if (asset is null)
            EngineConsole.Warning($"Resources: '{path}' could not be read as {type.Name}");
        else
            Cache[(path, type)] = asset;
        return asset;
    }

    static object? DecodePicture(string path, Type type, byte[] bytes)
    {
        var texture = Cache.GetValueOrDefault((path, typeof(Texture))) as Texture;
        if (texture is null)
        {
            // Nothing reads a shipped picture back: once drawn, only the renderer's copy is needed.
            texture = new Texture(1, 1) { Name = System.IO.Path.GetFileName(path), IsReadable = false };
            if (!texture.LoadImage(bytes))
                return null;
            Cache[(path, typeof(Texture))] = texture;
        }
        if (type != typeof(Sprite))
            return texture;
        var sprite = Sprite.Whole(texture);
        sprite.Name = texture.Name;
        return sprite;
    }

    /// <summary>A font of one face, or its asset named after the file; null when the file is not a font.</summary>
    internal static object? DecodeFont(string name, Type type, byte[] bytes)
    {
        try
        {
            var font = new Font(name, FontFace.Load(name, bytes));
            return type == typeof(FontAsset) ? new FontAsset(name, font) : font;
        }
        catch (FontFormatException e)
        {
            EngineConsole.Warning($"Resources: font '{name}': {e.Message}");
            return null;
        }
    }

    static SpriteAtlas? DecodeAtlas(string path, string file, byte[] bytes)
    {
        var json = System.Text.Encoding.UTF8.GetString(bytes);
        if (SpriteAtlas.TextureFileOf(json) is not { } textureFile)
            return null;
        var folder = System.IO.Path.GetDirectoryName(path)?.Replace('\\', '/') ?? "";
        var texturePath = (folder.Length > 0 ? folder + "/" : "") + System.IO.Path.GetFileNameWithoutExtension(textureFile);
        if (Load<Texture>(texturePath) is not { } texture)
            return null;
        var atlas = SpriteAtlas.FromJson(System.IO.Path.GetFileName(path), json, texture, out var error);
        if (error is not null)
            EngineConsole.Warning($"Resources: atlas '{path}': {error}");
        return atlas;
    }

    /// <summary>Forgets loaded assets, so the next load reads them again.</summary>
    internal static void DropCache() => Cache.Clear();

    /// <summary>A new host: no cached assets, the default folder; code registrations stay.</summary>
    internal static void Reset()
    {
        Cache.Clear();
        _root = null;
    }
}
