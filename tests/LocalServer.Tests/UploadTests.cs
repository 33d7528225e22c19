using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace LocalServer.Tests;

/// <summary>The file server: the one account stores, makes folders and deletes inside its folder, and nothing else.</summary>
public sealed class UploadTests : IAsyncLifetime
{
    TestServer _server = null!;

    string UploadFolder => Path.Combine(Path.GetDirectoryName(_server.Options.DatabasePath)!, "uploads");

    public async Task InitializeAsync() => _server = await TestServer.StartAsync();

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task A_file_is_stored_in_its_folder_and_deleted_and_a_folder_made_twice_is_refused_the_second_time()
    {
        Assert.Equal(HttpStatusCode.Created, (await Send("MKCOL", "logs")).StatusCode);
        Assert.Equal(HttpStatusCode.MethodNotAllowed, (await Send("MKCOL", "logs")).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await Send("PUT", "logs/day-1.txt", "hello")).StatusCode);
        Assert.Equal("hello", File.ReadAllText(Path.Combine(UploadFolder, "logs", "day-1.txt")));

        Assert.Equal(HttpStatusCode.NoContent, (await Send("DELETE", "logs/day-1.txt")).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await Send("DELETE", "logs/day-1.txt")).StatusCode);
        Assert.Equal(HttpStatusCode.Conflict, (await Send("PUT", "missing/day-1.txt", "x")).StatusCode);
    }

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
    public async Task Another_account_and_a_file_above_the_limit_are_refused_and_leave_nothing()
    {
        Assert.Equal(HttpStatusCode.Unauthorized, (await Send("PUT", "a.txt", "x", password: "guess")).StatusCode);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await Send("PUT", "big.bin", new string('x', (int)UploadServiceLimit + 1))).StatusCode);

        Assert.False(File.Exists(Path.Combine(UploadFolder, "a.txt")));
        Assert.False(File.Exists(Path.Combine(UploadFolder, "big.bin")));
    }

    const long UploadServiceLimit = Uploads.UploadService.DefaultMaxBytes;

    async Task<HttpResponseMessage> Send(string method, string path, string? body = null, string password = "local-upload")
    {
        var request = new HttpRequestMessage(new HttpMethod(method), "/upload/" + path);
        request.Headers.Authorization = new AuthenticationHeaderValue("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes("uploader:" + password)));
        if (body is not null)
            request.Content = new StringContent(body);
        return await _server.Http.SendAsync(request);
    }
}
