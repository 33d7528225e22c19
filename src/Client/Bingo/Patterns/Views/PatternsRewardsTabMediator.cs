/*
 * On registration, hands each of today's leagues from NationsRankProxy to the behaviour's
 * SetLeague, and calls Show only afterwards, so the page appears already filled. Without the proxy
 * it still shows, with its template texts.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using NationsRank;
using Platform.Scenes;

namespace Patterns.Views;

/// <summary>Fills the rewards page from today's ranking leagues, then shows it.</summary>
public sealed class PatternsRewardsTabMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<PatternsRewardsTabBehaviour>(config, template, container)
{
    const string Today = "today";

    protected override void OnRegister()
    {
        base.OnRegister();
        foreach (var league in GetProxy<NationsRankProxy>()?.GetTournamentLeagues(Today) ?? [])
            Behaviour?.SetLeague(league);
        Show();
    }
}
