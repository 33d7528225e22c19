/*
 * Names GridLayout's starting corner; the values fit two bits of its hash.
 */
namespace Platform.UI;

public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}
