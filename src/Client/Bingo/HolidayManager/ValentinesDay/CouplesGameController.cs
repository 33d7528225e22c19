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
public abstract class CouplesGameController : HolidayManagerGameController
{
    public const string SoundOfferBought = "offer_bought";

    CouplesSynchronizedData? _synchronizedData;

    /// <summary>The scene's answers to what the controller shows; each view sets the ones it owns.</summary>
    public Action? ShowNoCurrencyAction { get; set; }
    public Action<int, int>? ShowMovieAction { get; set; }
    public Action<int>? ShowSkipCooldownAction { get; set; }
    public Action? ShowVipAction { get; set; }
    public Action? RoadmapUpdateAction { get; set; }
    public Action? RoadmapAnimateAction { get; set; }

    /// <summary>The game's configuration, overwritten by the holiday's parameters at initialisation.</summary>
    public abstract CouplesConfigData GameConfig { get; }

    /// <summary>The working save's progress fields.</summary>
    public CouplesSynchronizedData Progress => (CouplesSynchronizedData)_saveVO!;

    /// <summary>Each couple's cooldown start; these stay on the device.</summary>
    public List<CooldownTimer> CooldownTimers => ((ICouplesSave)_saveVO!).Timers;

    public override object? ConfigObject => GameConfig;

    /// <summary>The ad service the skip popup asks for a rewarded video.</summary>
    public Korvane.Ads.IAdsManager? AdsManager => _adsManager;

    /// <summary>Where the VIP grant's currency flight starts: the VIP popup's currency picture.</summary>
    public Func<System.Numerics.Vector3>? VipCurrencyPosition { get; set; }

    /// <summary>Shows one roadmap reward; the roadmap waits while it is shown.</summary>
    public Func<CurrencyReward, Func<bool>>? ShowRewardAction { get; set; }

    public int CurrentRewardsStage => Progress.RewardsStage;

    public int ProgressPoints => Progress.RewardsProgressPoints;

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

    /// <summary>
    /// A payout cut short by closing the game is finished here, without animation: every step between the points
    /// paid and the points gathered is credited once.
    /// </summary>
    void PayInterruptedSteps()
    {
        while (getCurrentRewardsStageConfig() is { } stage
            && stage.ProgressRewards.Find(s => s.ProgressCurrencyCount > Progress.PaidProgressPoints && s.ProgressCurrencyCount <= Progress.RewardsProgressPoints) is { } step)
        {
            if (step.Reward.currencyId == HolidayManagerEventConstants.chest)
            {
                TakeChest(step.ProgressCurrencyCount);
                continue;
            }
            TakeReward(step.Reward, step.ProgressCurrencyCount);
            if (step == stage.ProgressRewards[^1])
                ResetProgressRoadmap();
        }
    }

    public void Save() => SaveGameSave(false);

    public ProgressStageConfig? getCurrentRewardsStageConfig() =>
        GameConfig.ProgressStages.Count == 0 ? null : GameConfig.ProgressStages[Math.Min(Progress.RewardsStage, GameConfig.ProgressStages.Count - 1)];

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

    public bool CheckEnoughCurrency(int price)
    {
        if (HolidayCurrencyCount >= price)
            return true;
        ShowPopupNoMoreCurrency();
        return false;
    }

    public void ShowPopupNoMoreCurrency() => ShowNoCurrencyAction?.Invoke();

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

    public int GetSkipCooldownPrice(int id)
    {
        var end = CheckCooldownTimeEnd(id);
        var now = DeviceClock.Current.LocalNow;
        if (end > now)
        {
            var seconds = WholeSeconds(end) - WholeSeconds(now);
            var price = (int)(Math.Ceiling(seconds / 3600.0) * GameConfig.CooldownSkipHourPrice);
            if (price > 0)
                return price;
        }
        return GameConfig.CooldownSkipHourPrice;
    }

    static long WholeSeconds(DateTime date) => (long)(date - DateTime.UnixEpoch).TotalSeconds;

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

    public override void FlyCurrency(int count, System.Numerics.Vector3 startPosition, System.Numerics.Vector3 targetPosition, float flyTime)
    {
        base.FlyCurrency(count, startPosition, targetPosition, flyTime);
        PlaySound("plinva_gamefield_count");
    }

    public void UpdateRewardsRoadmapProgress() => RoadmapAnimateAction?.Invoke();

    public void InteractionComplete(int id)
    {
        BlockControl = false;
        _tutorial?.NexstStep();
    }

    /// <summary>Pays one roadmap step through the shell; its holiday currency is this game's own and is added here.</summary>
    public void TakeReward(CurrencyReward reward) => TakeReward(reward, NextThreshold());

    void TakeReward(CurrencyReward reward, int threshold)
    {
        CreditHolidayCurrency([reward]);
        ExternalAPI?.GetReward([reward]);
        Progress.PaidProgressPoints = threshold;
        Save();
    }

    /// <summary>The threshold of the first step not yet paid.</summary>
    int NextThreshold() =>
        getCurrentRewardsStageConfig()?.ProgressRewards.Find(s => s.ProgressCurrencyCount > Progress.PaidProgressPoints)?.ProgressCurrencyCount ?? Progress.PaidProgressPoints;

    public void TakeChest() => TakeChest(NextThreshold());

    /// <summary>Opens the stage's chest and moves on; points above the stage's total carry into the next stage.</summary>
    void TakeChest(int threshold)
    {
        Progress.PaidProgressPoints = threshold;
        var chest = Progress.RewardsStage;
        if (chest < (GenericConfig?.RewardChests.Count ?? 0))
            OpenChest(chest, null);
        var stage = getCurrentRewardsStageConfig();
        Progress.RewardsStage++;
        Progress.RewardsProgressPoints -= stage?.ProgressCurrencyCount ?? 0;
        Progress.PaidProgressPoints -= stage?.ProgressCurrencyCount ?? 0;
        Save();
        RoadmapUpdateAction?.Invoke();
    }

    /// <summary>The stage starts again: the last stage repeats when it ends without a chest.</summary>
    public void ResetProgressRoadmap()
    {
        var total = getCurrentRewardsStageConfig()?.ProgressCurrencyCount ?? 0;
        Progress.RewardsProgressPoints -= total;
        Progress.PaidProgressPoints -= total;
        Save();
        RoadmapUpdateAction?.Invoke();
    }

    public void CheatWin() => ShowMovie(1, 30);

    public void CheatLose() => ShowMovie(1, 0);

    public void CheatHearths(int value)
    {
        Progress.RewardsProgressPoints += value;
        Save();
        UpdateRewardsRoadmapProgress();
    }
}
