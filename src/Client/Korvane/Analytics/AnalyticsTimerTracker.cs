/*
 * Adds up unscaled play time and reports an event for each minute mark passed. OnStart restores
 * the last reported marks and, while a milestone is left, the elapsed seconds; OnFrame counts time
 * and runs Check about once a second; Check reports the marks and saves after each. An app pause
 * saves too, which keeps the seconds gathered since the last mark.
 */
using System.Globalization;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;

namespace Korvane.Analytics;

/// <summary>Reports the minutes of play since the first launch at its milestones, kept across runs.</summary>
public sealed class AnalyticsTimerTracker : Behaviour
{
    public const string TrackedMinutesKey = "trackedMinutes";
    public const string TrackedEveryMinutesKey = "trackedEveryMinutes";
    public const string SecondsFromFirstLaunchKey = "secondsFromFirstLaunch";

    public List<int> _trackMinutePoints = [1, 3, 5, 10, 15, 20, 30, 40, 60, 120, 180];
    public List<int> _trackEveryMinutePoints = [.. Enumerable.Range(1, 50)];

    float _accumulator;
    float _playSeconds;
    int _lastMinutePoint;
    int _lastEveryMinutePoint;
    bool _enabled;

    public float PlaySeconds => _playSeconds;

    protected override void OnStart()
    {
        _lastMinutePoint = StoredPrefs.GetInt(TrackedMinutesKey);
        // With no per-minute mark stored, counting goes on from the last milestone, so the minutes
        // before it are not reported.
        _lastEveryMinutePoint = StoredPrefs.GetInt(TrackedEveryMinutesKey, _lastMinutePoint);
        // Once the stored mark reaches the highest milestone, 180 by default, the tracker stays
        // idle, the per-minute list included.
        _enabled = _trackMinutePoints.Exists(point => point > _lastMinutePoint);
        if (_enabled)
            _playSeconds = StoredPrefs.GetFloat(SecondsFromFirstLaunchKey);
    }

    protected override void OnFrame()
    {
        if (!_enabled)
            return;
        _accumulator += FrameTime.UnscaledDelta;
        _playSeconds += FrameTime.UnscaledDelta;
        if (_accumulator <= 1f)
            return;
        _accumulator = 0f;
        Check();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && _enabled)
            Save();
    }

    void Check()
    {
        // Rounding up and the strict comparison below report a mark after it has passed: 60
        // seconds give 1 and report nothing, 61 give 2 and report mark 1.
        var minutes = (int)MathF.Ceiling(_playSeconds / 60f);
        foreach (var point in _trackMinutePoints)
        {
            if (point >= minutes || point <= _lastMinutePoint)
                continue;
            Report(nameof(AnalyticsEvents.pl_lifetime_) + point.ToString(CultureInfo.InvariantCulture), point);
            // Raising the mark inside the loop needs an ascending list: a smaller point after a
            // larger one would be skipped.
            _lastMinutePoint = point;
            Save();
        }
        foreach (var point in _trackEveryMinutePoints)
        {
            if (point >= minutes || point <= _lastEveryMinutePoint)
                continue;
            Report(nameof(AnalyticsEvents.pl_lifetime), point);
            _lastEveryMinutePoint = point;
            Save();
        }
    }

    static void Report(string eventKey, int amount) => ServiceLocator.Get<IAnalyticsManager>()?.CustomEvent(eventKey, amount);

    void Save()
    {
        StoredPrefs.SetInt(TrackedMinutesKey, _lastMinutePoint);
        StoredPrefs.SetInt(TrackedEveryMinutesKey, _lastEveryMinutePoint);
        StoredPrefs.SetFloat(SecondsFromFirstLaunchKey, _playSeconds);
    }
}
