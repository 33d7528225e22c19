namespace Sdk.Social;

/// <summary>
/// Where the substitute social network is and how its dialogs answer; the choices are settings so that a test
/// can cancel or fail a login, or refuse the friends permission.
/// </summary>
public sealed class SocialSettings
{
    public const string DefaultUserId = "1000";

    /// <summary>The settings in use; the game points them at its local server.</summary>
    public static SocialSettings Current { get; set; } = new();

    /// <summary>The network's base address ending in "/", such as "http://127.0.0.1:8780/social/v1/"; without one the SDK does not start.</summary>
    public Uri? ServerUrl { get; init; }

    /// <summary>The test user the login dialog signs in.</summary>
    public string UserId { get; init; } = DefaultUserId;

    /// <summary>How every login dialog ends; <see cref="SocialLoginOutcome.Ask"/> shows it in the window for the player to answer.</summary>
    public SocialLoginOutcome LoginOutcome { get; init; } = SocialLoginOutcome.Success;

    /// <summary>Whether the dialog grants "user_friends" when it is asked for.</summary>
    public bool GrantsFriends { get; init; } = true;
}
