/*
 * Checks that a MacroCommand executes its commands in the order they were added and, on Reject,
 * undoes only those that implement IRejectCommand. The commands write to one shared trace, so a
 * single comparison covers both calls and their order.
 */
using Korvane.Commands;

namespace Client.Tests.Korvane;

public sealed class MacroCommandTests
{
    [Fact]
    public void A_macro_runs_and_undoes_its_commands_first_to_last_skipping_plain_ones()
    {
        var trace = new List<string>();
        var macro = new MacroCommand();
        macro.AddCommand(new Undoable("a", trace));
        macro.AddCommand(new Plain("b", trace));
        macro.AddCommand(new Undoable("c", trace));

        macro.Execute();
        // Undo also goes first to last, "a" before "c", not in reverse; "b" has no Reject and is
        // passed over.
        macro.Reject();

        Assert.Equal(["do a", "do b", "do c", "undo a", "undo c"], trace);
    }

    sealed class Plain(string name, List<string> trace) : BaseCommand
    {
        public override void Execute() => trace.Add("do " + name);
    }

    sealed class Undoable(string name, List<string> trace) : BaseCommand, IRejectCommand
    {
        public override void Execute() => trace.Add("do " + name);

        public System.Collections.IEnumerator RejectProcessRoutine()
        {
            yield return null;
        }

        public void Reject() => trace.Add("undo " + name);
    }
}
