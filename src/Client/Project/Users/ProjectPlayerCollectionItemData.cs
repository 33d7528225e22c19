/*
 * Describes one collection card and how many are held. Being a struct, a changed copy must be
 * written back to its dictionary.
 */
namespace Project.Users;

public record struct ProjectPlayerCollectionItemData
{
    public int Id { get; set; }

    public string? Code { get; set; }

    public int CollectionId { get; set; }

    public int IdInCollection { get; set; }

    public bool IsBuyable { get; set; }

    public bool IsGiftable { get; set; }

    public bool IsRequestable { get; set; }

    public int Price { get; set; }

    public int Count { get; set; }
}
