/*
 * Tests buying from the fake store and redeeming the receipt at the game server. Pay posts a
 * purchase to the store and keeps its receipt and price; Validate sends both with the product's
 * ids and the player's key to the billing route. The account's credits and its purchase lines in
 * the ledger then show whether goods were granted, and how often. For cases the store wouldn't
 * produce, StoreKey and Issue sign receipts directly with the key from the server's database.
 */
using System.Text.Json.Nodes;
using LocalServer.Billing;
using LocalServer.Storage;
using Microsoft.Data.Sqlite;

namespace LocalServer.Tests;

/// <summary>
/// The store and receipt validation: the catalogue, the fake store's payments, and the checks a receipt passes
/// in their order, each with its code; the goods are granted once, on the server.
/// </summary>
public sealed class BillingTests : IAsyncLifetime
{
    const string Me = "device-A|gst";
    /// <summary>
    /// The store knows a product by this prefix followed by the game's product code.
    /// </summary>
    const string Prefix = "quellmark.";
    const string CreditsPack = "kassa_credits_2";
    /// <summary>
    /// The balance of a fresh guest, from which the granted credits are counted.
    /// </summary>
    const int NewPlayerCredits = 500;
    TestServer _server = null!;
    string _key = "";

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        _key = await _server.GuestAsync("device-A");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task The_catalogue_holds_the_shop_groups_and_every_tier_has_a_dollar_price()
    {
        var answer = await _server.GameAsync("depositData", _key, ("vd", "1"), ("pv", "2"), ("simple_list", "true"), ("force", "true"));

        var products = answer["depositsList"]!.AsObject().Select(p => p.Value!.AsObject()).ToList();
        foreach (var group in new[] { "kassa", "kassa_low", "kassa_hi" })
        {
            // The group name is passed as the message, so a failure tells which shop group is
            // short of booster products.
            Assert.True(products.Count(p => Group(p) == group && Type(p) == "boosters") >= 3, group);
            Assert.Contains(products, p => Group(p) == group && Type(p) == "credits");
        }
        Assert.Contains(products, p => Group(p) == "first_time_pack");
        // The comparison is ordered, so the wheel products must also be listed in this sequence.
        Assert.Equal(["spin_wheel_1", "spin_wheel_2"], products.Where(p => Group(p) == "spin_wheel" && Type(p) == "action").Select(p => (string)p["code"]!));
        Assert.All(answer["tiers"]!.AsObject(), t => Assert.NotNull(t.Value!["USD"]));
        var store = TestServer.Parse(await _server.Http.GetStringAsync("/store/v1/products"));
        Assert.Equal(4.99, store[Prefix + CreditsPack]!["price"]!.GetValue<double>());
        Assert.Equal("$4.99", store[Prefix + CreditsPack]!["localizedPriceString"]!.GetValue<string>());
        // The store's dialog names what is sold, never its id.
        Assert.Equal(("605 Coins", "6 Boosters", "800 Coins + 10 Boosters", "3 Wheel spins"),
            (Title("kassa_credits_2"), Title("kassa_boosters_2"), Title("exclusive_starter_pack"), Title("spin_wheel_2")));
        // Product codes contain underscores, so a title with one would be a code shown to the
        // player.
        Assert.All(store, p => Assert.DoesNotContain("_", p.Value!["title"]!.GetValue<string>()));
        // In the game's language, with its words; a language it does not carry reads English.
        var german = TestServer.Parse(await _server.Http.GetStringAsync("/store/v1/products?lang=de"));
        Assert.Equal(("605 Münzen", "6 Booster", "800 Münzen + 10 Booster", "3 Glücksrad-Drehungen"),
            (Title("kassa_credits_2", german), Title("kassa_boosters_2", german), Title("exclusive_starter_pack", german), Title("spin_wheel_2", german)));
        var unknown = TestServer.Parse(await _server.Http.GetStringAsync("/store/v1/products?lang=xx"));
        Assert.Equal("605 Coins", Title("kassa_credits_2", unknown));

        // Reads from the default-language catalogue unless another one is passed.
        string Title(string code, JsonObject? from = null) => (from ?? store)[Prefix + code]!["title"]!.GetValue<string>();
    }

    [Fact]
    public async Task A_paid_receipt_grants_its_goods_once_and_a_second_try_by_the_same_player_answers_106()
    {
        var paid = await Pay(CreditsPack);

        var first = await Validate(paid, CreditsPack);
        // The very same receipt and key are sent again, as a client would after losing the answer.
        var again = await Validate(paid, CreditsPack);

        Assert.Equal("success", first["status"]!.GetValue<string>());
        Assert.Equal(CreditsPack, first["productCode"]!.GetValue<string>());
        Assert.Equal("106", Envelope.CodeOf(again));
        Assert.Equal(CreditsPack, again["productCode"]!.GetValue<string>());
        var account = await _server.AccountAsync(Me);
        // 500 credits at the start and 605 from one grant make 1105; a second grant would give
        // 1710.
        Assert.Equal(NewPlayerCredits + 605, account["credits"]!.GetValue<long>());
        // Credits alone could hide an extra entry, so the ledger must hold one purchase and the
        // payer count must be 1.
        Assert.Single(account["ledger"]!.AsArray(), l => l!["kind"]!.GetValue<string>() == "purchase");
        Assert.Equal(1, account["payer"]!["cnt"]!.GetValue<int>());
    }

    /// <summary>
    /// The item counts add up to what the store's titles promise: 3 + 2 + 1 is the 6 boosters of
    /// the first pack, and 5 + 3 + 2 the 10 of the starter pack. The wheel product changes neither
    /// credits nor items.
    /// </summary>
    [Theory]
    [InlineData("kassa_boosters_2", 0, """{"1":3,"2":2,"7":1}""")]
    [InlineData("exclusive_starter_pack", 800, """{"1":5,"2":3,"7":2}""")]
    [InlineData("spin_wheel_1", 0, "{}")]
    public async Task Goods_are_granted_by_product_type(string code, int credits, string items)
    {
        var paid = await Pay(code);

        Assert.Equal("success", (await Validate(paid, code))["status"]!.GetValue<string>());

        // Single throws unless there is exactly one purchase line, so a double grant fails here
        // already.
        var purchase = (await _server.AccountAsync(Me))["ledger"]!.AsArray().Single(l => l!["kind"]!.GetValue<string>() == "purchase")!;
        Assert.Equal(credits, purchase["deltaCredits"]!.GetValue<long>());
        Assert.Equal(items, purchase["deltaItems"]!.ToJsonString());
    }

    /// <summary>
    /// Each row names one fault and the code of the check that must stop it. Codes such as 0040 and
    /// 0010 serve several checks, so the fault name tells the rows apart.
    /// </summary>
    public static TheoryData<string, string> Checks => new()
    {
        { "missing field", "0010" },
        { "price not a number", "0010" },
        { "receipt not JSON", "0003" },
        { "receipt without signature", "0003" },
        { "forged signature", "0002" },
        { "unknown transaction", "0040" },
        { "wrong product", "0030" },
        { "product no longer sold", "111" },
        { "wrong price", "0040" },
        { "wrong currency", "0040" },
        { "replay by another account", "0020" },
    };

    [Theory]
    [MemberData(nameof(Checks))]
    public async Task Each_check_refuses_with_its_code_and_grants_nothing(string fault, string code)
    {
        // The retired product isn't sold any more, so its receipt is issued directly instead of
        // being bought from the store.
        var product = fault == "product no longer sold" ? "retired_pack" : CreditsPack;
        var paid = product == CreditsPack ? await Pay(product) : Issue(Prefix + product, 4.99);
        var key = _key;
        // The request starts out complete and matching, and the switch then spoils one thing, so
        // the code can be put down to that fault. The retired product needs no change here.
        var fields = new Dictionary<string, string>
        {
            ["receipt"] = paid.Receipt,
            ["user_currency"] = "USD",
            ["real_price"] = paid.Price,
            ["product_id"] = Prefix + product,
            ["product_code"] = product,
        };
        switch (fault)
        {
            case "missing field":
                fields.Remove("user_currency");
                break;
            case "price not a number":
                fields["real_price"] = "cheap";
                break;
            case "receipt not JSON":
                fields["receipt"] = "{\"Store\":";
                break;
            case "receipt without signature":
                // The rest of the receipt stays as issued, so the missing signature is what gets
                // it refused.
                fields["receipt"] = Edit(paid.Receipt, r => r.Remove("Signature"));
                break;
            case "forged signature":
                // The signature is present but doesn't belong to the receipt, which gives 0002
                // where a missing one gives 0003.
                fields["receipt"] = Edit(paid.Receipt, r => r["Signature"] = "ZGV2");
                break;
            case "unknown transaction":
                // Signed with the store's real key, so it gets past the signature check, but no
                // transaction T000 was ever recorded.
                fields["receipt"] = Receipts.Issue(StoreKey(), "T000", Prefix + product, 1);
                break;
            // The id and the code are changed together and agree with each other; it is the
            // receipt that still names the product that was paid for.
            case "wrong product":
                (fields["product_id"], fields["product_code"]) = (Prefix + "kassa_credits_3", "kassa_credits_3");
                break;
            case "wrong price":
                fields["real_price"] = "0.99";
                break;
            case "wrong currency":
                fields["user_currency"] = "EUR";
                break;
            case "replay by another account":
                // The owner redeems the receipt first, and a second guest then sends the same
                // fields with its own key.
                Assert.Equal("success", (await Validate(fields, _key))["status"]!.GetValue<string>());
                key = await _server.GuestAsync("device-B");
                break;
        }

        var answer = await Validate(fields, key);

        Assert.Equal(code, Envelope.CodeOf(answer));
        // The product code comes back with refusals too, so the client can tell which purchase was
        // meant.
        Assert.Equal(fields.GetValueOrDefault("product_code"), answer["productCode"]!.GetValue<string>());
        // In the replay the first player rightly has a purchase, so the account to examine is the
        // second one's.
        var account = await _server.AccountAsync(fault == "replay by another account" ? "device-B|gst" : Me);
        Assert.DoesNotContain(account["ledger"]!.AsArray(), l => l!["kind"]!.GetValue<string>() == "purchase");
    }

    [Fact]
    public async Task An_answer_dropped_after_the_grant_is_answered_106_on_the_retry_and_pays_once()
    {
        // The connection is dropped once, after the server has done its work, so the goods are
        // granted but the client gets no answer.
        await _server.AddFaultAsync(TestServer.Parse("""{"match":{"path":"/quellmark/api.billing.php"},"fault":{"kind":"drop","when":"after"},"times":1}"""));
        var paid = await Pay(CreditsPack);

        // Any exception derived from HttpRequestException will do, as the way a dropped connection
        // shows may vary.
        await Assert.ThrowsAnyAsync<HttpRequestException>(() => Validate(paid, CreditsPack));
        var retry = await Validate(paid, CreditsPack);

        // The retry is told that the receipt was already used, and the balance shows a single
        // payment of 605.
        Assert.Equal("106", Envelope.CodeOf(retry));
        Assert.Equal(NewPlayerCredits + 605, (await _server.AccountAsync(Me))["credits"]!.GetValue<long>());
    }

    [Fact]
    public async Task The_store_pays_only_products_it_sells()
    {
        // A purchase of an unknown product must answer with an error, not with a receipt.
        var answer = await StorePost(("storeProductId", Prefix + "no_such_product"), ("deviceId", "device-A"));

        Assert.NotNull(answer["error"]);
    }

    /// <summary>
    /// The product exists in the store's list but not among the game server's deposits, so it can
    /// be paid for and still never be turned into credits.
    /// </summary>
    [Fact]
    public async Task A_device_product_is_listed_and_paid_by_the_store_but_never_redeemed_by_the_game_server()
    {
        const string DeviceProduct = "kit_coins_small";
        var store = TestServer.Parse(await _server.Http.GetStringAsync("/store/v1/products"));
        var deposits = await _server.GameAsync("depositData", _key, ("vd", "1"), ("pv", "2"), ("simple_list", "true"), ("force", "true"));

        var paid = await Pay(DeviceProduct);
        var redeemed = await Validate(paid, DeviceProduct);

        Assert.Equal("$0.99", store[Prefix + DeviceProduct]!["localizedPriceString"]!.GetValue<string>());
        Assert.DoesNotContain(deposits["depositsList"]!.AsObject(), p => (string?)p.Value!["code"] == DeviceProduct);
        Assert.Equal("0.99", paid.Price);
        // Any error code will do here; what matters is that the validation is refused and the
        // balance stays at 500.
        Assert.NotNull(Envelope.CodeOf(redeemed));
        Assert.Equal(NewPlayerCredits, (await _server.AccountAsync(Me))["credits"]!.GetValue<long>());
    }

    /// <summary>
    /// The price is kept as text, since that is how the validation form sends it.
    /// </summary>
    sealed record Paid(string Receipt, string Price);

    async Task<Paid> Pay(string code)
    {
        var answer = await StorePost(("storeProductId", Prefix + code), ("deviceId", "device-A"));
        // Taking the number's JSON text keeps the decimal point in any culture, as in 0.99.
        return new Paid(answer["receipt"]!.GetValue<string>(), answer["price"]!.ToJsonString());
    }

    async Task<JsonObject> StorePost(params (string Name, string Value)[] fields)
    {
        using var response = await _server.Http.PostAsync("/store/v1/purchase", new FormUrlEncodedContent(fields.Select(f => KeyValuePair.Create(f.Name, f.Value))));
        return TestServer.Parse(await response.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// Builds the honest request of the guest signed in at the start; tests that need a spoiled
    /// field or another key use the other overload.
    /// </summary>
    Task<JsonObject> Validate(Paid paid, string code) => Validate(new Dictionary<string, string>
    {
        ["receipt"] = paid.Receipt,
        ["user_currency"] = "USD",
        ["real_price"] = paid.Price,
        ["product_id"] = Prefix + code,
        ["product_code"] = code,
    }, _key);

    async Task<JsonObject> Validate(Dictionary<string, string> own, string key) =>
        TestServer.Parse(await _server.PostAsync("api.billing.php", TestServer.Fields("", [.. own.Select(f => (f.Key, f.Value)), ("ak", key)])));

    /// <summary>
    /// Reads the signing key from the server's own database, so receipts made in a test carry
    /// signatures the server accepts.
    /// </summary>
    byte[] StoreKey()
    {
        using var connection = new SqliteConnection($"Data Source={_server.Options.DatabasePath}");
        connection.Open();
        return ServerSecrets.LoadOrCreate(connection)[ServerSecrets.StoreReceiptKey];
    }

    /// <summary>A transaction the store issued for a product the catalogue no longer sells.</summary>
    Paid Issue(string storeId, double price)
    {
        // The transaction row is needed because a receipt without one is refused with 0040, before
        // the check for a product no longer sold is reached.
        using (var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath)))
        {
            db.Execute(
                "INSERT INTO store_transactions (txn_id, store_product_id, price, currency, device, purchase_time) VALUES ('T1', $p, $price, 'USD', 'device-A', 1);",
                ("$p", storeId), ("$price", price));
            db.Commit();
        }
        // The receipt repeats the id, product and purchase time of the inserted row. The invariant
        // culture writes 4.99 with a point even where the machine would use a comma.
        return new Paid(Receipts.Issue(StoreKey(), "T1", storeId, 1), price.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Applies one change to the parsed receipt and writes it back without signing it again.
    /// </summary>
    static string Edit(string receipt, Action<JsonObject> change)
    {
        var parsed = JsonNode.Parse(receipt)!.AsObject();
        change(parsed);
        return parsed.ToJsonString();
    }

    /// <summary>
    /// The cast gives null for a product without this property, where GetValue would throw.
    /// </summary>
    static string? Group(JsonObject product) => (string?)product["group"];

    static string? Type(JsonObject product) => (string?)product["type"];
}
