/*
 * Feeds the rules popup: registering sets the view's callbacks, fills the tiers and country from
 * the proxies and shows it, and removal clears the callbacks.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;

namespace NationsRank;

/// <summary>The rules popup: the week's tiers and the player's country, filled again each time the prizes page is chosen.</summary>
public sealed class RulesWorldTourneyMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<RulesWorldTourneyBehaviour>(config, template)
{
    const string Week = "week";

    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        view.CollectAction = Hide;
        view.OverviewAction = OnOverview;
        // Called directly because OverviewAction fires only on a click, while the popup opens on
        // the prizes page.
        OnOverview();
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            (view.CollectAction, view.OverviewAction) = (null, null);
        base.OnRemove();
    }

    void OnOverview()
    {
        if (Behaviour is not { } view)
            return;
        // Without the proxy the tiers are null and the rows stay as they are.
        view.InitData(GetProxy<NationsRankProxy>()?.GetTournamentLeagues(Week));
        view.SetCountry(GetProxy<IPlayerProxy>()?.GameCountry);
    }
}
