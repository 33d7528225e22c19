using System.Collections;

namespace Korvane.Commands;

/// <summary>A command that can be undone.</summary>
public interface IRejectCommand
{
    string Name { get; }

    IEnumerator RejectProcessRoutine();

    void Reject();
}
