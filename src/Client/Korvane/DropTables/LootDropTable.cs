using Platform.Scenes;

namespace Korvane.DropTables;

/// <summary>The scene's weighted table of entry ids that the drop-table service draws from.</summary>
public sealed class LootDropTable : Behaviour
{
    public LootDropTableTemplate Template = new();

    public int LastDroppedId { get; private set; }

    public void AddLootItem(int id, float weight) => Template.lootDropItems.Add(new LootDropItem { id = id, probabilityWeight = weight });

    public void ClearDropTable() => Template.lootDropItems.Clear();

    public void RecalculateWeights()
    {
        Template.RestoreAndClearCachedWeights();
        Template.ValidateTable();
    }

    public int DropItem()
    {
        LastDroppedId = Template.PickDropItemOnce().id;
        return LastDroppedId;
    }

    /// <summary>The heaviest id, taken out for good (until the items are added again).</summary>
    public int DropMaxDropItem()
    {
        var id = GetMaxDrop();
        foreach (var item in Template.lootDropItems)
        {
            if (item.id == id)
                item.probabilityWeight = 0f;
        }
        LastDroppedId = id;
        Template.ValidateTable();
        return id;
    }

    public int GetMaxDrop() => Template.GetMaxProbabilityItem()?.id ?? -1;

    public int GetMinDrop() => Template.GetMinProbabilityItem()?.id ?? -1;
}
