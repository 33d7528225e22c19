/*
 * Connects the world tournament's end reward popup to its data and to the game server. On
 * registration the view gets its callbacks and, if an award exists, the first one with today's
 * leagues. A collect click only sends a request notice; the popup learns the outcome from the
 * CollectNationsRankAwards notice and then tells the view how many card packs came with it.
 */
using CardsCollection.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.Application;

namespace NationsRank;

/// <summary>Shows the first award of the list with the day's tiers; collecting goes through the game server.</summary>
public sealed class CountryWorldEndRewardMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<CountryWorldEndRewardBehaviour>(config, template)
{
    NationsRankUserAwardData? _awardData;

    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        view.CollectAction = OnCollect;
        view.OkAction = OnOk;
        var model = GetProxy<NationsRankProxy>();
        var leagues = model?.GetTournamentLeagues(NationsRankProxy.Today);
        // A null list and an empty one both give null; the popup then still opens, but SetData is
        // skipped.
        _awardData = model?.GetAwards() is { Length: > 0 } awards ? awards[0] : null;
        var player = GetProxy<IPlayerProxy>();
        if (_awardData != null)
            view.SetData(_awardData, leagues, player?.ExternalId, player?.GameNickname);
        AddContextHandler(NationsRankNoticeKey.CollectNationsRankAwards, OnCollected);
        view.ShowPlace();
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.CollectAction = null;
            view.OkAction = null;
        }
        base.OnRemove();
    }

    void OnCollect(NationsRankUserAwardData award) => SendNotice(ProjectGameApiConfig.CollectNationsRankAward.RequestNoticeKey, award);

    void OnOk() => Hide();

    void OnCollected()
    {
        var code = _awardData?.Award?.CardsPackCode;
        // The count is 1 only if the award has a pack code and the catalogue finds it under a
        // non-zero Id; otherwise it is 0.
        var packs = !string.IsNullOrEmpty(code) && GetProxy<CardsCollectionsProxy>() is { } catalogue && catalogue.GetPackByCode(code).Id != 0 ? 1 : 0;
        Behaviour?.NewCardsCame(packs);
    }
}
