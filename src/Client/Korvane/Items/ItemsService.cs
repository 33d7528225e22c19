/*
 * Keeps one live ItemModel per configured item and mirrors its count into the save. Load builds
 * the models, loads the saved entries into _saveData and copies their counts across, or hands out
 * start counts on a fresh save. After that, a count change travels through the static
 * ItemModel.OnCountChanged to this service, which updates the matching entry and requests a save.
 * UseItem turns a chest into the rewards of its drop table.
 */
using Korvane.Currency;
using Korvane.DropTables;
using Korvane.Save;
using Korvane.Services;
using Platform.Hosting;

namespace Korvane.Items;

/// <summary>
/// Configured items with their counts, kept under "items_data"; the start counts are given once per save
/// document, and using a chest opens its drop table and uses one up.
/// </summary>
public sealed class ItemsService : ServiceWithConfig<MainItemsConfig>, IItemsService
{
    public const string SaveKey = "items_data";
    public const string ChestGroup = "Chest";

    /// <summary>
    /// Keyed by group id, then item id, so two groups may use the same item id.
    /// </summary>
    readonly Dictionary<string, Dictionary<string, ItemModel>> _groups = new();
    readonly ItemSaveData _saveData = new();
    ISaveService? _saveService;

    static ItemsService()
    {
        ServiceDeclarations.ServiceBind<ItemsService>(typeof(IItemsService));
        ServiceDeclarations.InjectService<ItemsService, ISaveService>((service, save) => service._saveService = save);
    }

    /// <summary>Raised for every item used.</summary>
    public static event Action<ItemModel>? ItemUsed;

    public override void Load()
    {
        EngineConsole.Log("ItemsService: Load");
        LoadServiceConfig();
        // The models must exist before RestoreCounts, which looks each saved entry up among them.
        BuildModels();
        _saveService?.RegisterAndLoad(SaveKey, _saveData);
        RestoreCounts();
        ServiceLoadingComplete();
        // Subscribed after the counts are restored, so that setting them does not request a save
        // per item.
        ItemModel.OnCountChanged += OnCountChanged;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this service after it is destroyed.
    /// </summary>
    protected override void OnDestroyed() => ItemModel.OnCountChanged -= OnCountChanged;

    void BuildModels()
    {
        foreach (var group in Config.ItemGroups)
        {
            if (!_groups.TryAdd(group.Id, new Dictionary<string, ItemModel>()))
            {
                EngineConsole.Error("ItemsService: the group " + group.Id + " is configured twice; the first stands");
                continue;
            }
            foreach (var item in group.Items)
            {
                if (!_groups[group.Id].TryAdd(item.ID, new ItemModel(item, group.Id)))
                    EngineConsole.Error("ItemsService: the item " + group.Id + "/" + item.ID + " is configured twice; the first stands");
            }
        }
    }

    void RestoreCounts()
    {
        if (_saveData.startItemsInited)
        {
            // A saved entry whose item is no longer configured is passed over but stays in the
            // list; a configured item without an entry keeps count 0.
            foreach (var entry in _saveData.items)
            {
                if (GetItem(entry.itemId, entry.itemGroup) is { } model)
                    model.Count = entry.ItemCount;
            }
            return;
        }
        foreach (var group in _groups.Values)
        {
            foreach (var model in group.Values)
            {
                model.Count = StartCount(model);
                // Stores model.Count and not the configured number, because the setter raises a
                // negative count to 0.
                _saveData.items.Add(new ItemDataVO { itemId = model.ID, itemGroup = model.Group, ItemCount = model.Count });
            }
        }
        _saveData.startItemsInited = true;
        _saveService?.Save(true);
    }

    int StartCount(ItemModel model)
    {
        foreach (var start in Config.StartItems)
        {
            // Id and group must both match, and the first matching start entry wins.
            if (start.ID == model.ID && start.Group == model.Group)
                return start.Count;
        }
        return 0;
    }

    void OnCountChanged(string id, string group)
    {
        if (GetItem(id, group) is not { } model)
            return;
        var entry = _saveData.items.Find(e => e.itemGroup == group && e.itemId == id);
        // An item configured after the start counts were given has no entry yet; its first count
        // change adds one.
        if (entry is null)
            _saveData.items.Add(new ItemDataVO { itemId = id, itemGroup = group, ItemCount = model.Count });
        else
            entry.ItemCount = model.Count;
        _saveService?.Save(false);
    }

    public List<ItemModel>? GetAllGroupItems(string group) =>
        _groups.TryGetValue(group, out var items) ? [.. items.Values] : null;

    public ItemModel? GetItem(string id, string group) =>
        _groups.TryGetValue(group, out var items) && items.TryGetValue(id, out var model) ? model : null;

    public DropTableRewardData UseItems(ItemModel[]? itemModels)
    {
        var result = new DropTableRewardData();
        foreach (var model in itemModels ?? [])
        {
            if (UseItem(model, true) is { } used)
                result.Merge(used);
        }
        return result;
    }

    /// <summary>
    /// An item with no count left gives an empty result and raises no ItemUsed. A chest gives what
    /// its drop table yields, or null when its config or the drop table service is missing;
    /// UseItems leaves a null out of the merge.
    /// </summary>
    public DropTableRewardData? UseItem(ItemModel itemModel, bool applyRewards)
    {
        DropTableRewardData? result = new DropTableRewardData();
        if (itemModel.Count < 1)
        {
            EngineConsole.Error("Can't use " + itemModel.Group + "/" + itemModel.ID + " because item count is less than 1");
            return result;
        }
        if (itemModel.Group == ChestGroup)
        {
            var chest = itemModel.GetItemConfig<ChestConfig>();
            if (chest is null)
                EngineConsole.Error("ItemsService: the chest " + itemModel.ID + " has no chest config");
            var dropTables = ServiceLocator.Get<DropTablesService>();
            result = chest is null ? null : dropTables?.OpenDropTableById(chest.DropTableId, applyRewards);
            // Goes through the Count setter, so a chest that saves its count announces the drop,
            // say from 1 to 0, and OnCountChanged records it.
            itemModel.Count--;
        }
        ItemUsed?.Invoke(itemModel);
        return result;
    }
}
