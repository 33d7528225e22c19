/*
 * Walks through a chest's rewards one by one, then shows the whole list. Show resets the progress
 * and loads the chest picture. RevealAll starts a routine that calls ShowNextReward until the list
 * runs out and ShowTotalRewards sets IsTotalShown, which ends the routine. Close hides the popup
 * and runs the callback given to Show.
 */
using System.Globalization;
using System.Numerics;
using HolidayManager.API;
using HolidayManager.Widgets;
using Korvane.Currency;
using Platform.Animation;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;

namespace HolidayManager.Popups;

/// <summary>
/// The chest popup: the chest of the roadmap step, its rewards revealed one at a time and then listed together.
/// </summary>
public sealed class HolidayPopupChest : Behaviour
{
    /// <summary>
    /// Both names are also states of the animator graph in HolidayPopupTemplates, which is built
    /// from these constants.
    /// </summary>
    public const string RewardState = "Reward";
    public const string TotalState = "Total";
    const float RevealSeconds = 0.7f;

    public RectTransform? ChestContainer;
    public RectTransform? RewardContainer;
    public RectTransform? RewardsTotalContainer;
    public Text? RewardAmount;
    List<CurrencyReward> _rewards = [];
    /// <summary>
    /// Rewards revealed so far, and so also the index of the next one.
    /// </summary>
    int _rewardShowCount;
    Action? _closedCallback;
    Routine? _reveal;

    public bool IsActive => Owner.ActiveSelf;

    public bool IsTotalShown { get; private set; }

    public int RewardShowCount => _rewardShowCount;

    public void Show(string holidayId, int chestId, List<CurrencyReward> rewards, Action? chestClosedCallback)
    {
        Owner.SetActive(true);
        // The caller's list itself is kept, not a copy, so it should not change while the popup
        // shows it.
        _rewards = rewards;
        _closedCallback = chestClosedCallback;
        _rewardShowCount = 0;
        IsTotalShown = false;
        // A reveal still running from an earlier showing would otherwise go on through the new
        // list.
        StopReveal();
        RewardsTotalContainer?.DestroyChildren(true);
        RewardContainer?.DestroyChildren(true);
        if (ChestContainer == null)
            return;
        ChestContainer.DestroyChildren(true);
        var op = ContentStore.InstantiateAsync(HolidayManagerEventConstants.GetChestIconAddress(holidayId, chestId), ChestContainer.Owner);
        op.Completed += done =>
        {
            if (done.Result is { } chest)
                chest.Rect.LocalPosition = Vector3.Zero;
        };
    }

    /// <summary>
    /// One tap opens the chest: its rewards come out one after another by themselves, then the total with the
    /// collect button.
    /// </summary>
    public void RevealAll()
    {
        // Further taps during the reveal or after the total are ignored.
        if (_reveal != null || IsTotalShown)
            return;
        _reveal = StartRoutine(Reveal());
    }

    System.Collections.IEnumerator Reveal()
    {
        // Two rewards appear at 0 and 0.7 seconds and the total at 1.4. An empty list goes
        // straight to the total, with no wait.
        while (!IsTotalShown)
        {
            ShowNextReward();
            if (!IsTotalShown)
                yield return new WaitSeconds(RevealSeconds);
        }
        _reveal = null;
    }

    void StopReveal()
    {
        if (_reveal != null)
            StopRoutine(_reveal);
        _reveal = null;
    }

    protected override void OnDisabled()
    {
        StopReveal();
        base.OnDisabled();
    }

    public void ShowNextReward()
    {
        if (_rewardShowCount >= _rewards.Count)
        {
            ShowTotalRewards();
            return;
        }
        var reward = _rewards[_rewardShowCount];
        Play(RewardState);
        if (RewardAmount != null)
            RewardAmount.Text = reward.count.ToString(CultureInfo.InvariantCulture);
        if (RewardContainer != null)
        {
            RewardContainer.DestroyChildren(true);
            HolidayWidgetContent.Place(HolidayManagerEventConstants.GetCurrencyIcon(reward.currencyId), RewardContainer.Owner);
        }
        _rewardShowCount++;
    }

    public void ShowTotalRewards()
    {
        Play(TotalState);
        IsTotalShown = true;
        if (RewardsTotalContainer == null)
            return;
        // Cleared first, so that a second call does not list the rewards twice.
        RewardsTotalContainer.DestroyChildren(true);
        foreach (var reward in _rewards)
            HolidayWidgetContent.Place(HolidayManagerEventConstants.GetRewardView(), RewardsTotalContainer.Owner)?.GetComponent<HolidayRewardView>()?.Init(reward);
    }

    void Play(string state) => Owner.GetComponent<Animator>()?.Play(state);

    public void Close()
    {
        Owner.SetActive(false);
        // Cleared before the call, so the callback runs once per Show, and a callback that shows
        // the popup again keeps the new one it sets.
        var closed = _closedCallback;
        _closedCallback = null;
        closed?.Invoke();
    }
}
