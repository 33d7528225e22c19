using System.Diagnostics;

namespace EndToEnd.Tests;

/// <summary>
/// Runs the built game as a child process, the way a player or CI starts it. A run that names no data folder gets a
/// fresh one of its own, so tests never read or write the player's real data.
/// </summary>
public sealed record GameProcess(int ExitCode, string StandardOutput, string StandardError)
{
    public static string ExecutablePath => Path.Combine(AppContext.BaseDirectory, "Bingo.dll");

    public static GameProcess Run(IReadOnlyList<string> args, TimeSpan limit, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ExecutablePath);
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        var ownData = args.Contains("--data-dir") ? null : Directory.CreateTempSubdirectory("bingo-e2e-").FullName;
        if (ownData is not null)
        {
            start.ArgumentList.Add("--data-dir");
            start.ArgumentList.Add(ownData);
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;

        try
        {
            using var process = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
            var output = process.StandardOutput.ReadToEndAsync();
            var error = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(limit))
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"the game ran longer than {limit}");
            }
            return new GameProcess(process.ExitCode, output.Result, error.Result);
        }
        finally
        {
            if (ownData is not null)
                Directory.Delete(ownData, recursive: true);
        }
    }
}

/// <summary>
/// Games run as processes one at a time, so that whole games do not compete for a busy machine within their time
/// limits. Their embedded servers would not clash: each listens on the sockets it holds from the start.
/// </summary>
[CollectionDefinition(Name)]
public sealed class GameProcessCollection
{
    public const string Name = "GameProcess";
}
