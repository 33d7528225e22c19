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
        var showing = false;
        foreach (var component in components)
        {
            if (HasExtension(component.ExtensionType) || hiddenComponents?.Contains(component) == true)
            {
                scenes.RemoveComponent(component);
                continue;
            }
            SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(component));
            showing = true;
        }
        if (!showing)
            SendNotice(UINoticeKey.SceneShown, next);
    }
}
