using Engine.UI.API;
using Framework;
using Platform.Scenes;

namespace Engine.UI.Impl;

/// <summary>The component extension of a popup: a popup record and a template, never a container.</summary>
public class UIPopupExtension<TMediator> : UIComponentExtension<TMediator> where TMediator : class, IMediator
{
    public UIPopupExtension(PopupConfigBase config, SceneObject component) : base(config, component)
    {
    }
}
