/*
 * Holds single directory names as constants, which asset configs place in the path arrays they
 * pass to their base constructors. Some configs write the same names as literals, so renaming a
 * directory means searching for the text as well as for the constant.
 */
namespace Project.Assets;

/// <summary>The game's directory names on the content server and in the built-in resources.</summary>
public static class ProjectAssetsPathDirectory
{
    public const string Achievements = "achievements";
    public const string Avatars = "avatars";
    public const string Background = "background";
    public const string Card = "card";
    public const string Cell = "cell";
    public const string Chat = "chat";
    public const string Collection = "collection";
    public const string Components = "components";
    public const string Countries = "countries";
    public const string CrossBanner = "crossbanner";
    public const string EventCenter = "event_center";
    public const string FarmAnimals = "farm_animals";
    public const string Game = "game";
    public const string GiftCenterTabs = "gift_center_tabs";
    public const string Halls = "halls";
    public const string Instruments = "instruments";
    public const string LeagueIcons = "league_icons";
    public const string Music = "music";
    public const string PatternsTabs = "patterns_tabs";
    /// <summary>
    /// ProfileAssetConfig, ShopTabAssetConfig and SupportTabAssetConfig spell this segment out as
    /// "popups" and follow it with their own tabs directory, so a change here does not reach them.
    /// </summary>
    public const string Popups = "popups";
    public const string ProfileTabs = "profile_tabs";
    public const string RewardsTabs = "rewards_tabs";
    public const string WorldTournamentTabs = "world_tournament_tabs";
    public const string WorldTournamentCountriesTabs = "world_tournament_countries_tabs";
    public const string RodeoEvents = "rodeo_events";
    public const string ShopTabs = "shop_tabs";
    public const string Sounds = "sounds";
    public const string SupportTabs = "support_tabs";
    /// <summary>
    /// TournamentAssetConfig passes this as its whole directory path.
    /// </summary>
    public const string Tournament = "tournament";
    /// <summary>
    /// VoiceAssetConfig passes this as its only directory; the languages go to the base constructor
    /// separately.
    /// </summary>
    public const string Voices = "voices";
    public const string WesternAnimals = "western_animals";
    public const string WesternMuseum = "western_museum";
    public const string WildWest = "wild_west";
    public const string LeaderbordPanel = "leaderbord_panel";
}
