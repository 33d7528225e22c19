using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>Hides the components of the scene on screen that the next scene does not share.</summary>
public sealed class HideSceneCommand : Command, ICustomCommand<SceneConfigBase?>
{
    const string NoScene = "Scene doesn't exists";
    const string NoNextScene = "You must set the next scene before hiding the current scene.";

    public void Execute(SceneConfigBase? scene)
    {
        if (scene == null)
        {
            Log.Warn(NoScene);
            return;
        }
        if (GetProxy<SceneProxy>() is not { NextScene: { } next } scenes)
        {
            Log.Warn(NoNextScene);
            return;
        }
        SendNotice(UINoticeKey.HidePendingScreen);
        var components = scene.Components;
        scenes.SetComponentList([.. components]);
        var nextComponents = next.Components;
        var hiding = false;
        foreach (var component in components)
        {
            if (!HasExtension(component.ExtensionType) || nextComponents.Contains(component))
            {
                scenes.RemoveComponent(component);
                continue;
            }
            SendNotice(UINoticeKey.HideUIComponent, component);
            hiding = true;
        }
        if (!hiding)
            SendNotice(UINoticeKey.SceneHidden, scene);
    }
}
