namespace Korvane.Items;

/// <summary>A named bundle of items in configuration.</summary>
public sealed class ItemsPack
{
    public string ID = "";
    public string DisplayName = "";
    public ItemInfo[] Items = [];
}
