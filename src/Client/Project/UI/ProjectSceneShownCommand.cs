/*
 * Runs when a scene has been shown: it lets the base command finish the change, then sends the
 * notices that scene needs. Execute compares the scene before and after the base call, refreshes
 * the player and holiday references that the helpers share, and branches on the new scene's name.
 * The preloader starts the setup request, the lobby has a first-entry and a return path, and card
 * choosing checks promos. Other scene names get only the base handling and the log line.
 */
using BingoGame.Impl;
using Engine;
using Engine.Analytics;
using Engine.Audio.API;
using Engine.EventCenter.API;
using Engine.Loading.API;
using Engine.Promo.API;
using Engine.Setup.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using HolidayManager;
using Korvane.Services;
using Leaderboard;
using NationsRank;
using Project.Application;
using Project.Settings;
using Project.Users;
using Tutorial.API;

namespace Project.UI;

/// <summary>Completes a scene change and starts what the shown scene needs.</summary>
public sealed class ProjectSceneShownCommand : SceneShownCommand
{
    const string Preloader = "Preloader";
    const string Lobby = "Lobby";
    const string ChooseCards = "ChooseCards";
    const string ShownFormat = "ProjectSceneShownCommand:: Show Current Scene: {0}";
    const string CurrentEventCommand = "getCurrentEvent";
    const string LoginPlace = "login";
    const string LobbyPlace = "lobby";
    const string ChooseCardsPlace = "choose_cards";
    const string BuyBoostersPromo = "buy_boosters";
    const string TodayPeriod = "today";
    const string WorldRating = "world";

    /// <summary>
    /// Both references are looked up again on each Execute and may be null, so the helpers that use
    /// them must run after that lookup.
    /// </summary>
    IProjectPlayerProxy? _player;
    HolidayManagerService? _holiday;

    public override void Execute(SceneConfigBase? scene)
    {
        var scenes = GetProxy<SceneProxy>();
        // Read before the base call, after which CurrentScene is read again as the new scene;
        // taken later, it could no longer tell a first lobby from a return.
        var previous = scenes?.CurrentScene;
        base.Execute(scene);
        _player = GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        _holiday = ServiceLocator.Get<HolidayManagerService>();
        var name = scenes?.CurrentScene?.Name;
        Log.Info(string.Format(ShownFormat, name));
        switch (name)
        {
            // Also the way out when there is no scene proxy, since the name is then null; the base
            // handling has already run by this point.
            case null or "":
                return;
            case Preloader:
                TitleBackdrop.Hide();
                SendNotice(SetupApiConfig.Settings.RequestNoticeKey);
                SendNotice(UINoticeKey.HideSplashScreen, false);
                break;
            case Lobby:
                // Coming from no scene or from the preloader counts as the first entry; coming
                // from ChooseCards, for example, takes the return path.
                if (previous == null || previous.Name == Preloader)
                    FirstLobby();
                else
                    LaterLobby();
                SendTutorialStep(TutorialStepCode.Lobby);
                SendNotice(LeaderboardNoticeKey.LoadLeaderboardsWithUsers);
                SendNotice(NationsRankApiConfig.NationsRankAwards.RequestNoticeKey);
                break;
            case ChooseCards:
                ShownChooseCards();
                break;
        }
    }

    void FirstLobby()
    {
        SendNotice(VantorixNotice.CanPlay);
        SendNotice(LoadingNoticeKey.SetLoadingProgress, new LoadingProgressNotice(LoadingProgressState.Ready, 0));
        SendNotice(AudioNoticeKey.TryValidate);
        SendNotice(PromoNoticeKey.UpdatePromos, LoginPlace);
        StartBanners();
        // A missing player gives null, which does not equal 0, so the tutorial opens only for a
        // known player with no bingos and with the setting on.
        if (GetProxy<ProjectSettingsProxy>()?.TutorialEnabled == true && _player?.BingoCount == 0)
            SendNotice(ProjectUINoticeKey.ShowTutorial);
        // Needs a player with a non-null external id that is present in the room's user list; a
        // missing proxy or list just skips the notice.
        if (_player is { ExternalId: { } id } && GetProxy<RoomStateProxy>()?.UserList?.Contains(id) == true)
            SendNotice(ProjectUINoticeKey.ShowYourRoundStarted);
        SendNotice(NationsRankApiConfig.NationsRanks.RequestNoticeKey, new NationsRankRequestNotice(TodayPeriod, WorldRating));
    }

    /// <summary>
    /// Unlike the first entry, a return asks for the client version and the current holiday, and
    /// updates promos for the lobby place instead of login.
    /// </summary>
    void LaterLobby()
    {
        SendNotice(SetupApiConfig.GetClientVersion.RequestNoticeKey);
        SendNotice(PromoNoticeKey.UpdatePromos, LobbyPlace);
        StartBanners();
        RequestCurrentHoliday();
    }

    void ShownChooseCards()
    {
        if (_player != null)
            SendNotice(ProjectGameApiConfig.CheckBrokerState.RequestNoticeKey, _player.BrokerId);
        var promo = new PromoConditionNotice { PromoCode = BuyBoostersPromo };
        // The notice object doubles as the reply: its ConditionsMask is read on the next line, so
        // the check has to be answered during this call.
        SendNotice(PromoNoticeKey.CheckPromoConditions, promo);
        // The popup needs zero or fewer boosters and the full condition mask. With no player the
        // comparison is false, so the promos are updated instead. The cast gives the payload the
        // static type that ShowPopup is bound with.
        if (_player?.BoosterCount <= 0 && promo.ConditionsMask == PromoCondition.All)
            SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.BuyBoostersPromo);
        else
            SendNotice(PromoNoticeKey.UpdatePromos, ChooseCardsPlace);
        // Stops the banner switching that StartBanners turns on; entering the lobby again turns it
        // back on.
        SendNotice(EventCenterNoticeKey.SetAutoSwitchState, false);
        SendTutorialStep(TutorialStepCode.ChooseCards);
        RequestCurrentHoliday();
    }

    void StartBanners()
    {
        SendNotice(EventCenterNoticeKey.UpdateEventCenter);
        SendNotice(EventCenterNoticeKey.ShowNextBanner);
        SendNotice(EventCenterNoticeKey.SetAutoSwitchState, true);
    }

    void SendTutorialStep(TutorialStepCode step)
    {
        if (!HasProxy<TutorialProxy>())
            return;
        // A count of 0 advances the tutorial, while 1 or more hides it. A null player also lands
        // in the hiding branch, because comparing null with 1 is false.
        if (_player?.BingoCount < 1)
            SendNotice(TutorialNoticeKey.UpdateTutorialStep, new TutorialStepNotice(true, step));
        else
            SendNotice(ProjectUINoticeKey.HideTutorial);
    }

    void RequestCurrentHoliday()
    {
        // With no holiday service neither pattern matches, so the request is still sent; only an
        // active or upcoming holiday suppresses it.
        if (_holiday is { IsHolidayActive: true } or { IsHolidayComming: true })
            return;
        SendNotice(ProjectGameApiConfig.HolidayManagerAPI.RequestNoticeKey, new Dictionary<string, object?> { [CurrentEventCommand] = true });
    }
}
