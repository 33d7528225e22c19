namespace Korvane.Items;

/// <summary>A chest item: its icon key and the drop table it opens.</summary>
public sealed class ChestConfig : BaseItemDataConfig
{
    public string iconKey = "";
    public string dropTableId = "";

    public string DropTableId => dropTableId;

    public string IconOpenPath => iconKey + "_open";

    public string IconOpeningPath => iconKey + "_opening";

    public string IconClosePath => iconKey + "_close";
}
