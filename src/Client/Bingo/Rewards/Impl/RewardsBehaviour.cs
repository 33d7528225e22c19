/*
 * Runs the life of the rewards screen around the step sequence. Show blurs the round, passes the
 * animation speed to the panels, adds the wheel's winnings, connects the buttons and starts
 * MainRoutine; Hide stops the routine and disconnects the buttons. FastForward is the other way
 * out: it stops the routine, hides the panels, raises the claim action and shows the summary. The
 * round's data and the animation speed must be set before Show, which reads them at once.
 */
using System.Collections;
using System.Numerics;
using Engine.UI.Impl;
using Korvane.Audio;
using Korvane.Services;
using NationsRank;
using Platform;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>
/// The rewards screen: plays the round's rewards panel by panel and then starts the next round by itself; fast forward
/// skips to the summary.
/// </summary>
public sealed partial class RewardsBehaviour : LayeredUIComponentBehaviour
{
    const string MultiplyColor = "_MultiplyColor";
    const string BlurSize = "_Size";
    const float BlurTarget = 2f;
    const string ShowRewardedLog = "RewardsBehaviour: Show rewarded";
    const string ShowTournamentPlacesLog = "RewardsBehaviour::ShowTournamentPlaces(), usersCount: {0}, TourneyPoints: {1}";
    static readonly Vector2 ScorePanelPosition = new(0f, 85f);

    [Serialized] float _animationSpeed = 1f;
    [Serialized] Image? _blurBackground;
    [Serialized] TextBase? _txtRewardAds;
    [Serialized] float _duration = 0.5f;
    [Serialized] RewardsTournamentScoreBehaviour? _tournamentScoreBehaviour;
    [Serialized] RewardsTournamentBehaviour? _tournamentBehaviour;
    [Serialized] RewardsLeftPanelBehaviour? _leftPanelBehaviour;
    [Serialized] RewardsRightPanelBehaviour? _rightPanelBehaviour;
    [Serialized] RewardsRoundScoresBehaviour? _roundScoresBehaviour;
    [Serialized] RewardsLevelBehaviour? _levelBehaviour;
    [Serialized] RewardsAwardedItemsBehaviour? _awardedItemsBehaviour;
    [Serialized] RewardsLevelUpBehaviour? _levelUpBehaviour;
    [Serialized] RewardsChestBehaviour? _chestBehaviour;
    [Serialized] RewardsCollectionBehaviour? _collectionBehaviour;
    [Serialized] RewardsHolidaysBehaviour? _holidaysBehaviour;
    [Serialized] RewardsAdsBehaviour? _adsBehaviour;
    [Serialized] RewardsPlayAgainBehaviour? _playAgainBehaviour;
    [Serialized] RewardsFinalBehaviour? _finalBehaviour;
    [Serialized] RewardsQuestsBehaviour? _questsBehaviour;
    [Serialized] RewardsQuestProgressBehaviour? _questProgressBehaviour;
    [Serialized] RewardsAchievementsBehaviour? _achievementsBehaviour;
    RewardsData _rewardsData;
    /// <summary>
    /// The blur reached so far. The tween starts from it, so showing the screen again does not jump
    /// back to a sharp background.
    /// </summary>
    float _blur;
    Routine? _mainRoutine;
    RewardsBaseBehaviour[]? _allSteps;
    /// <summary>
    /// Chooses the ending: the video offer when true, the play-again panel when false.
    /// </summary>
    bool _showRewardedVideoFlag;
    /// <summary>
    /// Stays -1 until SetHolidayCount is called. The holiday step skips anything below 1.
    /// </summary>
    int _holidayCurrency = -1;
    /// <summary>
    /// Set at the first Show and not cleared, so the sequence starts once for each instance.
    /// </summary>
    bool _showed;

    public Action? HideRoundInfoAction { get; set; }
    public Action? NextRoundAction { get; set; }
    public Action? ClaimAdsAction { get; set; }
    public Action? ClaimQuestsAwardsAction { get; set; }
    public Action? ClaimCollectionAwardsAction { get; set; }
    public Action? ClaimAwardsFastForwardAction { get; set; }
    public Action? CallBrokerAddAwardedCollectionAction { get; set; }
    public Action? UpdateLeaderboardStarsAction { get; set; }
    public Action? PlaySoundEventJingleAction { get; set; }
    public Action? PlaySoundCoinCountleAction { get; set; }

    /// <summary>The goal an achievement's texts show, from the catalogue; set by the mediator.</summary>
    public Func<string, int?>? AchievementTargetFunc { get; set; }

    public RewardsData RewardsData { get => _rewardsData; set => _rewardsData = value; }

    /// <summary>
    /// Reaches the panels only when Show runs, so a later change does not affect steps already
    /// playing. It must be above zero, because the panels divide their durations by it.
    /// </summary>
    public float AnimationSpeed { get => _animationSpeed; set => _animationSpeed = value; }

    /// <summary>The step the sequence is at, for the developer log and tests; -1 before it starts and after it ends.</summary>
    public int Step { get; private set; } = -1;

    public void SetShowRewardedVideoFlag(bool flag)
    {
        _showRewardedVideoFlag = flag;
        // The summary needs its own copy, since FastForward reaches it without passing through the
        // steps that read the flag here.
        _finalBehaviour?.SetShowRewardedVideoFlag(flag);
    }

    public void SetRewardedVideo(string reward)
    {
        if (_txtRewardAds != null)
            _txtRewardAds.Text = "+" + reward;
        _finalBehaviour?.SetRewardedVideo(reward);
    }

    /// <summary>The round's holiday currency: its slot shows from the start and fills when the holiday step flies it in.</summary>
    public void SetHolidayCount(int amount)
    {
        // Showing the slot also greys its icon. The amount is only stored: with 30, the counter
        // reads 0 until the holiday step flies the 30 in.
        _awardedItemsBehaviour?.SetHolidayCounterVisibility(true);
        _awardedItemsBehaviour?.SetHolidayCurrency(0);
        _holidayCurrency = amount;
    }

    public void SetHolidayCounterVisibility(bool visible) => _awardedItemsBehaviour?.SetHolidayCounterVisibility(visible);

    protected override void OnAwake()
    {
        base.OnAwake();
        if (_blurBackground != null)
        {
            // Each screen gets its own material, because UpdateBlur rewrites its values while the
            // tween runs.
            _blurBackground.Material = new Material(Shaders.BackdropBlur);
            // White and a size of 0 leave the background unchanged until the tween starts.
            _blurBackground.Material.SetColor(MultiplyColor, Color.White);
            _blurBackground.Material.SetFloat(BlurSize, 0f);
        }
    }

    protected override void Show()
    {
        base.Show();
        // Tied to the owner so that OnDestroyed can stop it.
        Tweens.Float(_blur, BlurTarget, _duration, UpdateBlur).Target = Owner;
        _allSteps = [.. Steps()];
        foreach (var step in _allSteps)
            step.AnimationSpeed = _animationSpeed;
        // The wheel's winnings count from the start, without a flight, and RoundScores relies on
        // this when it decides on the bingo note.
        _awardedItemsBehaviour?.AddTickets(_rewardsData.WheelData.Tickets);
        _awardedItemsBehaviour?.AddBoosters(_rewardsData.WheelData.Boosters);
        _awardedItemsBehaviour?.AddPuzzles(0);
        if (_rightPanelBehaviour != null)
            _rightPanelBehaviour.FastForwardAction = FastForward;
        SetPlayAgain(NextRound);
        if (_adsBehaviour != null)
            _adsBehaviour.ClaimAction = ClaimAds;
        if (_finalBehaviour != null)
            _finalBehaviour.ClaimAdsAction = ClaimAds;
        // Everything above also runs on a later Show, because Hide removed the button actions;
        // only the sequence is not played again.
        if (_showed)
            return;
        _showed = true;
        _mainRoutine = StartRoutine(MainRoutine());
    }

    protected override void Hide()
    {
        // Stopped first, so that no step goes on showing panels or raising claims behind a hidden
        // screen.
        StopMainRoutine();
        if (_rightPanelBehaviour != null)
            _rightPanelBehaviour.FastForwardAction = null;
        SetPlayAgain(null);
        if (_adsBehaviour != null)
            _adsBehaviour.ClaimAction = null;
        _allSteps = null;
        base.Hide();
    }

    protected override void OnDestroyed()
    {
        // Ends the blur tween, which would otherwise keep calling UpdateBlur on a destroyed
        // screen.
        Tweens.Kill(Owner);
        base.OnDestroyed();
    }

    /// <summary>
    /// Yields the panels that exist, for setting their speed; the order has no effect on the
    /// sequence. The summary is not among them, so it does not get the animation speed.
    /// </summary>
    IEnumerable<RewardsBaseBehaviour> Steps()
    {
        RewardsBaseBehaviour?[] steps =
        [
            _leftPanelBehaviour, _rightPanelBehaviour, _tournamentScoreBehaviour, _roundScoresBehaviour, _levelBehaviour,
            _awardedItemsBehaviour, _levelUpBehaviour, _tournamentBehaviour, _chestBehaviour, _collectionBehaviour, _holidaysBehaviour, _adsBehaviour, _playAgainBehaviour,
            _questProgressBehaviour, _questsBehaviour, _achievementsBehaviour,
        ];
        foreach (var step in steps)
        {
            if (step != null)
                yield return step;
        }
    }

    void UpdateBlur(float blur)
    {
        _blur = blur;
        if (_blurBackground?.Material is not { } material)
            return;
        // Dimming follows the blur: 0 gives full white, 1 gives 0.75, and the target of 2 gives
        // 0.5, half brightness.
        var grey = 1f - (_blur * 0.25f);
        material.SetColor(MultiplyColor, new Color(grey, grey, grey, 1f));
        material.SetFloat(BlurSize, _blur);
    }

    /// <summary>
    /// Gives the same action to every panel with a play-again button; null disconnects them all.
    /// </summary>
    void SetPlayAgain(Action? action)
    {
        if (_playAgainBehaviour != null)
            _playAgainBehaviour.PlayAgainAction = action;
        if (_adsBehaviour != null)
            _adsBehaviour.PlayAgainAction = action;
        if (_finalBehaviour != null)
            _finalBehaviour.PlayAgainAction = action;
    }

    void NextRound() => NextRoundAction?.Invoke();

    void ClaimAds() => ClaimAdsAction?.Invoke();

    /// <summary>
    /// Can be called with no routine running, in which case it only resets the step. Fast forward
    /// followed by Hide does exactly that.
    /// </summary>
    void StopMainRoutine()
    {
        if (_mainRoutine != null)
            StopRoutine(_mainRoutine);
        _mainRoutine = null;
        Step = -1;
    }

    void FastForward()
    {
        // Must come first: a routine left running would bring panels up under the summary and
        // finally start the next round by itself.
        StopMainRoutine();
        _allSteps = null;
        // ForceHide deactivates the panel before hiding it, so the out animation is skipped and
        // the summary does not have to wait.
        _rightPanelBehaviour?.ForceHide();
        _awardedItemsBehaviour?.ForceHide();
        _leftPanelBehaviour?.ForceHide();
        if (_levelBehaviour is { IsActiveAndEnabled: true } level)
            level.ForceHide();
        // The stopped steps can no longer raise their own claims, so this one action stands in for
        // them.
        ClaimAwardsFastForwardAction?.Invoke();
        // The data go in before the summary is shown. The holiday amount is passed as stored, so
        // it can be -1 here.
        _finalBehaviour?.SetRewardsData(_rewardsData, _holidayCurrency);
        _finalBehaviour?.Show();
        PlaySound("overall_score");
    }
}
