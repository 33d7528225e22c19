/*
 * Tells which desktop system, or headless mode, a backend runs on.
 */
namespace Platform.Hosting;

public enum RuntimePlatform
{
    LinuxDesktop,
    WindowsDesktop,
    MacDesktop,
    Headless,
}
