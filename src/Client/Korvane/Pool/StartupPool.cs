using Platform.Scenes;

namespace Korvane.Pool;

/// <summary>A pool to fill in advance: how many copies of which template.</summary>
public sealed class StartupPool
{
    public int size;
    public SceneObject? template;
}
