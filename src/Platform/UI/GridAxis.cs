/*
 * Tells GridLayout whether consecutive children run along rows or down columns.
 */
namespace Platform.UI;

public enum GridAxis
{
    Horizontal,
    Vertical,
}
