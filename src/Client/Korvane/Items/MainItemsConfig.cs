/*
 * Supplies ItemsService with the item groups and the counts a new save starts with.
 */
using Korvane.Services;

namespace Korvane.Items;

public sealed class MainItemsConfig : ServiceConfig
{
    public ItemInfo[] StartItems = [];
    public List<ItemsGroup> ItemGroups = [];
}
