using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Patterns.Views;

/// <summary>A fixed page of the rules popup: it shows itself in the popup's page area and has no logic.</summary>
public sealed class PatternsPageMediator<TBehaviour>(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<TBehaviour>(config, template, container, true) where TBehaviour : UIComponentBehaviour;
