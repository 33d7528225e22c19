using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.UI;

/// <summary>The mediator of a placeholder component; one type per marker, so that placeholders never share a key.</summary>
public sealed class PlaceholderMediator<TMarker>(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<PlaceholderBehaviour>(config, template, container, true) where TMarker : class
{
    protected override PlaceholderBehaviour? FindBehaviour(SceneObject view)
    {
        var behaviour = view.GetComponent<PlaceholderBehaviour>() ?? view.AddComponent<PlaceholderBehaviour>();
        behaviour.Build(typeof(TMarker).Name, compact: true);
        return behaviour;
    }
}
