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
    public const string RewardState = "Reward";
    public const string TotalState = "Total";

    public RectTransform? ChestContainer;
    public RectTransform? RewardContainer;
    public RectTransform? RewardsTotalContainer;
    public Text? RewardAmount;
    List<CurrencyReward> _rewards = [];
    int _rewardShowCount;
    Action? _closedCallback;

    public bool IsActive => Owner.ActiveSelf;

    public bool IsTotalShown { get; private set; }

    public int RewardShowCount => _rewardShowCount;

    public void Show(string holidayId, int chestId, List<CurrencyReward> rewards, Action? chestClosedCallback)
    {
        Owner.SetActive(true);
        _rewards = rewards;
        _closedCallback = chestClosedCallback;
        _rewardShowCount = 0;
        IsTotalShown = false;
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
        RewardsTotalContainer.DestroyChildren(true);
        foreach (var reward in _rewards)
            HolidayWidgetContent.Place(HolidayManagerEventConstants.GetRewardView(), RewardsTotalContainer.Owner)?.GetComponent<HolidayRewardView>()?.Init(reward);
    }

    void Play(string state) => Owner.GetComponent<Animator>()?.Play(state);

    public void Close()
    {
        Owner.SetActive(false);
        var closed = _closedCallback;
        _closedCallback = null;
        closed?.Invoke();
    }
}
