/*
 * Checks over real HTTP which files of a data root the server hands out under /static, /cdn and
 * /remote-config, and which requests end in 404 or 400. For each case InitializeAsync builds a
 * private copy of the data folder, plants marker files in it and starts a TestServer on it. The
 * HTTP tests go through RawAsync, which writes to a socket so that dot segments and escapes reach
 * the server unchanged. The last theory calls StaticContent.Resolve directly, with no URL handling
 * in front.
 */
using System.Net.Sockets;
using System.Text;

namespace LocalServer.Tests;

/// <summary>Static content, the CDN and the remote configuration serve files of their folder and nothing outside it.</summary>
public sealed class StaticFileTests : IAsyncLifetime
{
    string _dataRoot = "";
    TestServer _server = null!;

    public async Task InitializeAsync()
    {
        _dataRoot = Directory.CreateTempSubdirectory("localserver-data-").FullName;
        CopyFolder(Path.Combine(AppContext.BaseDirectory, "Data"), _dataRoot);
        // Directly in static rather than in a subfolder: /cdn serves it, /static does not.
        File.WriteAllText(Path.Combine(_dataRoot, "static", "loose.txt"), "loose file");
        // One level above static and remote-config; the word SECRET is what the refusal test
        // searches bodies for.
        File.WriteAllText(Path.Combine(_dataRoot, "outside.txt"), "SECRET outside the content");
        Directory.CreateDirectory(Path.Combine(_dataRoot, "remote-config"));
        File.WriteAllText(Path.Combine(_dataRoot, "remote-config", "flag.json"), "{\"on\":true}");
        _server = await TestServer.StartAsync(dataRoot: _dataRoot);
    }

    public async Task DisposeAsync()
    {
        // The server stops before the delete, because on Windows a file it still held open would
        // make the delete fail.
        await _server.DisposeAsync();
        Directory.Delete(_dataRoot, recursive: true);
    }

    [Theory]
    [InlineData("GET", "/static/json/terms.json", "Terms of service")]
    [InlineData("GET", "/cdn/json/terms.json", "Terms of service")]
    [InlineData("GET", "/static/pages/terms.html", "<h2>Terms of service</h2>")]
    [InlineData("GET", "/static/pages/privacy.html", "<h2>Privacy policy</h2>")]
    [InlineData("GET", "/static/pages/community.html", "<h2>Fan page</h2>")]
    [InlineData("HEAD", "/static/pages/terms.html", "")]
    [InlineData("GET", "/cdn/loose.txt", "loose file")]
    [InlineData("GET", "/remote-config/flag.json", "{\"on\":true}")]
    [InlineData("HEAD", "/static/json/terms.json", "")]
    public async Task Files_of_the_folder_are_served(string method, string path, string content)
    {
        var (status, headers, body) = await RawAsync(method, path);

        Assert.Equal(200, status);
        Assert.Contains(content, body);
        Assert.Contains("Content-Length:", headers);
    }

    /// <summary>
    /// The rows vary how the separators and dots are written. For example, ..%2f..%2foutside.txt
    /// under json decodes to two steps up, from static/json to the data root, where outside.txt
    /// does exist. The row with %00 ends in .json but names outside.txt before the null character.
    /// </summary>
    [Theory]
    [InlineData("/static/json/../../outside.txt")]
    [InlineData("/static/json/..%2f..%2foutside.txt")]
    [InlineData("/static/json/%2e%2e/%2e%2e/outside.txt")]
    [InlineData("/static/json/..\\..\\outside.txt")]
    [InlineData("/static/json/%5c..%5c..%5coutside.txt")]
    [InlineData("/static/json//outside.txt")]
    [InlineData("/static/%2Ftmp/outside.txt")]
    [InlineData("/cdn/../outside.txt")]
    [InlineData("/cdn/..%2Foutside.txt")]
    [InlineData("/static/loose.txt")]
    [InlineData("/static/catalog/rules.json")]
    [InlineData("/remote-config/..%2F..%2Foutside.json")]
    [InlineData("/remote-config/%2E%2E%2Foutside.txt%00.json")]
    [InlineData("/static/json/no-such-file.json")]
    [InlineData("/static/pages/nothing.html")]
    [InlineData("/static/pages/..%2F..%2Foutside.html")]
    public async Task Paths_that_leave_the_folder_or_name_no_file_are_not_served(string path)
    {
        var (status, _, body) = await RawAsync("GET", path);

        // Either code is a refusal, since a malformed path can be turned down before any file is
        // looked up.
        Assert.True(status is 404 or 400, $"{path}: {status}");
        Assert.DoesNotContain("SECRET", body);
        Assert.DoesNotContain("newPlayer", body);
    }

    [Theory]
    [InlineData("json/../../outside.txt")]
    [InlineData("../outside.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("json/./terms.json")]
    [InlineData("json\\..\\..\\outside.txt")]
    [InlineData("json/..%2F..%2Foutside.txt")]
    [InlineData("loose.txt")]
    [InlineData("")]
    public void The_folder_guard_refuses_what_the_web_server_lets_through(string relative)
    {
        // With json as the one allowed folder, loose.txt is refused although it exists. So is
        // json/./terms.json, which would normalise to a served file: dot segments are refused as
        // such.
        var content = new Content.StaticContent(Path.Combine(_dataRoot, "static"), new HashSet<string> { "json" });

        Assert.Null(content.Resolve(relative));
        Assert.NotNull(content.Resolve("json/terms.json"));
    }

    /// <summary>Sends the path byte for byte, as no HTTP client library would.</summary>
    async Task<(int Status, string Headers, string Body)> RawAsync(string method, string path)
    {
        using var tcp = new TcpClient();
        await tcp.ConnectAsync("127.0.0.1", _server.Host.BaseAddress.Port);
        var stream = tcp.GetStream();
        // Connection: close makes the server end the stream after its answer; otherwise
        // ReadToEndAsync would keep waiting on the open connection.
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"{method} {path} HTTP/1.1\r\nHost: 127.0.0.1\r\nConnection: close\r\n\r\n"));
        using var reader = new StreamReader(stream, Encoding.UTF8);
        var text = await reader.ReadToEndAsync();
        var split = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        // In "HTTP/1.1 404 Not Found" the status digits start at index 9, after eight characters
        // and a space.
        return (int.Parse(text.AsSpan(9, 3)), text[..split], text[(split + 4)..]);
    }

    static void CopyFolder(string from, string to)
    {
        // Folders come first because File.Copy does not create missing ones.
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(folder.Replace(from, to, StringComparison.Ordinal));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to, StringComparison.Ordinal));
    }
}
