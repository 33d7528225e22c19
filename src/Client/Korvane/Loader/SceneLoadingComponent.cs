using Korvane.Services;
using Platform.Scenes;

namespace Korvane.Loader;

/// <summary>Asks the scene-loading service for a scene; meant for buttons and scene events.</summary>
public sealed class SceneLoadingComponent : Behaviour
{
    public string sceneLoading = "";
    public bool fade;

    public void LoadScene() => ServiceLocator.Get<ISceneLoadingHandler>()?.LoadScene(sceneLoading, fade);
}
