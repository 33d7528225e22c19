using Platform.Scenes;

namespace Korvane.Tutorial.Components;

/// <summary>Keeps a binder's object unusable until its step comes.</summary>
public abstract class BaseTutorialBlocker : Behaviour
{
    /// <summary>Blocks the object.</summary>
    public abstract void Activate();

    /// <summary>Releases the object.</summary>
    public abstract void Deactivate();
}
