/*
 * Sends one request through a LinkHost, lets the recording provider answer it with a canned reply,
 * and compares the balances that reached the ServerBalance handler with the expected ones. The
 * handler is added in the constructor, so it is listening before a case sends its request. A
 * response is expected even where the balance is held back, so a missing notice cannot be mistaken
 * for a lost answer.
 */
using Engine.Http.API;

namespace Client.Tests.Engine.Http;

/// <summary>Which answers hand their "userBalance" on as the server's balance: a refusal of an action marked for it, no other.</summary>
[Collection("Host")]
public sealed class ServerBalanceNoticeTests : IDisposable
{
    const string Refusal = """{"error":{"code":"0040","message":"Not ready"},"userBalance":{"credits":40,"items":{}}}""";
    const string Success = """{"userBalance":{"credits":777777,"items":{}}}""";

    readonly RecordingProvider _provider = new();
    readonly LinkHost _link;
    readonly List<Dictionary<string, object?>> _balances = [];

    public ServerBalanceNoticeTests()
    {
        _link = new LinkHost(provider: _provider);
        _link.Core.AddNoticeHandler(HttpNoticeKey.ServerBalance, new Action<Dictionary<string, object?>>(_balances.Add));
    }

    public void Dispose() => _link.Dispose();

    [Theory]
    [InlineData("Spin", 200, Refusal, true)]
    [InlineData("Spin", 200, Success, false)]
    [InlineData("Spin", 503, Refusal, false)]
    [InlineData("Ping", 200, Refusal, false)]
    public void Only_a_refusal_of_a_marked_action_passes_its_balance_on(string action, long status, string answer, bool passed)
    {
        var config = action == "Spin" ? TestApiConfig.Spin : TestApiConfig.Ping;
        var responses = _link.Responses(config);

        _link.Service.Send(config, action == "Spin" ? [] : ["a", "b"]);
        _provider.Reply(status, answer);

        Assert.Single(responses);
        // The credits arrive as long, hence 40L. A balance wrongly passed on from the success
        // reply would show up here as 777777.
        Assert.Equal(passed ? [40L] : [], _balances.Select(balance => balance["credits"]));
    }
}
