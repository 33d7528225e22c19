using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.Profile;

/// <summary>Shows an empty profile tab's frame; it has no logic of its own.</summary>
public sealed class ProfileEmptyTabMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<ProfileEmptyTabBehaviour>(config, template, container, true);
