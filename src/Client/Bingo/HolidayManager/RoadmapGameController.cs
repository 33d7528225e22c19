using HolidayManager.API;
using Korvane.Currency;
using Platform.Hosting;

namespace HolidayManager;

/// <summary>
/// The steps the holiday games with a roadmap share (the couples games, the cooking game): the roadmap's stages, its
/// paid steps and chests, a payout cut short finished at the next start, the cooldown skip's price and the currency
/// check. Each game gives its save and its stages.
/// </summary>
public abstract class RoadmapGameController : HolidayManagerGameController
{
    const string FlySound = "plinva_gamefield_count";

    /// <summary>The scene's answers to what the controller shows; each view sets the ones it owns.</summary>
    public Action? ShowNoCurrencyAction { get; set; }
    public Action? RoadmapUpdateAction { get; set; }
    public Action? RoadmapAnimateAction { get; set; }

    public int CurrentRewardsStage => Roadmap.RewardsStage;

    public int ProgressPoints => Roadmap.RewardsProgressPoints;

    /// <summary>The working save's roadmap fields.</summary>
    protected abstract RoadmapSynchronizedData Roadmap { get; }

    /// <summary>The roadmap's stages in the game's configuration.</summary>
    protected abstract List<ProgressStageConfig> ProgressStages { get; }

    /// <summary>What an hour of a cooldown costs to skip, in the game's configuration.</summary>
    protected abstract int CooldownSkipHourPrice { get; }

    /// <summary>Called when the stage's chest popup closes, or at once when the stage has no chest to open.</summary>
    protected virtual Action? ChestClosed => null;

    public void Save() => SaveGameSave(false);

    public ProgressStageConfig? getCurrentRewardsStageConfig() =>
        ProgressStages.Count == 0 ? null : ProgressStages[Math.Min(Roadmap.RewardsStage, ProgressStages.Count - 1)];

    public bool CheckEnoughCurrency(int price)
    {
        if (HolidayCurrencyCount >= price)
            return true;
        ShowPopupNoMoreCurrency();
        return false;
    }

    public void ShowPopupNoMoreCurrency() => ShowNoCurrencyAction?.Invoke();

    public override void FlyCurrency(int count, System.Numerics.Vector3 startPosition, System.Numerics.Vector3 targetPosition, float flyTime)
    {
        base.FlyCurrency(count, startPosition, targetPosition, flyTime);
        PlaySound(FlySound);
    }

    public void UpdateRewardsRoadmapProgress() => RoadmapAnimateAction?.Invoke();

    /// <summary>
    /// A payout cut short by closing the game is finished here, without animation: every step between the points
    /// paid and the points gathered is credited once.
    /// </summary>
    protected void PayInterruptedSteps()
    {
        while (getCurrentRewardsStageConfig() is { } stage
            && stage.ProgressRewards.Find(s => s.ProgressCurrencyCount > Roadmap.PaidProgressPoints && s.ProgressCurrencyCount <= Roadmap.RewardsProgressPoints) is { } step)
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

    /// <summary>The price of skipping a cooldown that ends then: each hour begun costs the hour's price, and at least one hour.</summary>
    protected int SkipCooldownPrice(DateTime end)
    {
        var now = DeviceClock.Current.LocalNow;
        if (end > now)
        {
            var seconds = WholeSeconds(end) - WholeSeconds(now);
            var price = (int)(Math.Ceiling(seconds / 3600.0) * CooldownSkipHourPrice);
            if (price > 0)
                return price;
        }
        return CooldownSkipHourPrice;
    }

    static long WholeSeconds(DateTime date) => (long)(date - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Pays one roadmap step through the shell; its holiday currency is this game's own and is added here.</summary>
    public void TakeReward(CurrencyReward reward) => TakeReward(reward, NextThreshold());

    void TakeReward(CurrencyReward reward, int threshold)
    {
        CreditHolidayCurrency([reward]);
        ExternalAPI?.GetReward([reward]);
        Roadmap.PaidProgressPoints = threshold;
        Save();
    }

    /// <summary>The threshold of the first step not yet paid.</summary>
    int NextThreshold() =>
        getCurrentRewardsStageConfig()?.ProgressRewards.Find(s => s.ProgressCurrencyCount > Roadmap.PaidProgressPoints)?.ProgressCurrencyCount ?? Roadmap.PaidProgressPoints;

    public void TakeChest() => TakeChest(NextThreshold());

    /// <summary>Opens the stage's chest and moves on; points above the stage's total carry into the next stage.</summary>
    void TakeChest(int threshold)
    {
        Roadmap.PaidProgressPoints = threshold;
        var chest = Roadmap.RewardsStage;
        if (chest < (GenericConfig?.RewardChests.Count ?? 0))
            OpenChest(chest, ChestClosed);
        else
            ChestClosed?.Invoke();
        var stage = getCurrentRewardsStageConfig();
        Roadmap.RewardsStage++;
        Roadmap.RewardsProgressPoints -= stage?.ProgressCurrencyCount ?? 0;
        Roadmap.PaidProgressPoints -= stage?.ProgressCurrencyCount ?? 0;
        Save();
        RoadmapUpdateAction?.Invoke();
    }

    /// <summary>The stage starts again: the last stage repeats when it ends without a chest.</summary>
    public void ResetProgressRoadmap()
    {
        var total = getCurrentRewardsStageConfig()?.ProgressCurrencyCount ?? 0;
        Roadmap.RewardsProgressPoints -= total;
        Roadmap.PaidProgressPoints -= total;
        Save();
        RoadmapUpdateAction?.Invoke();
    }

    public void CheatHearths(int value)
    {
        Roadmap.RewardsProgressPoints += value;
        Save();
        UpdateRewardsRoadmapProgress();
    }
}
