namespace Project.Users;

/// <summary>A collection episode with its cards, kept sorted by card id.</summary>
public record struct ProjectPlayerEpisodeData
{
    public int Id { get; set; }

    public int Count { get; set; }

    public string? Code { get; set; }

    public int HallId { get; set; }

    public int ExchangedCount { get; set; }

    public int AllowedCompletion { get; set; }

    public int OpenLevelOffset { get; set; }

    public int OpenFromLevel { get; set; }

    public SortedDictionary<int, ProjectPlayerCollectionItemData>? Items { get; set; }

    /// <summary>The cards the player holds: a record with a count of 0 is a card given away or never got.</summary>
    public readonly int CountHeldItems() => Items?.Values.Count(item => item.Count > 0) ?? 0;
}
