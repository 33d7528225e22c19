namespace Korvane.DropTables;

/// <summary>An entry of a weighted loot table with its computed range and percentage.</summary>
public class GenericLootDropItem
{
    public float probabilityWeight;
    public float ProbabilityPercent;

    public float ProbabilityRangeFrom { get; set; }

    public float ProbabilityRangeTo { get; set; }
}
