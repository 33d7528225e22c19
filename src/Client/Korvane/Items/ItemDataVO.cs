/*
 * Stores the saved count of one item, identified by id and group together.
 */
namespace Korvane.Items;

public sealed class ItemDataVO
{
    public string itemId = "";
    public string itemGroup = "";
    public int ItemCount;
}
