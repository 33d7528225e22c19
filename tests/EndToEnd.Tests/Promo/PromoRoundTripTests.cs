using EndToEnd.Tests.Boot;
using Engine.Billing.API;
using Engine.Promo.API;
using Engine.UI.API;
using Sdk.Store;

namespace EndToEnd.Tests.Promo;

/// <summary>
/// A new guest against the local server's full catalogue: the login promo opens, its show is dated by the server,
/// buying it through the store dialog grants the pack once and completes the promo on the server, and a promo
/// turned away stays away after a restart.
/// </summary>
[Collection("Host")]
public sealed class PromoRoundTripTests : IDisposable
{
    const string StarterPack = "exclusive_starter_pack";
    readonly string _folder = Directory.CreateTempSubdirectory("promo-e2e-").FullName;

    public void Dispose()
    {
        StoreSettings.Current = new StoreSettings();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    BootClient Boot(BootServer server)
    {
        StoreSettings.Current = new StoreSettings
        {
            ServerUrl = new Uri($"http://{server.HostAndPort}/store/v1/"),
            DialogAnswer = StoreDialogAnswer.Buy,
            TransactionsFile = Path.Combine(_folder, "transactions.json"),
        };
        var client = BootClient.Start(Path.Combine(_folder, "client"), server);
        client.RunUntil(() => client.InLobby && client.Core.RetrieveProxy<IBillingProxy>(typeof(IBillingProxy))?.IsReady == true);
        return client;
    }

    static List<string> Shown(BootClient client)
    {
        var shown = new List<string>();
        client.Core.AddNoticeHandler(PromoNoticeKey.ShowPromo, new Action<PromoConfigBase>(config => shown.Add(config.Code)));
        return shown;
    }

    /// <summary>A count of the server's own promo history, read from its database.</summary>
    int History(string code, string column)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + Path.Combine(_folder, "server.db"));
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT {column} FROM promo_history WHERE code = $c;";
        command.Parameters.AddWithValue("$c", code);
        return command.ExecuteScalar() is long value ? (int)value : 0;
    }

    [Fact]
    public void The_login_promo_opens_and_buying_it_grants_the_pack_once_and_completes_it_on_the_server()
    {
        using var server = BootServer.Start(_folder, "default");
        using var client = Boot(server);
        client.RunUntil(() => client.Host.IsDrawn("StarterPackPromo/Panel"));
        client.RunUntil(() => client.Player.PromosHistory?.ContainsKey(StarterPack) == true);
        var credits = client.Player.Credits;

        client.Host.Click("StarterPackPromo/Panel/BtnBuy");
        client.RunUntil(() => client.Player.PromosHistory![StarterPack].CompleteCount == 1);
        client.RunFor(1);

        Assert.Equal(1, History(StarterPack, "show_count"));
        Assert.Equal(1, History(StarterPack, "complete_count"));
        Assert.True(client.Player.Credits > credits);
        Assert.Equal(client.Player.Credits, (int?)server.Account(client.Player.ExternalId!)!["credits"]);
        Assert.Single(server.Account(client.Player.ExternalId!)!["ledger"]!.AsArray(), l => (string?)l!["kind"] == "purchase");
    }

    [Fact]
    public void A_promo_turned_away_is_not_shown_again_after_a_restart()
    {
        using var server = BootServer.Start(_folder, "default");
        using (var first = Boot(server))
        {
            first.RunUntil(() => first.Host.IsDrawn("StarterPackPromo/Panel"));
            first.Host.Click("StarterPackPromo/Panel/BtnDontShowAgain");
            first.RunUntil(() => first.Player.PromosHistory?.GetValueOrDefault(StarterPack).DontShowAgain == true);
        }

        using var second = Boot(server);
        var shown = Shown(second);
        second.RunFor(2);

        Assert.DoesNotContain(StarterPack, shown);
        Assert.False(second.Host.IsDrawn("StarterPackPromo/Panel"));
    }
}
