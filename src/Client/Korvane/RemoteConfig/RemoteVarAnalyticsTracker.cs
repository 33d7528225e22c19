/*
 * Waits until analytics exists and the remote configuration has loaded, looking again every
 * second, then sends one event with the variable's value. After that it stays subscribed to
 * ConfigUpdated until destroyed, and each raise would send the event again.
 */
using System.Collections;
using Korvane.Analytics;
using Korvane.Services;
using Platform.Scenes;

namespace Korvane.RemoteConfig;

/// <summary>Reports a remote variable's value to analytics once the remote configuration has loaded.</summary>
public sealed class RemoteVarAnalyticsTracker : Behaviour
{
    const float RetrySeconds = 1f;

    IRemoteConfigManager? _remoteConfigManager;
    IAnalyticsManager? _analyticsManager;

    public string RemoteVarName = "";
    public string AnalyticsEvent = "";

    protected override IEnumerator? OnStartRoutine()
    {
        while (true)
        {
            _remoteConfigManager = ServiceLocator.Get<IRemoteConfigManager>();
            _analyticsManager = ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true);
            // Both are required: without analytics the report would be lost, and before loading
            // there may be no value to send.
            if (_analyticsManager is not null && _remoteConfigManager is { IsLoaded: true })
                break;
            yield return Wait.Seconds(RetrySeconds);
        }
        Report();
        _remoteConfigManager.ConfigUpdated += Report;
    }

    protected override void OnDestroyed()
    {
        // The field is also set during the wait, before any subscription; removing a handler that
        // was not added has no effect.
        if (_remoteConfigManager is not null)
            _remoteConfigManager.ConfigUpdated -= Report;
    }

    void Report() => _analyticsManager?.CustomEvent(AnalyticsEvent, 0, new Dictionary<string, object>
    {
        [nameof(AnalyticsProperties.pr_content_id)] = _remoteConfigManager?.GetValue(RemoteVarName) ?? "",
    });
}
