namespace Collections.API;

/// <summary>A hall's puzzle collection; its episode list is shared by every copy of the record.</summary>
public record struct CollectionData
{
    public int HallId { get; set; }

    public string? Code { get; set; }

    /// <summary>Episodes by their index in the collection, ascending.</summary>
    public SortedDictionary<int, EpisodeData>? Episodes { get; set; }
}
