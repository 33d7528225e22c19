/*
 * Exercises CurrencyService end to end: spending, adding, setting, saving, observing and naming
 * icons, plus the merging of drop rewards and the parsing of a reward's currency. Most tests
 * register a currency list with Configure and then call Launch, in that order, because Launch
 * loads the service over whatever configuration is registered by then. Calling Launch twice in one
 * test acts as a restart: the scene saves and stops the running host, then starts a new one over
 * the same data folder. Results are checked through the service's return values, its events, the
 * recorded analytics and the host's log lines.
 */
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Items;
using Platform.Scenes;

namespace Client.Tests.Korvane.Kit;

/// <summary>
/// Tests of one collection run one after another. That is needed here because the scene replaces
/// the static device clock and binds services in a static locator, which parallel tests would
/// overwrite for each other.
/// </summary>
[Collection("Host")]
public sealed class CurrencyServiceTests : IDisposable
{
    readonly KitScene _scene = new();

    /// <summary>
    /// Disposing ends the host without the save that Stop makes, then puts the previous device
    /// clock back.
    /// </summary>
    public void Dispose() => _scene.Dispose();

    static void Configure(params CurrencyConfig[] currencies) => KitConfigs.Currencies(currencies);

    static CurrencyConfig Currency(string name, int defaultValue = 0, string prefix = "", bool noIcon = false) =>
        KitConfigs.Currency(name, defaultValue, prefix, noIcon);

    /// <summary>
    /// Starts a host with only the save service and CurrencyService. A service from an earlier
    /// Launch belongs to a stopped host afterwards, so use the returned one.
    /// </summary>
    CurrencyService Launch()
    {
        _scene.Launch(o => o.AddComponent<CurrencyService>());
        return _scene.Get<CurrencyService>();
    }

    /// <summary>
    /// The rows sit around the limit: spending 100 of 100 succeeds and leaves 0, while 101 is
    /// refused and leaves the balance whole.
    /// </summary>
    [Theory]
    [InlineData(100, 30, true, 70)]
    [InlineData(100, 100, true, 0)]
    [InlineData(100, 101, false, 100)]
    public void A_spend_takes_the_amount_or_is_refused_when_short(int balance, int spend, bool taken, int left)
    {
        Configure(Currency("Coins", balance));
        var coins = Launch();
        var events = new List<string>();
        coins.BalanceDecreased += (c, amount, before) => events.Add($"decreased {c} {amount} {before}");
        coins.BalanceNotEnough += c => events.Add($"not enough {c}");

        Assert.Equal(taken, coins.RemoveCurrency(CURRENCY.Coins, spend, REASON.Buy, "skin", PLACE.Shop));

        Assert.Equal(left, coins.GetCurrency(CURRENCY.Coins));
        // Assert.Single also proves that the two events exclude each other. The last number is the
        // balance before the spend, so the first row gives "decreased Coins 30 100".
        Assert.Equal(taken ? $"decreased Coins {spend} {balance}" : "not enough Coins", Assert.Single(events));
        var reported = _scene.Analytics.Resources.FindAll(r => r.Kind == "remove");
        Assert.Equal(taken ? 1 : 0, reported.Count);
        // Analytics receives the balance after the spend, 70 in the first row, where the event
        // carried the one before it. A refused spend is not reported.
        if (taken)
            Assert.Equal(("remove", CURRENCY.Coins, spend, "skin", "Buy", PLACE.Shop, left), reported[0]);
    }

    [Fact]
    public void An_addition_stores_then_publishes_and_reports_even_a_negative_one()
    {
        Configure(Currency("Coins", 10));
        var coins = Launch();
        var seen = new List<string>();
        // Reading the balance inside the handler shows that the new value is already stored when
        // the event is raised.
        coins.BalanceChanged += (c, value) => seen.Add($"changed {value} (stored {coins.GetCurrency(c)})");
        coins.BalanceIncreased += (c, amount, before) => seen.Add($"increased {amount} from {before}");
        coins.AddBalanceChangeObserver(CURRENCY.Coins, value => seen.Add($"observer {value}"));

        coins.AddCurrency(CURRENCY.Coins, 5, REASON.Iap, "pack", PLACE.Shop);
        coins.AddCurrency(CURRENCY.Coins, -20, REASON.Cheat, "", PLACE.Project);
        // A null currency is ignored without an exception: the list below has three entries for
        // each of the two real additions and none for this call.
        coins.AddCurrency(null, 5, REASON.Iap, "", PLACE.Shop);

        // 10 + 5 = 15, then 15 - 20 = -5: an addition has no floor at zero, unlike a spend, which
        // is refused when short.
        Assert.Equal(-5, coins.GetCurrency(CURRENCY.Coins));
        Assert.Equal(
            ["changed 15 (stored 15)", "observer 15", "increased 5 from 10", "changed -5 (stored -5)", "observer -5", "increased -20 from 15"],
            seen);
        // Find returns the first match, so this checks the addition of 5 and not the later one of
        // -20.
        Assert.Equal(("add", CURRENCY.Coins, 5, "pack", "Iap", PLACE.Shop, 15), _scene.Analytics.Resources.Find(r => r.Kind == "add"));
    }

    [Fact]
    public void Balances_are_saved_by_position_and_read_back_after_a_restart()
    {
        Configure(Currency("Coins", 1500), Currency("Ticket", 3), Currency("Ruby"));
        var service = Launch();
        service.AddCurrency(CURRENCY.Ruby, 7, REASON.Ads, "", PLACE.rewards);
        service.RemoveCurrency(CURRENCY.Coins, 500, REASON.Buy, "", PLACE.Shop);
        // 1500 - 500 = 1000, the untouched 3, and 0 + 7 = 7, in configuration order. The array
        // holds no names, so reordering the configured currencies would hand saved balances to the
        // wrong ones.
        Assert.Equal("[1000,3,7]", SavedValues(service));

        // A currency appended to the configuration starts at its default; the others keep their saved balances.
        Configure(Currency("Coins", 1500), Currency("Ticket", 3), Currency("Ruby"), Currency("Puzzle", 2));
        var restarted = Launch();

        Assert.Equal([1000, 3, 7, 2], Balances(restarted, CURRENCY.Coins, CURRENCY.Ticket, CURRENCY.Ruby, CURRENCY.Puzzle));
        Assert.Contains("CurrencyService currencyValues loaded from save", _scene.Host.Lines);
        // Launch creates a new analytics recorder, so the four balance reports come from the
        // second start alone, matching the four configured currencies.
        Assert.Equal(4, _scene.Analytics.Resources.FindAll(r => r.Kind == "balance").Count);
    }

    [Fact]
    public void The_later_of_two_entries_of_a_currency_holds_its_balance()
    {
        // Both names resolve to CURRENCY.Coins because case is ignored. The entry at index 1 wins,
        // so the addition gives 9 + 1 = 10 while index 0 keeps its 5 and still takes a place in
        // the save.
        Configure(Currency("Coins", 5), Currency("coins", 9));
        var service = Launch();

        service.AddCurrency(CURRENCY.Coins, 1, REASON.Cheat, "", PLACE.Project);

        Assert.Equal(10, service.GetCurrency(CURRENCY.Coins));
        Assert.Equal("[5,10]", SavedValues(service));
    }

    [Fact]
    public void An_unconfigured_currency_reads_minus_one_stores_nothing_and_is_refused()
    {
        Configure(Currency("Coins", 5));
        var service = Launch();
        // Starts at 0 so that the -1 expected below can only come from the event, which is raised
        // although nothing is stored.
        var increased = 0;
        service.BalanceIncreased += (_, _, before) => increased = before;

        service.AddCurrency(CURRENCY.Ruby, 3, REASON.Cheat, "", PLACE.Project);

        Assert.Equal(-1, service.GetCurrency(CURRENCY.Ruby));
        Assert.Equal(-1, increased);
        // Even a spend of zero is refused for a currency that is not configured.
        Assert.False(service.RemoveCurrency(CURRENCY.Ruby, 0, REASON.Buy, "", PLACE.Shop));
        Assert.Null(service.GetCurrencyBonusPrefix(CURRENCY.Ruby));
        Assert.Equal("", service.GetCurrencyIconAddress(CURRENCY.Ruby, false));
        Assert.Contains("CurrencyService: no currency configured with key Ruby", _scene.Host.Errors);
        Assert.Contains("CurrencyService: no currency configured with key -1", _scene.Host.Errors);
    }

    [Fact]
    public void Setting_the_same_balance_raises_nothing_and_asks_for_no_save()
    {
        Configure(Currency("Coins", 5));
        var service = Launch();
        // Running for a second first puts the save lines logged in that time into the baseline
        // count, so they are not mistaken for the effect of the calls below.
        _scene.Host.RunFor(1);
        var changes = 0;
        service.BalanceChanged += (_, _) => changes++;
        var saves = _scene.Host.Lines.Count(l => l.StartsWith("SaveService: Save forceSaveNow", StringComparison.Ordinal));

        service.SetCurrencyBalance(CURRENCY.Coins, 5, REASON.Cheat, "", PLACE.Project);
        Assert.Equal(0, changes);
        Assert.Equal(saves, _scene.Host.Lines.Count(l => l.StartsWith("SaveService: Save forceSaveNow", StringComparison.Ordinal)));

        service.SetCurrencyBalance(CURRENCY.Coins, 8, REASON.Cheat, "", PLACE.Project);
        Assert.Equal((1, 8), (changes, service.GetCurrency(CURRENCY.Coins)));
        // SetCurrencyBalance raises BalanceChanged but is not reported to analytics as an addition
        // or a removal.
        Assert.DoesNotContain(_scene.Analytics.Resources, r => r.Kind is "add" or "remove");
    }

    [Fact]
    public void Observers_and_counters_are_kept_per_currency()
    {
        Configure(Currency("Coins"), Currency("Ruby"));
        var service = Launch();
        var calls = 0;
        void Observer(int _) => calls++;
        // Registering the same observer twice makes it run twice per change, and one removal takes
        // away one registration: 2 calls, then 1, gives the 3 below. Removing it from Ruby, where
        // it was never added, does no harm.
        service.AddBalanceChangeObserver(CURRENCY.Coins, Observer);
        service.AddBalanceChangeObserver(CURRENCY.Coins, Observer);
        service.AddCurrency(CURRENCY.Coins, 1, REASON.Cheat, "", PLACE.Project);
        service.RemoveBalanceChangeObserver(CURRENCY.Coins, Observer);
        service.AddCurrency(CURRENCY.Coins, 1, REASON.Cheat, "", PLACE.Project);
        service.RemoveBalanceChangeObserver(CURRENCY.Ruby, Observer);
        Assert.Equal(3, calls);

        // The counter activated last is the current one. Deactivating it falls back to the earlier
        // counter, and activating it again puts it back in front.
        var first = Counter(CURRENCY.Coins);
        var second = Counter(CURRENCY.Coins);
        Assert.Same(second, service.GetCurrentCounter(CURRENCY.Coins));
        second.Owner.SetActive(false);
        Assert.Same(first, service.GetCurrentCounter(CURRENCY.Coins));
        second.Owner.SetActive(true);
        Assert.Same(second, service.GetCurrentCounter(CURRENCY.Coins));
        Assert.Null(service.GetCurrentCounter(CURRENCY.Ruby));
    }

    [Theory]
    [InlineData("Coins", false, "Currency/Coins")]
    [InlineData("Coins", true, "CurrencyBig/Coins")]
    [InlineData("Ticket", false, "")]
    public void Icon_addresses_follow_the_currency_name_unless_it_has_no_icon(string currency, bool big, string address)
    {
        Configure(Currency("Coins"), Currency("Ticket", noIcon: true));
        var service = Launch();

        Assert.Equal(address, service.GetCurrencyIconAddress(ConstantsConvert.StringToCurrency(currency), big));
    }

    [Fact]
    public void Merging_drop_results_sums_equal_currencies_and_items()
    {
        var total = new DropTableRewardData();
        var first = new DropTableRewardData
        {
            CurrencyRewards = [new CurrencyReward("Coins", 10)],
            ItemRewards = [new ItemReward { ItemGroup = "Chest", ItemID = "gold", Count = 1 }],
        };
        var second = new DropTableRewardData
        {
            CurrencyRewards = [new CurrencyReward("Coins", 5), new CurrencyReward("Ruby", 2)],
            ItemRewards = [new ItemReward { ItemGroup = "Chest", ItemID = "gold", Count = 2 }, new ItemReward { ItemGroup = "Key", ItemID = "gold", Count = 1 }],
        };

        total.Merge(first);
        total.Merge(second);

        // Totals keep the order in which currencies first appear: Coins 10 + 5, then Ruby.
        Assert.Equal([("Coins", 15), ("Ruby", 2)], total.CurrencyRewards.Select(r => (r.currencyId, r.count)));
        // Items are equal only when both group and ID match, so the gold in Chest adds up to 3
        // while the gold in Key stays separate.
        Assert.Equal([("Chest", "gold", 3), ("Key", "gold", 1)], total.ItemRewards.Select(r => (r.ItemGroup, r.ItemID, r.Count)));
    }

    [Fact]
    public void Merging_copies_the_entries_so_a_result_merged_twice_counts_twice_and_stays_as_it_was()
    {
        var total = new DropTableRewardData();
        var configured = new DropTableRewardData
        {
            CurrencyRewards = [new CurrencyReward("Coins", 7)],
            ItemRewards = [new ItemReward { ItemGroup = "Chest", ItemID = "gold", Count = 1 }],
        };
        var more = new DropTableRewardData { CurrencyRewards = [new CurrencyReward("Coins", 3)] };

        total.Merge(configured);
        total.Merge(more);
        total.Merge(configured);

        // 7 + 3 + 7 = 17. If Merge kept the source's own entry, adding 3 would turn it into 10 and
        // merging it with itself would give 20, changing the configured reward as well.
        Assert.Equal(17, total.CurrencyRewards.Single().count);
        Assert.Equal(2, total.ItemRewards.Single().Count);
        Assert.Equal(7, configured.CurrencyRewards.Single().count);
        Assert.Equal(1, configured.ItemRewards.Single().Count);
    }

    [Fact]
    public void A_reward_parses_its_currency_once_and_an_unknown_name_on_every_read()
    {
        // Parsing needs no loaded service, only a host to collect the warnings.
        using var host = new Fixtures.KorvaneHost();
        var coins = new CurrencyReward("coins", 5);
        var unknown = new CurrencyReward("Gems", 5);

        Assert.Equal(CURRENCY.Coins, coins.CurrencyType);
        Assert.Null(unknown.CurrencyType);
        Assert.Null(unknown.CurrencyType);

        // Two reads give two warnings, so a failed parse is not remembered.
        Assert.Equal(2, host.Warnings.Count(w => w.EndsWith("doesn't contain any values with name: Gems", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The holder stays inactive until currentCurrency is set, so the counter becomes active with
    /// its currency already known.
    /// </summary>
    CurrencyCounter Counter(CURRENCY currency)
    {
        var holder = new SceneObject("Counter");
        holder.SetActive(false);
        var counter = holder.AddComponent<CurrencyCounter>();
        counter.currentCurrency = currency;
        holder.SetActive(true);
        return counter;
    }

    /// <summary>
    /// The global:: prefix is required: inside this namespace a plain Korvane means
    /// Client.Tests.Korvane.
    /// </summary>
    static string SavedValues(CurrencyService service) => global::Korvane.Utils.JSON.ConvertToJsonString(service.Save()[CurrencyService.ValuesKey]);

    static int[] Balances(CurrencyService service, params CURRENCY[] currencies) => [.. currencies.Select(c => service.GetCurrency(c))];
}
