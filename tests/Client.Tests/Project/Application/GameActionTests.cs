/*
 * Follows game actions from the method or notice that starts them to the form fields that would
 * leave for the server. RecordingProvider takes the place of the network: it keeps each call for
 * inspection and lets a test reply to it. The constructor registers the player proxy, whose
 * AuthKey goes into every recorded action, and the service under test. Some tests call the service
 * directly; others bind a request command and send its notice, which reaches the same service
 * through the core.
 */
using Chat;
using Client.Tests.Engine.Http;
using Engine.Http.API;
using Engine.Users.API;
using Framework;
using NationsRank;
using Project.Application;
using Project.Users;

namespace Client.Tests.Project.Application;

[Collection("Host")]
public sealed class GameActionTests : IDisposable
{
    /// <summary>
    /// The common field names in the order they are sent. The auth key "ak" is left out because it
    /// comes after an action's own parameters, so tests append it themselves.
    /// </summary>
    const string CommonNames = "v network lang vendor cpv action adid json";

    readonly RecordingProvider _provider = new();
    readonly LinkHost _link;
    readonly ProjectPlayerProxy _player = new();
    readonly ProjectGameApiService _service = new();

    public GameActionTests()
    {
        // The provider is handed to the host so that requests end in _provider. The registered
        // player is the same object as _player, so a test can change AuthKey later and the next
        // action sees it.
        _link = new LinkHost(provider: _provider);
        _link.Core.RegisterProxy(typeof(IPlayerProxy), _player);
        _player.AuthKey = "K1";
        _link.Core.RegisterProxy(typeof(ProjectGameApiService), _service);
    }

    public void Dispose() => _link.Dispose();

    /// <summary>
    /// Each row holds a call, the action name expected, the field to look at and its exact text.
    /// Booleans become 1 or 0, an enum its number, and a list is joined with commas, so [7, 12000]
    /// gives "7,12000" and an empty list gives an empty string. JSON is compared as text, so key
    /// order counts: sounds comes before music although the call names Music first. The nations
    /// award is lower-cased in values as well as keys, Pack_Gold becoming pack_gold, and
    /// CollectEpisodeAward travels as exchangeCollection.
    /// </summary>
    public static TheoryData<Action<ProjectGameApiService>, string, string, string> Actions => new()
    {
        { s => s.ChangeSoundLevel(new SoundLevelsData(Music: 40, Sound: 70, Voice: 10)), "changeSoundLevel", "level", "{\"sounds\":70,\"music\":40,\"voice\":10}" },
        { s => s.ChangeAutoUseBoosters(true), "changeAutoUseBoosters", "changeAutoUseBoosters", "1" },
        { s => s.ChangeAutoUseBoosters(false), "changeAutoUseBoosters", "changeAutoUseBoosters", "0" },
        { s => s.NotificationViewed([]), "notificationViewed", "notificationId", "" },
        { s => s.NotificationViewed([7, 12000]), "notificationViewed", "notificationId", "7,12000" },
        { s => s.GetFriendsInfo(["1|fb", "2|fb"]), "getFriendsInfo", "ids", "1|fb,2|fb" },
        { s => s.CheckBrokerState(12345), "brokerState", "brokerId", "12345" },
        { s => s.ChangeCardsLayout(CardsLayout.FourCards), "changeCardsLayout", "changeCardsLayout", "1" },
        { s => s.SetChatFont(ChatFontSize.BigSize), "setChatFont", "chatFont", "1" },
        { s => s.CollectNationsRankAward(new NationsRankUserAwardData { Period = "2026-W10", IsWorld = 1, Award = new() { Credits = 5, Boosters = 2, CardsPackCode = "Pack_Gold" } }), "collectNationsRankAward", "award", "{\"credits\":5,\"boosters\":2,\"cardspackcode\":\"pack_gold\"}" },
        { s => s.CollectEpisodeAward("ep3"), "exchangeCollection", "collectionCode", "ep3" },
        { s => s.SaveRoundResults(new() { ["z"] = 1, ["a"] = new List<object?> { "x", 2.5 }, ["n"] = null }), "saveRoundResults", "edata", "{\"z\":1,\"a\":[\"x\",2.5],\"n\":null}" },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void Each_method_sends_its_action_with_the_parameter_as_the_server_reads_it(Action<ProjectGameApiService> call, string action, string field, string value)
    {
        call(_service);

        var fields = Assert.Single(_provider.Calls).Fields!;
        Assert.Equal((action, value, "K1"), (fields["action"], fields[field], fields["ak"]));
        // Position matters, not just presence: the auth key has to be the last field, after the
        // action's parameter.
        Assert.Equal("ak", fields.GetAt(fields.Count - 1).Key);
    }

    [Fact]
    public void An_action_without_parameters_carries_the_common_fields_then_the_auth_key_even_when_there_is_none()
    {
        _player.AuthKey = null;

        _service.LoadPromosRequestCommand();

        var (method, uri, fields) = Assert.Single(_provider.Calls);
        Assert.Equal(("POST", "http://127.0.0.1/api.game.php"), (method, uri));
        // The sequences are compared in order. A null AuthKey does not drop the field; "ak" is
        // still listed, with null as its value.
        Assert.Equal(CommonNames.Split(' ').Append("ak"), fields!.Keys);
        Assert.Null(fields["ak"]);
    }

    [Fact]
    public void Without_the_player_s_proxy_an_action_fails_loudly_and_sends_nothing()
    {
        // The service is already registered when the player goes, so the failure shows that the
        // player is looked up at the time of the call.
        _link.Core.RemoveProxy(typeof(IPlayerProxy));

        var failure = Assert.Throws<MissingProxyException>(_service.LoadPromosRequestCommand);

        Assert.Empty(_provider.Calls);
        Assert.Equal("No proxy is registered under the key \"IPlayerProxy\", which \"ProjectGameApiService\" requires", failure.Message);
    }

    [Fact]
    public void A_request_notice_runs_its_command_and_the_answer_comes_back_as_the_response_notice()
    {
        // ProjectExtension is not installed in this class, so the test makes the binding itself.
        // The int type argument is the notice body that the command receives.
        _link.Core.BindCommand<CheckBrokerStateRequestCommand, int>(ProjectGameApiConfig.CheckBrokerState.RequestNoticeKey);
        // Subscribed before the request is sent, so the response notice cannot be missed.
        var responses = _link.Responses(ProjectGameApiConfig.CheckBrokerState);

        _link.Core.SendNotice(ProjectGameApiConfig.CheckBrokerState.RequestNoticeKey, 4);
        _provider.Reply(200, "{\"state\":\"ready\"}");

        Assert.Equal("4", _provider.Field(0, "brokerId"));
        Assert.Equal("ready", Assert.Single(responses).Body!["state"]);
        // Both keys derive from one name: CheckBrokerState with Request or Response added.
        Assert.Equal(("CheckBrokerStateRequest", "CheckBrokerStateResponse"), (ProjectGameApiConfig.CheckBrokerState.RequestNoticeKey, ProjectGameApiConfig.CheckBrokerState.ResponseNoticeKey));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_request_whose_service_is_missing_fails_with_its_name_but_sends_nothing_while_the_core_tears_down(bool withBody)
    {
        // Kept as a delegate because the same notice is sent twice, first in a working core and
        // then from inside its teardown.
        Action send;
        string command;
        // The two branches cover commands bound with a body type and without one, which are bound
        // through different overloads.
        if (withBody)
        {
            _link.Core.BindCommand<CheckBrokerStateRequestCommand, int>(ProjectGameApiConfig.CheckBrokerState.RequestNoticeKey);
            (send, command) = (() => _link.Core.SendNotice(ProjectGameApiConfig.CheckBrokerState.RequestNoticeKey, 4), nameof(CheckBrokerStateRequestCommand));
        }
        else
        {
            _link.Core.BindCommand<LoadPromosRequestCommand>(ProjectGameApiConfig.LoadPromos.RequestNoticeKey);
            (send, command) = (() => _link.Core.SendNotice(ProjectGameApiConfig.LoadPromos.RequestNoticeKey), nameof(LoadPromosRequestCommand));
        }
        _link.Core.RemoveProxy(typeof(ProjectGameApiService));

        // The exception reaches whoever sent the notice, so the command runs within SendNotice and
        // is not queued for a later frame.
        var failure = Assert.Throws<MissingProxyException>(send);

        Assert.Equal($"No proxy is registered under the key \"ProjectGameApiService\", which \"{command}\" requires", failure.Message);
        // Removing the core removes its mediators, and this one sends the notice again from
        // OnRemove. The service is still missing then, yet RemoveCore must finish and return true.
        _link.Core.RegisterMediator(typeof(LastWordMediator), new LastWordMediator(send));
        Assert.True(Facade.RemoveCore<LinkHost.LinkCore>());
        Assert.Empty(_provider.Calls);
    }

    /// <summary>
    /// Runs the given action at the moment it is removed, which gives a test a way to act in the
    /// middle of a core's teardown.
    /// </summary>
    sealed class LastWordMediator(Action lastWord) : Mediator<object>
    {
        protected override void OnRemove() => lastWord();
    }

    [Fact]
    public void The_parameter_names_are_handed_out_as_a_fresh_copy()
    {
        var names = ProjectGameApiConfig.CollectNationsRankAward.RequestParams;
        // Clearing the returned list must leave the config untouched; a shared list would strip
        // the parameter names from every later reader.
        names.Clear();

        Assert.Equal(["period", "isWorld", "award"], ProjectGameApiConfig.CollectNationsRankAward.RequestParams);
        Assert.NotSame(ProjectGameApiConfig.Emulate.RequestParams, ProjectGameApiConfig.Emulate.RequestParams);
    }
}
