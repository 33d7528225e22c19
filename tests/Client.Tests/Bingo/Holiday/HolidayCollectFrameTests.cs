/*
 * Drives the currency frame by notices sent through the project facade and reads its state and
 * balance back. The constructor starts an IndependenceDay holiday with a rate for bet 2 alone,
 * sets the balance to 70 and then instantiates the frame. The tests send a notice, run host time
 * and compare the state with the frame's timing.
 */
using Client.Tests.Korvane.Fixtures;
using Framework;
using HolidayManager;
using HolidayManager.API;
using HolidayManager.Impl;
using Platform.Assets;
using Platform.Scenes;
using Project;
using static HolidayManager.Impl.HolidayManagerCollectFrameBehaviour;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The round's holiday currency frame: it slides in, stays two seconds after the last cell and slides out.</summary>
[Collection("Host")]
public sealed class HolidayCollectFrameTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(HolidayManagerService), typeof(global::BingoGame.API.IHolidayCurrency), typeof(global::BingoGame.API.IHolidayQuestProgress));
    readonly KorvaneHost _host = new();
    readonly ProjectFacade _core = Facade.GetOrNewCore<ProjectFacade>();
    HolidayManagerCollectFrameBehaviour _frame = null!;
    HolidayManagerService _holiday = null!;

    public HolidayCollectFrameTests()
    {
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
        _host.InFrame(() => _holiday = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _host.Step();
        _holiday.InitializeCurrentHoliday(new Dictionary<string, object?>
        {
            ["parametres"] = """{"gameName":"IndependenceDay","currencyPerBet":[{"bet":2,"currency":10}]}""",
            ["endTime"] = int.MaxValue,
        });
        // Set before the frame exists, so 70 is the balance it shows until a notice makes it read
        // a newer one.
        _holiday.synchronizedData!.Currency = 70;
        _host.InFrame(() => _frame = SceneObject.Instantiate(BuiltInResources.Load<SceneObject>(
            "HolidayManagerGames/IndependenceDay/Components/IndependenceDayCurrencyCollectFrame")!, null).GetComponent<HolidayManagerCollectFrameBehaviour>()!);
        _host.StepFrames(2);
    }

    public void Dispose()
    {
        Facade.RemoveCore<ProjectFacade>();
        _host.Dispose();
        _scope.Dispose();
    }

    [Theory]
    [InlineData(0.2, FrameState.Showing, 0.2)]
    [InlineData(1.5, FrameState.Show, 1.5)]
    [InlineData(2.7, FrameState.Showing, 2.7)]
    public void A_second_cell_keeps_or_brings_back_the_frame(double secondCellAt, FrameState afterSecond, double elapsed)
    {
        _core.SendNotice(HolidayManagerNoticeKey.StartCollectingCurrency);
        _host.RunFor(secondCellAt);
        _core.SendNotice(HolidayManagerNoticeKey.StartCollectingCurrency);
        // Taken right after the second notice: at 0.2 s the frame is still sliding in, at 1.5 s it
        // stands, and at 2.7 s it was already leaving (0.5 slide + 2 stay = 2.5) and turns back.
        // The run below is then 2.4, 2.1 and 2.1 seconds, ending just after the renewed stay, when
        // the frame may be sliding out but must not be hidden yet.
        var state = _frame.State;
        // From the last cell on, the frame needs its slide and its stay before it goes.
        _host.RunFor(0.5 + 2 - Math.Min(elapsed, 0.5) + 0.1);
        var stays = _frame.State;
        _host.RunFor(1);

        Assert.Equal(afterSecond, state);
        Assert.NotEqual(FrameState.Hide, stays);
        Assert.Equal(FrameState.Hide, _frame.State);
    }

    [Theory]
    [InlineData(2, FrameState.Showing)]
    [InlineData(3, FrameState.Hide)]
    public void Currency_of_a_bet_without_a_rate_does_not_show_the_frame(int bet, FrameState state)
    {
        // The balance changes without a notice, so a frame that ignores bet 3 still shows 70,
        // while bet 2, which has a rate, brings it in with 80.
        _holiday.synchronizedData!.Currency = 80;

        _core.SendNotice(HolidayManagerNoticeKey.CollectCurrency, bet);

        Assert.Equal((state, state == FrameState.Hide ? "70" : "80"), (_frame.State, _frame.Balance));
    }
}
