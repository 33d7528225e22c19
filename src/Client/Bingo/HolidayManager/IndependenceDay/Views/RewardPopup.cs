using System.Globalization;
using Korvane.Currency;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>One roadmap step's reward, shown while the payout waits; its collect button closes it.</summary>
public sealed class RewardPopup : Behaviour
{
    [Serialized] SceneObject? BonusIconContainer;
    [Serialized] Text? BonusAmountText;
    [Serialized] Text? BonusNameText;

    public bool IsActive => Owner.ActiveSelf;

    public void Wire(SceneObject iconContainer, Text? amount, Text? name) => (BonusIconContainer, BonusAmountText, BonusNameText) = (iconContainer, amount, name);

    public void Show(CurrencyReward reward)
    {
        Owner.SetActive(true);
        // Tickets, packs and boosters have no currency template here: the container shows the roadmap's picture of the reward.
        if (BonusIconContainer?.GetComponent<Image>() is { } icon)
            icon.Sprite = IndependenceRewardsRoadmap.RewardSprite(reward.currencyId);
        if (BonusAmountText != null)
            BonusAmountText.Text = "+" + reward.count.ToString(CultureInfo.InvariantCulture);
        if (BonusNameText != null)
            BonusNameText.Text = Widgets.HolidayRewardView.NameOf(reward.currencyId);
    }

    public void Completed() => Owner.SetActive(false);
}
