/*
 * Wires the game's UI into the engine by binding notice keys to commands and registering the popup
 * table. A sender raises a key, and the command bound to it here runs with the payload type named
 * in the binding. ProjectSceneShownCommand is the entry for scene changes and itself sends several
 * of the keys bound here, such as ShowPopup, ShowTutorial and HideTutorial. The popup proxy is
 * added after the engine's proxies and removed before them.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Project.Hints;

namespace Project.UI;

/// <summary>The game's UI: the engine's framework plus the popup queues over the game's popup table, the screen types and the scene flow.</summary>
public sealed class ProjectUIExtension : UIExtension
{
    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<InitializeUICommand>(UINoticeKey.InitializeUI);
        // The payload is nullable, and the command takes its scene name from the scene proxy
        // rather than from this argument.
        BindCommand<ProjectSceneShownCommand, SceneConfigBase?>(UINoticeKey.SceneShown);
        BindCommand<NationsRank.TryToShowCountryWorldEndRewardCommand>(NationsRank.NationsRankNoticeKey.TryToShowCountryWorldEndReward);
        BindCommand<ChangeScreenTypeCommand, ScreenType>(UINoticeKey.ChangeScreenType);
        BindCommand<UpdateSceneCommand, ScreenType>(UINoticeKey.UpdateScene);
        BindCommand<DetermineScreenTypeCommand>(UINoticeKey.DetermineScreenType);
        BindCommand<StartPopupsCommand, bool>(UINoticeKey.StartPopups);
        BindCommand<StopPopupsCommand, bool>(UINoticeKey.StopPopups);
        BindCommand<ShowFirstPopupCommand, bool>(UINoticeKey.ShowFirstPopup);
        BindCommand<ShowPopupCommand, PopupConfigBase?>(UINoticeKey.ShowPopup);
        BindCommand<ShowPopupAtTabCommand, UIComponentTabNotice>(UINoticeKey.ShowPopupAtTab);
        BindCommand<PushPopupAtTabCommand, UIComponentTabNotice>(UINoticeKey.PushPopupAtTab);
        BindCommand<PushPopupCommand, PopupConfigBase?>(UINoticeKey.PushPopup);
        BindCommand<HideAllPopupsCommand, bool>(UINoticeKey.HideAllPopups);
        BindCommand<PopupHiddenCommand, PopupConfigBase?>(UINoticeKey.PopupHidden);
        // The key speaks of any UI component and the payload is the general component type, yet
        // the command bound to it is the popup one.
        BindCommand<HidePopupCommand, UIComponentConfigBase?>(UINoticeKey.HideUIComponent);
        BindCommand<ShowSystemMessageCommand, SystemMessageData>(UINoticeKey.ShowSystemMessage);
        // This command names PushPopup as its popup key, so it depends on the PushPopup binding
        // above.
        BindCommand<PushSystemMessageCommand, SystemMessageData>(UINoticeKey.PushSystemMessage);
        BindCommand<ShowDoubleSessionCommand>(ProjectUINoticeKey.ShowDoubleSession);
        BindCommand<ExitToLobbyCommand>(ProjectUINoticeKey.ExitToLobby);
        // The leaderboard key leads to the star tourney command; look there when tracing
        // leaderboard rewards.
        BindCommand<Leaderboard.TryToShowStarTourneyRewardsCommand>(ProjectUINoticeKey.TryToShowLeaderboardRewards);
        BindCommand<ShowHintCommand, ShowHintNotice>(ProjectUINoticeKey.ShowHint);
        BindCommand<ShowShadedScreenCommand, bool>(UINoticeKey.ShowShadedScreen);
        BindCommand<ShowPendingScreenCommand>(UINoticeKey.ShowPendingScreen);
        BindCommand<HideShadedScreenCommand, bool>(UINoticeKey.HideShadedScreen);
        BindCommand<HidePendingScreenCommand>(UINoticeKey.HidePendingScreen);
        BindCommand<ShowTutorialCommand>(ProjectUINoticeKey.ShowTutorial);
        BindCommand<HideTutorialCommand>(ProjectUINoticeKey.HideTutorial);
    }

    protected override void AddProxies()
    {
        base.AddProxies();
        // Joins tabbed and plain popups into one sequence, tabbed first, so a popup missing from
        // both GetList results is not in this proxy's table.
        AddProxy(new PopupProxy([.. TabbedPopupConfig.GetList(), .. PopupConfig.GetList()]));
    }

    protected override void RemoveProxies()
    {
        // Mirrors AddProxies in reverse, so the engine's proxies are still registered while the
        // popup proxy goes.
        RemoveProxy<PopupProxy>();
        base.RemoveProxies();
    }
}
