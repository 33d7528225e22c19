/*
 * Defines the two tabs shown inside the leaderboard popup, whose own template is
 * PopupAssetConfig.LeaderboardPanel.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The leaderboard panel's tabs.</summary>
public sealed class LeaderboardPanelAssetConfig : TemplateAssetConfigBase
{
    public static readonly LeaderboardPanelAssetConfig LeaderboardTopNationsTab = new("LeaderboardTopNationsTab", "leaderboard_top_nations_tab");
    public static readonly LeaderboardPanelAssetConfig LeaderboardYourCountryTab = new("LeaderboardYourCountryTab", "leaderboard_your_country_tab");

    /// <summary>
    /// The directory is spelled leaderbord_panel, unlike the class name; it is part of the asset
    /// path, so search for that spelling.
    /// </summary>
    LeaderboardPanelAssetConfig(string name, string fileName) : base(name, ["popups", "leaderbord_panel"], fileName)
    {
    }
}
