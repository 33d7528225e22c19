using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Leaderboard.Views;

/// <summary>Shows the leagues of the first active star tourney on the rules page; without the star tourney the page keeps its template's texts.</summary>
public sealed class PatternsStarTourneyTabMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<PatternsStarTourneyTabBehaviour>(config, template, container)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        if (GetProxy<ILeaderboardProxy>()?.GetFirstActiveLeaderboard()?.Leagues is { } leagues)
            Behaviour?.SetLeagues(leagues);
        Show();
    }
}
