using Korvane.Analytics;
using Korvane.Services;
using KorvaneDL;

namespace Project.Analytics;

/// <summary>
/// Whether every analytics event of the run has left the device: the sinks' queues are empty and the data lake
/// holds no stored event. A scripted run waits for it before it ends, asking for the last upload itself.
/// </summary>
public static class AnalyticsDrain
{
    public static bool IsDrained()
    {
        if (ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true) is AnalyticsService service)
        {
            foreach (var sink in service.Sinks)
            {
                if (sink.IsInited && sink.QueuedCount > 0)
                    return false;
            }
        }
        if (KDL.Instance is not { HasStarted: true } client || client.Delegate is not KDLImpl tracking)
            return true;
        if (tracking.EventStore.IsEmpty)
            return true;
        if (!client.IsUploading)
            client.Upload();
        return false;
    }
}
