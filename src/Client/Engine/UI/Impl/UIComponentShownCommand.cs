using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>Counts a shown component off the scene hand-over; the last one completes the scene.</summary>
public sealed class UIComponentShownCommand : Command, ICustomCommand<UIComponentConfigBase?>
{
    public void Execute(UIComponentConfigBase? config)
    {
        if (config == null || GetProxy<SceneProxy>() is not { NextScene: { } next } scenes || !next.Components.Contains(config))
            return;
        scenes.RemoveComponent(config);
        if (scenes.IsComponentListEmpty)
            SendNotice(UINoticeKey.SceneShown, next);
    }
}
