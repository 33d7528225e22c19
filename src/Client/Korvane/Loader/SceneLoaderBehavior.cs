/*
 * Hooks the engine-wide scene event just before asking for a load and unhooks on the first report,
 * so OnSceneLoaded is raised once per wait.
 */
using Platform.Scenes;

namespace Korvane.Loader;

/// <summary>Requests a scene load, at start or when asked, and reports the first scene loaded afterwards.</summary>
public sealed class SceneLoaderBehavior : Behaviour
{
    public UiEvent OnSceneLoaded = new();
    public string _sceneToLoad = "";
    public bool _loadAtStart;
    public LoadMode _loadMode = LoadMode.Replace;
    bool _subscribed;

    protected override void OnStart()
    {
        if (_loadAtStart)
            LoadScene();
    }

    public void LoadScene()
    {
        // A repeated call before the report loads again but must not subscribe twice: the single
        // removal in Unsubscribe would leave one handler behind.
        if (!_subscribed)
        {
            Scenes.Loaded += OnLoaded;
            _subscribed = true;
        }
        Scenes.Load(_sceneToLoad, _loadMode);
    }

    void OnLoaded(Scene scene, LoadMode mode)
    {
        Unsubscribe();
        OnSceneLoaded.Invoke();
    }

    protected override void OnDestroyed() => Unsubscribe();

    void Unsubscribe()
    {
        if (!_subscribed)
            return;
        Scenes.Loaded -= OnLoaded;
        _subscribed = false;
    }
}
