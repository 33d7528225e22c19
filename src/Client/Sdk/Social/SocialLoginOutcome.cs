namespace Sdk.Social;

/// <summary>How the login dialog of the substitute network ends: asked in the window, or chosen beforehand by a setting.</summary>
public enum SocialLoginOutcome
{
    Success = 0,
    Cancel = 1,
    Fail = 2,
    Ask = 3,
}
