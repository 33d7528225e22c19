namespace CardsCollection.API;

/// <summary>A card pack of the catalogue; the lists and tables are shared when the record is copied.</summary>
public record struct CardsPackData
{
    public int Id { get; set; }
    public string Code { get; set; }
    public string Name { get; set; }
    public List<CardsRange> Ranges { get; set; }
    public Dictionary<int, int> MinCardCount { get; set; }
    public Dictionary<int, int> MaxCardCount { get; set; }
    public int Rank { get; set; }
    public bool IsEventPack { get; set; }
}
