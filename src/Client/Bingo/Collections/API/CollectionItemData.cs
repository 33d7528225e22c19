namespace Collections.API;

/// <summary>One puzzle item of an episode; <see cref="Index"/> is its place in the picture, from 1.</summary>
public record struct CollectionItemData
{
    public int Id { get; set; }

    public int Index { get; set; }

    public string? Code { get; set; }

    public bool IsBuyable { get; set; }

    public bool IsGiftable { get; set; }

    public bool IsRequestable { get; set; }

    public int Price { get; set; }
}
