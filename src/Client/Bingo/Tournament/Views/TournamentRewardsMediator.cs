using CardsCollection.API;
using CardsCollection.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Tournament.Views;

/// <summary>
/// Shows a tournament's result as a chest: collecting asks the server, and the chest opens with what its answer
/// paid, never with the league's award as such.
/// </summary>
public sealed class TournamentRewardsMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<TournamentRewardsBehaviour>(config, template, showWhenRegistered: true)
{
    readonly List<CardsPackData> _packs = [];

    protected override void OnRegister()
    {
        base.OnRegister();
        var result = GetProxy<UIStateProxy>()?.GetComponentState<TournamentResultData>(Config!, UIStateName.State) ?? default;
        AddContextHandler<TournamentAwardData>(TournamentNoticeKey.CollectTournamentAwardComplete, OnCollected);
        if (Behaviour is not { } view)
            return;
        view.CollectAction = () =>
        {
            SendNotice(TournamentNoticeKey.CollectTournamentAward, result.TournamentId);
            GetProxy<TournamentResultListProxy>()?.RemoveData(result.TournamentId);
        };
        view.OkAction = Close;
        view.ShowPlace(result);
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            (view.CollectAction, view.OkAction) = (null, null);
        base.OnRemove();
    }

    void OnCollected(TournamentAwardData award)
    {
        // A pack code the collections do not know flies nothing: only its tickets and boosters count.
        if (!string.IsNullOrEmpty(award.CardsPackCode) && GetProxy<CardsCollectionsProxy>()?.GetPackByCode(award.CardsPackCode) is { Id: > 0 } pack)
            _packs.Add(pack);
        Behaviour?.SetAward(award, _packs);
    }
}
