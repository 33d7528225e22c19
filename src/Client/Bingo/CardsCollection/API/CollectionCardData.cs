namespace CardsCollection.API;

/// <summary>A card of a collection; <see cref="Rank"/> is its number of stars.</summary>
public record struct CollectionCardData
{
    public int Id { get; set; }
    public string Name { get; set; }
    public string Info { get; set; }
    public int Rank { get; set; }
    public int Order { get; set; }
    public string IconName { get; set; }
    public string CollectionName { get; set; }
    public int CollectionId { get; set; }
    public string IconFolderName { get; set; }
}
