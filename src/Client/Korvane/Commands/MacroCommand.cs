/*
 * Groups commands so that an invoker handles them as one, with a single history entry. Only the
 * members' synchronous Execute and Reject are called; their process routines are not stepped.
 */
using System.Collections;

namespace Korvane.Commands;

/// <summary>Runs its commands in order; undoes the undoable ones in the same order.</summary>
public class MacroCommand : BaseCommand, IRejectCommand
{
    readonly List<BaseCommand> _commands;

    /// <summary>
    /// A list passed in is used directly, so AddCommand also adds to the caller's list.
    /// </summary>
    public MacroCommand(List<BaseCommand>? commands = null) => _commands = commands ?? new List<BaseCommand>();

    public void AddCommand(BaseCommand command) => _commands.Add(command);

    public override void Execute()
    {
        foreach (var command in _commands)
            command.Execute();
    }

    public virtual IEnumerator RejectProcessRoutine()
    {
        yield return null;
    }

    public virtual void Reject()
    {
        foreach (var command in _commands)
        {
            if (command is IRejectCommand undoable)
                undoable.Reject();
        }
    }
}
