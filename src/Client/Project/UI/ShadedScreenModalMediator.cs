using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.UI;

/// <summary>The modal shade: over the non-modal popups, under the modal ones.</summary>
public sealed class ShadedScreenModalMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<ShadedScreenBehaviour>(config, template, container)
{
    public const string ElementName = "ShadedScreenModal";

    protected override void OnRegister()
    {
        base.OnRegister();
        Behaviour!.LayeredElementName = ElementName;
        Show();
    }
}
