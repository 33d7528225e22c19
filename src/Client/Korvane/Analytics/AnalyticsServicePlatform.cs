/*
 * RegisterEvent accepts events at any time, drops those the masks reject and queues the rest. A
 * subclass starts its outside service in TryToInit and calls InitComplete when it is ready; only
 * then does DequeueEvents begin to empty the queue through TrackEvent. Until that call, events
 * simply pile up.
 */
using System.Collections;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Analytics;

/// <summary>
/// The base of every analytics sink: filters the events handed to it by its masks, queues them, and once its
/// outside service has started hands one of them a second to <see cref="TrackEvent"/>.
/// </summary>
public abstract class AnalyticsServicePlatform : Behaviour
{
    public const float TrackingInterval = 1.0f;

    readonly Queue<AnalyticsEvent> _queue = new();

    public EventsMaskType EventsMaskMode = EventsMaskType.NotTrackThisEvents;
    public List<AnalyticsEvents> EventsMask = [];
    public List<string> EventsMaskCustom = [];

    public bool IsInited { get; private set; }

    /// <summary>Events waiting to be tracked.</summary>
    public int QueuedCount => _queue.Count;

    public abstract void TryToInit();

    public abstract bool CanTesterBeTracked();

    public abstract void TrackEvent(AnalyticsEvent analyticsEvent);

    /// <summary>
    /// Removes null values from the caller's map itself and keeps that map in the event, so the
    /// caller must not reuse it. Exceptions are caught so that one sink cannot stop the service's
    /// loop over the others.
    /// </summary>
    public void RegisterEvent(string eventKey, Dictionary<string, object?>? parameters)
    {
        try
        {
            if (!PassesMasks(eventKey))
                return;
            parameters ??= new Dictionary<string, object?>();
            foreach (var name in NullValued(parameters))
            {
                parameters.Remove(name);
                EngineConsole.Warning("AnalyticsServicePlatform : key " + name + " has null value! Key was removed.");
            }
            _queue.Enqueue(new AnalyticsEvent(eventKey, parameters));
        }
        catch (Exception exception)
        {
            EngineConsole.Log("AnalyticsServicePlatform RegisterEvent Exception: " + exception);
        }
    }

    /// <summary>
    /// Must be called once per sink: each call starts another routine, and two would empty the
    /// queue twice as fast.
    /// </summary>
    protected void InitComplete()
    {
        IsInited = true;
        StartRoutine(DequeueEvents());
        EngineConsole.Log("AnalyticsServicePlatform.InitComplete " + Owner.Name);
    }

    /// <summary>
    /// In track-only mode one match in either list lets the event in, and empty lists let nothing
    /// in. Otherwise a match rejects it, and empty lists let everything in.
    /// </summary>
    bool PassesMasks(string eventKey)
    {
        var trackOnly = EventsMaskMode == EventsMaskType.TrackOnlyThisEvents;
        var matched = false;
        foreach (var entry in EventsMask)
        {
            if (!Matches(eventKey, entry.ToString()))
                continue;
            if (!trackOnly)
                return false;
            matched = true;
            break;
        }
        foreach (var entry in EventsMaskCustom)
        {
            if (!Matches(eventKey, entry))
                continue;
            if (!trackOnly)
                return false;
            matched = true;
            break;
        }
        return !trackOnly || matched;
    }

    /// <summary>
    /// Entries are prefixes: "pl_level" covers both "pl_level_started" and "pl_level_failed". Blank
    /// entries are ignored, since every key starts with empty text.
    /// </summary>
    static bool Matches(string eventKey, string? entry) =>
        !string.IsNullOrEmpty(entry) && eventKey.StartsWith(entry, StringComparison.Ordinal);

    static List<string> NullValued(Dictionary<string, object?> parameters)
    {
        var names = new List<string>();
        foreach (var (name, value) in parameters)
        {
            if (value is null)
                names.Add(name);
        }
        return names;
    }

    IEnumerator DequeueEvents()
    {
        while (true)
        {
            if (_queue.TryDequeue(out var next))
            {
                if (App.IsDebugBuild || App.IsEditor)
                    EngineConsole.Log("AnalyticsServicePlatform try track event  " + next.EventKey);
                try
                {
                    TrackEvent(next);
                }
                catch (Exception exception)
                {
                    // Catching here keeps the routine alive, so a failed event is lost but the
                    // next ones still go out.
                    EngineConsole.Error("AnalyticsServicePlatform track event Exception " + exception);
                }
            }
            yield return Wait.Seconds(TrackingInterval);
        }
    }
}
