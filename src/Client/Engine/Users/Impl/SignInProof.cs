using Engine.Facebook.API;

namespace Engine.Users.Impl;

/// <summary>
/// What proves the player's identity to the game server in "external_data": the Apple sign-in's identity token for
/// an Apple account, otherwise the social network's access token.
/// </summary>
public static class SignInProof
{
    const string AppleSuffix = "|agc";

    public static string? Of(string? externalId, IFacebookService? facebook) =>
        externalId?.EndsWith(AppleSuffix, StringComparison.Ordinal) == true ? AppleAuthService.IdentityToken : facebook?.AccessToken?.TokenString;
}
