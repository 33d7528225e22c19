/*
 * Wraps the static FB class of the social SDK and turns its callbacks into FacebookNoticeKey
 * notices. The expected order is Initialize, Authorize, then the graph, permission and app-request
 * calls. Two pieces of state steer it: the long-lived token, which AccessToken prefers while it
 * fits the current login, and the static start flag and event in FacebookUtils, which let several
 * initialize calls share one SDK start. Answers that arrive while Facade is null are dropped.
 */
using Engine.ExternalInterface.API;
using Engine.Facebook.API;
using Framework;
using Korvane.Utils;
using Platform.Hosting;
using Sdk.Social;
using SdkToken = Sdk.Social.AccessToken;

namespace Engine.Facebook.Impl;

/// <summary>
/// Starts the social SDK, logs in and out, reads the profile and the friends, sends app requests and shares links.
/// Every SDK answer goes out as a notice with the raw text, so the parsing lives in the response commands.
/// </summary>
public sealed class FacebookService : Service, IFacebookService
{
    public const string PublicProfile = "public_profile";
    public const string UserFriends = "user_friends";
    public const string PublishActions = "publish_actions";
    public const int LoadFriendsLimit = 50;
    /// <summary>
    /// Joined with commas into the graph request's fields. The names match the fields of
    /// ProfileJson, so a new entry also needs a field there to be read.
    /// </summary>
    public static readonly string[] ProfileFields =
        ["id", "first_name", "last_name", "birthday", "gender", "email", "location", "currency", "installed", "picture.type(normal)"];

    const string MePath = "/me";
    const string FriendsPath = "/me/friends";
    const string FieldsParam = "fields";
    const string AccessTokenParam = "access_token";
    const string LimitParam = "limit";
    const string AfterParam = "after";
    const string AlreadyInited = "Facebook SDK already inited";
    const string InitializingStarted = "Facebook SDK initializing already started";
    const string InitializeShort = "Initialize Facebook SDK";
    const string InitializeLongFormat = "Initialize Facebook SDK, appId is [{0}]";
    const string InitCallbackFormat = "InitCallback, IsInitialized {0}";
    const string FailedToInitialize = "Failed to initialize the Facebook SDK";
    const string NotInitializedFormat = "Facebook SDK doesn't initialized. Call {0} first";
    const string NotLoggedInFormat = "User doesn't logged in. Call {0} first";
    const string LogInWithRead = "FB.LogInWithReadPermissions";
    const string AuthCallbackResult = "AuthCallbackResult";
    const string PermissionsCallback = "RequestPermissionsCallback";
    const string TokenLine = "token = ";
    const string ErrorLine = "error = ";
    const string UserCancelled = "User cancelled login";
    const string AppRequestLine = "FB.AppRequest::";
    const string AppRequestCallbackLine = "FB.SendAppRequestCallback::";
    const string ShareLinkLine = "ShareLink, link = ";
    const string NoGraphToken = "No access token: the graph request is not sent";
    const string AppIdSetting = "dev-social-app";

    /// <summary>
    /// Set in HandleLongLivedAccessTokenResponse and cleared on logout. AccessToken checks its user
    /// and expiry at each read, so an outdated token may stay here unused.
    /// </summary>
    SdkToken? _longLived;

    public IReadOnlyList<string> DefaultPermissions { get; } = [PublicProfile];

    public string CurrentUserId { get; set; } = "";

    public string FriendsLoadedForUserId { get; set; } = "";

    /// <summary>
    /// Loaded friends belong to one user: with "12" marked as loaded and "34" as current this is
    /// false, and the friends are requested again.
    /// </summary>
    public bool IsFriendsLoaded => string.Equals(FriendsLoadedForUserId, CurrentUserId, StringComparison.Ordinal);

    /// <summary>
    /// The start is checked first, so the SDK is not asked about a login before it is initialized.
    /// </summary>
    public bool IsLoggedIn => FB.IsInitialized && FB.IsLoggedIn;

    /// <summary>
    /// Without a current login there is no token, even if a long-lived one is held. The held one
    /// wins only for the same user and while its expiry lies ahead: expiring at 12:00 UTC, it is
    /// used at 11:59, and at 12:00 the login's token takes over.
    /// </summary>
    public SdkToken? AccessToken =>
        SdkToken.CurrentAccessToken is not { } login ? null
        : _longLived is { } held && held.UserId == login.UserId && held.ExpirationTime > DeviceClock.UtcDateTime ? held
        : login;

    public void Initialize()
    {
        if (!BeginInitialize())
            return;
        Log.Info(InitializeShort);
        // Raised before FB.Init, so a call that arrives during the start only subscribes and waits
        // instead of starting the SDK again.
        FacebookUtils.IsFacebookInitializingStarted = true;
        FB.Init(FacebookUtils.OnFacebookInitialized);
    }

    /// <summary>The app id only selects this form: the SDK always starts with the app id of its own configuration.</summary>
    public void Initialize(string appId, string? clientToken)
    {
        if (!BeginInitialize())
            return;
        Log.Info(string.Format(InitializeLongFormat, AppIdSetting));
        FacebookUtils.IsFacebookInitializingStarted = true;
        FB.Init(AppIdSetting, clientToken, frictionlessRequests: true, javascriptSDKLocale: "en_US", onInitComplete: FacebookUtils.OnFacebookInitialized);
    }

    public void LogOut()
    {
        if (!IsLoggedIn)
            return;
        // Dropped with the login, or it would be picked up again if the same user logged back in
        // before it expired.
        _longLived = null;
        FB.LogOut();
    }

    public void Authorize(IReadOnlyList<string> permissions)
    {
        WarnIfNotInitialized();
        // An existing login skips the dialog and is answered through AuthCallback like a fresh
        // one; the permissions passed in are not asked for then.
        if (IsLoggedIn)
        {
            AuthCallback(null);
            return;
        }
        Log.Info(LogInWithRead);
        FB.LogInWithReadPermissions(permissions, AuthCallback);
    }

    public bool HasPermission(string permission)
    {
        WarnIfNotLoggedIn();
        // Looks at the token AccessToken picks, so a held token answers with the permissions it
        // was given when stored.
        return AccessToken is { } token && token.Permissions.Contains(permission, StringComparer.Ordinal);
    }

    public void RequestPermissions(IReadOnlyList<string> permissions, Notice pendingNotice)
    {
        WarnIfNotInitialized();
        void Callback(LoginResult result) => RequestPermissionsCallback(result, pendingNotice);
        // A single publish permission sends the whole list through the publish login; any other
        // list takes the read login.
        if (permissions.Contains(PublishActions, StringComparer.Ordinal))
            FB.LogInWithPublishPermissions(permissions, Callback);
        else
            FB.LogInWithReadPermissions(permissions, Callback);
    }

    public void GetPlayerProfile() =>
        Graph(MePath, null, FacebookNoticeKey.GetPlayerProfileResponse);

    /// <summary>
    /// A null cursor asks for the first page; the after value of one answer asks for the next.
    /// </summary>
    public void GetFriends(string? cursor) =>
        Graph(FriendsPath, cursor, FacebookNoticeKey.GetFriendsResponse);

    public void ShareLink(string? link)
    {
        if (!IsLoggedIn)
        {
            WarnIfNotLoggedIn();
            return;
        }
        Log.Info(ShareLinkLine + link);
        // Text that is not an absolute address is logged but not shared. No callback is passed, so
        // no notice follows.
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri))
            FB.ShareLink(uri, "", "");
    }

    /// <summary>The action type is not the SDK's business; callers always give the send type.</summary>
    public void SendAppRequest(string[] to, string actionType, string? message, string? title)
    {
        WarnIfNotLoggedIn();
        // Cuts each id at its first bar: "123|ab" becomes "123", and "123" stays as it is. The
        // change is made in the caller's own array, which must not be null.
        for (var i = to.Length - 1; i >= 0; i--)
        {
            var bar = to[i].IndexOf('|', StringComparison.Ordinal);
            if (bar >= 0)
                to[i] = to[i][..bar];
        }
        Log.Info(AppRequestLine + message);
        // The raw result goes out even when the SDK reports an error, so the listener has to tell
        // the two apart.
        FB.AppRequest(message ?? "", to, null, null, null, "", title ?? "", result =>
        {
            Log.Info(AppRequestCallbackLine + result.Error);
            FB.ActivateApp();
            Answer(FacebookNoticeKey.SendAppResponse, result.RawResult);
        });
    }

    public void HandleLongLivedAccessTokenResponse(string? accessToken, DateTime expires)
    {
        // The new token takes its user id and permissions from the current login, so without one
        // it cannot be built.
        if (string.IsNullOrEmpty(accessToken) || SdkToken.CurrentAccessToken is not { } login)
            return;
        // The expiry is turned into UTC because AccessToken compares it with UTC time.
        _longLived = new SdkToken(accessToken, login.UserId, expires.ToUniversalTime(), login.Permissions, DeviceClock.UtcDateTime, login.GraphDomain);
    }

    /// <summary>Steps shared by both forms: false when the start is done or under way, so this caller only waits.</summary>
    bool BeginInitialize()
    {
        if (FB.IsInitialized)
        {
            Log.Info(AlreadyInited);
            // This caller is answered at once; it has not subscribed, and removing an absent
            // handler does nothing.
            InitCallback();
            return false;
        }
        // Subscribed before the flag is read, so a caller joining a start under way is answered
        // too.
        FacebookUtils.FacebookInitializedEvent += InitCallback;
        if (FacebookUtils.IsFacebookInitializingStarted)
        {
            Log.Info(InitializingStarted);
            return false;
        }
        return true;
    }

    // Each waiting call answers once: a start begun again after a failed one must not answer the earlier calls twice.
    void InitCallback()
    {
        FacebookUtils.FacebookInitializedEvent -= InitCallback;
        Log.Info(string.Format(InitCallbackFormat, FB.IsInitialized ? "True" : "False"));
        if (FB.IsInitialized)
        {
            FB.ActivateApp();
            if (Facade is not null)
                GetProxy<IExternalInterfaceService>()?.SocialNetworkInitialized();
        }
        else
        {
            Log.Warn(FailedToInitialize);
        }
        // Sent on failure as well, with false, because the start-up chain goes on only after this
        // answer.
        Answer(FacebookNoticeKey.InitializeResponse, FB.IsInitialized);
    }

    /// <summary>
    /// Runs after the login dialog, or with null from Authorize when a login already exists.
    /// Success is judged by the login state and not by the result, so an error without a login also
    /// ends in CannotAuthorize.
    /// </summary>
    void AuthCallback(LoginResult? result)
    {
        LogLoginResult(AuthCallbackResult, result);
        FB.ActivateApp();
        if (IsLoggedIn)
        {
            Answer(FacebookNoticeKey.AuthorizeResponse, SdkToken.CurrentAccessToken!.UserId);
            return;
        }
        Log.Warn(UserCancelled);
        if (Facade is not null)
            SendNotice(FacebookNoticeKey.CannotAuthorize);
    }

    /// <summary>
    /// Each outcome ends in PermissionsResponse: null without a login, the current login's
    /// permissions after a cancel, otherwise the result's own list.
    /// </summary>
    void RequestPermissionsCallback(LoginResult result, Notice pendingNotice)
    {
        LogLoginResult(PermissionsCallback, result);
        FB.ActivateApp();
        if (!IsLoggedIn)
        {
            Log.Warn(UserCancelled);
            Answer<IReadOnlyList<string>?>(FacebookNoticeKey.PermissionsResponse, null);
            return;
        }
        if (result.Cancelled)
        {
            Answer<IReadOnlyList<string>?>(FacebookNoticeKey.PermissionsResponse, SdkToken.CurrentAccessToken!.Permissions);
            return;
        }
        // The pending notice goes out before the response, so the held-back work resumes first; an
        // empty notice has a null key and is skipped.
        if (pendingNotice.Key is not null && Facade is not null)
            SendNotice(pendingNotice.Key, pendingNotice.Body);
        Answer<IReadOnlyList<string>?>(FacebookNoticeKey.PermissionsResponse, result.AccessToken?.Permissions ?? SdkToken.CurrentAccessToken!.Permissions);
    }

    // The token's description tells the user, the permissions and the expiry, never the token string.
    static void LogLoginResult(string head, LoginResult? result)
    {
        Log.Info(head);
        if (result is null)
            return;
        Log.Info(TokenLine + result.AccessToken);
        Log.Info(ErrorLine + result.Error);
    }

    /// <summary>
    /// Sends one GET request and forwards its raw text under the given answer key. Without a token
    /// it only logs, and no answer follows.
    /// </summary>
    void Graph(string path, string? cursor, FacebookNoticeKey answer)
    {
        WarnIfNotLoggedIn();
        if (AccessToken is not { } token)
        {
            Log.Warn(NoGraphToken);
            return;
        }
        var parameters = new Dictionary<string, string>();
        // The answer key also tells which query this is: only the friends list gets a page size,
        // so its second page is asked for with limit 50 and the after cursor.
        if (answer == FacebookNoticeKey.GetFriendsResponse)
            parameters[LimitParam] = LoadFriendsLimit.ToString(System.Globalization.CultureInfo.InvariantCulture);
        parameters[FieldsParam] = string.Join(',', ProfileFields);
        parameters[AccessTokenParam] = token.TokenString;
        if (cursor is not null)
            parameters[AfterParam] = cursor;
        FB.API(path, Sdk.Social.HttpMethod.GET, result => Answer(answer, result.RawResult), parameters);
    }

    void WarnIfNotInitialized()
    {
        if (!FB.IsInitialized)
            Log.Warn(string.Format(NotInitializedFormat, nameof(FacebookNoticeKey.InitializeRequest)));
    }

    /// <summary>
    /// Only logs and lets the caller go on; methods that must stop without a login check for it
    /// themselves, as ShareLink does.
    /// </summary>
    void WarnIfNotLoggedIn()
    {
        if (!IsLoggedIn)
            Log.Warn(string.Format(NotLoggedInFormat, nameof(FacebookNoticeKey.AuthorizeRequest)));
    }

    // The SDK may answer after the feature has gone; such answers have nobody to reach.
    void Answer<T>(FacebookNoticeKey key, T body)
    {
        if (Facade is not null)
            SendNotice(key, body);
    }
}
