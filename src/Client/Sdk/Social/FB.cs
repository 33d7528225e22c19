using Sdk.Analytics;
using System.Globalization;
using Platform.Hosting;
using Platform.Serialization;
using Platform.Web;

namespace Sdk.Social;

/// <summary>
/// Our stand-in for the social network's client SDK, talking to the local server's fake network. Every callback
/// comes on the main thread, a frame or more after the call; the token string never goes to a log.
/// </summary>
public static class FB
{
    const string GraphDomain = "facebook";
    const string UserFriends = "user_friends";
    const string NotStarted = "The social network is not set up";
    const string AppEvents = "Facebook";
    const string Cancelled = "{\"cancelled\":true}";

    static int _posts;

    public static bool IsInitialized { get; private set; }

    public static bool IsLoggedIn => AccessToken.CurrentAccessToken is { } token && token.ExpirationTime > DeviceClock.UtcDateTime;

    /// <summary>Starts with the SDK's own settings; the callback says nothing, callers read <see cref="IsInitialized"/>.</summary>
    public static void Init(Action? onInitComplete = null, Action<bool>? onHideUnity = null, string? authResponse = null) => Start(onInitComplete);

    /// <summary>The long form: the app id and client token are what a real network checks; the fake one needs neither.</summary>
    public static void Init(string appId, string? clientToken = null, bool cookie = true, bool logging = true, bool status = true,
        bool xfbml = false, bool frictionlessRequests = false, string? authResponse = null, string javascriptSDKLocale = "en_US",
        Action<bool>? onHideUnity = null, Action? onInitComplete = null) => Start(onInitComplete);

    /// <summary>Whether the network logs app launches and installs by itself; off, so the app reports them.</summary>
    public static bool AutoLogAppEventsEnabled { get; set; }

    /// <summary>An app activation; the fake network keeps no app statistics, so it is only recorded.</summary>
    public static void ActivateApp() => AnalyticsSdkLog.Record(AppEvents, nameof(ActivateApp));

    /// <summary>An app event for the network's app statistics; recorded with its value and parameters.</summary>
    public static void LogAppEvent(string logEvent, float? valueToSum = null, Dictionary<string, object>? parameters = null) =>
        AnalyticsSdkLog.Record(AppEvents, nameof(LogAppEvent), logEvent
            + (valueToSum is { } value ? " value=" + value.ToString(CultureInfo.InvariantCulture) : "")
            + (parameters is { Count: > 0 } ? " " + AnalyticsSdkLog.Describe(parameters) : ""));

    public static void LogInWithReadPermissions(IEnumerable<string>? permissions, Action<LoginResult> callback) => LogIn(permissions, callback);

    public static void LogInWithPublishPermissions(IEnumerable<string>? permissions, Action<LoginResult> callback) => LogIn(permissions, callback);

    /// <summary>Signs the user out, here and in the kept login.</summary>
    public static void LogOut()
    {
        AccessToken.CurrentAccessToken = null;
        SocialTokenStore.Delete();
    }

    /// <summary>
    /// Back to a network that has not started, for tests that start a new application in the same process: the kept
    /// login stays, as it stays between two starts of the game.
    /// </summary>
    internal static void Reset()
    {
        IsInitialized = false;
        AccessToken.CurrentAccessToken = null;
    }

    /// <summary>A graph read or write, such as "/me" or "/me/friends", with its parameters.</summary>
    public static void API(string query, HttpMethod method, Action<GraphResult> callback, IDictionary<string, string>? formData = null)
    {
        if (Address(query.TrimStart('/')) is not { } address)
        {
            Later(() => callback(new GraphResult("", NotStarted)));
            return;
        }
        var fields = formData ?? new Dictionary<string, string>();
        var request = method == HttpMethod.GET
            ? WebRequest.Get(address + (fields.Count == 0 ? "" : "?" + string.Join('&', fields.Select(f => Uri.EscapeDataString(f.Key) + "=" + Uri.EscapeDataString(f.Value)))))
            : WebRequest.PostForm(address, fields);
        Send(request, text => callback(new GraphResult(text, ErrorOf(text))), error => callback(new GraphResult("", error)));
    }

    /// <summary>
    /// Invites or asks friends; filters, excluded ids, the recipient limit and the data are not used by the fake
    /// network. A request that names nobody opens the network's request sheet, where the user picks friends; a
    /// cancelled sheet answers {"cancelled": true}, as the network does.
    /// </summary>
    public static void AppRequest(string message, IEnumerable<string>? to, IEnumerable<object>? filters, IEnumerable<string>? excludeIds,
        int? maxRecipients, string data, string title, Action<GraphResult> callback)
    {
        var named = (to ?? []).Where(id => id.Length > 0).ToList();
        if (named.Count > 0 || !IsLoggedIn)
        {
            SendRequest(message, title, named, callback);
            return;
        }
        API("dialog/friends", HttpMethod.GET, friends =>
        {
            if (friends.Error is { } error)
            {
                callback(new GraphResult("", error));
                return;
            }
            SocialRequestDialog.Show(title, message, DialogFriends(friends.RawResult), picked =>
            {
                if (picked is null)
                    callback(new GraphResult(Cancelled, null));
                else
                    SendRequest(message, title, picked, callback);
            });
        }, new Dictionary<string, string> { ["access_token"] = AccessToken.CurrentAccessToken?.TokenString ?? "" });
    }

    static void SendRequest(string message, string title, IEnumerable<string> to, Action<GraphResult> callback)
    {
        var fields = new Dictionary<string, string>
        {
            ["access_token"] = AccessToken.CurrentAccessToken?.TokenString ?? "",
            ["to"] = string.Join(',', to),
            ["message"] = message,
            ["title"] = title,
        };
        API("apprequests", HttpMethod.POST, callback, fields);
    }

    static List<(string Id, string Name)> DialogFriends(string text)
    {
        var friends = new List<(string, string)>();
        if (Json.TryParse(text, out var parsed) && parsed is Dictionary<string, object?> answer && answer.GetValueOrDefault("data") is List<object?> data)
        {
            foreach (var entry in data.OfType<Dictionary<string, object?>>())
            {
                if (entry.GetValueOrDefault("id") is string id)
                    friends.Add((id, entry.GetValueOrDefault("name") as string ?? id));
            }
        }
        return friends;
    }

    /// <summary>
    /// The network's share sheet for a signed-in user; Post answers the post's id, Cancel {"cancelled": true}. The
    /// sheet previews the post as the network does, from the linked page's tags when the post has no title or text
    /// of its own. The fake network keeps no pages, so the post is only written to the console.
    /// </summary>
    public static void ShareLink(Uri contentURL, string contentTitle = "", string contentDescription = "", Uri? photoURL = null, Action<GraphResult>? callback = null)
    {
        if (!IsLoggedIn)
        {
            Later(() => callback?.Invoke(new GraphResult("", "Invalid OAuth access token")));
            return;
        }
        var userId = AccessToken.CurrentAccessToken!.UserId;
        var preview = LinkPreview.Of(contentURL, contentTitle, contentDescription);
        var sheet = SocialShareDialog.Show(preview, posted =>
        {
            if (posted)
                EngineConsole.Log("Social share: posted " + contentURL);
            var answer = posted ? "{\"postId\":\"" + userId + "_" + (++_posts).ToString(CultureInfo.InvariantCulture) + "\"}" : Cancelled;
            callback?.Invoke(new GraphResult(answer, null));
        });
        ShowUserName(userId, sheet.ShowUser);
        if (IsNetworkPage(contentURL))
        {
            Send(WebRequest.Get(contentURL.AbsoluteUri), html => sheet.ShowPreview(preview.FilledFrom(html)),
                error => EngineConsole.Warning("Social share: the linked page is not readable: " + error));
        }
    }

    /// <summary>
    /// Whether the fake network can read the link's page for its preview: only a page of its own server, as it
    /// reaches no other site.
    /// </summary>
    static bool IsNetworkPage(Uri link) =>
        SocialSettings.Current.ServerUrl is { } server && link.IsAbsoluteUri
        && Uri.Compare(link, server, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0;

    /// <summary>Hands the user's display name to a sheet, once the network has answered it; nothing when it cannot.</summary>
    static void ShowUserName(string userId, Action<string> show) =>
        API("dialog/user", HttpMethod.GET, user =>
        {
            if (user.Error is null && Json.TryParse(user.RawResult, out var parsed) && parsed is Dictionary<string, object?> answer
                && answer.GetValueOrDefault("name") is string name)
                show(name);
        }, new Dictionary<string, string> { ["user_id"] = userId });

    static void Start(Action? onInitComplete)
    {
        var started = SocialSettings.Current.ServerUrl is not null;
        Later(() =>
        {
            IsInitialized = started;
            if (started && AccessToken.CurrentAccessToken is null && SocialTokenStore.Load() is { } kept)
                Resume(kept, () => onInitComplete?.Invoke());
            else
                onInitComplete?.Invoke();
        });
    }

    /// <summary>
    /// A login kept from an earlier start is the user's again once the network still takes its token, as a phone's
    /// SDK signs its user in without a dialog; an expired or refused token is dropped, and the next login asks.
    /// </summary>
    static void Resume(AccessToken kept, Action done)
    {
        if (kept.ExpirationTime <= DeviceClock.UtcDateTime)
        {
            SocialTokenStore.Delete();
            done();
            return;
        }
        var fields = new Dictionary<string, string> { ["fields"] = "id", ["access_token"] = kept.TokenString };
        API("me", HttpMethod.GET, answer =>
        {
            if (answer.Error is null && Json.TryParse(answer.RawResult, out var parsed) && parsed is Dictionary<string, object?> me
                && Convert.ToString(me.GetValueOrDefault("id"), CultureInfo.InvariantCulture) == kept.UserId)
                AccessToken.CurrentAccessToken = kept;
            else if (answer.RawResult.Length > 0)
                SocialTokenStore.Delete();
            done();
        }, fields);
    }

    static void LogIn(IEnumerable<string>? permissions, Action<LoginResult> callback)
    {
        var settings = SocialSettings.Current;
        if (Address("login") is not { } address)
        {
            Later(() => callback(new LoginResult(null, NotStarted, false, "")));
            return;
        }
        var asked = (permissions ?? []).Where(p => settings.GrantsFriends || p != UserFriends).ToList();
        // Signed in already, the network only asks for what is new, with its consent sheet.
        var signedIn = IsLoggedIn && AccessToken.CurrentAccessToken!.UserId == settings.UserId;
        if (settings.LoginOutcome == SocialLoginOutcome.Ask && signedIn && asked.Contains(UserFriends)
            && !AccessToken.CurrentAccessToken!.Permissions.Contains(UserFriends))
            ShowUserName(settings.UserId, SocialLoginDialog.ShowConsent(chosen => LogIn(address, settings.UserId, asked, chosen, callback)).ShowUser);
        else if (settings.LoginOutcome == SocialLoginOutcome.Ask && !signedIn)
            ShowUserName(settings.UserId, SocialLoginDialog.Show(chosen => LogIn(address, settings.UserId, asked, chosen, callback)).ShowUser);
        else if (settings.LoginOutcome == SocialLoginOutcome.Ask)
            LogIn(address, settings.UserId, asked, SocialLoginOutcome.Success, callback);
        else
            LogIn(address, settings.UserId, asked, settings.LoginOutcome, callback);
    }

    static void LogIn(string address, string userId, List<string> asked, SocialLoginOutcome chosen, Action<LoginResult> callback)
    {
        var outcome = chosen switch
        {
            SocialLoginOutcome.Cancel => "cancel",
            SocialLoginOutcome.Fail => "fail",
            _ => "ok",
        };
        var fields = new Dictionary<string, string>
        {
            ["user_id"] = userId,
            ["permissions"] = string.Join(',', asked),
            ["outcome"] = outcome,
        };
        Send(WebRequest.PostForm(address, fields), text => callback(ReadLogin(text)), error => callback(new LoginResult(null, error, false, "")));
    }

    static LoginResult ReadLogin(string text)
    {
        if (!Json.TryParse(text, out var parsed) || parsed is not Dictionary<string, object?> answer)
            return new LoginResult(null, "The login answer is not readable", false, text);
        if (answer.TryGetValue("cancelled", out var cancelled) && cancelled is true)
            return new LoginResult(null, null, true, text);
        if (ErrorOf(text) is { } error)
            return new LoginResult(null, error, false, text);
        var now = DeviceClock.UtcDateTime;
        var seconds = answer.GetValueOrDefault("expires") is long lifetime ? lifetime : 0;
        var permissions = answer.GetValueOrDefault("permissions") is List<object?> list ? list.OfType<string>() : [];
        var token = new AccessToken(answer.GetValueOrDefault("access_token") as string ?? "",
            Convert.ToString(answer.GetValueOrDefault("user_id"), CultureInfo.InvariantCulture) ?? "",
            now.AddSeconds(seconds), permissions, now, GraphDomain);
        AccessToken.CurrentAccessToken = token;
        SocialTokenStore.Save(token);
        return new LoginResult(token, null, false, text);
    }

    /// <summary>The network's error message, when the text is its error object.</summary>
    static string? ErrorOf(string text) =>
        Json.TryParse(text, out var parsed) && parsed is Dictionary<string, object?> answer
            && answer.GetValueOrDefault("error") is Dictionary<string, object?> error
            ? error.GetValueOrDefault("message") as string ?? "Unknown social error"
            : null;

    static string? Address(string path) => IsInitialized && SocialSettings.Current.ServerUrl is { } server ? new Uri(server, path).AbsoluteUri : null;

    static void Send(WebRequest request, Action<string> answered, Action<string> failed)
    {
        var op = request.Send();
        op.Completed += done =>
        {
            var response = done.Response!;
            if (response.IsNetworkError || response.IsHttpError)
                failed(response.Error);
            else
                answered(response.Text);
            done.Dispose();
        };
    }

    static void Later(Action action) => MainThread.Post(action);

    /// <summary>The mobile-only calls.</summary>
    public static class Mobile
    {
        /// <summary>The fake network's tokens last their whole life; the held token is handed back as it is.</summary>
        public static void RefreshCurrentAccessToken(Action<AccessToken?>? callback = null)
        {
            if (callback is not null)
                Later(() => callback(AccessToken.CurrentAccessToken));
        }
    }
}
