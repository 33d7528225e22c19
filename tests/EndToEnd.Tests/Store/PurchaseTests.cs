/*
 * Buys one credits pack through the substitute store and compares what the client, the server's
 * account and the store's transactions.json say afterwards. Each test starts a server over a
 * temporary folder, boots a client with a fixed answer for the store's sheet, sends the purchase
 * notice and runs the client until an outcome shows. Record has to subscribe before Buy, or a
 * result could pass unseen. Server and clients share the folder, which lets a second client in one
 * test meet the purchase that the first left unfinished.
 */
using System.Text.Json.Nodes;
using EndToEnd.Tests.Boot;
using Engine.Billing.API;
using Engine.Products.Impl;
using Engine.UI.API;
using Project.UI;
using Platform.Hosting;
using Sdk.Store;

namespace EndToEnd.Tests.Store;

/// <summary>
/// A credits pack bought from the lobby through the substitute store: the server validates the receipt and grants
/// once; a cancelled purchase changes nothing; a paid purchase whose answer was lost is delivered again at the
/// next start and granted once.
/// </summary>
[Collection("Host")]
public sealed class PurchaseTests : IDisposable
{
    const string CreditsPack = "kassa_credits_2";
    const int NewPlayerCredits = 500;
    /// <summary>
    /// One grant takes a new player from 500 to 1105 credits; a second grant would show as 1710.
    /// </summary>
    const int PackTotal = 605;
    readonly string _folder = Directory.CreateTempSubdirectory("store-purchase-").FullName;

    public void Dispose()
    {
        // The settings are static and would carry over into the next test. Pooled connections can
        // keep the database file open, so they are cleared before the folder is deleted.
        StoreSettings.Current = new StoreSettings();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    BootClient Boot(BootServer server, StoreDialogAnswer answer) => BootClient.StartWithStore(_folder, server, answer);

    static void Buy(BootClient client) =>
        client.Core.SendNotice(BillingNoticeKey.Purchase, client.Core.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy))!.GetData(CreditsPack));

    [Fact]
    public void A_bought_credits_pack_raises_the_balance_on_the_client_and_on_the_server_once()
    {
        using var server = BootServer.Start(_folder);
        using var client = Boot(server, StoreDialogAnswer.Buy);
        var results = Record(client);

        Buy(client);
        client.RunUntil(() => client.Player.Credits == NewPlayerCredits + PackTotal);
        // The wait above stops at the first matching balance, so these extra moments let a second
        // result or grant show itself.
        client.RunFor(0.3);

        Assert.Equal([PurchaseStatus.Completed], results);
        Assert.Equal(NewPlayerCredits + PackTotal, (int?)server.Account(client.Player.ExternalId!)!["credits"]);
        // An empty array means the store has no transaction left to deliver again.
        Assert.Equal("[]", File.ReadAllText(Path.Combine(_folder, "transactions.json")));
        client.Shown.AssertNothingSeen();
    }

    [Fact]
    public void A_bought_pack_is_tracked_by_the_analytics_sinks_without_an_error()
    {
        // The two spaces are part of the text searched for in the log and have to stay.
        const string Tracked = "try track event  pl_purchase_success";
        using var server = BootServer.Start(_folder);
        using var client = Boot(server, StoreDialogAnswer.Buy);
        Buy(client);
        client.RunUntil(() => client.Player.Credits == NewPlayerCredits + PackTotal);
        // Each sink hands on one queued event a second, so the purchase waits behind those of the boot.
        client.RunUntil(() => client.Host.Log.Contains(Tracked), seconds: 120);
        client.RunFor(0.5);

        // The kind pattern binds before the &&, so an error or exception counts only if its text
        // also mentions "Analytic".
        Assert.DoesNotContain(client.Host.Log.Entries, e => e.Kind is LogKind.Error or LogKind.Exception && e.Text.Contains("Analytic", StringComparison.Ordinal));
    }

    [Fact]
    public void A_cancelled_purchase_changes_nothing_and_tells_no_failure()
    {
        using var server = BootServer.Start(_folder);
        using var client = Boot(server, StoreDialogAnswer.Cancel);
        var results = Record(client);
        var popups = new List<PopupConfigBase?>();
        client.Core.AddNoticeHandler(UINoticeKey.ShowPopup, new Action<PopupConfigBase?>(popups.Add));

        Buy(client);
        // Waits for the result and not for the balance, because a cancelled purchase leaves the
        // balance at 500.
        client.RunUntil(() => results.Count > 0);

        client.RunFor(1);

        // Cancelling reports the same status as a failed purchase, so the missing popup below is
        // what tells the two apart for the player.
        Assert.Equal([PurchaseStatus.Failed], results);
        Assert.DoesNotContain(PopupConfig.PurchaseFailed, popups);
        Assert.Null(client.Core.RetrieveProxy<IBillingProxy>(typeof(IBillingProxy))!.GetPurchase(CreditsPack));
        Assert.Equal(NewPlayerCredits, client.Player.Credits);
        Assert.Equal(NewPlayerCredits, (int?)server.Account(client.Player.ExternalId!)!["credits"]);
        Assert.DoesNotContain(server.ScriptRequests(), r => ((string?)r["path"])!.EndsWith("api.billing.php", StringComparison.Ordinal));
    }

    [Fact]
    public void A_purchase_whose_answer_was_dropped_is_granted_exactly_once_after_a_restart()
    {
        using var server = BootServer.Start(_folder);
        string player;
        using (var first = Boot(server, StoreDialogAnswer.Buy))
        {
            player = first.Player.ExternalId!;
            var results = Record(first);
            // The answer is dropped after the server has handled the request, and -1 keeps the
            // fault on until ClearFaults, so a retry by the first client gets no answer either.
            server.AddFault(JsonNode.Parse("""{"match":{"path":"/quellmark/api.billing.php"},"fault":{"kind":"drop","when":"after"},"times":-1}""")!.AsObject());
            Buy(first);
            first.RunUntil(() => results.Count > 0);
            Assert.Equal([PurchaseStatus.Failed], results);
            Assert.Equal(NewPlayerCredits, first.Player.Credits);
        }
        server.ClearFaults();
        Assert.Contains(CreditsPack, File.ReadAllText(Path.Combine(_folder, "transactions.json")));

        // This client would cancel a new purchase, so credits that arrive now can come only from
        // the kept transaction.
        using var second = Boot(server, StoreDialogAnswer.Cancel);
        second.RunUntil(() => File.ReadAllText(Path.Combine(_folder, "transactions.json")) == "[]");
        second.RunFor(0.3);

        Assert.Equal(NewPlayerCredits + PackTotal, second.Player.Credits);
        var account = server.Account(player)!;
        Assert.Equal(NewPlayerCredits + PackTotal, (int?)account["credits"]);
        Assert.Single(account["ledger"]!.AsArray(), l => (string?)l!["kind"] == "purchase");
    }

    /// <summary>
    /// The returned list is live: the handler goes on adding to it after this method returns, in
    /// the order the results arrive.
    /// </summary>
    static List<string?> Record(BootClient client)
    {
        var results = new List<string?>();
        client.Core.AddNoticeHandler(BillingNoticeKey.PurchaseResult, new Action<PurchaseData>(p => results.Add(p.Status)));
        return results;
    }
}
