using Platform.Device;
using Platform.Hosting;

namespace Sdk.Share;

/// <summary>
/// Our stand-in for the device's share sheet. A desktop has none, so what is shared goes to the clipboard, ready to be
/// pasted wherever the player wants to share it.
/// </summary>
public static class ShareSheet
{
    /// <summary>What was shared last in this process (tests).</summary>
    public static string LastShared { get; private set; } = "";

    public static void ShareText(string text)
    {
        LastShared = text ?? "";
        Clipboard.Text = LastShared;
        EngineConsole.Log("Share: copied to the clipboard");
    }
}
