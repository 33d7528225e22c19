using Platform.Scenes;

namespace Engine.UI.API;

/// <summary>A component to show, with the container that receives its view or none.</summary>
public readonly record struct UIComponentNotice(UIComponentConfigBase Config, SceneObject? Container = null);
