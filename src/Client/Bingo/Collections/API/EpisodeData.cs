using Rewards.API;

namespace Collections.API;

/// <summary>One episode of a hall's collection: a picture cut into puzzle items.</summary>
public record struct EpisodeData
{
    public int Id { get; set; }

    public int Index { get; set; }

    public string? Code { get; set; }

    public string? EpisodeCode { get; set; }

    public string? CollectionCode { get; set; }

    public int OpenLevelOffset { get; set; }

    public int Award { get; set; }

    /// <summary>One award per completion, the first completion's first.</summary>
    public LayeredAwardData[]? CompletionAwards { get; set; }

    public int AllowedCompletion { get; set; }

    public int AllowedLevel { get; set; }

    public bool Enabled { get; set; }

    public DateTime OpenedUntil { get; set; }

    /// <summary>Items by their place in the picture, from 1.</summary>
    public SortedDictionary<int, CollectionItemData>? Items { get; set; }
}
