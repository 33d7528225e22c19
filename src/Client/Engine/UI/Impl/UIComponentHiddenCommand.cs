using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>Removes a hidden component's extension and counts it off the scene hand-over; the last one hands over.</summary>
public sealed class UIComponentHiddenCommand : Command, ICustomCommand<UIComponentConfigBase?>
{
    const string ConfigIsNull = "Config is null";

    public void Execute(UIComponentConfigBase? config)
    {
        if (config == null)
        {
            Log.Error(ConfigIsNull);
            return;
        }
        RemoveExtension(config.ExtensionType);
        if (GetProxy<SceneProxy>() is not { CurrentScene: { } current } scenes || !current.Components.Contains(config))
            return;
        scenes.RemoveComponent(config);
        if (scenes.IsNextSceneSet && scenes.IsComponentListEmpty)
            SendNotice(UINoticeKey.SceneHidden, current);
    }
}
