using Engine.UI.API;
using Project.Assets;

namespace Collections.API;

/// <summary>An episode's progress with the item just added; nothing sends it yet, the profile tabs listen for it.</summary>
public record struct UpdateCollectionsResultNotice
{
    public string? Code { get; set; }

    public long TimeLeft { get; set; }

    public int CreditsAmount { get; set; }

    public int ChestsAmount { get; set; }

    public bool IsCompleted { get; set; }

    public bool AreAwardsAvailable { get; set; }

    public int CollectedItemsMask { get; set; }

    public int CollectedItemsCount { get; set; }

    public int TotalItemsCount { get; set; }

    public CollectionAssetGroupConfig? AssetGroupConfig { get; set; }

    public UIComponentConfigBase? ComponentConfig { get; set; }

    public int ActiveItemId { get; set; }
}
