using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.UI;

/// <summary>The mediator of a placeholder popup; one type per marker, so that placeholders never share a key.</summary>
public sealed class PlaceholderPopupMediator<TMarker>(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<PlaceholderBehaviour>(config, template, null, true) where TMarker : class
{
    protected override PlaceholderBehaviour? FindBehaviour(SceneObject view)
    {
        var behaviour = view.GetComponent<PlaceholderBehaviour>() ?? view.AddComponent<PlaceholderBehaviour>();
        behaviour.Build(typeof(TMarker).Name);
        return behaviour;
    }
}
