using System.Diagnostics;
using System.Globalization;

namespace Bench.Boot;

/// <summary>
/// A timed harness: the game started as a whole process with a fresh data folder until it has shown the lobby
/// (and exited), headless and, under a display, in a window; beside it, in the same run, a .NET process that
/// does nothing (this harness's own program, started the same way), the floor of any start. Runs alternate, so
/// that a change in the machine's load falls on every kind alike.
/// </summary>
public static class BootToLobby
{
    public const string Switch = "--boot-to-lobby";
    public const string NothingSwitch = "--do-nothing";
    const int Runs = 7;

    /// <summary>
    /// Times the game's Release build, or the build at <paramref name="other"/> (a published one, an older one); with
    /// <paramref name="paired"/> as well, both builds in alternate runs.
    /// </summary>
    public static int Run(string? other = null, string? paired = null)
    {
        var game = other ?? Path.Combine(Repository.Root, "src/Game/bin/Release/net10.0/Bingo.dll");
        string[] games = paired is null ? [game] : [game, paired];
        if (games.FirstOrDefault(g => !File.Exists(g)) is { } missing)
        {
            Console.Error.WriteLine($"build the game first: dotnet build -c Release src/Game ({missing} is missing)");
            return 2;
        }
        var window = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };
        var kinds = new List<(string Name, string[] Args)>
        {
            ("a .NET process doing nothing", [typeof(BootToLobby).Assembly.Location, NothingSwitch]),
        };
        foreach (var build in games)
        {
            var name = games.Length == 1 ? "" : $" ({build})";
            kinds.Add(($"headless, to the lobby{name}", [build, "--headless", "--exit-on-scene", "Lobby"]));
            if (window)
                kinds.Add(($"in a window, to the lobby{name}", [build, "--exit-on-scene", "Lobby"]));
        }
        // The first start of a build records its compile profile, which the starts after it play back: timed apart.
        var firsts = new List<string>();
        foreach (var build in games)
        {
            var profile = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(build))!, "Bingo.jitprofile");
            File.Delete(profile);
            var before = ChildProcessorTime.Seconds();
            var seconds = TimeProcess([build, "--headless", "--exit-on-scene", "Lobby"]);
            if (seconds is null)
                return 1;
            firsts.Add(string.Create(CultureInfo.InvariantCulture,
                $"{"headless, first start",-30} {seconds.Value,5:N2} s, processor time {ChildProcessorTime.Seconds() - before,5:N2} s ({(File.Exists(profile) ? "its compile profile recorded" : "no compile profile recorded")}){(games.Length == 1 ? "" : $" ({build})")}"));
        }
        var times = kinds.Select(_ => new List<double>()).ToArray();
        var processor = kinds.Select(_ => new List<double>()).ToArray();
        for (var run = 0; run < Runs; run++)
        {
            for (var k = 0; k < kinds.Count; k++)
            {
                var before = ChildProcessorTime.Seconds();
                var seconds = TimeProcess(kinds[k].Args);
                if (seconds is null)
                    return 1;
                times[k].Add(seconds.Value);
                processor[k].Add(ChildProcessorTime.Seconds() - before);
            }
        }
        Console.WriteLine($"{string.Join(" and ", games)}: whole process, fresh data folder, {Runs} runs each{(window ? "" : " (no display: no window runs)")}");
        for (var k = 0; k < kinds.Count; k++)
        {
            var sorted = times[k].Order().ToArray();
            var cpu = processor[k].Order().ToArray();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{kinds[k].Name,-30} median {sorted[sorted.Length / 2],5:N2} s, best {sorted[0],5:N2} s, worst {sorted[^1],5:N2} s; processor time median {cpu[cpu.Length / 2],5:N2} s"));
        }
        foreach (var first in firsts)
            Console.WriteLine(first);
        return 0;
    }

    /// <summary>Seconds from start to exit; none when the game failed.</summary>
    static double? TimeProcess(string[] args)
    {
        var folder = Directory.CreateTempSubdirectory("boot-to-lobby-").FullName;
        try
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var arg in args)
                start.ArgumentList.Add(arg);
            if (args[^1] != NothingSwitch)
            {
                start.ArgumentList.Add("--data-dir");
                start.ArgumentList.Add(folder);
            }
            var clock = Stopwatch.StartNew();
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            process.WaitForExit();
            var seconds = clock.Elapsed.TotalSeconds;
            if (process.ExitCode == 0)
                return seconds;
            Console.Error.WriteLine($"exit {process.ExitCode}: {string.Join(' ', args)}\n{output.Result}{errors.Result}");
            return null;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
