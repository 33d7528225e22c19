using Sdk.Social;

namespace Engine.Facebook.API;

/// <summary>What the set-up actions need of the social-network link: its token, and where a long-lived one goes.</summary>
public interface IFacebookService
{
    /// <summary>The long-lived token when one is held, else the login's; none without a login.</summary>
    AccessToken? AccessToken { get; }

    /// <summary>Replaces the held token with this one; an empty token is ignored.</summary>
    void HandleLongLivedAccessTokenResponse(string? accessToken, DateTime expires);
}
