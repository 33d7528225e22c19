using System.Runtime.CompilerServices;
using Engine.UI.API;

namespace Engine.UI.Impl;

/// <summary>
/// The checks a scene change passes first, each refusal logged under the command that asked: the scene exists, no
/// change is under way, and it is not the one shown.
/// </summary>
static class SceneChange
{
    const string MissingFormat = "Scene \"{0}\" doesn't exists";
    const string Busy = "Can't change the scene right now. The current scene is hiding now.";
    const string Same = "Can't show the same scene more than once";

    public static SceneConfigBase? Next(SceneProxy scenes, string name, [CallerFilePath] string callerFilePath = "", [CallerMemberName] string callerMethodName = "")
    {
        if (scenes.GetScene(name) is not { } scene)
        {
            Log.Warn(string.Format(MissingFormat, name), callerFilePath, callerMethodName);
            return null;
        }
        if (scenes.IsNextSceneSet)
        {
            Log.Warn(Busy, callerFilePath, callerMethodName);
            return null;
        }
        if (ReferenceEquals(scene, scenes.CurrentScene))
        {
            Log.Warn(Same, callerFilePath, callerMethodName);
            return null;
        }
        return scene;
    }
}
