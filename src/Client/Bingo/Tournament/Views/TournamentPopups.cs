using Engine.UI.Impl;
using Project.UI;

namespace Tournament.Views;

/// <summary>
/// The tournament's reward popups, in no popup table: the tournaments accept the end-reward popup while they are
/// installed, and nothing shows the other two.
/// </summary>
public static class TournamentPopups
{
    public static readonly PopupConfig TournamentRewards = new(
        UIExtensionConstructors.Popup((config, template) => new TournamentRewardsMediator(config, template)), TournamentPopupAssetConfig.TournamentRewards, true);

    /// <summary>
    /// Not modal, as the world tournament's and the star tourney's period-end popups are: results that arrive together
    /// at login wait in one queue and show one at a time.
    /// </summary>
    public static readonly PopupConfig TournamentEndReward = new(
        UIExtensionConstructors.Popup((config, template) => new TournamentEndRewardMediator(config, template)), TournamentPopupAssetConfig.TournamentEndReward, false);

    public static readonly PopupConfig TournamentRewardsNoPlace = new(
        UIExtensionConstructors.Popup((config, template) => new TournamentRewardsNoPlaceMediator(config, template)), TournamentPopupAssetConfig.TournamentRewardsNoPlace, true);
}
