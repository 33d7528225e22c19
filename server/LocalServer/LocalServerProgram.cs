using System.Globalization;

namespace LocalServer;

/// <summary>Runs the development server on its own, until it is stopped.</summary>
public static class LocalServerProgram
{
    const int DefaultPort = 8780;

    public static async Task<int> RunAsync(string[] args)
    {
        var port = DefaultPort;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--port" && i + 1 < args.Length
                && int.TryParse(args[++i], NumberStyles.None, CultureInfo.InvariantCulture, out var p) && p is > 0 and < 65536)
            {
                port = p;
                continue;
            }
            Console.Error.WriteLine($"LocalServer: bad option '{args[i]}'");
            Console.Error.WriteLine("Usage: LocalServer [--port N]");
            return 2;
        }
        await using var host = await LocalServerHost.StartAsync(new LocalServerOptions { Port = port });
        Console.WriteLine($"LocalServer: listening on {host.BaseAddress}");
        var stop = new TaskCompletionSource();
        Console.CancelKeyPress += (_, e) => { e.Cancel = true; stop.TrySetResult(); };
        await stop.Task;
        return 0;
    }
}
