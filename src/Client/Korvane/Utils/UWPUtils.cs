namespace Korvane.Utils;

public static class UWPUtils
{
    /// <summary>Native sharing exists only on the Windows store build.</summary>
    public static void Share(string text, string imagePath, string url, string subject)
    {
    }
}
