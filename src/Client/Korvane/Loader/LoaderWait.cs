using Platform.Scenes;

namespace Korvane.Loader;

/// <summary>Marks the end of a chunk of the start-up loader's children; 0 or less waits without a limit.</summary>
public sealed class LoaderWait : Behaviour
{
    public float timeLimit;

    public float GetTimelimit() => timeLimit;
}
