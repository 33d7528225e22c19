using System.Text;
using Korvane.Services;
using Platform.Hosting;
using Platform.Web;

namespace Korvane.FilesLoader;

/// <summary>
/// Manages files on the configured file server: makes folders, deletes files and uploads local files, each
/// awaited. A folder that exists or a file that is gone is no error; a failed upload fails its task. While the
/// configuration names no account, the requests carry the player's own game credential, so that no client shares
/// a login with another (the file server keeps each account's files apart).
/// </summary>
public sealed class FtpLoadService : ServiceWithConfig<FtpLoaderConfig>
{
    static (string Login, string Password) _account = ("", "");

    static FtpLoadService() => ServiceDeclarations.ServiceBind<FtpLoadService>(typeof(FtpLoadService));

    /// <summary>The player's game credential (external id and auth key), taken over whenever the identity changes.</summary>
    public static void UseAccount(string? login, string? password) => _account = (login ?? "", password ?? "");

    public async Task CreateDirectory(string directoryName)
    {
        var response = await SendAsync(GetRequest(directoryName, "MKCOL"));
        if (IsSuccess(response))
            EngineConsole.Log("FtpLoadService.CreateDirectory = " + directoryName);
    }

    public async Task DeleteFile(string address) => await SendAsync(GetRequest(address, "DELETE"));

    public async Task UploadFile(string address, string filename)
    {
        try
        {
            var bytes = await File.ReadAllBytesAsync(filename);
            var response = await SendAsync(GetRequest(address, "PUT", bytes));
            if (!IsSuccess(response))
                throw new IOException(response.Error.Length > 0 ? response.Error : "HTTP " + response.StatusCode);
            EngineConsole.Log("FtpLoadService: Success upload file: '" + address + "' to '" + filename + "'");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Error("FtpLoadService: Fail upload file: '" + address + "' to '" + filename + "'");
            throw;
        }
    }

    WebRequest GetRequest(string path, string method, byte[]? body = null)
    {
        var request = WebRequest.Of(method, Config.UrlPath + "/" + path, body);
        var (login, password) = Config.Login.Length > 0 && Config.Password.Length > 0 ? (Config.Login, Config.Password) : _account;
        request.SetHeader("Authorization", "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes(login + ":" + password)));
        return request;
    }

    static bool IsSuccess(WebResponse response) => !response.IsNetworkError && !response.IsHttpError;

    static Task<WebResponse> SendAsync(WebRequest request)
    {
        var done = new TaskCompletionSource<WebResponse>();
        var op = request.Send();
        op.Completed += finished =>
        {
            done.TrySetResult(finished.Response!);
            finished.Dispose();
        };
        return done.Task;
    }
}
