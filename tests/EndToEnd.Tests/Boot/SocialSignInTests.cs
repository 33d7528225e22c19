/*
 * Runs social sign-in end to end: from the loading screen, from the lobby, with a merge of two
 * accounts that both have progress, and on a later start with a kept token. The tests point
 * SocialSettings at the local server's social address, drive the client with RunUntil, and compare
 * the client's player with the server's account and its journal of script requests. SignIn logs a
 * running client in, while SignedInBefore leaves behind a profile folder that has already signed
 * in. The network's user is 1000 throughout, so the social account is "1000|fb".
 */
using System.Text.Json.Nodes;
using Engine.Facebook.API;
using Engine.UI.API;
using Engine.Users.API;
using Project.Setup;
using Sdk.Social;
using Tests.Shared;

namespace EndToEnd.Tests.Boot;

/// <summary>
/// A guest in the lobby signs in on the substitute social network; the network change and the reload of the account
/// go through the client's account actions, and the server takes the social identity only on the token's word.
/// </summary>
[Collection("Host")]
public sealed class SocialSignInTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("boot-social-").FullName;

    public void Dispose()
    {
        // The login and the settings are static, so without this a test would start with the
        // session and server address of the one before it.
        FB.LogOut();
        SocialSettings.Current = new SocialSettings();
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData(SocialLoginOutcome.Success, "1000|fb", "fb")]
    [InlineData(SocialLoginOutcome.Cancel, null, "gst")]
    [InlineData(SocialLoginOutcome.Fail, null, "gst")]
    public void The_loading_screen_s_social_sign_in_moves_the_guest_to_the_social_account_or_a_refused_login_leaves_the_guest_playing(
        SocialLoginOutcome outcome, string? externalId, string network)
    {
        using var server = BootServer.Start(_folder);
        SocialSettings.Current = new SocialSettings { ServerUrl = new Uri($"http://{server.HostAndPort}/social/v1/"), LoginOutcome = outcome };
        using var client = BootClient.Start(Path.Combine(_folder, "client"), server);
        // Stands for the player's pick on the loading screen; it is set before the client is run
        // towards the lobby.
        client.SignInChoice = BootClient.SocialChoice;

        client.RunUntil(() => client.InLobby, 40);

        Assert.Equal(network, client.Player.Network);
        // A guest's id is made from the device and differs from run to run, so a null row checks
        // the suffix alone.
        if (externalId is null)
            Assert.EndsWith("|gst", client.Player.ExternalId, StringComparison.Ordinal);
        else
            Assert.Equal(externalId, client.Player.ExternalId);
        Assert.NotNull(server.Account(client.Player.ExternalId!));
        Assert.Equal(1, client.SignInChoicesShown);
        Assert.All(server.ScriptRequests(), r => Assert.Equal(200, (int?)r["status"]));
        if (outcome == SocialLoginOutcome.Success)
            Assert.Equal("Robin", (string?)server.Account("1000|fb")!["firstName"]);
        else // The device is unlinked, and its guest account loaded again.
            Assert.Equal(["getGameData", "loadUserAuthData", "disconnect", "getUserData"], server.ScriptRequests().Select(r => (string?)r["action"]).Take(4));
    }

    [Fact]
    public void A_guest_who_signs_in_becomes_the_social_account_and_reloads_it_with_the_token()
    {
        using var server = BootServer.Start(_folder);
        using var client = BootClient.Start(Path.Combine(_folder, "client"), server);
        client.RunUntil(() => client.InLobby);
        // Taken before the sign-in because the change replaces both; they are compared with the
        // new state at the end.
        var (guestId, guestKey) = (client.Player.ExternalId!, client.Player.AuthKey);
        SignIn(client, server);

        // The social link's profile step names the player by the network's id before it asks for the change.
        client.Player.ExternalId = AccessToken.CurrentAccessToken!.UserId + "|fb";
        client.Core.SendNotice(ProjectSetupApiConfig.ChangeNetwork.RequestNoticeKey);
        // Waits for the reload to reach the server's journal; the half second after it lets the
        // client take in the answer.
        client.RunUntil(() => server.ScriptRequests().Any(r => (string?)r["action"] == "getUserData" && (string?)r["fields"]!["eid"] == "1000|fb"));
        client.RunFor(0.5);

        var requests = server.ScriptRequests();
        var change = requests.FindIndex(r => (string?)r["action"] == "changeNetwork");
        // The boot has already sent a getUserData for the guest, so the last one is the reload
        // that belongs to the change.
        var reload = requests.FindLastIndex(r => (string?)r["action"] == "getUserData");
        // A missing changeNetwork gives index -1 and falls below the range, so this proves both
        // that the request was made and that it came before the reload.
        Assert.InRange(change, 0, reload - 1);
        Assert.All(requests, r => Assert.Equal(200, (int?)r["status"]));
        // The journal masks the token, and the mask shows that the reload carried one.
        Assert.Equal("***", (string?)requests[reload]["fields"]!["external_data"]);
        Assert.Equal(("1000|fb", "fb", true), (client.Player.ExternalId, client.Player.Network, client.Player.SocialNetworkConnected));
        Assert.NotEqual(guestKey, client.Player.AuthKey);
        var account = server.Account("1000|fb");
        Assert.Equal((1, "Robin"), ((int?)account!["uid"], (string?)account["firstName"]));
        // The guest became the social account; its guest identity is gone until the device unlinks.
        Assert.Null(server.Account(guestId));
    }

    [Fact]
    public void A_guest_with_progress_meeting_a_social_account_with_progress_keeps_the_balance_chosen_in_the_merge()
    {
        using var server = BootServer.Start(_folder);
        // Prepares the social account directly on the server, as if from another device: a second
        // guest gets an auth key, and with that key and a token for user 1000 becomes "1000|fb".
        // The patch then gives it progress, so that the client's guest meets an account worth
        // keeping.
        var otherKey = server.Setup("loadUserAuthData", ("eid", "other|gst"), ("gid", "other"))["authKey"]!.GetValue<string>();
        server.Setup("changeNetwork", ("eid", "1000|fb"), ("ak", otherKey), ("gid", "other"), ("external_data", server.SocialToken("1000")));
        server.Patch("1000|fb", new JsonObject { ["credits"] = 20, ["rating"] = 1500, ["level"] = 2 });
        using var client = BootClient.Start(Path.Combine(_folder, "client"), server);
        client.RunUntil(() => client.InLobby);
        // The client loaded its player before this patch, so the 777 it shows at the end must have
        // come from the server afterwards.
        server.Patch(client.Player.ExternalId!, new JsonObject { ["credits"] = 777, ["rating"] = 300 });
        SignIn(client, server);
        var offered = new List<UserBalanceData?>();
        // Added once the lobby is reached, so the component states of the boot are not collected.
        // A state that is not a balance would be added as null and still count towards the two
        // awaited below.
        client.Core.AddNoticeHandler(UINoticeKey.SetComponentState, new Action<UIComponentStateNotice>(state => offered.Add(state.StateValue as UserBalanceData)));

        client.Player.ExternalId = "1000|fb";
        client.Core.SendNotice(ProjectSetupApiConfig.ChangeNetwork.RequestNoticeKey);
        client.RunUntil(() => offered.Count == 2);
        // The merge popup's "keep the guest's" button.
        client.Core.SendNotice(ProjectSetupApiConfig.SetActiveBalance.RequestNoticeKey, "guest");
        // The network may change before the player is loaded again, so both the client's state and
        // the request for the social id are awaited.
        client.RunUntil(() => client.Player.Network == "fb" && server.ScriptRequests().Any(r => (string?)r["action"] == "getUserData" && (string?)r["fields"]!["eid"] == "1000|fb"));
        client.RunFor(0.5);

        // The order matters as well: the guest's balance is offered first, the social one second.
        Assert.Equal([(UserBalanceType.Guest, 777), (UserBalanceType.Social, 20)], offered.Select(b => (b!.BalanceType, b.Credits)));
        var requests = server.ScriptRequests();
        Assert.All(requests, r => Assert.Equal(200, (int?)r["status"]));
        // The room's log-out asks for the holiday state: nothing goes with the chosen balance's key before the
        // player request has proven it, which the server would refuse.
        var chosen = requests.FindIndex(r => (string?)r["action"] == "setActiveBalance");
        // Requests without an auth key are passed over; the first one after the choice that
        // carries a key has to be the player request.
        Assert.Equal("getUserData", (string?)requests.Skip(chosen + 1).First(r => r["fields"]!["ak"] is not null)["action"]);
        Assert.Equal(777, (int?)server.Account("1000|fb")!["credits"]);
        Assert.Equal(777, client.Player.Credits);
    }

    [Theory]
    [InlineData("BtnKeepGuest", 710)]
    [InlineData("BtnKeepSocial", 20)]
    public void A_guest_with_progress_signing_in_on_the_loading_screen_picks_the_balance_in_the_merge_popup(string button, int credits)
    {
        using var server = BootServer.Start(_folder);
        var otherKey = server.Setup("loadUserAuthData", ("eid", "other|gst"), ("gid", "other"))["authKey"]!.GetValue<string>();
        server.Setup("changeNetwork", ("eid", "1000|fb"), ("ak", otherKey), ("gid", "other"), ("external_data", server.SocialToken("1000")));
        server.Patch("1000|fb", new JsonObject { ["credits"] = 20, ["rating"] = 1500, ["level"] = 2 });
        var folder = Path.Combine(_folder, "client");
        string guest;
        // This start exists to create the guest, whose balance can be patched only once its id is
        // known. The second client uses the same folder and so comes back as the same guest.
        using (var first = BootClient.Start(folder, server))
        {
            first.RunUntil(() => first.InLobby);
            guest = first.Player.ExternalId!;
        }
        // What the guest has it bought; it has played no round.
        server.Patch(guest, new JsonObject { ["credits"] = 710, ["coins"] = 40 });
        SocialSettings.Current = new SocialSettings { ServerUrl = new Uri($"http://{server.HostAndPort}/social/v1/") };

        using var client = BootClient.Start(folder, server);
        client.SignInChoice = BootClient.SocialChoice;
        client.RunUntil(() => client.Host.IsDrawn(button), 40);
        // Read before the click, so it checks what the popup tells the player whichever button the
        // row then presses.
        Assert.Equal("710", client.Host.Find("MergeAccounts/Guest/Tickets/Value")?.GetComponent<Platform.Text.TextBase>()?.Text);
        client.Host.Click(button);
        client.RunUntil(() => client.InLobby && client.Player.ExternalId == "1000|fb", 40);
        client.RunFor(0.5);

        Assert.Equal(credits, client.Player.Credits);
        Assert.Equal(credits, (int?)server.Account("1000|fb")!["credits"]);
        Assert.All(server.ScriptRequests(), r => Assert.Equal(200, (int?)r["status"]));
        // Exactly one choice may reach the server; a second setActiveBalance fails here even if
        // the credits are right.
        Assert.Single(server.ScriptRequests(), r => (string?)r["action"] == "setActiveBalance");
        client.Shown.AssertNothingSeen();
    }

    [Theory]
    [InlineData("live", false)]
    [InlineData("expired", true)]
    [InlineData("refused", true)]
    public void A_returning_social_player_signs_in_on_the_kept_token_and_only_a_token_no_longer_good_brings_the_dialog(string token, bool asks)
    {
        using var server = BootServer.Start(_folder);
        var folder = SignedInBefore(server);
        var kept = Path.Combine(folder, "data", KeptTokenFile);
        Assert.True(File.Exists(kept), "the login was not kept");
        // The kept login is edited between the two starts. "live" writes it back as it was,
        // "expired" moves its expiry into the past, and "refused" swaps the token but leaves the
        // expiry alone, so the date cannot give it away.
        var record = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(kept))!.AsObject();
        if (token == "expired")
            record["expires"] = "2000-01-01T00:00:00.0000000Z";
        else if (token == "refused")
            record["token"] = "fake-00";
        File.WriteAllText(kept, record.ToJsonString());
        // With the outcome Ask a login opens a dialog instead of ending by itself, which makes it
        // possible to count how often the player is asked.
        SocialSettings.Current = new SocialSettings { ServerUrl = new Uri($"http://{server.HostAndPort}/social/v1/"), LoginOutcome = SocialLoginOutcome.Ask };

        using var client = BootClient.Start(folder, server);
        var dialogs = 0;
        // The condition also acts as the player's hand: each time it is checked it confirms an
        // open dialog and counts it, as the client could not reach the lobby with the dialog
        // waiting.
        client.RunUntil(() =>
        {
            if (SocialLoginDialog.Open is { } dialog)
            {
                dialogs++;
                dialog.OnContinue();
            }
            return client.InLobby;
        }, 40);
        client.RunFor(0.5);

        Assert.Equal(asks ? 1 : 0, dialogs);
        Assert.Equal(("1000|fb", "fb"), (client.Player.ExternalId, client.Player.Network));
        // Even when the token is no longer good, the returning player gets the network's dialog
        // and not the choice between guest and social.
        Assert.Equal(0, client.SignInChoicesShown);
        Assert.All(server.ScriptRequests(), r => Assert.Equal(200, (int?)r["status"]));
    }

    [Fact]
    public void Cancel_on_the_dialog_of_a_returning_social_player_tells_the_player_the_game_goes_on_as_a_guest()
    {
        using var server = BootServer.Start(_folder);
        var folder = SignedInBefore(server);
        // Without the kept token the returning player has to log in again, which brings up the
        // dialog that is cancelled below.
        File.Delete(Path.Combine(folder, "data", KeptTokenFile));
        SocialSettings.Current = new SocialSettings { ServerUrl = new Uri($"http://{server.HostAndPort}/social/v1/"), LoginOutcome = SocialLoginOutcome.Ask };

        using var client = BootClient.Start(folder, server);
        client.RunUntil(() =>
        {
            SocialLoginDialog.Open?.OnCancel();
            return client.InLobby;
        }, 40);
        // The lobby can be reached before the tray message is drawn, so the message has its own
        // wait. Path and text must both match.
        client.RunUntil(() => client.Host.DrawnTexts().Any(t => t.Path.Contains("/TrayNotification/", StringComparison.Ordinal)
            && t.Text == "Not signed in: you are playing as a guest."), 20);

        Assert.Equal("gst", client.Player.Network);
        var english = Translation(Project.Lobby.PreloaderMediator.PlayingAsGuestTerm, "en");
        // Each language needs a text of its own: a missing translation comes back as null and
        // fails the first check, and one equal to the English fails the second, from which English
        // itself is exempt.
        Assert.All(GameLanguages.All.Select((object[] row) => (string)row[0]), language =>
        {
            var text = Translation(Project.Lobby.PreloaderMediator.PlayingAsGuestTerm, language);
            Assert.False(string.IsNullOrWhiteSpace(text), language);
            Assert.True(language == "en" || text != english, $"{language} says it in English");
        });
    }

    const string KeptTokenFile = "social-token.json";

    /// <summary>A first start that signs in on the social network from the loading screen; the client's folder.</summary>
    string SignedInBefore(BootServer server)
    {
        SocialSettings.Current = new SocialSettings { ServerUrl = new Uri($"http://{server.HostAndPort}/social/v1/") };
        var folder = Path.Combine(_folder, "client");
        // The client is disposed on return, so the caller can change the kept token and start
        // another client on the same folder.
        using var first = BootClient.Start(folder, server);
        first.SignInChoice = BootClient.SocialChoice;
        first.RunUntil(() => first.InLobby && first.Player.ExternalId == "1000|fb", 40);
        return folder;
    }

    /// <summary>
    /// Looks the term up with the given language in force for this one call, and gives null when
    /// there is no translation.
    /// </summary>
    static string? Translation(string term, string language)
    {
        using var _ = new LanguageScope(language);
        return Platform.Localization.Localizer.TryGetTranslation(term, out var text) ? text : null;
    }

    /// <summary>
    /// Logs a running client in on the social network without touching its views. The settings come
    /// first so that Init and the login find the local server. Both report through callbacks, so
    /// the client is run until each has answered. The Facebook service is registered last, and just
    /// when the client has none yet. The player and its account are unchanged afterwards; the
    /// caller asks for the network change.
    /// </summary>
    static void SignIn(BootClient client, BootServer server)
    {
        SocialSettings.Current = new SocialSettings { ServerUrl = new Uri($"http://{server.HostAndPort}/social/v1/") };
        var started = false;
        FB.Init(() => started = true);
        client.RunUntil(() => started);
        LoginResult? login = null;
        FB.LogInWithReadPermissions(["public_profile"], result => login = result);
        client.RunUntil(() => login is not null);
        if (client.Core.RetrieveProxy<IFacebookService>(typeof(IFacebookService)) is null)
            client.Core.RegisterProxy(typeof(IFacebookService), new Engine.Facebook.Impl.FacebookService());
    }
}
