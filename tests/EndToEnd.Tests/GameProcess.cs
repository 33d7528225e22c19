using System.Diagnostics;

namespace EndToEnd.Tests;

/// <summary>Runs the built game as a child process, the way a player or CI starts it.</summary>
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
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;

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
}
