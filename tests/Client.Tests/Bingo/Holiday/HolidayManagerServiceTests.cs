/*
 * Runs the holiday service in a host with a fixed device clock and counts its synchronisations
 * instead of sending them. StartIndependenceDay gives the service a running holiday and, unless
 * told otherwise, marks the player's save as loaded, without which nothing is mirrored. The tests
 * then change currency or quest progress, feed in server saves or end the holiday, and let host
 * time pass where the delay matters.
 */
using BingoGame.API;
using Client.Tests.Korvane.Fixtures;
using global::Korvane.Events;
using HolidayManager;
using HolidayManager.API;
using HolidayManager.IndependenceDay;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Project;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The holiday service on its own: the delayed mirror to the server, the old-save rule and what a holiday counts.</summary>
[Collection("Host")]
public sealed class HolidayManagerServiceTests : IDisposable
{
    static readonly DateTime Now = new(2026, 7, 2, 12, 0, 0, DateTimeKind.Local);
    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    readonly LocatorScope _scope = new(typeof(HolidayManagerService), typeof(IHolidayCurrency), typeof(IHolidayQuestProgress));
    readonly KorvaneHost _host = new();
    readonly HolidayManagerService _service;
    int _synchronized;

    public HolidayManagerServiceTests()
    {
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
        DeviceClock.Current = new FixedDeviceClock(Now);
        HolidayManagerService? service = null;
        _host.InFrame(() => service = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _host.Step();
        _service = service!;
        // Stands in for the request to the server, so _synchronized is the number of times the
        // service would have sent.
        _service.SynchronizeAction = () => _synchronized++;
    }

    public void Dispose()
    {
        DeviceClock.Current = _clockBefore;
        _host.Dispose();
        _scope.Dispose();
    }

    /// <summary>
    /// The start at 0 and the far end keep the holiday running at the fixed clock; pass saveLoaded
    /// as false to test the time before the player's save has arrived.
    /// </summary>
    void StartIndependenceDay(string parameters = """{"gameName":"IndependenceDay","startCurrency":150}""", bool saveLoaded = true)
    {
        _service.InitializeCurrentHoliday(new Dictionary<string, object?>
        {
            ["parametres"] = parameters,
            ["startTime"] = 0L,
            ["endTime"] = long.MaxValue / 2,
        });
        if (saveLoaded)
            _service.InitializeUserSave();
    }

    [Fact]
    public void A_burst_of_changes_is_mirrored_once_three_seconds_after_the_last()
    {
        StartIndependenceDay();
        _service.AddCurrency(5);
        _host.RunFor(1);
        _service.AddCurrency(5);
        _host.RunFor(1);
        _service.AddCurrency(5);
        // The changes fall at 0, 1 and 2 seconds, so the mirror is due at 5. This run stops at 4.8
        // and the next at 5.2; a delay counted from the first change would have fired at 3.
        _host.RunFor(2.8);
        var beforeDelay = _synchronized;
        _host.RunFor(0.4);

        Assert.Equal((0, 1, 165), (beforeDelay, _synchronized, _service.synchronizedData!.Currency));
    }

    [Fact]
    public void A_forced_synchronisation_goes_at_once_and_cancels_the_pending_one()
    {
        StartIndependenceDay();
        _service.AddCurrency(5);
        _service.SynchronizeForced();
        var atOnce = _synchronized;
        // Longer than the three-second delay, so a pending synchronisation that was not cancelled
        // would raise the count to 2.
        _host.RunFor(4);

        Assert.Equal((1, 1), (atOnce, _synchronized));
    }

    [Theory]
    [InlineData(304, false)]
    [InlineData(305, true)]
    [InlineData(null, true)]
    public void A_server_save_ten_months_old_or_undated_is_replaced_by_a_fresh_one(int? daysAgo, bool replaced)
    {
        StartIndependenceDay();
        // The limit lies between 304 days, which are kept, and 305, which are not; null gives an
        // empty date, which counts as old.
        var date = daysAgo is { } days ? HolidayManagerService.LocalDate(Now.AddDays(-days)) : "";

        _service.UpdateExternalUserSaveData($$"""{"SaveDate":"{{date}}","Currency":7,"RewardsStage":2}""");

        var save = (IndependenceDaySynchronizedData)_service.synchronizedData!;
        Assert.Equal(replaced, _service.IsOldSaveData);
        // A replaced save starts over with the configured 150 and stage 0, while a kept one brings
        // its own 7 and 2.
        Assert.Equal(replaced ? (150, 0) : (7, 2), (save.Currency, save.RewardsStage));
        if (replaced)
            Assert.Equal(HolidayManagerService.LocalDate(Now), save.SaveDate);
    }

    [Fact]
    public void Quest_progress_counts_only_for_the_holiday_s_quest()
    {
        StartIndependenceDay();
        _service.synchronizedData!.QuestID = "bingo";

        _service.AddQuestProgressSync("mark", 3);
        _service.AddQuestProgressSync("bingo", 2);
        // Past the delay: the 2 for bingo is mirrored once, and the 3 for mark is not counted.
        _host.RunFor(3.5);

        Assert.Equal((2, 1), (_service.synchronizedData.QuestProgress, _synchronized));
    }

    [Fact]
    public void Nothing_is_mirrored_before_the_player_s_save_is_loaded_and_a_failed_ask_is_made_again()
    {
        StartIndependenceDay(saveLoaded: false);
        // Set by hand as if the save had been asked for; ErrorAnswered must clear it so that the
        // ask is repeated.
        _service.externalData.userSaveInitialized = true;
        _service.AddCurrency(5);
        _host.RunFor(3.5);
        _service.SynchronizeForced();
        var beforeLoad = _synchronized;
        _service.ErrorAnswered();
        var askAgain = !_service.externalData.userSaveInitialized;

        // Dated two days before the fixed clock, so it is not replaced as old: 40 from the server
        // plus the 5 earned make 45, and the start currency of 150 is not added.
        _service.UpdateExternalUserSaveData("""{"SaveDate":"06/30/2026 10:00:00","Currency":40}""");
        _service.SynchronizeForced();

        // The currency earned on cards meanwhile is kept on top of the save read.
        Assert.Equal((0, true, 1, 45), (beforeLoad, askAgain, _synchronized, _service.synchronizedData!.Currency));
    }

    [Fact]
    public void Cells_pay_the_first_rate_of_their_bet_into_the_buffer_and_the_balance()
    {
        StartIndependenceDay("""{"gameName":"IndependenceDay","currencyCellsCount":3,"currencyPerBet":[{"bet":2,"currency":4},{"bet":2,"currency":9}]}""");

        // Bet 2 is listed twice and the first rate, 4, wins over 9; bet 3 has no entry and pays 0.
        var balance = _service.CollectCurrency(_service.CurrencyPerBet(2));

        Assert.Equal((3, 4, 0, 4, 4), (_service.CurrencyCellsCount, _service.CurrencyPerBet(2), _service.CurrencyPerBet(3), balance, _service.externalData.currencyCollectedBuffer));
    }

    [Fact]
    public void A_testers_only_holiday_is_not_active_for_a_player_who_is_no_tester()
    {
        // Set before the holiday starts; the cell count then reads 0 although the parameters say
        // 3.
        _service.OnlyTesters = true;
        StartIndependenceDay("""{"gameName":"IndependenceDay","currencyCellsCount":3}""");

        Assert.Equal((false, 0), (_service.IsHolidayActive, _service.CurrencyCellsCount));
    }

    [Fact]
    public void A_holiday_without_its_game_or_past_its_end_ends()
    {
        var ended = 0;
        EventsManager.Instance.Subscribe(HolidayManagerEventKeys.HolidayEnded, () => ended++);
        try
        {
            _service.InitializeCurrentHoliday(new Dictionary<string, object?> { ["parametres"] = """{"gameName":"../Secret"}""" });
            // Captured now, because the second half raises the event again and brings the count to
            // 2.
            var unknown = (_service.IsHolidayActive, ended);
            StartIndependenceDay();
            _service.InitializeCurrentHoliday(new Dictionary<string, object?> { ["parametres"] = """{"gameName":"IndependenceDay"}""", ["endTime"] = 1L });
            _host.StepFrames(3);

            Assert.Equal((false, 1), unknown);
            Assert.Equal((false, 2), (_service.IsHolidayActive, ended));
        }
        finally
        {
            // EventsManager.Instance is shared beyond this test, so the handler is removed even
            // when an assertion fails.
            EventsManager.Instance.UnSubscribe(HolidayManagerEventKeys.HolidayEnded);
        }
    }
}
