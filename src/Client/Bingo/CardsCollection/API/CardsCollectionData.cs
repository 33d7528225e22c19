using Platform;

namespace CardsCollection.API;

/// <summary>A collection of the catalogue: an album of cards with its rewards.</summary>
public record struct CardsCollectionData
{
    public int Id { get; set; }
    public string Name { get; set; }
    public Color Color { get; set; }
    public int Chance { get; set; }
    public int CollectionOrder { get; set; }
    public int Reward { get; set; }
    public int GlobalReward { get; set; }
    public string IconName { get; set; }
    public bool HolidayCollection { get; set; }
    public bool OnlyTesters { get; set; }
    public List<CollectionCardData>? Cards { get; set; }
}
