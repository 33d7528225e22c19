/*
 * Tells whether an exchange yields a drop table or a currency.
 */
namespace Korvane.DropTables;

public enum EXCHANGE_TYPE
{
    Droptable = 0,
    Currency = 1,
}
