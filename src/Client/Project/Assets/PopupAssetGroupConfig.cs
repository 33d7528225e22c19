/*
 * Ties a popup's own template to the tab and element templates it is built from, so that one group
 * stands for the whole popup. The static fields are created once, when the class is first used, by
 * a private constructor that hands the name and the members to AssetGroupConfigBase. The members
 * come from several config classes and meet here as INamedAssetConfig, with the popup's own
 * template first. Callers take a group by its field, or take the listed groups through GetList.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The tabbed popups and the popups with list elements, each loaded as one group.</summary>
public sealed class PopupAssetGroupConfig : AssetGroupConfigBase
{
    public static readonly PopupAssetGroupConfig GiftCenterAssetGroup = new("GiftCenterGroup",
        PopupAssetConfig.GiftCenter, GiftCenterTabAssetConfig.GiftCenterEmptyGiftsTab, GiftCenterTabAssetConfig.GiftCenterEmptyInboxTab,
        GiftCenterTabAssetConfig.GiftCenterInboxTab, GiftCenterTabAssetConfig.GiftCenterRequestElement, GiftCenterTabAssetConfig.GiftCenterSendTab);

    /// <summary>
    /// A further patterns tab has to be added here as well as in PatternAssetConfig, or loading
    /// this group leaves it out.
    /// </summary>
    public static readonly PopupAssetGroupConfig PatternsAssetGroup = new("PatternsGroup",
        PopupAssetConfig.Patterns, PatternAssetConfig.PatternsStarTourneyTab, PatternAssetConfig.PatternsMainTab, PatternAssetConfig.PatternsBoostersTab,
        PatternAssetConfig.PatternsRubyTab, PatternAssetConfig.PatternsRuby2Tab, PatternAssetConfig.PatternsTourneyRulesTab, PatternAssetConfig.PatternsRewardsTab,
        PatternAssetConfig.PatternsGiftRules1Tab, PatternAssetConfig.PatternsGiftRules2Tab, PatternAssetConfig.PatternsCollectionRulesTab1,
        PatternAssetConfig.PatternsCollectionRulesTab2, PatternAssetConfig.PatternsCollectionRulesTab3);

    public static readonly PopupAssetGroupConfig ProfileAssetGroup = new("ProfileGroupConfig",
        PopupAssetConfig.Profile, ProfileAssetConfig.ProfileAchievementElement, ProfileAssetConfig.ProfileAchievementsTab, ProfileAssetConfig.ProfileCollectionsTab, ProfileAssetConfig.ProfileEpisodesTab,
        ProfileAssetConfig.ProfileFriendElement, ProfileAssetConfig.ProfileHistoryElement, ProfileAssetConfig.ProfileMainTab, ProfileAssetConfig.ProfileMyFriendsTab);

    /// <summary>
    /// The event banner comes from the event center's configs; it is a member here so that it is
    /// requested along with the shop.
    /// </summary>
    public static readonly PopupAssetGroupConfig ShopAssetGroup = new("ShopGroup",
        PopupAssetConfig.Shop, ShopTabAssetConfig.ShopBoosterElement, ShopTabAssetConfig.ShopTicketElement, ShopTabAssetConfig.ShopOfferElement,
        EventCenterComponentAssetConfig.EventBannerTimerShop);

    public static readonly PopupAssetGroupConfig SupportAssetGroup = new("ShopGroup",
        PopupAssetConfig.Support, SupportTabAssetConfig.SupportMessages, SupportTabAssetConfig.SupportMessageContent, SupportTabAssetConfig.SupportForm,
        SupportTabAssetConfig.SupportNoMessages, SupportTabAssetConfig.SupportRequestElement);

    /// <summary>
    /// This popup has no tabs or elements, so the params array holds one member and the popup is
    /// still handled as a group like the others.
    /// </summary>
    public static readonly PopupAssetGroupConfig LastWeekResultsAssetGroup = new("LastWeekResults", PopupAssetConfig.LastWeekResults);

    public static readonly PopupAssetGroupConfig WorldTournamentAssetGroup = new("WorldTournamentGroup",
        PopupAssetConfig.WorldTournament, WorldTournamentAssetConfig.WorldTournamentCountriesTab, WorldTournamentAssetConfig.WorldTournamentTab);

    public static readonly PopupAssetGroupConfig LeaderboardPanelAssetGroup = new("LeaderboardPanelAssetGroup",
        PopupAssetConfig.LeaderboardPanel, LeaderboardPanelAssetConfig.LeaderboardTopNationsTab, LeaderboardPanelAssetConfig.LeaderboardYourCountryTab);

    /// <summary>
    /// A popup with repeated rows pairs its template with that of one row; the four groups below
    /// are built the same way.
    /// </summary>
    public static readonly PopupAssetGroupConfig ChooseLanguageAssetGroup = new("ChooseLanguageGroup", PopupAssetConfig.ChooseLanguage, PopupAssetConfig.ChooseLanguageElement);

    public static readonly PopupAssetGroupConfig SelectFriendsAssetGroup = new("SelectFriendsGroup", PopupAssetConfig.SelectFriends, PopupAssetConfig.SelectFriendsFriendElement);

    public static readonly PopupAssetGroupConfig InviteFriendsAssetGroup = new("InviteFriendsGroup", PopupAssetConfig.InviteFriends, PopupAssetConfig.InviteFriendsFriendElement);

    public static readonly PopupAssetGroupConfig MoreGamesAssetGroup = new("MoreGamesGroup", PopupAssetConfig.MoreGamesPromo, PopupAssetConfig.MoreGamesItemElement);

    public static readonly PopupAssetGroupConfig GetBoostersPromoAssetGroup = new("GetBoostersGroup", PopupAssetConfig.GetBoostersPromo, PopupAssetConfig.GetBoostersPromoElement);

    /// <summary>
    /// Static initializers run from top to bottom, so this array has to stay below the groups it
    /// names; above them it would be filled with nulls.
    /// </summary>
    static readonly PopupAssetGroupConfig[] List =
    [
        GiftCenterAssetGroup, PatternsAssetGroup, ProfileAssetGroup, ShopAssetGroup, SupportAssetGroup, ChooseLanguageAssetGroup,
        WorldTournamentAssetGroup, LastWeekResultsAssetGroup, InviteFriendsAssetGroup, MoreGamesAssetGroup, GetBoostersPromoAssetGroup,
        LeaderboardPanelAssetGroup,
    ];

    /// <summary>
    /// Being private, it limits the groups to the fields above, which can therefore be compared by
    /// reference.
    /// </summary>
    PopupAssetGroupConfig(string name, params INamedAssetConfig[] configs) : base(name, configs)
    {
    }

    /// <summary>
    /// The spread builds a new list on each call, so a caller may add or remove entries without
    /// changing List; the groups themselves are shared.
    /// </summary>
    public static List<PopupAssetGroupConfig> GetList() => [.. List];
}
