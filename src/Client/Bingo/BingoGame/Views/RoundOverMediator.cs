using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace BingoGame.Views;

/// <summary>The round-over banner's mediator: it shows the banner as soon as it is made; the cards hide it.</summary>
public sealed class RoundOverMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<RoundOverBehaviour>(config, template, container, true)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        if (GetProxy<SceneProxy>()?.IsMobileScreenType == true)
            Behaviour?.StandOverPhoneCards();
    }
}
