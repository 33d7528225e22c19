using BingoGame.API;
using Engine.Assets.API;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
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

    int _hallId;
    HallAssetConfig? _currentHallAssetConfig;

    protected override void OnRegister()
    {
        base.OnRegister();
        var day = GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC.Day ?? DeviceClock.UtcDateTime.Day;
        _currentHallAssetConfig = HallAssetConfig.GetAssetConfigByDay(day, false);
        AddContextHandler<AssetResponseNotice>(_currentHallAssetConfig.CompletedNoticeKey, OnHallAssetReceived);
        AddContextHandler<string>(BingoGameNoticeKey.BrokerStateReceived, OnBrokerStateReceived);
        SendNotice(AssetNoticeKey.AssetRequest, new AssetRequestNotice(_currentHallAssetConfig));
        var view = Behaviour!;
        view.PlayAction = EnterRoom;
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
        if (_currentHallAssetConfig != null)
            RemoveContextHandler<AssetResponseNotice>(_currentHallAssetConfig.CompletedNoticeKey, OnHallAssetReceived);
        RemoveContextHandler<string>(BingoGameNoticeKey.BrokerStateReceived, OnBrokerStateReceived);
        if (Behaviour is { } view)
            view.PlayAction = null;
        _currentHallAssetConfig = null;
        base.OnRemove();
    }

    void OnHallAssetReceived(AssetResponseNotice notice) => Behaviour?.SetIcon(notice.Asset as Texture);

    void EnterRoom(int hallId)
    {
        _hallId = hallId;
        SendNotice(BingoGameNoticeKey.BrokerStateReceived, ActiveState);
    }

    void OnBrokerStateReceived(string state)
    {
        if (state == ActiveState && _hallId > 0)
            SendNotice(ProjectUINoticeKey.ShowGame, _hallId);
        _hallId = 0;
    }
}
