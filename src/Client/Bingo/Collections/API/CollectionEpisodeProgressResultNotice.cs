using Engine.UI.API;
using Project.Assets;

namespace Collections.API;

/// <summary>An episode's progress for the view that asked; <see cref="TimeLeft"/> is the episode's end in Unix seconds.</summary>
public record struct CollectionEpisodeProgressResultNotice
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
}
