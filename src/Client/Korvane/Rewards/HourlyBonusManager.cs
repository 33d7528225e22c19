/*
 * Load prepares a save record for each configured bonus, then Tick runs every second, announcing
 * bonuses that have become ready and sending out the timers. Readiness is not stored: IsBonusReady
 * derives it from the last take and the period, and Tick, GetTimer and TakeBonus rely on it.
 * TakeBonus restarts the period, pays, saves and raises BonusTakenEvent.
 */
using System.Globalization;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Save;
using Korvane.Services;
using Platform.Hosting;

namespace Korvane.Rewards;

/// <summary>
/// Local timed bonuses on the device clock: each is ready once its period has passed since the last take,
/// is announced once per ready phase and pays its currency when taken; kept under "HourlyBonus" + code.
/// </summary>
public sealed class HourlyBonusManager : ServiceWithConfig<HourlyBonusManagerConfig>
{
    public const string SaveKeyPrefix = "HourlyBonus";

    /// <summary>
    /// Both dictionaries are keyed by bonus code and filled in Load, which lets Tick index them
    /// without a check.
    /// </summary>
    readonly Dictionary<string, HourlyBonusSaveVO> _records = new();
    readonly Dictionary<string, bool> _announced = new();
    ISaveService? _saveService;

    static HourlyBonusManager()
    {
        ServiceDeclarations.ServiceBind<HourlyBonusManager>(typeof(HourlyBonusManager));
        ServiceDeclarations.InjectService<HourlyBonusManager, ISaveService>((manager, save) => manager._saveService = save);
    }

    public event Action<string>? BonusReadyEvent;

    public event Action<string>? BonusTakenEvent;

    public event Action<string, TimeSpan>? TimerUpdatedEvent;

    static DateTime Now => DeviceClock.Current.LocalNow;

    /// <summary>
    /// Written in the culture LastTake parses with. Fractions of a second are lost, so a take at
    /// 12:00:00.7 counts from 12:00:00.
    /// </summary>
    static string Text(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    public override void Load()
    {
        EngineConsole.Log("HourlyBonusManager: Load");
        LoadServiceConfig();
        foreach (var bonus in Config.configs)
        {
            var record = new HourlyBonusSaveVO();
            _saveService?.RegisterAndLoad(SaveKeyPrefix + bonus.Code, record);
            // With nothing saved, the take is dated one period back and the bonus is ready at
            // once: at 12:00, a 60-minute bonus gets 11:00.
            if (string.IsNullOrEmpty(record.LastTakeBonusTime))
                record.LastTakeBonusTime = Text(Now.AddMinutes(-bonus.BonusEveryMinutes));
            EngineConsole.Log("HourlyBonusManager LastTakeBonusTime " + record.LastTakeBonusTime);
            _records[bonus.Code] = record;
            _announced[bonus.Code] = false;
        }
        // Comes after the loop because it needs the records. Bonuses ready at this point are
        // announced before the service reports loaded, so a later subscriber has to ask
        // IsBonusReady.
        Tick();
        ServiceLoadingComplete();
    }

    void Tick()
    {
        foreach (var bonus in Config.configs)
        {
            if (IsBonusReady(bonus.Code) && !_announced[bonus.Code])
            {
                _announced[bonus.Code] = true;
                BonusReadyEvent?.Invoke(bonus.Code);
            }
            // Sent on each run for ready bonuses too, with a zero time.
            TimerUpdatedEvent?.Invoke(bonus.Code, GetTimer(bonus.Code));
        }
        // Each run schedules the next, so another call from elsewhere would start a second chain.
        CallLater(nameof(Tick), 1);
    }

    // Read every second for each bonus's timer: a loop, not a predicate that captures the code.
    public HourlyBonus? GetBonusConfig(string code)
    {
        foreach (var bonus in Config.configs)
        {
            if (bonus.Code == code)
                return bonus;
        }
        return null;
    }

    public string? GetBonusCurrencyID(string code) => GetBonusConfig(code)?.BonusCurrencyID;

    public int GetBonusCurrencyValue(string code) => GetBonusConfig(code)?.BonusCurrencyValue ?? 0;

    public bool IsBonusReady(string code)
    {
        if (!_records.ContainsKey(code) || GetBonusConfig(code) is not { } bonus)
            return false;
        // Only whole minutes count: for a period of 60, 59.9 minutes give 59 and the bonus is not
        // ready.
        return Math.Floor((Now - LastTake(code)).TotalMinutes) >= bonus.BonusEveryMinutes;
    }

    public TimeSpan GetTimer(string code)
    {
        // Zero stands for a ready bonus and for an unknown code alike; IsBonusReady tells them
        // apart.
        if (IsBonusReady(code) || GetBonusConfig(code) is not { } bonus)
            return TimeSpan.Zero;
        try
        {
            // AddMinutes throws when the sum leaves the range of DateTime; the timer then reads
            // zero.
            return LastTake(code).AddMinutes(bonus.BonusEveryMinutes) - Now;
        }
        catch (ArgumentOutOfRangeException exception)
        {
            EngineConsole.Error("HourlyBonusManager: " + exception.Message);
            return TimeSpan.Zero;
        }
    }

    public void TakeBonus(PLACE placement, string code)
    {
        EngineConsole.Log(string.Format("HourlyBonusManager: TakeBonus {0}, {1}", placement, code));
        if (!IsBonusReady(code))
        {
            EngineConsole.Log("HourlyBonusManager: Bonus is not ready");
            return;
        }
        // Not null here, since IsBonusReady is true only for a code with a config.
        var bonus = GetBonusConfig(code)!;
        // Lets Tick announce the next ready phase.
        _announced[code] = false;
        _records[code].LastTakeBonusTime = Text(Now);
        ServiceLocator.Get<ICurrencyManager>()?.AddCurrency(ConstantsConvert.StringToCurrency(bonus.BonusCurrencyID), bonus.BonusCurrencyValue,
            REASON.HourlyBonus, "", placement);
        // Saved after the record has its new take time, so that the time is part of this save.
        ServiceLocator.Get<ISaveService>()?.Save(false);
        BonusTakenEvent?.Invoke(code);
    }

    /// <summary>Now for an empty text; the earliest date for one that does not read.</summary>
    DateTime LastTake(string code)
    {
        var text = _records.TryGetValue(code, out var record) ? record.LastTakeBonusTime : "";
        // An empty text means no time has passed and a full period is left, whereas an unreadable
        // one gives a date so early that the bonus is ready.
        if (string.IsNullOrEmpty(text))
            return Now;
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : DateTime.MinValue;
    }
}
