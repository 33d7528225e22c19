/*
 * Carries the system clipboard as plain text, reached through the backend's Clipboard.
 */
namespace Platform.Hosting;

public interface IClipboard
{
    string Text { get; set; }
}
