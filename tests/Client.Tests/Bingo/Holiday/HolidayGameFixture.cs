using Client.Tests.Korvane.Fixtures;
using HolidayManager;
using Platform;
using Platform.Hosting;
using Platform.Storage;

namespace Client.Tests.Bingo.Holiday;

/// <summary>
/// What a holiday game's tests stand on: the device clock fixed at their moment, a host, the game's services bound for
/// the test only, and no save of the named games before or after. The clock and the random source are put back.
/// </summary>
internal sealed class HolidayGameFixture : IDisposable
{
    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    readonly IRandomSource _randomBefore = EngineRandom.Source;
    readonly LocatorScope _scope;
    readonly string[] _games;

    public HolidayGameFixture(DateTime now, Type[] services, params string[] games)
    {
        Clock = new FixedDeviceClock(now);
        _scope = new LocatorScope(services);
        Host = new KorvaneHost();
        _games = games;
        DeviceClock.Current = Clock;
        ClearSaves();
    }

    public FixedDeviceClock Clock { get; }

    public KorvaneHost Host { get; }

    public void Dispose()
    {
        ClearSaves();
        DeviceClock.Current = _clockBefore;
        EngineRandom.Source = _randomBefore;
        Host.Dispose();
        _scope.Dispose();
    }

    void ClearSaves()
    {
        foreach (var game in _games)
            StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + game);
    }
}
