using Korvane.Currency;

namespace Korvane.Items;

/// <summary>The kit's inventory of countable items by group.</summary>
public interface IItemsService
{
    List<ItemModel>? GetAllGroupItems(string group);

    ItemModel? GetItem(string id, string group);

    DropTableRewardData UseItems(ItemModel[]? itemModels);

    DropTableRewardData? UseItem(ItemModel itemModel, bool applyRewards);
}
