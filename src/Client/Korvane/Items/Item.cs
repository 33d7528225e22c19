namespace Korvane.Items;

/// <summary>One configured item of a group.</summary>
public sealed class Item
{
    public string ID = "";
    public bool DoNotSaveOnCountChange;
    public ChestConfig? ItemDataConfig;
    public string DisplayName = "";
    public ItemKVDataVO[] CustomData = [];
}
