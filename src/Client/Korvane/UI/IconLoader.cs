/*
 * Instantiates an icon template by address under the owner and keeps the operation handle, so that
 * the icon can be released later. LoadAsync records the request and starts it at once, or leaves
 * it for OnEnabled when the object is inactive. StartLoad releases the previous icon before it
 * asks for the next, and OnDestroyed releases the last one.
 */
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.UI;

/// <summary>Puts an icon template, loaded by address, under its own object; a new request releases the old icon.</summary>
public sealed class IconLoader : Behaviour
{
    ContentOp<SceneObject>? _iconInstanceHandle;
    string _iconAddress = "";
    bool _startRoutineOnEnable;
    Action? _loadingCompletedCallback;

    public event Action? OnIconLoaded;

    public void LoadAsync(string iconAddress, Action? loadingCompletedCallback)
    {
        _iconAddress = iconAddress;
        _loadingCompletedCallback = loadingCompletedCallback;
        if (Owner.ActiveInHierarchy)
            StartLoad();
        else
            _startRoutineOnEnable = true;
    }

    public void Clear()
    {
        if (_iconInstanceHandle is { IsValid: true } handle)
        {
            // The instance may already have been destroyed along with its parent, so it is
            // released only while alive; a valid handle is released in either case.
            if (handle.Result is { } icon && SceneObject.IsAlive(icon))
                ContentStore.ReleaseInstance(icon);
            ContentStore.Release(handle);
        }
        _iconInstanceHandle = null;
    }

    protected override void OnEnabled()
    {
        if (!_startRoutineOnEnable)
            return;
        _startRoutineOnEnable = false;
        StartLoad();
    }

    protected override void OnDestroyed() => Clear();

    void StartLoad()
    {
        Clear();
        var operation = ContentStore.InstantiateAsync(_iconAddress, Owner);
        _iconInstanceHandle = operation;
        operation.Completed -= OnIconLoadedCallback;
        operation.Completed += OnIconLoadedCallback;
    }

    void OnIconLoadedCallback(ContentOp<SceneObject> operation)
    {
        operation.Completed -= OnIconLoadedCallback;
        if (operation.Status != ContentStatus.Succeeded)
        {
            EngineConsole.Warning(string.Format("IconLoader OnIconLoadedCallback: icon with {0} NOT loaded on GO {1} status {2}",
                string.IsNullOrEmpty(_iconAddress) ? "NULL" : _iconAddress,
                string.IsNullOrEmpty(Owner.Name) ? "NULL" : Owner.Name,
                operation.Status));
        }
        // Listeners are told after a failed load too, so completion does not mean that an icon is
        // present.
        OnIconLoaded?.Invoke();
        _loadingCompletedCallback?.Invoke();
    }
}
