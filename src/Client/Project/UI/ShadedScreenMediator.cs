using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.UI;

/// <summary>The non-modal shade: over the scene's own layers, under the non-modal popups.</summary>
public sealed class ShadedScreenMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<ShadedScreenBehaviour>(config, template, container)
{
    public const string ElementName = "ShadedScreen";

    protected override void OnRegister()
    {
        base.OnRegister();
        Behaviour!.LayeredElementName = ElementName;
        Show();
    }
}
