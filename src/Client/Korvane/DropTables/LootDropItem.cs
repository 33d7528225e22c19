/*
 * Adds to a weighted entry the id that a draw returns.
 */
namespace Korvane.DropTables;

public sealed class LootDropItem : GenericLootDropItem
{
    public int id;
}
