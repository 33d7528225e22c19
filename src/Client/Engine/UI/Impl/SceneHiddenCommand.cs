using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>Shows the components of the next scene that are not on screen yet.</summary>
public sealed class SceneHiddenCommand : Command, ICustomCommand<SceneConfigBase?>, ISimpleCommand
{
    const string NoNextScene = "The next scene has not been set";

    /// <summary>The first scene's hand-over: there was no scene to hide.</summary>
    public void Execute() => Execute(null);

    public void Execute(SceneConfigBase? hidden)
    {
        if (GetProxy<SceneProxy>() is not { NextScene: { } next } scenes)
        {
            Log.Warn(NoNextScene);
            return;
        }
        SendNotice(UINoticeKey.HidePendingScreen);
        var components = next.Components;
        scenes.SetComponentList([.. components]);
        var hiddenComponents = hidden?.Components;
        // The components that stay are counted off first: a component that shows at once is then the last one
        // only when it really is, and completes the scene itself.
        var entering = new List<UIComponentConfigBase>();
        foreach (var component in components)
        {
            if (HasExtension(component.ExtensionType) || hiddenComponents?.Contains(component) == true)
                scenes.RemoveComponent(component);
            else
                entering.Add(component);
        }
        if (entering.Count == 0)
        {
            SendNotice(UINoticeKey.SceneShown, next);
            return;
        }
        foreach (var component in entering)
            SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(component));
    }
}
