using Platform.Scenes;
using Project;

namespace Game;

/// <summary>The engine scenes of the game, by build index.</summary>
public static class GameScenes
{
    /// <summary>The first scene: the host builds it before frame 1; the start object of the client lives here.</summary>
    public const string Main = "Main";

    public static void Register() => Scenes.Register(0, Main, static _ => ClientStart.AddTo(new SceneObject(Main)));
}
