namespace Korvane.Items;

/// <summary>A count of one item of a group.</summary>
public sealed class ItemInfo
{
    public string ID = "";
    public string Group = "";
    public int Count;
}
