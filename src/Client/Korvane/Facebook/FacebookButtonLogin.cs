namespace Korvane.Facebook;

/// <summary>Logs in through the library's social login; shown only while no login is done or under way.</summary>
public sealed class FacebookButtonLogin : FacebookButton
{
    protected override bool IsShown(FacebookManager? manager) => manager is { LoginCompleted: false, LoginProcessed: false };

    protected override void Press(FacebookManager manager) => manager.Login();
}
