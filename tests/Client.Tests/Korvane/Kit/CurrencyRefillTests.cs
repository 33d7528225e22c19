/*
 * Tests currency that refills with time, from the service through to the timer view, plus the
 * lookup of exchange rates. Each test registers its configs first, then launches a scene with the
 * services and moves the scene's clock by hand. Stopping and launching again plays a closed and
 * reopened game: the save and the clock carry over, while the service objects must be fetched
 * anew. The refill works from a stored time, which a spend from the cap sets.
 */
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Save;
using Platform.Scenes;
using Platform.Text;

namespace Client.Tests.Korvane.Kit;

[Collection("Host")]
public sealed class CurrencyRefillTests : IDisposable
{
    readonly KitScene _scene = new();

    public void Dispose() => _scene.Dispose();

    static void Configure(int defaultBalance) =>
        KitConfigs.Currencies(KitConfigs.Currency("Ticket", defaultBalance));

    /// <summary>
    /// By default one Ticket comes back every 30 minutes until the balance is 5.
    /// </summary>
    static void Refill(int interval = 30, int value = 1, int max = 5) =>
        KitConfigs.Register(new CurrencyRefillServiceConfig
        {
            ReffiledCurrencies = [new CurrencyRefillConfig { _currency = "Ticket", RefillMinuteInterval = interval, RefillCurrencyValue = value, RefillCurrencyMax = max }],
        });

    (CurrencyService Tickets, CurrencyRefillService Refill) Launch()
    {
        // The wallet service is added before the refill service that pays into it.
        _scene.Launch(o => o.AddComponent<CurrencyService>(), o => o.AddComponent<CurrencyRefillService>());
        return (_scene.Get<CurrencyService>(), _scene.Get<CurrencyRefillService>());
    }

    /// <summary>
    /// In 95 minutes three whole intervals of 30 pass: a balance of 2 gains 3, but a balance of 4
    /// gains only 1 because the cap is 5. In 25 minutes no interval is complete, so nothing is
    /// paid.
    /// </summary>
    [Theory]
    [InlineData(2, 95, 3, 5)]
    [InlineData(4, 95, 1, 5)]
    [InlineData(2, 25, 0, 2)]
    public void Time_spent_closed_is_paid_in_one_grant_at_start_up_up_to_the_cap(int balance, int minutesClosed, int granted, int after)
    {
        Configure(5);
        Refill();
        var (tickets, _) = Launch();
        // Starts from the cap of 5 and spends down to the wanted balance, since that spend is what
        // starts the countdown.
        tickets.RemoveCurrency(CURRENCY.Ticket, 5 - balance, REASON.Buy, "", PLACE.Shop);
        _scene.Stop();

        _scene.Clock.Advance(TimeSpan.FromMinutes(minutesClosed));
        (tickets, _) = Launch();

        Assert.Equal(after, tickets.GetCurrency(CURRENCY.Ticket));
        var refills = _scene.Analytics.Resources.FindAll(r => r.Kind == "add");
        // Exactly one "add" row is expected, so three intervals must arrive as a single grant of
        // 3, not as three grants of 1.
        Assert.Equal(granted == 0 ? [] : [("add", CURRENCY.Ticket, granted, "CurrencyRefillService", "Refill", PLACE.Progress, after)], refills);
    }

    [Fact]
    public void A_spend_from_the_cap_starts_the_countdown_and_each_step_drops_the_part_already_passed()
    {
        Configure(5);
        Refill();
        var (tickets, refill) = Launch();
        Assert.Equal(TimeSpan.Zero, refill.GetTimerForRefill(CURRENCY.Ticket));

        tickets.RemoveCurrency(CURRENCY.Ticket, 2, REASON.Buy, "", PLACE.Shop);
        _scene.Clock.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(TimeSpan.FromMinutes(20), refill.GetTimerForRefill(CURRENCY.Ticket));
        // Two Tickets are missing: 20 minutes remain for the first, and the second takes another
        // 30.
        Assert.Equal(TimeSpan.FromMinutes(50), refill.GetTotalTimerForRefill(CURRENCY.Ticket));

        _scene.Clock.Advance(TimeSpan.FromMinutes(35));
        // Lets a little over a second of frames pass, so the running service notices the moved
        // clock.
        _scene.Host.RunFor(1.1);

        Assert.Equal(4, tickets.GetCurrency(CURRENCY.Ticket));
        _scene.Clock.Advance(TimeSpan.FromMinutes(1));
        // 45 minutes had passed at the payout, 15 more than one interval. Those 15 are not
        // credited: the countdown restarts at the payout, so one minute later 29 remain rather
        // than 14.
        Assert.Equal(TimeSpan.FromMinutes(29), refill.GetTimerForRefill(CURRENCY.Ticket));
        Assert.True(refill.CanBeRefilled(CURRENCY.Ticket));
    }

    [Fact]
    public void Below_the_cap_without_a_stored_time_nothing_refills()
    {
        // The balance begins at 2, below the cap, with no spend from the cap to store a time;
        // three hours then pay nothing.
        Configure(2);
        Refill();
        var (tickets, refill) = Launch();

        _scene.Clock.Advance(TimeSpan.FromHours(3));
        _scene.Host.RunFor(1.1);

        Assert.Equal(2, tickets.GetCurrency(CURRENCY.Ticket));
        Assert.Equal(TimeSpan.Zero, refill.GetTimerForRefill(CURRENCY.Ticket));
    }

    [Fact]
    public void A_saved_time_that_does_not_read_fills_up_at_once()
    {
        Configure(5);
        Refill();
        var (tickets, _) = Launch();
        tickets.RemoveCurrency(CURRENCY.Ticket, 4, REASON.Buy, "", PLACE.Shop);
        _scene.Stop();
        var document = File.ReadAllText(LocalSavedStorage.SaveFilePath);
        // Makes sure the stored time is in the file in this form; otherwise the replacement below
        // would change nothing and the test would prove little.
        Assert.Contains(Uri.EscapeDataString("03/10/2026 12:00:00"), document, StringComparison.Ordinal);
        File.WriteAllText(LocalSavedStorage.SaveFilePath, document.Replace(Uri.EscapeDataString("03/10/2026 12:00:00"), "not%20a%20date", StringComparison.Ordinal));

        (tickets, _) = Launch();

        // The clock has not moved since the spend, so the four Tickets come from the unreadable
        // time and not from elapsed intervals.
        Assert.Equal(5, tickets.GetCurrency(CURRENCY.Ticket));
    }

    [Fact]
    public void Without_a_record_a_currency_does_not_refill()
    {
        Configure(5);
        Refill();
        var (_, refill) = Launch();

        Assert.False(refill.CanBeRefilled(CURRENCY.Coins));
        // -1 marks a currency with no refill record, while the timer answers zero, even for a null
        // currency.
        Assert.Equal((-1, -1), (refill.GetValueForRefill(CURRENCY.Coins), refill.GetMaxRefillCount(CURRENCY.Coins)));
        Assert.Equal(TimeSpan.Zero, refill.GetTimerForRefill(null));
    }

    [Fact]
    public void The_timer_view_counts_down_in_hours_minutes_and_seconds_or_shows_full()
    {
        Configure(5);
        // 26 hours and 1 minute is 1 day, 2 hours and 1 minute, which takes the countdown past a
        // day.
        Refill(interval: 26 * 60 + 1);
        var (tickets, _) = Launch();
        var view = new SceneObject("Timer");
        // Inactive until the fields are assigned, so the timer does not start with them null.
        view.SetActive(false);
        var timer = view.AddComponent<CurrencyRefillTimer>();
        timer._currency = CURRENCY.Ticket;
        timer._timerObject = new SceneObject("Countdown", view);
        timer._timerText = new SceneObject("Text", view).AddComponent<Text>();
        view.SetActive(true);
        Assert.False(timer._timerObject.ActiveSelf);

        tickets.RemoveCurrency(CURRENCY.Ticket, 1, REASON.Buy, "", PLACE.Shop);
        _scene.Clock.Advance(TimeSpan.FromSeconds(1));
        _scene.Host.RunFor(1.1);

        Assert.True(timer._timerObject.ActiveSelf);
        // One second after the spend, 1 day 02:00:59 remains; only the part after the days is
        // compared.
        Assert.EndsWith(" 02:00:59", timer._timerText.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void An_exchange_rate_is_found_by_name()
    {
        KitConfigs.Register(new CurrencyExchangerServiceConfig
        {
            Currency = [new CurrencyExchangeRate { Name = "exchange_1", FromCurrency = new() { UniqueID = "Ruby", Value = 10 }, ToCurrency = [new() { UniqueID = "Coins", Value = 500 }] }],
        });
        _scene.Launch(o => o.AddComponent<CurrencyExchangerService>());
        var exchanger = _scene.Get<CurrencyExchangerService>();

        Assert.Equal(500, exchanger.GetExchangeRate("exchange_1")!.ToCurrency[0].Value);
        // An unknown name gives null and logs an error instead of throwing.
        Assert.Null(exchanger.GetExchangeRate("exchange_2"));
        Assert.Contains("CurrencyExchangerServiceConfig not find currency 'exchange_2'", _scene.Host.Errors);
    }
}
