/*
 * Drives `FtpLoadService` against a fake web transport that answers each verb and address with a
 * status the test chose. The constructors put the config and the transport in place before the
 * service component is added, then run one frame. Service calls return tasks that finish only
 * while frames are stepped, so the tests pump the host until they complete. The config, the
 * transport, the locator binding and the account are process-wide, which is why both classes sit
 * in the "Host" collection, whose tests do not run in parallel with each other.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.FilesLoader;
using Platform.Assets;
using Platform.Scenes;
using Platform.Web;

namespace Client.Tests.Korvane.FilesLoader;

/// <summary>The file server's client: a folder that exists and a file that is gone are no errors; a failed upload fails.</summary>
[Collection("Host")]
public sealed class FtpLoadServiceTests : IDisposable
{
    const string Server = "http://files.test/upload";

    readonly LocatorScope _scope = new(typeof(FtpLoadService));
    readonly FakeWebTransport _web = new();
    readonly KorvaneHost _host = new();
    readonly FtpLoadService _service;
    /// <summary>
    /// `GetTempFileName` creates the file on disk, so it exists from here until `Dispose` deletes
    /// it.
    /// </summary>
    readonly string _file = Path.GetTempFileName();

    public FtpLoadServiceTests()
    {
        // The key is the folder name plus the service's type name, so renaming the type moves the
        // key along with it.
        BuiltInResources.RegisterData("ServiceConfigs/" + nameof(FtpLoadService), () => new FtpLoaderConfig { UrlPath = Server, Login = "uploader", Password = "secret" });
        WebRequest.Transport = _web;
        File.WriteAllText(_file, "report");
        _service = new SceneObject("Ftp").AddComponent<FtpLoadService>();
        _host.Step();
    }

    public void Dispose()
    {
        File.Delete(_file);
        _host.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void Folders_deletes_and_uploads_report_as_the_server_answers()
    {
        // 405 stands for a folder that is already there and 404 for a file already gone; both must
        // still complete. Only the 413 may fail its task.
        _web.Answer("MKCOL", Server + "/logs", 405).Answer("MKCOL", Server + "/new", 201).Answer("DELETE", Server + "/gone.txt", 404)
            .Answer("PUT", Server + "/logs/a.txt", 200).Answer("PUT", Server + "/full/a.txt", 413);

        var tasks = new[]
        {
            _service.CreateDirectory("logs"), _service.CreateDirectory("new"), _service.DeleteFile("gone.txt"),
            _service.UploadFile("logs/a.txt", _file), _service.UploadFile("full/a.txt", _file),
        };
        // The uploads read their files off the frame thread: on a busy machine that outlasts any count of frames.
        var wall = System.Diagnostics.Stopwatch.StartNew();
        // If twenty seconds pass first, the loop simply ends and the assertions below fail on the
        // unfinished tasks.
        while (!tasks.All(t => t.IsCompleted) && wall.Elapsed < TimeSpan.FromSeconds(20))
            _host.Step();

        Assert.All(tasks[..4], t => Assert.True(t.IsCompletedSuccessfully));
        // A task wraps its failure in an `AggregateException`, hence the inner exception; `IsType`
        // accepts exactly `IOException`, no subclass.
        Assert.IsType<IOException>(tasks[4].Exception!.InnerException);
        // The existing folder and the missing file leave no ordinary line: only the created folder
        // and the good upload do.
        Assert.Equal(["FtpLoadService.CreateDirectory = new", "FtpLoadService: Success upload file: 'logs/a.txt' to '" + _file + "'"],
            _host.Lines.Except(_host.Errors).Where(l => l.StartsWith("FtpLoadService", StringComparison.Ordinal)));
        Assert.Contains("FtpLoadService: Fail upload file: 'full/a.txt' to '" + _file + "'", _host.Errors);
        // Basic authentication is the login, a colon and the password, encoded as Base64.
        Assert.Equal("Basic dXBsb2FkZXI6c2VjcmV0", _web.Requests[0].Headers["Authorization"]);
    }
}

/// <summary>The file server's client with no account configured: it logs in as the player.</summary>
[Collection("Host")]
public sealed class FtpLoadServiceAccountTests : IDisposable
{
    const string Server = "http://files.test/upload";

    readonly LocatorScope _scope = new(typeof(FtpLoadService));
    readonly FakeWebTransport _web = new();
    readonly KorvaneHost _host = new();
    readonly FtpLoadService _service;

    public FtpLoadServiceAccountTests()
    {
        BuiltInResources.RegisterData("ServiceConfigs/" + nameof(FtpLoadService), () => new FtpLoaderConfig { UrlPath = Server });
        WebRequest.Transport = _web;
        _service = new SceneObject("Ftp").AddComponent<FtpLoadService>();
        _host.Step();
    }

    public void Dispose()
    {
        // The account is static and outlives the host, so it is cleared here or later tests would
        // log in with it.
        FtpLoadService.UseAccount(null, null);
        _host.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void The_requests_carry_the_player_s_own_credential()
    {
        _web.Answer("DELETE", Server + "/a.txt", 204);
        // The account is set after the service has started, so the request must pick it up later
        // than start-up.
        FtpLoadService.UseAccount("u7|gst", "k");

        var task = _service.DeleteFile("a.txt");
        while (!task.IsCompleted)
            _host.Step();

        Assert.Equal("Basic " + Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes("u7|gst:k")), _web.Requests[^1].Headers["Authorization"]);
    }
}
