using Engine.Device.API;
using Engine.DynamicLink.Impl;
using Engine.FirebaseRemoteConfig;
using Korvane.RemoteConfig;
using Korvane.Services;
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
    public void Once_ready_the_remote_values_are_served_a_link_is_kept_for_the_player_request_and_the_push_token_is_the_devices()
    {
        using var server = BootServer.Start(_folder);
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

        DynamicLinks.Deliver(new Uri("https://link.test/open?flag&promo=spring&note=x%20y"));
        client.RunFor(1);

        var links = client.Core.RetrieveProxy<FirebaseDynamicLinkProxy>(typeof(FirebaseDynamicLinkProxy))!;
        Assert.Equal(new Dictionary<string, string> { ["promo"] = "spring", ["note"] = "x y" }, links.GetData());

        FirebaseMessaging.TokenRegistrationOnInitEnabled = true;
        client.RunFor(0.2);
        Assert.StartsWith("local-", client.Core.RetrieveProxy<IDeviceInfoProxy>(typeof(IDeviceInfoProxy))!.PushTokenId, StringComparison.Ordinal);
    }
}
