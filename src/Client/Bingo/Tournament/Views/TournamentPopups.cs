using Engine.UI.Impl;
using Project.UI;

namespace Tournament.Views;

/// <summary>The tournament's reward popups; nothing in the game shows them, so they are in no popup table.</summary>
public static class TournamentPopups
{
    public static readonly PopupConfig TournamentRewards = new(
        UIExtensionConstructors.Popup((config, template) => new TournamentRewardsMediator(config, template)), TournamentPopupAssetConfig.TournamentRewards, true);

    public static readonly PopupConfig TournamentEndReward = new(
        UIExtensionConstructors.Popup((config, template) => new TournamentEndRewardMediator(config, template)), TournamentPopupAssetConfig.TournamentEndReward, true);

    public static readonly PopupConfig TournamentRewardsNoPlace = new(
        UIExtensionConstructors.Popup((config, template) => new TournamentRewardsNoPlaceMediator(config, template)), TournamentPopupAssetConfig.TournamentRewardsNoPlace, true);
}
