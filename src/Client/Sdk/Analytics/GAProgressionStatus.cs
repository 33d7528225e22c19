/*
 * Member name that opens a NewProgressionEvent record, as in "Start world1:level2".
 */
namespace Sdk.Analytics;

public enum GAProgressionStatus
{
    Undefined = 0,
    Start = 1,
    Complete = 2,
    Fail = 3,
}
