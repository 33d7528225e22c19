/*
 * Stops the local server under a client that has reached the lobby, then plays or buys and checks
 * the sentence on the popup that follows. Boot brings the client to the lobby while the server
 * still answers. Watch then runs the client in short slices until the popup exists, letting a
 * RawTermProbe look at the screen after each slice, and both tests end by requiring that the probe
 * has seen nothing.
 */
using EndToEnd.Tests.Round;
using Engine.Billing.API;
using Engine.Products.Impl;
using Sdk.Store;

namespace EndToEnd.Tests.Boot;

/// <summary>
/// The local server stops while the player is in the lobby: what the player then asks for fails with a sentence
/// of the game's, never with the program's own text (an address, an exception, a placeholder, an id).
/// </summary>
[Collection("Host")]
public sealed class ServerLostTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("server-lost-").FullName;

    public void Dispose()
    {
        // The store settings are static and outlive the test, so the ones set for the purchase are
        // replaced before another test runs.
        StoreSettings.Current = new StoreSettings();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Play_with_the_server_gone_tells_the_player_the_connection_is_lost()
    {
        using var server = BootServer.Start(_folder);
        using var client = Boot(server);
        var probe = new RawTermProbe(client.Host);

        server.Stop();
        RoundByClicksTests.Click(client, "BtnHallPlay");
        RoundByClicksTests.Click(client, "ChooseCards/BtnPlay");
        Watch(client, probe, () => client.Host.Exists("ConnectionLost/BtnReconnect"));

        Assert.Equal("Please check your internet connection and try again.", client.Host.TextOf("ConnectionLost/Panel/Message"));
        Assert.True(probe.Seen.Count == 0, "internal text on screen: " + probe.Report());
    }

    [Fact]
    public void A_purchase_with_the_server_gone_shows_only_the_player_s_sentences()
    {
        using var server = BootServer.Start(_folder);
        StoreSettings.Current = new StoreSettings
        {
            ServerUrl = new Uri($"http://{server.HostAndPort}/store/v1/"),
            DialogAnswer = StoreDialogAnswer.Buy,
            TransactionsFile = Path.Combine(_folder, "transactions.json"),
        };
        using var client = Boot(server);
        // Billing has to be ready while the server is still up; otherwise the purchase below would
        // meet a store that had not finished starting.
        client.RunUntil(() => client.Core.RetrieveProxy<IBillingProxy>(typeof(IBillingProxy))?.IsReady == true);
        var probe = new RawTermProbe(client.Host);

        server.Stop();
        // The purchase is sent as a notice with the product's data, without going through the
        // shop's views.
        client.Core.SendNotice(BillingNoticeKey.Purchase, client.Core.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy))!.GetData("kassa_credits_2"));
        Watch(client, probe, () => client.Host.Exists("PurchaseFailed/Panel/BtnTryAgain"));

        Assert.Equal("Your purchase could not be completed. Please try again later.", client.Host.TextOf("PurchaseFailed/Panel/TxtDescription"));
        Assert.True(probe.Seen.Count == 0, "internal text on screen: " + probe.Report());
    }

    BootClient Boot(BootServer server)
    {
        var client = BootClient.Start(Path.Combine(_folder, "client"), server);
        client.RunUntil(() => client.InLobby, 60);
        RoundByClicksTests.CloseLanguageChoice(client);
        return client;
    }

    /// <summary>
    /// Waits at most 60 slices of 0.25 s, 15 s in all, and looks after each one, so that text shown
    /// briefly on the way to the popup is caught too. The last second and look cover what appears
    /// after the popup. On failure the message lists the drawn texts.
    /// </summary>
    static void Watch(BootClient client, RawTermProbe probe, Func<bool> until)
    {
        for (var i = 0; i < 60 && !until(); i++)
        {
            client.RunFor(0.25);
            probe.Look();
        }
        Assert.True(until(), "nothing shown: " + string.Join(" | ", client.Host.DrawnTexts().Select(text => text.Path + "=" + text.Text)));
        client.RunFor(1);
        probe.Look();
    }
}
