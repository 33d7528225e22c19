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
        BindCommand<HidePopupCommand, UIComponentConfigBase?>(UINoticeKey.HideUIComponent);
        BindCommand<ShowSystemMessageCommand, SystemMessageData>(UINoticeKey.ShowSystemMessage);
        BindCommand<PushSystemMessageCommand, SystemMessageData>(UINoticeKey.PushSystemMessage);
        BindCommand<ShowDoubleSessionCommand>(ProjectUINoticeKey.ShowDoubleSession);
        BindCommand<ExitToLobbyCommand>(ProjectUINoticeKey.ExitToLobby);
        BindCommand<Leaderboard.TryToShowStarTourneyRewardsCommand>(ProjectUINoticeKey.TryToShowLeaderboardRewards);
        BindCommand<ShowHintCommand, ShowHintNotice>(ProjectUINoticeKey.ShowHint);
        BindCommand<ShowShadedScreenCommand, bool>(UINoticeKey.ShowShadedScreen);
        BindCommand<ShowPendingScreenCommand>(UINoticeKey.ShowPendingScreen);
        BindCommand<HideShadedScreenCommand, bool>(UINoticeKey.HideShadedScreen);
        BindCommand<HidePendingScreenCommand>(UINoticeKey.HidePendingScreen);
        BindCommand<ShowTutorialCommand>(ProjectUINoticeKey.ShowTutorial);
        BindCommand<HideTutorialCommand>(ProjectUINoticeKey.HideTutorial);
    }

    protected override void UnbindCommands()
    {
        UnbindCommand<ShowTutorialCommand>(ProjectUINoticeKey.ShowTutorial);
        UnbindCommand<HideTutorialCommand>(ProjectUINoticeKey.HideTutorial);
        UnbindCommand<InitializeUICommand>(UINoticeKey.InitializeUI);
        UnbindCommand<ProjectSceneShownCommand>(UINoticeKey.SceneShown);
        UnbindCommand<NationsRank.TryToShowCountryWorldEndRewardCommand>(NationsRank.NationsRankNoticeKey.TryToShowCountryWorldEndReward);
        UnbindCommand<ChangeScreenTypeCommand>(UINoticeKey.ChangeScreenType);
        UnbindCommand<UpdateSceneCommand>(UINoticeKey.UpdateScene);
        UnbindCommand<DetermineScreenTypeCommand>(UINoticeKey.DetermineScreenType);
        UnbindCommand<StartPopupsCommand>(UINoticeKey.StartPopups);
        UnbindCommand<StopPopupsCommand>(UINoticeKey.StopPopups);
        UnbindCommand<ShowFirstPopupCommand>(UINoticeKey.ShowFirstPopup);
        UnbindCommand<ShowPopupCommand>(UINoticeKey.ShowPopup);
        UnbindCommand<ShowPopupAtTabCommand>(UINoticeKey.ShowPopupAtTab);
        UnbindCommand<ShowSystemMessageCommand>(UINoticeKey.ShowSystemMessage);
        UnbindCommand<PushSystemMessageCommand>(UINoticeKey.PushSystemMessage);
        UnbindCommand<ShowDoubleSessionCommand>(ProjectUINoticeKey.ShowDoubleSession);
        UnbindCommand<ExitToLobbyCommand>(ProjectUINoticeKey.ExitToLobby);
        UnbindCommand<Leaderboard.TryToShowStarTourneyRewardsCommand>(ProjectUINoticeKey.TryToShowLeaderboardRewards);
        UnbindCommand<ShowHintCommand>(ProjectUINoticeKey.ShowHint);
        UnbindCommand<ShowShadedScreenCommand>(UINoticeKey.ShowShadedScreen);
        UnbindCommand<ShowPendingScreenCommand>(UINoticeKey.ShowPendingScreen);
        UnbindCommand<HideShadedScreenCommand>(UINoticeKey.HideShadedScreen);
        UnbindCommand<HidePendingScreenCommand>(UINoticeKey.HidePendingScreen);
        UnbindCommand<PushPopupAtTabCommand>(UINoticeKey.PushPopupAtTab);
        UnbindCommand<PushPopupCommand>(UINoticeKey.PushPopup);
        UnbindCommand<HideAllPopupsCommand>(UINoticeKey.HideAllPopups);
        UnbindCommand<PopupHiddenCommand>(UINoticeKey.PopupHidden);
        UnbindCommand<HidePopupCommand>(UINoticeKey.HideUIComponent);
        base.UnbindCommands();
    }

    protected override void AddProxies()
    {
        base.AddProxies();
        AddProxy(new PopupProxy([.. TabbedPopupConfig.GetList(), .. PopupConfig.GetList()]));
    }

    protected override void RemoveProxies()
    {
        RemoveProxy<PopupProxy>();
        base.RemoveProxies();
    }
}
