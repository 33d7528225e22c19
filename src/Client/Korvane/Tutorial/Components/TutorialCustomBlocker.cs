using Platform.Scenes;

namespace Korvane.Tutorial.Components;

/// <summary>Leaves blocking to the scene: it only raises its lock and unlock events.</summary>
public sealed class TutorialCustomBlocker : BaseTutorialBlocker
{
    public UiEvent OnLockObject = new();

    public UiEvent OnUnlockObject = new();

    public override void Activate() => OnLockObject.Invoke();

    public override void Deactivate() => OnUnlockObject.Invoke();
}
