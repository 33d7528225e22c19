using Platform.Scenes;

namespace Korvane.Tutorial.Scripts;

/// <summary>On the start-up loader's object: raises its own event once every chunk has loaded, then goes.</summary>
public sealed class LoaderCompleteHelper : Behaviour
{
    const double DestroyDelay = 1d;

    public UiEvent OnLoadComplete = new();

    Loader.Loader? _loader;

    protected override void OnAwake()
    {
        _loader = Owner.GetComponent<Loader.Loader>();
        if (_loader != null)
            _loader.ChunkLoadedEvent += OnChunkLoaded;
    }

    protected override void OnDestroyed()
    {
        if (_loader != null)
            _loader.ChunkLoadedEvent -= OnChunkLoaded;
        _loader = null;
    }

    void OnChunkLoaded(int loaded, int total)
    {
        if (loaded != total)
            return;
        OnLoadComplete.Invoke();
        SceneObject.Destroy(this, DestroyDelay);
    }
}
