/*
 * Holds one shared config for each reward popup; the private constructor puts them all in the
 * "popups" folder and keeps other classes from creating more.
 */
using Engine.Assets.API;

namespace Tournament.Views;

/// <summary>The templates of the tournament's reward popups, which no popup table names.</summary>
public sealed class TournamentPopupAssetConfig : TemplateAssetConfigBase
{
    /// <summary>
    /// The file name repeats the second ViewTemplate argument on the popup's Build method.
    /// </summary>
    public static readonly TournamentPopupAssetConfig TournamentRewards = new("TournamentRewards", "tournament_rewards");
    public static readonly TournamentPopupAssetConfig TournamentEndReward = new("TournamentEndReward", "tournament_end_reward");
    public static readonly TournamentPopupAssetConfig TournamentRewardsNoPlace = new("TournamentRewardsNoPlace", "tournament_rewards_no_place");

    TournamentPopupAssetConfig(string name, string fileName) : base(name, ["popups"], fileName)
    {
    }
}
