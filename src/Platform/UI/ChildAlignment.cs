/*
 * Names nine positions row by row, so value % 3 is the column and value / 3 the row.
 */
namespace Platform.UI;

public enum ChildAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
