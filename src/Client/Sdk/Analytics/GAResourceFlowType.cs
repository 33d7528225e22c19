/*
 * Direction of a NewResourceEvent; its member name opens the recorded details.
 */
namespace Sdk.Analytics;

public enum GAResourceFlowType
{
    Undefined = 0,
    Source = 1,
    Sink = 2,
}
