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
        // The components that stay are counted off first: a component that hides at once is then the last one
        // only when it really is, and hands the scene over itself.
        var leaving = new List<UIComponentConfigBase>();
        foreach (var component in components)
        {
            if (!HasExtension(component.ExtensionType) || nextComponents.Contains(component))
                scenes.RemoveComponent(component);
            else
                leaving.Add(component);
        }
        if (leaving.Count == 0)
        {
            SendNotice(UINoticeKey.SceneHidden, scene);
            return;
        }
        foreach (var component in leaving)
            SendNotice(UINoticeKey.HideUIComponent, component);
    }
}
