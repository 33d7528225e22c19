namespace Platform.Scenes;

/// <summary>Waits until (or while) a condition holds.</summary>
internal sealed class ConditionWait(Func<bool> condition, bool waitWhileTrue) : IWait
{
    public bool KeepWaiting => condition() == waitWhileTrue;
}
