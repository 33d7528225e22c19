/*
 * Pays out configured step rewards and records progress as a single number, the last step taken,
 * which the save service stores and restores. Load reads the configuration first and then the
 * saved number, so queries make sense only after it has run. The query methods combine the
 * configured steps with that number, and TakeStepReward is what moves it forward. Both
 * collaborating services are injected and may be absent, in which case calls to them are skipped.
 */
using System.Globalization;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Save;
using Korvane.Services;
using Platform.Hosting;

namespace Korvane.Rewards;

/// <summary>Pays the rewards of progress steps once each, remembering the highest step taken under "ProgressRewards".</summary>
public sealed class ProgressRewardsManager : ServiceWithConfig<ProgressRewardsManagerConfig>
{
    public const string SaveKey = "ProgressRewards";

    readonly ProgressRewardsSaveVO _saveVO = new();
    ISaveService? _saveService;
    ICurrencyManager? _currencyManager;

    /// <summary>
    /// The static constructor runs before the first instance is created or static member is used,
    /// and declares how the service is bound and which fields receive its dependencies.
    /// </summary>
    static ProgressRewardsManager()
    {
        ServiceDeclarations.ServiceBind<ProgressRewardsManager>(typeof(ProgressRewardsManager));
        ServiceDeclarations.InjectService<ProgressRewardsManager, ISaveService>((manager, save) => manager._saveService = save);
        ServiceDeclarations.InjectService<ProgressRewardsManager, ICurrencyManager>((manager, currency) => manager._currencyManager = currency);
    }

    public enum STEP_REWARD_STATE
    {
        Available = 0,
        Collected = 1,
        None = 2,
    }

    public event Action? RewardsTaked;

    public int LastTakeStep => _saveVO.LastTakeStep;

    public override void Load()
    {
        EngineConsole.Log("ProgressRewardsManager: Load");
        LoadServiceConfig();
        // Registration hands over the object itself, and saved values are written into its fields;
        // that is why the field is readonly and the object must not be swapped.
        _saveService?.RegisterAndLoad(SaveKey, _saveVO);
        ServiceLoadingComplete();
    }

    public ProgressRewards? getStepRewards(int stepId) => Array.Find(Config.RewardsSteps, step => step.StepId == stepId);

    public STEP_REWARD_STATE getStepState(int stepId)
    {
        if (getStepRewards(stepId) is null)
            return STEP_REWARD_STATE.None;
        // Only the highest step is stored, so with 10 taken, a configured step 5 also reads as
        // Collected. An id without a configured step was answered with None above.
        return _saveVO.LastTakeStep >= stepId ? STEP_REWARD_STATE.Collected : STEP_REWARD_STATE.Available;
    }

    /// <summary>
    /// Finds the configured steps around a position and relies on RewardsSteps being in ascending
    /// order. With steps 5, 10 and 20, position 12 gives (10, 12, 20) and position 3 gives (0, 3,
    /// 5). At 20 or beyond there is no next step, and both neighbours are 0.
    /// </summary>
    public StepRewardProgress getStepRewardsProgress(int stepId)
    {
        var steps = Config.RewardsSteps;
        var next = Array.FindIndex(steps, step => step.StepId > stepId);
        if (next < 0)
            return new StepRewardProgress(0, stepId, 0);
        var last = next > 0 ? steps[next - 1].StepId : 0;
        return new StepRewardProgress(last, stepId, steps[next].StepId);
    }

    public void TakeStepReward(int stepId)
    {
        EngineConsole.Log("ProgressRewardsManager: TakeBonus " + stepId);
        // This check comes before any payment, so a repeated request for the same step pays
        // nothing.
        if (_saveVO.LastTakeStep >= stepId)
        {
            EngineConsole.Log("ProgressRewardsManager: rewards already received, step " + stepId);
            return;
        }
        if (getStepRewards(stepId) is not { } step)
        {
            EngineConsole.Log("ProgressRewardsManager: no rewards at step " + stepId);
            return;
        }
        var itemId = stepId.ToString(CultureInfo.InvariantCulture);
        foreach (var reward in step.Rewards)
            _currencyManager?.AddCurrency(reward.CurrencyType, reward.count, REASON.ProgressRewards, itemId, PLACE.Progress);
        _saveVO.LastTakeStep = stepId;
        _saveService?.Save(false);
        // Raised last, so listeners that query the step state already see it as collected.
        RewardsTaked?.Invoke();
    }
}
