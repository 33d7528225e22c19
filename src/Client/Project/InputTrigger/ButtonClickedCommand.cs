using Korvane.Analytics;
using Engine.Analytics.API;
using Engine.Loading.API;
using Framework;
using Platform;

namespace Project.InputTrigger;

/// <summary>
/// Tells analytics whether the player ever clicked anything, and whether he clicked once the loading was complete;
/// the analytics bridge decides whether an event tracked once goes out again.
/// </summary>
public sealed class ButtonClickedCommand : Command, ICustomCommand<string>
{
    public void Execute(string buttonName)
    {
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_first_click, TrackOnceForAllTime: true));
        if (GetProxy<ILoadingProgressProxy>() is { } loading && MathX.Approximately(loading.Progress, 1f))
            SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_something_clicked, TrackOnceForThisSession: true));
    }
}
