/*
 * Keeps clipboard text in a property, apart from the system clipboard.
 */
using Platform.Hosting;

namespace Platform.Headless;

public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
