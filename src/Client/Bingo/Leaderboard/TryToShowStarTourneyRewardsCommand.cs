using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Project.UI;

namespace Leaderboard;

/// <summary>Queues the end popup of the first stored star-tourney result, in the lobby or while the player chooses cards.</summary>
public sealed class TryToShowStarTourneyRewardsCommand : Command, ISimpleCommand
{
    const string Lobby = "Lobby";
    const string ChooseCards = "ChooseCards";

    public void Execute()
    {
        // A modal popup on screen (a promo, the daily wheel) closes before a result shows: one would stand over the other.
        if (PopupTurns.IsBusy(Facade!, true))
        {
            var facade = Facade!;
            PopupTurns.AfterQueue(facade, true, () => facade.SendNotice(ProjectUINoticeKey.TryToShowLeaderboardRewards));
            return;
        }
        if (GetProxy<LeaderboardResultListProxy>() is not { } results || GetProxy<SceneProxy>()?.CurrentScene?.Name is not (Lobby or ChooseCards))
            return;
        var list = results.GetList();
        if (list.Count == 0)
            return;
        SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.StarTourneyEndReward, UIStateName.State, list.First().Value));
        SendNotice<PopupConfigBase>(UINoticeKey.PushPopup, PopupConfig.StarTourneyEndReward);
    }
}
