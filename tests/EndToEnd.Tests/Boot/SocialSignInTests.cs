using Engine.Facebook.API;
using Engine.Setup.API;
using Project.Setup;
using Sdk.Social;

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
        FB.LogOut();
        SocialSettings.Current = new SocialSettings();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_guest_who_signs_in_becomes_the_social_account_and_reloads_it_with_the_token()
    {
        using var server = BootServer.Start(_folder);
        using var client = BootClient.Start(Path.Combine(_folder, "client"), server.HostAndPort);
        client.RunUntil(() => client.InLobby);
        var (guestId, guestKey) = (client.Player.ExternalId!, client.Player.AuthKey);
        SocialSettings.Current = new SocialSettings { ServerUrl = new Uri($"http://{server.HostAndPort}/social/v1/") };
        var started = false;
        FB.Init(() => started = true);
        client.RunUntil(() => started);
        LoginResult? login = null;
        FB.LogInWithReadPermissions(["public_profile"], result => login = result);
        client.RunUntil(() => login is not null);

        client.Core.RegisterProxy(typeof(IFacebookService), new SdkFacebook());
        // The social link's profile step names the player by the network's id before it asks for the change.
        client.Player.ExternalId = login!.AccessToken!.UserId + "|fb";
        client.Core.SendNotice(ProjectSetupApiConfig.ChangeNetwork.RequestNoticeKey);
        client.RunUntil(() => server.ScriptRequests().Any(r => (string?)r["action"] == "getUserData" && (string?)r["fields"]!["eid"] == "1000|fb"));
        client.RunFor(0.5);

        var requests = server.ScriptRequests();
        var change = requests.FindIndex(r => (string?)r["action"] == "changeNetwork");
        var reload = requests.FindLastIndex(r => (string?)r["action"] == "getUserData");
        Assert.InRange(change, 0, reload - 1);
        Assert.All(requests, r => Assert.Equal(200, (int?)r["status"]));
        Assert.Equal("***", (string?)requests[reload]["fields"]!["external_data"]);
        Assert.Equal(("1000|fb", "fb", true), (client.Player.ExternalId, client.Player.Network, client.Player.SocialNetworkConnected));
        Assert.NotEqual(guestKey, client.Player.AuthKey);
        var account = server.Account("1000|fb");
        Assert.Equal((1, "Robin"), ((int?)account!["uid"], (string?)account["firstName"]));
        // The guest became the social account; its guest identity is gone until the device unlinks.
        Assert.Null(server.Account(guestId));
    }

    /// <summary>The social link's token as the set-up actions read it, straight from the substitute SDK.</summary>
    sealed class SdkFacebook : Framework.Proxy<object?>, IFacebookService
    {
        public SdkFacebook() : base(null)
        {
        }

        public AccessToken? AccessToken => Sdk.Social.AccessToken.CurrentAccessToken;

        public void HandleLongLivedAccessTokenResponse(string? accessToken, DateTime expires) => throw new NotSupportedException();
    }
}
