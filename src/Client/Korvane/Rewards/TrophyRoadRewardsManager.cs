/*
 * Runs a monthly reward road with two independent tracks, each remembering its own last taken
 * step. Nearly every query goes through GetRoadRewards, which asks CurrentRoadId for the month's
 * road; that look-up also resets both tracks when the month has changed, so even a read can alter
 * and save state. Step states come from comparing the progress currency's balance, the track's
 * last taken step and the neighbouring step ids. TakeStepReward pays one step on one track, stores
 * it and then raises RewardsTaked. Load must run first to supply configuration and saved progress.
 */
using System.Globalization;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Save;
using Korvane.Services;
using Platform.Hosting;

namespace Korvane.Rewards;

/// <summary>
/// A road per calendar month with a plain and a VIP track; a step is reached when the progress currency's
/// balance reaches its id; progress resets with the month and is kept under "TrophyRoadProgress".
/// </summary>
public sealed class TrophyRoadRewardsManager : ServiceWithConfig<TrophyRoadRewardsManagerConfig>
{
    public const string SaveKey = "TrophyRoadProgress";
    const string RoadPrefix = "road_";

    readonly TrophyRoadRewardsSaveVO _saveVO = new();
    ISaveService? _saveService;
    ICurrencyManager? _currencyManager;

    static TrophyRoadRewardsManager()
    {
        ServiceDeclarations.ServiceBind<TrophyRoadRewardsManager>(typeof(TrophyRoadRewardsManager));
        ServiceDeclarations.InjectService<TrophyRoadRewardsManager, ISaveService>((manager, save) => manager._saveService = save);
        ServiceDeclarations.InjectService<TrophyRoadRewardsManager, ICurrencyManager>((manager, currency) => manager._currencyManager = currency);
    }

    /// <summary>
    /// Available means reached while an earlier step is still untaken; CanCollect marks the next
    /// step in line. None is for ids missing from the current road.
    /// </summary>
    public enum STEP_REWARD_STATE
    {
        Available = 0,
        Collected = 1,
        CanCollect = 2,
        NotReached = 3,
        None = 4,
    }

    public event Action? RewardsTaked;

    static DateTime Now => DeviceClock.Current.LocalNow;

    public override void Load()
    {
        EngineConsole.Log("TrophyRoadRewardsManager: Load");
        LoadServiceConfig();
        _saveService?.RegisterAndLoad(SaveKey, _saveVO);
        ServiceLoadingComplete();
    }

    /// <summary>
    /// A month without a configured road logs an error and yields an empty array, so callers need
    /// no null check and step look-ups simply find nothing.
    /// </summary>
    public TrophyRewards[] GetRoadRewards()
    {
        var roadId = CurrentRoadId();
        if (Array.Find(Config.TrophyRoadConfig, road => road.RoadId == roadId) is { } road)
            return road.RewardsSteps;
        EngineConsole.Error("TrophyRoadRewardsManager: no road configured for " + roadId);
        return [];
    }

    public DateTime GetSeasonEndTime()
    {
        var now = Now;
        return new DateTime(now.Year, now.Month, DateTime.DaysInMonth(now.Year, now.Month));
    }

    /// <summary>
    /// The road is fetched before the predicate runs, so a month change has already reset the saved
    /// step when it is compared. Gives -1 when no step matches, as on a new season whose steps
    /// start above 0. Only the plain track is considered.
    /// </summary>
    public int GetLastTakenStepIndex() => Array.FindIndex(GetRoadRewards(), step => step.StepId == _saveVO.LastStepRewardTaken);

    public TrophyRewards? getStepRewards(int stepId) => Array.Find(GetRoadRewards(), step => step.StepId == stepId);

    /// <summary>
    /// The comparison includes equality: with steps 10 and 20, progress 10 returns step 10 and
    /// progress 11 returns step 20. Past the last step an empty object with StepId 0 comes back
    /// instead of null. Steps must be in ascending order.
    /// </summary>
    public TrophyRewards getNextStepRewards(int progress) =>
        Array.Find(GetRoadRewards(), step => step.StepId >= progress) ?? new TrophyRewards();

    /// <summary>
    /// Strictly below the given id. For the first step the fallback has StepId 0, which equals the
    /// saved value of an untouched track, and getStepState depends on that match.
    /// </summary>
    public TrophyRewards getPreviousStepRewards(int stepId) =>
        Array.FindLast(GetRoadRewards(), step => step.StepId < stepId) ?? new TrophyRewards();

    /// <summary>
    /// Take steps 10, 20 and 30 with 10 already taken. A balance of 25 makes 10 Collected, 20
    /// CanCollect and 30 NotReached; a balance of 35 makes 30 Available, because its predecessor 20
    /// is still untaken.
    /// </summary>
    public STEP_REWARD_STATE getStepState(int stepId, bool isVip)
    {
        // Without a currency manager the balance is -1, so steps with ids of 0 or more come out as
        // NotReached.
        var progress = _currencyManager?.GetCurrency(Config.ProgressCurrency) ?? -1;
        // This look-up has to precede reading the last taken step, since it may start a new season
        // and set that value to 0.
        if (getStepRewards(stepId) is null)
            return STEP_REWARD_STATE.None;
        var last = isVip ? _saveVO.LastVipStepRewardTaken : _saveVO.LastStepRewardTaken;
        var previousId = getPreviousStepRewards(stepId).StepId;
        // Tested before the collected case, so a step above the current balance reads NotReached
        // even if it was taken.
        if (progress < stepId)
            return STEP_REWARD_STATE.NotReached;
        if (previousId <= last && last < stepId)
            return STEP_REWARD_STATE.CanCollect;
        return last >= stepId ? STEP_REWARD_STATE.Collected : STEP_REWARD_STATE.Available;
    }

    public void TakeStepReward(int stepId, bool isVip)
    {
        EngineConsole.Log("TrophyRoadRewardsManager: TakeStepReward " + stepId + (isVip ? " vip" : ""));
        var last = isVip ? _saveVO.LastVipStepRewardTaken : _saveVO.LastStepRewardTaken;
        if (last >= stepId)
        {
            EngineConsole.Log("TrophyRoadRewardsManager: rewards already received, step " + stepId);
            return;
        }
        if (getStepRewards(stepId) is not { } step)
        {
            EngineConsole.Log("TrophyRoadRewardsManager: no rewards at step " + stepId);
            return;
        }
        var itemId = stepId.ToString(CultureInfo.InvariantCulture);
        // The tracks share step ids but pay from separate reward lists and advance separate saved
        // values.
        foreach (var reward in isVip ? step.RewardsVip : step.Rewards)
            _currencyManager?.AddCurrency(reward.CurrencyType, reward.count, REASON.ProgressRewards, itemId, PLACE.Progress);
        if (isVip)
            _saveVO.LastVipStepRewardTaken = stepId;
        else
            _saveVO.LastStepRewardTaken = stepId;
        _saveService?.Save(false);
        RewardsTaked?.Invoke();
    }

    /// <summary>The month's road; the first look-up in a new month starts a new season.</summary>
    string CurrentRoadId()
    {
        var month = Now.Month;
        // A fresh save holds 0, which is no month number, so the first look-up also sets the
        // season. The reset is saved straight away and happens once per change, as the stored
        // month then matches.
        if (_saveVO.CurrentSeason != month)
        {
            _saveVO.CurrentSeason = month;
            _saveVO.LastStepRewardTaken = 0;
            _saveVO.LastVipStepRewardTaken = 0;
            _saveService?.Save(false);
        }
        return RoadPrefix + month.ToString(CultureInfo.InvariantCulture);
    }
}
