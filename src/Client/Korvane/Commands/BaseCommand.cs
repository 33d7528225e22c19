using System.Collections;

namespace Korvane.Commands;

/// <summary>A command with a synchronous step and a frame-stepped follow-up.</summary>
public abstract class BaseCommand
{
    public virtual string Name => GetType().Name;

    public virtual IEnumerator ExecuteProcessRoutine()
    {
        yield return null;
    }

    public abstract void Execute();
}
