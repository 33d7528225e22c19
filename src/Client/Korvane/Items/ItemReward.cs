namespace Korvane.Items;

/// <summary>A count of one configured item, given by a drop table.</summary>
public sealed class ItemReward
{
    public string ItemGroup = "";
    public string ItemID = "";
    public int Count;
}
