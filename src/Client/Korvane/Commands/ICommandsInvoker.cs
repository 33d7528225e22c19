namespace Korvane.Commands;

/// <summary>Executes commands, keeps a bounded history of the undoable ones and undoes them.</summary>
public interface ICommandsInvoker
{
    void ClearHistory();

    int HistoryLen { get; }

    int MaxHistoryLen { get; set; }

    void RejectAll(Action? callback);

    void RejectLast(Action? callback);

    void Execute(BaseCommand command, Action? callback);

    void BatchRejectAll(Action? completeAllCallback);

    void BatchExecute(IReadOnlyList<BaseCommand> commands, Action? completeAllCallback);
}
