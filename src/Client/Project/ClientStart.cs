using Engine.UI.Impl;
using Korvane.Loader;
using Platform.Assets;
using Platform.Scenes;
using Project.InputTrigger;

namespace Project;

/// <summary>
/// The view templates built in code, and the engine scenes of the client: the maker's loader first, which starts the maker's services in chunks
/// and then loads the main scene, whose start object boots the client.
/// </summary>
public static class ClientStart
{
    public const string MainScene = "Main";

    public static void RegisterScenes()
    {
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
        Scenes.Register(LoaderScene.BuildIndex, LoaderScene.Name, static _ => LoaderScene.Build(LoaderScene.KorvaneChunks));
        Scenes.Register(Loader.NextSceneBuildIndex, MainScene, static _ =>
        {
            new SceneObject(InputTriggerBehaviour.ObjectName).AddComponent<InputTriggerBehaviour>();
            LayeredUIRoot.Build();
            AddTo(new SceneObject(MainScene));
        });
    }

    public static ProjectMain AddTo(SceneObject firstSceneObject) => firstSceneObject.AddComponent<ProjectMain>();
}
