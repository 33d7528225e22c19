/*
 * Ad action whose member name opens the details recorded by GameAnalytics.NewAdEvent.
 */
namespace Sdk.Analytics;

public enum GAAdAction
{
    Undefined = 0,
    Clicked = 1,
    Show = 2,
    FailedShow = 3,
    RewardReceived = 4,
}
