/*
 * Connects the hall panel to the rest of the client through notices. On registering it picks the
 * day's picture, subscribes to its arrival, to the countdown and to the broker's state, then hands
 * the view its button actions. A press on Play stores the hall's id and sends the active state,
 * which this mediator also listens for; its handler then asks for the game to be shown. Removal
 * drops the view's actions again.
 */
using BingoGame.API;
using Engine.Assets.API;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using NationsRank;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Project.Assets;
using Project.UI;

namespace Project.Lobby;

/// <summary>The lobby's hall: shows its picture of the day and enters the hall once the broker reports itself active.</summary>
public sealed class LobbyTournamentPanelMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<LobbyTournamentPanelBehaviour>(config, template, container)
{
    const string ActiveState = "active";
    const string ZeroTime = "00:00:00";
    const string WeekPeriod = "week";

    /// <summary>
    /// The hall waiting to be entered; 0 means none.
    /// </summary>
    int _hallId;
    HallAssetConfig? _currentHallAssetConfig;

    protected override void OnRegister()
    {
        base.OnRegister();
        // The day of the month in UTC, from the server's clock when that service is there, else
        // from the device's.
        var day = GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC.Day ?? DeviceClock.UtcDateTime.Day;
        _currentHallAssetConfig = HallAssetConfig.GetAssetConfigByDay(day, false);
        // The handlers go in before the request below, so even an immediate answer finds its
        // listener.
        AddContextHandler<AssetResponseNotice>(_currentHallAssetConfig.CompletedNoticeKey, OnHallAssetReceived);
        AddContextHandler<string>(BingoGameNoticeKey.BrokerStateReceived, OnBrokerStateReceived);
        AddContextHandler<TimeSpan>(NationsRankNoticeKey.UpdateTimer, OnTimerUpdated);
        SendNotice(AssetNoticeKey.AssetRequest, new AssetRequestNotice(_currentHallAssetConfig));
        var view = Behaviour!;
        view.PlayAction = EnterRoom;
        view.TournamentAction = () => SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.WorldTournament, WorldTournamentMediator.World));
        view.RulesAction = () => SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.RulesWorldTourney);
        // The week's tiers come only with a week board, which the lobby never asks for: the rules popup needs them.
        if (GetProxy<NationsRankProxy>() is { } nations && nations.GetTournamentLeagues(WeekPeriod) == null)
            SendNotice(NationsRankApiConfig.NationsRankTournamentLeagues.RequestNoticeKey);
        // All zeros hides the timer pill until the first UpdateTimer notice brings a real
        // countdown.
        view.SetTime(ZeroTime);
        view.SetAnimationsState(false);
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        Behaviour?.SetAnimationsState(true);
    }

    protected override void Hide()
    {
        Behaviour?.SetAnimationsState(false);
        base.Hide();
    }

    protected override void OnRemove()
    {
        // These delegates hold this mediator, so a view that outlives it must not keep them.
        if (Behaviour is { } view)
            (view.PlayAction, view.TournamentAction, view.RulesAction) = (null, null, null);
        _currentHallAssetConfig = null;
        base.OnRemove();
    }

    /// <summary>Days, hours and minutes with a day or more left, else hours, minutes and seconds.</summary>
    public static string TimeText(TimeSpan left) =>
        left.ToString(left >= TimeSpan.FromDays(1) ? "d\\:hh\\:mm" : "hh\\:mm\\:ss", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// With 1 day, 2 hours and 5 minutes left the view gets "1:02:05"; one second short of a day
    /// gives "23:59:59".
    /// </summary>
    void OnTimerUpdated(TimeSpan left) => Behaviour?.SetTime(TimeText(left));

    void OnHallAssetReceived(AssetResponseNotice notice) => Behaviour?.SetIcon(notice.Asset as Texture);

    void EnterRoom(int hallId)
    {
        // Stored before the notice goes out, because the handler reads it.
        _hallId = hallId;
        SendNotice(BingoGameNoticeKey.BrokerStateReceived, ActiveState);
    }

    void OnBrokerStateReceived(string state)
    {
        // An active state that comes with no Play press behind it finds 0 here and opens nothing.
        if (state == ActiveState && _hallId > 0)
            SendNotice(ProjectUINoticeKey.ShowGame, _hallId);
        // Cleared on any state, so one press opens the hall at most once and a state other than
        // active cancels it.
        _hallId = 0;
    }
}
