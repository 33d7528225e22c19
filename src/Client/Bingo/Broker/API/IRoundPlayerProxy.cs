using Framework;

namespace Broker.API;

/// <summary>
/// The player's values that a round reads and writes, by the names of the player proxies; item and booster changes
/// go through the player's parse chain, never through this view.
/// </summary>
public interface IRoundPlayerProxy : IProxy
{
    string? ExternalId { get; }
    int BrokerId { get; }
    int Credits { get; set; }
    int Coins { get; }
    int Rating { get; }
    int Level { get; }
    bool AutoUseBoosters { get; set; }
    bool SavedAutoUseBoostersState { get; set; }
    IReadOnlyList<RoundPlayerItem> Items { get; }
    IReadOnlyList<RoundPlayerBooster> Boosters { get; }
    int BingoCount { get; set; }
    int BoughtCardsCount { get; set; }
    int UsedBoostersCount { get; }
    int RoundCount { get; }
    int BoosterCount { get; }
}
