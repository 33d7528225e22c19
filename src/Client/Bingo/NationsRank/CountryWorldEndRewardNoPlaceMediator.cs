/*
 * Feeds the no-medal popup with the player's avatar and the first award, and turns its exit into a
 * collect request. The view's buttons call OnCollect, which sends the request notice and then
 * hides the popup. The callbacks are cleared on removal so that the view no longer reaches this
 * mediator.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.Application;

namespace NationsRank;

/// <summary>Shows the first award's final place; the award is collected as the popup closes.</summary>
public sealed class CountryWorldEndRewardNoPlaceMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<CountryWorldEndRewardNoPlaceBehaviour>(config, template)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        view.CollectAction = OnCollect;
        view.OkAction = Hide;
        view.SetAvatar(GetProxy<IPlayerProxy>()?.ExternalId);
        if (GetProxy<NationsRankProxy>()?.GetAwards() is { Length: > 0 } awards)
            view.SetAwardData(awards[0]);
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

    void OnCollect(NationsRankUserAwardData award)
    {
        SendNotice(ProjectGameApiConfig.CollectNationsRankAward.RequestNoticeKey, award);
        // Hides at once, without waiting for the server's answer.
        Hide();
    }
}
