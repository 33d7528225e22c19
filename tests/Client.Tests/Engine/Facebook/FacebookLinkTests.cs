/*
 * Runs the social link against an in-process server: start of the SDK, login, profile, friends and
 * logout. The constructor joins the server, the LinkHost and the player proxies, then records
 * chosen notices as text lines in _seen and the size of each friends page in _pages. A typical
 * test calls Start, then Connect, and compares _seen with the exact sequence expected. Start must
 * come before Connect, and it empties _seen so that only later notices count. The static
 * SocialSettings.Current steers how the fake network behaves.
 */
using Client.Tests.Engine.Http;
using Engine.Facebook.API;
using Engine.Facebook.Impl;
using Engine.Setup.API;
using Engine.Users.API;
using Engine.Users.Impl;
using Engine.UsersStorage.Impl;
using Framework;
using Project.Application;
using Project.Facebook;
using Project.Setup;
using Sdk.Social;
using Tests.Shared;

namespace Client.Tests.Engine.Facebook;

/// <summary>
/// The social link end to end against the local server's fake network: the SDK's start, the login, the profile,
/// what the connection asks of the game server next, and the friends by pages behind the friends permission.
/// </summary>
[Collection("Host")]
public sealed class FacebookLinkTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("facebook-link-").FullName;
    readonly InProcessServer _server;
    readonly LinkHost _link;
    /// <summary>
    /// The test keeps both proxies to set up the accounts directly and to read what the link wrote
    /// into them.
    /// </summary>
    readonly IPlayerProxy _player = new PlayerProxy();
    readonly IAnotherPlayerProxy _others = new AnotherPlayerProxy();
    /// <summary>
    /// Notices in the order they reached the handlers; tests compare the whole list, so an
    /// unexpected extra notice fails them too.
    /// </summary>
    readonly List<string> _seen = [];
    readonly List<int> _pages = [];

    public FacebookLinkTests()
    {
        _server = InProcessServer.Start(_folder, "default");
        _link = new LinkHost();
        // The host has to be attached before the first request, so that its calls reach the
        // in-process server.
        _server.Attach(_link.Host);
        _link.Core.RegisterProxy(typeof(IPlayerProxy), _player);
        _link.Core.RegisterProxy(typeof(IAnotherPlayerProxy), _others);
        // Ids have the form id|network. The player starts as a guest of this device, which is the
        // case where a login has to change the network.
        _player.ExternalId = "device|gst";
        _player.Network = "gst";
        // The friends' load asks the game server about them, as the game's core does.
        _link.Core.RegisterProxy(typeof(ProjectGameApiService), new ProjectGameApiService());
        _link.Core.RegisterProxy(typeof(UsersStorageApiService), new UsersStorageApiService());
        _link.Core.InstallExtension(typeof(ProjectFacebookExtension), new ProjectFacebookExtension());
        Record(FacebookNoticeKey.InitializeResponse, (bool started) => "InitializeResponse " + started);
        Record(FacebookNoticeKey.CannotAuthorize, "CannotAuthorize");
        Record(FacebookNoticeKey.FacebookConnected, "FacebookConnected");
        Record(FacebookNoticeKey.FriendsReady, "FriendsReady");
        Record(FacebookNoticeKey.ShowRequestPermission, (FacebookPermissionsRequestNotice asked) => "ShowRequestPermission " + string.Join(',', asked.Permissions!));
        // The three game server requests are seen by their request notices, so the tests learn
        // what was asked without reading the traffic.
        Record(SetupApiConfig.Player.RequestNoticeKey, "getUserData");
        Record(ProjectSetupApiConfig.ChangeNetwork.RequestNoticeKey, "changeNetwork");
        Record(ProjectSetupApiConfig.Disconnect.RequestNoticeKey, "disconnect");
        _link.Core.AddNoticeHandler(FacebookNoticeKey.FriendsInfoLoaded, new Action<IEnumerable<string>>(ids => _pages.Add(ids.Count())));
    }

    public void Dispose()
    {
        // The settings are static and would otherwise carry this test's server address into the
        // next test.
        SocialSettings.Current = new SocialSettings();
        _link.Dispose();
        _server.Dispose();
        // Pooled SQLite connections can keep database files open after the server has stopped, and
        // on Windows an open file would make deleting the folder fail.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    IFacebookService Service => _link.Core.RetrieveProxy<IFacebookService>(typeof(IFacebookService))!;

    /// <summary>
    /// Adds a listener for notices whose content does not matter; the overload below turns the body
    /// into part of the line.
    /// </summary>
    void Record(object key, string line) => _link.Core.AddNoticeHandler(key, new Action(() => _seen.Add(line)));

    void Record<T>(object key, Func<T, string> line) => _link.Core.AddNoticeHandler(key, new Action<T>(body => _seen.Add(line(body))));

    /// <summary>
    /// Points the SDK at the server, with the login outcome and the friends permission chosen by
    /// the test, and returns once the SDK has reported a successful start. A start that fails never
    /// satisfies the wait, so failed starts are tested without this helper.
    /// </summary>
    void Start(SocialLoginOutcome outcome = SocialLoginOutcome.Success, bool grantsFriends = true)
    {
        // Set before the initialize request, since the SDK can start only with a network
        // configured.
        SocialSettings.Current = new SocialSettings { ServerUrl = new Uri(_server.Host.BaseAddress, "social/v1/"), LoginOutcome = outcome, GrantsFriends = grantsFriends };
        _link.Core.SendNotice(FacebookNoticeKey.InitializeRequest, new FacebookInitializeRequestNotice("app", "client-token"));
        _link.RunUntil(() => _seen.Contains("InitializeResponse True"));
        _seen.Clear();
    }

    /// <summary>
    /// Sends the connect notice and runs until the given line is seen. The three extra frames give
    /// late or repeated notices a chance to show up before the test compares the list.
    /// </summary>
    void Connect(string until)
    {
        _link.Core.SendNotice(FacebookNoticeKey.ConnectToFacebook);
        _link.RunUntil(() => _seen.Contains(until));
        _link.Host.StepFrames(3);
    }

    public static TheoryData<SocialLoginOutcome, string, string[]> Logins => new()
    {
        // A guest is moved to the social account; an account that already is one is loaded anew. The connected
        // notice's command sends its request before the notice reaches the test's handler.
        { SocialLoginOutcome.Success, "gst", ["changeNetwork", "FacebookConnected"] },
        { SocialLoginOutcome.Success, "fb", ["getUserData", "FacebookConnected"] },
        { SocialLoginOutcome.Cancel, "gst", ["CannotAuthorize"] },
        { SocialLoginOutcome.Fail, "gst", ["CannotAuthorize"] },
    };

    [Theory]
    [MemberData(nameof(Logins))]
    public void A_login_reads_the_profile_and_asks_the_game_server_for_the_account_or_reports_that_it_failed(SocialLoginOutcome outcome, string network, string[] expected)
    {
        // Overrides the guest network from the constructor; this value alone decides between
        // changeNetwork and getUserData after a successful login.
        _player.Network = network;
        // One plain player and one friend from an earlier account are stored, so the test can tell
        // a removal of friends from a removal of everybody.
        _others.AddData("room-mate|gst", _others.GetDataOrNew("room-mate|gst"));
        var friend = _others.GetDataOrNew("old-friend|fb");
        friend.GetComponent<AnotherPlayerDataComponent>()!.IsFriend = true;
        _others.AddData("old-friend|fb", friend);
        Start(outcome);

        // The last expected line is the one to wait for: FacebookConnected after a success,
        // CannotAuthorize after a cancel or a failure.
        Connect(expected[^1]);

        Assert.Equal(expected, _seen);
        var connected = outcome == SocialLoginOutcome.Success;
        // A success turns the social user id 1000 into the external id "1000|fb" and fills in the
        // profile. A cancel or failure must leave the guest's id and the empty profile as they
        // were.
        Assert.Equal(connected ? ("1000|fb", "Robin", "Tester", UserSex.Female) : ("device|gst", "", "", UserSex.Unknown),
            (_player.ExternalId, _player.FirstName, _player.LastName, _player.Sex));
        Assert.Equal(connected ? "USD" : "", _player.Currency ?? "");
        Assert.Equal(connected ? "1000" : "", Service.CurrentUserId);
        // Friends of an earlier account go once a new one connects; other players stay.
        Assert.Equal(connected ? ["room-mate|gst"] : ["room-mate|gst", "old-friend|fb"], _others.GetKeys());
    }

    [Fact]
    public void The_token_of_a_login_never_reaches_a_log_line()
    {
        Start();
        Connect("changeNetwork");

        var token = AccessToken.CurrentAccessToken!.TokenString;
        // Proves that there is a real token to search for before its absence from the log is
        // checked.
        Assert.StartsWith("fake-", token);
        Assert.Equal(token, Service.AccessToken!.TokenString);
        // The login callback did write a log line, so the next check is not passing merely because
        // nothing was logged.
        Assert.Contains(_link.Lines(), line => line.Contains("AuthCallbackResult", StringComparison.Ordinal));
        Assert.DoesNotContain(_link.Lines(), line => line.Contains(token, StringComparison.Ordinal));
    }

    [Fact]
    public void Friends_come_in_pages_of_50_behind_the_friends_permission_which_is_asked_for_when_missing()
    {
        // The login itself succeeds here, but without the friends permission.
        Start(grantsFriends: false);
        Connect("changeNetwork");
        _seen.Clear();

        _link.Core.SendNotice<string?>(FacebookNoticeKey.GetFriendsRequest, null);
        // Checked without stepping a frame: the missing permission is answered while the request
        // is being sent, and no page is loaded.
        Assert.Equal(["ShowRequestPermission user_friends"], _seen);

        // Granted at last: the pending friends load starts over from the first page.
        SocialSettings.Current = new SocialSettings { ServerUrl = SocialSettings.Current.ServerUrl };
        // The request carries the friends notice as its follow-up, so the load goes on once the
        // permission is there and the test need not ask for friends again.
        _link.Core.SendNotice(FacebookNoticeKey.PermissionsRequest,
            new FacebookPermissionsRequestNotice([FacebookService.UserFriends], new Notice(FacebookNoticeKey.GetFriendsRequest)));
        _link.RunUntil(() => _seen.Contains("FriendsReady"));
        _link.Host.StepFrames(3);

        Assert.True(Service.HasPermission(FacebookService.UserFriends));
        // The list was not cleared in between: the permission was asked for once in all, and
        // FriendsReady came once although two pages were loaded.
        Assert.Equal(["ShowRequestPermission user_friends", "FriendsReady"], _seen);
        // The 60 friends arrive as a full page of 50 and a rest of 10.
        Assert.Equal([50, 10], _pages);
        var friends = _others.GetKeys();
        Assert.Equal(60, friends.Count);
        // Friends are stored under the id|fb form with the friend flag set, the same flag by which
        // a later connection removes them.
        Assert.All(friends, id => Assert.True(_others.GetIsFriend(id) && id.EndsWith("|fb", StringComparison.Ordinal) && _others.GetNetwork(id) == "fb"));
    }

    [Fact]
    public void A_start_that_failed_answers_every_waiting_call_once_and_a_later_call_starts_it_again()
    {
        // No network configured: the SDK cannot start.
        SocialSettings.Current = new SocialSettings();
        // Two calls are made before any frame runs, so both wait for the same start and each must
        // get its own answer.
        Service.Initialize();
        Service.Initialize();
        _link.RunUntil(() => _seen.Count == 2);
        _link.Host.StepFrames(3);
        Assert.Equal(["InitializeResponse False", "InitializeResponse False"], _seen);

        _seen.Clear();
        SocialSettings.Current = new SocialSettings { ServerUrl = new Uri(_server.Host.BaseAddress, "social/v1/") };
        // The earlier failure must not stick: with a server configured, the same service starts on
        // a new call and answers once.
        Service.Initialize();
        _link.RunUntil(() => _seen.Count == 1);
        _link.Host.StepFrames(3);
        Assert.Equal(["InitializeResponse True"], _seen);
        Assert.True(FB.IsInitialized);
    }

    [Fact]
    public void Disconnecting_logs_out_of_the_network_and_unlinks_the_device()
    {
        Start();
        Connect("changeNetwork");
        _seen.Clear();

        _link.Core.SendNotice(FacebookNoticeKey.DisconnectFacebook);

        // The unlink request is sent and the login is gone at once, without running a frame.
        Assert.Equal(["disconnect"], _seen);
        Assert.False(Service.IsLoggedIn);
        Assert.Null(Service.AccessToken);
    }
}
