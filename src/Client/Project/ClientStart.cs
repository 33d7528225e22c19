using Platform.Scenes;

namespace Project;

/// <summary>What the game puts on its first scene: the start object that boots the client.</summary>
public static class ClientStart
{
    public static ProjectMain AddTo(SceneObject firstSceneObject) => firstSceneObject.AddComponent<ProjectMain>();
}
