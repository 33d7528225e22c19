namespace Korvane.DropTables;

public sealed class DropTableData
{
    public string Id = "";
    public int giveItemCount;
    public List<DropTableItemData> Items = [];
}
