/*
 * Builds the fixed table of tabs for the rules popup, pairing each tab's mediator with the asset
 * of its view. The static fields create the tabs, Rows then files them under prefixed names, and
 * List and GetList hand that table out. Creating a tab also registers its mediator's constructor
 * through UIExtensionConstructors.Component, which returns the extension type the tab carries.
 * Adding a tab takes two steps, a field and an entry in Rows, because a field alone is in neither
 * List nor GetList.
 */
using CardsCollection.Views;
using Engine.UI.Impl;
using NationsRank;
using Patterns.Views;
using Engine.Assets.API;
using Engine.UI.API;
using Project.Assets;

namespace Project.UI;

/// <summary>
/// The rules popup's tabs; the sort prefixes of the names give their order. Each tab names the extension installed while it is open.
/// </summary>
public sealed class PatternsTabConfig : TabConfigBase
{
    /// <summary>
    /// The private constructor passes this to the base for each tab, so the tabs here share one
    /// click sound.
    /// </summary>
    const string SoundClickDefault = "click";

    /// <summary>
    /// PatternsPageMediator is generic over the view's behaviour, so tabs that need no mediator of
    /// their own differ just in that type argument and the asset. The lambda creates the mediator
    /// when it is called, not while the table is being built.
    /// </summary>
    public static readonly PatternsTabConfig PatternsMainTab = new(UIExtensionConstructors.Component((config, template, container) => new PatternsPageMediator<PatternsMainTabBehaviour>(config, template, container)), PatternAssetConfig.PatternsMainTab);
    public static readonly PatternsTabConfig PatternsBoostersTab = new(UIExtensionConstructors.Component((config, template, container) => new PatternsPageMediator<PatternsBoostersTabBehaviour>(config, template, container)), PatternAssetConfig.PatternsBoostersTab);
    /// <summary>
    /// The asset is PatternsRubyTab, without the 1 that the field and behaviour carry.
    /// </summary>
    public static readonly PatternsTabConfig PatternsRuby1Tab = new(UIExtensionConstructors.Component((config, template, container) => new PatternsPageMediator<PatternsRuby1TabBehaviour>(config, template, container)), PatternAssetConfig.PatternsRubyTab);
    public static readonly PatternsTabConfig PatternsRuby2Tab = new(UIExtensionConstructors.Component((config, template, container) => new PatternsPageMediator<PatternsRuby2TabBehaviour>(config, template, container)), PatternAssetConfig.PatternsRuby2Tab);
    public static readonly PatternsTabConfig PatternsTourneyRulesTab = new(UIExtensionConstructors.Component((config, template, container) => new PatternsPageMediator<PatternsTourneyRulesTabBehaviour>(config, template, container)), PatternAssetConfig.PatternsTourneyRulesTab);
    /// <summary>
    /// This tab has its own mediator class instead of the generic page mediator, as do the star
    /// tourney and card pack tabs.
    /// </summary>
    public static readonly PatternsTabConfig PatternsRewardsTab = new(UIExtensionConstructors.Component((config, template, container) => new PatternsRewardsTabMediator(config, template, container)), PatternAssetConfig.PatternsRewardsTab);
    public static readonly PatternsTabConfig PatternsStarTourneyTab = new(UIExtensionConstructors.Component((config, template, container) => new Leaderboard.Views.PatternsStarTourneyTabMediator(config, template, container)), PatternAssetConfig.PatternsStarTourneyTab);
    public static readonly PatternsTabConfig PatternsGiftRules1Tab = new(UIExtensionConstructors.Component((config, template, container) => new PatternsPageMediator<PatternsGiftRules1TabBehaviour>(config, template, container)), PatternAssetConfig.PatternsGiftRules1Tab);
    public static readonly PatternsTabConfig PatternsGiftRules2Tab = new(UIExtensionConstructors.Component((config, template, container) => new PatternsPageMediator<PatternsGiftRules2TabBehaviour>(config, template, container)), PatternAssetConfig.PatternsGiftRules2Tab);
    public static readonly PatternsTabConfig PatternsCollectionRules1Tab = new(UIExtensionConstructors.Component((config, template, container) => new PatternsPageMediator<PatternsCollectionRules1TabBehaviour>(config, template, container)), PatternAssetConfig.PatternsCollectionRulesTab1);
    public static readonly PatternsTabConfig PatternsCollectionRules2Tab = new(UIExtensionConstructors.Component((config, template, container) => new PatternsPageMediator<PatternsCollectionRules2TabBehaviour>(config, template, container)), PatternAssetConfig.PatternsCollectionRulesTab2);
    public static readonly PatternsTabConfig PatternsCollectionRules3Tab = new(UIExtensionConstructors.Component((config, template, container) => new PatternsPageMediator<PatternsCollectionRules3TabBehaviour>(config, template, container)), PatternAssetConfig.PatternsCollectionRulesTab3);
    /// <summary>
    /// The two card pack tabs are filed as CollectionRules4 and CollectionRules5, so search Rows by
    /// value rather than by field name.
    /// </summary>
    public static readonly PatternsTabConfig PatternsCardPacks1Tab = new(UIExtensionConstructors.Component((config, template, container) => new PatternsCardPacks1TabMediator(config, template, container)), PatternAssetConfig.PatternsCardPacksTab1);
    public static readonly PatternsTabConfig PatternsCardPacks2Tab = new(UIExtensionConstructors.Component((config, template, container) => new PatternsCardPacks2TabMediator(config, template, container)), PatternAssetConfig.PatternsCardPacksTab2);

    /// <summary>
    /// Must stay below the tab fields: static initialisers run in textual order, and a table placed
    /// above them would store nulls. Ordinal comparison goes character by character, so
    /// "1_3_Rewards" comes before "2_0_StarTourney", but a "4_10_" prefix would land before "4_2_".
    /// Keep each number to one digit or pad them all.
    /// </summary>
    static readonly SortedDictionary<string, TabConfigBase> Rows = new(StringComparer.Ordinal)
    {
        ["0_0_Main"] = PatternsMainTab,
        ["0_1_Boosters"] = PatternsBoostersTab,
        ["1_0_Ruby1"] = PatternsRuby1Tab,
        ["1_1_Ruby2"] = PatternsRuby2Tab,
        ["1_2_TourneyRules"] = PatternsTourneyRulesTab,
        ["1_3_Rewards"] = PatternsRewardsTab,
        ["2_0_StarTourney"] = PatternsStarTourneyTab,
        ["3_0_GiftCenterRules1"] = PatternsGiftRules1Tab,
        ["3_1_GiftCenterRules2"] = PatternsGiftRules2Tab,
        ["4_0_CollectionRules1"] = PatternsCollectionRules1Tab,
        ["4_1_CollectionRules2"] = PatternsCollectionRules2Tab,
        ["4_2_CollectionRules3"] = PatternsCollectionRules3Tab,
        ["4_3_CollectionRules4"] = PatternsCardPacks1Tab,
        ["4_4_CollectionRules5"] = PatternsCardPacks2Tab,
    };

    /// <summary>
    /// Private, so the tabs declared above are the only instances.
    /// </summary>
    PatternsTabConfig(Type extensionType, INamedAssetConfig asset)
        : base(extensionType, asset, SoundClickDefault)
    {
    }

    /// <summary>
    /// Hands out the shared table itself behind a read-only type; a caller that wants to change
    /// entries should take GetList, whose copy still refers to the same tab objects.
    /// </summary>
    public static IReadOnlyDictionary<string, TabConfigBase> List => Rows;

    /// <summary>A new sorted copy of the table.</summary>
    public static SortedDictionary<string, TabConfigBase> GetList() => new(Rows, StringComparer.Ordinal);
}
