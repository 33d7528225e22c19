/*
 * Describes the two tab templates that PopupAssetGroupConfig.WorldTournamentAssetGroup loads with
 * the world tournament popup.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The world tournament's tabs.</summary>
public sealed class WorldTournamentAssetConfig : TemplateAssetConfigBase
{
    public static readonly WorldTournamentAssetConfig WorldTournamentCountriesTab = new("WorldTournamentCountriesTab", "world_tournament_countries_tab");
    public static readonly WorldTournamentAssetConfig WorldTournamentTab = new("WorldTournamentTab", "world_tournament_tab");

    /// <summary>
    /// These templates sit directly in popups, without a tabs directory of their own.
    /// </summary>
    WorldTournamentAssetConfig(string name, string fileName) : base(name, ["popups"], fileName)
    {
    }
}
