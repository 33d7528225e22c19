/*
 * Executes and rejects commands in routines, with one shared history of those that can be
 * rejected. Each routine calls the command's synchronous step, steps through its follow-up to the
 * end, yields once more and then calls back. Nothing queues the routines, so several can overlap,
 * and the history is in the order in which commands finished rather than started. RejectLast takes
 * the newest entry out, RejectAll leaves the history as it is, and BatchRejectAll empties it.
 */
using Platform.Hosting;
using System.Collections;
using Platform.Scenes;

namespace Korvane.Commands;

/// <summary>
/// Runs commands as routines of its own object, so they stop, without calling back, when the object
/// is deactivated or destroyed.
/// </summary>
public sealed class CommandsInvoker : Behaviour, ICommandsInvoker
{
    [Serialized]
    int _maxHistoryLen;

    readonly LinkedList<IRejectCommand> _commandsHistory = new();

    public int HistoryLen => _commandsHistory.Count;

    public int MaxHistoryLen
    {
        get => _maxHistoryLen;
        set => _maxHistoryLen = value;
    }

    public void ClearHistory() => _commandsHistory.Clear();

    public void Execute(BaseCommand command, Action? callback) => StartRoutine(ExecuteRoutine(command, callback));

    public void BatchExecute(IReadOnlyList<BaseCommand> commands, Action? completeAllCallback) =>
        StartRoutine(BatchExecuteRoutine(commands, completeAllCallback));

    public void RejectLast(Action? callback) => StartRoutine(RejectLastRoutine(callback));

    public void RejectAll(Action? callback) => StartRoutine(RejectAllRoutine(callback, "Command ", clearAfter: false));

    public void BatchRejectAll(Action? completeAllCallback) =>
        StartRoutine(RejectAllRoutine(completeAllCallback, "BatchRun, Command ", clearAfter: true));

    protected override void OnDestroyed() => _commandsHistory.Clear();

    IEnumerator ExecuteRoutine(BaseCommand command, Action? callback)
    {
        command.Execute();
        // The follow-up is stepped by hand, passing on whatever it yields. The command enters the
        // history only after its last step, so it cannot be rejected while still running.
        for (var process = command.ExecuteProcessRoutine(); process.MoveNext();)
            yield return process.Current;
        AddToHistory(command as IRejectCommand);
        EngineConsole.Log("Command " + command.Name + " executed!");
        yield return null;
        callback?.Invoke();
    }

    IEnumerator BatchExecuteRoutine(IReadOnlyList<BaseCommand> commands, Action? completeAllCallback)
    {
        // Each command finishes its follow-up before the next one starts, and enters the history
        // at once, so a batch stopped midway leaves its finished commands there to be rejected.
        foreach (var command in commands)
        {
            command.Execute();
            EngineConsole.Log("BatchRun, Command " + command.Name + " executed!");
            for (var process = command.ExecuteProcessRoutine(); process.MoveNext();)
                yield return process.Current;
            AddToHistory(command as IRejectCommand);
        }
        yield return null;
        completeAllCallback?.Invoke();
    }

    IEnumerator RejectLastRoutine(Action? callback)
    {
        if (_commandsHistory.Last is { } newest)
        {
            var command = newest.Value;
            command.Reject();
            // Removed before the follow-up is stepped, so another RejectLast started during the
            // wait takes the next older command instead of this one again.
            _commandsHistory.Remove(newest);
            for (var process = command.RejectProcessRoutine(); process.MoveNext();)
                yield return process.Current;
            EngineConsole.Log("Command " + command.Name + " rejected!");
        }
        yield return null;
        callback?.Invoke();
    }

    // Newest to oldest, reading the history as it stands at each step. Only the batch form forgets the
    // rejected commands; after the plain form they can be rejected again.
    IEnumerator RejectAllRoutine(Action? callback, string linePrefix, bool clearAfter)
    {
        // A node removed from the list loses its Previous, so if the history is cleared during a
        // follow-up the walk ends after that command, and the callback still comes.
        for (var node = _commandsHistory.Last; node is not null; node = node.Previous)
        {
            var command = node.Value;
            command.Reject();
            for (var process = command.RejectProcessRoutine(); process.MoveNext();)
                yield return process.Current;
            EngineConsole.Log(linePrefix + command.Name + " rejected!");
        }
        yield return null;
        // Clears the whole history after the last yield, including commands added while the
        // rejections ran.
        if (clearAfter)
            _commandsHistory.Clear();
        callback?.Invoke();
    }

    void AddToHistory(IRejectCommand? command)
    {
        if (command is null)
            return;
        // At most one entry is dropped per addition: with a limit of 3 and 3 entries, the oldest
        // goes and the count stays 3. Lowering the limit therefore does not shorten a longer
        // history, and a limit of 0 still keeps the newest command.
        if (_commandsHistory.Count >= _maxHistoryLen && _commandsHistory.Count > 0)
            _commandsHistory.RemoveFirst();
        _commandsHistory.AddLast(command);
    }
}
