/*
 * Boots a whole client against a local server and follows its cloud services from the lobby on:
 * remote values, a dynamic link and the push token. The settings and messaging state are static,
 * so they are set before the client starts and put back in Dispose. The test disposes the client
 * first and then the server, both before the folder is deleted.
 */
using System.Text;
using System.Text.Json.Nodes;
using Engine.Device.API;
using Engine.DynamicLink.Impl;
using Engine.FirebaseRemoteConfig;
using Korvane.RemoteConfig;
using Korvane.Services;
using Platform.Serialization;
using Project.FirebasePlatform;
using Sdk.Firebase;

namespace EndToEnd.Tests.Boot;

/// <summary>The cloud services of a booted client: their features installed once ready, the remote values, links and the push token.</summary>
[Collection("Host")]
public sealed class CloudServicesTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("boot-cloud-").FullName;

    public void Dispose()
    {
        FirebaseSettings.Current = new FirebaseSettings();
        FirebaseMessaging.Reset();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Once_ready_the_remote_values_are_served_a_link_in_the_lobby_reloads_the_player_with_it_and_the_push_token_is_the_devices()
    {
        using var server = BootServer.Start(_folder);
        // Clears values left by an earlier test, so those read below come from this server's file.
        FirebaseRemoteConfig.Reset();
        FirebaseSettings.Current = new FirebaseSettings { RemoteConfigUrl = new Uri($"http://{server.HostAndPort}/remote-config/firebase.json") };
        using var client = BootClient.Start(Path.Combine(_folder, "client"), server);
        client.RunUntil(() => client.InLobby);
        client.RunFor(1);

        Assert.True(client.Core.HasExtension(typeof(FirebaseExtension)));
        var remote = client.Core.RetrieveProxy<FirebaseRemoteConfigProxy>(typeof(FirebaseRemoteConfigProxy))!;
        Assert.True(remote.Ready);
        Assert.Equal("false", remote.GetValue(FirebaseRemoteConfigParameterName.PredictSpend));
        Assert.True(ServiceLocator.Get<IRemoteConfigManager>()!.IsLoaded);

        List<JsonObject> Loads() => [.. server.ScriptRequests().Where(r => (string?)r["action"] == "getUserData")];
        // Booting may already have loaded the player, so the link's reload shows as a count above
        // this one.
        var before = Loads().Count;
        DynamicLinks.Deliver(new Uri("https://link.test/open?flag&promo=spring&note=x%20y"));
        client.RunUntil(() => Loads().Count > before);

        // The link's data travels as Base64 over UTF-8 JSON. Of the query, "flag" has no value and
        // is left out, and "x%20y" arrives decoded as "x y".
        var sent = Encoding.UTF8.GetString(Convert.FromBase64String(Loads()[^1]["fields"]!["additional_data"]!.GetValue<string>()));
        Assert.Equal(new Dictionary<string, object?> { ["promo"] = "spring", ["note"] = "x y" }, Json.Parse(sent));
        // The proxy no longer holds the data once it has been sent.
        Assert.Null(client.Core.RetrieveProxy<FirebaseDynamicLinkProxy>(typeof(FirebaseDynamicLinkProxy))!.GetData());

        // The token is asked for only after registration is switched on, and a few frames are
        // stepped for it to reach the device proxy.
        FirebaseMessaging.TokenRegistrationOnInitEnabled = true;
        client.RunFor(0.2);
        Assert.StartsWith("local-", client.Core.RetrieveProxy<IDeviceInfoProxy>(typeof(IDeviceInfoProxy))!.PushTokenId, StringComparison.Ordinal);
    }
}
