/*
 * Reads the tournament result kept as this popup's state and wires the view's buttons to it. A
 * result with a league shows that league, and one without shows no place along with a hall picture
 * requested for the day. Collecting and playing at once both leave through Collect; OnRemove then
 * starts the game if one was asked for, unhooks the view and drops the state.
 */
using Engine.Assets.API;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Project.Assets;
using Project.UI;

namespace Tournament.Views;

/// <summary>
/// Shows a finished tournament's result and its award; collecting (or playing at once) takes the award, drops the
/// result and returns to the lobby, and a game of the result's hall starts as the popup goes.
/// </summary>
public sealed class TournamentEndRewardMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<TournamentEndRewardBehaviour>(config, template, showWhenRegistered: true)
{
    const string Lobby = "Lobby";

    TournamentResultData _result;
    bool _startGame;

    protected override void OnRegister()
    {
        base.OnRegister();
        _result = GetProxy<UIStateProxy>()?.GetComponentState<TournamentResultData>(Config!, UIStateName.State) ?? default;
        if (Behaviour is not { } view)
            return;
        view.SetNames(Localize("Coins"), Localize("BOOSTERS"));
        view.CollectAction = Collect;
        view.PlayNowAction = () =>
        {
            // Set before Collect closes the popup, because OnRemove reads the flag to decide
            // whether to start a game.
            _startGame = true;
            Collect();
        };
        view.OkAction = () =>
        {
            // A default result leaves nothing to collect, so OK goes to the lobby without an award
            // request. Otherwise OK shows the award and the popup stays open.
            if (_result == default)
            {
                SendNotice(UINoticeKey.ShowScene, Lobby);
                Close();
                return;
            }
            view.ShowAward(_result);
        };
        if (_result.League == default)
        {
            // The hall picture of the server's day stands for the tournament that ended.
            var day = GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC.Day ?? DeviceClock.UtcDateTime.Day;
            // The argument is the day of the month in UTC, so 14 March passes 14.
            var hall = HallAssetConfig.GetAssetConfigByDay(day, false);
            // Registered before the request goes out, so that an answer arriving at once still
            // finds its handler.
            AddContextHandler<AssetResponseNotice>(hall.CompletedNoticeKey, notice => Behaviour?.SetTournamentIcon(notice.Asset as Texture));
            SendNotice(AssetNoticeKey.AssetRequest, new AssetRequestNotice(hall));
            view.ShowNoPlace(_result);
        }
        else
            view.ShowLeague(_result);
    }

    protected override void OnRemove()
    {
        if (_startGame)
            SendNotice(ProjectUINoticeKey.ShowGame, _result.HallId);
        _startGame = false;
        if (Behaviour is { } view)
            (view.CollectAction, view.PlayNowAction, view.OkAction) = (null, null, null);
        SendNotice<UIComponentConfigBase?>(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
    }

    void Collect()
    {
        SendNotice(TournamentNoticeKey.CollectTournamentAward, _result.TournamentId);
        GetProxy<TournamentResultListProxy>()?.RemoveData(_result.TournamentId);
        SendNotice(UINoticeKey.ShowScene, Lobby);
        Close();
    }

    /// <summary>
    /// An unknown term is shown as it is, so a missing "Coins" reads "Coins".
    /// </summary>
    static string Localize(string term) => Platform.Localization.Localizer.TryGetTranslation(term, out var text) ? text : term;
}
