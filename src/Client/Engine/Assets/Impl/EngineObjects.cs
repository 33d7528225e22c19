using Platform.Rendering;
using Platform.Scenes;

namespace Engine.Assets.Impl;

/// <summary>Frees what the engine holds for a loaded asset; plain data (clips, JSON trees, fonts) is left to the collector.</summary>
public static class EngineObjects
{
    public static void Destroy(object asset)
    {
        switch (asset)
        {
            case Texture texture:
                texture.Destroy();
                break;
            case SpriteAtlas atlas:
                foreach (var page in atlas.Pages)
                    page.Destroy();
                break;
            case SceneObject sceneObject when SceneObject.IsAlive(sceneObject) && sceneObject.Scene is not null:
                SceneObject.DestroyNow(sceneObject);
                break;
        }
    }
}
