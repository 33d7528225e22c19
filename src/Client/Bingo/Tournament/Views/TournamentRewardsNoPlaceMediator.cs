/*
 * Reads the result kept as the popup's state, gives the view the share of players to show, and
 * hands it one action that both of its buttons run.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Tournament.Views;

/// <summary>Closing the popup, either way, collects the result (the server pays nothing) and returns to the lobby.</summary>
public sealed class TournamentRewardsNoPlaceMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<TournamentRewardsNoPlaceBehaviour>(config, template, showWhenRegistered: true)
{
    const string Lobby = "Lobby";

    protected override void OnRegister()
    {
        base.OnRegister();
        var result = GetProxy<UIStateProxy>()?.GetComponentState<TournamentResultData>(Config!, UIStateName.State) ?? default;
        if (Behaviour is not { } view)
            return;
        view.CollectAction = () =>
        {
            SendNotice(TournamentNoticeKey.CollectTournamentAward, result.TournamentId);
            // Leaves the local list at once, without waiting for an answer to the collect notice.
            GetProxy<TournamentResultListProxy>()?.RemoveData(result.TournamentId);
            SendNotice(UINoticeKey.ShowScene, Lobby);
            Close();
        };
        view.ShowShare(result.MinLeague.PercentUsers);
    }

    protected override void OnRemove()
    {
        // The action captures this mediator and the result, so the view must let go of it on
        // removal.
        if (Behaviour is { } view)
            view.CollectAction = null;
        base.OnRemove();
    }
}
