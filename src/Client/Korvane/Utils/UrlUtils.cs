using Platform.Hosting;

namespace Korvane.Utils;

public static class UrlUtils
{
    /// <summary>Opens the address with the system opener; the target has no effect here.</summary>
    public static void OpenURL(string url, string target = "_blank") => App.OpenUrl(url);
}
