using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.UI;

/// <summary>The wait indicator over everything, shown as soon as it is registered.</summary>
public sealed class PendingScreenMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<PendingScreenBehaviour>(config, template, container, true);
