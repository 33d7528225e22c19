using CardsCollection.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Patterns.Views;

/// <summary>A card-pack page: at registration it shows each pack of the catalogue on its views, then shows itself.</summary>
public abstract class PatternsCardPacksTabMediator<TBehaviour>(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<TBehaviour>(config, template, container) where TBehaviour : PatternsCardPacks1TabBehaviour
{
    protected override void OnRegister()
    {
        base.OnRegister();
        foreach (var pack in GetProxy<CardsCollectionsProxy>()?.GetPackList() ?? [])
            Behaviour?.UpdateRewards(pack);
        Show();
    }
}
