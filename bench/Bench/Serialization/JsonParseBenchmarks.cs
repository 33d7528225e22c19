/*
 * Measures two JSON parsers on one real server answer held in memory. Setup starts the local
 * server in process, fetches the answer once through GameData and checks it, so that neither
 * server nor HTTP work falls into the measured calls. Both benchmarks then parse the same string
 * and return the result, which keeps the work from being optimized away.
 */
using System.Net.Http;
using BenchmarkDotNet.Attributes;
using LocalServer;
using Platform.Serialization;

namespace Bench.Serialization;

/// <summary>
/// Parsing the largest answer the client reads, the local server's "getGameData" (every catalogue and setting),
/// with the engine's JSON against the hand-written reader it had before (the anchor).
/// </summary>
[MemoryDiagnoser]
public class JsonParseBenchmarks
{
    string _answer = "";

    [GlobalSetup]
    public void Setup()
    {
        var folder = Directory.CreateTempSubdirectory("json-bench-").FullName;
        try
        {
            // Setup is synchronous, so it blocks until the answer is there. GameData has disposed
            // of the server by then, and the folder with its database can be deleted.
            _answer = Task.Run(() => GameData(folder)).GetAwaiter().GetResult();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        // An answer of another shape, such as a list, would give figures for the wrong input, so
        // it stops the run.
        if (Json.Parse(_answer) is not Dictionary<string, object?>)
            throw new InvalidOperationException("the answer is not an object");
        Console.WriteLine($"// getGameData answer: {_answer.Length} characters");
    }

    [Benchmark(Baseline = true)]
    public object? HandWritten() => HandWrittenJsonReader.Parse(_answer);

    [Benchmark]
    public object? Engine() => Json.Parse(_answer);

    static async Task<string> GameData(string folder)
    {
        // The server lives only for this one request; its database goes into the temporary folder
        // of the caller.
        await using var server = await LocalServerHost.StartAsync(new LocalServerOptions
        {
            InProcess = true,
            DatabasePath = Path.Combine(folder, "server.db"),
        });
        using var http = server.CreateClient();
        var fields = new Dictionary<string, string>
        {
            ["v"] = "0.0.1",
            ["network"] = "gst",
            ["lang"] = "en",
            ["vendor"] = "android",
            ["cpv"] = "2",
            ["action"] = "getGameData",
            ["adid"] = "",
            ["json"] = "1",
            ["decode"] = "true",
        };
        using var response = await http.PostAsync("/quellmark/api.setup.php", new FormUrlEncodedContent(fields));
        // An error status throws here, before its body could be taken for the answer.
        response.EnsureSuccessStatusCode();
        return await response.Content.ReadAsStringAsync();
    }
}
