/*
 * Tells GridLayout whether to fit its columns and rows or fix one count.
 */
namespace Platform.UI;

public enum GridConstraint
{
    Flexible,
    FixedColumns,
    FixedRows,
}
