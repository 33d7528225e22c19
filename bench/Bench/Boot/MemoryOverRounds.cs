using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Bench.Boot;

/// <summary>
/// A timed harness for memory: the game started headless with a fresh data folder, its scripted player playing ten
/// rounds; the process's resident memory read as the lobby first shows and as each round is played, beside the
/// anchor of the same run, a .NET process that does nothing (its resident memory at its end).
/// </summary>
public static partial class MemoryOverRounds
{
    public const string Switch = "--memory-over-rounds";
    public const string IdleSwitch = "--idle";
    const int Rounds = 10;

    /// <param name="gameDll">Another build's Bingo.dll (a copy of an older build, for paired runs); the Release build by default.</param>
    public static int Run(string? gameDll = null)
    {
        var game = gameDll is null ? Path.Combine(Repository.Root, "src/Game/bin/Release/net10.0/Bingo.dll") : Path.GetFullPath(gameDll);
        if (!File.Exists(game))
        {
            Console.Error.WriteLine($"build the game first: dotnet build -c Release src/Game ({game} is missing)");
            return 2;
        }
        var folder = Directory.CreateTempSubdirectory("memory-over-rounds-").FullName;
        try
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var arg in new[] { game, "--headless", "--seed", "5", "--autoplay", Rounds.ToString(CultureInfo.InvariantCulture), "--data-dir", folder })
                start.ArgumentList.Add(arg);
            using var process = Process.Start(start)!;
            var errors = process.StandardError.ReadToEndAsync();
            double? lobby = null;
            var afterRound = new List<double>();
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (lobby is null && line.Contains("Autoplay: scene Lobby", StringComparison.Ordinal))
                    lobby = ResidentMebibytes(process.Id);
                else if (RoundPlayed().IsMatch(line))
                    afterRound.Add(ResidentMebibytes(process.Id));
            }
            process.WaitForExit();
            if (process.ExitCode != 0 || afterRound.Count < Rounds)
            {
                Console.Error.WriteLine($"exit {process.ExitCode} after {afterRound.Count} rounds\n{errors.Result}");
                return 1;
            }
            var nothing = NothingProcessMebibytes();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"resident memory, headless: lobby {lobby:N0} MiB; after rounds 1, 3, 10: {afterRound[0]:N0}, {afterRound[2]:N0}, {afterRound[9]:N0} MiB ({afterRound[9] * MebibyteInMegabytes:N0} MB); rounds 5 to 10: {(afterRound[9] - afterRound[4]) / 5:+0.0;-0.0} MiB a round | a .NET process doing nothing: {nothing:N0} MiB"));
            Console.WriteLine("after each round: " + string.Join(", ", afterRound.Select(m => m.ToString("N0", CultureInfo.InvariantCulture))) + " MiB");
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A .NET process that waits for its input to end, measured while it waits.</summary>
    static double NothingProcessMebibytes()
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardInput = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(typeof(MemoryOverRounds).Assembly.Location);
        start.ArgumentList.Add(IdleSwitch);
        using var process = Process.Start(start)!;
        process.StandardOutput.ReadLine();
        var mebibytes = ResidentMebibytes(process.Id);
        process.StandardInput.Close();
        process.WaitForExit();
        return mebibytes;
    }

    /// <summary>The anchor's side: says it is up, then waits for its input to end.</summary>
    public static void Idle()
    {
        Console.WriteLine("up");
        Console.In.ReadToEnd();
    }

    const double MebibyteInMegabytes = 1.048576;

    /// <summary>VmRSS of the process in MiB, from the kernel's status of it (which counts in KiB, written "kB").</summary>
    static double ResidentMebibytes(int pid)
    {
        foreach (var line in File.ReadLines($"/proc/{pid}/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                return long.Parse(line["VmRSS:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
        }
        return 0;
    }

    [GeneratedRegex(@"^Autoplay: round \d+ of \d+ played")]
    private static partial Regex RoundPlayed();
}
