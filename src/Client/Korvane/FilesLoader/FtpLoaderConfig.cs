using Korvane.Services;

namespace Korvane.FilesLoader;

/// <summary>The file server's base address and folder, and its account.</summary>
public sealed class FtpLoaderConfig : ServiceConfig
{
    public string UrlPath = "";
    public string Login = "";
    public string Password = "";
}
