using Platform.Assets;

namespace Korvane.Skins;

/// <summary>
/// A theme view's load of its skin's asset: a new load drops the one still pending, so a late answer of an older skin
/// never lands over a newer one, and the view drops it when it goes.
/// </summary>
public sealed class ThemeLoad<T>
{
    ContentOp<T>? _load;
    Action<T>? _loaded;

    public void Start(Func<ContentOp<T>> load, Action<T> loaded)
    {
        Release();
        _loaded = loaded;
        _load = load();
        _load.Completed += OnLoaded;
    }

    public void Release()
    {
        if (_load is not { IsValid: true } load)
            return;
        load.Completed -= OnLoaded;
        ContentStore.Release(load);
        _load = null;
    }

    void OnLoaded(ContentOp<T> load)
    {
        if (load.Status == ContentStatus.Succeeded && load.Result is { } asset)
            _loaded?.Invoke(asset);
    }
}
