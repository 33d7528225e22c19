/*
 * Draws a stage's rewards as slots with progress bars, and pays out rewards while animating newly
 * earned points. Init hooks the two entry points into the controller: UpdateProgress redraws at
 * once, while AnimatedProgress turns the change in points into steps with BuildSteps and plays
 * them in the Progress routine. Both move _currentPoints to the controller's count, and the next
 * animation starts from that value. The serialized lists are matched by slot index, so Wire has to
 * fill them before Init makes the first draw.
 */
using System.Collections;
using System.Globalization;
using HolidayManager.API;
using Korvane.Currency;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace HolidayManager.ValentinesDay.Views;

/// <summary>
/// The current stage's rewards as a row of slots, one bar visible at a time. Points fill the bars slot by slot;
/// every reward reached is paid and shown, the stage's chest moves on to the next stage, and the stage's last
/// reward without a chest starts the stage again.
/// </summary>
public class ValentineRewardsRoadmap : Behaviour
{
    const float StartDelay = 0.5f;
    const float FillPause = 0.1f;
    /// <summary>
    /// Share of a bar added per FillPause, so an empty bar takes about 50 steps, or five seconds,
    /// to fill.
    /// </summary>
    const float FillStep = 0.02f;
    const float IconRise = 60f;
    const float IconRiseSeconds = 0.5f;

    [Serialized] Text? _progressText;
    /// <summary>
    /// This list and the ones below share the slot index. Their lengths may differ, so the code
    /// checks each list's own count before indexing it.
    /// </summary>
    [Serialized] List<SceneObject> _rewardSlots = [];
    [Serialized] List<RectTransform> _rewardElements = [];
    [Serialized] List<Text> _rewardCounts = [];
    [Serialized] List<SceneObject> _rewardChecks = [];
    [Serialized] List<SceneObject> _rewardChests = [];
    [Serialized] List<Image> _progressBars = [];
    [Serialized] CouplesSkin? _skin;
    /// <summary>
    /// Gets one entry per progress bar at a redraw, with null where no icon is made, so that an
    /// index here is still the slot index.
    /// </summary>
    readonly List<SceneObject?> _rewardIcons = [];
    CouplesGameController? _gameController;
    /// <summary>
    /// The count last drawn or, during an animation, the count it is heading for; it is set before
    /// the bars catch up.
    /// </summary>
    int _currentPoints;
    int _lastPoints;
    bool _animating;
    bool _animationWaiting;

    public int CurrentPoints => _currentPoints;

    public string ProgressText => _progressText?.Text ?? "";

    public IReadOnlyList<Image> ProgressBars => _progressBars;

    public IReadOnlyList<SceneObject?> RewardIcons => _rewardIcons;

    /// <summary>Halloween hides the first slot's bar at a redraw.</summary>
    protected virtual bool ShowsFirstBar => true;

    /// <summary>
    /// Appends to the lists instead of replacing them, so a second call would add a second set of
    /// slots after the first.
    /// </summary>
    public void Wire(CouplesSkin skin, Text progress, List<SceneObject> slots, List<RectTransform> elements, List<Text> counts, List<SceneObject> checks, List<Image> bars,
        List<SceneObject> chests)
    {
        _rewardChecks.AddRange(checks);
        (_skin, _progressText) = (skin, progress);
        _rewardSlots.AddRange(slots);
        _rewardElements.AddRange(elements);
        _rewardCounts.AddRange(counts);
        _progressBars.AddRange(bars);
        _rewardChests.AddRange(chests);
    }

    public void Init(CouplesGameController controller)
    {
        _gameController = controller;
        controller.RoadmapUpdateAction = UpdateProgress;
        controller.RoadmapAnimateAction = AnimatedProgress;
        UpdateProgress();
    }

    public void UpdateProgress()
    {
        if (_gameController?.getCurrentRewardsStageConfig() is not { ProgressRewards.Count: > 0 } stage)
            return;
        _currentPoints = _gameController.ProgressPoints;
        var rewards = stage.ProgressRewards;
        // Strictly greater, so a count equal to a threshold already belongs to the next slot.
        // Taking the first match relies on thresholds rising along the list.
        var current = rewards.FindIndex(r => r.ProgressCurrencyCount > _currentPoints);
        // No threshold is left above the count, so the stage is complete: the chest is taken and
        // the old drawing stays, as there is no current slot to draw.
        if (current < 0)
        {
            _gameController.TakeChest();
            return;
        }
        foreach (var icon in _rewardIcons)
        {
            if (icon != null)
                SceneObject.Destroy(icon);
        }
        _rewardIcons.Clear();
        for (var i = 0; i < _progressBars.Count; i++)
        {
            _progressBars[i].Owner.SetActive(false);
            var reward = i < rewards.Count ? rewards[i] : null;
            if (i < _rewardCounts.Count)
                _rewardCounts[i].Text = reward == null || reward.Reward.currencyId == HolidayManagerEventConstants.chest ? "" : reward.Reward.count.ToString(CultureInfo.InvariantCulture);
            // The stage's chest picture stands for a chest slot.
            if (i < _rewardSlots.Count)
                _rewardSlots[i].SetActive(reward != null && reward.Reward.currencyId != HolidayManagerEventConstants.chest);
            if (reward == null || reward.Reward.currencyId == HolidayManagerEventConstants.chest || i >= _rewardElements.Count)
            {
                _rewardIcons.Add(null);
                continue;
            }
            var icon = MakeIcon(reward.Reward.currencyId, _rewardElements[i]);
            // Icon and tick are opposites: with a threshold of 25, 24 points show the icon and 25
            // points show the tick.
            icon.SetActive(_currentPoints < reward.ProgressCurrencyCount);
            // A reward already taken leaves a tick in its slot.
            if (i < _rewardChecks.Count)
                _rewardChecks[i].SetActive(_currentPoints >= reward.ProgressCurrencyCount);
            _rewardIcons.Add(icon);
        }
        // With more rewards than bars, the last bar stands in for the slots beyond it.
        var bar = _progressBars[Math.Min(current, _progressBars.Count - 1)];
        bar.Owner.SetActive(current > 0 || ShowsFirstBar);
        // Thresholds count from the start of the stage, not from the previous slot: 30 points
        // towards 50 fill 0.6 of the bar, even if the slot before ended at 25. The cast prevents
        // integer division.
        bar.FillAmount = _currentPoints / (float)rewards[current].ProgressCurrencyCount;
        // Shows at most one chest picture, and only if the stage's last reward is a chest; stages
        // beyond the last picture reuse it.
        for (var j = 0; j < _rewardChests.Count; j++)
            _rewardChests[j].SetActive(j == Math.Min(_gameController.CurrentRewardsStage, _rewardChests.Count - 1) && rewards[^1].Reward.currencyId == HolidayManagerEventConstants.chest);
        SetText(_currentPoints, rewards[current].ProgressCurrencyCount);
    }

    SceneObject MakeIcon(string currencyId, RectTransform frame)
    {
        var icon = new SceneObject(currencyId, frame.Owner);
        // Anchors at the parent's corners with zero offsets stretch the icon over its whole frame;
        // PreserveAspect then keeps the sprite from distorting.
        icon.Rect.AnchorMin = System.Numerics.Vector2.Zero;
        icon.Rect.AnchorMax = System.Numerics.Vector2.One;
        icon.Rect.OffsetMin = System.Numerics.Vector2.Zero;
        icon.Rect.OffsetMax = System.Numerics.Vector2.Zero;
        var image = icon.AddComponent<Image>();
        image.Sprite = _skin?.RewardSprite(currencyId);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return icon;
    }

    public void AnimatedProgress()
    {
        if (_gameController?.getCurrentRewardsStageConfig() is not { ProgressRewards.Count: > 0 } stage)
            return;
        // One animation at a time: points that come in while the track is still filling (a second couple's movie
        // ending while a reward popup waits) fill on from where the running animation stops. Two animations side by
        // side drew over each other, and the one left waiting on the popup drew the track back to its older count.
        if (_animating)
        {
            _animationWaiting = true;
            return;
        }
        _lastPoints = _currentPoints;
        _currentPoints = _gameController.ProgressPoints;
        _animating = true;
        StartRoutine(Progress(BuildSteps(stage.ProgressRewards, _lastPoints, _currentPoints)));
    }

    public bool IsAnimating => _animating;

    /// <summary>
    /// Otherwise only AnimationEnded clears _animating, so a routine cut short by disabling would
    /// leave later calls waiting for an end that never comes.
    /// </summary>
    protected override void OnDisabled() => (_animating, _animationWaiting) = (false, false);

    void AnimationEnded()
    {
        _animating = false;
        if (!_animationWaiting)
            return;
        // Cleared before the restart so that it can be set again during the new run. One flag
        // covers several waiting calls, because AnimatedProgress reads the controller's latest
        // count.
        _animationWaiting = false;
        AnimatedProgress();
    }

    /// <summary>The slots an animation from one count of points to another fills, each up to its threshold or the new count.</summary>
    public static List<ProgressAnimationStep> BuildSteps(List<ProgressRewardsConfig> rewards, int from, int to)
    {
        var target = rewards.FindIndex(r => r.ProgressCurrencyCount > to);
        if (target < 0)
            target = rewards.Count - 1;
        var steps = new List<ProgressAnimationStep>();
        var last = from;
        // With thresholds 10, 25 and 50, going from 5 to 30 gives 5 to 10 of 10, 10 to 25 of 25,
        // then 25 to 30 of 50. Landing exactly on 10 adds a closing step of 10 to 10 of 25, which
        // brings up the next slot's bar.
        while (steps.Count == 0 || steps[^1]._stageIndex != target)
        {
            var index = rewards.FindIndex(r => r.ProgressCurrencyCount > last);
            // The starting count is already at or past the last threshold, so nothing is left to
            // fill.
            if (index < 0)
                break;
            var threshold = rewards[index].ProgressCurrencyCount;
            steps.Add(new ProgressAnimationStep(index, last, Math.Min(to, threshold), threshold, rewards[index].Reward));
            last = threshold;
        }
        return steps;
    }

    IEnumerator Progress(List<ProgressAnimationStep> steps)
    {
        var controller = _gameController!;
        yield return Wait.RealSeconds(StartDelay);
        foreach (var step in steps)
        {
            foreach (var bar in _progressBars)
                bar.Owner.SetActive(false);
            if (step._stageIndex < _progressBars.Count)
                _progressBars[step._stageIndex].Owner.SetActive(true);
            yield return Fill(step);
            // Only a step that ends on its threshold has earned its reward; a partly filled slot
            // pays nothing.
            if (step._progressTo != step._progressFull)
                continue;
            if (step._reward.currencyId == HolidayManagerEventConstants.chest)
            {
                controller.TakeChest();
                continue;
            }
            // Paid before the popup is shown, so the payout does not depend on the wait below
            // finishing.
            controller.TakeReward(step._reward);
            var shown = controller.ShowRewardAction?.Invoke(step._reward);
            if (step._stageIndex < _rewardIcons.Count && _rewardIcons[step._stageIndex] is { } icon)
                StartRoutine(Rise(icon));
            if (step._stageIndex < _rewardChecks.Count)
                _rewardChecks[step._stageIndex].SetActive(true);
            // The returned function is polled once a frame and holds back the next slot while it
            // gives true. Without a ShowRewardAction it is null and the loop is skipped.
            while (shown?.Invoke() == true)
                yield return null;
            // The stage is read again after the wait. A chest in the last slot does not get here,
            // as it left through the continue above.
            if (controller.getCurrentRewardsStageConfig() is { } stage && step._stageIndex + 1 == stage.ProgressRewards.Count)
                controller.ResetProgressRoadmap();
        }
        AnimationEnded();
    }

    static IEnumerator Rise(SceneObject icon)
    {
        var start = icon.Rect.AnchoredPosition;
        for (var i = 1; i <= 10; i++)
        {
            // A redraw during the rise destroys the icons, so this is checked again after each
            // pause before the icon is touched.
            if (!SceneObject.IsAlive(icon))
                yield break;
            icon.Rect.AnchoredPosition = start + new System.Numerics.Vector2(0, IconRise * i / 10f);
            yield return Wait.RealSeconds(IconRiseSeconds / 10);
        }
        if (SceneObject.IsAlive(icon))
            icon.SetActive(false);
    }

    IEnumerator Fill(ProgressAnimationStep step)
    {
        if (step._stageIndex >= _progressBars.Count)
            yield break;
        var bar = _progressBars[step._stageIndex];
        bar.FillAmount = step._progressFrom / (float)step._progressFull;
        SetText(step._progressFrom, step._progressFull);
        var target = step._progressTo / (float)step._progressFull;
        // The image keeps its fill within 0 and 1, so the count is kept beside it.
        var fill = bar.FillAmount;
        while (fill < target)
        {
            fill += FillStep;
            bar.FillAmount = fill;
            // The last step can overshoot the target, so the shown count is capped at the step's
            // end. For example, a fill of 0.5 on a threshold of 50 shows 25/50.
            SetText(Math.Min(step._progressTo, (int)Math.Round(fill * step._progressFull, MidpointRounding.ToEven)), step._progressFull);
            yield return Wait.RealSeconds(FillPause);
        }
    }

    void SetText(int points, int threshold)
    {
        if (_progressText != null)
            _progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", points, threshold);
    }

    /// <summary>One slot an animation fills.</summary>
    public readonly record struct ProgressAnimationStep(int _stageIndex, int _progressFrom, int _progressTo, int _progressFull, CurrencyReward _reward);
}
