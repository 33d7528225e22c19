/*
 * Reads the affordable card count from the popup's stored state, fills the view and keeps the
 * video offer in step with the ad service. Playing is deferred: the play button only sets a flag,
 * and OnRemove sends the purchase after the base class has finished its removal. The subscription
 * to the ad service lasts from OnRegister to OnRemove.
 */
using BingoGame.API;
using BingoGame.Impl;
using Engine;
using Engine.Analytics.API;
using Korvane.Analytics;
using Platform.Serialization;
using Project.Ads;
using Engine.UI.API;
using Engine.UI.Impl;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Scenes;
using Project.UI;

namespace Project.Shop;

/// <summary>
/// The out-of-tickets popup's controller: play with the cards the balance buys (asked for when it closes), the
/// shop's tickets page, or a rewarded video when one is ready.
/// </summary>
public sealed class OutOfTicketsMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<OutOfTicketsBehaviour>(config, template)
{
    const string TicketsTab = "Tickets";
    const string RewardText = "Reward for place {0} is null";
    const string ShownVideoRequest = "RewardedVideoShownRequest";

    /// <summary>
    /// Set only by the play button, so closing the popup in another way buys nothing.
    /// </summary>
    bool _buyCards;
    int _buyCardsCount;
    IAdsManager? _ads;

    protected override void OnRegister()
    {
        base.OnRegister();
        _buyCards = false;
        // Falls back to 0 without a state proxy, which shows the solo card with the number 0.
        _buyCardsCount = GetProxy<UIStateProxy>()?.GetComponentState<int>(Config!, BuyCardsCommand.BuyCardsCountState) ?? 0;
        _ads = ServiceLocator.Get<IAdsManager>(true);
        if (_ads is not null)
            _ads.RewardReady += CheckRewardedVideo;
        var view = Behaviour!;
        view.OpenShopAction = () => SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(Project.UI.PopupConfig.Shop, TicketsTab));
        view.PlayAction = () => _buyCards = true;
        view.ShowRewardedVideoAction = ShowRewardedVideo;
        view.SetCardsCount(_buyCardsCount);
        // Sets the video or hint half before Show, so the popup does not appear with both.
        CheckRewardedVideo();
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.OpenShopAction = null;
            view.PlayAction = null;
            view.ShowRewardedVideoAction = null;
        }
        // Undoes the subscription made in OnRegister; otherwise the service would keep calling a
        // removed mediator.
        if (_ads is not null)
            _ads.RewardReady -= CheckRewardedVideo;
        _ads = null;
        // The count was copied to a field at registration, so dropping the stored state does not
        // affect the purchase below.
        SendNotice(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
        if (_buyCards)
            SendNotice(BingoGameNoticeKey.BuyCards, _buyCardsCount);
        (_buyCards, _buyCardsCount) = (false, 0);
    }

    /// <summary>The video button follows the ad service and shows the reward of the place's offer.</summary>
    void CheckRewardedVideo()
    {
        const PLACE place = PLACE.not_enough_money;
        var reward = GetProxy<RewardedVideoListProxy>()?.GetData(place).Reward;
        Log.Info(reward is null ? string.Format(RewardText, place) : "Place is:" + place + ", Reward:" + Json.Write(reward));
        // Without an ad service the comparison with true fails, and the shop hint is shown.
        var ready = _ads?.IsAnyRewardedReady(place) == true;
        Behaviour?.SetVideoVisible(ready);
        if (ready)
        {
            SendNotice(ShownVideoRequest, place);
            // Sends one event for each currency in the reward; a null reward sends none.
            foreach (var (currency, amount) in reward ?? [])
            {
                SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEvents.pl_ads_rewarded_button_showed,
                    new Dictionary<string, object?> { ["pr_placement"] = place.ToString(), ["pr_currency"] = currency, ["pr_amount"] = amount }));
            }
        }
        // One amount fits the label, and "credits" wins over "boosters": a reward of 50 credits
        // and 2 boosters reads "+50".
        if (reward is not null && (reward.TryGetValue("credits", out var value) || reward.TryGetValue("boosters", out value)))
            Behaviour?.SetReward("+" + Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture));
    }

    void ShowRewardedVideo()
    {
        // Refreshes the button first, then asks the service again, because the video may have gone
        // since the button was shown.
        CheckRewardedVideo();
        if (_ads is not { } ads || !ads.IsAnyRewardedReady(PLACE.not_enough_money))
            return;
        // Both callbacks end in AfterVideo, so a failed video also opens the WatchVideo popup and
        // refreshes the offer; failure only adds a log warning.
        ads.ShowRewarded(PLACE.not_enough_money, "", AfterVideo, () =>
        {
            Log.Warn("OutOfTicketsMediator: Error show rewarded");
            AfterVideo();
        });
    }

    void AfterVideo()
    {
        SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)Project.UI.PopupConfig.WatchVideo);
        CheckRewardedVideo();
    }
}
