using Engine;
using HolidayManager.API;
using Korvane.Currency;
using Korvane.Services;
using Platform;
using Platform.Hosting;
using Platform.Serialization;

namespace HolidayManager.ValentinesDay;

/// <summary>
/// The couples games (ValentinesDay, its Easter reskin and the Halloween houses): a ready couple costs holiday
/// currency, cools down and draws points that fill the roadmap's stages and chests; cooldowns can be skipped for
/// currency, and the VIP status shortens them and raises the points.
/// </summary>
public abstract class CouplesGameController : RoadmapGameController
{
    public const string SoundOfferBought = "offer_bought";

    CouplesSynchronizedData? _synchronizedData;

    /// <summary>The scene's answers to what the controller shows; each view sets the ones it owns.</summary>
    public Action<int, int>? ShowMovieAction { get; set; }
    public Action<int>? ShowSkipCooldownAction { get; set; }
    public Action? ShowVipAction { get; set; }

    /// <summary>The game's configuration, overwritten by the holiday's parameters at initialisation.</summary>
    public abstract CouplesConfigData GameConfig { get; }

    /// <summary>The working save's progress fields.</summary>
    public CouplesSynchronizedData Progress => (CouplesSynchronizedData)_saveVO!;

    /// <summary>Each couple's cooldown start; these stay on the device.</summary>
    public List<CooldownTimer> CooldownTimers => ((ICouplesSave)_saveVO!).Timers;

    public override object? ConfigObject => GameConfig;

    protected override RoadmapSynchronizedData Roadmap => Progress;

    protected override List<ProgressStageConfig> ProgressStages => GameConfig.ProgressStages;

    protected override int CooldownSkipHourPrice => GameConfig.CooldownSkipHourPrice;

    /// <summary>The ad service the skip popup asks for a rewarded video.</summary>
    public Korvane.Ads.IAdsManager? AdsManager => _adsManager;

    /// <summary>Where the VIP grant's currency flight starts: the VIP popup's currency picture.</summary>
    public Func<System.Numerics.Vector3>? VipCurrencyPosition { get; set; }

    /// <summary>Shows one roadmap reward; the roadmap waits while it is shown.</summary>
    public Func<CurrencyReward, Func<bool>>? ShowRewardAction { get; set; }

    /// <summary>The controller's name in its log lines.</summary>
    protected abstract string LogName { get; }

    /// <summary>A fresh working save of the game's own type.</summary>
    protected abstract HolidaySynchronizedData CreateSave();

    /// <summary>Registers the controller in the service locator under the game's own type.</summary>
    protected abstract void BindSelf();

    public override void Initialize(string? configDataJson, HolidaySynchronizedData? synchronizedData, IHolidayManagerAPIShell? shell)
    {
        Log.Info(LogName + " : Initialize");
        base.Initialize(configDataJson, synchronizedData, shell);
        ServiceLocator.Bind<CouplesGameController>(this);
        BindSelf();
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        if (!string.IsNullOrEmpty(configDataJson))
        {
            try
            {
                JsonRecord.Overwrite(configDataJson, GameConfig);
            }
            catch (JsonException e)
            {
                Log.Error(LogName + ": unreadable configuration: " + e.Message);
            }
        }
        _saveVO = CreateSave();
        _synchronizedData = synchronizedData as CouplesSynchronizedData;
        LoadGameSave(HolidayUniqueKey, _synchronizedData);
        if (Progress.RewardsStage == 0 && Progress.RewardsProgressPoints == 0)
        {
            Log.Info(LogName + " : GameInitNewSave");
            Progress.PaidProgressPoints = 0;
            Save();
        }
        if (Progress.PaidProgressPoints < 0)
            Progress.PaidProgressPoints = Progress.RewardsProgressPoints;
        PayInterruptedSteps();
        if (!Progress.TutorialCompleted)
            _tutorial?.Launch();
        BlockControl = false;
    }

    public DateTime CheckCooldownTimeEnd(int coupleId)
    {
        foreach (var timer in CooldownTimers)
        {
            if (timer.coupleId != coupleId)
                continue;
            var seconds = Progress.VipPurchased ? GameConfig.Cooldown - GameConfig.VipCooldownReduction : GameConfig.Cooldown;
            return timer.StartDate.AddSeconds(seconds);
        }
        return DeviceClock.Current.LocalNow.AddSeconds(-1);
    }

    public bool IsCoupleReady(int coupleId) => CheckCooldownTimeEnd(coupleId) < DeviceClock.Current.LocalNow;

    public bool CheckEnoughCurrency() => CheckEnoughCurrency(GameConfig.InteractPrice);

    public void ShowSkipCooldownPopup(int coupleId) => ShowSkipCooldownAction?.Invoke(coupleId);

    public void ShowPopupVip() => ShowVipAction?.Invoke();

    public void ShowPopupRules() => ShowRulesPopup();

    public void PlayCouple(int id)
    {
        if (BlockControl || !CheckEnoughCurrency())
            return;
        LaunchCoupleInteraction(id);
        SendUse(HolidayCurrencyName, GameConfig.InteractPrice);
    }

    void LaunchCoupleInteraction(int id)
    {
        BlockControl = true;
        var now = HolidayManagerService.LocalDate(DeviceClock.Current.LocalNow);
        if (CooldownTimers.Find(t => t.coupleId == id) is { } timer)
            timer.cooldownStartDate = now;
        else
            CooldownTimers.Add(new CooldownTimer { cooldownStartDate = now, coupleId = id });
        RemoveCurrency(GameConfig.InteractPrice);
        var result = GetRandomRewardPointsResult();
        ShowMovie(id, result);
        SendUse(HolidayCurrencyName2, result.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Progress.RewardsProgressPoints += result;
        Progress.LastPointsResult = result;
        CheckTutorialComplete();
        Save();
    }

    void ShowMovie(int id, int result)
    {
        if (ShowMovieAction != null)
            ShowMovieAction(id, result);
        else
            InteractionComplete(id);
    }

    public void SendUse(string contentName, object amount) =>
        SendAnalytics(HolidayAnalyticsEvents.pl_holiday_event_use, new Dictionary<string, object?>
        {
            ["pr_placement"] = HolidayUniqueKey,
            ["pr_content_name"] = contentName,
            ["pr_amount"] = amount,
        });

    /// <summary>
    /// Draws the points of one interaction. The first one, one after a failure and every VIP one never fail; the VIP
    /// bonus is added in whole points.
    /// </summary>
    public int GetRandomRewardPointsResult()
    {
        var ordered = GameConfig.ProgressPointsConfig.OrderByDescending(p => p.Chance).ToList();
        var r = EngineRandom.Source.NextUInt() / (double)uint.MaxValue;
        var sum = 0.0;
        var result = 0;
        foreach (var entry in ordered)
        {
            sum += entry.Chance / 100.0;
            if (r <= sum)
            {
                result = entry.Count;
                break;
            }
        }
        var fresh = Progress.RewardsStage == 0 && Progress.RewardsProgressPoints == 0;
        if (result == 0 && (fresh || Progress.LastPointsResult == 0 || Progress.VipPurchased))
            result = GameConfig.ProgressPointsConfig.Find(p => p.Count > 0)?.Count ?? 0;
        if (Progress.VipPurchased)
            result = GameConfig.GetVipPointsBonusPercent(result);
        return result;
    }

    public int GetSkipCooldownPrice(int id) => SkipCooldownPrice(CheckCooldownTimeEnd(id));

    /// <summary>Ends the couple's cooldown; the caller has charged or shown an ad.</summary>
    public void SkipCooldownForCouple(int id)
    {
        var ended = HolidayManagerService.LocalDate(DeviceClock.Current.LocalNow.AddSeconds(-GameConfig.Cooldown));
        foreach (var timer in CooldownTimers)
        {
            if (timer.coupleId == id)
                timer.cooldownStartDate = ended;
        }
        Save();
    }

    /// <summary>Charges the skip price and ends the cooldown; too little currency shows the no-currency popup.</summary>
    public bool BuySkipCooldown(int id)
    {
        var price = GetSkipCooldownPrice(id);
        if (!CheckEnoughCurrency(price))
            return false;
        RemoveCurrency(price);
        SkipCooldownForCouple(id);
        return true;
    }

    public override void GiveUserVipStatus()
    {
        base.GiveUserVipStatus();
        var ended = HolidayManagerService.LocalDate(DeviceClock.Current.LocalNow.AddSeconds(-GameConfig.Cooldown));
        foreach (var timer in CooldownTimers)
            timer.cooldownStartDate = ended;
        Save();
        FlyCurrency(10, VipCurrencyPosition?.Invoke() ?? System.Numerics.Vector3.Zero, CurrencyTarget(), 1f);
    }

    public void InteractionComplete(int id)
    {
        BlockControl = false;
        _tutorial?.NexstStep();
    }

    public void CheatWin() => ShowMovie(1, 30);

    public void CheatLose() => ShowMovie(1, 0);
}
