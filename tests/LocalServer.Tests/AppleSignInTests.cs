/*
 * Tests that a guest can move to an Apple account only with the identity token issued for that
 * same Apple user. SignInAsync gets a credential from the server's own Apple login route, and
 * ChangeNetworkAsync presents its token as external_data along with the guest's key. The tests
 * cover the accepted link, three tokens that prove nothing for the claimed user, and sign-ins that
 * end in an error.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>An Apple sign-in proven to the game server: its identity token links or loads only the Apple user it was issued for.</summary>
public sealed class AppleSignInTests : IAsyncLifetime
{
    TestServer _server = null!;

    public async Task InitializeAsync() => _server = await TestServer.StartAsync();

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// The status code isn't checked, so error answers are parsed and returned like good ones.
    /// </summary>
    async Task<JsonObject> SignInAsync(string userId, string outcome = "ok")
    {
        using var response = await _server.Http.PostAsync("/apple/v1/login",
            new FormUrlEncodedContent([new("user_id", userId), new("outcome", outcome)]));
        return (JsonObject)JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
    }

    /// <summary>
    /// With a null token the external_data field is left out altogether, not sent empty.
    /// </summary>
    Task<JsonObject> ChangeNetworkAsync(string gid, string key, string eid, string? token) =>
        _server.SetupAsync("changeNetwork", [("eid", eid), ("ak", key), ("gid", gid), .. token is null ? [] : new[] { ("external_data", token) }]);

    [Fact]
    public async Task A_guest_with_a_valid_identity_token_becomes_the_apple_account_and_plays_after_proving_it_again()
    {
        var guestKey = await _server.GuestAsync("device-A");
        var credential = await SignInAsync("000001.apple");
        var token = credential["identityToken"]!.GetValue<string>();

        var changed = await ChangeNetworkAsync("device-A", guestKey, "000001.apple|agc", token);
        var key = changed["userAuthData"]!["authKey"]!.GetValue<string>();
        // Loading the player uses the new key from the network change and sends the identity token
        // once more.
        var player = await _server.SetupAsync("getUserData", [("eid", "000001.apple|agc"), ("ak", key), ("gid", "device-A"), ("external_data", token)]);

        Assert.Equal(("Ada", "ada@privaterelay.test"), (credential["givenName"]!.GetValue<string>(), credential["email"]!.GetValue<string>()));
        Assert.Equal(("000001.apple|agc", "agc"), (changed["userAuthData"]!["idExternal"]!.GetValue<string>(), changed["userAuthData"]!["network"]!.GetValue<string>()));
        Assert.NotNull(player["account"]);
        // The first name in the stored account comes from the sign-in, since the test never sends
        // it to the game server itself.
        Assert.Equal("Ada", (await _server.AccountAsync("000001.apple|agc"))["firstName"]!.GetValue<string>());
    }

    public static TheoryData<string, string?> Forged => new()
    {
        { "no token", null },
        { "another Apple user's token", "000002.apple" },
        { "a social network token", "1000" },
    };

    [Theory]
    [MemberData(nameof(Forged))]
    public async Task A_claimed_apple_user_without_its_own_token_is_refused_and_the_guest_stays(string why, string? tokenOf)
    {
        var guestKey = await _server.GuestAsync("device-A");
        // The row picks the token: none, one from the social network, or a genuine Apple token of
        // a different user.
        var token = tokenOf switch
        {
            null => null,
            "1000" => await _server.SocialTokenAsync("1000"),
            _ => (await SignInAsync(tokenOf))["identityToken"]!.GetValue<string>(),
        };

        var answer = await ChangeNetworkAsync("device-A", guestKey, "000001.apple|agc", token);

        // The reason is passed as the message so that a failure names its row.
        Assert.True(Envelope.CodeOf(answer) == "0011", why);
        // No error code means that the guest's key still works after the refusal.
        Assert.Null(Envelope.CodeOf(await _server.GameAsync("loadPromos", guestKey)));
    }

    /// <summary>
    /// The last row asks for outcome ok and still fails, so its code 1000 comes from the user being
    /// unknown.
    /// </summary>
    [Theory]
    [InlineData("000001.apple", "cancel", 1001)]
    [InlineData("000001.apple", "fail", 1004)]
    [InlineData("999999.apple", "ok", 1000)]
    public async Task A_cancelled_failed_or_unknown_sign_in_gets_an_error_and_no_token(string user, string outcome, int code)
    {
        var answer = await SignInAsync(user, outcome);

        Assert.Equal(code, answer["error"]!["code"]!.GetValue<int>());
        Assert.Null(answer["identityToken"]);
    }
}
