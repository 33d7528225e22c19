/*
 * Feeds ready-made answers to the commands for the settings, authorisation and player requests,
 * and checks what each one changes and which step follows. An answer is sent as the notice of its
 * API config, and the command bound to that notice handles it before the send returns. Handlers
 * write the key of each follow-up notice to one shared list, so a test can compare both the steps
 * and their order. The player proxy holds the identity that an answer may replace, and a refused
 * answer is recognised by the failed mark on its response object.
 */
using Client.Tests.Engine.Http;
using Engine.App.API;
using Engine.Device.API;
using Engine.Http.API;
using Engine.Http.Impl;
using Engine.Settings.API;
using Engine.Setup.API;
using Engine.Setup.Impl;
using Engine.UI.API;
using Engine.Users.API;
using Engine.Users.Impl;
using Framework;

namespace Client.Tests.Engine.Setup;

[Collection("Host")]
public sealed class SettingsAndAuthResponseTests : IDisposable
{
    readonly LinkHost _link = new(provider: new RecordingProvider());
    readonly List<object> _seen = [];

    public SettingsAndAuthResponseTests()
    {
        _link.Core.BindCommand<SettingsResponseCommand, HttpResponse>(SetupApiConfig.Settings.ResponseNoticeKey);
        _link.Core.BindCommand<AuthResponseCommand, HttpResponse>(SetupApiConfig.Auth.ResponseNoticeKey);
        // Each handler records its own key rather than its data. The keys belong to different
        // groups, which is why the list holds plain objects.
        _link.Core.AddNoticeHandler(ApplicationNoticeKey.ParseGameData, new Action<Dictionary<string, object?>?>(_ => _seen.Add(ApplicationNoticeKey.ParseGameData)));
        _link.Core.AddNoticeHandler(SettingsNoticeKey.ParseSettings, new Action<Dictionary<string, object?>?>(_ => _seen.Add(SettingsNoticeKey.ParseSettings)));
        _link.Core.AddNoticeHandler(ApplicationNoticeKey.Authorize, new Action(() => _seen.Add(ApplicationNoticeKey.Authorize)));
        _link.Core.AddNoticeHandler(SetupNoticeKey.PlayerAuthorized, new Action(() => _seen.Add(SetupNoticeKey.PlayerAuthorized)));
    }

    public void Dispose() => _link.Dispose();

    /// <summary>
    /// Sends the answer straight to the bound command, with no web request involved. Tests that
    /// need to read IsFailed afterwards build the response themselves, because this helper does not
    /// hand it back.
    /// </summary>
    void Answer(ApiConfigBase config, string text, long status = 200) =>
        _link.Core.SendNotice(config.ResponseNoticeKey, EngineWebRequestProvider.BuildResponse(text, status, status == 0));

    /// <summary>
    /// The expected keys are listed in the order of sending. Game data alone is still parsed but
    /// does not authorise, while settings without game data start nothing. A "gameData" of 5 counts
    /// as present, so all three steps follow.
    /// </summary>
    public static TheoryData<string, object[]> SettingsAnswers => new()
    {
        { """{"gameData":{},"gameConfig":{}}""", [ApplicationNoticeKey.ParseGameData, SettingsNoticeKey.ParseSettings, ApplicationNoticeKey.Authorize] },
        { """{"gameData":5,"gameConfig":{},"mobileSettings":{}}""", [ApplicationNoticeKey.ParseGameData, SettingsNoticeKey.ParseSettings, ApplicationNoticeKey.Authorize] },
        { """{"gameData":{}}""", [ApplicationNoticeKey.ParseGameData] },
        { """{"gameConfig":{}}""", [] },
        { """{"error":{"responseName":"getGameData","code":"0010","message":"bad","customMessage":""}}""", [] },
        { "not json", [] },
    };

    [Theory]
    [MemberData(nameof(SettingsAnswers))]
    public void The_settings_answer_authorises_only_with_both_the_game_data_and_the_settings(string text, object[] expected)
    {
        Answer(SetupApiConfig.Settings, text);

        Assert.Equal(expected, _seen);
        // The log line has to appear exactly when Authorize is not sent, which also covers the
        // error answer and the text that is not JSON.
        var stopped = _link.Lines().Any(line => line.Contains("Can't call the player authorization. The initial settings are not loaded correctly.", StringComparison.Ordinal));
        Assert.Equal(!expected.Contains(ApplicationNoticeKey.Authorize), stopped);
    }

    /// <summary>
    /// The value is placed inside quotes, so the command receives text and not a JSON number or
    /// boolean. "0", "false" and the empty text read as false, whereas "yes" reads as true.
    /// </summary>
    [Theory]
    [InlineData("0", false)]
    [InlineData("1", true)]
    [InlineData("false", false)]
    [InlineData("yes", true)]
    [InlineData("", false)]
    public void The_authorisation_answer_reads_connected_tolerantly(string connected, bool expected)
    {
        var player = Player();
        // With two dollar signs, single braces are literal JSON and only the doubled ones insert
        // the value.
        Answer(SetupApiConfig.Auth, $$"""{"idExternal":"7|fb","connected":"{{connected}}","network":"fb"}""");

        Assert.Equal(expected, player.SocialNetworkConnected);
    }

    /// <summary>
    /// A missing key is accepted and leaves "old" in place, unlike a key that is present but
    /// unusable, which makes the answer fail. Both answers go to the same player, so the final
    /// identity also shows that the error answer erased nothing.
    /// </summary>
    [Fact]
    public void An_answer_without_a_key_keeps_the_old_key_and_an_error_still_goes_on_to_the_player_step()
    {
        var player = Player();
        player.AuthKey = "old";

        Answer(SetupApiConfig.Auth, """{"idExternal":"7|fb","network":"fb"}""");
        Answer(SetupApiConfig.Auth, """{"error":{"responseName":"loadUserAuthData","code":"0010","message":"bad","customMessage":""}}""");

        Assert.Equal(("7|fb", "fb", "old"), (player.ExternalId, player.Network, player.AuthKey));
        Assert.Equal([SetupNoticeKey.PlayerAuthorized, SetupNoticeKey.PlayerAuthorized], _seen);
    }

    [Theory]
    [InlineData("""{"idExternal":null,"authKey":"new","connected":0,"network":"gst"}""")]
    [InlineData("""{"idExternal":"7|gst","authKey":1.5,"connected":0,"network":"gst"}""")]
    [InlineData("""{"idExternal":"","authKey":"new","connected":0,"network":"gst"}""")]
    [InlineData("""{"idExternal":"7|gst","authKey":" ","connected":0,"network":"gst"}""")]
    public void An_answer_without_a_usable_id_or_key_is_a_failed_answer_that_keeps_the_identity_and_goes_nowhere(string text)
    {
        var player = Player();
        (player.ExternalId, player.AuthKey, player.Network) = ("device|gst", "old", "gst");
        // Built as an ordinary 200 answer and kept in a variable, because the mark read below is
        // set on this same object while it is handled.
        var response = EngineWebRequestProvider.BuildResponse(text, 200, false);

        _link.Core.SendNotice(SetupApiConfig.Auth.ResponseNoticeKey, response);

        Assert.True(response.IsFailed);
        Assert.Equal(("device|gst", "old", "gst"), (player.ExternalId, player.AuthKey, player.Network));
        Assert.Empty(_seen);
    }

    /// <summary>
    /// With the device id "device", the only guest id accepted is "device|gst". A foreign guest is
    /// refused even if just the "|gst" ending or just the network field shows that it is a guest.
    /// The "7|fb" row passes because the device rule does not apply to other networks.
    /// </summary>
    [Theory]
    [InlineData("""{"idExternal":"someone-else|gst","authKey":"new","connected":0,"network":"gst"}""", false)]
    [InlineData("""{"idExternal":"someone-else|gst","authKey":"new","connected":0}""", false)]
    [InlineData("""{"idExternal":"someone-else","authKey":"new","connected":0,"network":"gst"}""", false)]
    [InlineData("""{"idExternal":"device|gst","authKey":"new","connected":0,"network":"gst"}""", true)]
    [InlineData("""{"idExternal":"7|fb","authKey":"new","connected":1,"network":"fb"}""", true)]
    public void A_guest_identity_is_taken_only_when_it_is_the_device_s_own(string text, bool taken)
    {
        // The device id must be known before the answer is sent, since the guest id is compared
        // with it during handling.
        _link.UseDevice(new DeviceData { UniqueDeviceId = "device" });
        var player = Player();
        (player.ExternalId, player.AuthKey, player.Network) = ("device|gst", "old", "gst");
        var response = EngineWebRequestProvider.BuildResponse(text, 200, false);

        _link.Core.SendNotice(SetupApiConfig.Auth.ResponseNoticeKey, response);

        Assert.Equal(!taken, response.IsFailed);
        Assert.Equal(taken ? "new" : "old", player.AuthKey);
        Assert.Equal(taken ? [SetupNoticeKey.PlayerAuthorized] : [], _seen);
    }

    /// <summary>
    /// The rows share the response name and code "0011", so the message text alone decides. An
    /// invalid key still leads on to InitializeUI, but an unknown player stops there.
    /// </summary>
    [Theory]
    [InlineData("Wrong user", true)]
    [InlineData("Unknown user", true)]
    [InlineData("Invalid auth key", false)]
    public void An_account_answer_that_knows_no_such_player_is_a_failed_answer_that_goes_nowhere(string message, bool failed)
    {
        // The constructor binds only the settings and authorisation commands, so the player
        // command is bound here.
        _link.Core.BindCommand<PlayerResponseCommand, HttpResponse>(SetupApiConfig.Player.ResponseNoticeKey);
        _link.Core.AddNoticeHandler(UINoticeKey.InitializeUI, new Action(() => _seen.Add(UINoticeKey.InitializeUI)));
        // Called just to register a player; the returned proxy is not needed.
        Player();
        var response = EngineWebRequestProvider.BuildResponse(
            "{\"error\":{\"responseName\":\"getUserData\",\"code\":\"0011\",\"message\":\"" + message + "\",\"customMessage\":\"\"}}", 200, false);

        _link.Core.SendNotice(SetupApiConfig.Player.ResponseNoticeKey, response);

        Assert.Equal(failed, response.IsFailed);
        Assert.Equal(failed ? [] : [UINoticeKey.InitializeUI], _seen);
    }

    /// <summary>
    /// Registers a new player on each call, so a test calls it once, before sending an answer, and
    /// keeps the result for its checks.
    /// </summary>
    IPlayerProxy Player()
    {
        var player = new PlayerProxy();
        _link.Core.RegisterProxy(typeof(IPlayerProxy), player);
        return _link.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;
    }
}
