using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.Support;

/// <summary>Shows the no-messages tab as soon as it is registered.</summary>
public sealed class SupportNoMessagesMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<SupportNoMessagesBehaviour>(config, template, container, true);
