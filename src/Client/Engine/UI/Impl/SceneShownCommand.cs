using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>Ends a scene change: the next scene becomes the scene on screen. The game's flow derives from it.</summary>
public class SceneShownCommand : Command, ICustomCommand<SceneConfigBase?>
{
    public virtual void Execute(SceneConfigBase? scene) => GetProxy<SceneProxy>()?.UpdateCurrentScene();
}
