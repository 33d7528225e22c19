/*
 * Answers the engine's requests for atlases by loading them from content and passing them to the
 * engine's callback. A request stores its callback, looks up the reference in the config and runs
 * Preload, which calls back and records the atlas as loaded. Explicit preloading takes the same
 * path, but only for names the engine has already asked for. Load attaches the registry handlers
 * and OnDestroyed detaches them.
 */
using System.Collections;
using Korvane.Services;
using Platform.Assets;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;

namespace Korvane.SpriteAtlases;

/// <summary>Loads the atlases kept out of the package when the engine first asks for them, and preloads or releases them on demand.</summary>
public sealed class SpriteAtlasLateBindingService : ServiceWithConfig<SpriteAtlasLateBindingConfig>, ISpriteAtlasLateBinding
{
    const string Prefix = "[SpriteAtlasLateBindingService] ";

    /// <summary>
    /// Callbacks by atlas name, kept after use so that an atlas unloaded later can be loaded and
    /// handed over again.
    /// </summary>
    Dictionary<string, Action<SpriteAtlas>> _registerCallbacks = [];
    /// <summary>
    /// Gets an entry only after a successful load, so a load still running does not count as
    /// loaded.
    /// </summary>
    Dictionary<string, ContentRef> _loadedAtlases = [];

    static SpriteAtlasLateBindingService() => ServiceDeclarations.ServiceBind<SpriteAtlasLateBindingService>(typeof(ISpriteAtlasLateBinding));

    public override void Load()
    {
        base.Load();
        _registerCallbacks = [];
        _loadedAtlases = [];
        AtlasRegistry.AtlasRegistered += OnAtlasRegistered;
        AtlasRegistry.AtlasRequested += OnAtlasRequested;
    }

    public void UnloadLoadedAtlases()
    {
        foreach (var reference in _loadedAtlases.Values)
        {
            if (reference.IsValidLoad)
                reference.Release();
        }
        _loadedAtlases.Clear();
    }

    public void UnloadLoadedAtlases(string[] atlasNames)
    {
        foreach (var name in atlasNames)
        {
            if (!_loadedAtlases.Remove(name, out var reference))
                continue;
            if (!reference.IsValidLoad)
                continue;
            reference.Release();
            EngineConsole.Log(Prefix + "SpriteAtlas: " + name + " unload complete!(Need load again)");
        }
    }

    public bool IsAtlasLoaded(string[] atlasNames) =>
        _loadedAtlases.Count == 0 || Array.TrueForAll(atlasNames, _loadedAtlases.ContainsKey);

    /// <summary>
    /// True means that loading was started, not that it is finished. If A is loaded, B is
    /// configured and was requested, and C was never requested, passing all three starts only B and
    /// returns true; passing just A and C returns false.
    /// </summary>
    public bool TryPreloadAtlases(string[] atlasNames)
    {
        var references = new List<ContentRef>();
        foreach (var name in atlasNames)
        {
            if (_loadedAtlases.ContainsKey(name) || !_registerCallbacks.ContainsKey(name))
                continue;
            if (Config.FindSpriteAtlasReference(name) is { } reference)
                references.Add(reference);
        }
        if (references.Count == 0)
            return false;
        StartRoutine(PreloadAll(references));
        return true;
    }

    protected override void OnDestroyed()
    {
        AtlasRegistry.AtlasRegistered -= OnAtlasRegistered;
        AtlasRegistry.AtlasRequested -= OnAtlasRequested;
    }

    void OnAtlasRequested(string atlasName, Action<SpriteAtlas> callback)
    {
        // TryAdd keeps the first callback for a name when the engine asks again.
        _registerCallbacks.TryAdd(atlasName, callback);
        var reference = Config.FindSpriteAtlasReference(atlasName);
        if (reference is null)
        {
            EngineConsole.Error(Prefix + "Binding atlas: " + atlasName + " not found!");
            return;
        }
        if (!reference.IsValidLoad)
            StartRoutine(Preload(reference));
    }

    static void OnAtlasRegistered(SpriteAtlas atlas) => EngineConsole.Log(Prefix + "SpriteAtlas: " + atlas.Name + " register complete!");

    IEnumerator PreloadAll(List<ContentRef> references)
    {
        // Yielding each Preload in turn loads the atlases one after another.
        foreach (var reference in references)
            yield return Preload(reference);
    }

    IEnumerator Preload(ContentRef reference)
    {
        // Checked again here because an engine request may have started this reference while
        // PreloadAll was still busy with earlier ones.
        if (reference.IsValidLoad)
            yield break;
        var load = reference.LoadAsync<SpriteAtlas>();
        while (!load.IsDone)
            yield return null;
        if (load.Status != ContentStatus.Succeeded || load.Result is not { } atlas)
            yield break;
        // The lookup uses the loaded asset's own name, while requests and config use AtlasName;
        // the two must match or the callback is not found.
        if (_registerCallbacks.TryGetValue(atlas.Name, out var callback))
            callback(atlas);
        _loadedAtlases[atlas.Name] = reference;
    }
}
