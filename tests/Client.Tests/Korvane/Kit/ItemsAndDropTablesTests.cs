/*
 * Checks how items, drop tables and currencies work together: weighted draws, granting rewards,
 * using chests, exchanges and item counts across restarts. Configure registers one fixed item
 * catalogue and exchange list, so a test supplies only its drop tables, and it must run before
 * Launch loads the three services. Where the outcome of a draw matters, a scripted random source
 * replaces the real one after Launch; elsewhere the tables are built so that chance cannot affect
 * the assertions. Restarts go through the scene's Stop, which saves, followed by another Launch
 * over the same data.
 */
using Korvane.Constants;
using Korvane.Currency;
using Korvane.DropTables;
using Korvane.Items;
using Platform;

namespace Client.Tests.Korvane.Kit;

[Collection("Host")]
public sealed class ItemsAndDropTablesTests : IDisposable
{
    readonly KitScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The weight decides how an entry is given: exactly 1 means always, and other weights used
    /// here compete in a draw. Without an item the entry pays only its currency.
    /// </summary>
    static DropTableItemData Entry(float weight, string currency, int count, ItemReward? item = null) =>
        new() { Weight = weight, Rewards = [new CurrencyReward(currency, count)], ItemRewards = item is null ? [] : [item] };

    static ItemReward Gold(int count) => new() { ItemGroup = "Chest", ItemID = "gold", Count = count };

    static void Configure(params DropTableData[] tables)
    {
        KitConfigs.Currencies(KitConfigs.Currency("Coins"), KitConfigs.Currency("Ruby"), KitConfigs.Currency("Puzzle"), KitConfigs.Currency("Ticket"));
        // Several tests depend on details of this catalogue: two gold chests as start items, a
        // silver chest whose table does not exist, and a rusty key that does not save on count
        // changes and has the value "12a", which is not a number.
        KitConfigs.Register(new MainItemsConfig
        {
            StartItems = [new ItemInfo { ID = "gold", Group = "Chest", Count = 2 }],
            ItemGroups =
            [
                new ItemsGroup
                {
                    Id = "Chest",
                    Items =
                    [
                        new Item { ID = "gold", ItemDataConfig = new ChestConfig { iconKey = "chest_gold", dropTableId = "gold_chest" } },
                        new Item { ID = "silver", ItemDataConfig = new ChestConfig { dropTableId = "missing" } },
                    ],
                },
                new ItemsGroup { Id = "Key", Items = [new Item { ID = "rusty", DoNotSaveOnCountChange = true, CustomData = [new() { Key = "n", Value = "12a" }, new() { Key = "place", Value = "Shop" }] }] },
            ],
        });
        KitConfigs.Register(new DropTableConfig
        {
            DropTables = [.. tables],
            ExchangeConfig = [new ExchangeDropTableData { PriceCurrency = CURRENCY.Ruby, ExchangeType = EXCHANGE_TYPE.Droptable, ReceiveDropTableId = "gold_chest" }],
        });
    }

    (ItemsService Items, DropTablesService Tables, CurrencyService Coins) Launch()
    {
        // The scene loads services in the order they are added: currencies, then items, then drop
        // tables.
        _scene.Launch(o => o.AddComponent<CurrencyService>(), o => o.AddComponent<ItemsService>(), o => o.AddComponent<DropTablesService>());
        return (_scene.Get<ItemsService>(), _scene.Get<DropTablesService>(), _scene.Get<CurrencyService>());
    }

    // Entries P (1), Q (2), R (3), S (1): P and S always; one draw over Q's range [0, 2) and R's [2, 5).
    [Theory]
    [InlineData(3, 0.1, "Coins", "Puzzle", "Ruby")]
    [InlineData(3, 0.39, "Coins", "Puzzle", "Ruby")]
    [InlineData(3, 0.41, "Coins", "Puzzle", "Ticket")]
    [InlineData(3, 0.0, "Coins", "Puzzle", "Ruby")]
    [InlineData(2, 0.5, "Coins", "Puzzle")]
    public void Weight_one_is_always_given_and_the_rest_is_drawn_by_weight(int giveCount, double draw, params string[] expected)
    {
        // The two entries of weight 1 use up two of the gives, so a count of 3 leaves one draw and
        // a count of 2 leaves none. They also come first in the result, which is why Puzzle
        // precedes Ruby although it is configured last.
        Configure(new DropTableData
        {
            Id = "t",
            giveItemCount = giveCount,
            Items = [Entry(1f, "Coins", 1), Entry(2f, "Ruby", 1), Entry(3f, "Ticket", 1), Entry(1f, "Puzzle", 1)],
        });
        var (_, tables, _) = Launch();
        // The loot table belongs to the launched service, so its random source can be replaced
        // only after Launch. A fraction is scaled by the total weight of 5: 0.39 gives 1.95 and
        // picks Ruby, 0.41 gives 2.05 and picks Ticket.
        tables.LootDropTable!.Template.Random = ScriptedRandom.FromFractions(draw);

        var result = tables.GetDropTableContent("t")!;

        Assert.Equal(expected, result.CurrencyRewards.Select(r => r.currencyId));
    }

    [Theory]
    [InlineData(0.1, 0.9, "Ruby", "Ticket")]
    [InlineData(0.5, 0.1, "Ticket", "Ruby")]
    [InlineData(0.1, 0.1, "Ruby", "Ticket")]
    public void Draws_never_repeat_an_entry_until_the_next_opening(double first, double second, params string[] expected)
    {
        // With weights 2 and 3, a first draw of 0.1 lands on 0.5 and takes Ruby, while 0.5 lands
        // on 2.5 and takes Ticket. The drawn entry then leaves the pool, so the second draw gives
        // the other one whatever its fraction; the last row would otherwise repeat Ruby.
        Configure(new DropTableData { Id = "t", giveItemCount = 2, Items = [Entry(2f, "Ruby", 1), Entry(3f, "Ticket", 1)] });
        var (_, tables, _) = Launch();
        tables.LootDropTable!.Template.Random = ScriptedRandom.FromFractions(first, second);

        Assert.Equal(expected, tables.GetDropTableContent("t")!.CurrencyRewards.Select(r => r.currencyId));
        // A second opening gives both entries again, so removal from the pool lasts for one
        // opening only.
        Assert.Equal(expected, tables.GetDropTableContent("t")!.CurrencyRewards.Select(r => r.currencyId));
    }

    [Fact]
    public void More_draws_than_entries_give_the_first_drawable_entry_again()
    {
        // Coins takes one of the three gives and Ruby the second. The third finds the pool empty,
        // logs an error and falls back to Ruby, whose two rewards merge into a count of 2. With a
        // single drawable entry no scripted random is needed.
        Configure(new DropTableData { Id = "t", giveItemCount = 3, Items = [Entry(1f, "Coins", 1), Entry(2f, "Ruby", 1)] });
        var (_, tables, _) = Launch();

        var result = tables.GetDropTableContent("t")!;

        Assert.Equal([("Coins", 1), ("Ruby", 2)], result.CurrencyRewards.Select(r => (r.currencyId, r.count)));
        Assert.Contains(_scene.Host.Errors, e => e.StartsWith("Item couldn't be picked", StringComparison.Ordinal));
    }

    [Fact]
    public void Opening_pays_currencies_and_adds_items_only_when_granting()
    {
        Configure(new DropTableData { Id = "gold_chest", giveItemCount = 1, Items = [new() { Weight = 1f, Rewards = [new("Coins", 100)], ItemRewards = [Gold(2), new() { ItemGroup = "Key", ItemID = "rusty", Count = 5 }] }] });
        var (items, tables, coins) = Launch();

        var preview = tables.GetDropTableContent("gold_chest")!;
        // Reading the content grants nothing: Coins is still 0 and the gold chests are still the
        // two start items.
        Assert.Equal((0, 2), (coins.GetCurrency(CURRENCY.Coins), items.GetItem("gold", "Chest")!.Count));

        var opened = tables.OpenDropTableById("gold_chest", applyRewards: true)!;

        Assert.Equal(100, coins.GetCurrency(CURRENCY.Coins));
        Assert.Equal(4, items.GetItem("gold", "Chest")!.Count);
        // The reward of 5 rusty keys reaches neither the item count nor the result, which lists
        // only the gold chests below.
        Assert.Equal(0, items.GetItem("rusty", "Key")!.Count);
        // The table's id is reported as the source of the payment, and the last number is the
        // balance after it.
        Assert.Equal(("add", CURRENCY.Coins, 100, "gold_chest", "Project", PLACE.Project, 100), _scene.Analytics.Resources.Find(r => r.Kind == "add"));
        foreach (var result in new[] { preview, opened })
        {
            Assert.Equal([("Coins", 100)], result.CurrencyRewards.Select(r => (r.currencyId, r.count)));
            Assert.Equal([("Chest", "gold", 2)], result.ItemRewards.Select(r => (r.ItemGroup, r.ItemID, r.Count)));
        }
    }

    [Fact]
    public void Sums_exchanges_and_missing_tables()
    {
        Configure(new DropTableData { Id = "gold_chest", giveItemCount = 1, Items = [Entry(2f, "Coins", 10), Entry(3f, "Coins", 5)] });
        var (_, tables, coins) = Launch();
        coins.AddCurrency(CURRENCY.Ruby, 3, REASON.Cheat, "", PLACE.Project);

        // The sum takes every entry once, 10 + 5, whatever the weights.
        Assert.Equal([("Coins", 15)], tables.GetAllDropTableRewardsSum("gold_chest")!.CurrencyRewards.Select(r => (r.currencyId, r.count)));
        Assert.NotNull(tables.ExchangeCurrency(CURRENCY.Ruby));
        // The real random source is used here, so the exchange may pay 5 or 10. The range also
        // shows that the sum above paid nothing.
        Assert.InRange(coins.GetCurrency(CURRENCY.Coins), 5, 10);
        // The Ruby balance is the same after the exchange as before it.
        Assert.Equal(3, coins.GetCurrency(CURRENCY.Ruby));
        Assert.Null(tables.ExchangeCurrency(CURRENCY.Coins));
        Assert.Null(tables.OpenDropTableById("none", true));
        Assert.Contains("DropTablesService: Table with id none does not exists in config", _scene.Host.Errors);
        Assert.Contains("DropTablesService: There is no exchange for currency Coins", _scene.Host.Errors);
    }

    [Fact]
    public void Loot_tables_find_their_heaviest_and_lightest_entries()
    {
        using var host = new Fixtures.KorvaneHost();
        var table = new Platform.Scenes.SceneObject("Loot").AddComponent<LootDropTable>();
        // An empty table answers -1 and does not throw.
        Assert.Equal(-1, table.GetMaxDrop());
        table.AddLootItem(7, 2f);
        table.AddLootItem(8, 5f);
        table.AddLootItem(9, 5f);

        // Items 8 and 9 tie at weight 5 and the one added first wins. Dropping it takes it out of
        // the table, so the next question gives 9.
        Assert.Equal((8, 7), (table.GetMaxDrop(), table.GetMinDrop()));
        Assert.Equal(8, table.DropMaxDropItem());
        Assert.Equal(9, table.GetMaxDrop());
    }

    [Fact]
    public void Start_items_are_given_once_and_counts_survive_a_restart()
    {
        Configure(new DropTableData { Id = "gold_chest", giveItemCount = 1, Items = [Entry(1f, "Coins", 50)] });
        var (items, _, _) = Launch();
        Assert.Equal((2, 0), (items.GetItem("gold", "Chest")!.Count, items.GetItem("silver", "Chest")!.Count));
        Assert.Contains("SaveService: Save forceSaveNow=True", _scene.Host.Lines);

        // A negative count is stored as 0. This also makes the restart check meaningful: if start
        // items were given again, gold would not read 0.
        items.GetItem("gold", "Chest")!.Count = -3;
        items.GetItem("silver", "Chest")!.Count = 4;
        var rusty = items.GetItem("rusty", "Key")!;
        rusty.Count = 9;
        _scene.Stop();
        (items, _, _) = Launch();

        // The rusty key loses its 9 although Stop writes the save, because its
        // DoNotSaveOnCountChange keeps the new count out of the saved data.
        Assert.Equal((0, 4, 0), (items.GetItem("gold", "Chest")!.Count, items.GetItem("silver", "Chest")!.Count, items.GetItem("rusty", "Key")!.Count));
        items.GetItem("rusty", "Key")!.Count = 9;
        // ForceSave records the count despite that setting, so the 9 survives the next restart.
        items.GetItem("rusty", "Key")!.ForceSave();
        _scene.Stop();
        (items, _, _) = Launch();
        Assert.Equal(9, items.GetItem("rusty", "Key")!.Count);
    }

    [Fact]
    public void Using_a_chest_draws_its_table_and_uses_it_up()
    {
        Configure(new DropTableData { Id = "gold_chest", giveItemCount = 1, Items = [Entry(1f, "Coins", 50)] });
        var (items, _, coins) = Launch();
        var used = new List<string>();
        void OnUsed(ItemModel model) => used.Add(model.ID);
        // ItemUsed is static and outlives the scene, so the handler must be removed in the finally
        // block or it would go on receiving events from later tests.
        ItemsService.ItemUsed += OnUsed;
        try
        {
            var gold = items.GetItem("gold", "Chest")!;
            gold.Count = 1;

            Assert.Equal(50, Assert.Single(items.UseItem(gold, true)!.CurrencyRewards).count);
            // With no chest left the result is empty but not null, an error is logged and ItemUsed
            // is not raised, so "gold" appears only once below.
            Assert.Empty(items.UseItem(gold, true)!.CurrencyRewards);
            var rusty = items.GetItem("rusty", "Key")!;
            rusty.Count = 1;
            items.UseItem(rusty, true);

            // Using the rusty key raises the event but leaves its count at 1, whereas the chest
            // was used up.
            Assert.Equal((0, 1, 50), (gold.Count, rusty.Count, coins.GetCurrency(CURRENCY.Coins)));
            Assert.Equal(["gold", "rusty"], used);
            Assert.Contains("Can't use Chest/gold because item count is less than 1", _scene.Host.Errors);
            var silver = items.GetItem("silver", "Chest")!;
            silver.Count = 1;
            // The silver chest names a missing table, so the result is null, yet the chest is
            // still consumed.
            Assert.Null(items.UseItem(silver, true));
            Assert.Equal(0, silver.Count);
        }
        finally
        {
            ItemsService.ItemUsed -= OnUsed;
        }
    }

    [Fact]
    public void Item_parameters_and_icons_read_from_configuration()
    {
        Configure();
        var (items, _, _) = Launch();
        var rusty = items.GetItem("rusty", "Key")!;

        // Text that is not a whole number reads as -1 and a missing float as 0.
        Assert.Equal((-1, 0f, PLACE.Shop), (rusty.GetInt("n"), rusty.GetFloat("missing"), rusty.GetPlacement("place")));
        // The icon address takes the configured key with its first letter in upper case:
        // chest_gold becomes Chest_gold.
        Assert.Equal("ItemsBig/Chest_gold", items.GetItem("gold", "Chest")!.GetIconAddress(true));
        Assert.Equal("chest_gold_open", items.GetItem("gold", "Chest")!.GetItemConfig<ChestConfig>()!.IconOpenPath);
        // An unknown group gives null, not an empty list.
        Assert.Null(items.GetAllGroupItems("Gem"));
        Assert.Equal(["gold", "silver"], items.GetAllGroupItems("Chest")!.Select(m => m.ID));
    }
}
