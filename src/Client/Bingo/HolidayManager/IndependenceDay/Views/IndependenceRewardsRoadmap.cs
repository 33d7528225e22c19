/*
 * Draws the points of the current reward stage as step bars and pays out the steps that new points
 * reach. Init hands the controller two callbacks: UpdateProgress redraws everything at once, while
 * AnimatedProgress splits the gain into one segment per step and starts Payout, which fills each
 * segment and takes its reward. Both read the step thresholds as running totals within the stage,
 * in ascending order. They share _currentPoints, the points last drawn, which is where the next
 * animation starts.
 */
using System.Collections;
using HolidayManager.API;
using Korvane.Currency;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>
/// The current stage's steps with their rewards and the points within the stage. Cooked points fill the bar one
/// step at a time; every step reached is paid, and the chest step takes the chest and starts the next stage.
/// </summary>
public sealed partial class IndependenceRewardsRoadmap : Behaviour
{
    const float StartDelay = 0.5f;
    const float FillPause = 0.1f;
    const float FillStep = 0.02f;

    [Serialized] Text? _progressText;
    /// <summary>
    /// Icons, counts and bars run in parallel: index i belongs to step i. UpdateProgress counts up
    /// to the number of bars and indexes the other two lists unchecked, so they need at least as
    /// many entries.
    /// </summary>
    [Serialized] List<Image> _rewardIcons = [];
    [Serialized] List<Text> _rewardCounts = [];
    [Serialized] List<Image> _progressBars = [];
    [Serialized] List<SceneObject> _doneBars = [];
    [Serialized] List<SceneObject> _rewardChests = [];
    [Serialized] Text? _stageText;
    int _progressStagesCount;
    int _currentPoints;
    /// <summary>
    /// A cursor used while AnimatedProgress builds its segments: it starts at the points last drawn
    /// and jumps to each threshold passed.
    /// </summary>
    int _lastPoints;
    IndependenceDayGameController? _controller;

    public int CurrentPoints => _currentPoints;

    public IReadOnlyList<Image> ProgressBars => _progressBars;

    /// <summary>Whether each step position shows as passed.</summary>
    public IEnumerable<bool> DoneSteps => _doneBars.Select(d => d.ActiveSelf);

    public IReadOnlyList<Image> RewardIcons => _rewardIcons;

    public IReadOnlyList<SceneObject> RewardChests => _rewardChests;

    public string ProgressText => _progressText?.Text ?? "";

    public void Init(IndependenceDayGameController controller)
    {
        _controller = controller;
        _progressStagesCount = _progressBars.Count;
        controller.RoadmapUpdateAction = UpdateProgress;
        controller.RoadmapAnimateAction = AnimatedProgress;
        UpdateProgress();
    }

    public void UpdateProgress()
    {
        if (_controller?.getCurrentRewardsStageConfig() is not { } stage)
            return;
        _currentPoints = _controller.ProgressPoints;
        var steps = stage.ProgressRewards;
        // With thresholds 10, 25 and 50 and 12 points, the current step is 1 and its bar fills to
        // 12/25, or 0.48. With every threshold reached, current equals the step count and the last
        // bar stays up.
        var current = CurrentStep(steps, _currentPoints);
        // Only the step being filled shows its bar, filled to the points as a share of its own threshold.
        var shownBar = Math.Min(current, steps.Count - 1);
        for (var i = 0; i < _progressStagesCount; i++)
        {
            var bar = _progressBars[i];
            var step = i < steps.Count ? steps[i] : null;
            ShowDone(i, i < current && step != null);
            bar.Owner.SetActive(i == shownBar && step != null);
            if (i == shownBar && step != null)
                bar.FillAmount = _currentPoints / (float)step.ProgressCurrencyCount;
            var isChest = step?.Reward.currencyId == HolidayManagerEventConstants.chest;
            // A reward's icon goes once its threshold is reached, and a chest step has none here
            // because the chest pictures are separate.
            _rewardIcons[i].Owner.SetActive(step != null && !isChest && _currentPoints < step.ProgressCurrencyCount);
            if (step != null && !isChest)
            {
                _rewardIcons[i].Sprite = RewardSprite(step.Reward.currencyId);
                _rewardCounts[i].Text = step.Reward.count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
        // The stage counts from zero, so it picks the chest by index and gets one added for the
        // label.
        for (var j = 0; j < _rewardChests.Count; j++)
            _rewardChests[j].SetActive(j == _controller.CurrentRewardsStage);
        if (_stageText != null)
            _stageText.Text = (_controller.CurrentRewardsStage + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Once all steps are passed the label keeps the last threshold; a stage without steps
        // shows 0.
        var threshold = current < steps.Count ? steps[current].ProgressCurrencyCount : steps.Count > 0 ? steps[^1].ProgressCurrencyCount : 0;
        SetLabel(_currentPoints, threshold);
    }

    /// <summary>
    /// Must run before UpdateProgress has taken in the new points. That call moves _currentPoints
    /// forward, and the steps in between would then get no segment and no payment.
    /// </summary>
    public void AnimatedProgress()
    {
        if (_controller?.getCurrentRewardsStageConfig() is not { ProgressRewards.Count: > 0 } stage)
            return;
        _lastPoints = _currentPoints;
        _currentPoints = _controller.ProgressPoints;
        var steps = stage.ProgressRewards;
        var target = Math.Min(CurrentStep(steps, _currentPoints), steps.Count - 1);
        var animation = new List<ProgressAnimationStep>();
        // Thresholds 10, 25, 50 and a move from 4 to 30 points give three segments: 4 to 10 of 10,
        // 10 to 25 of 25, and 25 to 30 of 50. The first two end at their threshold and are paid;
        // the third only fills.
        while (animation.Count == 0 || animation[^1]._stageIndex != target)
        {
            var index = Math.Min(CurrentStep(steps, _lastPoints), steps.Count - 1);
            var threshold = steps[index].ProgressCurrencyCount;
            animation.Add(new ProgressAnimationStep(index, _lastPoints, Math.Min(_currentPoints, threshold), threshold, steps[index].Reward));
            _lastPoints = threshold;
            // The cursor only moves forward, so a target behind the first segment would never be
            // met; the last step ends the loop in that case.
            if (index == steps.Count - 1)
                break;
        }
        StartRoutine(Payout(animation));
    }

    void ShowDone(int index, bool done)
    {
        if (index < _doneBars.Count)
            _doneBars[index].SetActive(done);
    }

    /// <summary>
    /// Returns the first step whose threshold is above the points, so a threshold met exactly
    /// counts as passed. The step count means that all are passed.
    /// </summary>
    static int CurrentStep(List<ProgressRewardsConfig> steps, int points)
    {
        for (var i = 0; i < steps.Count; i++)
        {
            if (steps[i].ProgressCurrencyCount > points)
                return i;
        }
        return steps.Count;
    }

    IEnumerator Payout(List<ProgressAnimationStep> animation)
    {
        var controller = _controller!;
        controller.isRewardAccrualIsActive = true;
        yield return Wait.RealSeconds(StartDelay);
        var chestTaken = false;
        foreach (var step in animation)
        {
            for (var i = 0; i < _progressBars.Count; i++)
                _progressBars[i].Owner.SetActive(i == step._stageIndex);
            yield return Fill(step);
            // A segment that stops short of its threshold has only moved the bar, so nothing is
            // paid for it.
            if (step._progressTo != step._progressFull)
                continue;
            if (step._reward.currencyId == HolidayManagerEventConstants.chest)
            {
                controller.TakeChest();
                chestTaken = true;
                continue;
            }
            ShowDone(step._stageIndex, true);
            controller.TakeReward(step._reward);
            if (step._stageIndex < _rewardIcons.Count)
                _rewardIcons[step._stageIndex].Owner.SetActive(false);
            if (controller.RewardPopup is { } popup)
            {
                popup.Show(step._reward);
                // Holds the next segment back, frame by frame, until the player has closed the
                // popup; the reward itself is already taken.
                while (popup.IsActive)
                    yield return null;
            }
            // Reached only when the step at the last bar carries an ordinary reward, since a chest
            // step has already moved on above.
            if (step._stageIndex + 1 == _progressStagesCount)
                controller.ResetProgressRoadmap();
        }
        // After a chest this routine leaves the accrual flag set.
        if (!chestTaken)
            controller.isRewardAccrualIsActive = false;
    }

    IEnumerator Fill(ProgressAnimationStep step)
    {
        if (step._stageIndex >= _progressBars.Count)
            yield break;
        var bar = _progressBars[step._stageIndex];
        bar.FillAmount = step._progressFrom / (float)step._progressFull;
        SetLabel(step._progressFrom, step._progressFull);
        // Each tick adds 0.02 and waits 0.1 seconds, so an empty bar takes about five seconds to
        // fill. A segment with no gain skips the loop.
        while (bar.FillAmount < step._progressTo / (float)step._progressFull)
        {
            bar.FillAmount += FillStep;
            // The last tick can overshoot, so the number is capped: going from 50 to 53 of 100,
            // the bar reaches 0.54 but the label stops at 53.
            var shown = Math.Min((int)Math.Round(bar.FillAmount * step._progressFull, MidpointRounding.ToEven), step._progressTo);
            SetLabel(shown, step._progressFull);
            yield return Wait.RealSeconds(FillPause);
        }
    }

    void SetLabel(int points, int threshold)
    {
        if (_progressText != null)
            _progressText.Text = points + "/" + threshold;
    }

    /// <summary>The picture of a step's reward: the star currency, tickets, packs or a booster.</summary>
    public static Platform.Rendering.Sprite? RewardSprite(string currencyId) => currencyId switch
    {
        HolidayManagerEventConstants.holiday_currency => IndependenceArt.Picture(IndependenceArt.CurrencyPicture),
        "ticket" => Rewards.Impl.RewardsArt.ItemSprite("ticket"),
        _ when currencyId.EndsWith("_pack", StringComparison.Ordinal) => Rewards.Impl.RewardsArt.ItemSprite("card_pack"),
        _ => Rewards.Impl.RewardsArt.ItemSprite(Rewards.Impl.RewardsArt.BoosterPicture(currencyId)),
    };

    /// <summary>One step an animation crosses or fills.</summary>
    public readonly record struct ProgressAnimationStep(int _stageIndex, int _progressFrom, int _progressTo, int _progressFull, CurrencyReward _reward);
}
