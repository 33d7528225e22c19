/*
 * Gathers configured items under a group id, from which ItemsService builds its models.
 */
namespace Korvane.Items;

public sealed class ItemsGroup
{
    public string Id = "";
    public List<Item> Items = [];
}
