/*
 * Checks the exchange of a short-lived social token for a long-lived one, from the request sent to
 * the server to the result handed to the Facebook service. Requests end in a RecordingProvider and
 * answers are fed in as response notices, so no network is involved. A FakeFacebook collects what
 * the response command hands over, and a fixed clock makes the expiry exact. Both the clock and
 * the host are set up in the constructor and undone in Dispose.
 */
using Tests.Shared;
using Client.Tests.Engine.Http;
using Engine.Facebook.API;
using Engine.GraphProxy.API;
using Engine.GraphProxy.Impl;
using Engine.Http.Impl;
using Engine.Users.API;
using Engine.Users.Impl;
using Platform.Hosting;
using Sdk.Social;

namespace Client.Tests.Engine.GraphProxy;

/// <summary>The optional exchange of the login's short-lived social token for a long-lived one.</summary>
[Collection("Host")]
public sealed class GraphProxyTests : IDisposable
{
    readonly RecordingProvider _provider = new();
    readonly LinkHost _link;
    readonly FakeFacebook _facebook = new();
    /// <summary>
    /// DeviceClock.Current is static, so the clock found here is kept and put back in Dispose for
    /// the tests that follow.
    /// </summary>
    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    readonly FixedDeviceClock _clock = new(TestTime.Start, TimeSpan.FromHours(2));

    public GraphProxyTests()
    {
        // The fixed clock is in place before the host is built, so the host does not start on the
        // real one.
        DeviceClock.Current = _clock;
        _link = new LinkHost(provider: _provider);
        _link.Core.RegisterProxy(typeof(IPlayerProxy), new PlayerProxy());
        // The key the request must carry in its ak field.
        _link.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!.AuthKey = "player-key";
        _link.Core.RegisterProxy(typeof(IFacebookService), _facebook);
    }

    public void Dispose()
    {
        _link.Dispose();
        DeviceClock.Current = _clockBefore;
    }

    [Fact]
    public void Installed_it_posts_the_token_with_the_key_last_and_without_it_a_request_does_nothing()
    {
        // Without the extension nothing is bound to this key; the five frames give a request time
        // to appear before its absence is checked.
        _link.Core.SendNotice(GraphProxyApiConfig.GetLongLivedAccessToken.RequestNoticeKey, "short");
        _link.Host.StepFrames(5);
        Assert.Empty(_provider.Calls);

        _link.Core.InstallExtension(new GraphProxyExtension());
        _link.Core.SendNotice(GraphProxyApiConfig.GetLongLivedAccessToken.RequestNoticeKey, "short");
        _link.RunUntil(() => _provider.Calls.Count == 1);

        var fields = _provider.Calls[0].Fields!;
        Assert.EndsWith("/api.general.php", _provider.Calls[0].Uri, StringComparison.Ordinal);
        Assert.Equal(("graphproxy", "True", "short"), (fields["action"], fields["getlat"], fields["sat"]));
        // The position is part of the check: ak has to be the last field, so it is read by index
        // and not by name.
        Assert.Equal(("ak", "player-key"), (fields.GetAt(fields.Count - 1).Key, fields.GetAt(fields.Count - 1).Value));
    }

    /// <summary>
    /// Answer text, expected token and expected lifetime in seconds. A missing expires_in counts as
    /// 0, and an error object, an empty text or broken JSON gives no token but is still handed on.
    /// </summary>
    public static TheoryData<string, string?, int> Answers => new()
    {
        { """{"access_token":"long","expires_in":5183999}""", "long", 5183999 },
        { """{"access_token":"long"}""", "long", 0 },
        { """{"error":{"responseName":"graphproxy","code":"0011","message":"Social identity not proven","customMessage":""}}""", null, 0 },
        { "", null, 0 },
        { "not json", null, 0 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_answer_hands_the_link_the_token_and_its_expiry_or_none(string text, string? token, int lifetime)
    {
        _link.Core.InstallExtension(new GraphProxyExtension());
        // Sends a ready-made answer straight to the response key, which skips the request and
        // tests the parsing alone.
        _link.Core.SendNotice(GraphProxyApiConfig.GetLongLivedAccessToken.ResponseNoticeKey, EngineWebRequestProvider.BuildResponse(text, 200, false));

        // Single also covers the failed answers: the service is told exactly once, with a null
        // token, and is not left waiting.
        var (handed, expires) = Assert.Single(_facebook.Handed);
        Assert.Equal(token, handed);
        // The expiry is the device's local time plus the lifetime: 5183999 seconds is one second
        // short of 60 days, and a lifetime of 0 gives the present moment.
        Assert.Equal(_clock.LocalNow.AddSeconds(lifetime), expires);
    }

    [Fact]
    public void Removing_the_extension_takes_its_service_and_commands()
    {
        _link.Core.InstallExtension(new GraphProxyExtension());
        _link.Core.RemoveExtension(typeof(GraphProxyExtension));

        // The service and both command bindings are checked separately, because a binding left
        // behind would still react to its notice after the service is gone.
        Assert.Null(_link.Core.RetrieveProxy<GraphProxyApiService>(typeof(GraphProxyApiService)));
        Assert.False(_link.Core.IsCommandBound(GraphProxyApiConfig.GetLongLivedAccessToken.RequestNoticeKey, typeof(GetLongLivedAccessTokenRequestCommand)));
        Assert.False(_link.Core.IsCommandBound(GraphProxyApiConfig.GetLongLivedAccessToken.ResponseNoticeKey, typeof(GetLongLivedAccessTokenResponseCommand)));
    }

    sealed class FakeFacebook : FakeFacebookService
    {
        public List<(string? Token, DateTime Expires)> Handed { get; } = [];

        /// <summary>
        /// Overrides the one call the response command makes and stores its arguments instead of
        /// acting on them.
        /// </summary>
        public override void HandleLongLivedAccessTokenResponse(string? accessToken, DateTime expires) => Handed.Add((accessToken, expires));
    }
}
