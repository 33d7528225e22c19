using System.Globalization;
using Korvane.Services;
using Platform.Scenes;
using Platform.Storage;

namespace Korvane.Analytics;

/// <summary>Reports the first session-count milestone above the stored one, once per start and once per device.</summary>
public sealed class SessionNumberTracker : Behaviour
{
    public const string SessionsCountKey = "sessionsCount";

    public List<int> _trackSessionsPoints = [1, 2, 3, 4, 5];

    protected override void OnStart()
    {
        var stored = StoredPrefs.GetInt(SessionsCountKey);
        foreach (var point in _trackSessionsPoints)
        {
            if (point <= stored)
                continue;
            ServiceLocator.Get<IAnalyticsManager>()?.CustomEvent(nameof(AnalyticsEvents.pl_session_start_) + point.ToString(CultureInfo.InvariantCulture), point);
            StoredPrefs.SetInt(SessionsCountKey, point);
            return;
        }
    }
}
