using Project;

namespace Game;

/// <summary>The engine scenes of the game, by build index.</summary>
public static class GameScenes
{
    /// <summary>The scene of the client's start object, loaded once the maker's services are up.</summary>
    public const string Main = ClientStart.MainScene;

    public static void Register() => ClientStart.RegisterScenes();
}
