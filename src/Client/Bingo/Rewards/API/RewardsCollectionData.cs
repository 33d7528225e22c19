using Platform.Rendering;

namespace Rewards.API;

/// <summary>The rewards screen's part about the collection piece won this round and the episode it belongs to.</summary>
public record struct RewardsCollectionData
{
    public string? CollectionCode { get; set; }

    /// <summary>The piece won this round, 0 when none.</summary>
    public int ItemId { get; set; }

    public int ItemIndex { get; set; }

    public int TotalItemsCount { get; set; }

    /// <summary>Bit i set when piece i + 1 was collected before this round's piece.</summary>
    public int CollectedItemsMask { get; set; }

    public int CollectedItemsCount { get; set; }

    /// <summary>Not the default only when this round's piece completes the episode.</summary>
    public LayeredAwardData AwardData { get; set; }

    /// <summary>The episode's full picture, or a blank 1-by-1 texture while it is not loaded.</summary>
    public Texture? OriginTexture { get; set; }
}
