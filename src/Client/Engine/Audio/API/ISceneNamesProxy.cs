using Framework;

namespace Engine.Audio.API;

/// <summary>What the playlist reads of the scene model: the shown scene and the one a switch is heading to.</summary>
public interface ISceneNamesProxy : IProxy
{
    string? CurrentSceneName { get; }

    string? NextSceneName { get; }
}
