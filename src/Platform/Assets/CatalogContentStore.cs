/*
 * Serves load and instantiate requests from the content catalog after a delay counted in frames.
 * Each request returns a pending operation at once and posts a callback; the callback does nothing
 * if the operation was released meanwhile, and otherwise resolves the key and ends it with Succeed
 * or Fail. Instances made with tracking are remembered, so that ReleaseInstance destroys only
 * those.
 */
using Platform.Hosting;
using Platform.Scenes;

namespace Platform.Assets;

/// <summary>The content store over <see cref="ContentCatalog"/>: every operation completes in a later frame's stage 5.</summary>
public sealed class CatalogContentStore : IContentStore
{
    readonly HashSet<SceneObject> _tracked = [];

    public ContentOp<SceneObject> InstantiateAsync(string key, SceneObject? parent, bool inWorldSpace, bool track)
    {
        ArgumentNullException.ThrowIfNull(key);
        var op = new ContentOp<SceneObject>(key);
        // The delay is read now, but the key is resolved in the callback, so catalog changes made
        // in between take effect.
        NextFrames.Post(ContentCatalog.DelayOf(key), () =>
        {
            if (!op.IsValid)
                return;
            if (Prototype(key, out var error) is not { } prototype)
            {
                op.Fail(error);
                return;
            }
            // The parent may have been destroyed during the wait; a null parent is allowed.
            if (parent is not null && !SceneObject.IsAlive(parent))
            {
                op.Fail($"the parent for '{key}' was destroyed");
                return;
            }
            var copy = SceneObject.Instantiate(prototype, parent, inWorldSpace);
            if (track)
                _tracked.Add(copy);
            op.Succeed(copy);
        });
        return op;
    }

    public ContentOp<T> LoadAsync<T>(string key) where T : class
    {
        ArgumentNullException.ThrowIfNull(key);
        var op = new ContentOp<T>(key);
        NextFrames.Post(ContentCatalog.DelayOf(key), () =>
        {
            if (!op.IsValid)
                return;
            if (Asset<T>(key, out var error) is { } asset)
                op.Succeed(asset);
            else
                op.Fail(error);
        });
        return op;
    }

    public ContentOp<IReadOnlyList<T>> LoadAllAsync<T>(string label, Action<T>? each) where T : class
    {
        ArgumentNullException.ThrowIfNull(label);
        var op = new ContentOp<IReadOnlyList<T>>(label);
        var keys = ContentCatalog.KeysWithLabel(label);
        // All assets arrive together after the longest delay: keys with delays 1, 3 and 2 complete
        // after 3 frames. Starting at 1 lets an unknown label fail a frame later too.
        var delay = 1;
        foreach (var key in keys)
            delay = Math.Max(delay, ContentCatalog.DelayOf(key));
        NextFrames.Post(delay, () =>
        {
            if (!op.IsValid)
                return;
            if (keys.Count == 0)
            {
                op.Fail($"no content carries the label '{label}'");
                return;
            }
            var assets = new List<T>();
            foreach (var key in keys)
            {
                // The first failing key fails the whole operation, though the callback has already
                // received the assets before it.
                if (Asset<T>(key, out var error) is not { } asset)
                {
                    op.Fail(error);
                    return;
                }
                assets.Add(asset);
                each?.Invoke(asset);
            }
            op.Succeed(assets);
        });
        return op;
    }

    public bool ReleaseInstance(SceneObject obj)
    {
        // Instances destroyed elsewhere are dropped first, so releasing one of them returns false
        // and the set does not keep them.
        _tracked.RemoveWhere(static o => !SceneObject.IsAlive(o));
        if (obj is null || !_tracked.Remove(obj))
            return false;
        SceneObject.Destroy(obj);
        return true;
    }

    public void Release(ContentOp op)
    {
        ArgumentNullException.ThrowIfNull(op);
        // Only the operation is marked; assets it already delivered are not destroyed here.
        op.Invalidate();
    }

    static SceneObject? Prototype(string key, out string error)
    {
        error = "";
        if (ContentCatalog.Fails(key))
            error = $"'{key}' failed (scripted)";
        else if (ContentCatalog.Find(key)?.Load(typeof(SceneObject)) is SceneObject prototype)
            return prototype;
        else
            error = $"no template at key '{key}'";
        return null;
    }

    static T? Asset<T>(string key, out string error) where T : class
    {
        error = "";
        // A scripted failure takes precedence over an asset that exists.
        if (ContentCatalog.Fails(key))
            error = $"'{key}' failed (scripted)";
        else if (ContentCatalog.Find(key)?.Load(typeof(T)) is T asset)
            return asset;
        else
            error = $"no {typeof(T).Name} at key '{key}'";
        return null;
    }
}
