/*
 * Holds achievement codes as compile-time constants, so they can also serve as case labels.
 */
namespace Project.Achievements;

/// <summary>The achievement codes the client knows by name; a code ending in a tier is one tier of a three-level achievement.</summary>
public static class AchievementsName
{
    /// <summary>
    /// The in-a-row codes stand alone; unlike the four families below, they have no tiered forms
    /// here.
    /// </summary>
    public const string TwoInARow = "two_in_a_row";
    public const string ThreeInARow = "three_in_a_row";
    public const string FourInARow = "four_in_a_row";
    /// <summary>
    /// The bare code of a family names no tier. A tiered code is the same text with _bronze,
    /// _silver or _gold added, so "bingo" leads to "bingo_gold".
    /// </summary>
    public const string Bingo = "bingo";
    public const string BingoBronze = "bingo_bronze";
    public const string BingoSilver = "bingo_silver";
    public const string BingoGold = "bingo_gold";
    public const string Frequenter = "frequenter";
    public const string FrequenterBronze = "frequenter_bronze";
    public const string FrequenterSilver = "frequenter_silver";
    public const string FrequenterGold = "frequenter_gold";
    public const string MasterCollector = "master_collector";
    public const string MasterCollectorBronze = "master_collector_bronze";
    public const string MasterCollectorSilver = "master_collector_silver";
    public const string MasterCollectorGold = "master_collector_gold";
    public const string Discoverer = "discoverer";
    public const string DiscovererBronze = "discoverer_bronze";
    public const string DiscovererSilver = "discoverer_silver";
    public const string DiscovererGold = "discoverer_gold";
}
