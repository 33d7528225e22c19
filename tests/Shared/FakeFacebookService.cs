/*
 * Stands in for the social service in tests: requests are only written to Calls, in order, as the
 * method name plus at most one argument. No answer ever follows, so a test plays the service's
 * part by setting the login, permission and friends state itself.
 */
using Engine.Facebook.API;
using Framework;
using Sdk.Social;

namespace Tests.Shared;

/// <summary>A social link that answers nothing by itself and records what it was asked; tests set its state.</summary>
public class FakeFacebookService() : Proxy<object?>(null), IFacebookService
{
    public List<string> Calls { get; } = [];

    public HashSet<string> Granted { get; } = ["public_profile"];

    public IReadOnlyList<string> DefaultPermissions { get; } = ["public_profile"];

    public string FriendsLoadedForUserId { get; set; } = "";

    public string CurrentUserId { get; set; } = "";

    /// <summary>
    /// Worked out on each read: friends loaded for user "7" stop counting as loaded once
    /// CurrentUserId becomes "8".
    /// </summary>
    public bool IsFriendsLoaded => FriendsLoadedForUserId == CurrentUserId;

    public bool IsLoggedIn { get; set; }

    public virtual AccessToken? AccessToken => null;

    public void Initialize() => Calls.Add(nameof(Initialize));

    public void Initialize(string appId, string? clientToken) => Calls.Add(nameof(Initialize) + " " + appId);

    public void LogOut() => Calls.Add(nameof(LogOut));

    public void Authorize(IReadOnlyList<string> permissions) => Calls.Add(nameof(Authorize) + " " + string.Join(',', permissions));

    public bool HasPermission(string permission) => Granted.Contains(permission);

    /// <summary>
    /// The notice is neither shown nor recorded, and Granted stays as it is until the test adds the
    /// permission.
    /// </summary>
    public void RequestPermissions(IReadOnlyList<string> permissions, Notice pendingNotice) =>
        Calls.Add(nameof(RequestPermissions) + " " + string.Join(',', permissions));

    public void GetPlayerProfile() => Calls.Add(nameof(GetPlayerProfile));

    public void ShareLink(string? link) => Calls.Add(nameof(ShareLink) + " " + link);

    /// <summary>
    /// A null cursor adds nothing, so the entry is "GetFriends " with its trailing blank.
    /// </summary>
    public void GetFriends(string? cursor) => Calls.Add(nameof(GetFriends) + " " + cursor);

    public void SendAppRequest(string[] to, string actionType, string? message, string? title) =>
        Calls.Add(nameof(SendAppRequest) + " " + string.Join(',', to));

    public virtual void HandleLongLivedAccessTokenResponse(string? accessToken, DateTime expires) => Calls.Add(nameof(HandleLongLivedAccessTokenResponse));
}
