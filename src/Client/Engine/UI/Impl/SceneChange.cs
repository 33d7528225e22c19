using Engine.UI.API;

namespace Engine.UI.Impl;

/// <summary>The checks a scene change passes first, each refusal logged: the scene exists, no change is under way, and it is not the one shown.</summary>
static class SceneChange
{
    const string MissingFormat = "Scene \"{0}\" doesn't exists";
    const string Busy = "Can't change the scene right now. The current scene is hiding now.";
    const string Same = "Can't show the same scene more than once";

    public static SceneConfigBase? Next(SceneProxy scenes, string name)
    {
        if (scenes.GetScene(name) is not { } scene)
        {
            Log.Warn(string.Format(MissingFormat, name));
            return null;
        }
        if (scenes.IsNextSceneSet)
        {
            Log.Warn(Busy);
            return null;
        }
        if (ReferenceEquals(scene, scenes.CurrentScene))
        {
            Log.Warn(Same);
            return null;
        }
        return scene;
    }
}
