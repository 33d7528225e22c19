/*
 * Reads the result from the stored UI state on registration, gives the view its collect callback
 * and picks which of the two panels to show; removal unhooks the callback and clears that stored
 * state.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Leaderboard.Views;

/// <summary>Shows the stored star-tourney result; closing collects its award and drops the result from the list.</summary>
public sealed class StarTourneyEndRewardMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<StarTourneyEndRewardBehaviour>(config, template, showWhenRegistered: true)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        var result = GetProxy<UIStateProxy>()?.GetComponentState<LeaderboardResultData>(Config!, UIStateName.State) ?? default;
        if (Behaviour is not { } view)
            return;
        view.CollectAction = () =>
        {
            SendNotice(LeaderboardNoticeKey.CollectLeaderboardAward, result.LeaderboardId);
            GetProxy<LeaderboardResultListProxy>()?.RemoveData(result.LeaderboardId);
        };
        // A result without a league equals default here, and so does the fallback used when there
        // is no state proxy, so both show the no-prize panel.
        if (result.League == default)
            view.ShowNoPlace(result);
        else
            view.ShowLeague(result);
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.CollectAction = null;
        SendNotice<UIComponentConfigBase?>(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
    }
}
