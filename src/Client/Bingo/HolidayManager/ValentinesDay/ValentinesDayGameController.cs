using Engine;
using HolidayManager.API;
using Korvane.Currency;
using Korvane.Services;
using Platform;
using Platform.Hosting;
using Platform.Serialization;

namespace HolidayManager.ValentinesDay;

/// <summary>
/// The couples game: a ready couple costs holiday currency, cools down and draws points that fill the roadmap's
/// stages and chests; cooldowns can be skipped for currency, and the VIP status shortens them and raises the points.
/// </summary>
public class ValentinesDayGameController : HolidayManagerGameController
{
    public const string Key = "ValentinesDay";
    public const string SoundOfferBought = "offer_bought";
    const string FlySound = "plinva_gamefield_count";

    readonly ValentinesDayConfigData _configData = new();
    ValentinesDaySynchronizedData? _synchronizedData;

    /// <summary>The scene's answers to what the controller shows; each view sets the ones it owns.</summary>
    public Action? ShowNoCurrencyAction { get; set; }
    public Action<int, int>? ShowMovieAction { get; set; }
    public Action<int>? ShowSkipCooldownAction { get; set; }
    public Action? ShowVipAction { get; set; }
    public Action? ShowRulesAction { get; set; }
    public Action<int, ChestConfig, Action?>? ShowChestAction { get; set; }
    public Action? RoadmapUpdateAction { get; set; }
    public Action? RoadmapAnimateAction { get; set; }
    public Action? TutorialLaunchAction { get; set; }
    public Action? TutorialNextStepAction { get; set; }

    public ValentinesDayConfigData Config => _configData;

    public ValentinesDaySaveVO SaveVO => (ValentinesDaySaveVO)_saveVO!;

    public override string HolidayUniqueKey => Key;

    public override string HolidayCurrencyName => "";

    public override string HolidayCurrencyName2 => "";

    public override object? ConfigObject => _configData;

    public int CurrentRewardsStage => SaveVO.RewardsStage;

    public int ProgressPoints => SaveVO.RewardsProgressPoints;

    protected override bool HasTutorial => TutorialLaunchAction != null;

    public override void Initialize(string? configDataJson, HolidaySynchronizedData? synchronizedData, IHolidayManagerAPIShell? shell)
    {
        Log.Info("ValentinesDayGameController : Initialize");
        base.Initialize(configDataJson, synchronizedData, shell);
        ServiceLocator.Bind<ValentinesDayGameController>(this);
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        if (!string.IsNullOrEmpty(configDataJson))
        {
            try
            {
                JsonRecord.Overwrite(configDataJson, _configData);
            }
            catch (JsonException e)
            {
                Log.Error("ValentinesDayGameController: unreadable configuration: " + e.Message);
            }
        }
        _saveVO = new ValentinesDaySaveVO();
        _synchronizedData = synchronizedData as ValentinesDaySynchronizedData;
        LoadGameSave(HolidayUniqueKey, _synchronizedData);
        if (SaveVO.RewardsStage == 0 && SaveVO.RewardsProgressPoints == 0)
        {
            Log.Info("ValentinesDayGameController : GameInitNewSave");
            SaveVO.PaidProgressPoints = 0;
            Save();
        }
        if (SaveVO.PaidProgressPoints < 0)
            SaveVO.PaidProgressPoints = SaveVO.RewardsProgressPoints;
        PayInterruptedSteps();
        if (!SaveVO.TutorialCompleted)
            TutorialLaunchAction?.Invoke();
        BlockControl = false;
    }

    /// <summary>
    /// A payout cut short by closing the game is finished here, without animation: every step between the points
    /// paid and the points gathered is credited once.
    /// </summary>
    void PayInterruptedSteps()
    {
        while (getCurrentRewardsStageConfig() is { } stage
            && stage.ProgressRewards.Find(s => s.ProgressCurrencyCount > SaveVO.PaidProgressPoints && s.ProgressCurrencyCount <= SaveVO.RewardsProgressPoints) is { } step)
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
        _configData.ProgressStages.Count == 0 ? null : _configData.ProgressStages[Math.Min(SaveVO.RewardsStage, _configData.ProgressStages.Count - 1)];

    public DateTime CheckCooldownTimeEnd(int coupleId)
    {
        foreach (var timer in SaveVO.CooldownTimers)
        {
            if (timer.coupleId != coupleId)
                continue;
            var seconds = SaveVO.VipPurchased ? _configData.Cooldown - _configData.VipCooldownReduction : _configData.Cooldown;
            return timer.StartDate.AddSeconds(seconds);
        }
        return DeviceClock.Current.LocalNow.AddSeconds(-1);
    }

    public bool IsCoupleReady(int coupleId) => CheckCooldownTimeEnd(coupleId) < DeviceClock.Current.LocalNow;

    public bool CheckEnoughCurrency() => CheckEnoughCurrency(_configData.InteractPrice);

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

    public void ShowPopupRules() => ShowRulesAction?.Invoke();

    public void PlayCouple(int id)
    {
        if (BlockControl || !CheckEnoughCurrency())
            return;
        LaunchCoupleInteraction(id);
        SendUse(HolidayCurrencyName, _configData.InteractPrice);
    }

    void LaunchCoupleInteraction(int id)
    {
        BlockControl = true;
        var now = HolidayManagerService.LocalDate(DeviceClock.Current.LocalNow);
        if (SaveVO.CooldownTimers.Find(t => t.coupleId == id) is { } timer)
            timer.cooldownStartDate = now;
        else
            SaveVO.CooldownTimers.Add(new CooldownTimer { cooldownStartDate = now, coupleId = id });
        RemoveCurrency(_configData.InteractPrice);
        var result = GetRandomRewardPointsResult();
        ShowMovie(id, result);
        SendUse(HolidayCurrencyName2, result.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SaveVO.RewardsProgressPoints += result;
        SaveVO.LastPointsResult = result;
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

    void SendUse(string contentName, object amount) =>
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
        var ordered = _configData.ProgressPointsConfig.OrderByDescending(p => p.Chance).ToList();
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
        var fresh = SaveVO.RewardsStage == 0 && SaveVO.RewardsProgressPoints == 0;
        if (result == 0 && (fresh || SaveVO.LastPointsResult == 0 || SaveVO.VipPurchased))
            result = _configData.ProgressPointsConfig.Find(p => p.Count > 0)?.Count ?? 0;
        if (SaveVO.VipPurchased)
            result = _configData.GetVipPointsBonusPercent(result);
        return result;
    }

    public int GetSkipCooldownPrice(int id)
    {
        var end = CheckCooldownTimeEnd(id);
        var now = DeviceClock.Current.LocalNow;
        if (end > now)
        {
            var seconds = WholeSeconds(end) - WholeSeconds(now);
            var price = (int)(Math.Ceiling(seconds / 3600.0) * _configData.CooldownSkipHourPrice);
            if (price > 0)
                return price;
        }
        return _configData.CooldownSkipHourPrice;
    }

    static long WholeSeconds(DateTime date) => (long)(date - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Ends the couple's cooldown; the caller has charged or shown an ad.</summary>
    public void SkipCooldownForCouple(int id)
    {
        var ended = HolidayManagerService.LocalDate(DeviceClock.Current.LocalNow.AddSeconds(-_configData.Cooldown));
        foreach (var timer in SaveVO.CooldownTimers)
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
        var ended = HolidayManagerService.LocalDate(DeviceClock.Current.LocalNow.AddSeconds(-_configData.Cooldown));
        foreach (var timer in SaveVO.CooldownTimers)
            timer.cooldownStartDate = ended;
        Save();
        FlyCurrency(10, System.Numerics.Vector3.Zero, CurrencyTarget(), 1f);
    }

    public override void FlyCurrency(int count, System.Numerics.Vector3 startPosition, System.Numerics.Vector3 targetPosition, float flyTime)
    {
        base.FlyCurrency(count, startPosition, targetPosition, flyTime);
        PlaySound(FlySound);
    }

    public void UpdateRewardsRoadmapProgress() => RoadmapAnimateAction?.Invoke();

    public void InteractionComplete(int id)
    {
        BlockControl = false;
        TutorialNextStepAction?.Invoke();
    }

    /// <summary>Pays one roadmap step through the shell; its holiday currency is this game's own and is added here.</summary>
    public void TakeReward(CurrencyReward reward) => TakeReward(reward, NextThreshold());

    void TakeReward(CurrencyReward reward, int threshold)
    {
        CreditHolidayCurrency([reward]);
        ExternalAPI?.GetReward([reward]);
        SaveVO.PaidProgressPoints = threshold;
        Save();
    }

    /// <summary>The threshold of the first step not yet paid.</summary>
    int NextThreshold() =>
        getCurrentRewardsStageConfig()?.ProgressRewards.Find(s => s.ProgressCurrencyCount > SaveVO.PaidProgressPoints)?.ProgressCurrencyCount ?? SaveVO.PaidProgressPoints;

    public void TakeChest() => TakeChest(NextThreshold());

    /// <summary>Opens the stage's chest and moves on; points above the stage's total carry into the next stage.</summary>
    void TakeChest(int threshold)
    {
        SaveVO.PaidProgressPoints = threshold;
        var chest = SaveVO.RewardsStage;
        if (chest < (GenericConfig?.RewardChests.Count ?? 0))
            OpenChest(chest, null);
        var stage = getCurrentRewardsStageConfig();
        SaveVO.RewardsStage++;
        SaveVO.RewardsProgressPoints -= stage?.ProgressCurrencyCount ?? 0;
        SaveVO.PaidProgressPoints -= stage?.ProgressCurrencyCount ?? 0;
        Save();
        RoadmapUpdateAction?.Invoke();
    }

    protected override void ShowChestPopup(int chestID, ChestConfig chest, Action? popupClosedCallback)
    {
        if (ShowChestAction != null)
            ShowChestAction(chestID, chest, popupClosedCallback);
        else
            popupClosedCallback?.Invoke();
    }

    /// <summary>The stage starts again: the last stage repeats when it ends without a chest.</summary>
    public void ResetProgressRoadmap()
    {
        var total = getCurrentRewardsStageConfig()?.ProgressCurrencyCount ?? 0;
        SaveVO.RewardsProgressPoints -= total;
        SaveVO.PaidProgressPoints -= total;
        Save();
        RoadmapUpdateAction?.Invoke();
    }

    public void CheatWin() => ShowMovie(1, 30);

    public void CheatLose() => ShowMovie(1, 0);

    public void CheatHearths(int value)
    {
        SaveVO.RewardsProgressPoints += value;
        Save();
        UpdateRewardsRoadmapProgress();
    }
}

/// <summary>The Easter reskin: the same game with carrots to pay and eggs to gather, saved under its own key.</summary>
public sealed class EasterGameController : ValentinesDayGameController
{
    public new const string Key = "Easter";

    public override string HolidayUniqueKey => Key;

    public override string HolidayCurrencyName => "carrot";

    public override string HolidayCurrencyName2 => "egg";

    public override void FlyCurrency(int count, System.Numerics.Vector3 startPosition, System.Numerics.Vector3 targetPosition, float flyTime) =>
        PlaySound("easter_carrot");
}
