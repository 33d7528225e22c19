using Platform.Hosting;

namespace Platform.Rendering;

/// <summary>
/// Atlases by name, with late binding: sprites of an atlas marked late-bound are placeholders until the atlas is
/// registered. The first draw of such a sprite raises <see cref="AtlasRequested"/> once per atlas name; the handler
/// loads the atlas and hands it to the callback, which registers it.
/// </summary>
public static class AtlasRegistry
{
    static readonly Dictionary<string, SpriteAtlas> Atlases = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Dictionary<string, Sprite>> Placeholders = new(StringComparer.Ordinal);
    static readonly HashSet<string> LateBound = new(StringComparer.Ordinal);
    static readonly HashSet<string> Requested = new(StringComparer.Ordinal);

    public static event Action<string, Action<SpriteAtlas>>? AtlasRequested;
    public static event Action<SpriteAtlas>? AtlasRegistered;

    public static SpriteAtlas? Find(string name) => Atlases.GetValueOrDefault(name);

    public static bool IsLateBound(string name) => LateBound.Contains(name);

    /// <summary>Registers an atlas and binds every placeholder sprite waiting for it.</summary>
    public static void Register(SpriteAtlas atlas)
    {
        ArgumentNullException.ThrowIfNull(atlas);
        Atlases[atlas.Name] = atlas;
        if (Placeholders.TryGetValue(atlas.Name, out var waiting))
            foreach (var (name, placeholder) in waiting)
            {
                if (atlas.GetSprite(name) is { } sprite)
                    placeholder.BindTo(sprite);
                else
                    EngineConsole.Warning($"Atlas '{atlas.Name}' has no sprite '{name}'");
            }
        AtlasRegistered?.Invoke(atlas);
    }

    public static void MarkLateBound(string atlasName)
    {
        ArgumentNullException.ThrowIfNull(atlasName);
        LateBound.Add(atlasName);
    }

    /// <summary>
    /// The sprite of an atlas by name: the atlas's own when registered, else a placeholder of a late-bound atlas
    /// (the same one for every call), else null.
    /// </summary>
    public static Sprite? GetSprite(string atlasName, string spriteName)
    {
        if (Atlases.TryGetValue(atlasName, out var atlas) && !Placeholders.ContainsKey(atlasName))
            return atlas.GetSprite(spriteName);
        if (!LateBound.Contains(atlasName) && atlas is null)
            return null;
        if (!Placeholders.TryGetValue(atlasName, out var sprites))
            Placeholders[atlasName] = sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        if (!sprites.TryGetValue(spriteName, out var placeholder))
        {
            sprites[spriteName] = placeholder = Sprite.Unbound(atlasName, spriteName);
            if (atlas?.GetSprite(spriteName) is { } bound)
                placeholder.BindTo(bound);
        }
        return placeholder;
    }

    /// <summary>
    /// Called when a sprite is about to be drawn: true when it has its texture. For a sprite still waiting on its
    /// late-bound atlas, raises the request (once per atlas name) and returns false, so it draws nothing.
    /// </summary>
    public static bool Resolve(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        if (sprite.IsBound)
            return true;
        if (sprite.AtlasName is { } name && Requested.Add(name))
            AtlasRequested?.Invoke(name, Register);
        return sprite.IsBound;
    }

    /// <summary>A new host starts with no atlases.</summary>
    internal static void Reset()
    {
        Atlases.Clear();
        Placeholders.Clear();
        LateBound.Clear();
        Requested.Clear();
        AtlasRequested = null;
        AtlasRegistered = null;
    }
}
