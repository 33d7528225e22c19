/*
 * Picks one run from the command line: the harness switches are tried from top to bottom, the
 * first match runs and returns, and arguments that match none go to BenchmarkDotNet. Harnesses
 * that return a result pass it on as the process's exit code.
 */
using Bench.Assets;
using Bench.Engine;
using BenchmarkDotNet.Running;

namespace Bench;

public static class Program
{
    public static void Main(string[] args)
    {
        // The floor the start-up harness measures: a process that starts and ends.
        if (args is [Boot.BootToLobby.NothingSwitch])
            return;
        if (args is [Boot.MemoryOverRounds.IdleSwitch])
        {
            Boot.MemoryOverRounds.Idle();
            return;
        }
        // One optional argument may follow the switch, passed as null when absent; a longer line
        // falls through to BenchmarkDotNet.
        if (args is [Boot.MemoryOverRounds.Switch, ..] && args.Length <= 2)
        {
            Environment.ExitCode = Boot.MemoryOverRounds.Run(args.Length == 2 ? args[1] : null);
            return;
        }
        // Takes up to two optional arguments, each null when absent.
        if (args is [Boot.BootToLobby.Switch, ..] && args.Length <= 3)
        {
            Environment.ExitCode = Boot.BootToLobby.Run(args.Length >= 2 ? args[1] : null, args.Length == 3 ? args[2] : null);
            return;
        }
        if (args is [FrameLoopAllocations.Switch])
        {
            FrameLoopAllocations.Run();
            return;
        }
        if (args is [UiFrameAllocations.Switch])
        {
            UiFrameAllocations.Run();
            return;
        }
        if (args is [WindowFrames.Switch])
        {
            WindowFrames.Run();
            return;
        }
        // Two arguments match only when the second is the items switch, so the length alone tells
        // which form was given.
        if (args is [LobbyDrawCommands.Switch] or [LobbyDrawCommands.Switch, LobbyDrawCommands.ItemsSwitch])
        {
            LobbyDrawCommands.Run(args.Length == 2);
            return;
        }
        if (args is [GameSceneFrames.Switch or GameSceneFrames.WindowSwitch])
        {
            Environment.ExitCode = GameSceneFrames.Run(args[0] == GameSceneFrames.WindowSwitch);
            return;
        }
        if (args is [LobbyCacheLoad.Switch])
        {
            LobbyCacheLoad.Run();
            return;
        }
        // A second argument that is not an integer fails the match and falls through.
        if (args is [Server.ServerWrites.Switch, ..] && (args.Length == 1 || args.Length == 2 && int.TryParse(args[1], out _)))
        {
            Environment.ExitCode = Server.ServerWrites.Run(args.Length == 2 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : null);
            return;
        }
        // Gets the arguments untouched, so BenchmarkDotNet's own options work here.
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
