using Platform.Scenes;

namespace Korvane.Services;

/// <summary>
/// The library's service base: a scene component that binds its object when it becomes active, injects
/// and loads when it starts, unless the start-up loader drives it.
/// </summary>
public class Service : Behaviour, IService
{
    bool _isLoaded;

    public virtual bool IsLoaded => _isLoaded;

    public bool IsLoadProcessByLoader { get; private set; }

    public virtual void MarkAsLoadedByLoader() => IsLoadProcessByLoader = true;

    public virtual void Load() => ServiceLoadingComplete();

    protected void ServiceLoadingComplete() => _isLoaded = true;

    protected override void OnEnabled()
    {
        if (!IsLoadProcessByLoader)
            ServiceLocator.BindServicesFromObject(Owner);
    }

    protected override void OnStart()
    {
        if (IsLoadProcessByLoader)
            return;
        ServiceLocator.ResolveServicesInObject(Owner);
        Load();
    }
}
