namespace Korvane.Items;

/// <summary>The saved item counts, and whether the start counts were given.</summary>
public sealed class ItemSaveData
{
    public bool startItemsInited;
    public List<ItemDataVO> items = [];
}
