using System.Collections;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Loader;

/// <summary>Loads a scene by name, replacing the current ones, and reports the begin and the change of scene.</summary>
public sealed class SceneLoadingHandler : Service, ISceneLoadingHandler
{
    string _loadingScene = "";
    bool _loadingFade;
    bool _loadingStarted;

    static SceneLoadingHandler() => ServiceDeclarations.ServiceBind<SceneLoadingHandler>(typeof(ISceneLoadingHandler));

    public event Action? LoadBeginEvent;

    public event Action? LoadCompletedEvent;

    protected override void OnAwake() => Scenes.ActiveChanged += OnSceneChanged;

    public void LoadScene(string sceneName, bool fadeOverlay)
    {
        EngineConsole.Log("SceneLoadingHandler: LoadScene " + sceneName, Owner);
        _loadingScene = sceneName;
        LoadBeginEvent?.Invoke();
        if (fadeOverlay)
            _loadingFade = true;
        else
            StartLoading();
    }

    // Without an overlay to fade in, a faded load starts in the next frame step.
    protected override void OnFrame()
    {
        if (_loadingFade)
            StartLoading();
    }

    void StartLoading()
    {
        if (_loadingStarted)
            return;
        _loadingStarted = true;
        StartRoutine(Loading(_loadingScene));
    }

    static IEnumerator Loading(string sceneName)
    {
        var load = Scenes.LoadAsync(sceneName, LoadMode.Replace);
        while (load.Progress < 0.89f)
            yield return null;
        yield return null;
    }

    public void OnSceneChanged(Scene? previous, Scene next)
    {
        EngineConsole.Log("SceneLoadingHandler: OnSceneChanged " + next.Name, Owner);
        _loadingFade = false;
        _loadingStarted = false;
        LoadCompletedEvent?.Invoke();
    }
}
