using Engine.UI.API;
using Platform.Scenes;

namespace Patterns.Views;

/// <summary>The second card-pack page of the rules popup.</summary>
public sealed class PatternsCardPacks2TabMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : PatternsCardPacksTabMediator<PatternsCardPacks2TabBehaviour>(config, template, container);
