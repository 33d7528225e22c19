/*
 * Builds a fresh reward view in a container and fills it from the given reward. The container has
 * to be set, serialized or through Wire, before Show; without it Show just activates the popup.
 */
using HolidayManager.API;
using HolidayManager.Widgets;
using Korvane.Currency;
using Platform.Scenes;

namespace HolidayManager.NewYear.Views;

/// <summary>A quest's reward once it is paid: its picture, name and count until the player collects it.</summary>
public sealed class NewYearRewardPopup : Behaviour
{
    [Serialized] SceneObject? _rewardContainer;
    HolidayRewardView? _shown;

    public bool IsActive => Owner.ActiveSelf;

    public HolidayRewardView? Shown => _shown;

    public void Wire(SceneObject rewardContainer) => _rewardContainer = rewardContainer;

    public void Show(CurrencyReward reward)
    {
        Owner.SetActive(true);
        if (_rewardContainer == null)
            return;
        // Close leaves the old view in place, so it is removed here before the next one.
        _rewardContainer.Rect.DestroyChildren(true);
        _shown = HolidayWidgetContent.Place(HolidayManagerEventConstants.GetRewardView(), _rewardContainer)?.GetComponent<HolidayRewardView>();
        _shown?.Init(reward);
    }

    public void Close() => Owner.SetActive(false);
}
