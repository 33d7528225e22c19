/*
 * Hands out loads and instances as ContentOp handles, by key or by label, and takes them back by
 * handle or by the instantiated object.
 */
using Platform.Scenes;

namespace Platform.Assets;

/// <summary>The addressable content store behind <see cref="ContentStore"/>.</summary>
public interface IContentStore
{
    ContentOp<SceneObject> InstantiateAsync(string key, SceneObject? parent, bool inWorldSpace, bool track);
    ContentOp<T> LoadAsync<T>(string key) where T : class;
    ContentOp<IReadOnlyList<T>> LoadAllAsync<T>(string label, Action<T>? each) where T : class;
    bool ReleaseInstance(SceneObject obj);
    void Release(ContentOp op);
}
