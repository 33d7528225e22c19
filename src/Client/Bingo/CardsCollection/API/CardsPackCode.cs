/*
 * Holds the pack codes as text constants, with All gathering the same eight for callers that need
 * to go through them.
 */
namespace CardsCollection.API;

/// <summary>The codes of the card packs.</summary>
public static class CardsPackCode
{
    public const string FreePack = "free_pack";
    public const string CommonPack = "common_pack";
    public const string UncommonPack = "uncommon_pack";
    public const string RarePack = "rare_pack";
    public const string EpicPack = "epic_pack";
    public const string LegendaryPack = "legendary_pack";
    public const string EventEpicPack = "event_epic_pack";
    public const string EventLegendaryPack = "event_legendary_pack";

    /// <summary>
    /// Filled by hand, so a new constant is missing from the list until it is added here.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
        [FreePack, CommonPack, UncommonPack, RarePack, EpicPack, LegendaryPack, EventEpicPack, EventLegendaryPack];
}
