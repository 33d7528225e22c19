using Engine.UI.API;
using Platform.Scenes;

namespace Patterns.Views;

/// <summary>The first card-pack page of the rules popup.</summary>
public sealed class PatternsCardPacks1TabMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : PatternsCardPacksTabMediator<PatternsCardPacks1TabBehaviour>(config, template, container);
