namespace Sdk.Social;

/// <summary>How the login dialog of the substitute network ends.</summary>
public enum SocialLoginOutcome
{
    Success = 0,
    Cancel = 1,
    Fail = 2,
}
