/*
 * Carries credits, item counts by booster type and a cards pack code; struct copies share the
 * Items dictionary.
 */
namespace BingoGame.API;

public record struct BonusData
{
    public int Credits { get; set; }
    public Dictionary<BoosterType, int>? Items { get; set; }
    public string? CardsPackCode { get; set; }
}
