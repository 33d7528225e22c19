using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.RegularExpressions;

namespace LocalServer.Tests;

/// <summary>The server run on its own: its command line, and a restart that keeps the port, the database and the keys.</summary>
public sealed partial class StandaloneTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("localserver-standalone-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task A_restart_comes_back_on_the_same_port_with_the_same_keys()
    {
        using var process = Start("--port", "0", "--db", Path.Combine(_folder, "s.db"), "--profile", "e2e", "--dev-control");
        try
        {
            var address = await ListeningAddressAsync(process);
            using var http = new HttpClient { BaseAddress = address };
            var auth = await PostAsync(http, TestServer.Fields("loadUserAuthData", ("eid", "device-A|gst"), ("gid", "device-A"), ("decode", "true")));
            var key = TestServer.Parse(auth)["authKey"]!.GetValue<string>();

            (await http.PostAsJsonAsync("/_dev/restart", new { downMs = 300 })).EnsureSuccessStatusCode();
            Assert.Equal(address, await ListeningAddressAsync(process));
            var promos = await PostAsync(http, TestServer.Fields("loadPromos", ("ak", key)), "api.game.php");

            Assert.Equal("{}", promos);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
        }
    }

    [Fact]
    public async Task The_termination_signal_ends_the_server_s_process()
    {
        using var process = Start("--port", "0", "--db", Path.Combine(_folder, "s.db"));
        try
        {
            await ListeningAddressAsync(process);

            using (var kill = Process.Start("kill", ["-TERM", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
                await kill.WaitForExitAsync();
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
            await process.WaitForExitAsync(patience.Token);
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
        }
    }

    [Theory]
    [InlineData("--port", "99999", "--db", "x.db")]
    [InlineData("--port", "80")]
    [InlineData("--db", "x.db", "--frobnicate")]
    public async Task A_bad_command_line_prints_the_usage_and_exits_with_2(params string[] args)
    {
        using var process = Start(args);

        var error = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.Equal(2, process.ExitCode);
        Assert.Contains("Usage: LocalServer --db FILE", error);
    }

    static Process Start(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = AppContext.BaseDirectory };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "LocalServer.dll"));
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        return Process.Start(start)!;
    }

    static async Task<Uri> ListeningAddressAsync(Process process)
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        while (await process.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
        {
            if (Listening().Match(line) is { Success: true } match)
                return new Uri(match.Groups[1].Value);
        }
        throw new InvalidOperationException("the server ended without listening");
    }

    static async Task<string> PostAsync(HttpClient http, List<KeyValuePair<string, string>> fields, string script = "api.setup.php")
    {
        using var response = await http.PostAsync("/quellmark/" + script, new FormUrlEncodedContent(fields));
        return await response.Content.ReadAsStringAsync();
    }

    [GeneratedRegex(@"listening on (http://\S+)")]
    private static partial Regex Listening();
}
