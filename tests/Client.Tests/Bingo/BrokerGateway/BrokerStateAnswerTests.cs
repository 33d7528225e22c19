/*
 * Feeds "brokerState" answers to CheckBrokerStateResponseCommand through the notice that an HTTP
 * response would raise, and watches its three effects. These are the entry in BrokerListProxy, the
 * popup notices and the state notices, the last two gathered in lists by handlers set up in the
 * constructor. xUnit builds a new instance for each test, so every test starts with broker 7
 * active and both lists empty.
 */
using BingoGame.API;
using Broker.API;
using Broker.Impl;
using Engine.Http.API;
using Engine.UI.API;
using Project.Application;
using Project.UI;

namespace Client.Tests.Bingo.BrokerGateway;

/// <summary>The "brokerState" answer keeps the broker list and asks for the update-game popup while a broker updates.</summary>
[Collection("Host")]
public sealed class BrokerStateAnswerTests : IDisposable
{
    readonly RoundCoreHost _host = new();
    readonly List<PopupConfigBase?> _popups = [];
    readonly List<string> _states = [];

    public BrokerStateAnswerTests()
    {
        _host.Core.BindCommand<CheckBrokerStateResponseCommand, HttpResponse>(ProjectGameApiConfig.CheckBrokerState.ResponseNoticeKey);
        // The popup command takes the base popup type; a body of the derived type would not reach it.
        _host.Core.AddNoticeHandler(UINoticeKey.ShowPopup, new Action<PopupConfigBase?>(_popups.Add));
        _host.Core.AddNoticeHandler(BingoGameNoticeKey.BrokerStateReceived, new Action<string>(_states.Add));
        Brokers.SetData(7, new BrokerData { Id = 7, Host = "h", Path = "/p/", State = "active", UsersOnline = 3 });
    }

    public void Dispose() => _host.Dispose();

    BrokerListProxy Brokers => _host.Core.RetrieveProxy<BrokerListProxy>(typeof(BrokerListProxy))!;

    /// <summary>
    /// The command gets a response whose Body is already parsed, so the text is parsed here before
    /// the notice is sent.
    /// </summary>
    void Answer(string text) => _host.Core.SendNotice(ProjectGameApiConfig.CheckBrokerState.ResponseNoticeKey,
        new HttpResponse(text, 200, false) { Body = (Dictionary<string, object?>?)Platform.Serialization.Json.Parse(text) });

    [Fact]
    public void An_updating_broker_gets_its_state_and_brings_up_the_update_game_popup()
    {
        Answer("""{"brokerId":7,"state":"updating"}""");

        // Comparing the whole record shows that the host, path and user count outlive the change
        // of state.
        Assert.Equal(new BrokerData { Id = 7, Host = "h", Path = "/p/", State = "updating", UsersOnline = 3 }, Brokers.GetData(7));
        Assert.Equal([PopupConfig.UpdateGame], _popups);
        Assert.Equal(["updating"], _states);
    }

    [Fact]
    public void A_broker_the_list_lacks_is_added_with_only_its_state_and_other_states_show_no_popup()
    {
        Answer("""{"brokerId":9,"state":"active"}""");

        // The entry is stored under key 9, but its own Id stays at the default, since nothing but
        // the state is copied into it.
        Assert.Equal(new BrokerData { State = "active" }, Brokers.GetData(9));
        Assert.Empty(_popups);
        Assert.Equal(["active"], _states);
    }

    [Fact]
    public void An_answer_without_the_state_changes_nothing()
    {
        Answer("""{"brokerId":7}""");

        // Broker 7 keeps the state the constructor gave it, and no state notice goes out.
        Assert.Equal("active", Brokers.GetData(7).State);
        Assert.Empty(_states);
    }
}
