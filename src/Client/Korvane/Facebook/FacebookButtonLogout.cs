using Platform.Hosting;

namespace Korvane.Facebook;

/// <summary>Logs out of the library's social login; shown only while logged in, and never in a browser build.</summary>
public sealed class FacebookButtonLogout : FacebookButton
{
    protected override bool IsShown(FacebookManager? manager) => manager is { LoginCompleted: true } && !App.IsBrowser;

    protected override void Press(FacebookManager manager) => manager.Logout();
}
