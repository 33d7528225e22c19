using System.Collections;
using Korvane.Services;
using Platform.Scenes;

namespace Korvane.RemoteConfig;

/// <summary>
/// Copies remote values onto another component of its object once the remote configuration has loaded, asking
/// again every 0.1 s until it has.
/// </summary>
public abstract class RemoteComponent : Behaviour
{
    const float RetrySeconds = 0.1f;

    protected IRemoteConfigManager? _remoteConfigManager;

    public Component? targetComponent;

    protected abstract void SetVars();

    protected override void OnStart() => StartRoutine(WaitForManager());

    protected override void OnDestroyed()
    {
        if (_remoteConfigManager is not null)
            _remoteConfigManager.ConfigUpdated -= SetVars;
    }

    IEnumerator WaitForManager()
    {
        while (true)
        {
            _remoteConfigManager = ServiceLocator.Get<IRemoteConfigManager>();
            if (_remoteConfigManager is { IsLoaded: true })
                break;
            yield return Wait.Seconds(RetrySeconds);
        }
        SetVars();
        _remoteConfigManager.ConfigUpdated += SetVars;
    }
}
