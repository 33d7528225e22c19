using Engine.UI.API;
using Engine.UI.Impl;
using Framework;

namespace Tournament.Views;

/// <summary>
/// Queues the end-reward popup of the first stored tournament result, in the lobby or while the player chooses
/// cards; the popup's own no-place view covers a result without a rewarded league.
/// </summary>
public sealed class TryToShowTournamentRewardsCommand : Command, ISimpleCommand
{
    const string Lobby = "Lobby";
    const string ChooseCards = "ChooseCards";

    public void Execute()
    {
        // A modal popup on screen (a promo, the daily wheel) closes before a result shows: one would stand over the other.
        if (PopupTurns.IsBusy(Facade!, true))
        {
            var facade = Facade!;
            PopupTurns.AfterQueue(facade, true, () => facade.SendNotice(Project.UI.ProjectUINoticeKey.TryToShowTournamentRewards));
            return;
        }
        if (GetProxy<TournamentResultListProxy>() is not { } results || GetProxy<SceneProxy>()?.CurrentScene?.Name is not (Lobby or ChooseCards))
            return;
        var list = results.GetList();
        if (list.Count == 0)
            return;
        var popup = TournamentPopups.TournamentEndReward;
        SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(popup, UIStateName.State, list.First().Value));
        SendNotice<PopupConfigBase>(UINoticeKey.PushPopup, popup);
    }
}
