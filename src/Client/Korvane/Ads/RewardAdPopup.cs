/*
 * Fills the popup for one place when Init is called. The place goes to the inner button, which
 * refreshes its own view, while the count and the icon come from the place's first currency
 * reward.
 */
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Services;
using Korvane.UI;
using Korvane.UI.Popups;
using Platform.Text;

namespace Korvane.Ads;

/// <summary>A small popup around a rewarded-ad button: the place's reward count and its currency's picture.</summary>
public sealed class RewardAdPopup : Popup
{
    public TextBase? RewardCountText;
    public IconLoader? _rewardIconLoader;
    public RewardAdButton? AdButton;

    public void Init(PLACE place)
    {
        var ads = ServiceLocator.Get<IAdsManager>(true);
        var currencies = ServiceLocator.Get<ICurrencyManager>(true);
        AdButton?.SetPlace(place);
        var rewards = ads?.GetAdsPlaceRewardCurrency(place) ?? [];
        // A place with no currency rewards, or no ad service, gives 0, so the text reads "+ 0" and
        // no icon is loaded.
        var count = rewards.Length > 0 ? rewards[0].count : 0;
        if (rewards.Length > 0 && _rewardIconLoader is { } loader && currencies is not null)
            loader.LoadAsync(currencies.GetCurrencyIconAddress(rewards[0].CurrencyType, true), null);
        if (RewardCountText is not null)
            RewardCountText.Text = "+ " + count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
