/*
 * Drives StorePurchasing through real purchases against a LocalServerHost that is started anew for
 * each test, with the server's database and the device's transactions file in one temporary
 * folder. Start fills the static StoreSettings.Current, initializes a store with a new Listener
 * and steps the headless host until that listener has an outcome. A test then initiates purchases
 * and steps the host until the listener's lists grow. The listener leaves a delivered purchase
 * pending, so it stays open until the test confirms it. Calling Start again in the same test plays
 * a restart, or a second store, over the same transactions file.
 */
using LocalServer;
using Platform.Headless;
using Platform.Serialization;
using Sdk.Store;

namespace Client.Tests.Sdk;

/// <summary>The substitute store against the local server's fake store, as the game's billing calls it.</summary>
[Collection("Host")]
public sealed class StoreSdkTests : IDisposable
{
    const string CreditsPack = "quellmark.kassa_credits_2";
    readonly string _folder = Directory.CreateTempSubdirectory("store-sdk-").FullName;
    readonly LocalServerHost _server;
    readonly HeadlessHost _host = HeadlessHost.Create();

    public StoreSdkTests()
    {
        // Started on a pool thread, so that no continuation needs the thread blocked here. Port 0
        // lets the system pick a free port, which Start reads back from BaseAddress.
        _server = Task.Run(() => LocalServerHost.StartAsync(new LocalServerOptions { Port = 0, DatabasePath = Path.Combine(_folder, "server.db") }))
            .GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        // The settings are static and outlive this instance, so the defaults are put back for the
        // tests that follow.
        StoreSettings.Current = new StoreSettings();
        _host.Dispose();
        Task.Run(async () => await _server.DisposeAsync()).GetAwaiter().GetResult();
        // Pooled SQLite connections keep server.db open even after they are closed, which can make
        // deleting the folder fail. They are cleared once the server has stopped and can open no
        // more.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    string TransactionsFile => Path.Combine(_folder, "transactions.json");

    /// <summary>
    /// With no arguments the store asks for one product the server sells and one it does not, and
    /// the dialog waits for a click. Each call has its own listener but shares the transactions
    /// file.
    /// </summary>
    Listener Start(StoreDialogAnswer answer = StoreDialogAnswer.Ask, string[]? ids = null, Uri? server = null)
    {
        StoreSettings.Current = new StoreSettings
        {
            ServerUrl = server ?? new Uri(_server.BaseAddress, "store/v1/"),
            DialogAnswer = answer,
            DeviceId = "device-A",
            TransactionsFile = TransactionsFile,
        };
        var builder = new ConfigurationBuilder();
        foreach (var id in ids ?? [CreditsPack, "quellmark.not_sold"])
            builder.AddProduct(id, StoreProductType.Consumable);
        var listener = new Listener();
        StorePurchasing.Initialize(listener, builder);
        // Either outcome ends the wait, so a refused start returns too, with InitFailure set and
        // Controller still null.
        _host.RunUntil(() => listener.Controller is not null || listener.InitFailure is not null, 10);
        return listener;
    }

    [Fact]
    public void The_dialog_buys_a_product_for_a_signed_receipt_that_stays_on_the_device_until_it_is_confirmed()
    {
        var store = Start();
        var product = store.Controller!.Products.WithID(CreditsPack)!;

        store.Controller.InitiatePurchase(product);
        // Nothing answers the dialog under StoreDialogAnswer.Ask, so it is still open after this
        // frame and its price can be read before the click.
        _host.Step();
        Assert.NotNull(StoreDialog.Open);
        Assert.Equal("$4.99", _host.TextOf("Price"));
        _host.Click(StoreDialog.BuyButton);
        _host.RunUntil(() => store.Delivered.Count > 0, 10);

        Assert.Null(StoreDialog.Open);
        var receipt = (Dictionary<string, object?>)Json.Parse(store.Delivered[0].Receipt)!;
        Assert.Equal(("DevStore", CreditsPack), (receipt["Store"], receipt["ProductId"]));
        Assert.Equal(4.99m, product.Metadata.LocalizedPrice);
        Assert.Equal("USD", product.Metadata.IsoCurrencyCode);
        Assert.Contains(product.TransactionId, File.ReadAllText(TransactionsFile));
        store.Controller.ConfirmPendingPurchase(product);
        // The id comes from the receipt parsed before the confirmation, because the product has
        // given up its receipt by now.
        Assert.DoesNotContain((string)receipt["TransactionID"]!, File.ReadAllText(TransactionsFile));
        Assert.False(product.HasReceipt);
    }

    [Fact]
    public void The_buyer_the_game_names_is_kept_with_the_transaction_and_the_setting_s_device_only_stands_in()
    {
        var store = Start(StoreDialogAnswer.Buy);
        var product = store.Controller!.Products.WithID(CreditsPack)!;

        store.Controller.InitiatePurchase(product);
        _host.RunUntil(() => store.Delivered.Count > 0, 10);
        // Without this confirmation the second purchase of the same product would fail with
        // ExistingPurchasePending. The first one named no buyer, so its row holds the settings'
        // device and an empty buyer.
        store.Controller.ConfirmPendingPurchase(product);
        store.Extensions!.GetExtension<IBuyerExtensions>()!.SetBuyer("gid-7", "hashed-uid");
        store.Controller.InitiatePurchase(product);
        _host.RunUntil(() => store.Delivered.Count > 1, 10);

        // Asking for an interface that is no store extension gives null.
        Assert.Null(store.Extensions.GetExtension<IStoreController>());
        Assert.Equal([("device-A", ""), ("gid-7", "hashed-uid")], Buyers());
    }

    /// <summary>
    /// Reads the server's own table, the oldest purchase first; rowid settles the order of two
    /// purchases with the same purchase_time.
    /// </summary>
    List<(string Device, string Buyer)> Buyers()
    {
        using var db = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + Path.Combine(_folder, "server.db"));
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = "SELECT device, buyer FROM store_transactions ORDER BY purchase_time, rowid;";
        using var reader = command.ExecuteReader();
        var buyers = new List<(string, string)>();
        while (reader.Read())
            buyers.Add((reader.GetString(0), reader.GetString(1)));
        return buyers;
    }

    [Theory]
    [InlineData(StoreDialogAnswer.Cancel, PurchaseFailureReason.UserCancelled)]
    [InlineData(StoreDialogAnswer.Decline, PurchaseFailureReason.PaymentDeclined)]
    public void A_cancelled_or_declined_dialog_fails_the_purchase_and_pays_nothing(StoreDialogAnswer answer, PurchaseFailureReason reason)
    {
        var store = Start(answer);

        store.Controller!.InitiatePurchase(store.Controller.Products.WithID(CreditsPack)!);
        _host.RunUntil(() => store.Failures.Count > 0, 10);

        Assert.Equal([reason], store.Failures);
        Assert.Empty(store.Delivered);
        // The folder is new for this test, so no earlier purchase could have left the file there.
        Assert.False(File.Exists(TransactionsFile));
    }

    [Fact]
    public void A_paid_purchase_not_confirmed_is_delivered_again_at_the_next_start_and_never_after_it_is_confirmed()
    {
        var first = Start(StoreDialogAnswer.Buy);
        first.Controller!.InitiatePurchase(first.Controller.Products.WithID(CreditsPack)!);
        _host.RunUntil(() => first.Delivered.Count > 0, 10);
        var transaction = first.Delivered[0].TransactionId;

        // The first purchase was never confirmed, so it is still in the transactions file. It is
        // already paid: this start needs no dialog answer, and Single() expects the delivery to
        // have arrived by the time Start returns.
        var second = Start();
        var redelivered = second.Delivered.Single();
        second.Controller!.ConfirmPendingPurchase(second.Controller.Products.WithID(CreditsPack)!);
        var third = Start();

        Assert.Equal(transaction, redelivered.TransactionId);
        Assert.Equal(first.Delivered[0].Receipt, redelivered.Receipt);
        Assert.Empty(third.Delivered);
    }

    [Fact]
    public void Two_stores_over_one_device_file_keep_each_others_unconfirmed_purchases()
    {
        const string KitPack = "quellmark.kit_coins_small";
        var game = Start(StoreDialogAnswer.Buy);
        var kit = Start(StoreDialogAnswer.Buy, [KitPack]);
        game.Controller!.InitiatePurchase(game.Controller.Products.WithID(CreditsPack)!);
        _host.RunUntil(() => game.Delivered.Count > 0, 10);
        kit.Controller!.InitiatePurchase(kit.Controller.Products.WithID(KitPack)!);
        _host.RunUntil(() => kit.Delivered.Count > 0, 10);

        // Confirming the kit's purchase may remove only its own entry; the game's must survive in
        // the shared file although another store wrote to it last.
        kit.Controller.ConfirmPendingPurchase(kit.Controller.Products.WithID(KitPack)!);
        var gameAgain = Start(StoreDialogAnswer.Buy);
        var kitAgain = Start(StoreDialogAnswer.Buy, [KitPack]);

        Assert.Equal(game.Delivered[0].TransactionId, gameAgain.Delivered.Single().TransactionId);
        // Empty for two reasons: the kit's own purchase is confirmed, and the game's pending one
        // belongs to a product this store did not add.
        Assert.Empty(kitAgain.Delivered);
    }

    [Fact]
    public void A_second_purchase_of_a_product_waits_until_the_first_is_confirmed()
    {
        var store = Start(StoreDialogAnswer.Buy);
        var product = store.Controller!.Products.WithID(CreditsPack)!;
        store.Controller.InitiatePurchase(product);
        _host.RunUntil(() => store.Delivered.Count > 0, 10);

        // The listener answered Pending and nothing has confirmed the first purchase, so this one
        // is refused rather than paid twice.
        store.Controller.InitiatePurchase(product);
        _host.RunUntil(() => store.Failures.Count > 0, 10);

        Assert.Equal([PurchaseFailureReason.ExistingPurchasePending], store.Failures);
    }

    [Fact]
    public void A_product_the_store_does_not_sell_is_unavailable_and_a_store_that_is_not_reachable_does_not_start()
    {
        var store = Start(StoreDialogAnswer.Buy);
        var missing = store.Controller!.Products.WithID("quellmark.not_sold")!;
        store.Controller.InitiatePurchase(missing);
        _host.RunUntil(() => store.Failures.Count > 0, 10);
        // An address on this machine where no store is expected to answer, so initialization ends
        // in a failure instead of a controller.
        var offline = Start(server: new Uri("http://127.0.0.1:1/store/v1/"));
        // One sellable product is enough to start, as the first store shows, with the unknown one
        // merely marked unavailable. Here no id is sellable, so the start itself fails.
        var none = Start(ids: ["quellmark.not_sold"]);

        Assert.False(missing.AvailableToPurchase);
        Assert.Equal([PurchaseFailureReason.ProductUnavailable], store.Failures);
        Assert.Equal(InitializationFailureReason.PurchasingUnavailable, offline.InitFailure);
        Assert.Equal(InitializationFailureReason.NoProductsAvailable, none.InitFailure);
    }

    /// <summary>
    /// Holds the strings as they were at delivery, since the product loses its receipt once the
    /// purchase is confirmed.
    /// </summary>
    sealed record Delivery(string TransactionId, string Receipt);

    sealed class Listener : IStoreListener
    {
        public IStoreController? Controller { get; private set; }
        public IExtensionProvider? Extensions { get; private set; }
        public InitializationFailureReason? InitFailure { get; private set; }
        public List<Delivery> Delivered { get; } = [];
        public List<PurchaseFailureReason> Failures { get; } = [];

        public void OnInitialized(IStoreController controller, IExtensionProvider extensions) => (Controller, Extensions) = (controller, extensions);

        public void OnInitializeFailed(InitializationFailureReason error) => InitFailure = error;

        public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchase)
        {
            Delivered.Add(new Delivery(purchase.PurchasedProduct.TransactionId, purchase.PurchasedProduct.Receipt));
            // Pending keeps the transaction on the device until ConfirmPendingPurchase; the
            // redelivery and second-purchase tests depend on it.
            return PurchaseProcessingResult.Pending;
        }

        public void OnPurchaseFailed(Product product, PurchaseFailureReason reason) => Failures.Add(reason);
    }
}
