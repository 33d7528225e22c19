/*
 * Closes the generic weighted table over LootDropItem for LootDropTable to hold.
 */
namespace Korvane.DropTables;

public sealed class LootDropTableTemplate : GenericLootDropTable<LootDropItem>
{
}
