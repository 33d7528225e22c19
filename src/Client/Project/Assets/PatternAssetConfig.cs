/*
 * Defines the tabs shown inside the rules popup, all under popups/patterns_tabs. The popup around
 * them is PopupAssetConfig.Patterns. The private constructor fixes the directory, and each tab is
 * reached through its field, as the class keeps no list.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The rules popup's tabs.</summary>
public sealed class PatternAssetConfig : TemplateAssetConfigBase
{
    public static readonly PatternAssetConfig PatternsStarTourneyTab = new("PatternsStarTourneyTab", "patterns_star_tourney_tab");
    public static readonly PatternAssetConfig PatternsMainTab = new("PatternsMainTab", "patterns_main_tab");
    public static readonly PatternAssetConfig PatternsBoostersTab = new("PatternsBoostersTab", "patterns_boosters_tab");
    /// <summary>
    /// The field has no number, but the asset name and the file name carry a 1, to pair with
    /// PatternsRuby2Tab.
    /// </summary>
    public static readonly PatternAssetConfig PatternsRubyTab = new("PatternsRuby1Tab", "patterns_ruby_1_tab");
    public static readonly PatternAssetConfig PatternsRuby2Tab = new("PatternsRuby2Tab", "patterns_ruby_2_tab");
    public static readonly PatternAssetConfig PatternsTourneyRulesTab = new("PatternsTourneyRulesTab", "patterns_tourney_rules_tab");
    public static readonly PatternAssetConfig PatternsRewardsTab = new("PatternsRewardsTab", "patterns_rewards_tab");
    public static readonly PatternAssetConfig PatternsGiftRules1Tab = new("PatternsGiftRules1Tab", "patterns_gift_rules_1_tab");
    public static readonly PatternAssetConfig PatternsGiftRules2Tab = new("PatternsGiftRules2Tab", "patterns_gift_rules_2_tab");
    /// <summary>
    /// The collection and card-pack tabs put the number after Tab, whereas the ruby and gift-rules
    /// tabs put it before. The file names follow the same split, as in rules_tab_1 against
    /// rules_1_tab.
    /// </summary>
    public static readonly PatternAssetConfig PatternsCollectionRulesTab1 = new("PatternsCollectionRulesTab1", "patterns_collection_rules_tab_1");
    public static readonly PatternAssetConfig PatternsCollectionRulesTab2 = new("PatternsCollectionRulesTab2", "patterns_collection_rules_tab_2");
    public static readonly PatternAssetConfig PatternsCollectionRulesTab3 = new("PatternsCollectionRulesTab3", "patterns_collection_rules_tab_3");
    public static readonly PatternAssetConfig PatternsCardPacksTab1 = new("PatternsCardPacksTab1", "patterns_card_packs_tab_1");
    public static readonly PatternAssetConfig PatternsCardPacksTab2 = new("PatternsCardPacksTab2", "patterns_card_packs_tab_2");

    PatternAssetConfig(string name, string fileName) : base(name, ["popups", "patterns_tabs"], fileName)
    {
    }
}
