/*
 * Runs upload, folder and delete requests against a real test server over HTTP and checks both the
 * status code and what is on disk. xUnit makes a new instance for each test, so InitializeAsync
 * starts a fresh server, takes a key for two devices and works out the first account's folder
 * before the test body runs. Requests go through Send, which signs in as the first account unless
 * told otherwise, and DisposeAsync stops the server afterwards.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace LocalServer.Tests;

/// <summary>
/// The file server: each account, by its own credential, stores, makes folders and deletes inside a folder of its
/// own, and nothing else.
/// </summary>
public sealed class UploadTests : IAsyncLifetime
{
    const string Me = "device-A|gst";
    const string Them = "device-B|gst";
    TestServer _server = null!;
    string _key = "";
    string _theirKey = "";

    string UploadFolder => Path.Combine(Path.GetDirectoryName(_server.Options.DatabasePath)!, "uploads");

    string MyFolder { get; set; } = "";

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        _key = await _server.GuestAsync("device-A");
        _theirKey = await _server.GuestAsync("device-B");
        // The folder name is rebuilt from the account's uid, so the tests can look at the disk
        // directly instead of trusting the server's answers.
        MyFolder = Path.Combine(UploadFolder, "account-" + (await _server.AccountAsync(Me))["uid"]!.GetValue<long>());
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task A_file_is_stored_in_its_folder_and_deleted_and_a_folder_made_twice_is_refused_the_second_time()
    {
        // MKCOL must come first: the PUT below needs its parent folder to exist, and the last
        // assertion shows that a PUT under a folder nobody made is answered with Conflict.
        Assert.Equal(HttpStatusCode.Created, (await Send("MKCOL", "logs")).StatusCode);
        Assert.Equal(HttpStatusCode.MethodNotAllowed, (await Send("MKCOL", "logs")).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await Send("PUT", "logs/day-1.txt", "hello")).StatusCode);
        Assert.Equal("hello", File.ReadAllText(Path.Combine(MyFolder, "logs", "day-1.txt")));

        Assert.Equal(HttpStatusCode.NoContent, (await Send("DELETE", "logs/day-1.txt")).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await Send("DELETE", "logs/day-1.txt")).StatusCode);
        Assert.Equal(HttpStatusCode.Conflict, (await Send("PUT", "missing/day-1.txt", "x")).StatusCode);
    }

    [Fact]
    public async Task A_file_named_as_another_s_part_survives_that_other_file_s_upload()
    {
        await Send("PUT", "log.txt.part", "kept");
        await Send("PUT", "log.txt", "new");

        Assert.Equal("kept", File.ReadAllText(Path.Combine(MyFolder, "log.txt.part")));
        Assert.Equal("new", File.ReadAllText(Path.Combine(MyFolder, "log.txt")));
        // Comparing the whole listing also proves that the upload left no extra file behind. The
        // sort is needed because GetFiles promises no order; ordinal order puts "log.txt" before
        // the longer name that starts with it.
        Assert.Equal(["log.txt", "log.txt.part"], Directory.GetFiles(MyFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public async Task One_account_cannot_reach_another_s_files_and_only_a_live_key_of_that_account_logs_in()
    {
        await Send("PUT", "report.txt", "mine");

        Assert.Equal(HttpStatusCode.NotFound, (await Send("DELETE", "report.txt", login: Them, password: _theirKey)).StatusCode);
        // The slashes are sent as %2F because the client would otherwise resolve "../" itself and
        // the server would never see it. The path names the first account's real folder and file,
        // so the refusal is not just a missing file.
        Assert.Equal(HttpStatusCode.BadRequest, (await Send("DELETE", "..%2F" + Path.GetFileName(MyFolder) + "%2Freport.txt", login: Them, password: _theirKey)).StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Send("DELETE", "report.txt", login: Them, password: _key)).StatusCode);
        // The credential every client once shared opens nothing now.
        Assert.Equal(HttpStatusCode.Unauthorized, (await Send("DELETE", "report.txt", login: "uploader", password: "local-upload")).StatusCode);
        // _key still holds the earlier key, so the next request, which uses it by default, must
        // now fail.
        await _server.GuestAsync("device-A"); // a new key revokes the old one
        Assert.Equal(HttpStatusCode.Unauthorized, (await Send("DELETE", "report.txt")).StatusCode);

        Assert.Equal("mine", File.ReadAllText(Path.Combine(MyFolder, "report.txt")));
    }

    /// <summary>
    /// %2F and %5C are an escaped slash and backslash, so these rows reach the server with
    /// separators hidden inside a segment. They cover climbing out, a leading dot, an empty segment
    /// and a backslash in a name.
    /// </summary>
    [Theory]
    [InlineData("..%2Foutside.txt")]
    [InlineData("logs/..%2F..%2Fserver.db")]
    [InlineData(".hidden")]
    [InlineData("logs/%2Fetc%2Fpasswd")]
    [InlineData("a%5Cb.txt")]
    public async Task A_path_that_leaves_the_folder_or_is_not_plain_is_refused(string path)
    {
        var answer = await Send("PUT", path, "x");

        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(_server.Options.DatabasePath)!, "outside.txt")));
    }

    [Fact]
    public async Task A_wrong_password_and_a_file_above_the_limit_are_refused_and_leave_nothing()
    {
        Assert.Equal(HttpStatusCode.Unauthorized, (await Send("PUT", "a.txt", "x", password: "guess")).StatusCode);
        // Each 'x' is one byte in UTF-8, so this body is exactly one byte over the limit.
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await Send("PUT", "big.bin", new string('x', (int)UploadServiceLimit + 1))).StatusCode);

        Assert.False(File.Exists(Path.Combine(MyFolder, "a.txt")));
        Assert.False(File.Exists(Path.Combine(MyFolder, "big.bin")));
    }

    const long UploadServiceLimit = Uploads.UploadService.DefaultMaxBytes;

    /// <summary>
    /// A null password means the first account's key whatever the login is, so a call for the other
    /// account must pass its own key to get in. A null body sends no content at all, as the MKCOL
    /// and DELETE calls do.
    /// </summary>
    async Task<HttpResponseMessage> Send(string method, string path, string? body = null, string login = Me, string? password = null)
    {
        var request = new HttpRequestMessage(new HttpMethod(method), "/upload/" + path);
        request.Headers.Authorization = new AuthenticationHeaderValue("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes(login + ":" + (password ?? _key))));
        if (body is not null)
            request.Content = new StringContent(body);
        return await _server.Http.SendAsync(request);
    }
}
