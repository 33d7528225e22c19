/*
 * Exercises the substitute social SDK through the calls a game makes, from login and friend lists
 * to app requests and shared links, with an in-process server as the network. Answers come through
 * callbacks, so Wait and RunUntil run the host until one has arrived. Settings and login are
 * static: Use swaps the settings and initialises the SDK again, and Dispose logs out and restores
 * the defaults. The dialog tests find sheets and buttons by scene path or name, so renaming those
 * objects breaks them.
 */
using Platform.Headless;
using Platform.Hosting;
using Platform.Serialization;
using Sdk.Social;
using Tests.Shared;
using HttpMethod = Sdk.Social.HttpMethod;

namespace Client.Tests.Sdk;

/// <summary>The substitute social SDK against the local server's fake network, as a game would call it.</summary>
[Collection("Host")]
public sealed class SocialSdkTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("social-sdk-").FullName;
    readonly InProcessServer _server;
    readonly HeadlessHost _host = HeadlessHost.Create();

    public SocialSdkTests()
    {
        _server = InProcessServer.Start(_folder, "default");
        _server.Attach(_host);
        Use(new SocialSettings { ServerUrl = new Uri(_server.Host.BaseAddress, "social/v1/") });
    }

    public void Dispose()
    {
        // The current token is static and would otherwise still be held when the next test starts.
        FB.LogOut();
        SocialSettings.Current = new SocialSettings();
        _host.Dispose();
        _server.Dispose();
        // Releases the database files that pooled SQLite connections keep open, so that the folder
        // can be deleted on Windows too.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Can be called several times in one test. It waits for the callback of Init each time, so
    /// that the calls that follow meet the new settings.
    /// </summary>
    void Use(SocialSettings settings)
    {
        SocialSettings.Current = settings;
        var done = false;
        FB.Init(() => done = true);
        _host.RunUntil(() => done, 5);
    }

    /// <summary>
    /// Turns a callback call into a plain return value: the callback stores its result and the host
    /// runs until there is one. The class constraint lets null mean "no answer yet", and an answer
    /// given at once inside the call works as well.
    /// </summary>
    T Wait<T>(Action<Action<T>> call) where T : class
    {
        T? result = null;
        call(r => result = r);
        _host.RunUntil(() => result is not null, 10);
        return result!;
    }

    /// <summary>
    /// What the sheets must show for the signed-in test user, whose id is 1000.
    /// </summary>
    const string RobinsName = "Robin Tester";

    static Dictionary<string, object?> Parse(GraphResult result) => (Dictionary<string, object?>)Json.Parse(result.RawResult)!;

    [Fact]
    public void A_login_holds_the_token_with_which_the_profile_and_both_pages_of_friends_are_read()
    {
        var login = Wait<LoginResult>(cb => FB.LogInWithReadPermissions(["public_profile", "user_friends"], cb));
        var token = AccessToken.CurrentAccessToken!;
        var me = Wait<GraphResult>(cb => FB.API("/me", HttpMethod.GET, cb, new Dictionary<string, string> { ["fields"] = "id,first_name", ["access_token"] = token.TokenString }));
        var first = Wait<GraphResult>(cb => FB.API("/me/friends", HttpMethod.GET, cb, new Dictionary<string, string> { ["limit"] = "50", ["access_token"] = token.TokenString }));
        var cursors = (Dictionary<string, object?>)((Dictionary<string, object?>)Parse(first)["paging"]!)["cursors"]!;
        // The "after" cursor of the first page asks for the rest: the test user has 60 friends, so
        // a limit of 50 gives pages of 50 and 10.
        var second = Wait<GraphResult>(cb => FB.API("/me/friends", HttpMethod.GET, cb,
            new Dictionary<string, string> { ["limit"] = "50", ["access_token"] = token.TokenString, ["after"] = (string)cursors["after"]! }));

        Assert.True(FB.IsInitialized);
        Assert.True(FB.IsLoggedIn);
        Assert.Same(token, login.AccessToken);
        Assert.Equal("1000", token.UserId);
        Assert.Equal(["public_profile", "user_friends"], token.Permissions);
        // The token lasts two hours; a minute either way allows for the time that passes between
        // the login and this check.
        Assert.InRange(token.ExpirationTime - DeviceClock.UtcDateTime, TimeSpan.FromMinutes(119), TimeSpan.FromMinutes(121));
        // The text form of a token must not reveal its value, since such text easily ends up in
        // logs or messages.
        Assert.DoesNotContain(token.TokenString, token.ToString());
        Assert.Equal("Robin", Parse(me)["first_name"]);
        Assert.Equal((50, 10), (((List<object?>)Parse(first)["data"]!).Count, ((List<object?>)Parse(second)["data"]!).Count));
        Assert.Null(second.Error);
    }

    /// <summary>
    /// The settings decide what the user would do in the dialog. Cancel answers with Cancelled and
    /// no error, Fail with an error and no Cancelled, and GrantsFriends = false logs in but leaves
    /// "user_friends" out of the permissions.
    /// </summary>
    [Fact]
    public void The_dialog_s_settings_cancel_fail_or_hold_back_the_friends_permission()
    {
        var server = new Uri(_server.Host.BaseAddress, "social/v1/");
        Use(new SocialSettings { ServerUrl = server, LoginOutcome = SocialLoginOutcome.Cancel });
        var cancelled = Wait<LoginResult>(cb => FB.LogInWithReadPermissions(["public_profile"], cb));
        Use(new SocialSettings { ServerUrl = server, LoginOutcome = SocialLoginOutcome.Fail });
        var failed = Wait<LoginResult>(cb => FB.LogInWithReadPermissions(["public_profile"], cb));
        Use(new SocialSettings { ServerUrl = server, GrantsFriends = false });
        var partial = Wait<LoginResult>(cb => FB.LogInWithReadPermissions(["public_profile", "user_friends"], cb));
        // The login itself succeeded, so the missing permission shows only here, as an error on
        // the friends call.
        var friends = Wait<GraphResult>(cb => FB.API("/me/friends", HttpMethod.GET, cb, new Dictionary<string, string> { ["access_token"] = partial.AccessToken!.TokenString }));

        Assert.Equal((true, null, null), (cancelled.Cancelled, cancelled.Error, cancelled.AccessToken));
        Assert.Equal((false, "The login dialog failed"), (failed.Cancelled, failed.Error));
        Assert.Equal(["public_profile"], partial.AccessToken!.Permissions);
        Assert.NotNull(friends.Error);
    }

    [Fact]
    public void App_requests_reach_friends_and_a_log_out_drops_the_token()
    {
        Wait<LoginResult>(cb => FB.LogInWithReadPermissions(["public_profile"], cb));

        var sent = Wait<GraphResult>(cb => FB.AppRequest("Help me!", ["2001", "2002"], null, null, null, "", "Bingo", cb));
        // "2001" and "2002" are friends of the test user and "1001" is not, so this request must
        // be turned down.
        var stranger = Wait<GraphResult>(cb => FB.AppRequest("Hi", ["1001"], null, null, null, "", "Bingo", cb));
        FB.LogOut();
        // Sends to "2001", which worked a moment ago, so the error can only come from the dropped
        // token and not from the recipient.
        var anonymous = Wait<GraphResult>(cb => FB.AppRequest("Hi", ["2001"], null, null, null, "", "Bingo", cb));

        Assert.Equal("2001,2002", Parse(sent)["to"]);
        Assert.NotNull(stranger.Error);
        Assert.False(FB.IsLoggedIn);
        Assert.Equal("Invalid OAuth access token", anonymous.Error);
    }

    [Fact]
    public void A_signed_in_user_asked_for_the_friends_gets_the_consent_sheet_not_a_second_sign_in()
    {
        // Ask makes the dialog wait for a click, where the other outcomes answer without one.
        Use(new SocialSettings { ServerUrl = new Uri(_server.Host.BaseAddress, "social/v1/"), LoginOutcome = SocialLoginOutcome.Ask });
        LoginResult? first = null;
        FB.LogInWithReadPermissions(["public_profile"], r => first = r);
        _host.RunUntil(() => SocialLoginDialog.Open is not null, 5);
        Assert.NotNull(_host.Find("DevSocialLoginDialog/Sheet/" + SocialLoginDialog.ContinueButton));
        // The name may appear later than the sheet, so it gets a wait of its own before the click.
        _host.RunUntil(() => _host.TextOf("DevSocialLoginDialog/Sheet/User") == RobinsName, 5);
        _host.Click(SocialLoginDialog.ContinueButton);
        _host.RunUntil(() => first is not null, 10);

        LoginResult? more = null;
        // The user is signed in already and only "user_friends" is new, so a consent sheet must
        // open in place of the login sheet.
        FB.LogInWithReadPermissions(["public_profile", "user_friends"], r => more = r);
        _host.RunUntil(() => SocialLoginDialog.Open is not null, 5);
        Assert.Null(_host.Find("DevSocialLoginDialog"));
        Assert.NotNull(_host.Find("DevSocialConsentDialog/Sheet/" + SocialLoginDialog.ContinueButton));
        _host.RunUntil(() => _host.TextOf("DevSocialConsentDialog/Sheet/Band/User") == RobinsName, 5);
        // What is drawn must show neither the internal object names nor the user's id.
        Assert.DoesNotContain(_host.DrawnTexts(), t => t.Text.Contains("DevSocial", StringComparison.Ordinal) || t.Text.Contains("1000", StringComparison.Ordinal));
        _host.Click(SocialLoginDialog.ContinueButton);
        _host.RunUntil(() => more is not null, 10);

        Assert.Equal(["public_profile", "user_friends"], more!.AccessToken!.Permissions);
    }

    [Fact]
    public void A_request_to_nobody_opens_the_network_s_friend_picker_whose_send_reaches_the_picked_and_whose_cancel_is_a_cancel()
    {
        Wait<LoginResult>(cb => FB.LogInWithReadPermissions(["public_profile"], cb));

        GraphResult? sent = null;
        // An empty list of recipients opens the picker, and so does the null passed further down.
        FB.AppRequest("Come and play", [], null, null, null, "", "Invite", r => sent = r);
        _host.RunUntil(() => SocialRequestDialog.Open is not null, 10);
        var sheet = SocialRequestDialog.Open!;
        // The picker starts with all 60 friends picked, so clicking one takes it out. That leaves
        // 59, and "2001" must be absent from the "to" list of the answer.
        Assert.Equal(60, sheet.Picked.Count);
        _host.Click("DevSocialRequestDialog/Sheet/Friends/Content/2001");
        Assert.Equal(59, sheet.Picked.Count);
        _host.Click(SocialRequestDialog.SendButton);
        _host.RunUntil(() => sent is not null, 10);

        GraphResult? cancelled = null;
        FB.AppRequest("Come and play", null, null, null, null, "", "Invite", r => cancelled = r);
        _host.RunUntil(() => SocialRequestDialog.Open is not null, 10);
        _host.Click(SocialRequestDialog.CancelButton);
        _host.RunUntil(() => cancelled is not null, 10);

        Assert.Null(sent!.Error);
        var to = ((string)Parse(sent)["to"]!).Split(',');
        Assert.Equal(59, to.Length);
        Assert.DoesNotContain("2001", to);
        // A cancel is reported inside the raw result, as "cancelled": true.
        Assert.Equal(true, Parse(cancelled!)["cancelled"]);
    }

    [Fact]
    public void A_shared_link_opens_the_network_s_share_sheet_whose_post_and_cancel_answer_as_the_network_does()
    {
        GraphResult? anonymous = null;
        // Nobody is logged in yet, so the share must answer with an error, with no click on a
        // sheet needed.
        FB.ShareLink(new Uri("https://example.org/game"), callback: r => anonymous = r);
        _host.RunUntil(() => anonymous is not null, 5);
        Wait<LoginResult>(cb => FB.LogInWithReadPermissions(["public_profile"], cb));

        GraphResult? posted = null;
        FB.ShareLink(new Uri("https://example.org/game"), "Bingo night", callback: r => posted = r);
        // Read without running a frame, so the sheet must be filled in by the time ShareLink
        // returns. The site is the link's host in capitals, and the title is the one passed in.
        Assert.Equal(("EXAMPLE.ORG", "Bingo night"), (_host.TextOf("DevSocialShareDialog/Sheet/Card/Site"), _host.TextOf("DevSocialShareDialog/Sheet/Card/PostTitle")));
        _host.Click(SocialShareDialog.PostButton);
        // The sheet says it posted before it closes.
        Assert.True(_host.IsDrawn("DevSocialShareDialog/Sheet/Posted"));
        Assert.False(_host.IsDrawn(SocialShareDialog.CancelButton));
        // The click has only switched the sheet to its posted state; the callback follows while
        // the host runs on.
        Assert.Null(posted);
        _host.RunUntil(() => posted is not null, 5);
        GraphResult? cancelled = null;
        FB.ShareLink(new Uri("https://example.org/game"), callback: r => cancelled = r);
        // No wait follows, so unlike a post, a cancel must have answered by the time Click
        // returns.
        _host.Click(SocialShareDialog.CancelButton);

        Assert.NotNull(anonymous!.Error);
        // The post id begins with the id of the user who posted, followed by an underscore.
        Assert.StartsWith("1000_", (string)Parse(posted!)["postId"]!, StringComparison.Ordinal);
        Assert.Equal(true, Parse(cancelled!)["cancelled"]);
        Assert.Null(SocialShareDialog.Open);
    }

    [Fact]
    public void A_shared_page_of_the_game_s_server_is_previewed_by_its_site_title_and_text_and_the_user_by_name_while_the_post_keeps_the_link()
    {
        Wait<LoginResult>(cb => FB.LogInWithReadPermissions(["public_profile"], cb));
        // No title is passed for this link, so the preview has to come from the page itself, which
        // the in-process server delivers.
        var link = new Uri(_server.Host.BaseAddress, "static/pages/play.html");

        GraphResult? posted = null;
        FB.ShareLink(link, callback: r => posted = r);
        // The page's title and the user's name can arrive at different times, so the wait covers
        // both.
        _host.RunUntil(() => _host.TextOf("DevSocialShareDialog/Sheet/Card/PostTitle").Length > 0 && _host.TextOf("DevSocialShareDialog/Sheet/Band/User").Length > 0, 5);
        // Everything shown is collected before the click, because posting closes the sheet.
        var shown = _host.DrawnTexts().Where(t => t.Path.StartsWith("DevSocialShareDialog", StringComparison.Ordinal)).Select(t => t.Text).ToList();
        var preview = (_host.TextOf("DevSocialShareDialog/Sheet/Card/Site"), _host.TextOf("DevSocialShareDialog/Sheet/Card/PostTitle"), _host.TextOf("DevSocialShareDialog/Sheet/Band/User"));
        var text = _host.TextOf("DevSocialShareDialog/Sheet/Card/PostText");
        _host.Click(SocialShareDialog.PostButton);
        _host.RunUntil(() => posted is not null, 5);

        Assert.Equal(("QUELLMARK BINGO", "Play bingo with me", RobinsName), preview);
        Assert.StartsWith("Daub your cards", text, StringComparison.Ordinal);
        // The user sees a site name and a person's name, never the link's host or the id; the log
        // line checked next still holds the full link.
        Assert.DoesNotContain(shown, t => t.Contains(link.Host, StringComparison.Ordinal) || t.Contains("1000", StringComparison.Ordinal));
        Assert.True(_host.Log.Contains("Social share: posted " + link.AbsoluteUri));
    }

    [Fact]
    public void Without_a_network_the_sdk_does_not_start_and_calls_answer_with_an_error()
    {
        // The constructor has already started the SDK with a server, so IsInitialized being false
        // below shows that initialising without one undoes that.
        Use(new SocialSettings());

        // The login must still call back, with an error, so that a game waiting for the answer is
        // not left hanging.
        var login = Wait<LoginResult>(cb => FB.LogInWithReadPermissions(["public_profile"], cb));

        Assert.False(FB.IsInitialized);
        Assert.NotNull(login.Error);
        Assert.Null(AccessToken.CurrentAccessToken);
    }
}
