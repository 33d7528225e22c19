using Framework;
using Sdk.Social;

namespace Engine.Facebook.API;

/// <summary>
/// The one wrapper of the social network's SDK. Its answers come back as <see cref="FacebookNoticeKey"/> notices
/// with the SDK's raw text; only the queries answer at once.
/// </summary>
public interface IFacebookService
{
    IReadOnlyList<string> DefaultPermissions { get; }

    string FriendsLoadedForUserId { get; set; }

    string CurrentUserId { get; set; }

    bool IsFriendsLoaded { get; }

    bool IsLoggedIn { get; }

    /// <summary>The long-lived token when one is held, else the login's; none without a login.</summary>
    AccessToken? AccessToken { get; }

    void Initialize();

    void Initialize(string appId, string? clientToken);

    void LogOut();

    void Authorize(IReadOnlyList<string> permissions);

    bool HasPermission(string permission);

    void RequestPermissions(IReadOnlyList<string> permissions, Notice pendingNotice);

    void GetPlayerProfile();

    void ShareLink(string? link);

    void GetFriends(string? cursor);

    void SendAppRequest(string[] to, string actionType, string? message, string? title);

    /// <summary>Replaces the held token with this one; an empty token is ignored.</summary>
    void HandleLongLivedAccessTokenResponse(string? accessToken, DateTime expires);
}
