/*
 * Checks how the account commands change the player's identity and which requests they send. The
 * constructor makes a guest with a device id and key, installs the setup extension and adds
 * handlers that write down player requests, log-outs and popups in the order they come. Most tests
 * push a server answer in through Answer and then compare that log and the player's fields; the
 * request tests send notices instead, run the host and read the fields the recording provider was
 * given. The player, the log and the provider's calls are shared within one test and built anew
 * for the next.
 */
using Tests.Shared;
using System.Text;
using Broker.API;
using Client.Tests.Engine.Http;
using Engine.Device.API;
using Engine.DynamicLink.Impl;
using Engine.Facebook.API;
using Engine.Http.API;
using Engine.Http.Impl;
using Engine.Loading.API;
using Engine.Loading.Impl;
using Engine.Setup.API;
using Engine.Setup.Impl;
using Engine.UI.API;
using Engine.Users.API;
using Engine.Users.Impl;
using Platform.Serialization;
using Project.Application;
using Project.Setup;
using Project.UI;
using Sdk.Social;

namespace Client.Tests.Project.Setup;

/// <summary>The account actions around a sign-in: network change, disconnection, the choice of balance, and the player request's extras.</summary>
[Collection("Host")]
public sealed class AccountActionTests : IDisposable
{
    const string DeviceId = "0123456789abcdef0123456789abcdef";
    /// <summary>
    /// An error body still travels with status 200 in Answer, so commands have to tell failure from
    /// the content.
    /// </summary>
    const string Error = """{"error":{"responseName":"changeNetwork","code":"0011","message":"Wrong user","customMessage":""}}""";

    readonly RecordingProvider _provider = new();
    readonly LinkHost _link;
    readonly IPlayerProxy _player;
    /// <summary>
    /// One list for requests, log-outs and popups alike, so that a comparison also fixes their
    /// order relative to each other.
    /// </summary>
    readonly List<string> _seen = [];
    /// <summary>
    /// Holds the popup's component states by name, guest and social; a state sent twice keeps the
    /// last value.
    /// </summary>
    readonly Dictionary<string, object?> _states = [];

    public AccountActionTests()
    {
        // The recording provider takes the place of the network, so requests end up in its Calls
        // list.
        _link = new LinkHost(provider: _provider);
        _link.UseDevice(new DeviceData { UniqueDeviceId = DeviceId });
        _link.Core.RegisterProxy(typeof(IPlayerProxy), new PlayerProxy());
        _player = _link.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;
        // The identity is the device id followed by a bar and the network, which gives the tests a
        // guest value to recognise when nothing should change.
        _player.ExternalId = DeviceId + "|gst";
        _player.AuthKey = "guest-key";
        _player.Network = "gst";
        _player.SocialNetworkConnected = false;
        _link.Core.InstallExtension(typeof(ProjectSetupExtension), new ProjectSetupExtension());
        // This handler stands beside the command the extension binds to the same notice, so a
        // player request is both logged here and really sent.
        _link.Core.AddNoticeHandler(SetupApiConfig.Player.RequestNoticeKey, new Action(() => _seen.Add("PlayerRequest")));
        _link.Core.AddNoticeHandler(BrokerApiConfig.LogOut.RequestNoticeKey, new Action<bool>(force => _seen.Add($"LogOut {force}")));
        _link.Core.AddNoticeHandler(UINoticeKey.ShowPopup, new Action<PopupConfigBase?>(popup => _seen.Add(popup == PopupConfig.MergeAccounts ? "MergeAccounts" : "other popup")));
        _link.Core.AddNoticeHandler(UINoticeKey.SetComponentState, new Action<UIComponentStateNotice>(state =>
        {
            // Runs within the notice, so a state meant for another popup fails the test that
            // caused it.
            Assert.Same(PopupConfig.MergeAccounts, state.Config);
            _states[state.StateName] = state.StateValue;
        }));
    }

    public void Dispose() => _link.Dispose();

    /// <summary>
    /// Plays the part of the server: the text is wrapped as a finished response and sent under the
    /// config's response notice. The tests check the outcome straight after the call, without
    /// running the host.
    /// </summary>
    void Answer(ApiConfigBase config, string text) =>
        _link.Core.SendNotice(config.ResponseNoticeKey, EngineWebRequestProvider.BuildResponse(text, 200, false));

    [Fact]
    public void Both_balances_open_the_merge_popup_with_a_missing_number_as_0_and_no_player_request()
    {
        // The social credits arrive as text and are read as the number 20, and the guest side has
        // no level, which becomes 0. The balance takes credits, boosters, progress and level in
        // that order.
        Answer(ProjectSetupApiConfig.ChangeNetwork, """
            {"connected":1,"choose_balance":{"guest":{"credits":500,"boosters":9,"progress":40},"social":{"credits":"20","boosters":1,"progress":0,"level":3}},
             "userAuthData":{"idExternal":"1000|fb","authKey":"k","network":"fb"}}
            """);

        Assert.Equal(["MergeAccounts"], _seen);
        Assert.Equal(new UserBalanceData(UserBalanceType.Guest, 500, 9, 40, 0), _states["guest"]);
        Assert.Equal(new UserBalanceData(UserBalanceType.Social, 20, 1, 0, 3), _states["social"]);
        // While the choice is open the guest's id and key stay, although the answer carries a new
        // identity; the connected flag is taken over at once.
        Assert.Equal((DeviceId + "|gst", "guest-key", true), (_player.ExternalId, _player.AuthKey, _player.SocialNetworkConnected));
    }

    /// <summary>
    /// The columns are the answer, the log expected, the external id afterwards and the connected
    /// flag. A social side of 5 is no object yet still opens the popup, as its presence is enough.
    /// An identity given as plain text is no block, so the guest's id stays while connected turns
    /// true. An error or unreadable text leaves everything as it was.
    /// </summary>
    public static TheoryData<string, string[], string, bool> ChangeNetworkAnswers => new()
    {
        // Only the guest side of a choice is no choice: the identity block decides, and it always means connected.
        { """{"connected":0,"choose_balance":{"guest":{}},"userAuthData":{"idExternal":"1000|fb","authKey":"new","network":"fb"}}""", ["PlayerRequest"], "1000|fb", true },
        { """{"connected":1,"choose_balance":{"guest":{},"social":5},"userAuthData":{"idExternal":"1000|fb","authKey":"new","network":"fb"}}""", ["MergeAccounts"], DeviceId + "|gst", true },
        { """{"connected":1}""", [], DeviceId + "|gst", true },
        { """{"connected":1,"userAuthData":"1000|fb"}""", [], DeviceId + "|gst", true },
        { Error, [], DeviceId + "|gst", false },
        { "not json", [], DeviceId + "|gst", false },
    };

    [Theory]
    [MemberData(nameof(ChangeNetworkAnswers))]
    public void A_network_change_answer_takes_over_the_identity_only_from_its_block(string text, string[] expected, string externalId, bool connected)
    {
        Answer(ProjectSetupApiConfig.ChangeNetwork, text);

        Assert.Equal(expected, _seen);
        Assert.Equal((externalId, connected), (_player.ExternalId, _player.SocialNetworkConnected));
        // The new key and network are looked at where the identity was taken over, which is where
        // a player request was logged.
        if (expected is ["PlayerRequest"])
            Assert.Equal(("new", "fb"), (_player.AuthKey, _player.Network));
    }

    [Fact]
    public void A_disconnection_leaves_the_player_unconnected_and_logs_out_of_the_room_before_reloading()
    {
        _player.SocialNetworkConnected = true;

        // The block claims connected 1, yet the player must end unconnected: a disconnection
        // overrides the flag.
        Answer(ProjectSetupApiConfig.Disconnect, """{"userAuthData":{"idExternal":"d|gst","authKey":"g2","network":"gst","connected":1}}""");

        // The log-out, sent with its force flag true, has to come before the player request that
        // loads the new identity.
        Assert.Equal(["LogOut True", "PlayerRequest"], _seen);
        Assert.Equal(("d|gst", "g2", "gst", false), (_player.ExternalId, _player.AuthKey, _player.Network, _player.SocialNetworkConnected));
    }

    /// <summary>
    /// The second row gives connected as the text 0, which must read as false just as a number
    /// would.
    /// </summary>
    [Theory]
    [InlineData("""{"userAuthData":{"idExternal":"1000|fb","authKey":"s","network":"fb","connected":1}}""", true)]
    [InlineData("""{"userAuthData":{"idExternal":"1000|fb","authKey":"s","network":"fb","connected":"0"}}""", false)]
    public void The_chosen_balance_sets_the_identity_and_reads_connected_from_the_block(string text, bool connected)
    {
        Answer(ProjectSetupApiConfig.SetActiveBalance, text);

        Assert.Equal(["LogOut True", "PlayerRequest"], _seen);
        Assert.Equal(("1000|fb", "s", connected), (_player.ExternalId, _player.AuthKey, _player.SocialNetworkConnected));
    }

    /// <summary>
    /// The room's log-out parses the player before the reload, and the parse asks the game server for the holiday
    /// state: the server refuses the chosen balance's key until the player request has proven it.
    /// </summary>
    [Fact]
    public void Actions_that_send_the_chosen_balance_s_key_go_out_once_the_player_request_has_proven_it()
    {
        // The extension's own bindings do not bring in the handling of the player answer, and that
        // answer is what releases the held requests, so it is bound here.
        _link.Core.BindCommand<PlayerResponseCommand, HttpResponse>(SetupApiConfig.Player.ResponseNoticeKey);
        Answer(ProjectSetupApiConfig.SetActiveBalance, """{"userAuthData":{"idExternal":"1000|fb","authKey":"social-key","network":"fb","connected":1}}""");

        // Keyed is sent first but held back, as the new key is not proven yet. Ping overtakes it,
        // since it does not wait for the key.
        _link.Service.Send(TestApiConfig.Keyed);
        _link.Service.Send(TestApiConfig.Ping, "a", "b");
        _link.Host.RunFor(0.5);
        // The getUserData call is the player request that the chosen balance set off.
        Assert.Equal(["getUserData", "ping"], _provider.Calls.Select(c => c.Fields!["action"]));
        // The answer repeats the id and key chosen above, and with that the held loadPromos call
        // goes out.
        Answer(SetupApiConfig.Player, """{"account":{"idExternal":"1000|fb","authKey":"social-key"}}""");
        _link.Host.RunFor(0.5);

        Assert.Equal(["getUserData", "ping", "loadPromos"], _provider.Calls.Select(c => c.Fields!["action"]));
        // Calls 0 and 2 are the player request and the released one, and both must carry the new
        // key and not guest-key.
        Assert.Equal(("social-key", "social-key"), (_provider.Field(0, "ak"), _provider.Field(2, "ak")));
    }

    [Fact]
    public void Failed_disconnect_and_balance_answers_change_nothing()
    {
        Answer(ProjectSetupApiConfig.Disconnect, Error);
        // Valid JSON without an identity block counts as a failed answer too, even though it says
        // connected.
        Answer(ProjectSetupApiConfig.SetActiveBalance, """{"connected":1}""");

        Assert.Empty(_seen);
        Assert.Equal(DeviceId + "|gst", _player.ExternalId);
    }

    [Fact]
    public void The_account_requests_send_the_identity_the_token_and_decode()
    {
        // Registered before the requests, because the token is read from this service when a
        // request is built.
        _link.Core.RegisterProxy(typeof(IFacebookService), new FakeFacebook("short-token"));

        _link.Core.SendNotice(ProjectSetupApiConfig.ChangeNetwork.RequestNoticeKey);
        _link.Core.SendNotice(ProjectSetupApiConfig.Disconnect.RequestNoticeKey);
        // The notice's body is the side chosen, and it goes out as activeBalance.
        _link.Core.SendNotice(ProjectSetupApiConfig.SetActiveBalance.RequestNoticeKey, "social");
        // Calls are recorded as the host runs, so wait for the third before indexing into them.
        _link.RunUntil(() => _provider.Calls.Count == 3);

        Assert.All(_provider.Calls, call => Assert.EndsWith("/api.setup.php", call.Uri, StringComparison.Ordinal));
        Assert.Equal(["changeNetwork", DeviceId + "|gst", "guest-key", DeviceId, "short-token", "true"],
            Fields(0, "action", "eid", "ak", "gid", "external_data", "decode"));
        // No eid is asked for here; Fields would return (none) for a name that was not sent.
        Assert.Equal(["disconnect", DeviceId, "true"], Fields(1, "action", "gid", "decode"));
        // The choice goes with the key the guest asked for the merge with.
        Assert.Equal(["setActiveBalance", DeviceId + "|gst", DeviceId, "social", "guest-key"], Fields(2, "action", "eid", "gid", "activeBalance", "ak"));
    }

    [Fact]
    public void The_player_request_sends_a_received_link_once_and_the_social_token()
    {
        var links = new FirebaseDynamicLinkProxy();
        _link.Core.RegisterProxy(typeof(FirebaseDynamicLinkProxy), links);
        // The query alone is kept, with its escapes undone: spring%20sale becomes spring sale, and
        // the part after # is dropped.
        links.OnDynamicLinkReceived(new Uri("https://example.test/open?promo=spring%20sale&ref=mail#top"));
        _link.Core.RegisterProxy(typeof(IFacebookService), new FakeFacebook("long-token"));

        _link.Core.SendNotice(SetupApiConfig.Player.RequestNoticeKey);
        // Sent twice on purpose: the first request uses up the link, so the second must go without
        // it, while the token goes with both.
        _link.Core.SendNotice(SetupApiConfig.Player.RequestNoticeKey);
        _link.RunUntil(() => _provider.Calls.Count == 2);

        // The link's parameters travel as JSON text in UTF-8, wrapped in Base64, so the check
        // undoes those steps in reverse.
        var sent = Encoding.UTF8.GetString(Convert.FromBase64String(_provider.Field(0, "additional_data")!));
        Assert.Equal(new Dictionary<string, object?> { ["promo"] = "spring sale", ["ref"] = "mail" }, Json.Parse(sent));
        Assert.Null(_provider.Field(1, "additional_data"));
        Assert.Null(links.GetData());
        Assert.Equal(("long-token", "long-token"), (_provider.Field(0, "external_data"), _provider.Field(1, "external_data")));
    }

    [Fact]
    public void A_link_reloads_the_player_only_once_loading_is_over()
    {
        // The extension does not bind this command, so the test ties it to the link notice itself.
        _link.Core.BindCommand<DinamicLinkReceivedCommand, Dictionary<string, string>?>(global::Engine.DynamicLink.API.DynamicLinkNoticeKey.DynamicLinkReceived);
        var links = new FirebaseDynamicLinkProxy();
        _link.Core.RegisterProxy(typeof(FirebaseDynamicLinkProxy), links);
        var loading = new LoadingProgressProxy();
        _link.Core.RegisterProxy(typeof(ILoadingProgressProxy), loading);

        links.OnDynamicLinkReceived(new Uri("https://example.test/open?a=1"));
        // Progress of 0.9 is still loading, so the second link must not reload the player any more
        // than the first did with no progress set.
        loading.Progress = 0.9f;
        links.OnDynamicLinkReceived(new Uri("https://example.test/open?a=2"));
        Assert.Empty(_seen);

        // The loading model stays with the game; full progress is the end of loading.
        loading.Progress = 1f;
        // This link has no parameters of its own, yet its arrival is what triggers the reload.
        links.OnDynamicLinkReceived(new Uri("https://example.test/open"));
        Assert.Equal(["PlayerRequest"], _seen);
        // That request took the link's parameters with it.
        Assert.Null(links.GetData());
    }

    [Fact]
    public void Removing_the_extension_leaves_none_of_its_commands_bound()
    {
        (object Key, Type Command)[] bindings =
        [
            (SetupNoticeKey.PlayerAuthorized, typeof(PlayerAuthorizedCommand)),
            (ProjectSetupApiConfig.ChangeNetwork.RequestNoticeKey, typeof(ChangeNetworkRequestCommand)),
            (ProjectSetupApiConfig.Disconnect.RequestNoticeKey, typeof(DisconnectRequestCommand)),
            (ProjectSetupApiConfig.SetActiveBalance.RequestNoticeKey, typeof(SetActiveBalanceRequestCommand)),
            (ProjectSetupApiConfig.ChangeNetwork.ResponseNoticeKey, typeof(ChangeNetworkResponseCommand)),
            (ProjectSetupApiConfig.Disconnect.ResponseNoticeKey, typeof(DisconnectResponseCommand)),
            (ProjectSetupApiConfig.SetActiveBalance.ResponseNoticeKey, typeof(SetActiveBalanceResponseCommand)),
            (SetupApiConfig.Player.RequestNoticeKey, typeof(global::Engine.Setup.Impl.PlayerRequestCommand)),
        ];
        // Checked before the removal as well, or a binding that was never made would pass the
        // second check unnoticed.
        Assert.All(bindings, b => Assert.True(_link.Core.IsCommandBound(b.Key, b.Command)));

        _link.Core.RemoveExtension(typeof(ProjectSetupExtension));

        Assert.All(bindings, b => Assert.False(_link.Core.IsCommandBound(b.Key, b.Command)));
        // The extension's API service has to go along with its commands.
        Assert.Null(_link.Core.RetrieveProxy<ProjectSetupApiService>(typeof(ProjectSetupApiService)));
    }

    // A field left out reads as "(none)".
    string[] Fields(int call, params string[] names) => [.. names.Select(name => _provider.Field(call, name) ?? "(none)")];

    /// <summary>
    /// Overrides the token alone and keeps the rest of the base fake. It is built once from the
    /// constructor's text, so a test can recognise that text in the external_data field.
    /// </summary>
    sealed class FakeFacebook(string token) : FakeFacebookService
    {
        public override AccessToken? AccessToken { get; } = new(token, "1000", TestTime.Start.AddHours(2), ["public_profile"], null, "facebook");
    }
}
