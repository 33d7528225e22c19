/*
 * Exercises the command invoker's execution, its bounded undo history and its three ways of
 * rejecting commands. The commands write "do" and "undo" lines into the shared _trace, which shows
 * what ran and in which order. The invoker works over several frames, so each test queues work,
 * steps the host and only then asserts.
 */
using System.Collections;
using Client.Tests.Korvane.Fixtures;
using Korvane.Commands;
using Platform.Scenes;

namespace Client.Tests.Korvane;

[Collection("Host")]
public sealed class CommandsInvokerTests : IDisposable
{
    readonly KorvaneHost _host = new();
    readonly List<string> _trace = new();
    readonly CommandsInvoker _invoker;

    public CommandsInvokerTests() => _invoker = new SceneObject("Invoker").AddComponent<CommandsInvoker>();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// With limit 2, adding a, b and c leaves b and c, and undoing them gives "undo c" and then
    /// "undo b".
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "c" })]
    [InlineData(2, new[] { "b", "c" })]
    [InlineData(5, new[] { "a", "b", "c" })]
    public void The_history_keeps_the_newest_undoable_commands_up_to_its_limit(int limit, string[] kept)
    {
        _invoker.MaxHistoryLen = limit;

        _invoker.BatchExecute([Undo("a"), Undo("b"), Undo("c")], null);
        _host.StepFrames(10);
        // Undoing everything reveals which commands were kept. It does not remove them, so
        // HistoryLen can still be compared afterwards.
        _invoker.RejectAll(null);
        _host.StepFrames(10);

        Assert.Equal(kept.Length, _invoker.HistoryLen);
        Assert.Equal(kept.Reverse().Select(name => "undo " + name), _trace.Where(line => line.StartsWith("undo")));
    }

    [Fact]
    public void Lowering_the_limit_drops_one_entry_per_addition()
    {
        _invoker.MaxHistoryLen = 3;
        _invoker.BatchExecute([Undo("a"), Undo("b"), Undo("c")], null);
        _host.StepFrames(10);

        _invoker.MaxHistoryLen = 1;
        // The fourth entry pushes out just one old entry: 3 + 1 - 1 leaves 3, although the limit
        // is now 1.
        _invoker.Execute(Undo("d"), null);
        _host.StepFrames(5);

        Assert.Equal(3, _invoker.HistoryLen);
    }

    [Fact]
    public void A_command_that_cannot_be_undone_is_not_recorded_and_still_calls_back_a_frame_later()
    {
        var calledBack = false;

        _invoker.Execute(new Plain(_trace), () => calledBack = true);
        _host.StepFrames(1);
        // Completion is not reported within the first frame, so callers cannot rely on the
        // callback having run by then.
        Assert.False(calledBack);
        _host.StepFrames(2);

        Assert.True(calledBack);
        Assert.Equal(0, _invoker.HistoryLen);
        Assert.Contains("Command Plain executed!", _host.Lines);
    }

    [Fact]
    public void RejectAll_keeps_the_history_so_RejectLast_undoes_the_newest_again_and_the_batch_form_forgets()
    {
        _invoker.MaxHistoryLen = 5;
        _invoker.BatchExecute([Undo("a"), Undo("b")], null);
        _host.StepFrames(10);

        _invoker.RejectAll(null);
        _host.StepFrames(10);
        Assert.Equal(2, _invoker.HistoryLen);

        // Unlike RejectAll, this removes the entry it undoes. Command b is therefore undone a
        // second time, and the history falls from 2 to 1.
        _invoker.RejectLast(null);
        _host.StepFrames(5);
        Assert.Equal(["undo b", "undo a", "undo b"], _trace.Where(line => line.StartsWith("undo")));
        Assert.Equal(1, _invoker.HistoryLen);

        var done = false;
        _invoker.BatchRejectAll(() => done = true);
        _host.StepFrames(10);
        Assert.True(done);
        Assert.Equal(0, _invoker.HistoryLen);
        Assert.Contains("BatchRun, Command UndoableCommand rejected!", _host.Lines);
    }

    [Fact]
    public void RejectLast_on_an_empty_history_calls_back_and_logs_nothing()
    {
        var calledBack = false;

        // The callback must come even with nothing to undo, or a caller waiting for it would hang.
        _invoker.RejectLast(() => calledBack = true);
        _host.StepFrames(3);

        Assert.True(calledBack);
        Assert.DoesNotContain(_host.Lines, line => line.Contains("rejected!"));
    }

    [Fact]
    public void A_deactivated_invoker_stops_without_calling_back()
    {
        var calledBack = false;

        _invoker.Execute(Undo("a"), () => calledBack = true);
        // Deactivation comes before any frame has run, so the pending callback is dropped rather
        // than delayed.
        _invoker.Owner.SetActive(false);
        _host.StepFrames(5);

        Assert.False(calledBack);
    }

    UndoableCommand Undo(string name) => new(name, _trace);

    sealed class Plain(List<string> trace) : BaseCommand
    {
        public override void Execute() => trace.Add("do plain");
    }

    /// <summary>
    /// Implementing IRejectCommand is what sets this command apart from Plain and lets it enter the
    /// history. Its routine takes one frame, so undoing several commands needs several steps.
    /// </summary>
    sealed class UndoableCommand(string name, List<string> trace) : BaseCommand, IRejectCommand
    {
        public override void Execute() => trace.Add("do " + name);

        public IEnumerator RejectProcessRoutine()
        {
            yield return null;
        }

        public void Reject() => trace.Add("undo " + name);
    }
}
